/*
 * Draws the scimitars, where the broad variant 1 also switches the fittings to gold and adds an
 * emerald. Blade and handle are painted first, and the guard then covers the place where they
 * meet.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>Curved blades that broaden toward the tip: a scimitar and a broad jewelled one.</summary>
internal sealed class Scimitar : BladeShape
{
    public override void Paint(Painter p, BladeDesign design)
    {
        var broad = design.Variant == 1;
        var blade = broad
            ? Shape.Polygon([.. Curve.Bend(new(40, 166), new(30, 70), new(70, 6), 14), .. Curve.Bend(new(70, 6), new(80, 70), new(58, 116), 10).Skip(1), new(57, 166)])
            : Shape.Polygon([.. Curve.Bend(new(41, 166), new(34, 70), new(66, 8), 14), .. Curve.Bend(new(66, 8), new(70, 60), new(58, 118), 10).Skip(1), new(56, 166)]);
        var guard = Shape.Polygon([new(18, 176), .. Curve.Bend(new(18, 176), new(48, 160), new(78, 176), 8), new(74, 182), .. Curve.Bend(new(74, 182), new(48, 170), new(22, 182), 8).Skip(1)]).Grow(2);
        var handle = BladeKit.Handle(176, 228, 14);
        var pommel = Shape.Ellipse(new Vector2(52, 234), new Vector2(11, 8), 30);
        BladeKit.Begin(p, design, blade.Union(guard).Union(handle).Union(pommel), blade);
        BladeKit.Metal(p, blade, design.Metal, 5);
        BladeKit.Grip(p, handle, design.Grip, design.Pattern);
        var fittings = broad ? Metals.Gold : design.Metal;
        BladeKit.Fitting(p, guard, fittings);
        BladeKit.Fitting(p, pommel, fittings);
        if (broad)
        {
            // Must follow the guard, on whose middle it sits, or the guard would cover it.
            Hilt.Gem(p, new Vector2(BladeKit.Mid, 172), 5, Metals.Emerald);
        }
        BladeKit.Finish(p, design, blade, new Vector2(blade.Bounds.Right - 8, blade.Bounds.Top));
    }
}
