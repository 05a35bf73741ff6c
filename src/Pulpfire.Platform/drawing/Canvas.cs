namespace Pulpfire.Platform;

/// <summary>
/// The root of a layer of interface elements laid out in view units. Canvases with a negative sort
/// order are drawn behind the world (backgrounds), the others in front of it, lowest first.
/// </summary>
public sealed class Canvas : Component
{
    public int SortOrder;
}
