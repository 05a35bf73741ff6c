namespace Pulpfire.Art.Sounds;

/// <summary>Recipes of the level's hazards: a bomb going off, a blade knocking a tough fruit's shell, a boss level's entrance.</summary>
public static class HazardSounds
{
    /// <summary>A bang: a sharp crack, a deep falling boom and a long crackle of debris.</summary>
    public static float[] Blast()
    {
        var b = SoundBuffer.Effect(1.2f);
        b.Add(0, new Hiss(0.05f, 201) { HighPass = 1500, LowPass = 9000, Envelope = Envelope.Struck(0.04f, 0.0005f), Volume = 0.7f });
        b.Add(0, new Tone(90, 0.9f) { EndFrequency = 30, Glide = 0.5f, Envelope = Envelope.Struck(0.6f, 0.002f) });
        b.Add(0.01f, new Hiss(1, 202) { LowPass = 2400, LowPassEnd = 200, HighPass = 40, Envelope = Envelope.Struck(0.7f, 0.003f), Volume = 0.9f });
        var pick = new NoiseSource(203);
        for (var i = 0; i < 14; i++)
        {
            var at = 0.1f + pick.Range(0, 0.7f);
            b.Add(at, new Hiss(0.02f, 210 + (uint)i) { HighPass = 1200, LowPass = 6000, Envelope = Envelope.Struck(0.015f, 0.0005f), Volume = pick.Range(0.1f, 0.3f) });
        }
        b.Saturate(1.8f);
        return b.Finish(0.8f);
    }

    /// <summary>A blade on steel: a bright clank with a ringing tail, and a dull knock under it.</summary>
    public static float[] Knock()
    {
        var b = SoundBuffer.Effect(0.45f);
        b.Add(0, new Tone(1480, 0.35f) { Wave = Wave.Triangle, Envelope = Envelope.Struck(0.3f, 0.001f), Volume = 0.35f });
        b.Add(0, new Tone(2210, 0.25f) { Envelope = Envelope.Struck(0.2f, 0.001f), Volume = 0.2f });
        b.Add(0, new Tone(220, 0.1f) { EndFrequency = 120, Envelope = Envelope.Struck(0.08f, 0.001f), Volume = 0.6f });
        b.Add(0, new Hiss(0.03f, 221) { HighPass = 3000, LowPass = 9000, Envelope = Envelope.Struck(0.025f, 0.0005f), Volume = 0.4f });
        b.Saturate(1.5f);
        return b.Finish();
    }

    /// <summary>A drum roll building to a gong: the boss level has begun.</summary>
    public static float[] BossEntrance()
    {
        var b = SoundBuffer.Effect(2.2f);
        for (var i = 0; i < 12; i++)
        {
            var at = i * 0.05f;
            b.Add(at, new Tone(150, 0.08f) { EndFrequency = 90, Envelope = Envelope.Struck(0.06f, 0.001f), Volume = 0.25f + (i * 0.04f) });
            b.Add(at, new Hiss(0.05f, 230 + (uint)i) { LowPass = 1800, HighPass = 100, Envelope = Envelope.Struck(0.04f, 0.001f), Volume = 0.2f + (i * 0.02f) });
        }
        const float gong = 0.62f;
        b.Add(gong, new Tone(98, 1.5f) { Vibrato = 0.2f, VibratoRate = 4, Envelope = Envelope.Struck(1.4f, 0.004f), Volume = 0.7f });
        b.Add(gong, new Tone(147, 1.3f) { Wave = Wave.Triangle, Envelope = Envelope.Struck(1.2f, 0.004f), Volume = 0.35f });
        b.Add(gong, new Tone(233, 1.1f) { Envelope = Envelope.Struck(1, 0.004f), Volume = 0.2f });
        b.Add(gong, new Hiss(0.9f, 250) { LowPass = 3000, LowPassEnd = 600, HighPass = 200, Envelope = Envelope.Struck(0.8f, 0.003f), Volume = 0.25f });
        b.Echo(0.15f, 0.2f, 2);
        return b.Finish(0.8f);
    }
}
