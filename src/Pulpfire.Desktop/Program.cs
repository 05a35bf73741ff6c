using Pulpfire.Level.Difficulty;
using Pulpfire.Platform;

namespace Pulpfire.Desktop;

/// <summary>The desktop game's entry point: reads the command line and runs the game, or the bare quad loop.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var log = new Log();
        try
        {
            var parsed = CommandLine.Parse(args, GameScenes.Catalog().Names);
            if (parsed.Options is not { } options)
            {
                (parsed.ExitCode == 0 ? Console.Out : Console.Error).WriteLine(parsed.Message);
                return parsed.ExitCode;
            }
            if (options.DifficultyReport)
            {
                Console.Out.Write(DifficultyReport.Table(DifficultyReport.Levels().Select(DifficultyReport.Measure)));
                return 0;
            }
            return options.BareQuads is { } quads ? BareQuads.Run(options, log, quads) : DesktopGame.Run(options, log);
        }
        catch (Exception e)
        {
            log.Write("Pulpfire stopped by an unexpected fault: " + e.GetType().Name + ": " + e.Message);
            log.Write(e.ToString());
            return 1;
        }
        finally
        {
            log.CloseFile();
        }
    }
}
