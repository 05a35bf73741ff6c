/*
 * Draws the twelve symbols that mark liquids by shape, each an outline on a square canvas passed
 * to one painter that adds the rim and the dark fill. LiquidColours pairs each symbol with one
 * liquid, so two outlines that look alike would defeat the colour-blind setting.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art.Sort.Color;

/// <summary>The colour-blind symbols: twelve shapes told apart by outline alone, dark with a light rim so they show on every liquid.</summary>
public static class Symbols
{
    private const int Size = 96;
    /// <summary>
    /// Half of 96 puts this at (48, 48). It stays above the sprites because their initialisers read
    /// it in textual order.
    /// </summary>
    private static readonly Vector2 _centre = new(Size / 2f);

    public static Sprite Circle { get; } = Symbol("Circle", Shape.Circle(_centre, 26));

    public static Sprite Square { get; } = Symbol("Square", Shape.Rect(24, 24, 48, 48));

    public static Sprite Triangle { get; } = Symbol("Triangle", Shape.Polygon([new(48, 18), new(80, 76), new(16, 76)]));

    public static Sprite Star { get; } = Symbol("Star", Shape.Star(_centre, 5, 34, 14));

    public static Sprite Diamond { get; } = Symbol("Diamond", Shape.Polygon([new(48, 12), new(80, 48), new(48, 84), new(16, 48)]));

    public static Sprite Cross { get; } = Symbol("Cross", Shape.Line(new(22, 22), new(74, 74), 16).Union(Shape.Line(new(74, 22), new(22, 74), 16)));

    public static Sprite Plus { get; } = Symbol("Plus", Shape.Rect(40, 16, 16, 64).Union(Shape.Rect(16, 40, 64, 16)));

    public static Sprite Ring { get; } = Symbol("Ring", Shape.Ring(_centre, 30, 16));

    /// <summary>
    /// Corners sit at 0, 60, 120 and so on to 300 degrees, each direction scaled by 32 from the
    /// centre.
    /// </summary>
    public static Sprite Hexagon { get; } = Symbol("Hexagon", Shape.Polygon([.. Enumerable.Range(0, 6).Select(i => _centre + (Shape.Direction(i * 60) * 32))]));

    public static Sprite Bars { get; } = Symbol("Bars", Shape.Rect(18, 26, 60, 14).Union(Shape.Rect(18, 56, 60, 14)));

    public static Sprite Chevron { get; } = Symbol("Chevron", Shape.Polyline([new(18, 66), new(48, 32), new(78, 66)], 16));

    public static Sprite Spark { get; } = Symbol("Spark", Shape.Star(_centre, 4, 36, 10));

    private static Sprite Symbol(string name, Shape shape) => new("Symbols." + name, Size, Size, p =>
    {
        // The light rim goes down first and the dark shape covers its middle, leaving 6 units
        // showing. Outlines need that much room: Diamond's top at y 12 leaves 6 to spare.
        p.Fill(shape.Grow(6), Colour.White.WithAlpha(0.9f));
        p.Fill(shape, Colour.Hex("#1e1e28"));
    });
}
