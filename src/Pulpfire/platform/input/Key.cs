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
}
