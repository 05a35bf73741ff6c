using Pulpfire.Art.Sounds;
using Pulpfire.Platform;

namespace Pulpfire.Art.Shops;

/// <summary>The weapon page's own sounds: the reveal's flashes and the won weapon; a purchase sounds as in every shop.</summary>
public static class WeaponShopSounds
{
    /// <summary>A short bright tick for each flash of the reveal.</summary>
    public static AudioClip Flash { get; } = new("reveal-flash", () =>
    {
        var b = SoundBuffer.Effect(0.09f);
        b.Add(0, new Tone(2400, 0.05f) { EndFrequency = 1800, Wave = Wave.Triangle, Envelope = Envelope.Struck(0.03f, 0.001f), Volume = 0.6f });
        Instruments.Marimba(b, 0, Pitch.Of("G5"), 0.07f, 0.4f);
        return b.Finish(0.5f);
    }, SoundLevels.Tap);

    /// <summary>The won weapon: a brass call, two short notes and a long one up a fifth, over a held chord with sparkles.</summary>
    public static AudioClip Won { get; } = new("weapon-won", () =>
    {
        var b = SoundBuffer.Effect(1.8f);
        Instruments.Brass(b, 0, Pitch.Of("D5"), 0.08f, 0.6f);
        Instruments.Brass(b, 0.14f, Pitch.Of("D5"), 0.08f, 0.6f);
        Instruments.Brass(b, 0.28f, Pitch.Of("A5"), 0.9f, 0.6f);
        foreach (var note in new[] { "D4", "F#4", "A4" })
        {
            Instruments.Brass(b, 0.28f, Pitch.Of(note), 0.9f, 0.25f);
        }
        Instruments.Bell(b, 0.28f, Pitch.Of("F#6"), 0.5f, 0.3f);
        Instruments.Sparkle(b, 0.35f, 0.9f, 10, 53, 0.07f);
        b.Echo(0.12f, 0.25f, 2);
        return b.Finish();
    }, SoundLevels.Win);

    public static IReadOnlyList<AudioClip> All { get; } = [Flash, Won];
}
