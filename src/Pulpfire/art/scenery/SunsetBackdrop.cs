/*
 * Paints sky, glow, half-set sun, clouds and sea in that order, then the dark foreground over
 * them. The horizon height ties the parts together: it clips the sun, starts the sea and places
 * the sun's reflection. Island and palms share one flat colour, so they merge into a single
 * silhouette.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>A glowing sunset over the sea, palm trees dark against it.</summary>
internal static class SunsetBackdrop
{
    public static void Paint(Painter p)
    {
        const int w = Scenery.Width;
        const int h = Scenery.Height;
        Scenery.Sky(p, new ColourStop(0, Colour.Hex("#6a4a9a")), new ColourStop(0.35f, Colour.Hex("#ef6f7a")), new ColourStop(0.7f, Colour.Hex("#ffc07a")));
        const float horizon = 356;
        var sun = new Vector2(150, horizon - 12);
        Scenery.Glow(p, sun, 200, Colour.Hex("#ffe28a"), 0.55f);
        // The sun spans 302 to 386, and the clip at the horizon, 356, removes its lowest 30
        // pixels.
        p.Fill(Shape.Circle(sun, 42).Intersect(Shape.Rect(0, 0, w, horizon)), LinearGradient.Vertical(sun.Y - 42, horizon, Colour.Hex("#fff2b0"), Colour.Hex("#ffb04a")));
        foreach (var (x, y, width) in new (float, float, float)[] { (90, 300, 70), (190, 262, 50), (60, 200, 40) })
        {
            p.FillEllipse(new Vector2(x, y), new Vector2(width, 4), 0, Colour.Hex("#ffd6a0").WithAlpha(0.4f));
            p.FillEllipse(new Vector2(x + (width * 0.3f), y - 4), new Vector2(width * 0.5f, 3.5f), 0, Colour.Hex("#ffe2b8").WithAlpha(0.35f));
        }
        p.FillRect(0, horizon, w, h - horizon, LinearGradient.Vertical(horizon, h, Colour.Hex("#e8707a"), Colour.Hex("#5a3a8a")));
        for (var i = 0; i < 8; i++)
        {
            // The reflection fades as it nears the viewer: from the first streak to the eighth the
            // half-width falls from 40 to 12 and the opacity from 0.55 to 0.2. A ninth or tenth
            // would still have width, but an eleventh would have none.
            var half = 40 - (i * 4f);
            p.FillRoundedRect(sun.X - half, horizon + 6 + (i * 11), half * 2, 3, 1.5f, Colour.Hex("#ffd88a").WithAlpha(0.55f - (i * 0.05f)));
        }
        var island = Scenery.Ridge(440, (6, 200, 1.4f));
        p.Fill(island, Colour.Hex("#3a2452"));
        Palm(p, new Vector2(22, 448), 120, -1);
        Palm(p, new Vector2(250, 452), 100, 1);
    }

    private static void Palm(Painter p, Vector2 foot, float height, float lean)
    {
        var ink = Colour.Hex("#3a2452");
        // The top moves against the sign of lean and the bend slightly with it, which bows the
        // trunk. For height 120 and lean -1 the top lies 16.8 right of the foot and the bend 4.8
        // left, so the left palm curves in towards the middle, as the right one does with lean 1.
        var top = foot + new Vector2(lean * -height * 0.14f, -height);
        var bend = foot + new Vector2(lean * height * 0.04f, -height * 0.5f);
        p.Fill(Shape.Polygon([foot + new Vector2(-5, 0), bend + new Vector2(-3.5f, 0), top + new Vector2(-2.5f, 0), top + new Vector2(2.5f, 0), bend + new Vector2(3.5f, 0), foot + new Vector2(5, 0)]), ink);
        foreach (var (angle, droop) in new (float, float)[] { (-80, 0.55f), (-50, 0.4f), (-15, 0.2f), (20, 0.2f), (55, 0.4f), (85, 0.55f), (115, 0.5f), (-110, 0.5f) })
        {
            p.Fill(Scenery.Frond(top, angle, height * 0.45f, droop, height * 0.11f), ink);
        }
        p.FillCircle(top, height * 0.05f, ink);
    }
}
