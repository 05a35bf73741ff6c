namespace Pulpfire.Platform;

/// <summary>
/// How loud a clip is made, in LUFS: over its loudest 400 ms for an effect, over the whole loop for music.
/// Its peaks stay under <see cref="PeakCeiling"/>: a sound too spiky to get there is rounded off until it does.
/// </summary>
public readonly record struct LoudnessTarget(float Lufs, bool WholeLoop = false)
{
    /// <summary>The loudest a clip may peak: where the limiter starts, so a clip playing alone is never limited.</summary>
    public const float PeakCeiling = Limiter.Threshold;

    private const int Tries = 12;

    public float Measure(ReadOnlySpan<float> samples) => WholeLoop ? Loudness.Integrated(samples) : Loudness.LoudestMoment(samples);

    /// <summary>Scales the samples in place to the target and returns them.</summary>
    public float[] Apply(float[] samples)
    {
        for (var i = 0; i < Tries; i++)
        {
            var measured = Measure(samples);
            if (measured <= Loudness.Silence)
            {
                return samples;
            }
            Scale(samples, MathF.Pow(10, (Lufs - measured) / 20));
            if (Peak(samples) <= PeakCeiling)
            {
                return samples;
            }
            for (var k = 0; k < samples.Length; k++)
            {
                samples[k] = PeakCeiling * MathF.Tanh(samples[k] / PeakCeiling);
            }
        }
        // Rounded as far as it will go: the loudest it can be under the ceiling.
        Scale(samples, PeakCeiling / Peak(samples));
        return samples;
    }

    private static void Scale(float[] samples, float gain)
    {
        for (var k = 0; k < samples.Length; k++)
        {
            samples[k] *= gain;
        }
    }

    private static float Peak(float[] samples)
    {
        var peak = 0f;
        foreach (var s in samples)
        {
            peak = Math.Max(peak, Math.Abs(s));
        }
        return peak;
    }
}
