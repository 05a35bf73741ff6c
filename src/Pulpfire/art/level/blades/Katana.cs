/*
 * Draws the Japanese blades, with most heights measured from the heel, the line where the blade
 * meets the guard. The long variant 2 moves the heel from y 170 to 190, and collar, guard and
 * handle follow it. The collar and guard are painted last to hide the ends of blade and handle.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>Japanese blades with a round guard and a cord-wrapped handle: the katana, a short tanto and a long nodachi.</summary>
internal sealed class Katana : BladeShape
{
    public override void Paint(Painter p, BladeDesign design)
    {
        var v = design.Variant;
        var heel = v == 2 ? 190f : 170f;
        var blade = v switch
        {
            1 => Shape.Polygon([new(40, heel), new(40, 104), new(54, 86), new(56, 94), new(56, heel)]),
            2 => Shape.Polygon([.. Curve.Bend(new(42, heel), new(34, 60), new(52, 2), 14), .. Curve.Bend(new(52, 2), new(58, 60), new(54, heel), 14).Skip(1)]),
            _ => Shape.Polygon([.. Curve.Bend(new(41, heel), new(36, 60), new(51, 6), 14), .. Curve.Bend(new(51, 6), new(58, 56), new(55, heel), 14).Skip(1)]),
        };
        var collar = Shape.RoundedRect(40, heel - 6, 16, 8, 2);
        var guard = Shape.Ellipse(new Vector2(BladeKit.Mid, heel + 6), new Vector2(17, 6));
        var handle = BladeKit.Handle(heel + 10, v == 2 ? 246 : 240, 14);
        var cap = Shape.RoundedRect(40, v == 2 ? 240 : 236, 16, 9, 4);
        BladeKit.Begin(p, design, blade.Union(guard).Union(handle).Union(cap), blade);
        BladeKit.Grip(p, handle, design.Grip, design.Pattern);
        BladeKit.Fitting(p, cap, Metals.Gunmetal);
        BladeKit.Metal(p, blade, design.Metal, 4);
        var top = blade.Bounds.Top;
        var temper = new List<Vector2>();
        // Traces the wavy temper line from 30 below the tip to just above the collar. It starts
        // farther left and drifts toward x 45 at the heel, swaying 1.5 units either way. With top
        // 6 and heel 170, it begins at y 36 near x 41.7 plus the sway, and its last point is at y
        // 160.
        for (var y = top + 30; y < heel - 8; y += 4)
        {
            var along = (y - top) / (heel - top);
            temper.Add(new Vector2(45 - (4 * (1 - along)) + (1.5f * MathF.Sin(y / 4)), y));
        }
        p.StrokePolyline(temper, 2, Colour.White.WithAlpha(0.55f));
        BladeKit.Fitting(p, collar, Metals.Gold);
        BladeKit.Fitting(p, guard, Metals.Gunmetal);
        BladeKit.Finish(p, design, blade, new Vector2(blade.Bounds.Right - 6, top));
    }
}
