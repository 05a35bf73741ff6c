namespace Pulpfire.Platform;

/// <summary>
/// Loudness as the broadcast standard measures it (ITU-R BS.1770-4): K-weighted mean square in LUFS,
/// on the scale where a full-scale 997 Hz sine reads −3.01.
/// </summary>
public static class Loudness
{
    /// <summary>What a stretch of silence reads.</summary>
    public const float Silence = -120;

    private const int Rate = AudioClip.SampleRate;
    private const int Window = Rate * 4 / 10;
    private const int Hop = Rate / 10;

    /// <summary>The loudest 400 ms, the window sliding sample by sample: what a short effect sounds like at its height.</summary>
    public static float LoudestMoment(ReadOnlySpan<float> samples)
    {
        // A sound that stops is followed by silence, so a window may run past its end.
        var weighting = new KWeighting(Rate);
        var sums = new double[samples.Length + 1];
        for (var i = 0; i < samples.Length; i++)
        {
            var w = weighting.Next(samples[i]);
            sums[i + 1] = sums[i] + (w * w);
        }
        var loudest = 0.0;
        for (var start = 0; start <= Math.Max(0, samples.Length - Window); start++)
        {
            loudest = Math.Max(loudest, sums[Math.Min(start + Window, samples.Length)] - sums[start]);
        }
        return ToLufs(loudest / Window);
    }

    /// <summary>
    /// The loudness of the whole of a loop, taken round its seam, in 400 ms blocks overlapping by
    /// three quarters; blocks under −70 LUFS and those 10 LU under the rest are left out.
    /// </summary>
    public static float Integrated(ReadOnlySpan<float> samples)
    {
        var blocks = Blocks(samples).Where(p => ToLufs(p) > -70).ToList();
        if (blocks.Count == 0)
        {
            return Silence;
        }
        var gate = ToLufs(blocks.Average()) - 10;
        var kept = blocks.Where(p => ToLufs(p) > gate).ToList();
        return ToLufs(kept.Average());
    }

    // Mean square of the weighted signal in each 400 ms block, built from 100 ms steps; the blocks
    // run on round the seam.
    private static List<double> Blocks(ReadOnlySpan<float> samples)
    {
        var weighting = new KWeighting(Rate);
        // Once through first, so the filters have settled by the loop's start.
        foreach (var s in samples)
        {
            weighting.Next(s);
        }
        var steps = new List<double>();
        for (var start = 0; start < samples.Length; start += Hop)
        {
            var energy = 0.0;
            foreach (var s in samples.Slice(start, Math.Min(Hop, samples.Length - start)))
            {
                var w = weighting.Next(s);
                energy += w * w;
            }
            steps.Add(energy);
        }
        const int perWindow = Window / Hop;
        var powers = new List<double>(steps.Count);
        for (var i = 0; i < steps.Count; i++)
        {
            var energy = 0.0;
            for (var k = 0; k < perWindow; k++)
            {
                energy += steps[(i + k) % steps.Count];
            }
            powers.Add(energy / Window);
        }
        return powers;
    }

    private static float ToLufs(double power) => power <= 1e-12 ? Silence : (float)(-0.691 + (10 * Math.Log10(power)));
}
