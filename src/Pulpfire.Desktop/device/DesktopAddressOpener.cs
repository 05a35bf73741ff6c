using System.ComponentModel;
using System.Diagnostics;
using Pulpfire.Platform;

namespace Pulpfire.Desktop;

/// <summary>Opens web addresses in the player's browser through the desktop's opener, never through a shell.</summary>
internal sealed class DesktopAddressOpener(Log log) : IAddressOpener
{
    public void Open(Uri address)
    {
        if (!address.IsAbsoluteUri || (address.Scheme != Uri.UriSchemeHttp && address.Scheme != Uri.UriSchemeHttps))
        {
            log.Write("Not opened, not a web address: " + address);
            return;
        }
        try
        {
            using var process = Process.Start(OpenerCommand.For(address, OpenerCommand.Current));
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            log.Write("Could not open " + address.AbsoluteUri + ": " + e.Message);
        }
    }
}
