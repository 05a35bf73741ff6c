using Pulpfire.Platform;
using Pulpfire.Progress;
using Raylib_cs;

namespace Pulpfire.Desktop;

/// <summary>
/// Keeps the window's size and place in the store once the player has stopped moving or resizing it,
/// and once more as the game closes. A full-screen, maximised or minimised window is not kept: the
/// next run opens where the window last stood as a window.
/// </summary>
internal sealed class WindowKeeper(ProgressStore store)
{
    private const float SettleSeconds = 0.5f;

    private WindowPlace? _seen;
    private WindowPlace? _kept = KeptWindow.Read(store);
    private float _still;

    public void Update(float seconds)
    {
        if (Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode) || Raylib.IsWindowFullscreen()
            || Raylib.IsWindowMaximized() || Raylib.IsWindowMinimized())
        {
            return;
        }
        var at = Raylib.GetWindowPosition();
        var now = new WindowPlace((int)at.X, (int)at.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        if (now != _seen)
        {
            _seen = now;
            _still = 0;
            return;
        }
        _still += seconds;
        if (_still >= SettleSeconds)
        {
            Keep();
        }
    }

    /// <summary>Keeps the last place seen as a window, if it is not kept already.</summary>
    public void Keep()
    {
        if (_seen is { } place && place != _kept)
        {
            KeptWindow.Write(store, place);
            _kept = place;
        }
    }
}
