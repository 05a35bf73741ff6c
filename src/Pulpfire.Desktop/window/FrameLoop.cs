using System.Diagnostics;
using System.Runtime;
using System.Runtime.InteropServices;
using Pulpfire.Platform;
using Raylib_cs;

namespace Pulpfire.Desktop;

/// <summary>
/// The window's frame loop: paced to 60 frames a second, or, in a counted run, a fixed 1/60 s step
/// as fast as the frames go, ending with the screenshot. Keeps the frame statistics.
/// </summary>
internal sealed class FrameLoop(DesktopOptions options, Log log)
{
    private const float FixedStep = 1f / 60;

    private volatile bool _interrupted;

    /// <summary>
    /// Runs until the window closes, <paramref name="stop"/> says so or the counted frames are done, and
    /// returns the exit code: <paramref name="update"/> runs a frame of the given seconds,
    /// <paramref name="draw"/> draws it and returns what it drew.
    /// </summary>
    public int Run(Func<bool> stop, Action<float, Letterbox> update, Func<Letterbox, DrawCounts> draw)
    {
        var stats = new FrameStats();
        var pacer = new FramePacer();
        var exitCode = 0;
        // Ctrl+C or a termination request ends the loop like the window's close, so the store and log are closed.
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Interrupt);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Interrupt);
        // While frames run, the old generation is collected in the background instead of stopping a frame.
        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
        while (!Raylib.WindowShouldClose() && !stop() && !_interrupted)
        {
            var start = Stopwatch.GetTimestamp();
            var box = DesktopWindow.Letterbox();
            update(options.IsCountedRun ? FixedStep : Raylib.GetFrameTime(), box);
            Raylib.BeginDrawing();
            var drawn = draw(box);
            var last = stats.Frames + 1 == options.Frames;
            if (last && options.Screenshot is { } path)
            {
                exitCode = SaveScreenshot(path);
            }
            Raylib.EndDrawing();
            stats.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds, drawn);
            if (last)
            {
                break;
            }
            if (!options.IsCountedRun)
            {
                pacer.Wait();
            }
        }
        if (options.Stats)
        {
            Console.WriteLine(stats.Summary());
        }
        if (options.FrameTimes is { } file)
        {
            WriteFrameTimes(stats, file);
        }
        return exitCode;
    }

    private void WriteFrameTimes(FrameStats stats, string file)
    {
        try
        {
            using var writer = new StreamWriter(file);
            stats.WriteFrames(writer);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            log.Write("Could not write the frame times to " + file + ": " + e.Message);
        }
    }

    private void Interrupt(PosixSignalContext context)
    {
        context.Cancel = true;
        _interrupted = true;
    }

    private int SaveScreenshot(string path)
    {
        if (Screenshot.Save(path) is { } failure)
        {
            log.Tell("Could not save the screenshot to " + path + ": " + failure);
            return 1;
        }
        log.Tell("Screenshot saved to " + path);
        return 0;
    }
}
