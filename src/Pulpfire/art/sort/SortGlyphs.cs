using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>The fruit sort's button symbols, in the style of the other glyphs: undo, hint, restart, one more tube.</summary>
public static class SortGlyphs
{
    public static Sprite Undo { get; } = Glyphs.Glyph("SortGlyphs.Undo",
        ArtShapes.ArcBand(new(68, 70), 30, 16, 200, 250).Union(Shape.Polygon([new(18, 40), new(52, 30), new(40, 66)]).Grow(4)));

    public static Sprite Restart { get; } = Glyphs.Glyph("SortGlyphs.Restart",
        ArtShapes.ArcBand(new(64, 66), 34, 16, 120, 290).Union(Shape.Polygon([new(86, 10), new(104, 44), new(70, 44)]).Grow(3)));

    public static Sprite Hint { get; } = Glyphs.Glyph("SortGlyphs.Hint",
        Shape.Circle(new(64, 52), 30).Union(Shape.RoundedRect(48, 72, 32, 22, 4)).Union(Shape.RoundedRect(50, 98, 28, 10, 5)).Union(Shape.RoundedRect(54, 110, 20, 8, 4)));

    public static Sprite AddTube { get; } = Glyphs.Glyph("SortGlyphs.AddTube",
        Shape.RoundedRect(26, 22, 34, 88, 16).Subtract(Shape.RoundedRect(34, 18, 18, 82, 9))
            .Union(Shape.Rect(72, 58, 44, 14)).Union(Shape.Rect(87, 43, 14, 44)));

    /// <summary>The mark over a tube that can no longer be won from: a round face with a flat mouth.</summary>
    public static Sprite Stuck { get; } = Glyphs.Glyph("SortGlyphs.Stuck",
        Shape.Ring(new(64, 64), 46, 34).Union(Shape.Circle(new(50, 54), 7)).Union(Shape.Circle(new(78, 54), 7)).Union(Shape.Rect(46, 80, 36, 10)));


}
