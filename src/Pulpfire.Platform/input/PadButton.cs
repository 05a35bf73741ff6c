namespace Pulpfire.Platform;

/// <summary>
/// The gamepad buttons the game reads, each standing for a key: A for Space (press the focused control,
/// or throw in a level), B for Esc (back), the D-pad for the arrows, the right trigger for a throw.
/// </summary>
public enum PadButton
{
    A,
    B,
    Up,
    Down,
    Left,
    Right,
    RightTrigger,
}
