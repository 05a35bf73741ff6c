/*
 * Pairs each sprite's name and size with a recipe that draws it in fixed pixel coordinates. The
 * six icon recipes begin with Backing, which lays the same glossy disc in a colour of their own,
 * and then paint an emblem over it from back to front. The row card and the count badge stand
 * apart and carry their recipes inline. A change to a canvas size needs the coordinates in its
 * recipe changed too.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>The achievements' pictures: one icon per achievement, the row card and the menu's count badge.</summary>
public static class AchievementArt
{
    private const int Size = 128;

    /// <summary>Icons in row order: fruits cut, juices made, weapons, spins, bonus levels, map levels.</summary>
    public static IReadOnlyList<Sprite> Icons { get; } =
    [
        new("Achievement.Smash", Size, Size, PaintSmash),
        new("Achievement.Juice", Size, Size, PaintJuice),
        new("Achievement.Warrior", Size, Size, PaintWarrior),
        new("Achievement.Luck", Size, Size, PaintLuck),
        new("Achievement.Bonus", Size, Size, PaintBonus),
        new("Achievement.Map", Size, Size, PaintMap),
    ];

    /// <summary>A cream row card with a soft orange rim.</summary>
    public static Sprite RowCard { get; } = new("Achievement.RowCard", 512, 96, p =>
    {
        // The card spans 6 to 506 across and 4 to 84 down on a 512 by 96 canvas, leaving room for
        // the rim of 3 and, below, for the shadow moved down by 4.
        var card = Shape.RoundedRect(6, 4, 500, 80, 24);
        p.DropShadow(card, new Vector2(0, 4), 8, Palette.Shadow);
        p.Fill(card.Grow(3), Palette.Tangerine.Dark);
        p.Fill(card, LinearGradient.Vertical(4, 84, Colour.White, Palette.Sand));
    });

    /// <summary>The red dot that carries the number of claims waiting.</summary>
    public static Sprite CountBadge { get; } = new("Achievement.CountBadge", 96, 96, p =>
    {
        var dot = Shape.Circle(new Vector2(48, 46), 38);
        Gloss.Solid(p, dot, Palette.Strawberry, 5);
        p.Highlight(dot, 5, 0.4f);
    });

    /// <summary>
    /// Spans 8 to 120 across and 6 to 118 down, so the space below the disc is larger than the
    /// space above it.
    /// </summary>
    private static Shape Disc() => Shape.Circle(new Vector2(64, 62), 56);

    private static void Backing(Painter p, Swatch swatch) => Gloss.Solid(p, Disc(), swatch, 4);

    private static void PaintSmash(Painter p)
    {
        Backing(p, Palette.Lime);
        var melon = Shape.Sector(new Vector2(64, 54), 40, 90, 180);
        // The shapes go from largest to smallest, since each covers the middle of the one before:
        // a green band 4 wide and a cream band 2 wide stay visible around the flesh.
        p.Fill(melon.Grow(6), Palette.Lime.Dark);
        p.Fill(melon.Grow(2), Palette.Cream);
        p.Fill(melon, Palette.Strawberry.Base);
        for (var i = 0; i < 5; i++)
        {
            // The remainder is taken before the multiplication, so the seeds zigzag: y is 66, 74,
            // 66, 74, 66 while x runs from 40 to 88.
            p.FillEllipse(new Vector2(40 + (i * 12), 66 + (i % 2 * 8)), new Vector2(3, 5), 0, Palette.Ink);
        }
        p.StrokeLine(new Vector2(20, 98), new Vector2(104, 30), 7, Colour.White.WithAlpha(0.9f));
    }

    private static void PaintJuice(Painter p)
    {
        Backing(p, Palette.Tangerine);
        var glass = Shape.Polygon([new(40, 30), new(88, 30), new(82, 102), new(46, 102)]);
        p.Fill(glass.Grow(4), Palette.Ink.WithAlpha(0.5f));
        p.Fill(glass, Colour.White.WithAlpha(0.85f));
        // The juice keeps about a pixel inside the sloping glass: at y 54 the glass reaches from
        // 42 to 86, the juice from 43 to 85.
        p.Fill(Shape.Polygon([new(43, 54), new(85, 54), new(82, 100), new(46, 100)]), LinearGradient.Vertical(54, 100, Palette.Lemon.Base, Palette.Tangerine.Dark));
        p.StrokeLine(new Vector2(70, 18), new Vector2(62, 70), 6, Palette.Strawberry.Base);
        p.FillCircle(new Vector2(88, 38), 12, Palette.Lime.Base);
    }

    private static void PaintWarrior(Painter p)
    {
        Backing(p, Palette.Steel);
        foreach (var flip in new[] { 1f, -1f })
        {
            // Mirrors x about the disc's middle at 64 when flip is -1, so 28 becomes 100 and 92
            // becomes 36. The mirrored sword is painted second and crosses over the first.
            Vector2 M(float x, float y) => new(64 + ((x - 64) * flip), y);
            var blade = Shape.Polygon([M(28, 24), M(38, 20), M(92, 82), M(84, 90)]);
            p.Fill(blade.Grow(3), Palette.Steel.Edge);
            p.Fill(blade, LinearGradient.Vertical(20, 90, Colour.White, Palette.Steel.Base));
            p.StrokeLine(M(78, 96), M(98, 76), 9, Palette.Gold.Dark);
            p.StrokeLine(M(92, 90), M(106, 104), 8, Palette.Cocoa);
        }
    }

    private static void PaintLuck(Painter p)
    {
        Backing(p, Palette.Grape);
        var centre = new Vector2(64, 62);
        Swatch[] slices = [Palette.Strawberry, Palette.Lemon, Palette.Blueberry, Palette.Lime, Palette.Tangerine, Palette.Mint];
        for (var i = 0; i < slices.Length; i++)
        {
            // Six slices of 60 degrees fill the circle; the extra half degree laps under the next
            // slice's start to hide the seam. A different number of slices needs another step and
            // sweep.
            p.FillSector(centre, 40, i * 60, 60.5f, slices[i].Base);
        }
        p.StrokeCircle(centre, 40, 5, Palette.Gold.Base);
        p.FillCircle(centre, 8, Palette.Gold.Light);
        // The tip at y 30 reaches over the wheel's top edge at 22, so the pointer has to follow
        // the slices and the ring.
        p.FillPolygon([new(56, 12), new(72, 12), new(64, 30)], Palette.Strawberry.Dark);
    }

    private static void PaintBonus(Painter p)
    {
        Backing(p, Palette.Raspberry);
        var barrel = Shape.Polygon([new(30, 78), new(74, 34), new(90, 50), new(46, 94)]);
        Gloss.Solid(p, barrel, Palette.Steel, 3);
        p.FillCircle(new Vector2(46, 90), 16, Palette.Cocoa);
        p.FillCircle(new Vector2(92, 32), 12, Palette.Strawberry.Base);
        p.FillStar(new Vector2(96, 82), 5, 14, 6, Palette.Lemon.Light);
    }

    private static void PaintMap(Painter p)
    {
        Backing(p, Palette.Blueberry);
        var paper = Shape.Polygon([new(24, 40), new(50, 30), new(78, 40), new(104, 30), new(104, 90), new(78, 100), new(50, 90), new(24, 100)]);
        p.Fill(paper.Grow(3), Palette.Cocoa);
        p.Fill(paper, Palette.Sand);
        p.StrokePolyline([new(34, 86), new(52, 70), new(70, 78), new(88, 56)], 4, Palette.Strawberry.Base);
        // Joining the circle and the triangle first gives the gloss one outline with no line
        // between them. The pin covers the route's end at (88, 56).
        var pin = Shape.Circle(new Vector2(88, 44), 12).Union(Shape.Polygon([new(78, 50), new(98, 50), new(88, 66)]));
        Gloss.Solid(p, pin, Palette.Strawberry, 2);
        p.FillCircle(new Vector2(88, 44), 4, Colour.White);
    }
}
