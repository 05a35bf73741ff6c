using Pulpfire.Platform;
using Raylib_cs;

namespace Pulpfire.Desktop;

/// <summary>Tells the game when the window loses or regains focus and when it is minimised or restored.</summary>
internal sealed class WindowWatcher
{
    private bool _focused = true;

    public bool Minimised { get; private set; }

    public void Update(Game game)
    {
        var focused = Raylib.IsWindowFocused();
        if (focused != _focused)
        {
            _focused = focused;
            game.NotifyFocus(focused);
        }
        var minimised = Raylib.IsWindowMinimized();
        if (minimised != Minimised)
        {
            Minimised = minimised;
            game.NotifyPause(minimised);
        }
    }
}
