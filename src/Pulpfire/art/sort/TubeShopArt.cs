using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>The tube shop's item cards, one face per state: for sale, owned, owned and in use.</summary>
public static class TubeShopArt
{
    private const int Width = 240;
    private const int Height = 340;

    public static Sprite ForSale { get; } = Card("TubeShopArt.ForSale", Palette.Tangerine);

    public static Sprite Owned { get; } = Card("TubeShopArt.Owned", Palette.Blueberry);

    public static Sprite InUse { get; } = Card("TubeShopArt.InUse", Palette.Lime);

    private static Sprite Card(string name, Swatch swatch) => new(name, Width, Height, p =>
    {
        var face = Shape.RoundedRect(10, 8, Width - 20, Height - 24, 34);
        Gloss.Face(p, face, 12, swatch);
        p.Fill(Shape.RoundedRect(30, 30, Width - 60, Height - 120, 22), Palette.Cream.WithAlpha(0.85f));
    });
}
