/*
 * Draws the turners and the spoon, choosing head and handle by variant. Turner and Flipper cut
 * their openings out of the head and add a neck that reaches the handle, while the spoon tapers
 * straight into a handle of its own. The head is painted over the handle, and then either the
 * spoon's hollow or a ferrule goes on top.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>Kitchen turners and spoons: a slotted turner, a round flipper with holes and a wooden spoon.</summary>
internal sealed class Spatula : BladeShape
{
    public override void Paint(Painter p, BladeDesign design)
    {
        var v = design.Variant;
        var head = v switch
        {
            1 => Flipper(),
            2 => Shape.Ellipse(new Vector2(BladeKit.Mid, 52), new Vector2(25, 42)).Union(Shape.Polygon([new(44, 86), new(52, 86), new(55, 130), new(41, 130)])),
            _ => Turner(),
        };
        var handle = v == 2
            ? Shape.Polygon([new(43, 126), new(53, 126), new(57, 236), .. Curve.Bend(new(57, 236), new(57, 248), new(48, 248), 4), .. Curve.Bend(new(48, 248), new(39, 248), new(39, 236), 4).Skip(1)])
            : BladeKit.Handle(140, 246, 20);
        BladeKit.Begin(p, design, head.Union(handle), head);
        BladeKit.Grip(p, handle, design.Grip, design.Pattern);
        BladeKit.Metal(p, head, design.Metal, 4);
        if (v == 2)
        {
            var bowl = new Vector2(BladeKit.Mid, 50);
            // The gradient's centre is moved right and down from the bowl's, so the darkest part
            // lies there and the shade fades toward the upper left, which makes the spoon look
            // hollow.
            p.FillEllipse(bowl, new Vector2(18, 33), 0, new RadialGradient(bowl + new Vector2(6, 10), 36, design.Metal.Dark.WithAlpha(0.75f), design.Metal.Base.WithAlpha(0.2f)));
        }
        else
        {
            // Hides the joint of the two turners, whose neck ends at y 142 inside a handle that
            // starts at 140.
            BladeKit.Fitting(p, Shape.RoundedRect(40, 134, 16, 12, 4), design.Metal);
        }
        BladeKit.Finish(p, design, head, new Vector2(BladeKit.Mid - 10, head.Bounds.Top));
    }

    private static Shape Turner()
    {
        var head = Shape.RoundedRect(20, 10, 56, 84, 12).Union(Shape.Polygon([new(20, 80), new(76, 80), new(54, 112), new(42, 112)]));
        for (var i = 0; i < 3; i++)
        {
            // The slots start at x 29, 44 and 59, which leaves 9 units of metal on both sides of a
            // head spanning 20 to 76.
            head = head.Subtract(Shape.RoundedRect(29 + (i * 15), 24, 8, 56, 4));
        }
        return head.Union(Shape.Rect(44, 108, 8, 34));
    }

    private static Shape Flipper()
    {
        var head = Shape.RoundedRect(22, 8, 52, 92, 26).Union(Shape.Polygon([new(22, 70), new(74, 70), new(54, 114), new(42, 114)]));
        for (var row = 0; row < 3; row++)
        {
            for (var col = 0; col < 3; col++)
            {
                // A grid of nine holes at x 36, 48 and 60 and y 30, 46 and 62, centred across the
                // head.
                head = head.Subtract(Shape.Circle(new Vector2(36 + (col * 12), 30 + (row * 16)), 3.6f));
            }
        }
        return head.Union(Shape.Rect(44, 108, 8, 34));
    }
}
