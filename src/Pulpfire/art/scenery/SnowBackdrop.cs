/*
 * Paints a winter scene from back to front, since later fills cover earlier ones: sky, far ridge
 * with small pines, nearer ridge with two large ones, vignette last. The layout is fixed
 * coordinates, y growing downwards. FrostedPine has Scenery draw the tree first and then lays snow
 * on it, so its fractions of the height must stay in step with that tree.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>The second map stretch: snowy hills and frosted pines under a pale winter sky.</summary>
internal static class SnowBackdrop
{
    public static void Paint(Painter p)
    {
        Scenery.Sky(p, new ColourStop(0, Colour.Hex("#9fd0f5")), new ColourStop(0.65f, Colour.Hex("#eef8ff")));
        Scenery.Glow(p, new Vector2(200, 90), 140, Colour.White, 0.6f);
        Scenery.Sprinkle(p, 5, 40, (0, 0, Scenery.Width, Scenery.Height), 1.5f, Colour.White);
        var far = Scenery.Ridge(340, (12, 240, 1.1f), (4, 80, 0.2f));
        Scenery.Land(p, far, 322, Colour.White, Colour.Hex("#cfe4f5"));
        foreach (var (x, height) in new (float, float)[] { (30, 40), (60, 30), (200, 36), (228, 46) })
        {
            FrostedPine(p, new Vector2(x, 350), height);
        }
        var near = Scenery.Ridge(396, (8, 300, 2.8f), (3, 70, 1.5f));
        Scenery.Land(p, near, 384, Colour.White, Colour.Hex("#bcd8f0"));
        FrostedPine(p, new Vector2(12, 420), 90);
        FrostedPine(p, new Vector2(258, 424), 84);
        Scenery.Vignette(p, Colour.Hex("#4a7ab0"), 0.25f);
    }

    public static void FrostedPine(Painter p, Vector2 foot, float height)
    {
        Scenery.Pine(p, foot, height, Colour.Hex("#4f9a8a"), Colour.Hex("#2f6a6a"));
        for (var tier = 0; tier < 3; tier++)
        {
            // The three caps narrow up the tree: at height 90 their tips sit 48.6, 70.2 and 91.8
            // above the foot, with half-widths of about 12.2, 9.3 and 6.5.
            var top = foot.Y - (height * 0.54f) - (tier * height * 0.24f);
            var half = height * (0.3f - (tier * 0.07f)) * 0.45f;
            p.Fill(Shape.Polygon([new(foot.X, top), new(foot.X + half, top + (height * 0.19f)), new(foot.X, top + (height * 0.15f)), new(foot.X - half, top + (height * 0.19f))]).Grow(1),
                Colour.White.WithAlpha(0.95f));
        }
    }
}
