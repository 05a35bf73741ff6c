using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>
/// A container: places the shown children of its object from its own size and theirs. An anchored child
/// keeps its own place. Call <see cref="Arrange"/> after adding, removing or showing children; a layout
/// inside a layout arranges first.
/// </summary>
public abstract class Layout : Component
{
    /// <summary>Whether a hidden child keeps its room (a control shown only where it leads somewhere) rather than the rest closing up.</summary>
    public bool HiddenKeepRoom;

    /// <summary>The width and height it takes, for whatever places it in turn.</summary>
    public abstract Vector2 Extent { get; }

    /// <summary>Where the middle of what it takes lies from its object: nowhere else, unless it hangs from its object.</summary>
    public virtual Vector2 Middle => Vector2.Zero;

    /// <summary>Places every shown child, in child order, and returns how many were placed.</summary>
    public int Arrange()
    {
        var shown = Shown();
        Place(shown);
        return shown.Count;
    }

    /// <summary>
    /// The size something takes in a layout: its element's size (a card that lays out what it holds is as
    /// large as its picture), else a layout's extent, else nothing (a bare group, placed by its centre).
    /// </summary>
    public static Vector2 SizeOf(SceneObject obj) =>
        obj.GetComponent<UiElement>()?.Size ?? obj.GetComponent<Layout>()?.Extent ?? Vector2.Zero;

    /// <summary>Where an object goes for the middle of what it takes to lie at a point.</summary>
    public static Vector2 PlaceFor(SceneObject obj, Vector2 middle) =>
        obj.GetComponent<UiElement>() is null && obj.GetComponent<Layout>() is { } layout ? middle - layout.Middle : middle;

    protected abstract void Place(IReadOnlyList<SceneObject> shown);

    protected List<SceneObject> Shown() =>
        [.. Owner.Children.Where(child => (child.ActiveSelf || HiddenKeepRoom) && child.GetComponent<Anchored>() is null)];
}
