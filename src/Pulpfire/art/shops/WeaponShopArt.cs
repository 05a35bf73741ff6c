using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art.Shops;

/// <summary>
/// The weapon page's pictures: the tiles (owned, locked, the selected and plain frames, the flashing
/// outline), the rating bars, the shown weapon's card, the pack cards, the reveal's rays and the page dots.
/// </summary>
public static class WeaponShopArt
{
    public const int TileWidth = 220;
    public const int TileHeight = 200;
    private const int CardWidth = 1000;
    private const int CardHeight = 440;
    private const int PackWidth = 840;
    private const int PackHeight = 180;
    private const int BarWidth = 400;
    private const int BarHeight = 44;
    private const int RaySize = 512;
    private const int DotSize = 48;

    /// <summary>An owned weapon's tile: a warm lit card.</summary>
    public static Sprite Tile { get; } = new("WeaponShop.Tile", TileWidth, TileHeight, p =>
    {
        var card = TileShape(10);
        p.DropShadow(card, new Vector2(0, 5), 10, Palette.Shadow);
        p.Fill(card.Grow(3), Palette.Cocoa.WithAlpha(0.55f));
        p.Fill(card, new RadialGradient(new Vector2(TileWidth / 2f, TileHeight * 0.42f), TileHeight * 0.7f, Colour.Hex("#fffdf4"), Palette.Sand));
        p.Fill(card.Subtract(card.Move(new Vector2(0, 6))), Palette.Cocoa.WithAlpha(0.16f));
    });

    /// <summary>A locked weapon's tile: a dim plum card.</summary>
    public static Sprite TileLocked { get; } = new("WeaponShop.TileLocked", TileWidth, TileHeight, p =>
    {
        var card = TileShape(10);
        p.DropShadow(card, new Vector2(0, 5), 10, Palette.Shadow);
        p.Fill(card.Grow(3), Colour.Hex("#2a1630"));
        p.Fill(card, LinearGradient.Vertical(10, TileHeight - 10, Colour.Hex("#7b5a86"), Colour.Hex("#4b3057")));
        p.Fill(card.Subtract(card.Move(new Vector2(0, -5))), Colour.White.WithAlpha(0.14f));
    });

    /// <summary>The frame of the selected weapon's tile: a thick glossy gold ring with a sheen.</summary>
    public static Sprite FrameSelected { get; } = new("WeaponShop.FrameSelected", TileWidth, TileHeight, p =>
    {
        var ring = TileShape(6).Subtract(TileShape(20));
        Gloss.Solid(p, ring, Palette.Gold, 2);
        p.Fill(TileShape(6).Subtract(TileShape(10)), Colour.White.WithAlpha(0.5f));
        p.FillStar(new Vector2(TileWidth - 30, 30), 4, 18, 5, Colour.White);
    });

    /// <summary>The frame of every other owned tile: a thin soft edge.</summary>
    public static Sprite FrameUnselected { get; } = new("WeaponShop.FrameUnselected", TileWidth, TileHeight, p =>
        p.Fill(TileShape(10).Subtract(TileShape(13)), Colour.Lerp(Palette.Cocoa, Palette.Sand, 0.45f)));

    /// <summary>The outline that runs over the tiles while an unlock is revealed: a bright glowing band.</summary>
    public static Sprite Flash { get; } = new("WeaponShop.Flash", TileWidth, TileHeight, p =>
    {
        var ring = TileShape(4).Subtract(TileShape(18));
        p.DropShadow(ring, Vector2.Zero, 10, Palette.Lemon.Light.WithAlpha(0.9f));
        p.Fill(ring, LinearGradient.Vertical(4, TileHeight - 4, Palette.Lemon.Light, Palette.Tangerine.Base));
        p.Fill(TileShape(8).Subtract(TileShape(12)), Colour.White.WithAlpha(0.85f));
    });

    /// <summary>The empty groove of a rating bar.</summary>
    public static Sprite BarTrack { get; } = new("WeaponShop.BarTrack", BarWidth, BarHeight, p =>
    {
        var groove = Shape.RoundedRect(4, 4, BarWidth - 8, BarHeight - 8, (BarHeight - 8) / 2f);
        p.Fill(groove.Grow(2), Palette.Cocoa.WithAlpha(0.6f));
        p.Fill(groove, LinearGradient.Vertical(4, BarHeight - 4, Colour.Hex("#5a3a2a"), Colour.Hex("#8a6450")));
    });

    /// <summary>A rating bar's fill, cut from the left to the rating.</summary>
    public static Sprite BarFill { get; } = new("WeaponShop.BarFill", BarWidth, BarHeight, p =>
    {
        var bar = Shape.RoundedRect(8, 8, BarWidth - 16, BarHeight - 16, (BarHeight - 16) / 2f);
        p.Fill(bar, LinearGradient.Vertical(8, BarHeight - 8,
            new ColourStop(0, Palette.Lime.Light), new ColourStop(0.5f, Palette.Lime.Base), new ColourStop(1, Palette.Lime.Dark)));
        p.Fill(Shape.RoundedRect(16, 11, BarWidth - 32, 6, 3), Colour.White.WithAlpha(0.55f));
    });

    /// <summary>The card that shows the chosen weapon: cream inside a glossy orange frame.</summary>
    public static Sprite ShowCard { get; } = new("WeaponShop.ShowCard", CardWidth, CardHeight, p =>
        WideCard(p, CardWidth, CardHeight, Palette.Tangerine, 40));

    /// <summary>A pack offer's card: cream inside a glossy purple frame.</summary>
    public static Sprite PackCard { get; } = new("WeaponShop.PackCard", PackWidth, PackHeight, p =>
        WideCard(p, PackWidth, PackHeight, Palette.Grape, 30));

    /// <summary>The light that turns behind a won weapon.</summary>
    public static Sprite Rays { get; } = new("WeaponShop.Rays", RaySize, RaySize, p =>
    {
        var centre = new Vector2(RaySize / 2f);
        p.FillCircle(centre, RaySize / 2f, new RadialGradient(centre, RaySize / 2f,
            new ColourStop(0, Colour.Hex("#fff6c0").WithAlpha(0.9f)), new ColourStop(0.45f, Colour.Hex("#ffd24a").WithAlpha(0.45f)), new ColourStop(1, Colour.Hex("#ffb020").WithAlpha(0))));
        for (var i = 0; i < 12; i++)
        {
            p.FillSector(centre, RaySize / 2f, (i * 30) - 6, 12, new RadialGradient(centre, RaySize / 2f, Colour.White.WithAlpha(0.75f), Colour.White.WithAlpha(0)));
        }
    });

    /// <summary>A page dot; the page in view shows it lit, the others dim.</summary>
    public static Sprite Dot { get; } = new("WeaponShop.Dot", DotSize, DotSize, p =>
    {
        var centre = new Vector2(DotSize / 2f, (DotSize / 2f) - 1);
        var dot = Shape.Circle(centre, (DotSize / 2f) - 6);
        Gloss.Solid(p, dot, Palette.Lemon, 3);
        p.FillCircle(centre + new Vector2(-5, -6), 5, Colour.White.WithAlpha(0.8f));
    });

    /// <summary>A dim page dot.</summary>
    public static Sprite DotOff { get; } = new("WeaponShop.DotOff", DotSize, DotSize, p =>
    {
        var centre = new Vector2(DotSize / 2f);
        p.FillCircle(centre, (DotSize / 2f) - 9, Palette.Cocoa);
        p.FillCircle(centre, (DotSize / 2f) - 12, Colour.Lerp(Palette.Cocoa, Palette.Sand, 0.6f));
    });

    private static Shape TileShape(float inset) =>
        Shape.RoundedRect(inset, inset, TileWidth - (2 * inset), TileHeight - (2 * inset), 34 - inset);

    private static void WideCard(Painter p, int width, int height, Swatch frame, float radius)
    {
        var outer = Shape.RoundedRect(10, 8, width - 20, height - 30, radius);
        Gloss.Face(p, outer, 10, frame);
        var inner = Shape.RoundedRect(28, 26, width - 56, height - 66, radius - 14);
        p.Fill(inner.Grow(3), frame.Edge.WithAlpha(0.5f));
        p.Fill(inner, LinearGradient.Vertical(26, height - 40, Palette.Cream, Palette.Sand));
        p.Fill(inner.Subtract(inner.Move(new Vector2(0, 7))), Palette.Cocoa.WithAlpha(0.16f));
    }
}
