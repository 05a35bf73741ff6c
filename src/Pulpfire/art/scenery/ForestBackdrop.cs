/*
 * Paints a clearing between two bands of pines. The light shafts come right after the sky, so the
 * back hill covers their lower ends. Small pines follow on that hill, then the front land with
 * taller pines towards the sides, which leaves the middle open.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>The first map stretch: a sunlit clearing with pine woods below.</summary>
internal static class ForestBackdrop
{
    public static void Paint(Painter p)
    {
        Scenery.Sky(p, new ColourStop(0, Colour.Hex("#a6e0c0")), new ColourStop(0.6f, Colour.Hex("#e8f8d8")));
        foreach (var (x, lean) in new (float, float)[] { (40, 40), (120, 30), (210, 20) })
        {
            p.FillPolygon([new(x, -10), new(x + 30, -10), new(x + 30 + lean + 60, 380), new(x + lean, 380)], Colour.Hex("#fffbe0").WithAlpha(0.18f));
        }
        var back = Scenery.Ridge(330, (8, 200, 0.4f));
        Scenery.Land(p, back, 318, Colour.Hex("#8fcf8a"), Colour.Hex("#6aae6a"));
        for (var x = 0f; x < Scenery.Width + 10; x += 16)
        {
            // The remainder lowers each foot by 1 from tree to tree: 336, 337 and so on to 344,
            // then 336 again.
            Scenery.Pine(p, new Vector2(x, 336 + ((x * 13) % 9)), 46 + ((x * 7) % 14), Colour.Hex("#5aaa6a"), Colour.Hex("#3a7a4f"));
        }
        var front = Scenery.Ridge(390, (6, 260, 2));
        Scenery.Land(p, front, 380, Colour.Hex("#7fcf4a"), Colour.Hex("#3f8a2a"));
        foreach (var (x, height) in new (float, float)[] { (8, 96), (36, 70), (238, 80), (264, 104) })
        {
            Scenery.Pine(p, new Vector2(x, 400), height, Colour.Hex("#3f9a4a"), Colour.Hex("#1f6a3a"));
        }
        foreach (var (x, y) in new (float, float)[] { (70, 440), (200, 452) })
        {
            p.FillRect(x - 1.5f, y - 6, 3, 8, Palette.Cream);
            // The box keeps the upper half of the circle. For y 440 the cap spans 427 to 434, and
            // the stem starts at 434.
            p.Fill(Shape.Circle(new Vector2(x, y - 6), 7).Intersect(Shape.Rect(x - 8, y - 14, 16, 8)), Palette.Strawberry.Base);
            p.FillCircle(new Vector2(x - 2, y - 10), 1.5f, Colour.White);
        }
        Scenery.Vignette(p, Colour.Hex("#1f4a2a"), 0.3f);
    }
}
