/*
 * Paints farmland from the sky forward, with the barn set between the far and near fields. The
 * foreground is built from evenly spaced strips: furrows first, then fence rails, then posts over
 * the rails. Barn places its parts relative to one foot point, so it can be moved as a whole.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>Rolling fields under a clear sky, a red barn and a fence.</summary>
internal static class FarmBackdrop
{
    public static void Paint(Painter p)
    {
        const int w = Scenery.Width;
        Scenery.Sky(p, new ColourStop(0, Colour.Hex("#70c4f2")), new ColourStop(0.68f, Colour.Hex("#dff4ff")));
        Scenery.Glow(p, new Vector2(50, 60), 130, Colour.Hex("#fff7c8"), 0.8f);
        Scenery.Cloud(p, new Vector2(190, 120), 30, 0.8f);
        Scenery.Cloud(p, new Vector2(70, 230), 20, 0.55f);

        var far = Scenery.Ridge(346, (10, 300, 2.5f), (3, 90, 0.5f));
        Scenery.Land(p, far, 330, Colour.Hex("#d8ec6a"), Colour.Hex("#a8cc3a"));
        // The far crest is at about 353 where x is 212, so a foot at 352 sets the barn on the
        // hill.
        Barn(p, new Vector2(212, 352));
        var near = Scenery.Ridge(384, (7, 320, 0.6f));
        Scenery.Land(p, near, 376, Colour.Hex("#9fe05a"), Colour.Hex("#4f9a2a"));
        for (var i = 0; i < 6; i++)
        {
            var y = 400 + (i * 14);
            p.FillRect(0, y, w, 3, Colour.Hex("#3f8a22").WithAlpha(0.35f));
        }
        var wood = Colour.Hex("#fff0d6");
        p.FillRect(0, 408, w, 5, wood);
        p.FillRect(0, 424, w, 5, wood);
        // Posts start at 6 and repeat every 30, the ninth and last at 246. The dark strip covers
        // the right 2 of each post's 8 units.
        for (var x = 6f; x < w; x += 30)
        {
            p.FillRoundedRect(x, 398, 8, 40, 3, wood);
            p.FillRect(x + 6, 400, 2, 38, Palette.Ink.WithAlpha(0.12f));
        }
        Scenery.Vignette(p, Colour.Hex("#2f6a2a"), 0.22f);
    }

    private static void Barn(Painter p, Vector2 foot)
    {
        var red = Palette.Strawberry;
        p.Fill(Shape.Polygon([new(foot.X - 26, foot.Y), new(foot.X - 26, foot.Y - 30), new(foot.X, foot.Y - 50), new(foot.X + 26, foot.Y - 30), new(foot.X + 26, foot.Y)]),
            LinearGradient.Vertical(foot.Y - 50, foot.Y, red.Base, red.Dark));
        // The trim runs 3 outside the wall corners and the gable top, so the roof overhangs the
        // walls.
        p.StrokePolyline([new(foot.X - 29, foot.Y - 28), new(foot.X, foot.Y - 53), new(foot.X + 29, foot.Y - 28)], 4, Palette.Cream);
        p.FillRect(foot.X - 9, foot.Y - 22, 18, 22, Palette.Cream);
        // The dark door is inset by 2 at the sides and top of the cream panel, which leaves a
        // frame there and none at the ground.
        p.FillRect(foot.X - 7, foot.Y - 20, 14, 20, red.Dark);
        p.StrokeLine(new(foot.X - 7, foot.Y - 20), new(foot.X + 7, foot.Y), 2, Palette.Cream);
        p.StrokeLine(new(foot.X + 7, foot.Y - 20), new(foot.X - 7, foot.Y), 2, Palette.Cream);
        p.FillCircle(new Vector2(foot.X, foot.Y - 36), 4, Palette.Cream);
    }
}
