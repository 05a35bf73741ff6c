/*
 * Paints a star hanging from a ring, cord and tassel, all stacked down the line x = BladeKit.Mid.
 * Star picks the outline by variant, using Spinner for the curved blades, and Paint cuts a round
 * hole through it. BladeKit.Begin gets the joined silhouette first; the tassel, cord and ring
 * follow, then the star on top of them, and BladeKit.Finish closes.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>Throwing stars on a cord with a tassel: four-pointed, six-pointed, an eight-bladed spinner, a jewelled royal star and a snowflake.</summary>
internal sealed class ThrowingStar : BladeShape
{
    /// <summary>
    /// Star, Spinner and Paint all measure from this point, but the hanging parts have fixed
    /// heights and do not follow it.
    /// </summary>
    private static readonly Vector2 _centre = new(BladeKit.Mid, 104);

    public override void Paint(Painter p, BladeDesign design)
    {
        var star = Star(design.Variant).Subtract(Shape.Circle(_centre, 8));
        // The parts meet by small overlaps: the default star reaches down to y 151, where the ring
        // of radius 9 begins, the cord starts at 168 inside the ring's edge, and it ends at 194,
        // past the tassel's top at 192.
        var ring = Shape.Ring(new Vector2(BladeKit.Mid, 160), 9, 5);
        var cord = Shape.Line(new Vector2(BladeKit.Mid, 168), new Vector2(BladeKit.Mid, 194), 4);
        var tassel = Shape.Polygon([new(42, 192), new(54, 192), new(66, 246), new(30, 246)]).Grow(2);
        BladeKit.Begin(p, design, star.Union(ring).Union(cord).Union(tassel), star);
        BladeKit.Grip(p, tassel, design.Grip, design.Pattern);
        // Five strands that fan out with the tassel: one ending 12 units from BladeKit.Mid starts
        // only 3.6 units from it.
        for (var x = 36f; x <= 60; x += 6)
        {
            p.StrokeLine(new Vector2(BladeKit.Mid + ((x - BladeKit.Mid) * 0.3f), 200), new Vector2(x, 244), 1.5f, design.Grip.Dark.WithAlpha(0.6f));
        }
        BladeKit.Fitting(p, Shape.RoundedRect(40, 188, 16, 10, 4), Metals.Gold);
        BladeKit.Fitting(p, cord, design.Grip);
        BladeKit.Fitting(p, ring, design.Metal);
        BladeKit.Metal(p, star, design.Metal, 5);
        // The 8 matches the radius of the hole cut above, so the rim follows its edge only while
        // both agree.
        p.FillRing(_centre, 12, 8, design.Metal.Edge);
        if (design.Variant == 3)
        {
            Hilt.Gem(p, _centre, 7, Metals.Ruby);
        }
        BladeKit.Finish(p, design, star, new Vector2(BladeKit.Mid, star.Bounds.Top));
    }

    private static Shape Star(int variant)
    {
        switch (variant)
        {
            case 1:
                return Shape.Star(_centre, 6, 45, 17);
            case 2:
                return Spinner(8, 46, 14);
            case 3:
                return Spinner(4, 46, 12).Union(Shape.Star(_centre, 4, 30, 12, 45));
            case 4:
                Shape flake = Shape.Circle(_centre, 12);
                // Six arms, 60 degrees apart, each with two side barbs at 28 units and a small
                // star at 42, so the flake reaches 49 units from the centre.
                for (var i = 0; i < 6; i++)
                {
                    var d = Shape.Direction(i * 60);
                    var joint = _centre + (d * 28);
                    flake = flake.Union(Shape.Line(_centre, _centre + (d * 40), 8))
                        .Union(Shape.Line(joint, joint + (Shape.Direction((i * 60) - 45) * 14), 6))
                        .Union(Shape.Line(joint, joint + (Shape.Direction((i * 60) + 45) * 14), 6))
                        .Union(Shape.Star(_centre + (d * 42), 4, 7, 3, i * 60));
                }
                return flake;
            default:
                return Shape.Star(_centre, 4, 47, 12);
        }
    }

    /// <summary>Curved blades swirling round the middle, like a spinning saw.</summary>
    private static Shape Spinner(int blades, float radius, float inner)
    {
        var points = new List<Vector2>();
        // Each blade fills one step and its back lands on the next blade's root, which closes the
        // outline after a full turn. With 8 blades the step is 45 degrees: root at 0, tip at
        // 15.75, back at 45.
        var step = 360f / blades;
        for (var i = 0; i < blades; i++)
        {
            var a = i * step;
            var root = _centre + (Shape.Direction(a) * inner);
            var tip = _centre + (Shape.Direction(a + (step * 0.35f)) * radius);
            var back = _centre + (Shape.Direction(a + step) * inner);
            points.AddRange(Curve.Bend(root, _centre + (Shape.Direction(a - (step * 0.1f)) * radius * 0.85f), tip, 6));
            points.AddRange(Curve.Bend(tip, _centre + (Shape.Direction(a + (step * 0.7f)) * radius * 0.5f), back, 6).Skip(1));
        }
        return Shape.Polygon(points);
    }
}
