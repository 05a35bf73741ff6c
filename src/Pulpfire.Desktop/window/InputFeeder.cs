/*
 * Polls raylib's current input state and passes it to the game's InputState as one press, one
 * wheel movement and one state per game key. Feed does it all in a single call, using the key
 * table and the frame's Letterbox to translate. Nothing is remembered here between calls.
 */
using Pulpfire.Platform;
using Raylib_cs;

namespace Pulpfire.Desktop;

/// <summary>Hands the window's mouse, touch, wheel and keys to the game's input before each frame.</summary>
internal static class InputFeeder
{
    /// <summary>
    /// A game key may stand in several rows, as Enter does for the main and keypad keys; a key
    /// without a row is not fed.
    /// </summary>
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
        (KeyboardKey.Backspace, Key.Backspace),
        (KeyboardKey.LeftControl, Key.Control),
        (KeyboardKey.RightControl, Key.Control),
        (KeyboardKey.Z, Key.Z),
        (KeyboardKey.H, Key.H),
        (KeyboardKey.One, Key.Digit1),
        (KeyboardKey.Two, Key.Digit2),
        (KeyboardKey.Three, Key.Digit3),
        (KeyboardKey.Four, Key.Digit4),
        (KeyboardKey.Five, Key.Digit5),
        (KeyboardKey.Six, Key.Digit6),
        (KeyboardKey.Seven, Key.Digit7),
        (KeyboardKey.Eight, Key.Digit8),
        (KeyboardKey.Kp1, Key.Digit1),
        (KeyboardKey.Kp2, Key.Digit2),
        (KeyboardKey.Kp3, Key.Digit3),
        (KeyboardKey.Kp4, Key.Digit4),
        (KeyboardKey.Kp5, Key.Digit5),
        (KeyboardKey.Kp6, Key.Digit6),
        (KeyboardKey.Kp7, Key.Digit7),
        (KeyboardKey.Kp8, Key.Digit8),
    ];

    public static void Feed(InputState input, Letterbox box)
    {
        var touching = Raylib.GetTouchPointCount() > 0;
        // A click that went down and up between two frames still counts as a press.
        var down = touching || Raylib.IsMouseButtonDown(MouseButton.Left) || Raylib.IsMouseButtonPressed(MouseButton.Left);
        // Touch wins over the mouse, and only the first touch point gives the position, so further
        // fingers don't move the press.
        var at = touching ? Raylib.GetTouchPosition(0) : Raylib.GetMousePosition();
        // The centre of a 540 by 960 window, (270, 480), becomes (0, 0); points on the bars are
        // passed on unclamped.
        input.FeedPress(down, box.WindowToView(at));
        input.FeedWheel(Raylib.GetMouseWheelMove());
        // Grouping gives one FeedKey call per game key: with Enter held and keypad Enter up,
        // Key.Enter is fed once, as down.
        foreach (var group in _keys.GroupBy(k => k.Game))
        {
            input.FeedKey(group.Key, group.Any(k => Raylib.IsKeyDown(k.Raylib) || Raylib.IsKeyPressed(k.Raylib)));
        }
    }
}
