using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>
/// The game's input, fed by the backend as presses and keys change: the primary press (left mouse
/// button or touch) in view units, the wheel, and the keys. Every change fed counts, however short:
/// a press or key that goes down and up before a frame runs is taken as down in one frame and up in
/// the next, so a quick click or tap still presses a button.
/// </summary>
public sealed class InputState
{
    private readonly Queue<(bool Down, Vector2 At)> _pressChanges = new();
    private readonly List<(Key Key, bool Down)> _keyChanges = [];
    private readonly HashSet<Key> _keysFedDown = [];
    private readonly HashSet<Key> _keysChanged = [];
    private readonly HashSet<Key> _held = [];
    private readonly HashSet<Key> _began = [];
    private bool _pressFedDown;
    private Vector2 _pointer;
    private bool _withheld;

    public bool PressBegan { get; private set; }

    public bool PressHeld { get; private set; }

    public bool PressEnded { get; private set; }

    /// <summary>Where the press is, in view units (centre origin, y up).</summary>
    public Vector2 PressPosition { get; private set; }

    /// <summary>Wheel movement this frame; positive scrolls up.</summary>
    public float Wheel { get; private set; }

    public bool KeyHeld(Key key) => !_withheld && _held.Contains(key);

    public bool KeyBegan(Key key) => !_withheld && _began.Contains(key);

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
            _pressChanges.Enqueue((down, position));
        }
    }

    public void FeedWheel(float amount) => Wheel += amount;

    /// <summary>Feeds a key's state; a change of state is kept until a frame takes it.</summary>
    public void FeedKey(Key key, bool down)
    {
        if (down ? _keysFedDown.Add(key) : _keysFedDown.Remove(key))
        {
            _keyChanges.Add((key, down));
        }
    }

    /// <summary>Takes the oldest change of the press and of each key that is waiting, one per frame each.</summary>
    internal void BeginFrame()
    {
        if (_pressChanges.TryDequeue(out var change))
        {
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
