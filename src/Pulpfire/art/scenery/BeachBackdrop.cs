/*
 * Paints the beach in layers from sky to sand, where order decides what stays visible. The sea is
 * a plain rectangle whose lower edge is hidden by the shore, and the shore shape is used twice,
 * first as foam and then as land.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>A sunny sky over a turquoise sea and a sandy shore.</summary>
internal static class BeachBackdrop
{
    public static void Paint(Painter p)
    {
        const int w = Scenery.Width;
        Scenery.Sky(p, new ColourStop(0, Colour.Hex("#4fc2f2")), new ColourStop(0.66f, Colour.Hex("#c9f1ff")));
        Scenery.Glow(p, new Vector2(60, 80), 150, Colour.Hex("#fffbe0"), 0.85f);
        p.FillCircle(new Vector2(60, 80), 22, Colour.Hex("#fff6c8"));
        Scenery.Cloud(p, new Vector2(205, 130), 30, 0.8f);
        Scenery.Cloud(p, new Vector2(110, 250), 20, 0.55f);

        const float sea = 322;
        p.FillRect(0, sea, w, 100, LinearGradient.Vertical(sea, sea + 100, Colour.Hex("#3cc6e0"), Colour.Hex("#1a8ec2")));
        // The remainder scatters the streaks without a random source: x runs 10, 63, 116, 169,
        // then wraps to 32. They shorten from 50 to 32 on the way down.
        for (var i = 0; i < 7; i++)
        {
            var y = sea + 8 + (i * 11);
            p.FillRoundedRect(((i * 53) % 190) + 10, y, 50 - (i * 3), 2.5f, 1.2f, Colour.White.WithAlpha(0.35f));
        }
        var shore = Scenery.Ridge(404, (6, 240, 0.9f), (2, 60, 2));
        // The same outline, raised by 5, must be filled before the land, which then leaves just a
        // thin line of foam showing.
        p.Fill(shore.Move(new Vector2(0, -5)), Colour.White.WithAlpha(0.75f));
        Scenery.Land(p, shore, 400, Colour.Hex("#fff0c0"), Colour.Hex("#f2c478"));
        p.FillStar(new Vector2(40, 446), 5, 13, 6, Colour.Hex("#ff8a5c"));
        p.FillStar(new Vector2(40, 446), 5, 6, 3, Colour.Hex("#ffc09a"));
        p.FillEllipse(new Vector2(232, 452), new Vector2(11, 8), -15, Colour.Hex("#ffd9e6"));
        p.FillEllipse(new Vector2(232, 455), new Vector2(8, 4), -15, Colour.Hex("#f2a9c0"));
        Scenery.Vignette(p, Colour.Hex("#1f6c9a"), 0.25f);
    }
}
