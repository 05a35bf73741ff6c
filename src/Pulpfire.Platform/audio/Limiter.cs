namespace Pulpfire.Platform;

/// <summary>
/// Keeps a mix under full scale: a gain that dips just before a peak arrives (1.5 ms ahead) and recovers
/// smoothly, then a soft ceiling that rounds off whatever still gets past, so no burst ever clips.
/// </summary>
public sealed class Limiter
{
    /// <summary>Where the gain starts to come down.</summary>
    public const float Threshold = 0.8f;

    /// <summary>Nothing leaves louder than this.</summary>
    public const float Ceiling = 0.96f;

    /// <summary>How far ahead the gain looks, in samples: the delay the limiter adds (1.5 ms).</summary>
    public const int Ahead = 64;

    private static readonly float _attack = 1 - MathF.Exp(-4f / Ahead);
    private static readonly float _release = 1 - MathF.Exp(-1f / (0.08f * AudioClip.SampleRate));

    private readonly float[] _delay = new float[Ahead + 1];
    private readonly float[] _needed = [.. Enumerable.Repeat(1f, Ahead + 1)];
    private int _at;
    private float _gain = 1;

    public void Process(Span<float> samples)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            var x = samples[i];
            var size = MathF.Abs(x);
            _delay[_at] = x;
            _needed[_at] = size > Threshold ? Threshold / size : float.IsNaN(x) ? 0 : 1;
            _at = (_at + 1) % (Ahead + 1);
            var target = Lowest(_needed);
            _gain += (target - _gain) * (target < _gain ? _attack : _release);
            samples[i] = Soft(_delay[_at] * _gain);
        }
    }

    private static float Lowest(float[] values)
    {
        var lowest = 1f;
        foreach (var v in values)
        {
            lowest = Math.Min(lowest, v);
        }
        return lowest;
    }

    private static float Soft(float y)
    {
        if (!float.IsFinite(y))
        {
            return 0;
        }
        var size = MathF.Abs(y);
        if (size <= Threshold)
        {
            return y;
        }
        const float room = Ceiling - Threshold;
        return MathF.CopySign(Threshold + (room * MathF.Tanh((size - Threshold) / room)), y);
    }
}
