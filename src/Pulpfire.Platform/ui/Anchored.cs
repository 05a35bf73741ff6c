using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>
/// Keeps its object at a corner, an edge's middle or the centre of its parent's area, a margin in from the
/// edges it meets: the parent's element, else its layout, else (a canvas or a bare group) the whole view.
/// Call <see cref="Place"/> once the object's size is known.
/// </summary>
public sealed class Anchored : Component
{
    public Anchor To = Anchor.Centre;

    /// <summary>Room kept from the parent's edges across (x) and down (y).</summary>
    public Vector2 Margin;

    public void Place() => Owner.LocalPosition = Layout.PlaceFor(Owner, To.Place(AreaOf(Owner.Parent), Layout.SizeOf(Owner), Margin));

    private static Vector2 AreaOf(SceneObject? parent) =>
        parent?.GetComponent<UiElement>()?.Size ?? parent?.GetComponent<Layout>()?.Extent ?? View.Size;
}
