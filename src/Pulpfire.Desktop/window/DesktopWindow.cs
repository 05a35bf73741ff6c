using Pulpfire.Art;
using Pulpfire.Progress;
using Raylib_cs;

namespace Pulpfire.Desktop;

/// <summary>The game's window: titled, resizable, portrait by default.</summary>
internal static class DesktopWindow
{
    public const int Width = 540;
    public const int Height = 960;

    // Enough for the taskbar and the switcher at twice the pixels; the window system scales it down where it wants less.
    private const int IconSize = 128;

    /// <summary>How much of raylib's own reporting reaches the terminal: its warnings only with --verbose.</summary>
    public static TraceLogLevel RaylibReports { get; set; } = TraceLogLevel.Warning;

    /// <summary>Opens the window at a size, where the system puts it; returns false when the machine has no display to open it on.</summary>
    public static bool Open((int Width, int Height) size) => Open(size, ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);

    /// <summary>
    /// Opens the window where the player left it: hidden at first, then sized and placed as
    /// <see cref="WindowFit"/> chooses for the monitors there are now, then shown.
    /// </summary>
    public static bool Open((int Width, int Height)? asked, WindowPlace? kept)
    {
        if (!Open(asked ?? (Width, Height), ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.HiddenWindow))
        {
            return false;
        }
        var monitors = Monitors();
        if (monitors.Count > 0)
        {
            var place = WindowFit.Choose(asked, kept, monitors);
            Raylib.SetWindowSize(place.Width, place.Height);
            Raylib.SetWindowPosition(place.X, place.Y);
        }
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        return true;
    }

    private static bool Open((int Width, int Height) size, ConfigFlags flags)
    {
        var opened = DisplayProbe.WithDisplay(() =>
        {
            Raylib.SetTraceLogLevel(RaylibReports);
            Raylib.SetConfigFlags(flags);
            Raylib.InitWindow(size.Width, size.Height, "Pulpfire");
            return Raylib.IsWindowReady();
        });
        if (!opened)
        {
            return false;
        }
        ShowIcon();
        // Escape is one of the game's keys, not a way out.
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(Width / 4, Height / 4);
        return true;
    }

    /// <summary>The game's icon on the window, and so on the taskbar and in the window switcher.</summary>
    private static unsafe void ShowIcon()
    {
        var icon = GameIcon.Paint(IconSize);
        fixed (byte* data = icon.Rgba)
        {
            Raylib.SetWindowIcon(PngEncoding.Lent(icon, data));
        }
    }

    private static List<System.Drawing.Rectangle> Monitors()
    {
        var monitors = new List<System.Drawing.Rectangle>();
        for (var i = 0; i < Raylib.GetMonitorCount(); i++)
        {
            var at = Raylib.GetMonitorPosition(i);
            monitors.Add(new System.Drawing.Rectangle((int)at.X, (int)at.Y, Raylib.GetMonitorWidth(i), Raylib.GetMonitorHeight(i)));
        }
        return monitors;
    }

    /// <summary>F11 from the key's state once a frame, for the bare quad loop, which has no input feeder.</summary>
    public static void HandleFullScreenKey()
    {
        if (Raylib.IsKeyPressed(KeyboardKey.F11))
        {
            ToggleFullScreen();
        }
    }

    public static void ToggleFullScreen() => Raylib.ToggleBorderlessWindowed();

    /// <summary>Fills the screen with the window, borderless, or gives it back its place as a window.</summary>
    public static void SetFullScreen(bool on)
    {
        if (Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode) != on)
        {
            ToggleFullScreen();
        }
    }

    public static Letterbox Letterbox() => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
}
