/*
 * Holds the daily reward's sprites, each with a recipe drawn in fixed pixel coordinates. Variants
 * share a painter and differ by an argument: the number of stones for the two diamond prizes, the
 * open flag for the chest, and the swatch and glow for the slot cards. Within a painter the order
 * of calls decides what lies in front. Gem is the common building block, used here for the heaps
 * and the open chest and by PiggyArt for the full pig.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>The daily reward's pictures: the prizes of its slots, the chest closed and open, and the slots' looks.</summary>
public static class DailyArt
{
    private const int Size = 256;
    /// <summary>
    /// PaintTile derives its frame and gradient from these two sizes, but its stars sit at fixed
    /// points and would not follow a change.
    /// </summary>
    private const int TileWidth = 384;
    private const int TileHeight = 256;

    public static Sprite CoinPile { get; } = new("Daily.CoinPile", Size, Size, PaintCoinPile);

    public static Sprite DiamondHeap { get; } = new("Daily.DiamondHeap", Size, Size, p => PaintDiamondHeap(p, 3));

    public static Sprite DiamondHoard { get; } = new("Daily.DiamondHoard", Size, Size, p => PaintDiamondHeap(p, 6));

    public static Sprite ChestClosed { get; } = new("Daily.ChestClosed", Size, Size, p => PaintChest(p, open: false));

    public static Sprite ChestOpen { get; } = new("Daily.ChestOpen", Size, Size, p => PaintChest(p, open: true));

    /// <summary>A slot waiting for its video or its turn: a warm card.</summary>
    public static Sprite SlotCard { get; } = new("Daily.SlotCard", TileWidth, TileHeight, p => PaintTile(p, Palette.Tangerine, glow: false));

    /// <summary>A slot whose video was watched: the card lit up, asking for its claim.</summary>
    public static Sprite SlotReady { get; } = new("Daily.SlotReady", TileWidth, TileHeight, p => PaintTile(p, Palette.Lime, glow: true));

    /// <summary>The free gift's wide card.</summary>
    public static Sprite GiftCard { get; } = new("Daily.GiftCard", 512, 160, PaintGiftCard);

    /// <summary>A round green badge with a tick: taken.</summary>
    public static Sprite Taken { get; } = new("Daily.Taken", 128, 128, PaintTaken);

    /// <summary>A small film badge with a play triangle: this slot opens with a video.</summary>
    public static Sprite Video { get; } = new("Daily.Video", 128, 128, PaintVideo);

    private static void PaintCoinPile(Painter p)
    {
        var gold = Palette.Gold;
        // Back row first, so the front coins lie over it.
        Vector2[] coins = [new(86, 150), new(170, 150), new(128, 128), new(64, 190), new(128, 196), new(192, 190), new(128, 84)];
        // The coin at (128, 84) is highest in the picture yet last in the list, so it rests on top
        // of the pile.
        foreach (var at in coins)
        {
            var rim = Shape.Ellipse(at, new Vector2(46, 30));
            // Joining the ellipse with a copy 10 lower gives the coin its thickness; the smaller
            // face goes on the upper ellipse only.
            Gloss.Solid(p, rim.Union(rim.Move(new Vector2(0, 10))), gold, 4);
            p.Fill(Shape.Ellipse(at, new Vector2(34, 21)), new RadialGradient(at - new Vector2(10, 8), 44, gold.Light, gold.Base));
            p.Fill(ArtShapes.SoftStar(at, 16, 7, 2), gold.Dark.WithAlpha(0.8f));
        }
        p.FillStar(new Vector2(176, 96), 4, 16, 4, Colour.White.WithAlpha(0.9f));
    }

    private static void PaintDiamondHeap(Painter p, int stones)
    {
        Vector2[] places = [new(128, 150), new(80, 178), new(176, 178), new(128, 96), new(56, 122), new(200, 122)];
        // Takes the first places of the list, at most six, and walks them backwards so the large
        // stone at index 0 is painted last, in front. With 3 stones the order is 2, 1, 0; with 0
        // the loop starts at -1 and only the sparkle is drawn.
        for (var i = Math.Min(stones, places.Length) - 1; i >= 0; i--)
        {
            Gem(p, places[i], i == 0 ? 1.15f : 0.9f);
        }
        p.FillStar(new Vector2(190, 70), 4, 18, 4, Colour.White.WithAlpha(0.9f));
    }

    /// <summary>One cut diamond with its facets, centred on a point.</summary>
    internal static void Gem(Painter p, Vector2 at, float scale)
    {
        var gem = Palette.Gem;
        // Turns the stone's own coordinates into canvas points. Unscaled, the outline reaches 34
        // above the given point and 52 below it, so the point is not the middle of its height.
        Vector2 S(float x, float y) => at + (new Vector2(x, y) * scale);
        var outline = Shape.Polygon([S(-24, -34), S(24, -34), S(50, -6), S(0, 52), S(-50, -6)]);
        // The rim and the shadow are in pixels and ignore the scale, so a small stone gets a
        // relatively heavier edge: at 0.35 the half width is 17.5 but the rim is still 4.
        p.DropShadow(outline.Grow(4), new Vector2(0, 5), 10, Palette.Shadow);
        p.Fill(outline.Grow(4), gem.Edge);
        p.Fill(outline, gem.Base);
        // The facets below leave the upper right corner and the lower middle unpainted, where the
        // base colour of the outline shows through.
        p.FillPolygon([S(-24, -34), S(-14, -6), S(-50, -6)], gem.Light);
        p.FillPolygon([S(-24, -34), S(24, -34), S(14, -6), S(-14, -6)], Colour.Lerp(gem.Light, Colour.White, 0.4f));
        p.FillPolygon([S(-50, -6), S(-14, -6), S(0, 52)], gem.Base);
        p.FillPolygon([S(14, -6), S(50, -6), S(0, 52)], gem.Dark);
        p.StrokePolyline([S(-50, -6), S(50, -6)], 2, Colour.White.WithAlpha(0.45f));
    }

    private static void PaintChest(Painter p, bool open)
    {
        var wood = new Swatch(Colour.Hex("#d08a4e"), Colour.Hex("#a55a2a"), Colour.Hex("#6e3416"));
        var gold = Palette.Gold;
        // The open lid, the glow and the treasure come before the body, whose front starts at y
        // 122 and hides the lower part of the coins, which reach down to 133 or 123.
        if (open)
        {
            p.FillCircle(new Vector2(128, 112), 110, new RadialGradient(new Vector2(128, 112), 110, Palette.Lemon.Light, Palette.Lemon.Light.WithAlpha(0)));
            var lid = Shape.Polygon([new(44, 44), new(212, 44), new(222, 100), new(34, 100)]);
            Gloss.Face(p, lid, 6, wood);
            p.Fill(Shape.Rect(34, 94, 188, 14), gold.Dark);
            p.Fill(Shape.Ellipse(new Vector2(128, 124), new Vector2(88, 22)), Palette.Lemon.Light);
            for (var i = 0; i < 5; i++)
            {
                var at = new Vector2(72 + (i * 28), 118 - (i % 2 * 10));
                p.FillCircle(at, 15, new RadialGradient(at - new Vector2(4, 4), 18, gold.Light, gold.Dark));
            }
            Gem(p, new Vector2(128, 104), 0.45f);
        }
        var body = Shape.RoundedRect(34, 122, 188, 106, 14);
        Gloss.Face(p, body, 8, wood);
        if (!open)
        {
            // The closed lid spans y 70 to 134 and must follow the body to overlap its top edge at
            // 122.
            var lid = Shape.RoundedRect(30, 70, 196, 64, 30);
            Gloss.Face(p, lid, 6, wood);
            p.Fill(Shape.Rect(30, 118, 196, 12), gold.Dark);
        }
        foreach (var x in new[] { 58f, 182f })
        {
            // Both straps end at 228, the bottom of the body: closed they run 158 down from the
            // lid's top at 70, open 106 down from the body's top at 122. The gradient stays at 70
            // to 228, so an open strap starts about a third of the way into it.
            p.Fill(Shape.Rect(x, open ? 122 : 70, 18, open ? 106 : 158), LinearGradient.Vertical(70, 228, gold.Light, gold.Dark));
        }
        var lockPlate = Shape.RoundedRect(108, 116, 40, 46, 8);
        Gloss.Solid(p, lockPlate, gold, 3);
        p.FillCircle(new Vector2(128, 134), 6, Palette.Cocoa);
        p.FillRect(125, 136, 6, 14, Palette.Cocoa);
    }

    private static void PaintTile(Painter p, Swatch swatch, bool glow)
    {
        var frame = Shape.RoundedRect(10, 8, TileWidth - 20, TileHeight - 28, 36);
        Gloss.Face(p, frame, 10, swatch);
        // Leaves a border of 16 at the top and sides and 20 at the bottom, where the frame ends at
        // 236 and the inner card at 216.
        var inner = Shape.RoundedRect(26, 24, TileWidth - 52, TileHeight - 64, 26);
        p.Fill(inner, LinearGradient.Vertical(24, TileHeight - 40, glow ? Colour.Hex("#f4ffd8") : Palette.Cream, glow ? Colour.Hex("#d7f5a8") : Palette.Sand));
        // Cutting away a copy moved 6 down leaves a thin strip along the top edge, which reads as
        // the frame's shadow on a sunken card.
        p.Fill(inner.Subtract(inner.Move(new Vector2(0, 6))), Palette.Cocoa.WithAlpha(0.15f));
        if (glow)
        {
            for (var i = 0; i < 3; i++)
            {
                p.FillStar(new Vector2(60 + (i * 130), 50 + (i % 2 * 120)), 4, 14, 4, Colour.White.WithAlpha(0.9f));
            }
        }
    }

    private static void PaintGiftCard(Painter p)
    {
        var frame = Shape.RoundedRect(10, 8, 492, 132, 40);
        Gloss.Face(p, frame, 10, Palette.Raspberry);
        var inner = Shape.RoundedRect(24, 22, 464, 100, 30);
        p.Fill(inner, LinearGradient.Vertical(22, 122, Palette.Cream, Palette.Sand));
    }

    private static void PaintTaken(Painter p)
    {
        var badge = Shape.Circle(new Vector2(64, 62), 52);
        Gloss.Solid(p, badge, Palette.Lime, 5);
        p.StrokePolyline([new(38, 64), new(56, 82), new(92, 44)], 14, Colour.White);
        p.Highlight(badge, 6, 0.4f);
    }

    private static void PaintVideo(Painter p)
    {
        var body = Shape.RoundedRect(14, 30, 100, 70, 16);
        Gloss.Face(p, body, 6, Palette.Strawberry);
        // The triangle's centre of gravity is near x 63, close to the badge's middle at 64, though
        // its box runs from 52 to 84 and looks shifted right.
        p.FillPolygon([new(52, 46), new(52, 84), new(84, 65)], Colour.White);
    }
}
