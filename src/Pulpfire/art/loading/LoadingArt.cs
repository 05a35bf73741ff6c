/*
 * Supplies the loading screen's sprites, each made from a name, a pixel size and one of the
 * private paint methods. The backdrop method uses two helpers for its fruit slices and drops; the
 * others draw everything themselves. The bar comes as two sprites, a frame with an empty trough
 * and the juice to lie in it. Shapes are layered by drawing order, and many positions are literals
 * chosen for the size constants, so a change of size means revisiting the numbers in the matching
 * paint method.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art.Loading;

/// <summary>The loading screen's pictures: a sunburst backdrop, a citrus wheel to spin, and a juice bar with its trough.</summary>
public static class LoadingArt
{
    private const int BackdropWidth = 270;
    private const int BackdropHeight = 480;
    private const int WheelSize = 256;
    private const int BarWidth = 512;
    private const int FrameHeight = 128;
    private const int FillHeight = 80;

    /// <summary>Where the fruit spins on the backdrop, in its pixels: the centre of the rays.</summary>
    private static readonly Vector2 _burstCentre = new(BackdropWidth / 2f, 150);

    /// <summary>
    /// Static initialisers run from top to bottom, so _burstCentre above is already set when this
    /// sprite is made.
    /// </summary>
    public static Sprite Backdrop { get; } = new("LoadingArt.Backdrop", BackdropWidth, BackdropHeight, PaintBackdrop);

    public static Sprite CitrusWheel { get; } = new("LoadingArt.CitrusWheel", WheelSize, WheelSize, PaintCitrusWheel);

    /// <summary>The bar's dark trough in a glossy frame; the juice lies in it, 468 by 72 of its 512 by 128 pixels, centred 2 above the middle.</summary>
    public static Sprite BarFrame { get; } = new("LoadingArt.BarFrame", BarWidth, FrameHeight, PaintBarFrame);

    /// <summary>The juice itself, cut from the left as the count grows.</summary>
    public static Sprite BarFill { get; } = new("LoadingArt.BarFill", BarWidth, FillHeight, PaintBarFill);

    private static void PaintBackdrop(Painter p)
    {
        p.FillRect(0, 0, BackdropWidth, BackdropHeight, LinearGradient.Vertical(0, BackdropHeight,
            new ColourStop(0, Colour.Hex("#ffc247")), new ColourStop(0.45f, Colour.Hex("#ff7a2e")), new ColourStop(1, Colour.Hex("#e3325e"))));
        // Rays 15 degrees wide on a 30 degree step leave as much bare as lit. The radius of 560
        // overshoots the furthest corner, about 357 pixels from the centre, so the rays' ends
        // never show.
        for (var i = 0; i < 12; i++)
        {
            p.FillSector(_burstCentre, 560, i * 30, 15, Colour.White.WithAlpha(0.07f));
        }
        p.FillCircle(_burstCentre, 150, new RadialGradient(_burstCentre, 150, Colour.Hex("#fff3b0").WithAlpha(0.7f), Colour.Hex("#fff3b0").WithAlpha(0)));

        // Slices and drops round the edges, faint, so the screen reads as juice without crowding the count.
        Slice(p, new Vector2(-10, 40), 62, 20, Palette.Lime);
        // The centre lies 12 pixels beyond the right edge, so the picture's border cuts the slice.
        Slice(p, new Vector2(282, 300), 70, 200, Palette.Strawberry);
        Slice(p, new Vector2(12, 470), 58, 150, Palette.Lemon);
        var drops = new (float X, float Y, float R)[] { (232, 56, 9), (40, 250, 7), (214, 420, 11), (120, 455, 6), (250, 170, 5), (24, 350, 10) };
        foreach (var (x, y, r) in drops)
        {
            Drop(p, new Vector2(x, y), r);
        }
    }

    /// <summary>
    /// Draws half a fruit as three nested half discs, starting at angle turn. The steps in radius
    /// leave 7 pixels of rind and 4 of pith. The layers are translucent, so the flesh also takes
    /// colour from the two beneath it.
    /// </summary>
    private static void Slice(Painter p, Vector2 centre, float radius, float turn, Swatch swatch)
    {
        p.FillSector(centre, radius, turn, 180, swatch.Dark.WithAlpha(0.35f));
        p.FillSector(centre, radius - 7, turn, 180, Colour.White.WithAlpha(0.3f));
        p.FillSector(centre, radius - 11, turn, 180, swatch.Light.WithAlpha(0.4f));
    }

    private static void Drop(Painter p, Vector2 centre, float radius)
    {
        // The triangle's lower corners lie just inside the circle, at 0.995 of its radius, so the
        // sides run into it without a step. For radius 10 they are at 8.6 to each side and 5 up,
        // with the tip 23 up. Joining both into one shape matters because the fill is translucent:
        // two fills would show a brighter overlap.
        var drop = Shape.Circle(centre, radius).Union(Shape.Polygon([centre + new Vector2(-radius * 0.86f, -radius * 0.5f), centre + new Vector2(0, -radius * 2.3f), centre + new Vector2(radius * 0.86f, -radius * 0.5f)]));
        p.Fill(drop, Colour.White.WithAlpha(0.22f));
        p.FillCircle(centre + new Vector2(-radius * 0.35f, -radius * 0.2f), radius * 0.3f, Colour.White.WithAlpha(0.35f));
    }

    private static void PaintCitrusWheel(Painter p)
    {
        var centre = new Vector2(WheelSize / 2f, (WheelSize / 2f) - 4);
        var orange = Palette.Tangerine;
        Gloss.Solid(p, Shape.Circle(centre, 116), orange, 5);
        p.FillCircle(centre, 104, Palette.Cream);
        const int segments = 10;
        const float sweep = 360f / segments;
        for (var i = 0; i < segments; i++)
        {
            // Each segment gives up 2 degrees at both sides, so 32 of its 36 remain, then shrinks
            // by 2 pixels. The cream disc beneath shows through the gaps as the walls and, where
            // radius 14 is cut out, as the core.
            var segment = Shape.Sector(centre, 96, (i * sweep) + 2, sweep - 4).Subtract(Shape.Circle(centre, 14)).Grow(-2);
            p.Fill(segment, new RadialGradient(centre, 96,
                new ColourStop(0, orange.Light), new ColourStop(0.55f, orange.Base), new ColourStop(1, Colour.Lerp(orange.Base, orange.Dark, 0.4f))));
            // The half step finds the segment's middle: 18 degrees for the first, which spans 2 to
            // 34. The glint is turned by the same angle, so it sits alike in each segment.
            var mid = centre + (Shape.Direction((i + 0.5f) * sweep) * 60);
            p.FillEllipse(mid, new Vector2(5, 16), (i + 0.5f) * sweep, Colour.White.WithAlpha(0.4f));
        }
        p.FillCircle(centre, 12, Palette.Cream);
        p.Highlight(Shape.Circle(centre, 116), 8, 0.4f);
    }

    private static void PaintBarFrame(Painter p)
    {
        // The corner radius is half the height, 52 of 104, which makes the ends fully round; the
        // trough does the same with 36 of 72.
        var frame = Shape.RoundedRect(6, 12, BarWidth - 12, 104, 52);
        Gloss.Face(p, frame, 8, Palette.Gold);
        // The trough's 22 pixel margins and width of 468 add up to 512, so these literals must
        // follow any change of BarWidth.
        var trough = Shape.RoundedRect(22, 26, 468, 72, 36);
        p.Fill(trough.Grow(2), Palette.Gold.Edge);
        p.Fill(trough, LinearGradient.Vertical(26, 98, Colour.Hex("#5a2a14"), Colour.Hex("#86452a")));
        // Subtracting a copy lowered by 8 leaves a band along the upper edge, a shadow that makes
        // the trough look sunken.
        p.Fill(trough.Subtract(trough.Move(new Vector2(0, 8))), Palette.Ink.WithAlpha(0.45f));
    }

    private static void PaintBarFill(Painter p)
    {
        var juice = Shape.RoundedRect(2, 2, BarWidth - 4, FillHeight - 4, (FillHeight - 4) / 2f);
        var orange = Palette.Tangerine;
        p.Fill(juice, LinearGradient.Vertical(2, FillHeight - 2,
            new ColourStop(0, orange.Light), new ColourStop(0.5f, orange.Base), new ColourStop(1, orange.Dark)));
        // Stripes lean 40 pixels to the right on the way up, so the first starts at -40 for its
        // top to meet the left edge. A step of 44 with a width of 20 leaves 24 between them, and
        // the juice shape trims the ends.
        for (var x = -40f; x < BarWidth; x += 44)
        {
            var stripe = Shape.Polygon([new(x, FillHeight), new(x + 20, FillHeight), new(x + 60, 0), new(x + 40, 0)]);
            p.Fill(stripe.Intersect(juice), Colour.White.WithAlpha(0.18f));
        }
        var bubbles = new (float X, float Y, float R)[] { (60, 50, 6), (150, 30, 4), (250, 54, 7), (330, 26, 5), (420, 48, 6) };
        foreach (var (x, y, r) in bubbles)
        {
            p.FillCircle(new Vector2(x, y), r, Colour.White.WithAlpha(0.4f));
        }
        p.Highlight(juice, 5, 0.55f);
    }
}
