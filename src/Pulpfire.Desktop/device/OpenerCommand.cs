using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Pulpfire.Desktop;

/// <summary>The desktop's own program that opens an address in the browser, with the address as an argument of its own.</summary>
public static class OpenerCommand
{
    /// <summary>The opener's name, looked up on PATH by <see cref="ProgramPath"/>.</summary>
    public static string Program(OSPlatform platform) =>
        platform == OSPlatform.Windows ? "rundll32" : platform == OSPlatform.OSX ? "open" : "xdg-open";

    /// <summary>The start of the opener found at <paramref name="programPath"/>, never through a shell.</summary>
    public static ProcessStartInfo For(Uri address, OSPlatform platform, string programPath)
    {
        var start = new ProcessStartInfo(programPath) { UseShellExecute = false, CreateNoWindow = true };
        if (platform == OSPlatform.Windows)
        {
            start.ArgumentList.Add("url.dll,FileProtocolHandler");
        }
        start.ArgumentList.Add(address.AbsoluteUri);
        return start;
    }

    public static OSPlatform Current =>
        OperatingSystem.IsWindows() ? OSPlatform.Windows : OperatingSystem.IsMacOS() ? OSPlatform.OSX : OSPlatform.Linux;
}
