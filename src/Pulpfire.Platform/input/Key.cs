namespace Pulpfire.Platform;

/// <summary>The keys the game listens to on a desktop; a gamepad's buttons read as these too (see <see cref="PadButton"/>).</summary>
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
    H,
    Z,
    Digit0,
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    Digit5,
    Digit6,
    Digit7,
    Digit8,
    Digit9,
    Tab,
    Shift,

    /// <summary>A throw and nothing else: the gamepad's right trigger.</summary>
    Throw,
}
