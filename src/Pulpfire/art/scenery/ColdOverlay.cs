/*
 * Paints a frosty layer meant to lie over another background, so its large fills stay translucent
 * and no sky is laid. Paint adds the edge frost, a faint blue tint and a row of icicles, then
 * calls Flake for snowflakes at fixed places.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>The cold super weapon's look over the background: translucent frost creeping in from the edges, icicles along the top.</summary>
internal static class ColdOverlay
{
    public static void Paint(Painter p)
    {
        const int w = Scenery.Width;
        const int h = Scenery.Height;
        var frost = Colour.Hex("#d8f4ff");
        // The frost starts 145 from the centre. The side edges are 135 away at mid-height and stay
        // clear there, while the corners, about 275 away, reach an alpha near 0.65.
        p.FillRect(0, 0, w, h, new RadialGradient(new Vector2(w / 2f, h / 2f), 290,
            new ColourStop(0.5f, frost.WithAlpha(0)), new ColourStop(0.8f, frost.WithAlpha(0.35f)), new ColourStop(1, Colour.White.WithAlpha(0.75f))));
        p.FillRect(0, 0, w, h, Colour.Hex("#7fd4ff").WithAlpha(0.08f));

        var random = new GameRandom(31);
        // Each round draws length, half width and then the step to the next icicle from one seeded
        // sequence, so an added draw changes the icicles after it.
        for (var x = 2f; x < w; x += random.Range(10f, 18f))
        {
            var length = random.Range(12f, 38f);
            var half = random.Range(3f, 5.5f);
            var icicle = Shape.Polygon([new(x - half, -2), new(x + half, -2), new(x + 0.5f, length)]).Grow(1);
            p.Fill(icicle, LinearGradient.Vertical(0, length, Colour.White.WithAlpha(0.9f), frost.WithAlpha(0.3f)));
            p.StrokeLine(new(x - (half * 0.4f), 2), new(x - 0.3f, length * 0.6f), 1, Colour.White.WithAlpha(0.8f));
        }
        foreach (var (x, y, size) in new (float, float, float)[] { (18, 70, 16), (252, 140, 13), (14, 300, 14), (256, 380, 18), (30, 440, 12), (240, 30, 10), (230, 460, 11), (8, 180, 9) })
        {
            Flake(p, new Vector2(x, y), size);
        }
    }

    private static void Flake(Painter p, Vector2 centre, float size)
    {
        var ice = Colour.White.WithAlpha(0.85f);
        for (var arm = 0; arm < 6; arm++)
        {
            var angle = arm * 60f;
            var tip = centre + (Shape.Direction(angle) * size);
            p.StrokeLine(centre, tip, 1.6f, ice);
            // With size 16 the fork sits 8.8 out and its twigs are 4.8 long, so they end short of
            // the tip.
            var fork = centre + (Shape.Direction(angle) * size * 0.55f);
            p.StrokeLine(fork, fork + (Shape.Direction(angle - 40) * size * 0.3f), 1.3f, ice);
            p.StrokeLine(fork, fork + (Shape.Direction(angle + 40) * size * 0.3f), 1.3f, ice);
        }
        p.FillCircle(centre, size * 0.15f, ice);
    }
}
