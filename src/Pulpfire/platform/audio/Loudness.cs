namespace Pulpfire.Platform;

/// <summary>
/// Loudness as the ear weighs it (K-weighting: a lift of the presence band and a cut of the deep bass),
/// in LUFS on the broadcast scale: a full-scale 1 kHz sine reads about −3.
/// </summary>
public static class Loudness
{
    /// <summary>What a stretch of silence reads.</summary>
    public const float Silence = -120;

    private const int Rate = AudioClip.SampleRate;
    private const int Window = Rate * 4 / 10;
    private const int Hop = Rate / 10;

    /// <summary>The loudest 400 ms, stepped every 100 ms: what a short effect sounds like at its height.</summary>
    public static float LoudestMoment(ReadOnlySpan<float> samples)
    {
        var loudest = Silence;
        foreach (var power in Blocks(samples, wrap: false))
        {
            loudest = Math.Max(loudest, ToLufs(power));
        }
        return loudest;
    }

    /// <summary>
    /// The loudness of the whole of a loop, taken round its seam, in 400 ms blocks overlapping by
    /// three quarters; blocks near silence and those 10 LU under the rest are left out.
    /// </summary>
    public static float Integrated(ReadOnlySpan<float> samples)
    {
        var blocks = Blocks(samples, wrap: true).Where(p => ToLufs(p) > -70).ToList();
        if (blocks.Count == 0)
        {
            return Silence;
        }
        var gate = ToLufs(blocks.Average()) - 10;
        var kept = blocks.Where(p => ToLufs(p) > gate).ToList();
        return ToLufs(kept.Average());
    }

    // Mean square of the weighted signal in each window; a sound that stops is padded with silence so its tail has windows too.
    private static List<double> Blocks(ReadOnlySpan<float> samples, bool wrap)
    {
        var weighted = Weighted(samples, wrap);
        var length = wrap ? weighted.Length : Math.Max(weighted.Length + Window - Hop, Window);
        var sums = new double[length + 1];
        for (var i = 0; i < length; i++)
        {
            var s = i < weighted.Length ? weighted[i] : 0;
            sums[i + 1] = sums[i] + (s * s);
        }
        var powers = new List<double>();
        for (var start = 0; wrap ? start < length : start + Window <= length; start += Hop)
        {
            var end = start + Window;
            var sum = end <= length ? sums[end] - sums[start] : sums[length] - sums[start] + sums[end % length];
            powers.Add(sum / Window);
        }
        return powers;
    }

    // A loop is run through the filters once before it is weighted, so they have settled at its start.
    private static double[] Weighted(ReadOnlySpan<float> samples, bool wrap)
    {
        var shelf = Biquad.HighShelf(1681.974450955533, 0.7071752369554196, 3.999843853973347, Rate);
        var bass = Biquad.HighPass(38.13547087602444, 0.5003270373238773, Rate);
        if (wrap)
        {
            foreach (var s in samples)
            {
                bass.Next(shelf.Next(s));
            }
        }
        var result = new double[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            result[i] = bass.Next(shelf.Next(samples[i]));
        }
        return result;
    }

    private static float ToLufs(double power) => power <= 1e-12 ? Silence : (float)(-0.691 + (10 * Math.Log10(power)));
}
