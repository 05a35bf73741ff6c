using System.Diagnostics;

namespace Pulpfire.Tests.Desktop;

/// <summary>The desktop game run as a process of its own, with no display, as a player's terminal would start it.</summary>
internal static class DesktopProcess
{
    /// <summary>Runs the game with the arguments and returns its exit code and what it printed (standard output, then errors).</summary>
    public static (int ExitCode, string Output) Run(params string[] args) => RunIn(Environment.CurrentDirectory, args);

    /// <summary>Runs the game as <see cref="Run"/> does, started from <paramref name="folder"/>.</summary>
    public static (int ExitCode, string Output) RunIn(string folder, params string[] args)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(dotnet, [Path.Combine(AppContext.BaseDirectory, "Pulpfire.Desktop.dll"), .. args])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = folder,
        };
        // No display: the notice window is not opened, and the terminal says it all.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        using var process = Process.Start(start) ?? throw new InvalidOperationException("The desktop game did not start");
        var error = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        if (!process.WaitForExit(TimeSpan.FromMinutes(1)))
        {
            process.Kill();
            throw new TimeoutException("The desktop game did not exit");
        }
        return (process.ExitCode, output + error.Result);
    }
}
