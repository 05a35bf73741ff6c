/*
 * Paints an orchard in which the trees stand on the far hill and the near hill fills the
 * foreground. Each tree is drawn by Scenery.RoundTree, and its apples are then scattered over the
 * crown.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>Blue sky over green hills planted with apple trees.</summary>
internal static class OrchardBackdrop
{
    public static void Paint(Painter p)
    {
        Scenery.Sky(p, new ColourStop(0, Colour.Hex("#7cc8f5")), new ColourStop(0.7f, Colour.Hex("#d6f1ff")));
        Scenery.Glow(p, new Vector2(220, 70), 140, Colour.Hex("#fff7c8"), 0.8f);
        Scenery.Cloud(p, new Vector2(60, 110), 34, 0.85f);
        Scenery.Cloud(p, new Vector2(200, 200), 26, 0.7f);

        var far = Scenery.Ridge(338, (10, 260, 0.5f), (5, 90, 1.7f));
        Scenery.Land(p, far, 320, Colour.Hex("#b6e67a"), Colour.Hex("#7fc24a"));
        var apples = Colour.Hex("#ef3f45");
        foreach (var (x, y, size) in new (float, float, float)[] { (30, 350, 34), (100, 342, 28), (170, 346, 30), (240, 350, 36) })
        {
            Scenery.RoundTree(p, new Vector2(x, y), size, Palette.Lime, Palette.Cocoa);
            // Seeding from x gives each tree its own repeatable apples; moving a tree sideways
            // rearranges them.
            var random = new GameRandom((int)x);
            for (var i = 0; i < 4; i++)
            {
                // The 0.95 matches the crown centre in RoundTree. The largest offset is about 0.47
                // of the size, inside the crown's 0.48 radius, so apple centres stay on the
                // leaves.
                var at = new Vector2(x + random.Range(-size * 0.4f, size * 0.4f), y - (size * 0.95f) + random.Range(-size * 0.25f, size * 0.25f));
                p.FillCircle(at, 2.6f, apples);
                p.FillCircle(at - new Vector2(0.8f), 0.9f, Colour.White.WithAlpha(0.7f));
            }
        }
        var near = Scenery.Ridge(392, (8, 300, 2.2f), (3, 70, 0.3f));
        Scenery.Land(p, near, 380, Colour.Hex("#8fdc4e"), Colour.Hex("#3f9a22"));
        Scenery.Sprinkle(p, 11, 24, (0, 410, Scenery.Width, Scenery.Height), 1.6f, Colour.Hex("#fff27d"));
        Scenery.Vignette(p, Colour.Hex("#2f6f3a"), 0.25f);
    }
}
