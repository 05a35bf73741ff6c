/*
 * Gives Citrus the orange's colours and ten segments, keeps the circular default outline, and adds
 * a calyx and leaf to the whole fruit.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>A round orange with a dimpled peel; juicy segments inside a white pith.</summary>
internal sealed class Orange : Citrus
{
    public override string Name => "Orange";

    public override Colour Juice => Colour.Hex("#ff9412");

    protected override Swatch Skin => new(Colour.Hex("#ffd27a"), Colour.Hex("#ff8c1a"), Colour.Hex("#c4520a"));

    protected override Swatch Flesh => new(Colour.Hex("#ffd98a"), Colour.Hex("#ff9f2e"), Colour.Hex("#f0760c"));

    protected override int Segments => 10;

    protected override void Top(Painter p)
    {
        // The round skin ends at y 88 - 58 = 30, so the calyx sits just inside the top edge.
        var calyx = new Vector2(80, 34);
        p.Fill(Shape.Star(calyx, 5, 9, 4).Grow(1.5f), Palette.Lime.Edge);
        p.Fill(Shape.Star(calyx, 5, 9, 4), Palette.Lime.Base);
        Leaf(p, new Vector2(82, 32), 30, 10, 50);
    }
}
