/*
 * Paints a candy landscape in which two ridges set the depth. The lollipops are drawn between the
 * far and near land, so the near hill hides the ends of their sticks. Gumdrops go on top of the
 * near hill, and the vignette comes last to tint everything.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>Pastel pink sky over candy hills with lollipops.</summary>
internal static class CandyBackdrop
{
    public static void Paint(Painter p)
    {
        Scenery.Sky(p, new ColourStop(0, Colour.Hex("#ffc4e6")), new ColourStop(0.5f, Colour.Hex("#ffe6f3")), new ColourStop(0.75f, Colour.Hex("#dff2ff")));
        Scenery.Cloud(p, new Vector2(70, 90), 30, 0.75f);
        Scenery.Cloud(p, new Vector2(215, 180), 24, 0.6f);
        Scenery.Sprinkle(p, 21, 14, (0, 0, Scenery.Width, 300), 1.4f, Colour.White);

        var far = Scenery.Ridge(350, (14, 180, 0.2f), (4, 70, 1.5f));
        Scenery.Land(p, far, 330, Colour.Hex("#b5f5df"), Colour.Hex("#6fd8b9"));
        Lollipop(p, new Vector2(36, 372), 20, Colour.Hex("#ff5fa8"));
        Lollipop(p, new Vector2(236, 380), 24, Colour.Hex("#9d6bff"));
        // This crest stays between 391 and 413, while the sticks end at 432 and 440, so both ends
        // are buried.
        var near = Scenery.Ridge(402, (8, 260, 1.9f), (3, 60, 0.7f));
        Scenery.Land(p, near, 390, Colour.Hex("#ffb3d6"), Colour.Hex("#f472ae"));
        foreach (var (x, colour) in new (float, string)[] { (30, "#ffd94a"), (120, "#6fd8ff"), (200, "#ff7a7a"), (250, "#9bea5a") })
        {
            var top = new Vector2(x, 440);
            p.FillEllipse(top + new Vector2(0, 10), new Vector2(12, 3), 0, Palette.Ink.WithAlpha(0.12f));
            // The circle spans 430 to 450 and is cut at 449, then the box squares off its lower
            // half. Growing by 1 gives 429 to 450, which is the span of the gradient.
            p.Fill(Shape.Circle(top, 10).Intersect(Shape.Rect(x - 11, 429, 22, 20)).Union(Shape.Rect(x - 10, 440, 20, 8)).Grow(1),
                LinearGradient.Vertical(429, 450, Colour.Hex(colour), Colour.Lerp(Colour.Hex(colour), Palette.Ink, 0.25f)));
            p.FillEllipse(top + new Vector2(-4, -4), new Vector2(3, 2), -30, Colour.White.WithAlpha(0.7f));
        }
        Scenery.Vignette(p, Colour.Hex("#c2508f"), 0.22f);
    }

    private static void Lollipop(Painter p, Vector2 head, float radius, Colour colour)
    {
        // The stick starts at the middle of the head, so it has to be drawn before the discs that
        // cover its top.
        p.FillRect(head.X - 2.5f, head.Y, 5, 60, Colour.Hex("#fff7e4"));
        p.FillCircle(head, radius + 1.5f, Colour.Lerp(colour, Palette.Ink, 0.3f));
        p.FillCircle(head, radius, colour);
        for (var i = 0; i < 3; i++)
        {
            // The bands sit at 0.3, 0.52 and 0.74 of the radius, each turned 120 degrees further;
            // a radius of 20 gives 6, 10.4 and 14.8.
            p.Fill(ArtShapes.ArcBand(head, radius * (0.3f + (i * 0.22f)), radius * 0.1f, i * 120, 200), Colour.White.WithAlpha(0.6f));
        }
        p.FillCircle(head - new Vector2(radius * 0.4f), radius * 0.22f, Colour.White.WithAlpha(0.5f));
    }
}
