using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>The shop's pictures: tile looks of each page, the deal and offer cards, the new badge and the panels' emblems.</summary>
public static class ShopArt
{
    /// <summary>Background tiles: a tall window for a tall picture.</summary>
    public static TileLooks BackgroundTiles { get; } = new("ShopArt.BgTile", 160, 310, 38);

    /// <summary>Juicer tiles.</summary>
    public static TileLooks JuicerTiles { get; } = new("ShopArt.JugTile", 160, 196, 30);

    /// <summary>Weapon deal cards and gem offer cards.</summary>
    public static TileLooks DealCards { get; } = new("ShopArt.Deal", 320, 230, 50);

    public static TileLooks OfferCards { get; } = new("ShopArt.Offer", 240, 220, 50);

    /// <summary>The card of a free video offer.</summary>
    public static Sprite VideoOfferCard { get; } = new("ShopArt.VideoOffer", 320, 230, p =>
    {
        var card = Shape.RoundedRect(3, 3, 314, 220, 24);
        Gloss.Solid(p, card, Palette.Blueberry, 3);
        p.Fill(Shape.RoundedRect(12, 12, 296, 200, 18), LinearGradient.Vertical(12, 212, Palette.Cream, Palette.Sand));
        p.Highlight(card, 4, 0.3f);
    });

    /// <summary>The gilt frame around the background preview.</summary>
    public static Sprite PreviewFrame { get; } = new("ShopArt.PreviewFrame", 360, 620, p =>
    {
        var frame = Shape.RoundedRect(3, 3, 354, 610, 26);
        Gloss.Solid(p, frame, Palette.Gold, 3);
        p.Fill(Shape.RoundedRect(13, 13, 334, 590, 18), Palette.Ink.WithAlpha(0.6f));
        p.Highlight(frame, 4, 0.4f);
    });

    /// <summary>A lit stage for the juicer preview: a soft spotlight over a round pedestal.</summary>
    public static Sprite JuicerStage { get; } = new("ShopArt.JuicerStage", 400, 400, p =>
    {
        p.FillCircle(new Vector2(200, 190), 190, new RadialGradient(new Vector2(200, 170), 190,
            new ColourStop(0, Palette.Cream.WithAlpha(0.95f)), new ColourStop(0.6f, Palette.Sand.WithAlpha(0.7f)), new ColourStop(1, Palette.Sand.WithAlpha(0))));
        var pedestal = Shape.Ellipse(new Vector2(200, 352), new Vector2(150, 30));
        Gloss.Solid(p, pedestal, Palette.Grape, 3);
        p.Fill(Shape.Ellipse(new Vector2(200, 346), new Vector2(126, 20)), Palette.Grape.Light.WithAlpha(0.6f));
    });

    /// <summary>A red burst to carry the word "NEW".</summary>
    public static Sprite NewBadge { get; } = new("ShopArt.NewBadge", 160, 160, p =>
    {
        var burst = Shape.Star(new Vector2(80, 78), 14, 72, 58);
        Gloss.Solid(p, burst, Palette.Strawberry, 4);
        p.Highlight(burst, 8, 0.4f);
    });

    /// <summary>An empty purse under a struck-out coin: the not-enough-cash panel's emblem.</summary>
    public static Sprite EmptyPurse { get; } = new("ShopArt.EmptyPurse", 200, 200, p =>
    {
        var purse = Shape.RoundedRect(24, 88, 136, 96, 36);
        Gloss.Face(p, purse, 8, Palette.Grape);
        var flap = Shape.RoundedRect(24, 88, 136, 36, 18);
        p.Fill(flap, Palette.Grape.Dark.WithAlpha(0.55f));
        Gloss.Solid(p, Shape.Circle(new Vector2(80, 84), 11).Union(Shape.Circle(new Vector2(104, 84), 11)), Palette.Gold, 3);

        var coin = new Vector2(150, 56);
        p.FillCircle(coin, 38, Palette.Gold.Base.WithAlpha(0.35f));
        p.StrokeCircle(coin, 34, 6, Palette.Gold.Dark);
        var slash = Shape.Line(coin + new Vector2(-30, -30), coin + new Vector2(30, 30), 10);
        p.Fill(slash.Grow(3), Palette.Strawberry.Edge);
        p.Fill(slash, Palette.Strawberry.Base);
    });

    /// <summary>A shopping bag with a question mark: the confirmation's emblem.</summary>
    public static Sprite Confirm { get; } = new("ShopArt.Confirm", 200, 200, p =>
    {
        var handle = Shape.Arc(new Vector2(100, 70), 36, 24, -90, 180);
        Gloss.Solid(p, handle, new Swatch(Palette.Cocoa, Palette.Cocoa, Palette.Ink), 3);
        var bag = Shape.Polygon([new(46, 70), new(154, 70), new(164, 176), new(36, 176)]).Grow(6);
        Gloss.Face(p, bag, 6, Palette.Tangerine);
        var hook = Shape.Arc(new Vector2(100, 110), 22, 11, -100, 250);
        p.Fill(hook, Palette.Cream);
        p.Fill(Shape.RoundedRect(94, 124, 12, 20, 4), Palette.Cream);
        p.FillCircle(new Vector2(100, 158), 8, Palette.Cream);
    });
}
