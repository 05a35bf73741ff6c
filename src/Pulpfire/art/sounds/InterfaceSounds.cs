namespace Pulpfire.Art.Sounds;

/// <summary>Recipes of the menu and panel sounds.</summary>
public static class InterfaceSounds
{
    /// <summary>A soft wooden tock.</summary>
    public static float[] Click()
    {
        var b = SoundBuffer.Effect(0.08f);
        b.Add(0, new Tone(1700, 0.04f) { EndFrequency = 950, Envelope = Envelope.Struck(0.025f, 0.0008f), Volume = 0.55f });
        b.Add(0, new Tone(620, 0.06f) { Wave = Wave.Triangle, Envelope = Envelope.Struck(0.04f, 0.001f), Volume = 0.45f });
        b.Add(0, new Hiss(0.015f, 11) { HighPass = 3000, LowPass = 9000, Envelope = Envelope.Struck(0.01f, 0.0005f), Volume = 0.15f });
        return b.Finish();
    }

    /// <summary>A panel that opens: a soft puff of air and two wooden notes landing a fourth apart.</summary>
    public static float[] PopUp()
    {
        var b = SoundBuffer.Effect(0.3f);
        b.Add(0, new Hiss(0.06f, 13) { HighPass = 500, LowPass = 2500, Envelope = new Envelope(0.01f, 0.04f, 0, 0.02f), Volume = 0.35f });
        Instruments.Marimba(b, 0.01f, Pitch.Of("D6"), 0.08f, 0.6f);
        Instruments.Marimba(b, 0.06f, Pitch.Of("A5"), 0.12f, 0.7f);
        return b.Finish();
    }

    /// <summary>Two bright chimes, up a fifth.</summary>
    public static float[] TapToContinue()
    {
        var b = SoundBuffer.Effect(0.6f);
        Instruments.Bell(b, 0, Pitch.Of("E6"), 0.12f, 0.8f);
        Instruments.Bell(b, 0.08f, Pitch.Of("B6"), 0.2f, 0.9f);
        b.Echo(0.09f, 0.25f, 2);
        return b.Finish();
    }

    /// <summary>Air rushing past: noise whose band climbs as it swells and fades.</summary>
    public static float[] Whoosh()
    {
        var b = SoundBuffer.Effect(0.42f);
        b.Add(0, new Hiss(0.4f, 21)
        {
            LowPass = 500,
            LowPassEnd = 4000,
            HighPass = 200,
            HighPassEnd = 1000,
            Envelope = new Envelope(0.16f, 0.2f, 0, 0.12f),
        });
        return b.Finish(0.7f);
    }

    /// <summary>A sparkling ting that glides up into its note.</summary>
    public static float[] Star()
    {
        var b = SoundBuffer.Effect(0.8f);
        b.Add(0, new Tone(1400, 0.7f) { EndFrequency = 1568, Glide = 0.04f, Envelope = Envelope.Struck(0.6f, 0.003f) });
        b.Add(0, new Tone(3136, 0.4f) { Envelope = Envelope.Struck(0.3f, 0.003f), Volume = 0.25f });
        b.Add(0.03f, new Tone(2349, 0.5f) { Envelope = Envelope.Struck(0.4f, 0.003f), Volume = 0.35f });
        Instruments.Sparkle(b, 0.05f, 0.4f, 6, 31, 0.08f);
        b.Echo(0.1f, 0.25f, 2);
        return b.Finish();
    }

    /// <summary>A quick rising arpeggio that lands an octave up.</summary>
    public static float[] RewardConfirmed()
    {
        var b = SoundBuffer.Effect(1.1f);
        string[] notes = ["C6", "E6", "G6", "C7"];
        for (var i = 0; i < notes.Length; i++)
        {
            Instruments.Bell(b, i * 0.07f, Pitch.Of(notes[i]), i == notes.Length - 1 ? 0.35f : 0.15f, 0.6f);
        }
        Instruments.Sparkle(b, 0.25f, 0.5f, 8, 41, 0.06f);
        b.Echo(0.11f, 0.22f, 2);
        return b.Finish();
    }

    /// <summary>A little brass fanfare over a held chord.</summary>
    public static float[] Achievement()
    {
        var b = SoundBuffer.Effect(1.7f);
        string[] lead = ["G4", "C5", "E5"];
        for (var i = 0; i < lead.Length; i++)
        {
            Instruments.Brass(b, i * 0.11f, Pitch.Of(lead[i]), 0.1f, 0.7f);
        }
        foreach (var note in new[] { "C5", "E5", "G5", "C6" })
        {
            Instruments.Brass(b, 0.33f, Pitch.Of(note), 0.9f, note == "C6" ? 0.7f : 0.4f);
        }
        Instruments.Bell(b, 0.33f, Pitch.Of("G6"), 0.5f, 0.3f);
        Instruments.Sparkle(b, 0.4f, 0.9f, 10, 51, 0.05f);
        return b.Finish();
    }
}
