using System.Collections.Concurrent;
using System.ComponentModel;
using System.Diagnostics;
using Pulpfire.Platform;

namespace Pulpfire.Desktop;

/// <summary>
/// Opens web addresses in the player's browser through the desktop's opener (xdg-open on Linux), as found
/// on PATH and never through a shell. An opener that is missing fails at once; one that cannot find a browser
/// ends with a failing code later, which is kept for the game to report on its own thread.
/// </summary>
internal sealed class DesktopAddressOpener : IAddressOpener
{
    private readonly ConcurrentQueue<(Uri, string)> _late = new();

    public string? Open(Uri address)
    {
        if (!address.IsAbsoluteUri || (address.Scheme != Uri.UriSchemeHttp && address.Scheme != Uri.UriSchemeHttps))
        {
            return "not a web address";
        }
        var name = OpenerCommand.Program(OpenerCommand.Current);
        if (ProgramPath.Find(name) is not { } program)
        {
            return "there is no " + name + " on PATH to hand web pages to the browser" + (OperatingSystem.IsLinux() ? " (it comes with xdg-utils)" : "");
        }
        var start = OpenerCommand.For(address, OpenerCommand.Current, program);
        try
        {
            if (Process.Start(start) is { } process)
            {
                _ = WatchAsync(process, address, start.FileName);
            }
            return null;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            return start.FileName + " could not be started: " + e.Message;
        }
    }

    public (Uri Address, string Why)? TakeLateFailure() => _late.TryDequeue(out var failure) ? failure : null;

    private async Task WatchAsync(Process process, Uri address, string opener)
    {
        using (process)
        {
            await process.WaitForExitAsync().ConfigureAwait(false);
            if (process.ExitCode != 0)
            {
                _late.Enqueue((address, opener + " ended with code " + process.ExitCode + ", so no browser took the page"));
            }
        }
    }
}
