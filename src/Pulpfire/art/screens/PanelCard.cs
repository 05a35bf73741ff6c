using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>
/// The end panels' and popups' card: a cream card in a glossy frame, with a ribbon across its top for the
/// title. The ribbon's band holds the title between 24 and 104 pixels from the top; the card's inside
/// begins at 130 and ends 60 above the bottom.
/// </summary>
internal static class PanelCard
{
    public const int Width = 512;

    public static void Paint(Painter p, int height, Swatch frame, Swatch ribbon)
    {
        var card = Shape.RoundedRect(18, 58, Width - 36, height - 58 - 30, 50);
        Gloss.Face(p, card, 12, frame);
        var inner = Shape.RoundedRect(38, 106, Width - 76, height - 106 - 60, 34);
        p.Fill(inner.Grow(3), frame.Edge.WithAlpha(0.45f));
        p.Fill(inner, LinearGradient.Vertical(106, height - 60, Palette.Cream, Palette.Sand));
        p.Fill(inner.Subtract(inner.Move(new Vector2(0, 9))), Palette.Cocoa.WithAlpha(0.16f));
        foreach (var (x, y) in new (float, float)[] { (60, 140), (Width - 60, 140), (60, height - 84), (Width - 60, height - 84) })
        {
            p.FillCircle(new Vector2(x, y), 5, Palette.Cocoa.WithAlpha(0.12f));
        }

        var (band, tails, folds) = ScreenShapes.Ribbon(0, 8, Width, 96, 12);
        p.DropShadow(band.Union(tails).Grow(4), new Vector2(0, 7), 12, Palette.Shadow);
        p.Fill(tails.Grow(4), ribbon.Edge);
        p.Fill(tails, LinearGradient.Vertical(40, 120, ribbon.Base, ribbon.Dark));
        p.Fill(folds, Colour.Lerp(ribbon.Dark, Palette.Ink, 0.45f));
        p.Fill(band.Grow(4), ribbon.Edge);
        p.Fill(band, LinearGradient.Vertical(8, 104, new ColourStop(0, ribbon.Light), new ColourStop(0.6f, ribbon.Base), new ColourStop(1, ribbon.Dark)));
        p.Fill(band.Grow(-7).Outline(2.5f), Colour.White.WithAlpha(0.45f));
        p.Highlight(band, 6, 0.4f);
    }
}
