namespace Pulpfire.Art.Sounds;

/// <summary>
/// The loudness of a voice over its life: a soft rise over <see cref="Attack"/>, a fall towards
/// <see cref="Sustain"/> that has come 99% of the way after <see cref="Decay"/>, and a fade to silence
/// over the last <see cref="Release"/> seconds, so every voice starts and ends at zero.
/// </summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>A struck sound: quick rise, dies away over the given seconds.</summary>
    public static Envelope Struck(float decay, float attack = 0.002f) => new(attack, decay, 0, Math.Min(0.05f, decay / 2));

    /// <summary>A held sound: rises, stays, fades.</summary>
    public static Envelope Held(float attack, float release, float sustain = 1) => new(attack, 0.1f, sustain, release);

    /// <summary>The level at a time into a voice that lasts the given seconds.</summary>
    public float Level(float t, float length)
    {
        if (t < 0 || t >= length)
        {
            return 0;
        }
        var releaseStart = Math.Max(length - Release, 0);
        if (t < releaseStart)
        {
            return BeforeRelease(t);
        }
        var x = 1 - ((t - releaseStart) / Math.Max(Release, 1e-6f));
        return BeforeRelease(releaseStart) * x * x;
    }

    private float BeforeRelease(float t)
    {
        if (t < Attack)
        {
            var a = t / Attack;
            return a * a * (3 - (2 * a));
        }
        if (Decay <= 0)
        {
            return Sustain;
        }
        return Sustain + ((1 - Sustain) * MathF.Exp(-4.6f * (t - Attack) / Decay));
    }
}
