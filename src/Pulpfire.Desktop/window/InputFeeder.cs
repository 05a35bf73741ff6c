using Pulpfire.Platform;
using Raylib_cs;

namespace Pulpfire.Desktop;

/// <summary>Hands the window's mouse, touch, wheel and keys to the game's input before each frame.</summary>
internal static class InputFeeder
{
    private static readonly (KeyboardKey Raylib, Key Game)[] _keys =
    [
        (KeyboardKey.Space, Key.Space),
        (KeyboardKey.Escape, Key.Escape),
        (KeyboardKey.Enter, Key.Enter),
        (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Left, Key.Left),
        (KeyboardKey.Right, Key.Right),
        (KeyboardKey.Up, Key.Up),
        (KeyboardKey.Down, Key.Down),
        (KeyboardKey.F11, Key.F11),
    ];

    public static void Feed(InputState input, Letterbox box)
    {
        var touching = Raylib.GetTouchPointCount() > 0;
        // A click that went down and up between two frames still counts as a press.
        var down = touching || Raylib.IsMouseButtonDown(MouseButton.Left) || Raylib.IsMouseButtonPressed(MouseButton.Left);
        var at = touching ? Raylib.GetTouchPosition(0) : Raylib.GetMousePosition();
        input.FeedPress(down, box.WindowToView(at));
        input.FeedWheel(Raylib.GetMouseWheelMove());
        foreach (var group in _keys.GroupBy(k => k.Game))
        {
            input.FeedKey(group.Key, group.Any(k => Raylib.IsKeyDown(k.Raylib) || Raylib.IsKeyPressed(k.Raylib)));
        }
    }
}
