namespace Pulpfire.Art.Sounds;

/// <summary>Recipes of the fruit sort's board: a ball lifted and dropped, a refused move, a tube cleared, the win.</summary>
public static class SortSounds
{
    /// <summary>A short upward bloop, as a ball pops out of its tube.</summary>
    public static float[] Lift()
    {
        var b = SoundBuffer.Effect(0.16f);
        b.Add(0, new Tone(420, 0.14f) { EndFrequency = 900, Glide = 0.08f, Envelope = new Envelope(0.004f, 0.09f, 0, 0.04f) });
        b.Add(0, new Tone(840, 0.08f) { Wave = Wave.Triangle, EndFrequency = 1600, Envelope = Envelope.Struck(0.06f, 0.003f), Volume = 0.2f });
        return b.Finish(0.7f);
    }

    /// <summary>A glassy knock: a ball landing in a tube.</summary>
    public static float[] Drop()
    {
        var b = SoundBuffer.Effect(0.3f);
        Instruments.Marimba(b, 0, 523, 0.2f, 0.6f);
        b.Add(0, new Tone(2093, 0.12f) { Envelope = Envelope.Struck(0.1f, 0.001f), Volume = 0.18f });
        return b.Finish(0.7f);
    }

    /// <summary>A low double buzz: that tube will not take the ball.</summary>
    public static float[] Refused()
    {
        var b = SoundBuffer.Effect(0.3f);
        b.Add(0, new Tone(180, 0.1f) { Wave = Wave.Square, LowPass = 1200, Envelope = Envelope.Struck(0.08f, 0.003f), Volume = 0.45f });
        b.Add(0.13f, new Tone(150, 0.12f) { Wave = Wave.Square, LowPass = 1000, Envelope = Envelope.Struck(0.1f, 0.003f), Volume = 0.45f });
        return b.Finish(0.6f);
    }

    /// <summary>A bright rising run with sparkles: a tube full of one fruit clears.</summary>
    public static float[] Cleared()
    {
        var b = SoundBuffer.Effect(0.9f);
        string[] notes = ["G5", "B5", "D6", "G6"];
        for (var i = 0; i < notes.Length; i++)
        {
            Instruments.Bell(b, i * 0.05f, Pitch.Of(notes[i]), 0.25f, 0.5f);
        }
        Instruments.Sparkle(b, 0.15f, 0.5f, 10, 61, 0.07f);
        b.Echo(0.09f, 0.2f, 2);
        return b.Finish();
    }

    /// <summary>A little marimba fanfare up F major that lands on a chord: every fruit sorted.</summary>
    public static float[] Win()
    {
        var b = SoundBuffer.Effect(1.8f);
        string[] run = ["F5", "A5", "C6", "F6", "A6"];
        for (var i = 0; i < run.Length; i++)
        {
            Instruments.Marimba(b, i * 0.09f, Pitch.Of(run[i]), 0.2f, 0.55f);
        }
        foreach (var note in new[] { "F5", "C6", "F6", "A6" })
        {
            Instruments.Bell(b, 0.5f, Pitch.Of(note), 1.1f, 0.35f);
        }
        Instruments.Sparkle(b, 0.55f, 1f, 14, 71, 0.06f);
        b.Echo(0.12f, 0.2f, 2);
        return b.Finish();
    }
}
