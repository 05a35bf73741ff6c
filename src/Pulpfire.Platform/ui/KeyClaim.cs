namespace Pulpfire.Platform;

/// <summary>
/// Leaves keys to the screen while the element on this object is in reach: the map scrolls with Up and
/// Down, the weapon pages turn with Left and Right, a level throws with Space. The focus then moves and
/// presses with the other keys; once something covers the element (a panel, an ad), the keys are the focus's again.
/// </summary>
public sealed class KeyClaim : Component
{
    public Key[] Keys = [];
}
