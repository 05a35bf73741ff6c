using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>
/// This frame's input, fed by the backend before the frame runs: the primary press (left mouse
/// button or touch) in view units, the wheel, and the keys.
/// </summary>
public sealed class InputState
{
    private readonly HashSet<Key> _held = [];
    private readonly HashSet<Key> _began = [];

    public bool PressBegan { get; private set; }

    public bool PressHeld { get; private set; }

    public bool PressEnded { get; private set; }

    /// <summary>Where the press is, in view units (centre origin, y up).</summary>
    public Vector2 PressPosition { get; private set; }

    /// <summary>Wheel movement this frame; positive scrolls up.</summary>
    public float Wheel { get; private set; }

    private bool _withheld;

    public bool KeyHeld(Key key) => !_withheld && _held.Contains(key);

    public bool KeyBegan(Key key) => !_withheld && _began.Contains(key);

    /// <summary>For the rest of this frame no key reads as held or pressed: something covers the scene.</summary>
    internal void Withhold()
    {
        _withheld = true;
        Wheel = 0;
    }

    /// <summary>Feeds the press state of this frame: whether the primary button is down, and where.</summary>
    public void FeedPress(bool down, Vector2 position)
    {
        PressBegan = down && !PressHeld;
        PressEnded = !down && PressHeld;
        PressHeld = down;
        PressPosition = position;
    }

    public void FeedWheel(float amount) => Wheel += amount;

    public void FeedKey(Key key, bool down)
    {
        if (down && _held.Add(key))
        {
            _began.Add(key);
        }
        else if (!down)
        {
            _held.Remove(key);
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
