/*
 * Draws the kunai from the left edge of its blade, which the variant chooses and which is mirrored
 * to give a symmetric outline. The ring is painted before the grip and the collar after the blade,
 * so that each joint is covered by the part above it.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>Kunai: a leaf blade, a cord-wrapped grip and a ring at the end; classic, broad, or notched.</summary>
internal sealed class Kunai : BladeShape
{
    public override void Paint(Painter p, BladeDesign design)
    {
        var v = design.Variant;
        var left = v switch
        {
            1 => Curve.Bend(new(42, 126), new(20, 100), new(22, 70), 8).Concat(Curve.Bend(new(22, 70), new(26, 36), new(48, 6), 10).Skip(1)).ToArray(),
            2 => Curve.Bend(new(42, 126), new(34, 96), new(34, 72), 8).Concat(Curve.Bend(new(34, 72), new(34, 30), new(48, 6), 10).Skip(1)).ToArray(),
            _ => Curve.Bend(new(42, 126), new(29, 96), new(30, 64), 8).Concat(Curve.Bend(new(30, 64), new(32, 34), new(48, 8), 10).Skip(1)).ToArray(),
        };
        // The reversed mirror edge starts at the shared tip, which Skip(1) leaves out to avoid a
        // doubled point.
        var blade = Shape.Polygon([.. left, .. Curve.Mirror(left, BladeKit.Mid).Reverse().Skip(1)]);
        if (v == 2)
        {
            // The two notches are cut at equal distances, 17 units, from x 48, to keep the blade
            // symmetric.
            blade = blade.Subtract(Shape.Circle(new Vector2(31, 96), 6)).Subtract(Shape.Circle(new Vector2(65, 96), 6));
        }
        var collar = Shape.RoundedRect(38, 122, 20, 9, 3);
        var grip = BladeKit.Handle(130, 206, 15);
        // The small tab from y 204 to 212 joins the grip's end at 206 to the top of the ring at
        // 207.
        var ring = Shape.Ring(new Vector2(BladeKit.Mid, 224), 17, 10).Union(Shape.Rect(44, 204, 8, 8));
        BladeKit.Begin(p, design, blade.Union(collar).Union(grip).Union(ring), blade);
        BladeKit.Fitting(p, ring, design.Metal);
        BladeKit.Grip(p, grip, design.Grip, design.Pattern);
        BladeKit.Metal(p, blade, design.Metal, 5);
        p.StrokeLine(new Vector2(BladeKit.Mid, 16), new Vector2(BladeKit.Mid, 118), 2, Colour.White.WithAlpha(0.6f));
        BladeKit.Fitting(p, collar, design.Metal);
        BladeKit.Finish(p, design, blade, new Vector2(BladeKit.Mid, 8));
    }
}
