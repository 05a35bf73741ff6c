using Pulpfire.Platform;
using Raylib_cs;

namespace Pulpfire.Desktop;

/// <summary>
/// Hands the window's presses, wheel, keys and gamepad to the game's input before each frame, every click and key
/// tap however short. Keys come from Raylib's queue of keys pressed since the last frame beside their
/// state. The left button comes from the X server's raw events where it sends them (on Linux), and
/// otherwise from Raylib's state once a frame, which can miss a click shorter than a frame.
/// </summary>
internal sealed class InputFeeder(X11RawButtons? raw)
{
    private static readonly (Key Game, KeyboardKey[] Raylib)[] _keys =
    [
        (Key.Space, [KeyboardKey.Space]),
        (Key.Escape, [KeyboardKey.Escape]),
        (Key.Enter, [KeyboardKey.Enter, KeyboardKey.KpEnter]),
        (Key.Left, [KeyboardKey.Left]),
        (Key.Right, [KeyboardKey.Right]),
        (Key.Up, [KeyboardKey.Up]),
        (Key.Down, [KeyboardKey.Down]),
        (Key.F11, [KeyboardKey.F11]),
        (Key.Backspace, [KeyboardKey.Backspace]),
        (Key.Control, [KeyboardKey.LeftControl, KeyboardKey.RightControl]),
        (Key.H, [KeyboardKey.H]),
        (Key.Z, [KeyboardKey.Z]),
        (Key.Digit0, [KeyboardKey.Zero, KeyboardKey.Kp0]),
        (Key.Digit1, [KeyboardKey.One, KeyboardKey.Kp1]),
        (Key.Digit2, [KeyboardKey.Two, KeyboardKey.Kp2]),
        (Key.Digit3, [KeyboardKey.Three, KeyboardKey.Kp3]),
        (Key.Digit4, [KeyboardKey.Four, KeyboardKey.Kp4]),
        (Key.Digit5, [KeyboardKey.Five, KeyboardKey.Kp5]),
        (Key.Digit6, [KeyboardKey.Six, KeyboardKey.Kp6]),
        (Key.Digit7, [KeyboardKey.Seven, KeyboardKey.Kp7]),
        (Key.Digit8, [KeyboardKey.Eight, KeyboardKey.Kp8]),
        (Key.Digit9, [KeyboardKey.Nine, KeyboardKey.Kp9]),
        (Key.Tab, [KeyboardKey.Tab]),
        (Key.Shift, [KeyboardKey.LeftShift, KeyboardKey.RightShift]),
    ];

    private readonly HashSet<int> _tapped = [];
    private readonly List<bool> _waiting = [];
    private readonly GamepadFeeder _gamepad = new();
    private bool _down;

    public void Feed(InputState input, Letterbox box)
    {
        var at = box.WindowToView(Raylib.GetMousePosition());
        if (raw is null)
        {
            input.FeedPress(Raylib.IsMouseButtonDown(MouseButton.Left), at);
        }
        else
        {
            FeedRaw(input, raw, at);
        }
        input.FeedWheel(Raylib.GetMouseWheelMove());
        FeedKeys(input);
        _gamepad.Feed(input);
    }

    /// <summary>
    /// Drops the presses that came while the game did not run (minimised), so that they do not act
    /// later; a release among them still ends the press that was held, as the button's state would.
    /// </summary>
    public void Forget()
    {
        raw?.Read(_waiting);
        _down &= !_waiting.Contains(false);
        _waiting.Clear();
    }

    // Raw events read now are handed over at the next frame: by then Raylib has read the window's
    // own events of the same moment, so whether the pointer was over the window and where are known.
    private void FeedRaw(InputState input, X11RawButtons raw, System.Numerics.Vector2 at)
    {
        foreach (var down in _waiting)
        {
            // A press elsewhere on the screen is not the game's; a release always is.
            if (down && !Raylib.IsCursorOnScreen())
            {
                continue;
            }
            _down = down;
            input.FeedPress(down, at);
        }
        _waiting.Clear();
        raw.Read(_waiting);
        input.FeedPress(_down, at);
    }

    private void FeedKeys(InputState input)
    {
        _tapped.Clear();
        for (var key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
        {
            _tapped.Add(key);
        }
        foreach (var (game, keys) in _keys)
        {
            var tapped = false;
            var down = false;
            foreach (var key in keys)
            {
                tapped |= _tapped.Contains((int)key);
                down |= Raylib.IsKeyDown(key);
            }
            // A key pressed since the last frame goes down now, even if it is already up again (or
            // went up and down again while held).
            if (tapped)
            {
                input.FeedKey(game, false);
                input.FeedKey(game, true);
            }
            input.FeedKey(game, down);
        }
    }
}
