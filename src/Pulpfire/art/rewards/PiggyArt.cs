/*
 * Draws the piggy bank's sprites, with one pig painter behind the empty, full and icon pictures.
 * PaintPigAt works in offsets from a centre and multiplies lengths by a scale, so the icon is the
 * same pig at half size. The full flag adds a glow behind the pig, smiling eyes and gems from
 * DailyArt on top. The bar's two sprites share one canvas size, so they line up when laid over
 * each other at the same place.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>The piggy bank's pictures: the pig empty and full, its bar, and the badges of a filling and a full bank.</summary>
public static class PiggyArt
{
    private const int Size = 256;

    public static Sprite Empty { get; } = new("Piggy.Empty", Size, Size, p => PaintPig(p, full: false));

    public static Sprite Full { get; } = new("Piggy.Full", Size, Size, p => PaintPig(p, full: true));

    /// <summary>The pig's small face for the home panel's round button.</summary>
    public static Sprite Icon { get; } = new("Piggy.Icon", 128, 128, p => PaintPigAt(p, new Vector2(64, 68), 0.5f, full: false));

    /// <summary>The bar's groove.</summary>
    public static Sprite BarBack { get; } = new("Piggy.BarBack", 512, 64, p =>
    {
        var groove = Shape.RoundedRect(4, 4, 504, 52, 26);
        p.Fill(groove, Palette.Ink.WithAlpha(0.82f));
        p.Fill(groove.Subtract(groove.Move(new Vector2(0, 6))), Palette.Ink.WithAlpha(0.4f));
    });

    /// <summary>The bar's diamond-blue fill, cut from the left by the fill amount.</summary>
    public static Sprite BarFill { get; } = new("Piggy.BarFill", 512, 64, p =>
    {
        // Sits 6 inside the groove on all sides, and its corner radius of 20 is the groove's 26
        // less the same 6, which keeps the rounded ends parallel.
        var fill = Shape.RoundedRect(10, 10, 492, 40, 20);
        p.Fill(fill, LinearGradient.Vertical(10, 50, Palette.Gem.Light, Palette.Gem.Dark));
        p.Fill(Shape.RoundedRect(22, 14, 468, 10, 5), Colour.White.WithAlpha(0.5f));
    });

    public static Sprite FullBadge { get; } = new("Piggy.FullBadge", 256, 96, p =>
    {
        var badge = Shape.RoundedRect(8, 8, 240, 70, 35);
        Gloss.Face(p, badge, 8, Palette.Strawberry);
    });

    public static Sprite QuestionBadge { get; } = new("Piggy.QuestionBadge", 128, 128, p =>
    {
        var badge = Shape.Circle(new Vector2(64, 60), 50);
        Gloss.Solid(p, badge, Palette.Blueberry, 5);
        // One stroke makes the hook and the stem down to y 72; the dot's top at 81 leaves a gap
        // below it.
        p.StrokePolyline([new(48, 48), new(52, 36), new(64, 32), new(76, 36), new(80, 48), new(64, 60), new(64, 72)], 10, Colour.White);
        p.FillCircle(new Vector2(64, 88), 7, Colour.White);
    });

    private static void PaintPig(Painter p, bool full) => PaintPigAt(p, new Vector2(128, 136), 1, full);

    private static void PaintPigAt(Painter p, Vector2 c, float s, bool full)
    {
        var pink = new Swatch(Colour.Hex("#ffd0dc"), Colour.Hex("#ff8fb0"), Colour.Hex("#d9587f"));
        // Turns an offset from the pig's centre into a canvas point: for the icon, x -58 becomes
        // 64 - 29 = 35. Widths, radii and rims passed directly must be multiplied by s as well, or
        // they would be too heavy on the icon.
        Vector2 At(float x, float y) => c + (new Vector2(x, y) * s);
        if (full)
        {
            p.FillCircle(c, 120 * s, new RadialGradient(c, 120 * s, Palette.Gem.Light.WithAlpha(0.8f), Palette.Gem.Light.WithAlpha(0)));
        }
        // The legs come before the body, which hides their tops. At the middle of a leg the body
        // ends about 64 below the centre and the leg at 84, so some 20 shows as a foot.
        var legs = Shape.RoundedRect(At(-62, 40).X, At(-62, 40).Y, 28 * s, 44 * s, 10 * s)
            .Union(Shape.RoundedRect(At(34, 40).X, At(34, 40).Y, 28 * s, 44 * s, 10 * s));
        Gloss.Solid(p, legs, pink, 4 * s);
        var body = Shape.Ellipse(c, new Vector2(96, 74) * s);
        // The ears' lower corners fall inside the body's ellipse, so painting the body afterwards
        // joins them to the head without a seam.
        var ears = Shape.Polygon([At(-58, -52), At(-30, -96), At(-14, -62)]).Union(Shape.Polygon([At(14, -62), At(30, -96), At(58, -52)]));
        Gloss.Solid(p, ears, pink, 4 * s);
        Gloss.Solid(p, body, pink, 5 * s);
        p.Fill(Shape.Rect(At(-26, -70).X, At(-26, -70).Y, 52 * s, 12 * s), Palette.Cocoa);
        var snout = Shape.Ellipse(At(0, 14), new Vector2(34, 24) * s);
        p.Fill(snout.Grow(3 * s), pink.Edge);
        p.Fill(snout, pink.Light);
        p.FillEllipse(At(-11, 14), new Vector2(6, 9) * s, 0, pink.Dark);
        p.FillEllipse(At(11, 14), new Vector2(6, 9) * s, 0, pink.Dark);
        foreach (var x in new[] { -40f, 40f })
        {
            if (full)
            {
                // Happy eyes, closed in a smile.
                p.Fill(ArtShapes.ArcBand(At(x, -10), 12 * s, 5 * s, -70, 140), Palette.Ink);
            }
            else
            {
                p.FillCircle(At(x, -16), 10 * s, Palette.Ink);
                p.FillCircle(At(x - 3, -19), 3.5f * s, Colour.White);
            }
        }
        p.FillEllipse(At(-60, 8), new Vector2(12, 7) * s, 0, pink.Dark.WithAlpha(0.35f));
        p.FillEllipse(At(60, 8), new Vector2(12, 7) * s, 0, pink.Dark.WithAlpha(0.35f));
        p.Highlight(body, 8 * s, 0.45f);
        if (full)
        {
            // The top gem is centred at y 40 on the full-size canvas and, rim included, reaches up
            // to about 19, so it stays within the picture. The side gems follow it and their rims
            // lap over its edge.
            DailyArt.Gem(p, At(0, -96), 0.5f * s);
            DailyArt.Gem(p, At(-34, -84), 0.35f * s);
            DailyArt.Gem(p, At(34, -84), 0.35f * s);
        }
    }
}
