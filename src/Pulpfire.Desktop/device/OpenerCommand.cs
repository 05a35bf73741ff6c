using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Pulpfire.Desktop;

/// <summary>The desktop's own program that opens an address in the browser, with the address as an argument of its own.</summary>
public static class OpenerCommand
{
    public static ProcessStartInfo For(Uri address, OSPlatform platform)
    {
        var start = new ProcessStartInfo { UseShellExecute = false, CreateNoWindow = true };
        if (platform == OSPlatform.Windows)
        {
            start.FileName = "rundll32";
            start.ArgumentList.Add("url.dll,FileProtocolHandler");
        }
        else
        {
            start.FileName = platform == OSPlatform.OSX ? "open" : "xdg-open";
        }
        start.ArgumentList.Add(address.AbsoluteUri);
        return start;
    }

    public static OSPlatform Current =>
        OperatingSystem.IsWindows() ? OSPlatform.Windows : OperatingSystem.IsMacOS() ? OSPlatform.OSX : OSPlatform.Linux;
}
