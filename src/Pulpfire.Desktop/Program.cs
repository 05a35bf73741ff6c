using Pulpfire.Difficulty;
using Pulpfire.Platform;
using Pulpfire.Scenes;
using Pulpfire.Scenes.Sort;
using Pulpfire.Sort.Color;

namespace Pulpfire.Desktop;

/// <summary>The desktop game's entry point: reads the command line and runs the game, or the bare quad loop.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        // The terminal gets what a player needs; the game's own lines go to the log file unless --verbose.
        var log = new Log { ToStandardOutput = false };
        try
        {
            var parsed = CommandLine.Parse(args, GameScenes.Described);
            if (parsed.Options is not { } options)
            {
                (parsed.ExitCode == 0 ? Console.Out : Console.Error).WriteLine(parsed.Message);
                return parsed.ExitCode;
            }
            log.ToStandardOutput = options.Verbose;
            // The log's first line says which game wrote it, for a player reporting a fault.
            log.Write(GameVersion.Title + " on " + System.Runtime.InteropServices.RuntimeInformation.RuntimeIdentifier);
            DesktopWindow.RaylibReports = options.Verbose ? Raylib_cs.TraceLogLevel.Warning : Raylib_cs.TraceLogLevel.Error;
            if (options.DataDir is { } dir && DataDirCheck.Problem(dir) is { } problem)
            {
                Console.Error.WriteLine(problem);
                return CommandLine.BadArguments;
            }
            if (options.Export is not null || options.Import is not null)
            {
                return BackupCommand.Run(options, log);
            }
            if (options.Icons is { } iconFolder)
            {
                return IconFiles.Write(iconFolder, log);
            }
            if (options.DifficultyReport)
            {
                // Every level is measured in games of its own, so the levels are measured side by side.
                var levels = DifficultyReport.Levels(DifficultyReport.ReportedMainLevels);
                Console.Out.Write(DifficultyReport.Table(levels.AsParallel().AsOrdered().Select(DifficultyReport.Measure)));
                return 0;
            }
            if (options.SortReport)
            {
                Console.Out.Write(SortReport.Tables());
                return 0;
            }
            if (options.SoundReport)
            {
                Console.Out.Write(SoundReport.Tables(RaylibAudio.BlockSamples, FeederPriority.Raise));
                return 0;
            }
            if (options.WriteSortLevels is { } levelsFile)
            {
                var (blocks, top) = ColorGenerator.Stored();
                File.WriteAllText(levelsFile, ColorLevelFile.Write(blocks.SelectMany(b => b), top));
                return 0;
            }
            return options.BareQuads is { } quads ? BareQuads.Run(options, log, quads) : DesktopGame.Run(options, log);
        }
        catch (Exception e)
        {
            log.Tell("Pulpfire stopped by an unexpected fault: " + e.GetType().Name + ": " + e.Message);
            log.Write(e.ToString());
            return 1;
        }
        finally
        {
            log.CloseFile();
        }
    }
}
