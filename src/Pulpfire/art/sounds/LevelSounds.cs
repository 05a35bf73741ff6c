namespace Pulpfire.Art.Sounds;

/// <summary>Recipes of the level's events: cannon, balloons, hearts, cheers and the end jingles.</summary>
public static class LevelSounds
{
    /// <summary>
    /// A deep boom with a crack on top. The boom's low fall is joined by a punch an octave and more above
    /// it and a band of rumble over 150 Hz, which is what small speakers can carry of a bang.
    /// </summary>
    public static float[] Cannon()
    {
        var b = SoundBuffer.Effect(0.8f);
        b.Add(0, new Tone(110, 0.7f) { EndFrequency = 38, Glide = 0.3f, Envelope = Envelope.Struck(0.45f, 0.002f), Volume = 0.6f });
        b.Add(0, new Tone(260, 0.25f) { Wave = Wave.Triangle, EndFrequency = 120, Glide = 0.15f, Envelope = Envelope.Struck(0.18f, 0.002f), Volume = 0.9f });
        b.Add(0, new Hiss(0.6f, 91) { LowPass = 1600, LowPassEnd = 400, HighPass = 180, Envelope = Envelope.Struck(0.35f, 0.002f), Volume = 1.4f });
        b.Add(0, new Hiss(0.06f, 92) { HighPass = 2000, LowPass = 8000, Envelope = Envelope.Struck(0.04f, 0.0008f), Volume = 0.3f });
        b.Saturate(1.3f);
        return b.Finish(0.7f);
    }

    /// <summary>A sharp burst, a rubbery snap and a small thump.</summary>
    public static float[] BalloonPop()
    {
        var b = SoundBuffer.Effect(0.22f);
        b.Add(0, new Hiss(0.05f, 101) { HighPass = 600, LowPass = 9000, Envelope = Envelope.Struck(0.03f, 0.0005f) });
        b.Add(0, new Tone(180, 0.12f) { EndFrequency = 70, Envelope = Envelope.Struck(0.08f, 0.001f), Volume = 0.6f });
        b.Add(0.005f, new Tone(900, 0.03f) { Wave = Wave.Triangle, EndFrequency = 300, Envelope = Envelope.Struck(0.025f, 0.001f), Volume = 0.3f });
        b.Saturate(2);
        return b.Finish();
    }

    /// <summary>A wobbling fall in pitch.</summary>
    public static float[] HeartLost()
    {
        var b = SoundBuffer.Effect(0.65f);
        b.Add(0, new Tone(660, 0.6f) { EndFrequency = 220, Glide = 0.45f, Vibrato = 0.3f, VibratoRate = 7, Envelope = new Envelope(0.01f, 0.4f, 0, 0.1f) });
        // Stays an octave under the first voice, wobble aside, as both fall to a third of their
        // pitch in the same 0.45 s.
        b.Add(0, new Tone(330, 0.6f) { Wave = Wave.Triangle, EndFrequency = 110, Glide = 0.45f, Envelope = new Envelope(0.01f, 0.4f, 0, 0.1f), Volume = 0.3f });
        return b.Finish();
    }

    /// <summary>Applause under a crowd's rising "yay".</summary>
    public static float[] CheerGood()
    {
        const float span = 1.7f;
        var b = SoundBuffer.Effect(2f);
        var pick = new NoiseSource(111);
        for (var i = 0; i < 110; i++)
        {
            // The power crowds the claps towards the start: a pick of 0.5 becomes 0.33 and lands
            // at 0.56 s, not 0.85 s.
            var at = span * MathF.Pow(pick.Range(0, 1), 1.6f);
            var length = pick.Range(0.015f, 0.03f);
            // A seed per clap keeps the bursts from repeating one another. The volume factor falls
            // with the start time, from 1 at 0 s to 0.4 at 1.7 s.
            b.Add(at, new Hiss(length, (uint)i + 1000)
            {
                HighPass = pick.Range(800, 1500),
                LowPass = pick.Range(2500, 4500),
                Envelope = Envelope.Struck(length * 0.8f, 0.0008f),
                Volume = pick.Range(0.3f, 1) * (1 - (0.6f * at / span)),
            });
        }
        // Carries on the claps' random stream, so adding or removing a pick above changes these
        // voices too. Each rises by a quarter in 0.25 s, such as 400 Hz to 500 Hz.
        Crowd(b, ref pick, 250, 450, 1.25f, 0.25f, 0.18f);
        b.Saturate(2);
        return b.Finish();
    }

    /// <summary>A crowd's falling "aww".</summary>
    public static float[] CheerBad()
    {
        var b = SoundBuffer.Effect(1.5f);
        var pick = new NoiseSource(121);
        // A voice needs 0.9 s to fall to 0.7 of its pitch, such as 400 Hz to 280 Hz; one picked
        // shorter than that ends before it gets there.
        Crowd(b, ref pick, 300, 420, 0.7f, 0.9f, 0.16f);
        return b.Finish();
    }

    /// <summary>Up the major chord on marimba, landing on a ringing chord with glints.</summary>
    public static float[] CompleteGood()
    {
        var b = SoundBuffer.Effect(1.5f);
        string[] run = ["C5", "E5", "G5"];
        for (var i = 0; i < run.Length; i++)
        {
            Instruments.Marimba(b, i * 0.1f, Pitch.Of(run[i]), 0.1f, 0.7f);
        }
        foreach (var note in new[] { "C5", "E5", "G5" })
        {
            Instruments.Marimba(b, 0.3f, Pitch.Of(note), 0.5f, 0.4f);
        }
        Instruments.Bell(b, 0.3f, Pitch.Of("C6"), 0.5f, 0.8f);
        Instruments.Sparkle(b, 0.35f, 0.7f, 10, 131, 0.06f);
        b.Echo(0.12f, 0.2f, 2);
        return b.Finish();
    }

    /// <summary>Three sinking notes and a long, wobbling last one.</summary>
    public static float[] CompleteBad()
    {
        var b = SoundBuffer.Effect(1.8f);
        string[] notes = ["G4", "F#4", "F4", "E4"];
        for (var i = 0; i < notes.Length; i++)
        {
            var last = i == notes.Length - 1;
            // Notes start 0.28 s apart, so 0.26 s leaves a short gap; the last runs from 0.84 s to
            // 1.69 s, inside the 1.8 s buffer.
            var length = last ? 0.85f : 0.26f;
            var envelope = new Envelope(0.03f, 0.2f, 0.7f, last ? 0.35f : 0.06f);
            var frequency = Pitch.Of(notes[i]);
            b.Add(i * 0.28f, new Tone(frequency, length) { Wave = Wave.Square, LowPass = 1100, Vibrato = last ? 0.35f : 0, Envelope = envelope, Volume = 0.6f });
            b.Add(i * 0.28f, new Tone(frequency, length) { Wave = Wave.Triangle, Vibrato = last ? 0.35f : 0, Envelope = envelope, Volume = 0.5f });
        }
        return b.Finish(0.45f);
    }

    // A crowd: voices of scattered pitch all gliding the same way, each with its own wobble.
    private static void Crowd(SoundBuffer into, ref NoiseSource pick, float lowest, float highest, float glide, float glideSeconds, float volume)
    {
        for (var i = 0; i < 8; i++)
        {
            var frequency = pick.Range(lowest, highest);
            var length = pick.Range(0.7f, 1.1f);
            // Starts are scattered over 0.1 s so the voices do not enter as one; the latest
            // possible end is 1.2 s.
            into.Add(pick.Range(0, 0.1f), new Tone(frequency, length)
            {
                Wave = Wave.Saw,
                EndFrequency = frequency * glide,
                Glide = glideSeconds,
                LowPass = 1200,
                Detune = 12,
                Vibrato = 0.25f,
                VibratoRate = pick.Range(5, 7),
                Envelope = new Envelope(0.08f, 0.4f, 0.5f, 0.35f),
                Volume = volume,
            });
        }
    }
}
