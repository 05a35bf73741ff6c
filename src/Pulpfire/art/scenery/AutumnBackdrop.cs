/*
 * Layers the scene from back to front, with sky, glow and cloud first, then the far hill with its
 * trees, the near hill, scattered leaves, and a vignette that tints the finished picture.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>A golden afternoon over hills of orange and red trees.</summary>
internal static class AutumnBackdrop
{
    public static void Paint(Painter p)
    {
        Scenery.Sky(p, new ColourStop(0, Colour.Hex("#ffc27a")), new ColourStop(0.65f, Colour.Hex("#ffe9c2")));
        Scenery.Glow(p, new Vector2(190, 120), 170, Colour.Hex("#fff2c0"), 0.7f);
        Scenery.Cloud(p, new Vector2(70, 160), 26, 0.55f);

        var far = Scenery.Ridge(345, (12, 240, 0.8f), (4, 80, 2.4f));
        Scenery.Land(p, far, 325, Colour.Hex("#f0b060"), Colour.Hex("#d0803a"));
        var orange = new Swatch(Colour.Hex("#ffc04a"), Colour.Hex("#f58a1f"), Colour.Hex("#c8520c"));
        var red = new Swatch(Colour.Hex("#ff8a6a"), Colour.Hex("#e0452f"), Colour.Hex("#a52a1f"));
        var yellow = new Swatch(Colour.Hex("#fff080"), Colour.Hex("#f2c230"), Colour.Hex("#c08a10"));
        // The trees' feet lie between y 346 and 356, just below the far ridge's base line of 345,
        // so they need that land painted first.
        Scenery.RoundTree(p, new Vector2(28, 354), 36, orange, Palette.Cocoa);
        Scenery.RoundTree(p, new Vector2(92, 346), 26, red, Palette.Cocoa);
        Scenery.RoundTree(p, new Vector2(182, 350), 28, yellow, Palette.Cocoa);
        Scenery.RoundTree(p, new Vector2(246, 356), 38, red, Palette.Cocoa);
        var near = Scenery.Ridge(398, (8, 280, 0.2f), (3, 70, 1.3f));
        Scenery.Land(p, near, 386, Colour.Hex("#d99a4a"), Colour.Hex("#9a5a26"));
        var random = new GameRandom(6);
        for (var i = 0; i < 12; i++)
        {
            // The range from 330 to 470 covers both hills, so the leaves wait until the near land
            // is down. Even turns are red and odd ones orange, six of each.
            var at = new Vector2(random.Range(10f, 260f), random.Range(330f, 470f));
            p.FillEllipse(at, new Vector2(4, 2), random.Range(0f, 180f), (i % 2 == 0 ? red : orange).Base.WithAlpha(0.85f));
        }
        Scenery.Vignette(p, Colour.Hex("#8a3f1a"), 0.25f);
    }
}
