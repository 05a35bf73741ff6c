/*
 * Reads and compares pixels for the drawing tests, with colours as four RGBA bytes, row after row.
 */
using Pulpfire.Platform;

namespace Pulpfire.Tests.Drawing;

internal static class Pixels
{
    public static Colour At(PixelImage image, int x, int y)
    {
        // An x past the width reads from the next row instead of failing, so callers must stay
        // inside the picture.
        var i = ((y * image.Width) + x) * 4;
        return new Colour(image.Rgba[i], image.Rgba[i + 1], image.Rgba[i + 2], image.Rgba[i + 3]);
    }

    public static void Near(Colour expected, Colour actual, int tolerance = 1)
    {
        // The tolerance holds for each channel on its own, not for their sum.
        var close = Math.Abs(expected.R - actual.R) <= tolerance && Math.Abs(expected.G - actual.G) <= tolerance
            && Math.Abs(expected.B - actual.B) <= tolerance && Math.Abs(expected.A - actual.A) <= tolerance;
        Assert.True(close, $"expected {expected}, got {actual}");
    }
}
