/*
 * Draws the cleavers: the variant picks a blade, neck and handle, and one common sequence paints
 * them. Handle and neck are painted before the blade, so the blade covers the top of the neck
 * where they overlap.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>Cleavers: the butcher's with a hanging hole, the rounded Chinese one, and a giant one that fills the frame.</summary>
internal sealed class Cleaver : BladeShape
{
    public override void Paint(Painter p, BladeDesign design)
    {
        var (blade, neck, handle) = design.Variant switch
        {
            1 => (Shape.RoundedRect(20, 16, 56, 134, 16).Subtract(Shape.Circle(new Vector2(34, 32), 5)), Shape.RoundedRect(40, 146, 16, 18, 4), BladeKit.Handle(160, 244, 24)),
            2 => (Shape.RoundedRect(7, 6, 82, 152, 9).Subtract(Shape.Circle(new Vector2(24, 26), 9)),
                Shape.RoundedRect(36, 154, 24, 14, 5), BladeKit.Handle(164, 250, 30)),
            _ => (Shape.Polygon([new(24, 150), new(24, 26), .. Curve.Bend(new(24, 26), new(24, 18), new(34, 18), 4), new(62, 18), .. Curve.Bend(new(62, 18), new(72, 18), new(72, 32), 4), new(72, 150)])
                .Subtract(Shape.Circle(new Vector2(36, 32), 6)),
                Shape.RoundedRect(28, 146, 20, 16, 4), Shape.RoundedRect(27, 158, 22, 86, 10)),
        };
        BladeKit.Begin(p, design, blade.Union(neck).Union(handle), blade);
        BladeKit.Grip(p, handle, design.Grip, design.Pattern);
        BladeKit.Fitting(p, neck, design.Metal);
        BladeKit.Metal(p, blade, design.Metal, design.Variant == 2 ? 9 : 6);
        var box = blade.Bounds;
        // A light strip along the right edge, placed from the blade's bounds so that it follows
        // each variant. With bounds of x 24 to 72 and y 18 to 150 it covers x 63 to 68 and y 24 to
        // 144, and the intersection holds it inside the outline.
        p.Fill(blade.Intersect(Shape.Rect(box.Right - 9, box.Top + 6, 5, box.Bottom - box.Top - 12)), Colour.White.WithAlpha(0.55f));
        BladeKit.Finish(p, design, blade, new Vector2(box.Right - 12, box.Top));
    }
}
