/*
 * Paints the pictures placed on the end panels and popups, each at fixed coordinates inside the
 * size given by the constants here. Parts are filled from back to front, so the order of calls
 * decides what hides what. Most outlines are built first by joining, cutting or growing shapes and
 * then shaded, which lets shadow, rim and gradient treat several pieces as one. The single star
 * and the row of three go through the same Star method, so they keep one look.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>The pictures that sit on the end panels: stars, the balloon, the balloon's reward card, a gift and a broken heart.</summary>
internal static class PanelBits
{
    public const int StarsWidth = 480;
    public const int StarsHeight = 208;
    public const int StarSize = 160;
    public const int BalloonWidth = 160;
    public const int BalloonHeight = 256;
    public const int CardWidth = 192;
    public const int CardHeight = 240;
    public const int GiftSize = 256;
    public const int BrokenHeartSize = 192;

    public static void Stars(Painter p)
    {
        Star(p, new Vector2(96, 124), 66, -14);
        Star(p, new Vector2(StarsWidth - 96, 124), 66, 14);
        // Painted last so that it lies over its neighbours: it reaches from about 154 to 326,
        // while the left star's radius takes it to 162. The side stars mirror each other in place
        // and tilt.
        Star(p, new Vector2(StarsWidth / 2f, 96), 86, 0);
    }

    public static void OneStar(Painter p) => Star(p, new Vector2(StarSize / 2f, (StarSize / 2f) + 4), 70, 0);

    public static void Balloon(Painter p)
    {
        var red = Palette.Strawberry;
        var centre = new Vector2(BalloonWidth / 2f, 88);
        // The string goes first and starts at y 170, where the small knot painted last, from 162
        // to 170, finishes the join with the balloon's neck.
        p.StrokePolyline([new(80, 170), new(72, 190), new(88, 210), new(74, 232), new(82, 250)], 3, Palette.Cocoa.WithAlpha(0.8f));
        var balloon = Shape.Ellipse(centre, new Vector2(62, 76), 0).Union(Shape.Polygon([new(68, 150), new(92, 150), new(80, 166)]).Grow(2));
        p.DropShadow(balloon.Grow(3), new Vector2(4, 6), 10, Palette.Shadow);
        p.Fill(balloon.Grow(3), red.Edge);
        p.Fill(balloon, new RadialGradient(centre - new Vector2(20, 28), 110, new ColourStop(0, red.Light), new ColourStop(0.45f, red.Base), new ColourStop(1, red.Dark)));
        p.FillEllipse(centre + new Vector2(-26, -34), new Vector2(12, 20), 35, Colour.White.WithAlpha(0.6f));
        p.FillCircle(centre + new Vector2(-10, -54), 5, Colour.White.WithAlpha(0.5f));
        p.FillRoundedRect(72, 162, 16, 8, 3, red.Dark);
    }

    /// <summary>The face-down card of a balloon pick: a purple card with a gold question mark.</summary>
    public static void RewardCard(Painter p)
    {
        var grape = Palette.Grape;
        var card = Shape.RoundedRect(14, 10, CardWidth - 28, CardHeight - 34, 26);
        Gloss.Face(p, card, 10, grape);
        var inner = Shape.RoundedRect(28, 24, CardWidth - 56, CardHeight - 62, 16);
        p.Fill(inner, grape.Dark.WithAlpha(0.35f));
        // A stripe moves right by the card's full height, 240, on its way up, so the loop has to
        // start far left of the card. The one from -200 passes the inner panel's top left corner;
        // a later start would leave that corner bare.
        for (var x = -200f; x < CardWidth; x += 28)
        {
            p.Fill(inner.Intersect(Shape.Polygon([new(x, CardHeight), new(x + 12, CardHeight), new(x + 12 + CardHeight, 0), new(x + CardHeight, 0)])), Colour.White.WithAlpha(0.07f));
        }
        p.Fill(inner.Outline(3), Palette.Gold.Base.WithAlpha(0.85f));

        // Hook and dot are joined so that one shadow, outline and gradient serve both. The
        // gradient ends at 188, the dot's lower edge.
        var mark = Shape.Polyline([.. ScreenShapes.Arc(96, 88, 30, 30, -80, 150), new(90, 134), new(90, 144)], 20).Union(Shape.Circle(new Vector2(90, 176), 12));
        p.DropShadow(mark.Grow(4), new Vector2(0, 4), 8, Palette.Shadow);
        p.Fill(mark.Grow(5), Palette.Ink);
        p.Fill(mark, LinearGradient.Vertical(54, 188, Palette.Gold.Light, Palette.Gold.Dark));
        p.FillStar(new Vector2(150, 48), 4, 12, 3, Colour.White.WithAlpha(0.9f));
        p.FillStar(new Vector2(44, 180), 4, 9, 2.2f, Colour.White.WithAlpha(0.8f));
    }

    public static void GiftBox(Painter p)
    {
        var red = Palette.Raspberry;
        var ribbon = Palette.Lemon;
        // The loops come before the lid because the lid, from y 92, has to cover their lower ends.
        var loops = ArtShapes.ArcBand(new Vector2(96, 70), 26, 16, 200, 230).Union(ArtShapes.ArcBand(new Vector2(160, 70), 26, 16, -70, 230));
        Gloss.Solid(p, loops, ribbon, 4);
        var box = Shape.RoundedRect(40, 124, 176, 112, 14);
        Gloss.Face(p, box, 8, red);
        // The lid runs from 92 to 138 and the box starts at 124, so they overlap by 14 pixels and
        // no gap opens between them. Both are centred on x = 128, as are the ribbon strips and the
        // knot.
        var lid = Shape.RoundedRect(26, 92, 204, 46, 14);
        Gloss.Face(p, lid, 6, red);
        foreach (var (x, y) in new (float, float)[] { (70, 160), (186, 160), (96, 210), (164, 206), (60, 112), (200, 112) })
        {
            p.FillCircle(new Vector2(x, y), 7, Colour.White.WithAlpha(0.5f));
        }
        p.FillRect(112, 136, 32, 108, LinearGradient.Vertical(136, 244, ribbon.Base, ribbon.Dark));
        p.FillRect(110, 92, 36, 48, LinearGradient.Vertical(92, 140, ribbon.Light, ribbon.Base));
        p.FillRect(110, 136, 36, 6, ribbon.Dark.WithAlpha(0.6f));
        var knot = new Vector2(128, 88);
        p.FillCircle(knot, 18, ribbon.Edge);
        p.FillCircle(knot, 15, new RadialGradient(knot - new Vector2(5, 6), 22, ribbon.Light, ribbon.Dark));
        p.Highlight(lid, 5, 0.4f);
    }

    /// <summary>The out-of-hearts heart: greyed red, split down a crack, its halves leaning apart.</summary>
    public static void BrokenHeart(Painter p)
    {
        var heart = ArtShapes.Heart(new Vector2(BrokenHeartSize / 2f, (BrokenHeartSize / 2f) + 2), 160);
        // Listed from top to bottom, because the points become the right side of the polygon
        // below. Reversing them would make its outline cross itself.
        Vector2[] crack = [new(98, 20), new(86, 62), new(106, 92), new(84, 128), new(100, 184)];
        var left = Shape.Polygon([new(0, 0), .. crack, new(0, BrokenHeartSize)]);
        var swatch = new Swatch(Colour.Hex("#e8949a"), Colour.Hex("#c8505e"), Colour.Hex("#8a2a3a"));
        // Shrinking the cutting shape by 3 here and growing it by 3 for the other half opens a
        // 6-pixel gap along the crack. The moves then add 14 pixels sideways between the halves,
        // and both drop by 3.
        Half(p, heart.Intersect(left.Grow(-3)).Move(new Vector2(-7, 3)), swatch);
        Half(p, heart.Subtract(left.Grow(3)).Move(new Vector2(7, 3)), swatch);
    }

    private static void Half(Painter p, Shape half, Swatch swatch)
    {
        Gloss.Solid(p, half, swatch, 4);
        p.Highlight(half, 8, 0.35f);
    }

    private static void Star(Painter p, Vector2 centre, float radius, float rotation)
    {
        const float rounding = 6;
        // A smaller sharp star is grown by the rounding, which softens its points. For radius 66
        // the star has radii of 55.2 and about 25, and the growth brings the tips to about 61. The
        // radius has to stay above roughly 13, or the inner radius is no longer positive.
        var star = Shape.Star(centre, 5, radius - (rounding * 1.8f), (radius * 0.47f) - rounding, rotation).Grow(rounding);
        Gloss.Solid(p, star, Palette.Lemon, 5);
        for (var i = 0; i < 5; i++)
        {
            var angle = rotation + (i * 72f);
            // Shades one side of each point, from the centre to the tip and on to the notch 36
            // degrees further, half the 72 between points. This gives the star its folded look,
            // and the 12 and 3 taken off keep the shading inside the rim.
            p.FillPolygon([centre, centre + (Shape.Direction(angle) * (radius - 12)), centre + (Shape.Direction(angle + 36) * ((radius * 0.47f) - 3))], Palette.Lemon.Dark.WithAlpha(0.28f));
        }
        p.Highlight(star, 7, 0.45f);
        // Placed relative to the rotation, so the glint turns with a tilted star.
        p.FillEllipse(centre + (Shape.Direction(rotation - 40) * radius * 0.35f), new Vector2(radius * 0.1f, radius * 0.06f), rotation - 40, Colour.White.WithAlpha(0.8f));
    }
}
