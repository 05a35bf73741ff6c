/*
 * Gives FruitDesign the plum's colours, band widths, outline and painted details. Radius describes
 * the outline as a distance for each angle, while SkinDetail, Top and Inside paint straight onto
 * the Painter they are handed. No state is kept here: each property builds its value when read.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>A dusky purple plum with a crease; amber flesh with a purple rim round a small stone.</summary>
internal sealed class Plum : FruitDesign
{
    public override string Name => "Plum";

    public override Colour Juice => Colour.Hex("#9b3fd0");

    protected override Swatch Skin => new(Colour.Hex("#d6a0f0"), Colour.Hex("#8e3cc4"), Colour.Hex("#40126a"));

    protected override Swatch Flesh => new(Colour.Hex("#fff4a8"), Colour.Hex("#ffcf52"), Colour.Hex("#f08a3a"));

    protected override Colour Pith => Colour.Hex("#d2405a");

    protected override float RindWidth => 3;

    protected override float PithWidth => 3;

    /// <summary>
    /// Polar form of an ellipse with half-axes 54 and 60, taking degrees: at 90 the result is 54,
    /// and at 0 it is 60 before the Bump term is taken off.
    /// </summary>
    protected override float Radius(float angle)
    {
        var a = angle * MathF.PI / 180;
        var x = MathF.Sin(a) / 54;
        var y = MathF.Cos(a) / 60;
        return (1 / MathF.Sqrt((x * x) + (y * y))) - (5 * Bump(angle, 0, 22));
    }

    protected override void SkinDetail(Painter p, Shape skin)
    {
        p.Fill(skin.Intersect(Shape.Polyline([.. Curve.Bend(new Vector2(80, 30), new Vector2(96, 86), new Vector2(84, 146), 12)], 3.5f)), Skin.Dark.WithAlpha(0.5f));
        p.Fill(skin, new RadialGradient(Centre + new Vector2(10, 20), 70, Colour.Hex("#b8c8ff").WithAlpha(0.25f), Colour.Hex("#b8c8ff").WithAlpha(0)));
    }

    protected override void Top(Painter p) => Stem(p, new Vector2(80, 34), new Vector2(82, 22), new Vector2(90, 14), 5);

    protected override void Inside(Painter p, FaceSpace face, Shape flesh)
    {
        var stone = face.Oval(0, 0, 0.22f, 0.34f);
        p.Fill(face.Oval(0, 0, 0.3f, 0.42f), Colour.Hex("#f0a040").WithAlpha(0.6f));
        // The grown copy goes down first, so 2 units of it stay visible as a dark rim round the
        // stone.
        p.Fill(stone.Grow(2), Colour.Hex("#7a4a22"));
        p.Fill(stone, new RadialGradient(face.At(-0.06f, -0.1f), face.Radius * 0.35f, Colour.Hex("#e8c48a"), Colour.Hex("#b07a42")));
    }
}
