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

    /// <summary>An empty purse: the not-enough-cash panel's emblem.</summary>
    public static Sprite EmptyPurse { get; } = new("ShopArt.EmptyPurse", 200, 200, p =>
    {
        var clasp = Shape.Arc(new Vector2(100, 74), 34, 22, -80, 160);
        Gloss.Solid(p, clasp, Palette.Gold, 3);
        var purse = Shape.RoundedRect(34, 70, 132, 100, 40);
        Gloss.Face(p, purse, 8, Palette.Grape);
        p.FillCircle(new Vector2(100, 74), 12, Palette.Gold.Base);
        // A moth flies out of it: the purse is empty.
        p.FillEllipse(new Vector2(150, 40), new Vector2(16, 10), -30, Palette.Cream.WithAlpha(0.95f));
        p.FillEllipse(new Vector2(168, 44), new Vector2(14, 9), 40, Palette.Cream.WithAlpha(0.9f));
        p.FillEllipse(new Vector2(159, 46), new Vector2(4, 10), 0, Palette.Cocoa);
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
