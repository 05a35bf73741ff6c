/*
 * Describes a peach for FruitDesign, with a dimpled outline, a blush and crease on the skin, and a
 * stone in the cut face. SkinDetail serves the whole fruit and both halves, so it clips to the
 * skin it is given. Inside goes from back to front: red glow, dark rim, stone, wrinkles.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>A blushing peach with a crease and a leaf; golden flesh round a large wrinkled stone.</summary>
internal sealed class Peach : FruitDesign
{
    public override string Name => "Peach";

    public override Colour Juice => Colour.Hex("#ffab5c");

    protected override Swatch Skin => new(Colour.Hex("#ffe0a0"), Colour.Hex("#ffa860"), Colour.Hex("#d8503a"));

    protected override Swatch Flesh => new(Colour.Hex("#fff2a8"), Colour.Hex("#ffc24f"), Colour.Hex("#f29422"));

    protected override Colour Pith => Colour.Hex("#ff9f5a");

    protected override float RindWidth => 2.5f;

    protected override float PithWidth => 3;

    /// <summary>
    /// The top dips to 58 - 7 = 51 and the bottom swells to 60.
    /// </summary>
    protected override float Radius(float angle) => Nominal - (7 * Bump(angle, 0, 24)) + (2 * Bump(angle, 180, 30));

    protected override void SkinDetail(Painter p, Shape skin)
    {
        var blush = Centre + new Vector2(24, 14);
        // The outer stop is the same red at zero alpha, so the blush fades out 46 units from its
        // centre without a hard edge.
        p.Fill(skin, new RadialGradient(blush, 46, Colour.Hex("#e8344a").WithAlpha(0.55f), Colour.Hex("#e8344a").WithAlpha(0)));
        p.Fill(skin.Intersect(Shape.Polyline([.. Curve.Bend(new Vector2(80, 36), new Vector2(60, 80), new Vector2(74, 140), 12)], 3.5f)), Skin.Dark.WithAlpha(0.45f));
    }

    protected override void Shine(Painter p, Shape body)
    {
        p.Fill(body.Intersect(Shape.Ellipse(Centre + new Vector2(-24, -28), new Vector2(16, 10), -35)), Colour.White.WithAlpha(0.45f));
        p.Highlight(body, 6, 0.2f);
    }

    protected override void Top(Painter p)
    {
        // The stem's foot at y 40 lies just below the dimpled skin's top at y 37, so no gap shows.
        Stem(p, new Vector2(80, 40), new Vector2(80, 30), new Vector2(76, 22), 6);
        Leaf(p, new Vector2(80, 30), 36, 12, 70);
    }

    protected override void Inside(Painter p, FaceSpace face, Shape flesh)
    {
        // Shares its centre with the stone but is larger, 0.5 by 0.6 against 0.36 by 0.48, so a
        // band of red stays visible round it.
        p.Fill(face.Oval(0, 0.05f, 0.5f, 0.6f), new RadialGradient(face.At(0, 0.05f), face.Radius * 0.6f,
            new ColourStop(0.5f, Colour.Hex("#e8503a").WithAlpha(0.7f)), new ColourStop(1, Colour.Hex("#e8503a").WithAlpha(0))));
        var stone = face.Oval(0, 0.05f, 0.36f, 0.48f);
        p.Fill(stone.Grow(2), Colour.Hex("#5a2412"));
        // The light spot is off centre; FaceSpace mirrors x, so it falls left of the middle on the
        // left half and right of it on the other.
        p.Fill(stone, new RadialGradient(face.At(-0.1f, -0.1f), face.Radius * 0.5f, Colour.Hex("#c86a3c"), Colour.Hex("#8a3a1c")));
        for (var i = 0; i < 5; i++)
        {
            var y = -0.3f + (i * 0.15f);
            // The upper wrinkles are wider than the stone at that height, so they are cut to its
            // outline.
            p.Fill(stone.Intersect(Shape.Polyline([face.At(-0.3f, y), face.At(-0.05f, y + 0.05f), face.At(0.3f, y - 0.03f)], 2)), Colour.Hex("#5a2412").WithAlpha(0.6f));
        }
    }
}
