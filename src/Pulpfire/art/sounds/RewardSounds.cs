/*
 * Mixes each sound from short layered voices in a one-shot buffer and returns its samples, scaled
 * by Finish to a set peak.
 */
namespace Pulpfire.Art.Sounds;

/// <summary>Recipes of the coin and fortune wheel sounds.</summary>
public static class RewardSounds
{
    /// <summary>The two-note ring of a coin.</summary>
    public static float[] Coin()
    {
        var b = SoundBuffer.Effect(0.6f);
        var low = Pitch.Of("B5");
        var high = Pitch.Of("E6");
        b.Add(0, new Tone(low, 0.09f) { Wave = Wave.Square, LowPass = 6000, Envelope = new Envelope(0.002f, 0.1f, 0.8f, 0.015f), Volume = 0.35f });
        b.Add(0, new Tone(low, 0.09f) { Envelope = new Envelope(0.002f, 0.1f, 0.8f, 0.015f), Volume = 0.5f });
        // Enters 15 ms before the first note ends, so the two overlap without a gap.
        b.Add(0.075f, new Tone(high, 0.45f) { Wave = Wave.Square, LowPass = 6000, Envelope = Envelope.Struck(0.4f), Volume = 0.35f });
        b.Add(0.075f, new Tone(high, 0.45f) { Envelope = Envelope.Struck(0.4f), Volume = 0.5f });
        b.Add(0.075f, new Tone(high * 2.7f, 0.2f) { Envelope = Envelope.Struck(0.15f), Volume = 0.12f });
        b.Echo(0.08f, 0.2f, 2);
        return b.Finish();
    }

    /// <summary>The wheel's pegs ticking past the pointer, fast at first, then slowing to a stop.</summary>
    public static float[] WheelSpin()
    {
        const float fastUntil = 2f;
        const float stopAt = 4.8f;
        var b = SoundBuffer.Effect(5f);
        var pick = new NoiseSource(81);
        // The gap between ticks is 0.05 s up to 2 s, then widens evenly: 0.175 s at 3.4 s, nearing
        // 0.3 s at the stop. Without the Max the early gaps would be negative and t would run
        // backwards.
        for (var t = 0.01f; t < stopAt; t += 0.05f + (0.25f * Math.Max(0, (t - fastUntil) / (stopAt - fastUntil))))
        {
            var jitter = pick.Range(0.97f, 1.03f);
            b.Add(t, new Tone(2300 * jitter, 0.02f) { Envelope = Envelope.Struck(0.014f, 0.0008f), Volume = 0.4f });
            b.Add(t, new Tone(850 * jitter, 0.035f) { Wave = Wave.Triangle, Envelope = Envelope.Struck(0.025f, 0.001f), Volume = 0.35f });
            // The start time in milliseconds gives each tick its own noise, as ticks are at least
            // 50 ms apart.
            b.Add(t, new Hiss(0.01f, (uint)(t * 1000) + 1) { HighPass = 4000, Envelope = Envelope.Struck(0.008f, 0.0005f), Volume = 0.12f });
        }
        b.Saturate(2.5f);
        return b.Finish(0.7f);
    }
}
