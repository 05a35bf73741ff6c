using Raylib_cs;

namespace Pulpfire.Desktop;

/// <summary>The game's window: titled, resizable, portrait by default.</summary>
internal static class DesktopWindow
{
    public const int Width = 540;
    public const int Height = 960;

    /// <summary>Opens the window; returns false when the machine has no display to open it on.</summary>
    public static bool Open((int Width, int Height) size)
    {
        var opened = DisplayProbe.WithDisplay(() =>
        {
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
            Raylib.InitWindow(size.Width, size.Height, "Pulpfire");
            return Raylib.IsWindowReady();
        });
        if (!opened)
        {
            return false;
        }
        // Escape is one of the game's keys, not a way out.
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(Width / 4, Height / 4);
        return true;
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

    public static Letterbox Letterbox() => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
}
