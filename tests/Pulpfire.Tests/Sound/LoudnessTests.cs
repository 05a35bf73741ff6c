/*
 * Tests the loudness meter first and then uses it to judge the game's clips. Tones with known
 * readings, bursts and silence check Integrated, which covers a whole sound, and LoudestMoment,
 * which takes the loudest 400 ms. The Targets table then gives the value every clip must measure,
 * and its groups are compared with each other so that effects stand out over music. The last test
 * drives LoudnessTarget with a sound that plain gain handles badly.
 */
using Pulpfire.Art;
using Pulpfire.Art.Sounds;
using Pulpfire.Platform;

namespace Pulpfire.Tests.Sound;

public sealed class LoudnessTests
{
    // What each clip is made to measure, in LUFS: music over its whole loop, an effect over its loudest 400 ms.
    public static TheoryData<string, float> Targets => new()
    {
        { "menu-tune", -25 }, { "sort-tune", -25 }, { "level-tune-sunny", -25 }, { "level-tune-bouncy", -25 }, { "level-tune-tropical", -25 },
        { "click", -20 }, { "pop-up", -20 }, { "tap-to-continue", -20 }, { "reveal-flash", -20 },
        { "coin", -18 }, { "star", -18 }, { "shop-buy", -18 },
        { "throw", -18 }, { "whoosh", -18 }, { "cut-1", -18 }, { "cut-2", -18 }, { "cut-3", -18 }, { "cut-4", -18 },
        { "colour-pour", -18 }, { "colour-cap", -18 }, { "colour-complete", -15 },
        { "ball-lift", -18 }, { "ball-drop", -18 }, { "ball-refused", -20 }, { "tube-cleared", -18 }, { "sort-win", -15 },
        { "splash-1", -18 }, { "splash-2", -18 }, { "splash-3", -18 }, { "juice-blop", -18 }, { "balloon-pop", -18 }, { "cannon", -18 },
        { "shell-knock", -18 }, { "bomb-blast", -17 }, { "boss-entrance", -15 },
        { "heart-lost", -17 }, { "cheer-bad", -17 }, { "complete-bad", -17 }, { "shop-failed", -17 },
        { "cheer-good", -15 }, { "complete-good", -15 }, { "achievement", -15 }, { "reward-confirmed", -15 },
        { "weapon-won", -15 }, { "clap", -15 }, { "prize", -15 },
        { "wheel-spin", -21 },
    };

    private static IEnumerable<AudioClip> Every => GameSounds.Effects.Concat(GameSounds.Music);

    // Tones read as the standard K-weighting (its 48 kHz filters) gives them: +4.0 dB at 4 kHz, −10.4 dB at 25 Hz.
    [Theory]
    [InlineData(1000, 1, -3.01)]
    [InlineData(1000, 0.1, -23.01)]
    [InlineData(4000, 0.1, -19.7)]
    [InlineData(25, 0.5, -20.1)]
    public void A_steady_tone_reads_its_ear_weighted_loudness_either_way(float hertz, float amplitude, float lufs)
    {
        // A full-scale sine has a mean power of −3.01 dB, and an amplitude of 0.1 takes off 20
        // more. The standard also subtracts 0.69, which the weighting's gain makes up at 1 kHz. So
        // 4 kHz at 0.1 reads −3.01 − 20 + 4.0 − 0.69 = −19.7.
        var tone = Sine(hertz, amplitude, 2);

        Assert.Equal(lufs, Loudness.Integrated(tone), 0.3);
        // A steady tone is equally loud throughout, so its loudest moment must agree with the
        // reading over the whole.
        Assert.Equal(lufs, Loudness.LoudestMoment(tone), 0.3);
    }

    [Fact]
    public void The_weighting_designed_for_48_kHz_has_the_standards_published_coefficients()
    {
        // The first three numbers are the feed-forward terms and the last two the feedback terms.
        // The filters are asked for at 48 kHz because that is the rate the published values belong
        // to.
        AssertNear((1.53512485958697, -2.69169618940638, 1.19839281085285, -1.69065929318241, 0.73248077421585), KWeighting.Shelf(48000).Coefficients);
        AssertNear((1.0, -2.0, 1.0, -1.99004745483398, 0.99007225036621), KWeighting.Bass(48000).Coefficients);
    }

    // The standard's own reference: a full-scale 997 Hz sine reads −3.01 LUFS.
    [Fact]
    public void A_full_scale_997_hertz_sine_reads_minus_3_01_either_way()
    {
        var tone = Sine(997, 1, 3);

        Assert.Equal(-3.01, Loudness.Integrated(tone), 0.01);
        Assert.Equal(-3.01, Loudness.LoudestMoment(tone), 0.01);
    }

    // The window slides, so a burst reads the same wherever it falls.
    [Theory]
    [InlineData(0)]
    [InlineData(0.013)]
    [InlineData(0.05)]
    [InlineData(0.0777)]
    public void A_400_ms_burst_reads_the_same_wherever_it_starts(float start)
    {
        var sound = new float[AudioClip.SampleRate];
        // The burst is exactly as long as the window, so a window that misses part of it reads
        // low. The 0.05 dB allowed below is about 1.1 percent of the energy, or some 4.6 ms of the
        // burst, so coarse window steps would fail.
        Sine(997, 1, 0.4f).CopyTo(sound, (int)(start * AudioClip.SampleRate));

        Assert.Equal(-3.01, Loudness.LoudestMoment(sound), 0.05);
    }

    [Fact]
    public void A_short_sound_counts_over_400_ms_and_silence_reads_as_silence()
    {
        // A tone of 100 ms fills a quarter of the 400 ms window, which takes off 10 log 4 = 6.02
        // dB and leaves about −9.03.
        Assert.Equal(-3.01 - (10 * Math.Log10(4)), Loudness.LoudestMoment(Sine(1000, 1, 0.1f)), 0.3);
        // Silence has no logarithm, so the meter must answer with its own constant. The 500
        // samples also cover a sound shorter than the window.
        Assert.Equal(Loudness.Silence, Loudness.LoudestMoment(new float[500]));
        Assert.Equal(Loudness.Silence, Loudness.Integrated(new float[AudioClip.SampleRate]));
    }

    [Theory]
    [MemberData(nameof(Targets))]
    public void Every_clip_is_made_to_its_loudness_with_its_peaks_under_the_ceiling(string name, float lufs)
    {
        // Single throws when a name in the table has no clip, so stale rows are caught here; clips
        // missing from the table are caught by the test below.
        var clip = Every.Single(c => c.Name == name);

        var measured = GameSounds.Music.Contains(clip) ? Loudness.Integrated(clip.Samples) : Loudness.LoudestMoment(clip.Samples);

        Assert.Equal(lufs, measured, 0.25);
        Assert.True(clip.Samples.Max(Math.Abs) <= LoudnessTarget.PeakCeiling, name + " peaks over the ceiling");
    }

    [Fact]
    public void Every_clip_has_a_target_in_the_table_and_the_groups_stand_as_meant()
    {
        // ToDictionary throws on a repeated name, so each clip can have only one target.
        var table = Targets.ToDictionary(row => (string)row[0], row => (float)row[1]);
        Assert.Empty(Every.Select(c => c.Name).Except(table.Keys));
        Assert.All(Every, c => Assert.NotNull(c.Level));

        var music = table["menu-tune"];
        // The click at −20 meets this exactly against music at −25, so raising the music or
        // lowering the click by any amount fails.
        Assert.True(table["click"] >= music + 5, "the click is not clearly over the music");
        Assert.All(GameSounds.Effects, c => Assert.True(table[c.Name] > music, c.Name + " is under the music"));
        // The loudest cut, −18, is the yardstick: cheers at −15 stand 3 over it, inside the 1 to 5
        // allowed.
        var cuts = GameSounds.Cuts.Max(c => table[c.Name]);
        Assert.InRange(table["cheer-good"] - cuts, 1, 5);
        Assert.InRange(table["complete-good"] - cuts, 1, 5);
        Assert.True(table[ShopSounds.Failed.Name] < table["complete-good"]);
    }

    [Fact]
    public void A_spiky_sound_is_rounded_off_to_reach_its_target_under_the_ceiling()
    {
        var spike = new float[AudioClip.SampleRate / 2];
        spike[100] = 0.5f;
        spike[101] = -0.5f;
        // The tone is far quieter than −30 and must be raised, while the two spikes at half scale
        // leave little headroom for it. Both checks below hold only if the spikes are held down as
        // the rest comes up.
        Sine(3000, 0.01f, 0.4f).CopyTo(spike, 200);

        var levelled = new LoudnessTarget(-30).Apply(spike);

        Assert.Equal(-30, Loudness.LoudestMoment(levelled), 0.25);
        Assert.True(levelled.Max(Math.Abs) <= LoudnessTarget.PeakCeiling);
    }

    private static void AssertNear((double, double, double, double, double) expected, (double, double, double, double, double) actual)
    {
        double[] e = [expected.Item1, expected.Item2, expected.Item3, expected.Item4, expected.Item5];
        double[] a = [actual.Item1, actual.Item2, actual.Item3, actual.Item4, actual.Item5];
        // The tuples are laid out as arrays so that each coefficient is compared with the one in
        // the same place.
        Assert.All(e.Zip(a), pair => Assert.Equal(pair.First, pair.Second, 1e-9));
    }

    /// <summary>
    /// The length is cut to whole samples, and the wave starts at phase zero, so its first sample
    /// is 0.
    /// </summary>
    private static float[] Sine(float hertz, float amplitude, float seconds) =>
        [.. Enumerable.Range(0, (int)(seconds * AudioClip.SampleRate)).Select(i => amplitude * MathF.Sin(2 * MathF.PI * hertz * i / AudioClip.SampleRate))];
}
