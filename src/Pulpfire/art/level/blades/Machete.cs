/*
 * Draws the machete, or the kukri for variant 1, on a shared handle, guard and cap. The blade is
 * painted last, so it covers the handle's top, which begins 2 units above the blade's base.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>Jungle blades that widen toward the tip: a machete with an angled point and a bent kukri.</summary>
internal sealed class Machete : BladeShape
{
    public override void Paint(Painter p, BladeDesign design)
    {
        var blade = design.Variant == 1
            ? Shape.Polygon([.. Curve.Bend(new(40, 158), new(20, 70), new(60, 12), 14), .. Curve.Bend(new(60, 12), new(44, 62), new(58, 112), 10).Skip(1), .. Curve.Bend(new(58, 112), new(62, 140), new(56, 158), 6).Skip(1)])
                .Subtract(Shape.Circle(new Vector2(57, 148), 3.5f))
            : Shape.Polygon([new(35, 158), new(35, 40), new(50, 6), .. Curve.Bend(new(50, 6), new(72, 20), new(69, 52), 8), .. Curve.Bend(new(69, 52), new(62, 112), new(58, 158), 8)]);
        var handle = Shape.RoundedRect(36, 156, 22, 88, 10);
        var guard = Shape.Polygon([new(54, 154), new(68, 168), new(54, 168)]).Grow(2);
        var cap = Shape.Ellipse(new Vector2(47, 244), new Vector2(13, 6));
        BladeKit.Begin(p, design, blade.Union(handle).Union(guard).Union(cap), blade);
        BladeKit.Grip(p, handle, design.Grip, design.Pattern);
        BladeKit.Fitting(p, guard, design.Metal);
        BladeKit.Fitting(p, cap, design.Metal);
        BladeKit.Metal(p, blade, design.Metal, 6);
        BladeKit.Finish(p, design, blade, new Vector2(blade.Bounds.Left + 16, blade.Bounds.Top));
    }
}
