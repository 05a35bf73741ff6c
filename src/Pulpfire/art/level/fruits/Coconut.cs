/*
 * Describes a coconut for FruitDesign, using its layers in an unusual way: the thick pith is the
 * white meat, and the flesh area inside it becomes the hollow. Inside paints that hollow in a cool
 * grey. The eyes are drawn in Shine, which runs only for the whole fruit, so the halves have none.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>A hairy brown coconut with three eyes; a thick ring of white meat inside the shell.</summary>
internal sealed class Coconut : FruitDesign
{
    public override string Name => "Coconut";

    public override Colour Juice => Colour.Hex("#f4efe2");

    protected override Swatch Skin => new(Colour.Hex("#c4905a"), Colour.Hex("#80502a"), Colour.Hex("#3c200c"));

    protected override Swatch Flesh => new(Colour.Hex("#ffffff"), Colour.Hex("#f2f0ea"), Colour.Hex("#dcd8cc"));

    protected override Colour Pith => Colour.Hex("#fffdf8");

    protected override float RindWidth => 6;

    /// <summary>
    /// Rind and pith take 18 units off each side of the face. Its half width is about 58 * 0.6 =
    /// 34.8, so the hollow keeps roughly 17 units either side of the middle.
    /// </summary>
    protected override float PithWidth => 12;

    protected override float Radius(float angle) => Nominal + (3 * Bump(angle, 0, 40));

    protected override void SkinDetail(Painter p, Shape skin)
    {
        var fibre = Colour.Hex("#3c200c").WithAlpha(0.4f);
        var light = Colour.Hex("#e0b07a").WithAlpha(0.35f);
        for (var i = 0; i < 60; i++)
        {
            var at = Centre + (Shape.Direction(i * 137.5f) * MathF.Sqrt((i + 0.5f) / 60) * 58);
            // Multiplying by 53 scatters the fibre directions; those near the rim can run past the
            // outline, hence the clipping to the skin.
            var d = Shape.Direction((i * 53) % 360) * 6;
            p.Fill(skin.Intersect(Shape.Line(at, at + d, 1.8f)), i % 3 == 0 ? light : fibre);
        }
    }

    protected override void Shine(Painter p, Shape body)
    {
        p.Fill(body.Intersect(Shape.Ellipse(Centre + new Vector2(-22, -28), new Vector2(16, 9), -35)), Colour.White.WithAlpha(0.28f));
        p.Highlight(body, 6, 0.12f);
        foreach (var (x, y) in new[] { (70f, 56f), (90f, 56f), (80f, 70f) })
        {
            p.FillCircle(new Vector2(x, y), 6, Colour.Hex("#2a1406"));
            p.FillCircle(new Vector2(x - 1.5f, y - 1.5f), 2, Colour.Hex("#6a4020"));
        }
    }

    /// <summary>
    /// Shrinking by 2 leaves a thin edge of the flesh gradient showing round the hollow.
    /// </summary>
    protected override void Inside(Painter p, FaceSpace face, Shape flesh) =>
        p.Fill(flesh.Grow(-2), new RadialGradient(face.At(0, 0), face.Radius * 0.6f, Colour.Hex("#eef3f8"), Colour.Hex("#cfd9e3")));
}
