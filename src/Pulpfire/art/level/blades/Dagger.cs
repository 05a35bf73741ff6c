/*
 * Draws the daggers by pairing a blade outline from Blade with a Hilt, both chosen by the variant.
 * Paint hands the joined outline to BladeKit.Begin, paints the blade, lets the hilt paint itself
 * over the blade's base, and finishes on the blade alone. Variants 0 and 4 share the default cross
 * hilt and differ only in the blade.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>Daggers: double-edged, a curved jewelled one, a needle stiletto, an icicle of crystal shards and a wavy kris.</summary>
internal sealed class Dagger : BladeShape
{
    public override void Paint(Painter p, BladeDesign design)
    {
        var v = design.Variant;
        var blade = Blade(v);
        var hilt = v switch
        {
            1 => new Hilt(Shape.Polygon([new(48, 146), new(70, 142), new(78, 130), new(78, 150), new(48, 160), new(18, 150), new(18, 130), new(26, 142)]).Grow(2),
                BladeKit.Handle(160, 224, 17), Shape.Circle(new Vector2(BladeKit.Mid, 232), 10)),
            2 => Hilt.Cross(152, 26, 226, 13, 8),
            3 => new Hilt(Shape.Polygon([new(22, 150), new(34, 140), new(48, 148), new(62, 140), new(74, 150), new(62, 160), new(48, 156), new(34, 160)]).Grow(1.5f),
                BladeKit.Handle(158, 226, 16), Shape.Polygon([new(48, 224), new(58, 236), new(48, 250), new(38, 236)]).Grow(1)),
            _ => Hilt.Cross(148, 22, 222, 16, 10),
        };
        BladeKit.Begin(p, design, blade.Union(hilt.Outline), blade);
        BladeKit.Metal(p, blade, design.Metal, v == 2 ? 3 : 5);
        if (v == 3)
        {
            p.StrokeLine(new Vector2(48, 24), new Vector2(48, 146), 2.5f, Colour.White.WithAlpha(0.7f));
        }
        hilt.Paint(p, design, v == 1 ? Metals.Gold : v == 3 ? Metals.Ice : design.Metal);
        // The gems sit on the guard and in the centre of the pommel, so they must follow
        // hilt.Paint, which would otherwise cover them.
        if (v == 1)
        {
            Hilt.Gem(p, new Vector2(BladeKit.Mid, 150), 6, Metals.Emerald);
            Hilt.Gem(p, new Vector2(BladeKit.Mid, 232), 5, Metals.Ruby);
        }
        var box = blade.Bounds;
        // The curved blade leans right, with its tip at x 64, so its point is taken from the right
        // bound and not from the middle.
        BladeKit.Finish(p, design, blade, new Vector2(v == 1 ? box.Right - 4 : BladeKit.Mid, box.Top));
    }

    private static Shape Blade(int variant)
    {
        switch (variant)
        {
            case 1:
                return Shape.Polygon([.. Curve.Bend(new(36, 150), new(26, 70), new(64, 18), 14), .. Curve.Bend(new(64, 18), new(52, 80), new(60, 150), 12).Skip(1)]);
            case 2:
                return Shape.Polygon([new(43, 154), new(48, 12), new(53, 154)]);
            case 3:
                return Shape.Polygon([new(37, 152), new(48, 10), new(59, 152)])
                    .Union(Shape.Polygon([new(29, 152), new(30, 96), new(42, 150)]))
                    .Union(Shape.Polygon([new(54, 150), new(68, 108), new(67, 152)]));
            case 4:
                var left = new List<Vector2>();
                var right = new List<Vector2>();
                // Walks up from y 150 to y 30 in 41 steps, collecting both edges around a centre
                // line that sways 6 units through one and a half sine waves. The half width
                // shrinks from 11 at the base to about 2 at the last step.
                for (var y = 150f; y >= 28; y -= 3)
                {
                    var along = (150 - y) / 122;
                    var centre = 48 + (6 * MathF.Sin(along * 3 * MathF.PI));
                    var half = 11 * (1 - (along * along * 0.85f));
                    left.Add(new Vector2(centre - half, y));
                    right.Add(new Vector2(centre + half, y));
                }
                // The left edge runs upward, so the right one is reversed to run down from the
                // tip; without this the polygon would cross itself.
                right.Reverse();
                return Shape.Polygon([.. left, new(48 + (6 * MathF.Sin(3 * MathF.PI)), 16), .. right]);
            default:
                var edge = Curve.Bend(new(36, 150), new(32, 70), new(48, 22), 12).ToArray();
                // Reversing the mirrored edge puts its tip first, and Skip(1) drops that point
                // because the left edge already ended there.
                return Shape.Polygon([.. edge, .. Curve.Mirror(edge, BladeKit.Mid).Reverse().Skip(1)]);
        }
    }
}
