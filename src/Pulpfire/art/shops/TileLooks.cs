using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>
/// The three looks of a shop tile at one size: for sale (a cool grey frame), owned (the orange frame) and
/// in use (a bright green frame with a glow). The picture sits in the window at the top; the strip below
/// it carries the tile's word.
/// </summary>
public sealed class TileLooks
{
    public const int Margin = 8;

    public TileLooks(string name, int width, int height, int strip)
    {
        Width = width;
        Height = height;
        Strip = strip;
        Buy = new Sprite(name + ".Buy", width, height, p => Paint(p, Palette.Pebble, false));
        Use = new Sprite(name + ".Use", width, height, p => Paint(p, Palette.Tangerine, false));
        Used = new Sprite(name + ".Used", width, height, p => Paint(p, Palette.Lime, true));
        Marker = new Sprite(name + ".Marker", width + (2 * MarkerReach), height + (2 * MarkerReach), PaintMarker);
    }

    /// <summary>How far the marker of the previewed tile reaches out around it.</summary>
    public const int MarkerReach = 10;

    public int Width { get; }

    public int Height { get; }

    /// <summary>Height of the strip under the window.</summary>
    public int Strip { get; }

    public Sprite Buy { get; }

    public Sprite Use { get; }

    public Sprite Used { get; }

    /// <summary>A bright ring around the tile being previewed.</summary>
    public Sprite Marker { get; }

    /// <summary>The window's size: the whole tile less its margins and strip.</summary>
    public Vector2 Window => new(Width - (2 * Margin), Height - (3 * Margin) - Strip);

    /// <summary>The window's centre from the tile's centre, y up as the interface counts.</summary>
    public Vector2 WindowCentre => new(0, (Height / 2f) - Margin - (Window.Y / 2));

    /// <summary>The strip's centre from the tile's centre, y up.</summary>
    public Vector2 StripCentre => new(0, (-Height / 2f) + Margin + (Strip / 2f));

    private void PaintMarker(Painter p)
    {
        var ring = Shape.RoundedRect(3, 3, Width + (2 * MarkerReach) - 6, Height + (2 * MarkerReach) - 6, 24);
        var band = ring.Subtract(ring.Grow(-7));
        p.DropShadow(band, Vector2.Zero, 6, Palette.Lemon.Light);
        p.Fill(band, Palette.Lemon.Base);
        p.Fill(band.Intersect(ring.Grow(-3)).Subtract(ring.Grow(-5)), Colour.White.WithAlpha(0.7f));
    }

    private void Paint(Painter p, Swatch swatch, bool glow)
    {
        var card = Shape.RoundedRect(3, 3, Width - 6, Height - 8, 18);
        if (glow)
        {
            p.DropShadow(card, Vector2.Zero, 8, swatch.Light);
        }
        Gloss.Solid(p, card, swatch, 3);
        var window = Window;
        var hole = Shape.RoundedRect(Margin, Margin, window.X, window.Y, 12);
        p.Fill(hole.Grow(2), swatch.Edge.WithAlpha(0.7f));
        p.Fill(hole, Palette.Ink.WithAlpha(0.55f));
        var strip = Shape.RoundedRect(Margin, Height - Margin - Strip - 4, Width - (2 * Margin), Strip, 10);
        p.Fill(strip, swatch.Dark.WithAlpha(0.45f));
        p.Highlight(card, 4, 0.35f);
    }
}
