/*
 * Paints a fiery layer meant to lie over another background, so it uses translucent fills and no
 * sky. Paint lays the heat tints, then three calls to Row, tallest first so the shorter, brighter
 * rows stand in front, and last the sparks. One random source runs through the rows and sparks in
 * that order, so adding, removing or moving a draw changes what follows it. Row shapes each flame
 * with Tongue.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>The hot super weapon's look over the background: translucent flames rising from the bottom edge.</summary>
internal static class HotOverlay
{
    public static void Paint(Painter p)
    {
        const int w = Scenery.Width;
        const int h = Scenery.Height;
        p.FillRect(0, 0, w, h, LinearGradient.Vertical(160, h,
            new ColourStop(0, Colour.Hex("#ff5a1f").WithAlpha(0)), new ColourStop(0.6f, Colour.Hex("#ff5a1f").WithAlpha(0.22f)), new ColourStop(1, Colour.Hex("#d01f0f").WithAlpha(0.55f))));
        p.FillRect(0, 0, 40, h, new LinearGradient(Vector2.Zero, new Vector2(40, 0), Colour.Hex("#ff6a1f").WithAlpha(0.22f), Colour.Hex("#ff6a1f").WithAlpha(0)));
        p.FillRect(w - 40, 0, 40, h, new LinearGradient(new Vector2(w, 0), new Vector2(w - 40, 0), Colour.Hex("#ff6a1f").WithAlpha(0.22f), Colour.Hex("#ff6a1f").WithAlpha(0)));

        var random = new GameRandom(12);
        Row(p, random, 150, 34, Colour.Hex("#e0240f"), Colour.Hex("#ff7a1f"), 0.7f);
        Row(p, random, 100, 26, Colour.Hex("#ff6a1f"), Colour.Hex("#ffc02f"), 0.8f);
        Row(p, random, 56, 18, Colour.Hex("#ffb02f"), Colour.Hex("#fff07a"), 0.9f);
        for (var i = 0; i < 18; i++)
        {
            var at = new Vector2(random.Range(6f, w - 6f), random.Range(200f, h - 60f));
            p.FillCircle(at, 3.5f, Colour.Hex("#ff9a2f").WithAlpha(0.25f));
            p.FillCircle(at, random.Range(0.8f, 1.8f), Colour.Hex("#fff0a0").WithAlpha(0.85f));
        }
    }

    /// <summary>One row of flame tongues along the bottom, each leaning and flickering its own way.</summary>
    private static void Row(Painter p, GameRandom random, float height, float width, Colour root, Colour tip, float alpha)
    {
        // Starting left of the canvas and running past its right side keeps both edges covered. A
        // width of 34 gives 13 flames, 25.5 apart.
        for (var x = -width * 0.3f; x < Scenery.Width + width; x += width * 0.75f)
        {
            var tall = height * random.Range(0.6f, 1.15f);
            var sway = random.Range(-width * 0.6f, width * 0.6f);
            // The root lies 6 below the canvas, which hides the flat base of the flame.
            var flame = Tongue(new Vector2(x, Scenery.Height + 6), width * random.Range(0.8f, 1.1f), tall, sway);
            var top = Scenery.Height - tall;
            // With no offset the shadow spreads evenly around the flame and acts as a glow.
            p.DropShadow(flame, Vector2.Zero, width * 0.6f, root.WithAlpha(alpha * 0.35f));
            p.Fill(flame, LinearGradient.Vertical(top, Scenery.Height,
                new ColourStop(0, tip.WithAlpha(0)), new ColourStop(0.35f, tip.WithAlpha(alpha * 0.8f)), new ColourStop(1, root.WithAlpha(alpha))));
        }
    }

    private static Shape Tongue(Vector2 root, float width, float height, float sway)
    {
        const int steps = 12;
        var corners = new Vector2[(steps * 2) + 1];
        for (var i = 0; i <= steps; i++)
        {
            var t = (float)i / steps;
            // The power narrows the flame to nothing at the tip, while the root factor pinches the
            // base to about 0.59 of the width.
            var half = width * 0.5f * MathF.Pow(1 - t, 0.65f) * MathF.Sqrt(MathF.Min(1, 0.35f + (t * 3)));
            // Sway grows with the square of t, so the base stays put and the bend gathers near the
            // tip.
            var middle = new Vector2(root.X + (sway * t * t) + (MathF.Sin(t * 6) * width * 0.08f), root.Y - (height * t));
            corners[i] = middle - new Vector2(half, 0);
            // The right side is stored backwards so the outline runs up one side and down the
            // other. At the tip both sides write index 12 with the same point, as half is 0 there.
            corners[(steps * 2) - i] = middle + new Vector2(half, 0);
        }
        return Shape.Polygon(corners);
    }
}
