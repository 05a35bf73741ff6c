/*
 * Draws the spear and, for variant 1, the halberd through PaintHalberd, which replaces the whole
 * sequence. Both paint the shaft before the head and put a metal fitting over the place where they
 * meet. The design's grip swatch colours the tassel on the spear, whose shaft is oak, but the
 * shaft itself on the halberd.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>Pole weapons: a leaf-headed spear with a tassel and a halberd with an axe blade and a hook.</summary>
internal sealed class Spear : BladeShape
{
    public override void Paint(Painter p, BladeDesign design)
    {
        if (design.Variant == 1)
        {
            PaintHalberd(p, design);
            return;
        }
        var left = Curve.Bend(new(42, 80), new(28, 50), new(48, 4), 12).ToArray();
        // The mirrored edge is reversed to run down from the tip, and Skip(1) drops the tip that
        // both edges share.
        var head = Shape.Polygon([.. left, .. Curve.Mirror(left, BladeKit.Mid).Reverse().Skip(1)]);
        var socket = Shape.RoundedRect(42, 74, 12, 22, 4);
        var shaft = Shape.RoundedRect(44.5f, 92, 7, 156, 3.5f);
        var tassel = Shape.Polygon([new(43, 94), new(53, 94), new(68, 146), new(28, 146)]).Grow(2);
        BladeKit.Begin(p, design, head.Union(socket).Union(shaft).Union(tassel), head);
        BladeKit.Grip(p, shaft, Grips.Oak, design.Pattern);
        BladeKit.Grip(p, tassel, design.Grip, GripPattern.Plain);
        for (var x = 32f; x <= 64; x += 6)
        {
            // Six strands fan out from the shaft: the start keeps a quarter of the end's distance
            // from the middle. With the middle at 48, the strand ending at x 32 starts at 44.
            p.StrokeLine(new Vector2(BladeKit.Mid + ((x - BladeKit.Mid) * 0.25f), 100), new Vector2(x, 144), 1.5f, design.Grip.Dark.WithAlpha(0.6f));
        }
        BladeKit.Metal(p, head, design.Metal, 5);
        p.StrokeLine(new Vector2(BladeKit.Mid, 16), new Vector2(BladeKit.Mid, 72), 2, Colour.White.WithAlpha(0.6f));
        BladeKit.Fitting(p, socket, design.Metal);
        BladeKit.Finish(p, design, head, new Vector2(BladeKit.Mid, 4));
    }

    private static void PaintHalberd(Painter p, BladeDesign design)
    {
        // Three separate outlines form the head: the spike, the axe blade on the right and the
        // hook on the left. They do not follow one another around a single edge, so they are
        // merged by union.
        var head = Shape.Polygon([new(44, 44), new(48, 2), new(52, 44)])
            .Union(Shape.Polygon([new(52, 40), .. Curve.Bend(new(52, 40), new(70, 36), new(86, 22), 6), .. Curve.Bend(new(86, 22), new(94, 62), new(84, 104), 10), .. Curve.Bend(new(84, 104), new(66, 80), new(52, 82), 6)]))
            .Union(Shape.Polygon([new(44, 52), .. Curve.Bend(new(44, 52), new(24, 52), new(12, 76), 6), new(30, 66), new(44, 72)]));
        var shaft = Shape.RoundedRect(44, 36, 8, 210, 4);
        var butt = Shape.RoundedRect(42, 238, 12, 12, 4);
        BladeKit.Begin(p, design, head.Union(shaft).Union(butt), head);
        BladeKit.Grip(p, shaft, design.Grip, design.Pattern);
        BladeKit.Metal(p, head, design.Metal, 5);
        // Painted after the head, this sleeve from y 40 to 86 covers the inner ends of spike, axe
        // and hook.
        BladeKit.Fitting(p, Shape.RoundedRect(42, 40, 12, 46, 4), design.Metal);
        BladeKit.Fitting(p, butt, design.Metal);
        BladeKit.Finish(p, design, head, new Vector2(BladeKit.Mid, 2));
    }
}
