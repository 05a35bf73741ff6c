/*
 * Gives FruitDesign the watermelon's colours, thick rind and pith, outline and details. SkinDetail
 * builds wavy stripes as point lists and clips them to the skin, and Inside sets a ring of seeds
 * in face coordinates. Colours and sizes are constants, so repeated painting gives the same calls.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>A striped green watermelon; a thick rind round red flesh with black seeds.</summary>
internal sealed class Watermelon : FruitDesign
{
    public override string Name => "Watermelon";

    public override Colour Juice => Colour.Hex("#ff3d5a");

    protected override Swatch Skin => new(Colour.Hex("#8ee06a"), Colour.Hex("#3a9a2c"), Colour.Hex("#145a16"));

    protected override Swatch Flesh => new(Colour.Hex("#ff8a94"), Colour.Hex("#ff4658"), Colour.Hex("#e82a40"));

    protected override Colour Pith => Colour.Hex("#eaffd2");

    protected override float RindWidth => 7;

    protected override float PithWidth => 6;

    /// <summary>
    /// An ellipse in polar form, wider than tall: 64 at 90 degrees and 56 at 0.
    /// </summary>
    protected override float Radius(float angle)
    {
        var a = angle * MathF.PI / 180;
        var x = MathF.Sin(a) / 64;
        var y = MathF.Cos(a) / 56;
        return 1 / MathF.Sqrt((x * x) + (y * y));
    }

    protected override void SkinDetail(Painter p, Shape skin)
    {
        var stripe = Colour.Hex("#16581a").WithAlpha(0.85f);
        for (var i = -3; i <= 3; i++)
        {
            var x = Centre.X + (i * 18);
            var points = new List<Vector2>();
            for (var y = Centre.Y - 60f; y <= Centre.Y + 60; y += 6)
            {
                // The bulge falls to 0 at both ends and peaks at i * 4 halfway down, so stripes
                // bow outwards from the straight middle one. For i = 3 the centre line runs from
                // 54 to 66 units off centre, past the 64 radius, hence the clipping below.
                var bulge = (1 - (((y - Centre.Y) / 60) * ((y - Centre.Y) / 60))) * i * 4;
                // The divisor matches the loop's step of 6, so the parity flips at each point and
                // the line zigzags by 3 either way.
                points.Add(new Vector2(x + bulge + ((((int)(y / 6)) % 2 == 0) ? 3 : -3), y));
            }
            p.Fill(skin.Intersect(Shape.Polyline(points, 7)), stripe);
        }
    }

    protected override void Top(Painter p) => Stem(p, new Vector2(80, 36), new Vector2(76, 28), new Vector2(82, 22), 5);

    protected override void Inside(Painter p, FaceSpace face, Shape flesh)
    {
        for (var i = 0; i < 9; i++)
        {
            var angle = i * 40f;
            // Even seeds sit at 0.5 and odd ones at 0.3. With nine seeds the alternation doesn't
            // close: the last, at 320 degrees, and the first, at 0, are both outer.
            var at = Shape.Direction(angle) * (i % 2 == 0 ? 0.5f : 0.3f);
            var seed = face.Seed(at, 0.07f, angle);
            p.Fill(seed.Grow(1), Palette.Ink);
            p.Fill(seed, Colour.Hex("#2a1a12"));
            p.FillCircle(face.At(at) + new Vector2(-1, -1), 1.2f, Colour.White.WithAlpha(0.6f));
        }
    }
}
