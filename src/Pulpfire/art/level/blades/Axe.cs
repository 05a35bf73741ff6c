/*
 * Paints the axe family on the 96x256 blade canvas. Paint builds the shaft, eye, head and knob as
 * shapes first, because BladeKit.Begin needs their union for the shadow before any part is drawn.
 * The parts then go on from back to front, and Finish adds the effects on top. Head supplies the
 * outline for each variant, in fixed coordinates that assume a middle line at x 48.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>Axes on a long shaft: hatchet, woodcutter's, double-bitted labrys, spiked battle axe and a great axe.</summary>
internal sealed class Axe : BladeShape
{
    public override void Paint(Painter p, BladeDesign design)
    {
        // The labrys and the great axe get a thicker shaft, a taller eye and a wider polished rim.
        var big = design.Variant is 2 or 4;
        // Half the width is taken from Mid to keep the shaft centred: 48 - 8 to 56 when big, 41.5
        // to 54.5 otherwise.
        var shaft = Shape.RoundedRect(BladeKit.Mid - (big ? 8 : 6.5f), design.Variant == 1 ? 20 : 30, big ? 16 : 13, big ? 222 : 214, 6);
        var eye = Shape.RoundedRect(BladeKit.Mid - 11, design.Variant == 1 ? 14 : 26, 22, big ? 56 : 46, 5);
        var head = Head(design.Variant);
        var knob = Shape.Ellipse(new Vector2(BladeKit.Mid, 244), new Vector2(big ? 11 : 9, 7));
        BladeKit.Begin(p, design, head.Union(eye).Union(shaft).Union(knob), head);
        BladeKit.Grip(p, shaft, design.Grip, design.Pattern);
        BladeKit.Fitting(p, knob, design.Grip);
        BladeKit.Metal(p, head, design.Metal, big ? 8 : 6);
        // Painted after the head and shaft, so the eye covers the joint between them.
        BladeKit.Fitting(p, eye, design.Metal);
        p.FillCircle(new Vector2(BladeKit.Mid, eye.Bounds.Top + 14), 3.5f, design.Metal.Edge);
        // The twinkle hangs on the box's top right corner. For variant 0 the box ends near x 92
        // and starts at y 16, so the point is (84, 20), and Finish moves it to (81, 30).
        var box = head.Bounds;
        BladeKit.Finish(p, design, head, new Vector2(box.Right - 8, box.Top + 4));
    }

    private static Shape Head(int variant)
    {
        switch (variant)
        {
            // The one head whose cutting edge faces left; the small block on the right is its
            // blunt back.
            case 1:
                return Shape.Polygon([new(40, 20), .. Curve.Bend(new(40, 20), new(24, 18), new(10, 6), 6), .. Curve.Bend(new(10, 6), new(-2, 44), new(10, 92), 10),
                    .. Curve.Bend(new(10, 92), new(26, 70), new(40, 64), 6)])
                    .Union(Shape.RoundedRect(54, 24, 14, 32, 3));
            case 2:
                // Bend returns both its ends, so Skip(1) drops the joint the previous bend already
                // gave. The array lets the same points be used twice, as they are and mirrored.
                var right = Curve.Bend(new(56, 34), new(74, 32), new(92, 8), 8)
                    .Concat(Curve.Bend(new(92, 8), new(80, 54), new(92, 100), 12).Skip(1))
                    .Concat(Curve.Bend(new(92, 100), new(74, 76), new(56, 74), 8).Skip(1)).ToArray();
                // Mirroring about 48 turns x 56 into 40; the shaft and eye cover the gap between
                // the two halves.
                return Shape.Polygon(right).Union(Shape.Polygon(Curve.Mirror(right, BladeKit.Mid)))
                    .Union(Shape.Polygon([new(42, 28), new(48, 4), new(54, 28)]));
            case 3:
                return Shape.Polygon([new(56, 32), .. Curve.Bend(new(56, 32), new(72, 26), new(86, 12), 6), .. Curve.Bend(new(86, 12), new(98, 58), new(80, 112), 12),
                    .. Curve.Bend(new(80, 112), new(70, 84), new(56, 68), 6)])
                    .Union(Shape.Polygon([new(38, 40), new(14, 50), new(38, 60)]))
                    .Union(Shape.Polygon([new(43, 28), new(48, 2), new(53, 28)]));
            case 4:
                return Shape.Polygon([new(52, 24), .. Curve.Bend(new(52, 24), new(70, 18), new(86, 4), 8), .. Curve.Bend(new(86, 4), new(96, 70), new(84, 130), 14),
                    .. Curve.Bend(new(84, 130), new(68, 90), new(52, 84), 8)])
                    .Union(Shape.RoundedRect(24, 36, 20, 34, 6));
            // Variant 0, the plain hatchet, and also any number without a case of its own.
            default:
                return Shape.Polygon([new(56, 34), .. Curve.Bend(new(56, 34), new(72, 30), new(86, 16), 6), .. Curve.Bend(new(86, 16), new(98, 52), new(86, 92), 10),
                    .. Curve.Bend(new(86, 92), new(72, 72), new(56, 66), 6)]);
        }
    }
}
