/*
 * Builds a jungle edge in layers from far to near: sky and clouds, a bank of bushes, a palm, two
 * rows of leaves, flowers, and a vignette over the lot. Shapes are placed by fixed tables and
 * simple arithmetic, with no random source, so the layout is the same on each call. Leaf and
 * Flower draw one item each from the position and size Paint hands them, and the order of the
 * tables decides what overlaps what.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>A bright lagoon sky over a jungle edge: bushes, a palm at the side, big leaves and flowers at the bottom.</summary>
internal static class TropicalBackdrop
{
    public static void Paint(Painter p)
    {
        const int w = Scenery.Width;
        Scenery.Sky(p, new ColourStop(0, Colour.Hex("#35c9cf")), new ColourStop(0.6f, Colour.Hex("#c4f6e8")), new ColourStop(1, Colour.Hex("#9fe8c4")));
        Scenery.Glow(p, new Vector2(150, 110), 180, Colour.Hex("#fffbe0"), 0.6f);
        Scenery.Cloud(p, new Vector2(200, 84), 24, 0.6f);
        Scenery.Cloud(p, new Vector2(80, 210), 18, 0.45f);

        // The rectangle fills the bank below the bumps, and joining the circles to it first lets
        // one gradient run across the whole mass instead of restarting in each bush.
        var bushes = Shape.Rect(-10, 372, w + 20, 120);
        for (var x = -10f; x < w + 20; x += 26)
        {
            // The remainders vary height and radius without a random source. At x = 16 the circle
            // is centred at y 380 with radius 20, at x = 42 at 382 with radius 26. A negative x
            // gives negative remainders in C#, so the first circle, at -10, is centred at 367 with
            // radius 14.
            bushes = bushes.Union(Shape.Circle(new Vector2(x, 372 + ((x * 17) % 11)), 20 + ((x * 7) % 8)));
        }
        p.Fill(bushes, LinearGradient.Vertical(350, 480, Colour.Hex("#8fe0a0"), Colour.Hex("#2f8a4a")));

        var trunk = Shape.Polyline([new(-4, 420), new(10, 330), new(30, 250)], 9);
        p.Fill(trunk, new LinearGradient(new Vector2(0, 0), new Vector2(30, 0), Colour.Hex("#c98a4a"), Colour.Hex("#8a5a2a")));
        // Must match the last point of the trunk line, or the fronds come away from the trunk.
        var crown = new Vector2(30, 250);
        foreach (var (angle, droop) in new (float, float)[] { (-60, 0.45f), (-20, 0.3f), (20, 0.25f), (55, 0.4f), (95, 0.6f), (140, 0.6f) })
        {
            var frond = Scenery.Frond(crown, angle, 62, droop, 14);
            p.Fill(frond, LinearGradient.Vertical(220, 300, Colour.Hex("#5fd45a"), Colour.Hex("#2a9a3a")));
        }
        p.FillCircle(crown + new Vector2(-2, 6), 4, Colour.Hex("#8a5a2a"));
        p.FillCircle(crown + new Vector2(5, 5), 4, Colour.Hex("#7a4a22"));

        var back = new Swatch(Colour.Hex("#4fc25a"), Colour.Hex("#2a9a4a"), Colour.Hex("#16683a"));
        var front = new Swatch(Colour.Hex("#9ff07a"), Colour.Hex("#4fc23a"), Colour.Hex("#2a8a2a"));
        // Back leaves come first in the table because painting follows its order; a front leaf
        // listed earlier would be covered by the darker row.
        foreach (var (x, angle, length, swatch) in new (float, float, float, Swatch)[]
        {
            (-20, 30, 150, back), (50, 8, 120, back), (120, -12, 100, back), (160, 14, 100, back), (226, -10, 120, back), (290, -32, 150, back),
            (-24, 62, 130, front), (60, 30, 110, front), (210, -30, 110, front), (294, -64, 130, front),
        })
        {
            Leaf(p, new Vector2(x, 496), angle, length, swatch);
        }
        foreach (var (x, y, size) in new (float, float, float)[] { (40, 404, 1), (232, 398, 1.1f), (136, 430, 0.8f) })
        {
            Flower(p, new Vector2(x, y), size);
        }
        Scenery.Vignette(p, Colour.Hex("#0f5a4a"), 0.25f);
    }

    /// <summary>A broad leaf rising from below the bottom edge and bending over, with a pale midrib.</summary>
    private static void Leaf(Painter p, Vector2 stem, float angle, float length, Swatch swatch)
    {
        const float droop = 0.35f;
        var leaf = Scenery.Frond(stem, angle, length, droop, length * 0.36f);
        p.Fill(leaf.Move(new Vector2(3, 4)), Palette.Ink.WithAlpha(0.15f));
        // The light is centred 0.7 of the length out along the starting angle, so the leaf darkens
        // towards its stem. For length 150 that is 105 pixels out with a radius of 120, which puts
        // the stem almost at the dark end.
        p.Fill(leaf, new RadialGradient(stem + (Shape.Direction(angle) * length * 0.7f), length * 0.8f, swatch.Light, swatch.Dark));
        // The midrib is a second, very thin frond from the same stem and angle. It is cut to 0.92
        // of the length so that it stops short of the tip.
        p.Fill(Scenery.Frond(stem, angle, length * 0.92f, droop * 1.05f, 2.2f), swatch.Light.WithAlpha(0.8f));
    }

    private static void Flower(Painter p, Vector2 centre, float size)
    {
        for (var i = 0; i < 5; i++)
        {
            var angle = i * 72f;
            // At size 1 a petal is centred 7 out and is 8.5 long each way, so it reaches 1.5 past
            // the flower's centre. The petals therefore meet there, and the disc painted last
            // covers the join.
            p.FillEllipse(centre + (Shape.Direction(angle) * 7 * size), new Vector2(5.5f, 8.5f) * size, angle, Colour.Hex("#ff4f72"));
            p.FillEllipse(centre + (Shape.Direction(angle) * 5 * size), new Vector2(2.5f, 4) * size, angle, Colour.Hex("#ff9aae"));
        }
        p.FillCircle(centre, 3 * size, Colour.Hex("#ffe04a"));
    }
}
