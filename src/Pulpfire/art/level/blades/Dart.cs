/*
 * Draws a dart or, for variant 1, an arrow through PaintArrow, which runs its own full sequence
 * from BladeKit.Begin to BladeKit.Finish. Both build one half of their flights on the left and
 * mirror it about BladeKit.Mid. The flights are painted first, so that the shaft or stem covers
 * the seam between the halves.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>Darts with flights, and feathered arrows.</summary>
internal sealed class Dart : BladeShape
{
    public override void Paint(Painter p, BladeDesign design)
    {
        if (design.Variant == 1)
        {
            PaintArrow(p, design);
            return;
        }
        var point = Shape.Polygon([new(45, 66), new(48, 6), new(51, 66)]);
        var barrel = Shape.RoundedRect(37, 62, 22, 82, 10);
        var shaft = Shape.RoundedRect(44, 140, 8, 56, 3);
        var fins = Fins(166);
        BladeKit.Begin(p, design, point.Union(barrel).Union(shaft).Union(fins), point.Union(barrel));
        BladeKit.Grip(p, fins, design.Grip, design.Pattern);
        BladeKit.Grip(p, Shape.RoundedRect(45, 168, 6, 78, 3), design.Grip, GripPattern.Plain);
        BladeKit.Fitting(p, shaft, design.Grip);
        BladeKit.Metal(p, point, Metals.Chrome, 2);
        // Follows the point, whose base at y 66 reaches below the barrel's top at y 62, so the
        // barrel covers it.
        BladeKit.Metal(p, barrel, design.Metal, 4);
        // Cuts eight grooves, at y 74 to 130. The bars are one unit wider than the barrel on both
        // sides and are trimmed by the intersection.
        for (var y = 74f; y < 136; y += 8)
        {
            p.Fill(barrel.Intersect(Shape.Rect(36, y, 24, 3)), design.Metal.Dark.WithAlpha(0.6f));
        }
        BladeKit.Finish(p, design, point.Union(barrel), new Vector2(BladeKit.Mid, 6));
    }

    private static void PaintArrow(Painter p, BladeDesign design)
    {
        var head = Shape.Polygon([new(48, 6), new(66, 50), new(53, 42), new(53, 56), new(43, 56), new(43, 42), new(30, 50)]).Grow(1);
        var shaft = Shape.RoundedRect(45, 50, 6, 186, 3);
        var fins = Feathers(176);
        var nock = Shape.RoundedRect(43, 232, 10, 16, 3);
        BladeKit.Begin(p, design, head.Union(shaft).Union(fins).Union(nock), head);
        BladeKit.Grip(p, fins, design.Grip, design.Pattern);
        BladeKit.Grip(p, shaft, Grips.Oak, GripPattern.Plain);
        BladeKit.Fitting(p, nock, design.Grip);
        BladeKit.Metal(p, head, design.Metal, 4);
        BladeKit.Finish(p, design, head, new Vector2(BladeKit.Mid, 6));
    }

    private static Shape Fins(float top)
    {
        Vector2[] left = [new(46, top), new(16, top + 48), new(18, top + 80), new(46, top + 70)];
        // The inner edges stop at x 46, short of the middle, and Grow(2) widens both halves until
        // they meet.
        return Shape.Polygon(left).Union(Shape.Polygon(Curve.Mirror(left, BladeKit.Mid))).Grow(2);
    }

    private static Shape Feathers(float top)
    {
        // The outer edge reaches top + 62 but the inner corner only top + 48, which leaves a notch
        // at the back; with top 176 these are y 238 and 224.
        Vector2[] left = [.. Curve.Bend(new(46, top), new(24, top + 26), new(26, top + 62), 8), new(46, top + 48)];
        return Shape.Polygon(left).Union(Shape.Polygon(Curve.Mirror(left, BladeKit.Mid))).Grow(2);
    }
}
