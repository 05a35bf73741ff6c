using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>
/// The game's input, fed by the backend as presses and keys change: the primary press (left mouse
/// button or touch) in view units, the wheel, and the keys. Every change fed counts, however short:
/// a press or key that goes down and up before a frame runs is taken as down in one frame and up in
/// the next, so a quick click or tap still presses a button. A gamepad's buttons and stick are fed
/// beside the keyboard and read as the keys they stand for: a key is down while either holds it.
/// </summary>
public sealed class InputState
{
    private readonly Queue<(bool Down, Vector2 At, int Fed)> _pressChanges = new();
    private readonly List<(Key Key, bool Down)> _keyChanges = [];
    private readonly HashSet<Key> _keysFedDown = [];
    private readonly HashSet<Key> _keyboardDown = [];
    private readonly HashSet<PadButton> _padDown = [];
    private readonly HashSet<Key> _taken = [];
    private Key? _stick;
    private readonly HashSet<Key> _keysChanged = [];
    private readonly HashSet<Key> _held = [];
    private readonly HashSet<Key> _began = [];
    private bool _pressFedDown;
    private Vector2 _pointer;
    private bool _withheld;
    private int _frames;

    public bool PressBegan { get; private set; }

    public bool PressHeld { get; private set; }

    public bool PressEnded { get; private set; }

    /// <summary>How many frames had begun when the press under way went down: a press fed before a frame began belongs to the screen of the frames before it.</summary>
    internal int PressFedAt { get; private set; }

    /// <summary>How many frames have begun.</summary>
    internal int Frames => _frames;

    /// <summary>Where the press is, in view units (centre origin, y up).</summary>
    public Vector2 PressPosition { get; private set; }

    /// <summary>Wheel movement this frame; positive scrolls up.</summary>
    public float Wheel { get; private set; }

    /// <summary>How far the stick leans along an axis before it counts as that way's D-pad button, and how far back it lets go.</summary>
    public const float StickLean = 0.5f;

    public const float StickRest = 0.3f;

    public bool KeyHeld(Key key) => !_withheld && !_taken.Contains(key) && _held.Contains(key);

    public bool KeyBegan(Key key) => !_withheld && !_taken.Contains(key) && _began.Contains(key);

    /// <summary>Whether the key is down, taken or not: for the one who took it.</summary>
    internal bool KeyDown(Key key) => !_withheld && _held.Contains(key);

    /// <summary>The key has done its work (it moved or pressed the focus): until it is let go, it reads as up for everyone else.</summary>
    public void TakeKey(Key key)
    {
        if (_held.Contains(key))
        {
            _taken.Add(key);
        }
    }

    /// <summary>The key a gamepad button stands for.</summary>
    public static Key KeyOf(PadButton button) => button switch
    {
        PadButton.A => Key.Space,
        PadButton.B => Key.Escape,
        PadButton.Up => Key.Up,
        PadButton.Down => Key.Down,
        PadButton.Left => Key.Left,
        PadButton.Right => Key.Right,
        _ => Key.Throw,
    };

    /// <summary>For the rest of this frame no key reads as held or pressed: something covers the scene.</summary>
    internal void Withhold()
    {
        _withheld = true;
        Wheel = 0;
    }

    /// <summary>Feeds the primary button's state and where the pointer is; a change of state is kept until a frame takes it.</summary>
    public void FeedPress(bool down, Vector2 position)
    {
        _pointer = position;
        if (down != _pressFedDown)
        {
            _pressFedDown = down;
            _pressChanges.Enqueue((down, position, _frames));
        }
    }

    public void FeedWheel(float amount) => Wheel += amount;

    /// <summary>Feeds a key's state; a change of state is kept until a frame takes it.</summary>
    public void FeedKey(Key key, bool down)
    {
        if (down ? _keyboardDown.Add(key) : _keyboardDown.Remove(key))
        {
            Refresh(key);
        }
    }

    /// <summary>Feeds a gamepad button's state, as <see cref="FeedKey"/> does for the key it stands for.</summary>
    public void FeedPad(PadButton button, bool down)
    {
        if (down ? _padDown.Add(button) : _padDown.Remove(button))
        {
            Refresh(KeyOf(button));
        }
    }

    /// <summary>
    /// Feeds the gamepad's left stick (x right, y up, each from -1 to 1): leant far enough along one
    /// axis it holds that way's arrow, as the D-pad does, until it comes back near the middle.
    /// </summary>
    public void FeedPadStick(Vector2 stick)
    {
        var held = _stick;
        if (held is { } key && Along(stick, key) < StickRest)
        {
            held = null;
        }
        if (held is null && MathF.Max(MathF.Abs(stick.X), MathF.Abs(stick.Y)) >= StickLean)
        {
            held = MathF.Abs(stick.X) >= MathF.Abs(stick.Y) ? (stick.X > 0 ? Key.Right : Key.Left) : (stick.Y > 0 ? Key.Up : Key.Down);
        }
        if (held != _stick)
        {
            var old = _stick;
            _stick = held;
            Refresh(old);
            Refresh(held);
        }
    }

    /// <summary>The gamepad went away: whatever it held is let go.</summary>
    public void PadLost()
    {
        foreach (var button in _padDown.ToArray())
        {
            FeedPad(button, false);
        }
        FeedPadStick(Vector2.Zero);
    }

    private static float Along(Vector2 stick, Key key) => key switch
    {
        Key.Right => stick.X,
        Key.Left => -stick.X,
        Key.Up => stick.Y,
        _ => -stick.Y,
    };

    // A key is down while the keyboard, a gamepad button or the stick holds it; only a change of that is fed on.
    private void Refresh(Key? changed)
    {
        if (changed is not { } key)
        {
            return;
        }
        var down = _keyboardDown.Contains(key) || _stick == key;
        foreach (var button in _padDown)
        {
            down |= KeyOf(button) == key;
        }
        if (down ? _keysFedDown.Add(key) : _keysFedDown.Remove(key))
        {
            _keyChanges.Add((key, down));
        }
    }

    /// <summary>Takes the oldest change of the press and of each key that is waiting, one per frame each.</summary>
    internal void BeginFrame()
    {
        _frames++;
        if (_pressChanges.TryDequeue(out var change))
        {
            if (change.Down)
            {
                PressFedAt = change.Fed;
            }
            PressBegan = change.Down;
            PressEnded = !change.Down;
            PressHeld = change.Down;
            PressPosition = change.At;
        }
        else
        {
            PressPosition = _pointer;
        }
        _keysChanged.Clear();
        for (var i = 0; i < _keyChanges.Count;)
        {
            var (key, down) = _keyChanges[i];
            if (!_keysChanged.Add(key))
            {
                i++;
                continue;
            }
            _keyChanges.RemoveAt(i);
            if (down)
            {
                _held.Add(key);
                _began.Add(key);
            }
            else
            {
                _held.Remove(key);
                _taken.Remove(key);
            }
        }
    }

    internal void EndFrame()
    {
        PressBegan = false;
        PressEnded = false;
        Wheel = 0;
        _withheld = false;
        _began.Clear();
    }
}
