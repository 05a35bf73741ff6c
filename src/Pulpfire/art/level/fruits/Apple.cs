/*
 * Supplies the apple's colours, outline and details to FruitDesign, which does the painting.
 * SkinDetail is used for the whole fruit and for both halves, Top only for the whole one, and
 * Inside only for the cut faces. Inside works in FaceSpace units, where 1 is the nominal radius
 * and negative y is up.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>A red apple with a dimpled top, stem and leaf; cream flesh round a star-shaped core.</summary>
internal sealed class Apple : FruitDesign
{
    public override string Name => "Apple";

    public override Colour Juice => Colour.Hex("#f2b233");

    protected override Swatch Skin => new(Colour.Hex("#ff7f74"), Colour.Hex("#e8262e"), Colour.Hex("#8e0f1e"));

    protected override Swatch Flesh => new(Colour.Hex("#fffdee"), Colour.Hex("#fff2c8"), Colour.Hex("#f2d88c"));

    /// <summary>
    /// The cosine makes the fruit slightly taller than wide and the bumps press in both ends: about
    /// 51.9 at the top, 55.1 at the sides and 56.9 at the bottom.
    /// </summary>
    protected override float Radius(float angle) =>
        Nominal * (1 + (0.05f * MathF.Cos(2 * angle * MathF.PI / 180))) - (9 * Bump(angle, 0, 22)) - (4 * Bump(angle, 180, 26));

    protected override void SkinDetail(Painter p, Shape skin)
    {
        for (var i = 0; i < 5; i++)
        {
            var x = Centre.X - 30 + (i * 15);
            p.Fill(skin.Intersect(Shape.Ellipse(new Vector2(x, Centre.Y + 6), new Vector2(3, 34), (i - 2) * 8)), Colour.Hex("#ffd36b").WithAlpha(0.16f));
        }
    }

    protected override void Top(Painter p)
    {
        // Starts at y 42, below the skin's top edge near y 36, so the stem rises out of the
        // dimple.
        Stem(p, new Vector2(80, 42), new Vector2(78, 26), new Vector2(86, 14), 6);
        Leaf(p, new Vector2(84, 30), 34, 11, 62);
    }

    protected override void Inside(Painter p, FaceSpace face, Shape flesh)
    {
        var core = new List<Vector2>();
        // Long and short radii alternate every 36 degrees, giving a five-pointed star with one
        // point straight up.
        for (var i = 0; i < 10; i++)
        {
            core.Add(Shape.Direction(i * 36) * (i % 2 == 0 ? 0.42f : 0.2f));
        }
        p.Fill(face.Polygon(core).Grow(3), Colour.Hex("#f5e3a6"));
        p.Fill(face.Polygon(core), Colour.Hex("#fbefc8"));
        // Each seed's angle points it away from the middle.
        foreach (var (x, y, angle) in new[] { (0f, -0.2f, 0f), (0f, 0.2f, 180f), (-0.22f, 0f, 270f), (0.22f, 0f, 90f) })
        {
            var seed = face.Seed(new Vector2(x, y), 0.09f, angle);
            p.Fill(seed.Grow(1.5f), Palette.Ink);
            p.Fill(seed, Colour.Hex("#7a4322"));
        }
        p.FillEllipse(face.At(0, -0.92f), new Vector2(4, 6), 0, Colour.Hex("#8a5526"));
    }
}
