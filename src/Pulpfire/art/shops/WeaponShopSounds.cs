using Pulpfire.Art.Sounds;
using Pulpfire.Platform;

namespace Pulpfire.Art.Shops;

/// <summary>The weapon page's sounds: a purchase, a purchase the balance cannot cover, the reveal's flashes and the won weapon.</summary>
public static class WeaponShopSounds
{
    /// <summary>A till's ring: a bright bell pair over a short coin rattle.</summary>
    public static AudioClip Purchase { get; } = new("purchase", () =>
    {
        var b = SoundBuffer.Effect(0.7f);
        b.Add(0, new Hiss(0.06f, 7) { HighPass = 2500, LowPass = 9000, Envelope = Envelope.Struck(0.05f, 0.001f), Volume = 0.25f });
        Instruments.Bell(b, 0.03f, Pitch.Of("A6"), 0.12f, 0.7f);
        Instruments.Bell(b, 0.11f, Pitch.Of("E7"), 0.35f, 0.8f);
        Instruments.Sparkle(b, 0.12f, 0.3f, 5, 17, 0.05f);
        return b.Finish();
    });

    /// <summary>Two low buzzes stepping down: the balance is short.</summary>
    public static AudioClip Failed { get; } = new("purchase-failed", () =>
    {
        var b = SoundBuffer.Effect(0.5f);
        b.Add(0, new Tone(220, 0.16f) { Wave = Wave.Square, Envelope = new Envelope(0.005f, 0.05f, 0.6f, 0.05f), Volume = 0.35f, LowPass = 1400 });
        b.Add(0.2f, new Tone(165, 0.24f) { Wave = Wave.Square, Envelope = new Envelope(0.005f, 0.08f, 0.5f, 0.08f), Volume = 0.35f, LowPass = 1200 });
        return b.Finish(0.6f);
    });

    /// <summary>A short bright tick for each flash of the reveal.</summary>
    public static AudioClip Flash { get; } = new("reveal-flash", () =>
    {
        var b = SoundBuffer.Effect(0.09f);
        b.Add(0, new Tone(2400, 0.05f) { EndFrequency = 1800, Wave = Wave.Triangle, Envelope = Envelope.Struck(0.03f, 0.001f), Volume = 0.6f });
        Instruments.Marimba(b, 0, Pitch.Of("G5"), 0.07f, 0.4f);
        return b.Finish(0.5f);
    });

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
    });

    public static IReadOnlyList<AudioClip> All { get; } = [Purchase, Failed, Flash, Won];
}
