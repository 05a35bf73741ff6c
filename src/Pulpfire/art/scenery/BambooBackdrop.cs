/*
 * Paints the bamboo scene from back to front, so each fill covers part of what came before. Paint
 * is a stateless recipe passed to Scenery.Backdrop. It draws faint stalks, hides their feet behind
 * the ground, then sets solid stalks and leaves in front.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>A misty green grove with bamboo stalks at either side.</summary>
internal static class BambooBackdrop
{
    public static void Paint(Painter p)
    {
        const int h = Scenery.Height;
        Scenery.Sky(p, new ColourStop(0, Colour.Hex("#cdeec0")), new ColourStop(0.6f, Colour.Hex("#f0f9e0")), new ColourStop(1, Colour.Hex("#d5edb6")));
        Scenery.Glow(p, new Vector2(135, 140), 200, Colour.White, 0.55f);
        foreach (var (x, width, alpha) in new (float, float, float)[] { (62, 9, 0.3f), (205, 8, 0.3f), (96, 6, 0.18f), (176, 6, 0.18f) })
        {
            Stalk(p, x, width, Colour.Hex("#8fcf6a").WithAlpha(alpha));
        }
        var ground = Scenery.Ridge(420, (5, 200, 1), (2, 50, 2));
        // The two waves move the crest at most 5 + 2 around 420, so it stays between 413 and 427,
        // and the gradient can start just above it at 410.
        Scenery.Land(p, ground, 410, Colour.Hex("#a8dc6a"), Colour.Hex("#5fa83a"));
        foreach (var (x, width) in new (float, float)[] { (10, 14), (36, 12), (236, 14), (262, 12) })
        {
            Stalk(p, x, width, Colour.Hex("#5fae3c"));
        }
        foreach (var (x, y, angle) in new (float, float, float)[] { (28, 120, 60), (18, 260, 115), (48, 200, 70), (244, 90, -65), (226, 230, -110), (252, 330, -70) })
        {
            // The centre is pushed out along the angle so that (x, y) marks the stem end of the
            // leaf, not its middle.
            var leaf = Shape.Ellipse(new Vector2(x, y) + (Shape.Direction(angle) * 14), new Vector2(4.5f, 16), angle);
            p.Fill(leaf, Colour.Hex("#6ec24a"));
            p.Fill(Shape.Ellipse(new Vector2(x, y) + (Shape.Direction(angle) * 13), new Vector2(1, 13), angle), Colour.Hex("#9be070"));
        }
        p.FillRect(0, h - 20, Scenery.Width, 20, Colour.Hex("#4f9a32").WithAlpha(0.4f));
        Scenery.Vignette(p, Colour.Hex("#3f7a2a"), 0.3f);
    }

    private static void Stalk(Painter p, float x, float width, Colour colour)
    {
        // Alpha is put back after blending, so the joints of a faint stalk stay as faint as the
        // stalk.
        var light = Colour.Lerp(colour, Colour.White, 0.3f) with { A = colour.A };
        var dark = Colour.Lerp(colour, Palette.Ink, 0.3f) with { A = colour.A };
        p.FillRect(x - (width / 2), -5, width, Scenery.Height + 10, new LinearGradient(new Vector2(x - (width / 2), 0), new Vector2(x + (width / 2), 0), light, colour));
        // The remainder staggers the joints between stalks: x 62 starts at 49, x 205 at 39.
        for (var joint = 38f + (x % 17); joint < Scenery.Height; joint += 72)
        {
            p.FillRoundedRect(x - (width / 2) - 1, joint, width + 2, 3.5f, 1.7f, dark);
        }
    }
}
