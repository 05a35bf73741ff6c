/*
 * Describes a pear for FruitDesign: Radius shapes neck and belly, SkinDetail adds a warm blush and
 * freckles to the whole fruit and the halves, Top adds stem and leaf to the whole one, and Inside
 * draws the core on each cut face.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>A green-gold pear with a long stem and freckles; cream flesh round a seeded core.</summary>
internal sealed class Pear : FruitDesign
{
    public override string Name => "Pear";

    public override Colour Juice => Colour.Hex("#cddc4a");

    protected override Swatch Skin => new(Colour.Hex("#f2ff9a"), Colour.Hex("#b8d640"), Colour.Hex("#5f8a16"));

    protected override Swatch Flesh => new(Colour.Hex("#fffdf0"), Colour.Hex("#fbf4cc"), Colour.Hex("#ece09a"));

    protected override float Radius(float angle)
    {
        var up = MathF.Max(0, MathF.Cos(angle * MathF.PI / 180));
        // The cubed cosine lifts only the upper half, and more sharply towards the top; the bumps
        // at 45 and 315 pinch the shoulders. This gives about 72 at the top, 50.8 at 45 degrees,
        // 50.4 at the side and 54 at the bottom.
        return 50 + (22 * up * up * up) - (7 * Bump(angle, 45, 16)) - (7 * Bump(angle, 315, 16)) + (4 * Bump(angle, 180, 60));
    }

    protected override void SkinDetail(Painter p, Shape skin)
    {
        p.Fill(skin, new RadialGradient(Centre + new Vector2(22, 24), 40, Colour.Hex("#ffb040").WithAlpha(0.4f), Colour.Hex("#ffb040").WithAlpha(0)));
        var freckle = Colour.Hex("#6e5a1c").WithAlpha(0.35f);
        for (var i = 0; i < 30; i++)
        {
            // The freckles spread 48 units round a point 6 below the centre, so the upper neck
            // stays clear.
            var at = Centre + (Shape.Direction(i * 137.5f) * MathF.Sqrt((i + 0.5f) / 30) * 48) + new Vector2(0, 6);
            p.Fill(skin.Intersect(Shape.Circle(at, 1.4f)), freckle);
        }
    }

    protected override void Top(Painter p)
    {
        Stem(p, new Vector2(80, 22), new Vector2(78, 10), new Vector2(86, 4), 6);
        Leaf(p, new Vector2(82, 12), 26, 9, 80);
    }

    protected override void Inside(Painter p, FaceSpace face, Shape flesh)
    {
        var core = face.Oval(0, 0.2f, 0.22f, 0.36f);
        p.Fill(core.Grow(2), Colour.Hex("#efdc98"));
        p.Fill(core, Colour.Hex("#fbf2cc"));
        // Drawn after the core and ending at -0.1, inside its top at -0.16, so the strand joins
        // it.
        p.StrokeLine(face.At(0, -0.7f), face.At(0, -0.1f), 2.5f, Colour.Hex("#e6d38a"));
        // The seeds lie 0.12 above and below the core's centre at 0.2, pointing away from each
        // other.
        foreach (var (y, angle) in new[] { (0.08f, 0f), (0.32f, 180f) })
        {
            var seed = face.Seed(new Vector2(0, y), 0.09f, angle);
            p.Fill(seed.Grow(1.5f), Palette.Ink);
            p.Fill(seed, Colour.Hex("#5a2e12"));
        }
    }
}
