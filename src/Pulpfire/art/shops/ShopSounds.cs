using Pulpfire.Art.Sounds;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>The shop's sounds: a purchase and a purchase the balance could not cover.</summary>
public static class ShopSounds
{
    public static AudioClip Buy { get; } = new("shop-buy", PaintBuy, SoundLevels.Pickup);

    public static AudioClip Failed { get; } = new("shop-failed", PaintFailed, SoundLevels.Loss);

    public static IReadOnlyList<AudioClip> All { get; } = [Buy, Failed];

    /// <summary>A till: a clack of the drawer, coins tumbling and a bright bell on top.</summary>
    private static float[] PaintBuy()
    {
        var b = SoundBuffer.Effect(0.9f);
        b.Add(0, new Hiss(0.05f, 7) { HighPass = 800, LowPass = 5000, Envelope = Envelope.Struck(0.04f, 0.001f), Volume = 0.35f });
        b.Add(0, new Tone(180, 0.08f) { Wave = Wave.Triangle, EndFrequency = 120, Envelope = Envelope.Struck(0.07f, 0.001f), Volume = 0.4f });
        string[] coins = ["A6", "E7", "C7", "G7"];
        for (var i = 0; i < coins.Length; i++)
        {
            Instruments.Bell(b, 0.06f + (i * 0.045f), Pitch.Of(coins[i]), 0.08f, 0.35f);
        }
        Instruments.Bell(b, 0.24f, Pitch.Of("E6"), 0.45f, 0.8f);
        Instruments.Bell(b, 0.24f, Pitch.Of("B6"), 0.4f, 0.4f);
        b.Echo(0.08f, 0.2f, 2);
        return b.Finish();
    }

    /// <summary>Two soft low notes stepping down, a muted "uh-uh".</summary>
    private static float[] PaintFailed()
    {
        var b = SoundBuffer.Effect(0.5f);
        b.Add(0, new Tone(330, 0.14f) { Wave = Wave.Triangle, EndFrequency = 310, Envelope = new Envelope(0.01f, 0.1f, 0.3f, 0.04f), Volume = 0.6f });
        b.Add(0.18f, new Tone(247, 0.24f) { Wave = Wave.Triangle, EndFrequency = 220, Envelope = new Envelope(0.01f, 0.16f, 0.3f, 0.08f), Volume = 0.6f });
        b.Add(0.18f, new Tone(124, 0.24f) { Envelope = new Envelope(0.01f, 0.16f, 0.3f, 0.08f), Volume = 0.25f });
        return b.Finish();
    }
}
