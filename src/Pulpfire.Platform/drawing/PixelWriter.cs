/*
 * Converts in two passes: Write divides alpha back out of each pixel and rounds to bytes, then
 * BleedIntoClear spreads colour into clear neighbours. The second pass reads the alpha bytes the
 * first stored, so it must run last. The image needs room for every pixel in the span.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Pulpfire.Platform;

/// <summary>Turns premultiplied float pixels into a picture's straight RGBA bytes.</summary>
internal static class PixelWriter
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Write(ReadOnlySpan<Vector4> pixels, PixelImage image)
    {
        var rgba = image.Rgba;
        for (var i = 0; i < pixels.Length; i++)
        {
            var p = pixels[i];
            // The negated test also skips a NaN alpha, and keeps zero out of the division below.
            if (!(p.W > 0))
            {
                continue;
            }
            // Squaring W cancels the division, so one multiply serves all four channels: red 0.25
            // at alpha 0.5 gives 0.25 * 510 + 0.5 = 128 for both. The cap keeps the byte casts in
            // range.
            var bytes = Vector4.Min((new Vector4(p.X, p.Y, p.Z, p.W * p.W) * (255 / p.W)) + new Vector4(0.5f), new Vector4(255));
            var at = i * 4;
            rgba[at] = (byte)bytes.X;
            rgba[at + 1] = (byte)bytes.Y;
            rgba[at + 2] = (byte)bytes.Z;
            rgba[at + 3] = (byte)bytes.W;
        }
        BleedIntoClear(image);
    }

    /// <summary>
    /// Gives each clear pixel next to a painted one that neighbour's colour (still clear), so a texture
    /// filtered in straight alpha fades edges towards their own colour rather than towards black.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void BleedIntoClear(PixelImage image)
    {
        var rgba = image.Rgba;
        var width = image.Width;
        var height = image.Height;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var i = ((y * width) + x) * 4;
                if (rgba[i + 3] != 0)
                {
                    continue;
                }
                var best = -1;
                var bestAlpha = 0;
                Consider(x - 1, y);
                Consider(x + 1, y);
                Consider(x, y - 1);
                Consider(x, y + 1);
                if (best >= 0)
                {
                    // Alpha stays 0, so a filled pixel never becomes a source itself and colour
                    // travels one pixel only, although the pass works in place.
                    rgba[i] = rgba[best];
                    rgba[i + 1] = rgba[best + 1];
                    rgba[i + 2] = rgba[best + 2];
                }

                void Consider(int nx, int ny)
                {
                    if (nx < 0 || ny < 0 || nx >= width || ny >= height)
                    {
                        return;
                    }
                    var n = ((ny * width) + nx) * 4;
                    // Clear neighbours never pass this test, and on a tie the first one considered
                    // wins.
                    if (rgba[n + 3] > bestAlpha)
                    {
                        bestAlpha = rgba[n + 3];
                        best = n;
                    }
                }
            }
        }
    }
}
