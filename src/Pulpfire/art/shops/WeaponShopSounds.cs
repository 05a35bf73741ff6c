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

    /// <summary>The won weapon: a rising run of bells landing on a held chord with sparkles.</summary>
    public static AudioClip Won { get; } = new("weapon-won", () =>
    {
        var b = SoundBuffer.Effect(1.8f);
        string[] run = ["C5", "E5", "G5", "C6", "E6"];
        for (var i = 0; i < run.Length; i++)
        {
            Instruments.Bell(b, i * 0.06f, Pitch.Of(run[i]), 0.2f, 0.55f);
        }
        foreach (var note in new[] { "C5", "G5", "E6" })
        {
            Instruments.Brass(b, 0.32f, Pitch.Of(note), 0.9f, 0.3f);
        }
        Instruments.Sparkle(b, 0.35f, 0.9f, 10, 53, 0.07f);
        b.Echo(0.12f, 0.25f, 2);
        return b.Finish();
    }, SoundLevels.Win);

    public static IReadOnlyList<AudioClip> All { get; } = [Flash, Won];
}
