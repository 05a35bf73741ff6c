using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>
/// Children one after another in a line, a spacing apart, the run laid in the layout's box (less its
/// padding) at the start, middle or end, and each child aligned across the line. The box is centred on
/// the object; where its size is zero on a side it is as large as what it holds.
/// </summary>
public abstract class LineLayout : Layout
{
    /// <summary>The box's width and height; zero on a side: as large as what it holds there.</summary>
    public Vector2 Size;

    public Padding Padding;

    /// <summary>The gap between one child and the next, unless the child keeps its own (<see cref="LineGap"/>).</summary>
    public float Spacing;

    /// <summary>Where the run of children sits along the line.</summary>
    public Align Along = Align.Centre;

    /// <summary>Where each child sits across the line.</summary>
    public Align Across = Align.Centre;

    /// <summary>The room each child takes; zero on a side: the child's own size there.</summary>
    public Vector2 Cell;

    /// <summary>Gives each child's element the size of its room: its cell along the line, the whole box across.</summary>
    public bool Fill;

    public override Vector2 Extent
    {
        get
        {
            var shown = Shown();
            return Box(Content(shown, shown.Select(Room).ToList()));
        }
    }

    /// <summary>Whether the line runs left to right (a row) rather than top to bottom (a column).</summary>
    protected abstract bool RunsAcross { get; }

    protected override void Place(IReadOnlyList<SceneObject> shown)
    {
        var rooms = shown.Select(Room).ToList();
        var content = Content(shown, rooms);
        var inner = Box(content) - Padding.Total;
        var (lineRoom, crossRoom) = Split(inner);
        var run = Split(content).Along;
        var next = Anchor.Offset(Along, lineRoom, run, 0) - (run / 2);
        for (var i = 0; i < shown.Count; i++)
        {
            next += GapBefore(shown, i);
            var (along, across) = Split(rooms[i]);
            var lengthwise = next + (along / 2);
            var crosswise = Anchor.Offset(Across, crossRoom, across, 0);
            shown[i].LocalPosition = PlaceFor(shown[i], Padding.Shift + (RunsAcross ? new Vector2(lengthwise, -crosswise) : new Vector2(crosswise, -lengthwise)));
            if (Fill && shown[i].GetComponent<UiElement>() is { } element)
            {
                element.Size = Join(along, crossRoom);
            }
            next += along;
        }
    }

    private Vector2 Room(SceneObject child)
    {
        var own = SizeOf(child);
        return new Vector2(Cell.X > 0 ? Cell.X : own.X, Cell.Y > 0 ? Cell.Y : own.Y);
    }

    private float GapBefore(IReadOnlyList<SceneObject> shown, int index) =>
        shown[index].GetComponent<LineGap>()?.Before ?? (index == 0 ? 0 : Spacing);

    private Vector2 Content(IReadOnlyList<SceneObject> shown, List<Vector2> rooms)
    {
        var along = rooms.Sum(room => Split(room).Along) + Enumerable.Range(0, shown.Count).Sum(i => GapBefore(shown, i));
        var across = rooms.Count == 0 ? 0 : rooms.Max(room => Split(room).Across);
        return Join(along, across);
    }

    private Vector2 Box(Vector2 content)
    {
        var needed = content + Padding.Total;
        return new Vector2(Size.X > 0 ? Size.X : needed.X, Size.Y > 0 ? Size.Y : needed.Y);
    }

    private (float Along, float Across) Split(Vector2 size) => RunsAcross ? (size.X, size.Y) : (size.Y, size.X);

    private Vector2 Join(float along, float across) => RunsAcross ? new Vector2(along, across) : new Vector2(across, along);
}
