using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>
/// The plates along the top of the level screen. Both run off the top edge and have a well at either
/// side for a count; the main-run bar has a medallion hanging in the middle for the level number, the
/// map-run bar a long tray for the hearts.
/// </summary>
internal static class HudPlates
{
    public const int Width = 540;
    public const int Height = 136;

    private const float Bottom = 100;

    public static void TopBar(Painter p) => MedallionBar(p, Palette.Tangerine);

    /// <summary>The level's map-run plate: the main run's shape in the map's green.</summary>
    public static void MapRunTopBar(Painter p) => MedallionBar(p, Palette.Lime);

    private static void MedallionBar(Painter p, Swatch colour)
    {
        var middle = new Vector2(Width / 2f, 66);
        var plate = Shape.RoundedRect(-40, -60, Width + 80, Bottom + 60, 40).Union(Shape.Circle(middle, 56));
        Gloss.Face(p, plate, 8, colour);
        Wells(p, 0.2f, 168);
        Well(p, Shape.Circle(middle, 42));
        p.Fill(ArtShapes.ArcBand(middle, 49, 3.5f, 110, 140), colour.Light.WithAlpha(0.7f));
    }

    public static void MapTopBar(Painter p)
    {
        var plate = Shape.RoundedRect(-40, -60, Width + 80, Bottom + 60, 40)
            .Union(Shape.RoundedRect(140, 20, Width - 280, Bottom + 14, 36));
        Gloss.Face(p, plate, 8, Palette.Lime);
        Wells(p, 0.135f, 124);
        Well(p, Shape.RoundedRect(158, 40, Width - 316, 68, 30));
    }

    /// <summary>Two wells, their centres the given share of the width in from either side.</summary>
    private static void Wells(Painter p, float inset, float width)
    {
        Well(p, Shape.RoundedRect((Width * inset) - (width / 2), 24, width, 56, 28));
        Well(p, Shape.RoundedRect((Width * (1 - inset)) - (width / 2), 24, width, 56, 28));
    }

    /// <summary>A sunken place for a label or icons: dark, with its shadow along the top and a lit lower rim.</summary>
    private static void Well(Painter p, Shape well)
    {
        p.Fill(well.Grow(2), Colour.White.WithAlpha(0.35f));
        p.Fill(well, Palette.Ink.WithAlpha(0.42f));
        p.Fill(well.Subtract(well.Move(new Vector2(0, 5))), Palette.Ink.WithAlpha(0.3f));
    }
}
