/*
 * Blends four corner gradients, picked by hashing the grid cell through a fixed shuffled table,
 * into one smooth value for a point.
 */
namespace Pulpfire.Platform;

/// <summary>Two-dimensional Perlin noise with values from 0 to 1.</summary>
public static class Noise
{
    /// <summary>
    /// Holds the 256 values twice, because the largest index below is 255 + 255 + 1 = 511.
    /// </summary>
    private static readonly int[] _permutation = BuildPermutation();

    public static float Perlin(float x, float y)
    {
        // The mask wraps the cell to 0 to 255, negatives too (-1 becomes 255), so the pattern
        // repeats every 256 units.
        var xi = (int)MathF.Floor(x) & 255;
        var yi = (int)MathF.Floor(y) & 255;
        var xf = x - MathF.Floor(x);
        var yf = y - MathF.Floor(y);
        var u = Fade(xf);
        var v = Fade(yf);
        var aa = _permutation[_permutation[xi] + yi];
        var ab = _permutation[_permutation[xi] + yi + 1];
        var ba = _permutation[_permutation[xi + 1] + yi];
        var bb = _permutation[_permutation[xi + 1] + yi + 1];
        var x1 = Lerp(Gradient(aa, xf, yf), Gradient(ba, xf - 1, yf), u);
        var x2 = Lerp(Gradient(ab, xf, yf - 1), Gradient(bb, xf - 1, yf - 1), u);
        // The blend runs from -1 to 1 and is moved to 0 to 1; whole-number coordinates give
        // exactly 0.5.
        return Math.Clamp((Lerp(x1, x2, v) + 1) / 2, 0, 1);
    }

    private static float Fade(float t) => t * t * t * ((t * ((t * 6) - 15)) + 10);

    private static float Lerp(float a, float b, float t) => a + ((b - a) * t);

    private static float Gradient(int hash, float x, float y) => (hash & 3) switch
    {
        0 => x + y,
        1 => -x + y,
        2 => x - y,
        _ => -x - y,
    };

    private static int[] BuildPermutation()
    {
        // A fixed shuffle, so the same coordinates give the same noise on every run.
        var values = Enumerable.Range(0, 256).ToArray();
        new Random(1234).Shuffle(values);
        return [.. values, .. values];
    }
}
