/*
 * Paints a night sky first and dark hills over it, with two scatterings of dots at different
 * depths. The stars come before the moon, so its disc hides those behind it, while the greenish
 * dots come after the near hill and glow in front of it.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>A deep blue starry night with a moon over dark hills.</summary>
internal static class NightBackdrop
{
    public static void Paint(Painter p)
    {
        Scenery.Sky(p, new ColourStop(0, Colour.Hex("#121a4c")), new ColourStop(0.55f, Colour.Hex("#33307a")), new ColourStop(0.85f, Colour.Hex("#6a4a8c")));
        Scenery.Sprinkle(p, 3, 46, (0, 0, Scenery.Width, 330), 1.3f, Colour.Hex("#fff6d8"));
        var moon = new Vector2(208, 86);
        Scenery.Glow(p, moon, 90, Colour.Hex("#fff3c4"), 0.4f);
        p.FillCircle(moon, 24, Colour.Hex("#fff3c4"));
        p.FillCircle(moon + new Vector2(-7, 5), 4, Colour.Hex("#eedd9f"));
        p.FillCircle(moon + new Vector2(6, 9), 3, Colour.Hex("#eedd9f"));
        p.FillCircle(moon + new Vector2(4, -9), 2.5f, Colour.Hex("#eedd9f"));

        // The far crest stays between 343 and 377, below the star area that ends at 330.
        var far = Scenery.Ridge(360, (12, 220, 1.2f), (5, 80, 0.4f));
        Scenery.Land(p, far, 340, Colour.Hex("#3b3478"), Colour.Hex("#2a2560"));
        var near = Scenery.Ridge(405, (9, 300, 3.1f), (4, 90, 1.1f));
        Scenery.Land(p, near, 392, Colour.Hex("#27224f"), Colour.Hex("#16122f"));
        Scenery.Sprinkle(p, 9, 10, (10, 380, 260, 470), 1.6f, Colour.Hex("#d8ff7a"));
    }
}
