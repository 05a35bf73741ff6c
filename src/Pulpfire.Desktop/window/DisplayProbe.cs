using System.Runtime.InteropServices;

namespace Pulpfire.Desktop;

/// <summary>
/// Whether a window can be opened at all. On Linux the window library crashes the process when it
/// finds no display, so the X display is tried here first.
/// </summary>
internal static partial class DisplayProbe
{
    /// <summary>
    /// Runs the opening of a window while a connection to the display is held, or returns false with no display.
    /// An X server with no clients left resets itself; holding the probe's connection until the window
    /// has its own keeps the window library from meeting a server in the middle of that reset.
    /// </summary>
    public static bool WithDisplay(Func<bool> open)
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            return open();
        }
        IntPtr display;
        try
        {
            display = XOpenDisplay(IntPtr.Zero);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
        if (display == IntPtr.Zero)
        {
            return false;
        }
        try
        {
            return open();
        }
        finally
        {
            _ = XCloseDisplay(display);
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
