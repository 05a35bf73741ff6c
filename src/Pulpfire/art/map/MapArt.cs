using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>The map of levels: its three stretches of scenery, round level buttons in each stretch's colour, the closed button, and the stones and dots of the path.</summary>
public static class MapArt
{
    private const int ButtonSize = 160;
    private const int StoneWidth = 96;
    private const int StoneHeight = 64;
    private const int DotSize = 40;
    private static readonly Vector2 _buttonCentre = new(ButtonSize / 2f, (ButtonSize / 2f) - 6);

    public static Sprite ForestButton { get; } = Button("MapArt.ForestButton", Palette.Lime);

    public static Sprite SnowButton { get; } = Button("MapArt.SnowButton", Palette.Blueberry);

    public static Sprite DesertButton { get; } = Button("MapArt.DesertButton", Palette.Tangerine);

    /// <summary>The stretch of levels 1 to 20, 270 by 1100, stretched over the map twenty levels tall.</summary>
    public static Sprite ForestStretch { get; } = MapStretch.Picture("ForestStretch", Art.ForestStretch.Paint);

    /// <summary>The stretch of levels 21 to 40.</summary>
    public static Sprite SnowStretch { get; } = MapStretch.Picture("SnowStretch", Art.SnowStretch.Paint);

    /// <summary>The stretch of levels 41 to 60.</summary>
    public static Sprite DesertStretch { get; } = MapStretch.Picture("DesertStretch", Art.DesertStretch.Paint);

    /// <summary>The face of a level not yet open; its lock lies over it.</summary>
    public static Sprite ClosedButton { get; } = Button("MapArt.ClosedButton", Palette.Pebble);

    /// <summary>A flat stepping stone of the path, 96x64.</summary>
    public static Sprite Stone { get; } = new("MapArt.Stone", StoneWidth, StoneHeight, PaintStone);

    /// <summary>A small round pebble between stones, 40x40, to be tinted.</summary>
    public static Sprite Dot { get; } = new("MapArt.Dot", DotSize, DotSize, PaintDot);

    /// <summary>A soft white band, 16x64, clear at top and bottom: tinted and laid over the meeting of two stretches.</summary>
    public static Sprite Seam { get; } = new("MapArt.Seam", 16, 64, p =>
        p.FillRect(0, 0, 16, 64, LinearGradient.Vertical(0, 64,
            new ColourStop(0, Colour.White.WithAlpha(0)), new ColourStop(0.5f, Colour.White), new ColourStop(1, Colour.White.WithAlpha(0)))));

    private static Sprite Button(string name, Swatch swatch) => new(name, ButtonSize, ButtonSize, p =>
    {
        var face = Shape.Circle(_buttonCentre, 62);
        Gloss.Face(p, face, 10, swatch);
        p.StrokeCircle(_buttonCentre, 50, 4, Colour.White.WithAlpha(0.35f));
    });

    private static void PaintStone(Painter p)
    {
        var centre = new Vector2(StoneWidth / 2f, (StoneHeight / 2f) - 3);
        var stone = Shape.Ellipse(centre, new Vector2(40, 22), -6);
        p.Fill(Shape.Ellipse(centre + new Vector2(0, 8), new Vector2(42, 22), -6), Palette.Shadow);
        Gloss.Solid(p, stone, Palette.Steel, 3);
        p.FillEllipse(centre + new Vector2(-12, -8), new Vector2(14, 5), -10, Colour.White.WithAlpha(0.55f));
        p.FillCircle(centre + new Vector2(16, 6), 4, Palette.Steel.Dark.WithAlpha(0.5f));
    }

    private static void PaintDot(Painter p)
    {
        var centre = new Vector2(DotSize / 2f);
        p.FillCircle(centre + new Vector2(0, 3), 15, Palette.Shadow);
        p.FillCircle(centre, 15, Colour.White);
        p.FillCircle(centre + new Vector2(-5, -5), 5, Colour.White.WithAlpha(0.6f));
    }
}
