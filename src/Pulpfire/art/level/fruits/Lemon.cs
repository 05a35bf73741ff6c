/*
 * Gives Citrus the lemon's colours, its eight segments and an outline that is wider than it is
 * tall.
 */
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>An oval yellow lemon with a point at each end; pale segments inside.</summary>
internal sealed class Lemon : Citrus
{
    public override string Name => "Lemon";

    public override Colour Juice => Colour.Hex("#ffe234");

    protected override Swatch Skin => new(Colour.Hex("#fff6a0"), Colour.Hex("#ffd91f"), Colour.Hex("#d29a00"));

    protected override Swatch Flesh => new(Colour.Hex("#fffbc8"), Colour.Hex("#fff07a"), Colour.Hex("#f5d83a"));

    protected override int Segments => 8;

    protected override float Radius(float angle)
    {
        var a = angle * MathF.PI / 180;
        var x = MathF.Sin(a) / 62;
        var y = MathF.Cos(a) / 48;
        // An ellipse plus two narrow bumps at the sides: 48 at the top, 62 + 9 = 71 at 90 and 270
        // degrees, with the bump down to about 3.3 only 10 degrees away.
        return (1 / MathF.Sqrt((x * x) + (y * y))) + (9 * Bump(angle, 90, 10)) + (9 * Bump(angle, 270, 10));
    }
}
