/*
 * Paints the coin and the diamond on square canvases. Each sprite is given a paint method that
 * works from back to front, so later fills cover earlier ones and the order of calls is part of
 * the picture. The coin takes its shadow and outline from Gloss.Solid; the diamond lays down its
 * own and then colours its facets one by one.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>Pictures of the two currencies: coins and diamonds.</summary>
public static class CurrencyPictures
{
    private const int Size = 128;
    private static readonly Vector2 _centre = new(Size / 2f, (Size / 2f) - 2);

    public static Sprite Coin { get; } = new("Currency.Coin", Size, Size, PaintCoin);

    public static Sprite Diamond { get; } = new("Currency.Diamond", Size, Size, PaintDiamond);

    private static void PaintCoin(Painter p)
    {
        var gold = Palette.Gold;
        var rim = Shape.Circle(_centre, 54);
        Gloss.Solid(p, rim, gold, 4);

        var face = Shape.Circle(_centre, 43);
        p.Fill(face.Grow(3), gold.Dark);
        // The gradient's centre lies about 21 pixels up and left; with the face radius of 43 that
        // makes about 64, so the base colour is met just at the lower right edge.
        p.Fill(face, new RadialGradient(_centre - new Vector2(14, 16), 64, gold.Light, gold.Base));

        var star = ArtShapes.SoftStar(_centre, 27, 12, 3);
        // Only a 3-pixel sliver of this light copy shows below the dark star, which makes the star
        // look pressed in.
        p.Fill(star.Move(new Vector2(0, 3)), gold.Light);
        p.Fill(star, gold.Dark);
        p.Highlight(rim, 5, 0.6f);
    }

    private static void PaintDiamond(Painter p)
    {
        var gem = Palette.Gem;
        Vector2 topLeft = new(42, 22), topRight = new(86, 22);
        Vector2 girdleLeft = new(16, 50), girdleRight = new(112, 50);
        Vector2 innerLeft = new(48, 50), innerRight = new(80, 50);
        Vector2 tip = new(64, 112);
        var outline = Shape.Polygon([topLeft, topRight, girdleRight, tip, girdleLeft]);

        p.DropShadow(outline.Grow(4), new Vector2(0, 5), 10, Palette.Shadow);
        p.Fill(outline.Grow(4), gem.Edge);
        // The six facets that follow tile this outline by sharing its corners; the fill beneath
        // keeps the edge colour from showing through their seams.
        p.Fill(outline, gem.Base);
        p.FillPolygon([topLeft, innerLeft, girdleLeft], gem.Light);
        p.FillPolygon([topLeft, topRight, innerRight, innerLeft], LinearGradient.Vertical(22, 50, Colour.White, gem.Light));
        p.FillPolygon([topRight, girdleRight, innerRight], gem.Base);
        p.FillPolygon([girdleLeft, innerLeft, tip], LinearGradient.Vertical(50, 112, gem.Base, gem.Dark));
        p.FillPolygon([innerLeft, innerRight, tip], LinearGradient.Vertical(50, 112, gem.Light, gem.Base));
        p.FillPolygon([innerRight, girdleRight, tip], gem.Dark);

        var facets = Colour.White.WithAlpha(0.45f);
        p.StrokePolyline([girdleLeft, girdleRight], 2, facets);
        p.StrokePolyline([topLeft, innerLeft, tip, innerRight, topRight], 2, facets);
        p.Fill(Shape.Star(new Vector2(40, 36), 4, 12, 3), Colour.White.WithAlpha(0.9f));
    }
}
