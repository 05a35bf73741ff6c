/*
 * Draws the sickles by cutting one circle out of another and mounting the crescent on a ferrule
 * and handle. The ferrule is painted last to cover both joints.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>Crescent blades on a short handle: a harvest sickle and a thinner reaper's hook.</summary>
internal sealed class Sickle : BladeShape
{
    public override void Paint(Painter p, BladeDesign design)
    {
        var reaper = design.Variant == 1;
        var outer = reaper ? Shape.Circle(new Vector2(48, 78), 44) : Shape.Circle(new Vector2(50, 86), 42);
        var inner = reaper ? Shape.Circle(new Vector2(62, 68), 39) : Shape.Circle(new Vector2(60, 78), 35);
        // The inner circle is shifted up and right, so the crescent is thickest at the lower left.
        // The rectangle removes its lower right arm, and the tang is added afterwards because the
        // rectangle would shave its right side, past x 52.
        var blade = outer.Subtract(inner).Subtract(Shape.Rect(52, 70, 60, 80)).Union(Shape.RoundedRect(43, 118, 10, 26, 3));
        var ferrule = Shape.RoundedRect(39, 140, 18, 12, 4);
        var handle = BladeKit.Handle(150, reaper ? 250 : 244, 18);
        BladeKit.Begin(p, design, blade.Union(ferrule).Union(handle), blade);
        BladeKit.Grip(p, handle, design.Grip, design.Pattern);
        BladeKit.Metal(p, blade, design.Metal, 4);
        BladeKit.Fitting(p, ferrule, design.Metal);
        BladeKit.Finish(p, design, blade, new Vector2(blade.Bounds.Left + 30, blade.Bounds.Top));
    }
}
