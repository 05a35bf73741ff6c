/*
 * Gives FruitDesign the strawberry's colours, outline and details. Radius shapes the body,
 * SkinDetail scatters seeds over the skin, Top adds the crown and stem, and Inside paints the cut
 * face. The painting methods work in layers, so later fills cover earlier ones.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>A pointed red strawberry with yellow seeds and a leafy crown; pale streaks run through its flesh.</summary>
internal sealed class Strawberry : FruitDesign
{
    public override string Name => "Strawberry";

    public override Colour Juice => Colour.Hex("#e8174a");

    protected override Swatch Skin => new(Colour.Hex("#ff8a8a"), Colour.Hex("#f0283c"), Colour.Hex("#9e0c26"));

    protected override Swatch Flesh => new(Colour.Hex("#fff0f0"), Colour.Hex("#ff8f9c"), Colour.Hex("#ea3048"));

    protected override Colour Pith => Colour.Hex("#f04055");

    protected override float RindWidth => 2;

    protected override float PithWidth => 3;

    protected override float FaceTurn => 0.65f;

    /// <summary>
    /// The cosine makes one end narrower than the other: before the Bump terms the radius is 46 at
    /// 0 degrees, 52 at 90 and 58 at 180. The bumps then draw out the 180 end and dent the 0 end.
    /// </summary>
    protected override float Radius(float angle) =>
        52 - (6 * MathF.Cos(angle * MathF.PI / 180)) + (10 * Bump(angle, 180, 34)) - (4 * Bump(angle, 0, 40));

    protected override void SkinDetail(Painter p, Shape skin)
    {
        var seed = Colour.Hex("#ffe66b");
        for (var row = 0; row < 6; row++)
        {
            var y = Centre.Y - 36 + (row * 16);
            // Odd rows move by half the 16-unit spacing, which staggers the seeds: even rows hold
            // seven, from -48 to 48, and odd rows six, from -40 to 40.
            var shift = row % 2 * 8;
            for (var x = Centre.X - 48 + shift; x <= Centre.X + 48; x += 16)
            {
                var at = new Vector2(x, y);
                // A larger dark oval, 1 unit lower, leaves a shaded rim under the seed; both are
                // cut to the skin because the grid overruns the outline.
                p.Fill(skin.Intersect(Shape.Ellipse(at + new Vector2(0, 1), new Vector2(3.4f, 4.4f))), Skin.Dark.WithAlpha(0.45f));
                p.Fill(skin.Intersect(Shape.Ellipse(at, new Vector2(2, 3.2f))), seed);
            }
        }
    }

    protected override void Top(Painter p)
    {
        var crown = new Vector2(80, 44);
        var leaves = Shape.Star(crown, 6, 28, 9, 30).Intersect(Shape.Rect(40, 14, 80, 46));
        var green = Palette.Lime;
        p.DropShadow(leaves, new Vector2(0, 4), 6, Palette.Shadow);
        p.Fill(leaves.Grow(2), green.Edge);
        p.Fill(leaves, LinearGradient.Vertical(20, 56, green.Light, green.Dark));
        Stem(p, new Vector2(80, 40), new Vector2(80, 28), new Vector2(84, 18), 6);
    }

    protected override void Inside(Painter p, FaceSpace face, Shape flesh)
    {
        var streak = Colour.White.WithAlpha(0.4f);
        for (var i = 0; i < 8; i++)
        {
            // Eight directions 45 degrees apart, from 22 to 337.
            var d = Shape.Direction((i * 45) + 22);
            p.Fill(flesh.Intersect(Shape.Line(face.At(d * 0.15f), face.At(d * 0.6f), 2.5f)), streak);
        }
        p.Fill(face.Oval(0, 0.05f, 0.2f, 0.42f), Colour.Hex("#fff4f4").WithAlpha(0.9f));
    }
}
