using Pulpfire.Art.Sounds;
using Pulpfire.Platform;

namespace Pulpfire.Art.Sort.Color;

/// <summary>The colour sort's own sounds: liquid poured into glass, a cap pressed home, the win.</summary>
public static class ColorSortSounds
{
    /// <summary>Water running into a bottle: a bubbling band of noise with a glassy note rising as it fills.</summary>
    public static AudioClip Pour { get; } = new("colour-pour", () =>
    {
        var b = SoundBuffer.Effect(0.5f);
        b.Add(0, new Hiss(0.45f, 41) { LowPass = 900, LowPassEnd = 2600, HighPass = 250, Envelope = new Envelope(0.04f, 0.3f, 0, 0.11f), Volume = 0.7f });
        for (var i = 0; i < 6; i++)
        {
            b.Add(i * 0.07f, new Tone(520 + (i * 90), 0.06f) { EndFrequency = 900 + (i * 120), Glide = 0.05f, Envelope = Envelope.Struck(0.05f, 0.002f), Volume = 0.18f });
        }
        return b.Finish(0.8f);
    }, SoundLevels.Play);

    /// <summary>A cork pressed into glass: a thud and a bright clink.</summary>
    public static AudioClip Cap { get; } = new("colour-cap", () =>
    {
        var b = SoundBuffer.Effect(0.5f);
        b.Add(0, new Tone(180, 0.12f) { EndFrequency = 90, Envelope = Envelope.Struck(0.1f, 0.001f), Volume = 0.8f });
        Instruments.Bell(b, 0.04f, Pitch.Of("A6"), 0.3f, 0.5f);
        return b.Finish();
    }, SoundLevels.Play);

    /// <summary>The win: full bottles clinked in turn, down and back up an A major chord, and a sparkle.</summary>
    public static AudioClip Complete { get; } = new("colour-complete", () =>
    {
        var b = SoundBuffer.Effect(1.4f);
        string[] notes = ["E6", "C#6", "A5", "E6", "A6"];
        for (var i = 0; i < notes.Length; i++)
        {
            Instruments.Bell(b, i * 0.1f, Pitch.Of(notes[i]), i == notes.Length - 1 ? 0.6f : 0.2f, 0.7f);
        }
        Instruments.Sparkle(b, 0.4f, 0.7f, 10, 57, 0.1f);
        b.Echo(0.12f, 0.25f, 2);
        return b.Finish();
    }, SoundLevels.Win);

    public static IReadOnlyList<AudioClip> All { get; } = [Pour, Cap, Complete];
}
