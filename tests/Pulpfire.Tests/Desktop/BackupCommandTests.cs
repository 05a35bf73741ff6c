/*
 * Drives --export and --import through the real desktop program and checks its exit code, its
 * printed text and the progress left on disk. Each test fills a data folder through ProgressStore
 * in this process, then starts the program with DesktopProcess.Run on the same folder. An open
 * store holds its folder, so the order matters: stores are closed before a run that should succeed
 * and kept open where a refusal is expected. Results are read back by reopening the store, or with
 * StoreFileProbe straight from its file.
 */
using Pulpfire.Backup;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Tests.Engine;
using Pulpfire.Tests.Progress;

namespace Pulpfire.Tests.Desktop;

/// <summary>--export and --import from the command line, as separate processes on real data folders.</summary>
[Collection(ProcessWide.Name)]
public sealed class BackupCommandTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    private static ProgressStore Open(string folder) => ProgressStore.Open(folder, new Log { ToStandardOutput = false });

    [Fact]
    public void Export_then_import_moves_the_progress_between_folders_and_keeps_the_replaced_one()
    {
        var home = _folder.File("home");
        var other = _folder.File("other");
        var file = _folder.File("backup.json");
        // Closed before the export starts, because the program refuses a folder that is still held
        // and would exit with 3.
        using (var store = Open(home))
        {
            store.SetInt(Keys.TotalCoins, 321);
            store.SetString(Keys.DailyCounting, "2026-12-25 04:00:00");
        }
        using (var store = Open(other))
        {
            store.SetInt(Keys.TotalCoins, 5);
        }

        var exported = DesktopProcess.Run("--data-dir", home, "--export", file);
        var imported = DesktopProcess.Run("--data-dir", other, "--import", file);

        Assert.Equal((0, "Progress exported to " + file + " (2 values)\n"), exported);
        Assert.Equal(0, imported.ExitCode);
        // Only the start is compared, as the printed path goes on below the other folder with a
        // name this test leaves open.
        Assert.StartsWith("Progress imported from " + file + " (2 values); the progress it replaced is saved in " + other, imported.Output);
        using var reopened = Open(other);
        Assert.Equal(321, reopened.GetInt(Keys.TotalCoins));
        Assert.Equal("2026-12-25 04:00:00", reopened.GetString(Keys.DailyCounting));
    }

    [Theory]
    [InlineData("--export", "export")]
    [InlineData("--import", "import")]
    public void A_folder_a_running_game_holds_is_refused_with_why_and_left_alone(string option, string verb)
    {
        var home = _folder.File("home");
        var file = _folder.File("backup.json");
        using (var source = Open(_folder.File("source")))
        {
            // A valid backup made from a third folder, so a refused import can only be due to the
            // held folder and not to a bad file.
            ProgressTransfer.Export(source, file, DateTime.Now);
        }
        using var running = Open(home);
        running.SetInt(Keys.TotalCoins, 200);

        // An export is aimed at backup.json.new, which does not exist yet; its absence at the end
        // shows that the refusal came before anything was written.
        var (exitCode, output) = DesktopProcess.Run("--data-dir", home, option, file + (option == "--export" ? ".new" : ""));

        Assert.Equal(3, exitCode);
        Assert.Equal("Pulpfire is running with the data folder " + home + ": close the game, then " + verb + " again.\n", output);
        // Read from the file while the store is still open, so this also needs SetInt to have
        // reached the disk by now.
        Assert.Equal(200, StoreFileProbe.Values(Path.Combine(home, ProgressStore.FileName))[Keys.TotalCoins]);
        Assert.False(File.Exists(file + ".new"));
    }

    [Theory]
    [InlineData("{\"saves\": []}", "is not a Pulpfire progress backup")]
    [InlineData("{\"format\": \"Pulpfire progress backup\", \"version\": 1, \"values\": {\"\\udc00\": 1}, \"sha256\": \"\"}", "is damaged: a key holds half of a character (a lone surrogate escape)")]
    public void A_refused_import_exits_1_with_the_reason(string text, string reason)
    {
        var home = _folder.File("home");
        using (var store = Open(home))
        {
            store.SetInt(Keys.TotalCoins, 9);
        }
        var file = _folder.File("foreign.json");
        File.WriteAllText(file, text);

        var (exitCode, output) = DesktopProcess.Run("--data-dir", home, "--import", file);

        Assert.Equal((1, "Not imported: " + file + " " + reason + ". The progress is unchanged.\n"), (exitCode, output));
        Assert.Equal(9, StoreFileProbe.Values(Path.Combine(home, ProgressStore.FileName))[Keys.TotalCoins]);
    }
}
