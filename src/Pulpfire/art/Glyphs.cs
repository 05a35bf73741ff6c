/*
 * Draws the icon set as outlines on a 128 by 128 square centred on (64, 64). The static properties
 * build their shapes once, when the class is initialised, and pass them to Glyph, which wraps each
 * in a sprite with the same shadow, rim and shading. Simple symbols are written in place, while
 * the private builders join parts with Union and cut holes with Subtract, where the order matters.
 * Sound and music reuse one builder for both states, so on and off stay alike.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>White symbols with a soft shadow, to sit on buttons; a tint colours them.</summary>
public static class Glyphs
{
    private const int Size = 128;
    private const float Stroke = 20;

    public static Sprite Close { get; } = Glyph("Glyphs.Close",
        Shape.Line(new(38, 38), new(90, 90), Stroke).Union(Shape.Line(new(90, 38), new(38, 90), Stroke)));

    public static Sprite Back { get; } = Glyph("Glyphs.Back",
        Shape.Polyline([new(68, 28), new(32, 64), new(68, 100)], Stroke).Union(Shape.Line(new(36, 64), new(98, 64), Stroke)));

    public static Sprite Settings { get; } = Glyph("Glyphs.Settings", Gear());

    public static Sprite SoundOn { get; } = Glyph("Glyphs.SoundOn", SoundWaves());

    // Struck through as the music's is: a small cross beside the speaker read as the same glyph as on.
    public static Sprite SoundOff { get; } = Glyph("Glyphs.SoundOff", Slashed(SoundWaves()));

    public static Sprite MusicOn { get; } = Glyph("Glyphs.MusicOn", Notes());

    public static Sprite MusicOff { get; } = Glyph("Glyphs.MusicOff", Slashed(Notes()));

    public static Sprite Vibration { get; } = Glyph("Glyphs.Vibration", Phone()
        .Union(Shape.Polyline([new(30, 40), new(20, 52), new(30, 64), new(20, 76), new(30, 88)], 7))
        .Union(Shape.Polyline([new(98, 40), new(108, 52), new(98, 64), new(108, 76), new(98, 88)], 7)));

    public static Sprite FullScreen { get; } = Glyph("Glyphs.FullScreen",
        Shape.Polyline([new(26, 50), new(26, 26), new(50, 26)], 14)
            .Union(Shape.Polyline([new(78, 26), new(102, 26), new(102, 50)], 14))
            .Union(Shape.Polyline([new(102, 78), new(102, 102), new(78, 102)], 14))
            .Union(Shape.Polyline([new(50, 102), new(26, 102), new(26, 78)], 14)));

    /// <summary>
    /// The shake lines mirror each other about x = 64 (16 with 112, 6 with 122). The outer pair
    /// sits almost at the edge of the square, so there is no room to move it further out.
    /// </summary>
    public static Sprite ScreenShake { get; } = Glyph("Glyphs.ScreenShake", Monitor()
        .Union(Shape.Line(new(16, 42), new(16, 70), 7)).Union(Shape.Line(new(6, 48), new(6, 64), 6))
        .Union(Shape.Line(new(112, 42), new(112, 70), 7)).Union(Shape.Line(new(122, 48), new(122, 64), 6)));

    public static Sprite ReducedMotion { get; } = Glyph("Glyphs.ReducedMotion", Shape.Circle(new(86, 64), 22)
        .Union(Shape.Line(new(22, 46), new(50, 46), 9)).Union(Shape.Line(new(12, 64), new(50, 64), 9)).Union(Shape.Line(new(22, 82), new(50, 82), 9)));

    /// <summary>
    /// The corners average (48 + 96 + 48) / 3 = 64 across, which puts the triangle's centre of
    /// mass, not its bounding box, on the middle of the square.
    /// </summary>
    public static Sprite Play { get; } = Glyph("Glyphs.Play", Shape.Polygon([new(48, 34), new(96, 64), new(48, 94)]).Grow(7));

    public static Sprite Pause { get; } = Glyph("Glyphs.Pause",
        Shape.RoundedRect(36, 30, 20, 68, 6).Union(Shape.RoundedRect(72, 30, 20, 68, 6)));

    public static Sprite Home { get; } = Glyph("Glyphs.Home", House());

    public static Sprite Video { get; } = Glyph("Glyphs.Video", Camera());

    public static Sprite Check { get; } = Glyph("Glyphs.Check", Shape.Polyline([new(30, 66), new(54, 90), new(100, 40)], 22));

    internal static Sprite Glyph(string name, Shape shape) => new(name, Size, Size, p =>
    {
        // Painted back to front: the shadow, a faint dark rim 2 units wider than the shape, then
        // the white face over both.
        p.DropShadow(shape, new Vector2(0, 5), 8, Palette.Shadow);
        p.Fill(shape.Grow(2), Palette.Ink.WithAlpha(0.25f));
        // The gradient runs between fixed heights rather than the shape's own bounds, so symbols
        // of different heights shade alike side by side.
        p.Fill(shape, LinearGradient.Vertical(20, 108, Colour.White, Colour.Hex("#eef0f5")));
    });

    public static Sprite Language { get; } = Glyph("Glyphs.Language", Globe());

    // A globe: its outline, a meridian and the equator.
    private static Shape Globe() =>
        Shape.Ring(new(64, 64), 44, 32)
            .Union(Shape.Ellipse(new(64, 64), new(20, 40)).Subtract(Shape.Ellipse(new(64, 64), new(10, 30))))
            .Union(Shape.Line(new(24, 64), new(104, 64), 10));

    private static Shape Gear()
    {
        const int teeth = 8;
        var centre = new Vector2(64, 64);
        var corners = new List<Vector2>();
        for (var i = 0; i < teeth; i++)
        {
            // Teeth stand 45 degrees apart, each with its tip from -9 to +9 degrees at radius 47
            // and its foot from -15 to +15 at 35. The tooth at 45 has corners at 30, 36, 54 and
            // 60, and the next begins at 75, so a 15-degree valley lies between them.
            var angle = i * 360f / teeth;
            corners.Add(centre + (Shape.Direction(angle - 15) * 35));
            corners.Add(centre + (Shape.Direction(angle - 9) * 47));
            corners.Add(centre + (Shape.Direction(angle + 9) * 47));
            corners.Add(centre + (Shape.Direction(angle + 15) * 35));
        }
        // Growing by 3 comes before the hole is cut, so the hole keeps its radius of 15.
        return Shape.Polygon(corners).Grow(3).Subtract(Shape.Circle(centre, 15));
    }

    /// <summary>
    /// Both arcs are centred on 90 degrees (50 + 80 / 2 and 45 + 90 / 2). Their bands cover radii
    /// 15.5 to 24.5 and 31.5 to 40.5, leaving a gap of 7 between the waves.
    /// </summary>
    private static Shape SoundWaves() =>
        Speaker().Union(ArtShapes.ArcBand(new(62, 64), 20, 9, 50, 80)).Union(ArtShapes.ArcBand(new(62, 64), 36, 9, 45, 90));

    private static Shape Speaker() =>
        Shape.Polygon([new(22, 50), new(40, 50), new(62, 30), new(62, 98), new(40, 78), new(22, 78)]).Grow(3);

    private static Shape Notes()
    {
        var heads = Shape.Ellipse(new(42, 92), new(14, 10), -20).Union(Shape.Ellipse(new(86, 82), new(14, 10), -20));
        var stems = Shape.Rect(49, 34, 8, 56).Union(Shape.Rect(93, 24, 8, 56));
        // The beam spans the outer edges of the stems, 49 to 101, and covers their square tops;
        // its slope follows the second note, which sits 10 higher.
        var beam = Shape.Polygon([new(49, 30), new(101, 18), new(101, 34), new(49, 46)]);
        return heads.Union(stems).Union(beam);
    }

    /// <summary>A symbol struck through, with a clear gap either side of the stroke.</summary>
    private static Shape Slashed(Shape shape)
    {
        var slash = Shape.Line(new(24, 24), new(104, 104), 10);
        // The widened stroke is cut away first and the stroke itself added after; the other way
        // round, the cut would remove the stroke too.
        return shape.Subtract(slash.Grow(6)).Union(slash);
    }

    private static Shape Phone()
    {
        var body = Shape.RoundedRect(42, 20, 44, 88, 10);
        var screen = Shape.RoundedRect(49, 30, 30, 60, 3);
        return body.Subtract(screen).Union(Shape.Circle(new(64, 98), 4));
    }

    private static Shape Monitor()
    {
        var screen = Shape.RoundedRect(28, 30, 72, 52, 8).Subtract(Shape.RoundedRect(36, 38, 56, 36, 3));
        // The stand ends at 94 and the foot starts at 92, so they overlap and read as one piece.
        return screen.Union(Shape.Rect(58, 82, 12, 12)).Union(Shape.RoundedRect(42, 92, 44, 9, 4));
    }

    private static Shape House()
    {
        var roof = Shape.Polygon([new(64, 22), new(108, 62), new(96, 62), new(96, 104), new(32, 104), new(32, 62), new(20, 62)]).Grow(3);
        // The door reaches 108, past the wall's grown base at 107, so it opens through the bottom
        // edge.
        return roof.Subtract(Shape.RoundedRect(54, 74, 20, 34, 4));
    }

    private static Shape Camera()
    {
        var body = Shape.RoundedRect(16, 38, 66, 52, 12);
        // Growing by 3 moves the lens's left edge from 84 to 81, just inside the body's right edge
        // at 82, so the two join.
        var lens = Shape.Polygon([new(84, 56), new(108, 42), new(108, 86), new(84, 72)]).Grow(3);
        var play = Shape.Polygon([new(42, 52), new(60, 64), new(42, 76)]).Grow(1);
        return body.Subtract(play).Union(lens);
    }
}
