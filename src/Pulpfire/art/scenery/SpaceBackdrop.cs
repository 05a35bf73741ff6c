/*
 * Paints a starry sky and, over it, a planet that sits inside its own ring. A flat painter has no
 * depth, so the ring is cut along its long axis into two halves, one painted before the planet and
 * one after. The order of those fills is what makes the ring pass behind and then in front.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>Deep space with soft nebulae, stars and a ringed planet low in the corner.</summary>
internal static class SpaceBackdrop
{
    public static void Paint(Painter p)
    {
        Scenery.Sky(p, new ColourStop(0, Colour.Hex("#0d0e30")), new ColourStop(0.6f, Colour.Hex("#2a1656")), new ColourStop(1, Colour.Hex("#47206a")));
        Scenery.Glow(p, new Vector2(60, 150), 150, Colour.Hex("#ff5fb8"), 0.22f);
        Scenery.Glow(p, new Vector2(220, 260), 170, Colour.Hex("#3fcff5"), 0.18f);
        Scenery.Glow(p, new Vector2(150, 40), 120, Colour.Hex("#9d50e3"), 0.25f);
        Scenery.Sprinkle(p, 8, 60, (0, 0, Scenery.Width, Scenery.Height), 1.2f, Colour.White);
        foreach (var at in new Vector2[] { new(40, 60), new(230, 130), new(110, 300) })
        {
            p.FillStar(at, 4, 6, 1.2f, Colour.White.WithAlpha(0.9f));
        }

        var planet = new Vector2(46, 430);
        const float tilt = -18;
        var ring = Shape.Ellipse(planet, new Vector2(94, 20), tilt).Subtract(Shape.Ellipse(planet, new Vector2(72, 11), tilt));
        // Runs along the ring's long axis, with the next vector square to it. Their lengths, 120
        // and 60, exceed the ring's radii of 94 and 20, so the cutting polygons take in a whole
        // half.
        var axis = Shape.Direction(90 + tilt) * 120;
        var up = Shape.Direction(tilt) * 60;
        var far = ring.Intersect(Shape.Polygon([planet - axis, planet + axis, planet + axis + up, planet - axis + up]));
        var ringPaint = new LinearGradient(planet - axis, planet + axis, Colour.Hex("#ffd9a0"), Colour.Hex("#fff0d0"));
        p.Fill(far, ringPaint);
        p.FillCircle(planet, 58, new RadialGradient(planet - new Vector2(20, 24), 90, Colour.Hex("#ffb46a"), Colour.Hex("#c2452f")));
        // The band's ellipse is 90 wide against a planet radius of 58, so clipping to the disc
        // ends it exactly at the planet's edge.
        p.Fill(Shape.Circle(planet, 58).Intersect(Shape.Ellipse(planet + new Vector2(0, 14), new Vector2(90, 9), tilt)), Colour.Hex("#ffe0a8").WithAlpha(0.3f));
        p.Fill(Shape.Circle(planet, 58).Intersect(Shape.Ellipse(planet - new Vector2(0, 22), new Vector2(90, 6), tilt)), Colour.Hex("#a8322a").WithAlpha(0.3f));
        // Starts the near half 1.5 pixels inside the far one, so no seam shows where they meet at
        // the ring's ends. Both use one gradient along the cut, which keeps their colours matched
        // there.
        var lap = Vector2.Normalize(up) * 1.5f;
        p.Fill(ring.Intersect(Shape.Polygon([planet - axis + lap, planet + axis + lap, planet + axis - up, planet - axis - up])), ringPaint);
        var moon = new Vector2(236, 398);
        p.FillCircle(moon, 18, new RadialGradient(moon - new Vector2(6, 6), 26, Colour.Hex("#d9e4ff"), Colour.Hex("#7a86c8")));
        p.FillCircle(moon + new Vector2(5, 3), 4, Colour.Hex("#8f9ad4"));
    }
}
