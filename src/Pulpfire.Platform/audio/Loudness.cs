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

    // Mean square of the weighted signal in each 400 ms window, built from 100 ms steps so that nothing
    // of the length of the sound is kept. A sound that stops is followed by silence, so its tail has
    // windows too; a loop's windows run on round the seam.
    private static List<double> Blocks(ReadOnlySpan<float> samples, bool wrap)
    {
        var shelf = Biquad.HighShelf(1681.974450955533, 0.7071752369554196, 3.999843853973347, Rate);
        var bass = Biquad.HighPass(38.13547087602444, 0.5003270373238773, Rate);
        if (wrap)
        {
            // Once through first, so the filters have settled by the loop's start.
            foreach (var s in samples)
            {
                bass.Next(shelf.Next(s));
            }
        }
        var steps = new List<double>();
        for (var start = 0; start < samples.Length; start += Hop)
        {
            var energy = 0.0;
            foreach (var s in samples.Slice(start, Math.Min(Hop, samples.Length - start)))
            {
                var w = bass.Next(shelf.Next(s));
                energy += w * w;
            }
            steps.Add(energy);
        }
        const int perWindow = Window / Hop;
        var windows = wrap ? steps.Count : Math.Max(1, steps.Count - 1);
        var powers = new List<double>(windows);
        for (var i = 0; i < windows; i++)
        {
            var energy = 0.0;
            for (var k = 0; k < perWindow; k++)
            {
                var at = i + k;
                energy += at < steps.Count ? steps[at] : wrap ? steps[at % steps.Count] : 0;
            }
            powers.Add(energy / Window);
        }
        return powers;
    }

    private static float ToLufs(double power) => power <= 1e-12 ? Silence : (float)(-0.691 + (10 * Math.Log10(power)));
}
