namespace Pulpfire.Platform;

/// <summary>The keys the game listens to on a desktop.</summary>
public enum Key
{
    Space,
    Escape,
    Enter,
    Left,
    Right,
    Up,
    Down,
    F11,
    Backspace,
    Control,
    Z,
    H,
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    Digit5,
    Digit6,
    Digit7,
    Digit8,
}
