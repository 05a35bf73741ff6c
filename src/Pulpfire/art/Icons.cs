/*
 * Paints the coloured icons, each through its own method on a 128 by 128 canvas. The methods work
 * from back to front: parts that should look tucked behind, such as a shackle or a bow, go first,
 * and glints and small marks go last. Gloss.Solid gives flat-lit parts their shadow and outline,
 * and Gloss.Face does the same for parts with a lip. Moving a call changes what covers what.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>Coloured icons: lives, rating stars, the lock on closed items, shop, gift and trophy.</summary>
public static class Icons
{
    private const int Size = 128;
    private static readonly Vector2 _centre = new(Size / 2f, (Size / 2f) - 2);

    public static Sprite Heart { get; } = new("Icons.Heart", Size, Size, PaintHeart);

    public static Sprite Star { get; } = new("Icons.Star", Size, Size, PaintStar);

    /// <summary>The slot of a star not yet earned.</summary>
    public static Sprite StarEmpty { get; } = new("Icons.StarEmpty", Size, Size, PaintStarEmpty);

    public static Sprite Lock { get; } = new("Icons.Lock", Size, Size, PaintLock);

    public static Sprite Shop { get; } = new("Icons.Shop", Size, Size, PaintShop);

    public static Sprite Gift { get; } = new("Icons.Gift", Size, Size, PaintGift);

    public static Sprite Trophy { get; } = new("Icons.Trophy", Size, Size, PaintTrophy);

    private static void PaintHeart(Painter p)
    {
        var heart = ArtShapes.Heart(_centre, 104);
        Gloss.Solid(p, heart, Palette.Strawberry, 4);
        p.FillEllipse(new Vector2(40, 42), new Vector2(14, 9), -40, Colour.White.WithAlpha(0.7f));
        p.FillCircle(new Vector2(56, 34), 4, Colour.White.WithAlpha(0.6f));
    }

    private static void PaintStar(Painter p)
    {
        // A five-pointed star reaches less far below its centre than above, about 0.81 of the
        // radius, so it is set 4 pixels lower than the shared centre to look centred.
        var star = ArtShapes.SoftStar(_centre + new Vector2(0, 4), 60, 28, 5);
        Gloss.Solid(p, star, Palette.Lemon, 4);
        // Bevel works from numbers, not from the shape, so its centre and radii must match the
        // star's above.
        Bevel(p, _centre + new Vector2(0, 4), 60, 28, Palette.Lemon.Dark.WithAlpha(0.3f));
        p.Highlight(star, 6, 0.45f);
    }

    private static void PaintStarEmpty(Painter p)
    {
        // Uses the centre and radii of PaintStar, so an earned star lines up with its slot.
        var star = ArtShapes.SoftStar(_centre + new Vector2(0, 4), 60, 28, 5);
        p.Fill(star.Grow(4), Palette.Cocoa.WithAlpha(0.55f));
        p.Fill(star, LinearGradient.Vertical(10, 118, Colour.Hex("#8f6a52"), Colour.Hex("#c9ab90")));
        // Taking away a copy moved 6 down leaves a strip along the upper edges; darkened, it reads
        // as shade inside a hollow.
        p.Fill(star.Subtract(star.Move(new Vector2(0, 6))), Palette.Ink.WithAlpha(0.3f));
    }

    /// <summary>Shades every other half-point of a star, so it reads as cut with ridges from its points.</summary>
    private static void Bevel(Painter p, Vector2 centre, float outerRadius, float innerRadius, Colour shade)
    {
        for (var i = 0; i < 5; i++)
        {
            // Points stand 72 degrees apart with a notch 36 further on. For i = 1 the triangle
            // joins the centre, the point at 72 and the notch at 108, which shades the clockwise
            // half of that point; the shortened radii keep it within the rounded edge.
            var angle = i * 72f;
            var point = centre + (Shape.Direction(angle) * (outerRadius - 8));
            var notch = centre + (Shape.Direction(angle + 36) * (innerRadius - 2));
            p.FillPolygon([centre, point, notch], shade);
        }
    }

    private static void PaintLock(Painter p)
    {
        // The half ring runs from left over the top to right. Its ends, at x = 42 and 86 and 12
        // wide, meet the legs at 36 to 48 and 80 to 92; the legs end at y = 72, behind the body
        // that starts at 58.
        var shackle = ArtShapes.ArcBand(new Vector2(64, 52), 22, 12, -90, 180)
            .Union(Shape.Rect(36, 52, 12, 20)).Union(Shape.Rect(80, 52, 12, 20));
        Gloss.Solid(p, shackle, Palette.Steel, 3);

        var body = Shape.RoundedRect(24, 58, 80, 58, 16);
        Gloss.Face(p, body, 6, Palette.Gold);
        var keyhole = Shape.Circle(new Vector2(64, 80), 9).Union(Shape.Polygon([new(59, 82), new(69, 82), new(72, 102), new(56, 102)]).Grow(1));
        p.Fill(keyhole.Move(new Vector2(0, 2)), Palette.Gold.Light);
        p.Fill(keyhole, Palette.Cocoa);
    }

    private static void PaintShop(Painter p)
    {
        // The handle ends at x = 42 and 86, in line with the two dots below, and the bag, whose
        // grown top is at y = 42, covers those ends.
        var handle = ArtShapes.ArcBand(new Vector2(64, 46), 22, 9, -90, 180);
        p.Fill(handle.Grow(3), Palette.Ink.WithAlpha(0.8f));
        p.Fill(handle, Palette.Cocoa);

        var bag = Shape.Polygon([new(30, 48), new(98, 48), new(104, 108), new(24, 108)]).Grow(6);
        Gloss.Face(p, bag, 6, Palette.Strawberry);
        p.FillCircle(new Vector2(42, 60), 5, Palette.Ink.WithAlpha(0.7f));
        p.FillCircle(new Vector2(86, 60), 5, Palette.Ink.WithAlpha(0.7f));
        p.Fill(ArtShapes.Heart(new Vector2(64, 86), 30), Colour.White.WithAlpha(0.9f));
    }

    private static void PaintGift(Painter p)
    {
        var red = Palette.Strawberry;
        var ribbon = Palette.Lemon;
        var bow = Shape.Ellipse(new Vector2(48, 34), new Vector2(18, 11), 30).Union(Shape.Ellipse(new Vector2(80, 34), new Vector2(18, 11), -30));
        Gloss.Solid(p, bow, ribbon, 3);

        var box = Shape.RoundedRect(22, 62, 84, 50, 8);
        Gloss.Face(p, box, 5, red);
        // The lid overlaps the box, which starts at y = 62, so it has to be painted after it.
        var lid = Shape.RoundedRect(14, 44, 100, 24, 8);
        Gloss.Face(p, lid, 4, red);

        p.FillRect(56, 70, 16, 46, LinearGradient.Vertical(70, 116, ribbon.Base, ribbon.Dark));
        // This strip is a pixel wider on each side than the one on the box and overlaps its first
        // two rows, so the ribbon runs unbroken over the lid's lip.
        p.FillRect(55, 44, 18, 28, LinearGradient.Vertical(44, 72, ribbon.Light, ribbon.Base));
        p.FillCircle(new Vector2(64, 42), 9, new RadialGradient(new Vector2(61, 38), 12, ribbon.Light, ribbon.Dark));
    }

    private static void PaintTrophy(Painter p)
    {
        var gold = Palette.Gold;
        // The handles mirror each other: the left sweeps from 200 to 345 degrees, the right from
        // 15 to 160.
        var handles = ArtShapes.ArcBand(new Vector2(36, 40), 17, 7, 200, 145).Union(ArtShapes.ArcBand(new Vector2(92, 40), 17, 7, 15, 145));
        Gloss.Solid(p, handles, gold, 3);

        var plinth = Shape.RoundedRect(34, 100, 60, 16, 5);
        // With Cocoa as both light and base, Gloss.Solid keeps the upper half flat and darkens
        // only the lower half towards Ink.
        Gloss.Solid(p, plinth, new Swatch(Palette.Cocoa, Palette.Cocoa, Palette.Ink), 3);
        // The stem's top lies behind the cup and its foot overlaps the plinth, hence its place
        // between the two.
        var stem = Shape.Polygon([new(58, 72), new(70, 72), new(74, 92), new(54, 92)]).Union(Shape.RoundedRect(44, 90, 40, 12, 4));
        Gloss.Solid(p, stem, gold, 3);

        var cup = Shape.Polygon([new(32, 20), new(96, 20), new(92, 48), new(76, 74), new(52, 74), new(36, 48)]).Grow(4);
        Gloss.Solid(p, cup, gold, 3);
        p.Fill(ArtShapes.SoftStar(new Vector2(64, 46), 18, 8, 2), gold.Light);
        p.Highlight(cup, 5, 0.5f);
    }
}
