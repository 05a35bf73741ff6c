using Pulpfire.Art.Sounds;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>The reward panels' own sounds: a crowd's clap for a gift and a rising sparkle for a prize that lands.</summary>
public static class RewardClips
{
    public static AudioClip Clap { get; } = new("clap", PaintClap, SoundLevels.Win);

    public static AudioClip Prize { get; } = new("prize", PaintPrize, SoundLevels.Win);

    public static IReadOnlyList<AudioClip> All { get; } = [Clap, Prize];

    /// <summary>A dozen hands clapping out of step: short noise bursts, thinning out, warm rather than hissing.</summary>
    private static float[] PaintClap()
    {
        var b = SoundBuffer.Effect(1.3f);
        var pick = new NoiseSource(47);
        for (var i = 0; i < 34; i++)
        {
            var at = pick.Range(0, 1) * pick.Range(0.2f, 1.1f);
            b.Add(at, new Hiss(0.05f, (uint)(i + 3)) { HighPass = pick.Range(700, 1100), LowPass = pick.Range(2200, 3400), Envelope = Envelope.Struck(pick.Range(0.02f, 0.045f), 0.001f), Volume = pick.Range(0.35f, 0.7f) });
        }
        b.Echo(0.05f, 0.25f, 2);
        // A real clap's crack is gone by 8 kHz; above it noise only sounds like a hiss.
        b.LowPass(5000);
        return b.Finish(0.7f);
    }

    /// <summary>Three bells climbing a major chord, with a shimmer over them.</summary>
    private static float[] PaintPrize()
    {
        var b = SoundBuffer.Effect(1f);
        Instruments.Bell(b, 0, Pitch.Of("C6"), 0.25f, 0.7f);
        Instruments.Bell(b, 0.09f, Pitch.Of("E6"), 0.25f, 0.7f);
        Instruments.Bell(b, 0.18f, Pitch.Of("G6"), 0.45f, 0.8f);
        b.Add(0.18f, new Hiss(0.5f, 9) { HighPass = 7000, Envelope = Envelope.Struck(0.35f, 0.02f), Volume = 0.12f });
        b.Echo(0.1f, 0.25f, 2);
        return b.Finish();
    }
}
