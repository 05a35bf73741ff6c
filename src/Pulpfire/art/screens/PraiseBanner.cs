/*
 * Paints a wide ribbon in the given swatch's colours, taking its three outlines from
 * ScreenShapes.Ribbon and stacking them back to front: tails, folds, then the band that hides
 * their inner ends.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>A ribbon banner for a praise message; the text goes on the band, drawn over it by a label.</summary>
internal static class PraiseBanner
{
    public const int Width = 512;
    public const int Height = 176;

    public static void Paint(Painter p, Swatch swatch)
    {
        var (band, tails, folds) = ScreenShapes.Ribbon(10, 34, Width - 20, 104, 18);
        p.DropShadow(band.Union(tails).Grow(4), new Vector2(0, 8), 12, Palette.Shadow);
        p.Fill(tails.Grow(4), swatch.Edge);
        p.Fill(tails, LinearGradient.Vertical(70, 160, swatch.Base, swatch.Dark));
        p.Fill(folds, Colour.Lerp(swatch.Dark, Palette.Ink, 0.45f));
        p.Fill(band.Grow(4), swatch.Edge);
        p.Fill(band, LinearGradient.Vertical(34, 140, new ColourStop(0, swatch.Light), new ColourStop(0.6f, swatch.Base), new ColourStop(1, swatch.Dark)));
        p.Fill(band.Grow(-7).Outline(2.5f), Colour.White.WithAlpha(0.45f));
        p.Highlight(band, 6, 0.4f);
        foreach (var (x, y, size) in new (float, float, float)[] { (70, 26, 13), (446, 22, 15), (110, 10, 7), (410, 6, 8) })
        {
            // The 10 added to each y puts the centres at 36, 32, 20 and 16, so the stars reach
            // down to 49 at most and stay clear of the ribbon's tails, which start near 75.
            p.FillStar(new Vector2(x, y + 10), 4, size, size * 0.25f, Colour.White.WithAlpha(0.95f));
        }
    }
}
