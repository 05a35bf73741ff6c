/*
 * Carries out an export or import asked for on the command line and returns the exit code. Run
 * resolves the data folder, opens its store, stops if the game is already using it, and hands the
 * store to ProgressTransfer, whose outcome gives the message and the code.
 */
using Pulpfire.Backup;
using Pulpfire.Platform;

namespace Pulpfire.Desktop;

/// <summary>Runs --export and --import: opens the data folder's store, moves the progress, and says how it went.</summary>
internal static class BackupCommand
{
    public static int Run(DesktopOptions options, Log log)
    {
        var folder = DataFolder.Resolve(options.DataDir);
        var export = options.Export is not null;
        // Only an export needs a store file to exist already; an import goes on without one.
        if (export && !File.Exists(Path.Combine(folder, ProgressStore.FileName)))
        {
            log.Tell("There is no saved progress in " + folder + " to export.");
            return 1;
        }
        using var store = ProgressStore.Open(folder, log);
        if (store.State == StoreState.RunningElsewhere)
        {
            log.Tell("Pulpfire is running with the data folder " + folder + ": close the game, then " + (export ? "export" : "import") + " again.");
            return DesktopGame.AlreadyRunningExitCode;
        }
        // With Export null, Import must be set, so callers come here only when one of the two was
        // given.
        var outcome = export
            ? ProgressTransfer.Export(store, Path.GetFullPath(options.Export!), DateTimeOffset.Now)
            : ProgressTransfer.Import(store, Path.GetFullPath(options.Import!), DateTimeOffset.Now);
        log.Tell(outcome.Message);
        return outcome.Done ? 0 : 1;
    }
}
