/*
 * Draws the forks: the variant selects a head builder and a matching handle, and the head is
 * painted after the handle so that its neck lies on top. Table, Grill and Trident each return one
 * merged shape, which serves as silhouette part, metal area and source of the finishing point.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>Forks: a four-tined table fork, a two-pronged grill fork and a barbed trident.</summary>
internal sealed class Fork : BladeShape
{
    public override void Paint(Painter p, BladeDesign design)
    {
        var (head, handle) = design.Variant switch
        {
            1 => (Grill(), BladeKit.Handle(160, 246, 24)),
            2 => (Trident(), Shape.RoundedRect(44.5f, 86, 7, 162, 3.5f)),
            _ => (Table(), Shape.RoundedRect(37, 150, 22, 96, 11)),
        };
        BladeKit.Begin(p, design, head.Union(handle), head);
        BladeKit.Grip(p, handle, design.Grip, design.Pattern);
        BladeKit.Metal(p, head, design.Metal, 3);
        if (design.Variant == 2)
        {
            // Covers the joint, since the middle prong ends at y 84 and the shaft starts at y 86.
            BladeKit.Fitting(p, Shape.RoundedRect(41, 84, 14, 12, 4), design.Metal);
            BladeKit.Fitting(p, Shape.RoundedRect(42, 238, 12, 12, 4), design.Metal);
            // The gem depends on the aura as well as the variant, and comes after the metal so
            // that it stays visible.
            if (design.Aura == BladeAura.Royal)
            {
                Hilt.Gem(p, new Vector2(BladeKit.Mid, 74), 6, Metals.Titanium);
            }
        }
        BladeKit.Finish(p, design, head, new Vector2(BladeKit.Mid, head.Bounds.Top));
    }

    private static Shape Table()
    {
        Shape head = Shape.Polygon([new(31, 52), new(65, 52), .. Curve.Bend(new(65, 52), new(66, 96), new(52, 116), 8), new(44, 116), .. Curve.Bend(new(44, 116), new(30, 96), new(31, 52), 8).Skip(1)]);
        for (var i = 0; i < 4; i++)
        {
            // Tines start at x 31, 40, 49 and 58, so the last ends at 64, inside the head's right
            // corner at 65. They reach down to y 60, past the head's top at 52, to merge with it.
            head = head.Union(Shape.RoundedRect(31 + (i * 9), 10, 6, 50, 3));
        }
        return head.Union(Shape.Rect(44, 110, 8, 44));
    }

    private static Shape Grill()
    {
        var prong = new Vector2[] { new(34, 96), new(34, 22), new(38, 8), new(42, 22), new(42, 96) };
        // A stroke 8 wide that dips from one prong to the other. Its ends at y 90 lie inside the
        // prongs, which end at y 96, so the union leaves no gap.
        var bridge = Shape.Polyline([.. Curve.Bend(new(38, 90), new(40, 118), new(48, 118), 6), .. Curve.Bend(new(48, 118), new(56, 118), new(58, 90), 6).Skip(1)], 8);
        return Shape.Polygon(prong).Union(Shape.Polygon(Curve.Mirror(prong, BladeKit.Mid))).Union(bridge).Union(Shape.Rect(45, 116, 6, 48));
    }

    private static Shape Trident()
    {
        var middle = Shape.Polygon([new(44, 84), new(44, 26), new(48, 4), new(52, 26), new(52, 84)]);
        var arm = Curve.Bend(new(46, 84), new(24, 84), new(26, 30), 10).ToArray();
        Vector2[] point = [new(22, 34), new(26, 10), new(30, 34)];
        Vector2[] barb = [new(29, 44), new(38, 50), new(30, 54)];
        var side = Shape.Polyline(arm, 7).Union(Shape.Polygon(point)).Union(Shape.Polygon(barb));
        // The mirroring is done on the points, before they are stroked or filled, so both arms
        // keep the same width of 7.
        var other = Shape.Polyline(Curve.Mirror(arm, BladeKit.Mid), 7)
            .Union(Shape.Polygon(Curve.Mirror(point, BladeKit.Mid))).Union(Shape.Polygon(Curve.Mirror(barb, BladeKit.Mid)));
        return middle.Union(side).Union(other);
    }
}
