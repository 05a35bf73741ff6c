/*
 * Paints a lake whose waterline, shore, ties the layers together. Mountains, bank and pines are
 * drawn down to or slightly past that line, and the water then covers their lower edges. A faint
 * green strip and pale ripples finish the surface.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>Snow-capped mountains mirrored in a calm lake.</summary>
internal static class LakeBackdrop
{
    public static void Paint(Painter p)
    {
        const int w = Scenery.Width;
        const int h = Scenery.Height;
        Scenery.Sky(p, new ColourStop(0, Colour.Hex("#86cdf7")), new ColourStop(0.65f, Colour.Hex("#e4f6ff")));
        Scenery.Cloud(p, new Vector2(190, 100), 28, 0.75f);
        Scenery.Cloud(p, new Vector2(50, 190), 22, 0.6f);

        const float shore = 352;
        Mountain(p, new Vector2(70, 262), 110, shore);
        Mountain(p, new Vector2(200, 244), 130, shore);
        p.FillRect(0, shore - 10, w, 12, Colour.Hex("#5aa86a"));
        for (var x = 4f; x < w; x += 13)
        {
            // The remainder varies the height between 22 and 31: x 4 gives 30, x 17 gives 31 and x
            // 30 gives 22.
            Scenery.Pine(p, new Vector2(x, shore + 2), 22 + ((x * 7) % 10), Colour.Hex("#4f9a5a"), Colour.Hex("#2f6a42"));
        }
        p.FillRect(0, shore, w, h - shore, LinearGradient.Vertical(shore, h, Colour.Hex("#7cc6ea"), Colour.Hex("#2f86c0")));
        p.FillRect(0, shore, w, 18, Colour.Hex("#3f8a5a").WithAlpha(0.25f));
        for (var i = 0; i < 9; i++)
        {
            var y = shore + 22 + (i * 12);
            // The start stays below 200 and the width below 70, so no ripple crosses the right
            // edge at 270.
            p.FillRoundedRect(20 + ((i * 67) % 180), y, 40 + ((i * 13) % 30), 2, 1, Colour.White.WithAlpha(0.4f));
        }
        Scenery.Vignette(p, Colour.Hex("#1f5a8a"), 0.22f);
    }

    private static void Mountain(Painter p, Vector2 peak, float half, float foot)
    {
        var body = Shape.Polygon([new(peak.X - half, foot), peak, new(peak.X + half, foot)]).Grow(2);
        p.Fill(body, LinearGradient.Vertical(peak.Y, foot, Colour.Hex("#a7b8d8"), Colour.Hex("#7f92bc")));
        p.Fill(Shape.Polygon([peak, new(peak.X + half, foot), new(peak.X, foot)]), Colour.Hex("#5a6a9a").WithAlpha(0.25f));
        var cap = (foot - peak.Y) * 0.3f;
        var spread = half * 0.3f;
        // Using 0.3 of both height and half width puts the outer snow corners on the slopes. For
        // the first peak the cap is 27 deep and 33 to each side. The points at 0.8 of the depth
        // make the ragged lower edge.
        p.Fill(Shape.Polygon([peak, new(peak.X + spread, peak.Y + cap), new(peak.X + (spread * 0.4f), peak.Y + (cap * 0.8f)),
            new(peak.X, peak.Y + cap), new(peak.X - (spread * 0.5f), peak.Y + (cap * 0.8f)), new(peak.X - spread, peak.Y + cap)]).Grow(1.5f), Colour.White);
    }
}
