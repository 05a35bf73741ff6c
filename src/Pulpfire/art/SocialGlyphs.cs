using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>The social pages' marks, drawn as the game's other white glyphs are, to sit on round buttons.</summary>
public static class SocialGlyphs
{
    /// <summary>A lower-case f: a stem hooked over at the top and crossed.</summary>
    public static Sprite Facebook { get; } = Glyphs.Glyph("Glyphs.Facebook",
        Shape.RoundedRect(54, 44, 20, 68, 4)
            .Union(ArtShapes.ArcBand(new(84, 46), 20, 20, 270, 90))
            .Union(Shape.RoundedRect(38, 60, 52, 18, 5)));

    /// <summary>A camera: a rounded square outline, a lens ring and a small dot for the flash.</summary>
    public static Sprite Instagram { get; } = Glyphs.Glyph("Glyphs.Instagram",
        Shape.RoundedRect(18, 18, 92, 92, 28).Subtract(Shape.RoundedRect(31, 31, 66, 66, 17))
            .Union(Shape.Ring(new(64, 64), 23, 12))
            .Union(Shape.Circle(new(88, 40), 7)));

    /// <summary>A wide rounded screen with a play triangle cut out of it.</summary>
    public static Sprite Youtube { get; } = Glyphs.Glyph("Glyphs.Youtube",
        Shape.RoundedRect(12, 30, 104, 68, 22).Subtract(Shape.Polygon([new(52, 46), new(84, 64), new(52, 82)]).Grow(2)));
}
