using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>
/// Paints a wheel face: eight 45° sectors, the first centred at the top, with the prizes on the four
/// sectors the wheel comes to rest on. The face is shaded only outwards from its centre, so it looks
/// the same lit at any angle it turns to.
/// </summary>
internal static class WheelFace
{
    public const int Size = 512;
    public const float Radius = 220;
    public static readonly Vector2 Centre = new(Size / 2f);

    private const int Sectors = 8;
    private const float Sweep = 360f / Sectors;

    public static void Paint(Painter p, WheelScheme scheme)
    {
        p.FillCircle(Centre, Radius + 2, Palette.Ink);
        for (var i = 0; i < Sectors; i++)
        {
            var swatch = scheme.Sectors[i];
            p.FillSector(Centre, Radius, (i * Sweep) - (Sweep / 2) - 0.4f, Sweep + 0.8f, new RadialGradient(Centre, Radius,
                new ColourStop(0, swatch.Light), new ColourStop(0.45f, swatch.Base), new ColourStop(0.85f, swatch.Base), new ColourStop(1, swatch.Dark)));
        }
        for (var i = 0; i < Sectors; i++)
        {
            var edge = Shape.Direction((i * Sweep) - (Sweep / 2));
            p.StrokeLine(Centre + (edge * 30), Centre + (edge * Radius), 7, Palette.Ink.WithAlpha(0.25f));
            p.StrokeLine(Centre + (edge * 30), Centre + (edge * Radius), 4, scheme.Divider);
        }
        p.FillRing(Centre, Radius, Radius - 22, new RadialGradient(Centre, Radius,
            new ColourStop(0.9f, Palette.Ink.WithAlpha(0)), new ColourStop(1, Palette.Ink.WithAlpha(0.3f))));

        PrizeMarks.Weapon(p, new SectorFrame(Centre, 0));
        PrizeMarks.Coins(p, new SectorFrame(Centre, 90), scheme.Coins90, scheme.Coins90 > scheme.Coins270);
        PrizeMarks.Diamond(p, new SectorFrame(Centre, 180), scheme.Diamonds180);
        PrizeMarks.Coins(p, new SectorFrame(Centre, 270), scheme.Coins270, scheme.Coins270 > scheme.Coins90);
        for (var i = 1; i < Sectors; i += 2)
        {
            PrizeMarks.Star(p, new SectorFrame(Centre, i * Sweep), scheme.Accent);
        }

        p.FillCircle(Centre, 48, Palette.Ink.WithAlpha(0.3f));
        p.FillCircle(Centre, 44, new RadialGradient(Centre, 44, Palette.Gold.Light, Palette.Gold.Dark));
    }
}
