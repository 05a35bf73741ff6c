/*
 * Draws the kitchen knives from a blade outline that depends on the variant and a bolster and
 * handle placed from the heel, the blade's lower end. The paring knife has its heel at y 128 and
 * the others at 158, so its shorter blade gets a longer handle. The bolster is painted last
 * because it overlaps both neighbours by 2 units.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>Kitchen knives: chef's, bread, santoku, boning and paring, each with a metal bolster and a riveted or plain handle.</summary>
internal sealed class KitchenKnife : BladeShape
{
    public override void Paint(Painter p, BladeDesign design)
    {
        var paring = design.Variant == 4;
        var heel = paring ? 128f : 158f;
        var blade = Blade(design.Variant, heel);
        var bolster = Shape.RoundedRect(BladeKit.Mid - 14, heel - 2, 28, 14, 4);
        var handle = BladeKit.Handle(heel + 10, 244, paring ? 20 : 23);
        BladeKit.Begin(p, design, blade.Union(bolster).Union(handle), blade);
        BladeKit.Grip(p, handle, design.Grip, design.Pattern);
        BladeKit.Metal(p, blade, design.Metal);
        if (design.Variant == 2)
        {
            // Five hollows, at y 46, 66, 86, 106 and 126, ending clear of the bolster.
            for (var y = 46f; y < heel - 16; y += 20)
            {
                p.FillEllipse(new Vector2(57, y), new Vector2(3, 7), 0, design.Metal.Dark.WithAlpha(0.6f));
            }
        }
        BladeKit.Fitting(p, bolster, design.Metal);
        BladeKit.Finish(p, design, blade, new Vector2(blade.Bounds.Left + 10, blade.Bounds.Top));
    }

    /// <summary>
    /// Only the lowest corners follow the heel; the curves are fixed. The heel must stay below
    /// their last point, such as y 150 in variant 3, or the outline would fold back on itself.
    /// </summary>
    private static Shape Blade(int variant, float heel) => variant switch
    {
        1 => Shape.Polygon([new(36, heel), new(36, 26), .. Curve.Bend(new(36, 26), new(37, 8), new(52, 9), 6), .. Curve.Bend(new(52, 9), new(61, 10), new(61, 28), 6), new(61, heel)])
            .Subtract(Serration(62.5f, 34, heel - 6)),
        2 => Shape.Polygon([new(31, heel), new(31, 58), .. Curve.Bend(new(31, 58), new(32, 12), new(65, 8)), new(65, heel)]),
        3 => Shape.Polygon([new(38, heel), new(38, 80), .. Curve.Bend(new(38, 80), new(39, 30), new(50, 6)), .. Curve.Bend(new(50, 6), new(48, 90), new(61, 150)), new(61, heel)]),
        4 => Shape.Polygon([new(37, heel), new(37, 78), .. Curve.Bend(new(37, 78), new(38, 56), new(46, 44)), .. Curve.Bend(new(46, 44), new(60, 66), new(59, 96)), new(59, heel)]),
        _ => Shape.Polygon([new(34, heel), new(34, 60), .. Curve.Bend(new(34, 60), new(34, 22), new(45, 7)), .. Curve.Bend(new(45, 7), new(66, 40), new(65, 96)), new(65, heel)]),
    };

    private static Shape Serration(float x, float top, float bottom)
    {
        // The first tooth starts the union, so there is one even when the range is shorter than a
        // step. The centres at x 62.5 lie 1.5 outside the edge at 61, so radius 3.4 bites 1.9
        // deep.
        Shape teeth = Shape.Circle(new Vector2(x, top), 3.4f);
        for (var y = top + 8; y < bottom; y += 8)
        {
            teeth = teeth.Union(Shape.Circle(new Vector2(x, y), 3.4f));
        }
        return teeth;
    }
}
