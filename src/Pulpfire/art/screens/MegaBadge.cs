/*
 * Paints a gold burst, a ribbon across it and the word on top, each layer covering part of the one
 * before. The word is built from stroked lines, not a font, so it can be grown for outlines and
 * filled with a gradient like other shapes. Letters works in units of the letter height and
 * returns one joined shape, which Paint then fills three times, widest first.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>The "MEGA" badge the wheel puts on when it turns into the mega wheel: gold letters on a purple ribbon with a burst behind.</summary>
internal static class MegaBadge
{
    public const int Width = 384;
    public const int Height = 176;

    private const float LetterHeight = 62;
    private const float LetterTop = 58;

    public static void Paint(Painter p)
    {
        var centre = new Vector2(Width / 2f, 88);
        var burst = Shape.Star(centre, 14, 86, 62).Grow(3);
        Gloss.Solid(p, burst, Palette.Gold, 4);
        var (band, tails, folds) = ScreenShapes.Ribbon(8, 54, Width - 16, 84, 10);
        var grape = Palette.Grape;
        p.DropShadow(band.Union(tails).Grow(3), new Vector2(0, 5), 10, Palette.Shadow);
        // Tails, then folds, then band: the band has to come last to hide where the folds and
        // tails run in behind it.
        p.Fill(tails.Grow(3), grape.Edge);
        p.Fill(tails, grape.Dark);
        p.Fill(folds, Colour.Lerp(grape.Dark, Palette.Ink, 0.5f));
        p.Fill(band.Grow(3), grape.Edge);
        p.Fill(band, LinearGradient.Vertical(54, 138, grape.Light, grape.Base));
        p.Fill(band.Grow(-5).Outline(2.5f), Palette.Gold.Light.WithAlpha(0.8f));

        // The word is 3.78 letter heights long, the last letter's offset of 2.98 plus its 0.8, or
        // about 234 pixels. Starting 118 left of centre therefore centres it; changing the height
        // or spacing calls for a new offset.
        var letters = Letters(new Vector2(centre.X - 118, LetterTop), 14);
        p.Fill(letters.Grow(6), Palette.Ink);
        p.Fill(letters.Grow(3), Palette.Gold.Edge);
        p.Fill(letters, LinearGradient.Vertical(LetterTop, LetterTop + LetterHeight, Colour.White, Palette.Gold.Base));
        p.Highlight(band, 6, 0.3f);
    }

    /// <summary>"MEGA" in round strokes, four letters of about 0.85 of their height wide.</summary>
    private static Shape Letters(Vector2 origin, float thickness)
    {
        const float h = LetterHeight;
        // Points and offsets scale with the letter height, but the thickness is in pixels and does
        // not. The second letter's offset of 1.08 puts it about 67 pixels in.
        Shape Stroke(float left, params Vector2[] points) =>
            Shape.Polyline([.. points.Select(q => origin + new Vector2((left + q.X) * h, q.Y * h))], thickness);
        var m = Stroke(0, new(0, 1), new(0.04f, 0), new(0.42f, 0.62f), new(0.8f, 0), new(0.84f, 1));
        var e = Stroke(1.08f, new(0.62f, 0), new(0, 0), new(0, 1), new(0.62f, 1)).Union(Stroke(1.08f, new(0, 0.5f), new(0.5f, 0.5f)));
        var g = Stroke(1.96f, ScreenShapes.Arc(0.42f, 0.5f, 0.42f, 0.5f, 45, -250))
            .Union(Stroke(1.96f, new(0.82f, 0.66f), new(0.82f, 0.56f), new(0.5f, 0.56f)));
        var a = Stroke(2.98f, new(0, 1), new(0.4f, 0), new(0.8f, 1)).Union(Stroke(2.98f, new(0.18f, 0.66f), new(0.62f, 0.66f)));
        // Joined before any growing, because the letters stand so close that their outlines
        // overlap. Filled one at a time, a letter's dark outline would cover its neighbour's gold
        // face.
        return m.Union(e).Union(g).Union(a);
    }
}
