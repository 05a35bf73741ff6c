/*
 * Describes a kiwi for FruitDesign: an oval outline, short hairs on the skin and a seeded cut
 * face. The hairs appear on the whole fruit and on the halves, while the stalk scar from Top and
 * the softened Shine belong to the whole fruit only. Inside layers rays, then the pale heart, then
 * the seeds.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>A fuzzy brown kiwi; bright green flesh with a ring of black seeds round a pale heart.</summary>
internal sealed class Kiwi : FruitDesign
{
    public override string Name => "Kiwi";

    public override Colour Juice => Colour.Hex("#8fd43a");

    protected override Swatch Skin => new(Colour.Hex("#d9aa72"), Colour.Hex("#9c6b3a"), Colour.Hex("#573518"));

    protected override Swatch Flesh => new(Colour.Hex("#c8f070"), Colour.Hex("#8cd43a"), Colour.Hex("#4f9a1c"));

    protected override Colour Pith => Colour.Hex("#6aa82a");

    protected override float RindWidth => 3;

    protected override float PithWidth => 2;

    /// <summary>
    /// Polar form of an ellipse with half axes of 60 across and 52 up: 52 at angle 0, about 55.6 at
    /// 45 and 60 at 90. Sine and cosine are never both zero, so the division holds at every angle.
    /// </summary>
    protected override float Radius(float angle)
    {
        var a = angle * MathF.PI / 180;
        var x = MathF.Sin(a) / 60;
        var y = MathF.Cos(a) / 52;
        return 1 / MathF.Sqrt((x * x) + (y * y));
    }

    protected override void SkinDetail(Painter p, Shape skin)
    {
        var fuzz = Colour.Hex("#5a3517").WithAlpha(0.35f);
        for (var i = 0; i < 70; i++)
        {
            var angle = i * 137.5f;
            var distance = MathF.Sqrt((i + 0.5f) / 70) * 56;
            var at = Centre + (Shape.Direction(angle) * distance);
            // Each hair leans 30 degrees off the outward direction, which gives the fuzz a swirl.
            // Roots lie up to 56 units out, beyond the 52 at top and bottom, so clipping is
            // needed.
            p.Fill(skin.Intersect(Shape.Line(at, at + (Shape.Direction(angle + 30) * 4), 1.6f)), fuzz);
        }
    }

    protected override void Top(Painter p)
    {
        // The skin's top edge is at y 36, so both ellipses sit across it; the lighter one is
        // smaller and 1 unit higher, leaving a dark rim.
        p.FillEllipse(new Vector2(80, 38), new Vector2(6, 4), 0, Palette.Ink.WithAlpha(0.7f));
        p.FillEllipse(new Vector2(80, 37), new Vector2(4, 2.5f), 0, Colour.Hex("#c99a62"));
    }

    protected override void Shine(Painter p, Shape body)
    {
        p.Fill(body.Intersect(Shape.Ellipse(Centre + new Vector2(-22, -28), new Vector2(18, 10), -35)), Colour.White.WithAlpha(0.3f));
        p.Highlight(body, 6, 0.15f);
    }

    protected override void Inside(Painter p, FaceSpace face, Shape flesh)
    {
        for (var i = 0; i < 18; i++)
        {
            var d = Shape.Direction(i * 20);
            p.Fill(flesh.Intersect(Shape.Line(face.At(d * 0.3f), face.At(d * 0.8f), 2)), Colour.Hex("#e2ff9a").WithAlpha(0.5f));
        }
        p.Fill(face.Oval(0, 0, 0.3f, 0.24f), Colour.Hex("#f2f7c4"));
        p.Fill(face.Oval(0, 0, 0.14f, 0.1f), Colour.Hex("#fffbe4"));
        for (var i = 0; i < 20; i++)
        {
            var angle = (i * 18) + 5;
            // Radii alternate between 0.4 and 0.46 to stagger the ring, and both clear the heart,
            // which reaches 0.3 at its widest.
            var seed = face.Seed(Shape.Direction(angle) * (i % 2 == 0 ? 0.4f : 0.46f), 0.045f, angle);
            p.Fill(seed, Colour.Hex("#1c1208"));
        }
    }
}
