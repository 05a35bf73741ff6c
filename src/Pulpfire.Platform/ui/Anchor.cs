using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>A point of a box: one of its corners, the middle of one of its edges, or its centre.</summary>
public readonly record struct Anchor(Align Across, Align Down)
{
    public static readonly Anchor TopLeft = new(Align.Start, Align.Start);
    public static readonly Anchor Top = new(Align.Centre, Align.Start);
    public static readonly Anchor TopRight = new(Align.End, Align.Start);
    public static readonly Anchor Left = new(Align.Start, Align.Centre);
    public static readonly Anchor Centre = new(Align.Centre, Align.Centre);
    public static readonly Anchor Right = new(Align.End, Align.Centre);
    public static readonly Anchor BottomLeft = new(Align.Start, Align.End);
    public static readonly Anchor Bottom = new(Align.Centre, Align.End);
    public static readonly Anchor BottomRight = new(Align.End, Align.End);

    /// <summary>
    /// Where the centre of a box of this size goes, placed at this point of an area centred on the origin and
    /// kept a margin in from the edges it meets (y grows up).
    /// </summary>
    public Vector2 Place(Vector2 area, Vector2 size, Vector2 margin) => new(
        Offset(Across, area.X, size.X, margin.X),
        -Offset(Down, area.Y, size.Y, margin.Y));

    /// <summary>Along one side: the centre of a length laid at the start, middle or end of a room centred on 0, a margin in.</summary>
    internal static float Offset(Align align, float room, float length, float margin) => align switch
    {
        Align.Start => (-room / 2) + margin + (length / 2),
        Align.End => (room / 2) - margin - (length / 2),
        _ => 0,
    };
}
