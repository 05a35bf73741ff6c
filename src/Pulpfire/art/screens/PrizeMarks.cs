/*
 * Draws the marks on the wheel's eight sectors, called by WheelFace.Paint once the coloured
 * sectors are down. Each mark is laid out in its sector's own coordinates, across and outwards
 * from the wheel's centre, and the SectorFrame turns these into picture points, so Coins serves
 * both the 90° and the 270° sector. The prizes are built back to front: a shadow, a grown
 * silhouette as outline, then the coloured pieces. Coins and Diamond end by writing their number
 * nearer the rim through Amount.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>The pictures on the wheel's sectors: the random weapon, coin piles, a diamond, and stars between the prizes.</summary>
internal static class PrizeMarks
{
    /// <summary>How far out from the centre the middle of the weapon's blade lies; the wheel's tests look there.</summary>
    public const float BladeMiddle = 165;

    /// <summary>
    /// The digits stand from 170 to 198 out from the centre, beyond the taller coin pile, whose
    /// outline ends at 163.5. A larger pile or a lower foot would make them collide.
    /// </summary>
    private const float DigitFoot = 170;
    private const float DigitHeight = 28;

    /// <summary>A throwing knife pointing out to the rim, with sparkles for a prize still to be drawn.</summary>
    public static void Weapon(Painter p, SectorFrame f)
    {
        // The tip at 207 grows to about 208.5, just short of the 209 where the rim's own outline
        // begins; a longer blade would lose its point under the rim.
        var blade = f.Polygon(new(-11, 122), new(11, 122), new(10, 176), new(0, 207), new(-10, 176)).Grow(1.5f);
        var handle = f.Polygon(new(-7, 84), new(7, 84), new(8, 116), new(-8, 116)).Grow(1.5f);
        var guard = f.Polygon(new(-22, 113), new(22, 113), new(22, 122), new(-22, 122)).Grow(3);
        var pommel = f.Circle(0, 80, 9);
        // Outlining the joined shape rather than each piece leaves no ink lines where blade, guard
        // and handle meet.
        var knife = blade.Union(handle).Union(guard).Union(pommel);
        p.DropShadow(knife.Grow(3), Vector2.Zero, 8, Palette.Shadow);
        p.Fill(knife.Grow(3), Palette.Ink);

        var steel = Palette.Steel;
        p.Fill(blade, f.Upwards(122, 207, new ColourStop(0, steel.Base), new ColourStop(0.5f, steel.Light), new ColourStop(1, Colour.White)));
        p.Fill(f.Polygon(new(0, 124), new(11, 124), new(10, 176), new(0, 206)), steel.Base.WithAlpha(0.75f));
        p.StrokeLine(f.At(-4, 130), f.At(-4, 176), 3, Colour.White.WithAlpha(0.8f));
        p.Fill(handle, f.Upwards(84, 116, Palette.Strawberry.Dark, Palette.Strawberry.Base));
        // The wraps start at 92, 100 and 108 and climb 3 to the right, so the last ends at 111, by
        // the guard painted over it next.
        for (var v = 92f; v < 114; v += 8)
        {
            p.StrokeLine(f.At(-8, v), f.At(8, v + 3), 2.5f, Palette.Strawberry.Light.WithAlpha(0.7f));
        }
        Solid(p, guard, Palette.Gold);
        Solid(p, pommel, Palette.Gold);
        Sparkle(p, f.At(-30, 178), 9);
        Sparkle(p, f.At(28, 150), 7);
        Sparkle(p, f.At(-26, 134), 5);
    }

    /// <summary>A pyramid of coins, one row taller for the larger prize of a wheel, under its amount.</summary>
    public static void Coins(Painter p, SectorFrame f, int amount, bool larger)
    {
        var rows = larger ? 3 : 2;
        const float radius = 13.5f;
        const float spacing = 25;
        // Rows go from the outermost inwards, so nearer coins overlap the ones behind. Three rows
        // put one coin at 148 and, in row 0, three at 106, across -25, 0 and 25; two rows are
        // moved out by 8, to 135 and 114.
        for (var row = rows - 1; row >= 0; row--)
        {
            var count = rows - row;
            for (var i = 0; i < count; i++)
            {
                var across = (i - ((count - 1) / 2f)) * spacing;
                Coin(p, f, across, 106 + (row * 21) + (rows == 2 ? 8 : 0), radius);
            }
        }
        Amount(p, f, amount);
    }

    public static void Diamond(Painter p, SectorFrame f, int amount)
    {
        var gem = Palette.Gem;
        // The second coordinate counts outwards, so the flat top at 154 faces the rim and the tip
        // at 98 faces the hub.
        Vector2 topLeft = new(-15, 154), topRight = new(15, 154), girdleLeft = new(-27, 138), girdleRight = new(27, 138);
        Vector2 innerLeft = new(-10, 138), innerRight = new(10, 138), tip = new(0, 98);
        var outline = f.Polygon(topLeft, topRight, girdleRight, tip, girdleLeft);
        p.DropShadow(outline.Grow(3), Vector2.Zero, 8, Palette.Shadow);
        p.Fill(outline.Grow(3), gem.Edge);
        // The base colour goes under the facets; the upper right one is not painted again and
        // keeps it.
        p.Fill(outline, gem.Base);
        p.Fill(f.Polygon(topLeft, innerLeft, girdleLeft), gem.Light);
        p.Fill(f.Polygon(topLeft, topRight, innerRight, innerLeft), f.Upwards(138, 154, gem.Light, Colour.White));
        p.Fill(f.Polygon(girdleLeft, innerLeft, tip), f.Upwards(98, 138, gem.Dark, gem.Base));
        p.Fill(f.Polygon(innerLeft, innerRight, tip), f.Upwards(98, 138, gem.Base, gem.Light));
        p.Fill(f.Polygon(innerRight, girdleRight, tip), gem.Dark);
        p.Fill(Shape.Star(f.At(-12, 148), 4, 7, 1.8f, f.Angle), Colour.White.WithAlpha(0.9f));
        Amount(p, f, amount);
    }

    /// <summary>A plain star for the sectors the wheel never stops on.</summary>
    public static void Star(Painter p, SectorFrame f, Colour colour)
    {
        var star = ArtShapes.SoftStar(f.At(0, 146), 22, 10, 3);
        p.Fill(star.Grow(6), colour.WithAlpha(0.18f));
        p.Fill(star, colour);
        Sparkle(p, f.At(16, 172), 5);
    }

    private static void Amount(Painter p, SectorFrame f, int amount)
    {
        var number = DrawnDigits.Number(f, amount.ToString(System.Globalization.CultureInfo.InvariantCulture), DigitFoot, DigitHeight, 6.5f);
        p.DropShadow(number.Grow(3.5f), Vector2.Zero, 6, Palette.Shadow);
        p.Fill(number.Grow(3.5f), Palette.Ink);
        p.Fill(number, f.Upwards(DigitFoot, DigitFoot + DigitHeight, Colour.Hex("#ffe6a0"), Colour.White));
    }

    private static void Coin(Painter p, SectorFrame f, float across, float outwards, float radius)
    {
        var gold = Palette.Gold;
        var centre = f.At(across, outwards);
        var coin = Shape.Circle(centre, radius);
        p.DropShadow(coin.Grow(2), Vector2.Zero, 5, Palette.Shadow);
        p.Fill(coin.Grow(2), gold.Edge);
        p.Fill(coin, f.Upwards(outwards - radius, outwards + radius, gold.Dark, gold.Light));
        p.FillCircle(centre, radius * 0.68f, gold.Base);
        p.Fill(Shape.Star(centre, 5, radius * 0.45f, radius * 0.2f, f.Angle), gold.Dark);
        // The glint is offset along the sector's axes, so it turns with the coin instead of
        // staying at the picture's upper left.
        p.FillCircle(f.At(across - (radius * 0.35f), outwards + (radius * 0.4f)), radius * 0.22f, Colour.White.WithAlpha(0.7f));
    }

    /// <summary>
    /// Lights a shape from the top left of its bounds, in picture directions and not the sector's;
    /// the weapon's sector is at angle 0, where the two agree. The radius is 1.2 times the longer
    /// side: 21.6 for the pommel, 18 wide, which reaches full dark almost exactly at its far edge.
    /// </summary>
    private static void Solid(Painter p, Shape shape, Swatch swatch)
    {
        var box = shape.Bounds;
        p.Fill(shape, new RadialGradient(new Vector2(box.Left, box.Top), MathF.Max(box.Right - box.Left, box.Bottom - box.Top) * 1.2f, swatch.Light, swatch.Dark));
    }

    private static void Sparkle(Painter p, Vector2 at, float size)
    {
        p.FillCircle(at, size * 0.9f, Colour.White.WithAlpha(0.2f));
        p.FillStar(at, 4, size, size * 0.22f, Colour.White.WithAlpha(0.95f));
    }
}
