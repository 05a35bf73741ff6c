using Pulpfire.Platform;

namespace Pulpfire.Art.Sounds;

/// <summary>A gentle 6 dB-per-octave filter; keep one per signal, as it remembers the last output.</summary>
public struct OnePoleFilter
{
    private float _state;

    /// <summary>The smoothing factor for a cutoff; worth keeping when the cutoff does not move.</summary>
    public static float Factor(float cutoff) => 1 - MathF.Exp(-2 * MathF.PI * cutoff / AudioClip.SampleRate);

    public float LowPass(float x, float factor)
    {
        _state += factor * (x - _state);
        return _state;
    }

    public float HighPass(float x, float factor) => x - LowPass(x, factor);
}
