namespace Pulpfire.Art.Sounds;

/// <summary>Recipes of the throwing, cutting and juice sounds; each variant has its own pitch and timing, so a run of cuts never sounds the same twice.</summary>
public static class FruitSounds
{
    /// <summary>A blade through a fruit: a high swish, the snick of the skin and the wet give of the flesh.</summary>
    public static float[] Cut(int variant)
    {
        var seed = (uint)((variant * 7919) + 101);
        var pick = new NoiseSource(seed);
        var pitch = pick.Range(0.88f, 1.15f);
        var b = SoundBuffer.Effect(0.24f);
        b.Add(0, new Hiss(0.13f, seed)
        {
            HighPass = 2500 * pitch,
            HighPassEnd = 5000 * pitch,
            LowPass = 7000,
            LowPassEnd = 4000,
            Envelope = new Envelope(0.012f, 0.08f, 0, 0.03f),
            Volume = 0.6f,
        });
        b.Add(0.02f + pick.Range(0, 0.015f), new Tone(3200 * pitch, 0.035f) { EndFrequency = 1700 * pitch, Envelope = Envelope.Struck(0.025f, 0.0008f), Volume = 0.3f });
        b.Add(0.03f, new Hiss(0.12f, seed + 1) { LowPass = 1400 * pitch, LowPassEnd = 500, HighPass = 250, Envelope = Envelope.Struck(0.09f, 0.003f), Volume = 0.9f });
        Bubbles(b, 0.05f, 0.1f, 2, ref pick, 0.2f);
        b.Saturate(2.5f);
        b.LowPass(9000);
        return b.Finish();
    }

    /// <summary>Juice bursting out: a wet rush of low noise, the thud of the fruit and a scatter of bubbles.</summary>
    public static float[] Splash(int variant)
    {
        var seed = (uint)((variant * 104729) + 3);
        var pick = new NoiseSource(seed);
        var pitch = pick.Range(0.85f, 1.15f);
        var b = SoundBuffer.Effect(0.5f);
        b.Add(0, new Hiss(0.32f, seed) { LowPass = 2800 * pitch, LowPassEnd = 600, HighPass = 150, Envelope = new Envelope(0.004f, 0.2f, 0, 0.08f), Volume = 0.8f });
        b.Add(0, new Tone(140 * pitch, 0.12f) { EndFrequency = 70, Envelope = Envelope.Struck(0.09f, 0.002f), Volume = 0.5f });
        Bubbles(b, 0.01f, 0.3f, 7, ref pick, 0.35f);
        b.Saturate(2);
        b.LowPass(8000);
        return b.Finish();
    }

    /// <summary>A portion of juice landing in the jug: a round upward blop and a smaller one after it.</summary>
    public static float[] JuiceBlop()
    {
        var b = SoundBuffer.Effect(0.24f);
        b.Add(0, new Tone(220, 0.18f) { EndFrequency = 640, Glide = 0.07f, Envelope = new Envelope(0.003f, 0.1f, 0, 0.05f), Volume = 0.8f });
        b.Add(0.05f, new Tone(520, 0.08f) { EndFrequency = 1300, Envelope = Envelope.Struck(0.06f, 0.002f), Volume = 0.25f });
        b.Add(0, new Hiss(0.06f, 61) { LowPass = 900, HighPass = 100, Envelope = Envelope.Struck(0.04f, 0.002f), Volume = 0.2f });
        return b.Finish();
    }

    /// <summary>A weapon thrown upward: a short swish that climbs.</summary>
    public static float[] Throw()
    {
        var b = SoundBuffer.Effect(0.2f);
        b.Add(0, new Hiss(0.18f, 71)
        {
            HighPass = 700,
            HighPassEnd = 1800,
            LowPass = 2500,
            LowPassEnd = 7000,
            Envelope = new Envelope(0.03f, 0.1f, 0, 0.05f),
        });
        b.Add(0, new Tone(300, 0.1f) { EndFrequency = 520, Envelope = Envelope.Struck(0.08f, 0.01f), Volume = 0.15f });
        b.Saturate(1.5f);
        return b.Finish(0.7f);
    }

    // Bubbles rise in pitch as they close, which is what makes liquid sound liquid.
    private static void Bubbles(SoundBuffer into, float from, float span, int count, ref NoiseSource pick, float volume)
    {
        for (var i = 0; i < count; i++)
        {
            var at = from + pick.Range(0, span);
            var frequency = pick.Range(350, 1100);
            var length = pick.Range(0.03f, 0.06f);
            into.Add(at, new Tone(frequency, length)
            {
                EndFrequency = frequency * pick.Range(1.8f, 2.6f),
                Envelope = Envelope.Struck(length * 0.8f),
                Volume = volume * pick.Range(0.5f, 1),
            });
        }
    }
}
