/*
 * Builds a sword from a blade outline and a hilt, picked by the design's variant in two separate
 * switches, and paints them through BladeKit. A variant without a case in one switch takes the
 * plain shape there, as variant 4 does for its hilt. Painting runs from back to front:
 * BladeKit.Begin gets the joined silhouette, metal and groove follow, the hilt covers the blade's
 * lower end, and BladeKit.Finish comes last.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>Swords: broadsword, leaf-bladed gladius, rapier with a cup guard, two-handed great sword, wavy flamberge and a jewelled king's sword.</summary>
internal sealed class Sword : BladeShape
{
    public override void Paint(Painter p, BladeDesign design)
    {
        var v = design.Variant;
        var blade = Blade(v);
        var hilt = v switch
        {
            1 => new Hilt(Shape.RoundedRect(27, 166, 42, 13, 6), BladeKit.Handle(179, 228, 15), Shape.Ellipse(new Vector2(BladeKit.Mid, 236), new Vector2(13, 9))),
            2 => new Hilt(Shape.Ellipse(new Vector2(BladeKit.Mid, 172), new Vector2(21, 8)).Union(Shape.Line(new(20, 178), new(76, 166), 5))
                .Union(Shape.Polyline([.. Curve.Bend(new(62, 176), new(78, 208), new(54, 236), 8)], 4)), BladeKit.Handle(178, 232, 12), Shape.Circle(new Vector2(BladeKit.Mid, 238), 7)),
            3 => Hilt.Cross(174, 40, 236, 17, 12),
            5 => new Hilt(Shape.Polygon([new(48, 160), new(68, 167), new(86, 150), new(82, 174), new(48, 184), new(14, 174), new(10, 150), new(28, 167)]).Grow(2),
                BladeKit.Handle(182, 230, 15), Shape.Star(new Vector2(BladeKit.Mid, 238), 8, 12, 8).Grow(1)),
            _ => Hilt.Cross(166, 30, 230, 14, 9),
        };
        BladeKit.Begin(p, design, blade.Union(hilt.Outline), blade);
        BladeKit.Metal(p, blade, design.Metal, v == 3 ? 7 : 5);
        // At their usual widths the two lines together span BladeKit.Mid - 3 to BladeKit.Mid + 3.
        // That is 6 units, the full width of variant 2's blade (x 45 to 51), so that blade goes
        // without them.
        if (v != 2)
        {
            var top = v == 1 ? 60 : 40;
            // Taken from the guard's own top edge, so the groove stops 6 units short of whichever
            // guard was chosen.
            var bottom = hilt.Guard.Bounds.Top - 6;
            p.StrokeLine(new Vector2(BladeKit.Mid + 1, top), new Vector2(BladeKit.Mid + 1, bottom), v == 3 ? 6 : 4, design.Metal.Dark.WithAlpha(0.55f));
            p.StrokeLine(new Vector2(BladeKit.Mid - 2, top), new Vector2(BladeKit.Mid - 2, bottom), 2, Colour.White.WithAlpha(0.5f));
        }
        var fittings = v is 5 or 1 ? Metals.Gold : design.Metal;
        hilt.Paint(p, design, fittings);
        if (v == 5)
        {
            Hilt.Gem(p, new Vector2(BladeKit.Mid, 172), 6, Metals.Ruby);
            // Shares its centre with variant 5's star pommel, so the two have to move together.
            Hilt.Gem(p, new Vector2(BladeKit.Mid, 238), 5, Metals.Titanium);
        }
        BladeKit.Finish(p, design, blade, new Vector2(BladeKit.Mid, blade.Bounds.Top));
    }

    private static Shape Blade(int variant)
    {
        switch (variant)
        {
            case 1:
                // Both curves contain the joint at (33, 56); Skip(1) drops the second copy.
                var leaf = Curve.Bend(new(39, 168), new(28, 110), new(33, 56), 10).Concat(Curve.Bend(new(33, 56), new(36, 24), new(48, 6), 8).Skip(1)).ToArray();
                return Symmetric(leaf);
            case 2:
                return Shape.Polygon([new(45, 172), new(45, 22), new(48, 4), new(51, 22), new(51, 172)]);
            case 3:
                return Shape.Polygon([new(27, 178), new(27, 34), new(48, 2), new(69, 34), new(69, 178)]);
            case 4:
                var wave = new List<Vector2>();
                // Gives 45 points, from y 168 up to y 36, with x swinging between 33 and 41 about
                // every 50 units. Mirroring makes both edges swell and narrow together.
                for (var y = 168f; y >= 34; y -= 3)
                {
                    wave.Add(new Vector2(37 + (4 * MathF.Sin((y - 20) / 8)), y));
                }
                // The tip must come last, because Symmetric drops the first point of the reversed
                // mirror image as a repeat of it.
                wave.Add(new Vector2(48, 4));
                return Symmetric(wave);
            case 5:
                return Shape.Polygon([new(35, 166), new(35, 36), new(48, 4), new(61, 36), new(61, 166)]);
            default:
                return Shape.Polygon([new(37, 168), new(37, 34), new(48, 6), new(59, 34), new(59, 168)]);
        }
    }

    /// <summary>A blade from its left edge, bottom to tip, mirrored for the right.</summary>
    private static Shape Symmetric(IReadOnlyList<Vector2> left) =>
        Shape.Polygon([.. left, .. Curve.Mirror(left, BladeKit.Mid).Reverse().Skip(1)]);
}
