/*
 * Checks the raw samples of the game's effects and music for level, length and clean ends, one
 * test row per clip name, and then that clips meant as variations really differ.
 */
using Pulpfire.Art.Sounds;
using Pulpfire.Platform;

namespace Pulpfire.Tests.Sound;

public sealed class CatalogueTests
{
    public static TheoryData<string> Clips => [.. GameSounds.Effects.Concat(GameSounds.Music).Select(c => c.Name)];

    [Theory]
    [MemberData(nameof(Clips))]
    public void Every_clip_is_audible_below_full_scale_and_free_of_clicks_at_its_ends(string name)
    {
        var clip = GameSounds.Effects.Concat(GameSounds.Music).Single(c => c.Name == name);
        var samples = clip.Samples;

        Assert.All(samples, s => Assert.True(float.IsFinite(s)));
        // The peak is taken from absolute values, so a negative swing counts as much as a positive
        // one.
        Assert.InRange(samples.Max(Math.Abs), 0.1f, LoudnessTarget.PeakCeiling);
        Assert.True(Rms(samples) > 0.03, name + " is all but silent");
        if (GameSounds.Music.Contains(clip))
        {
            Assert.InRange(clip.Length, 8, 20);
            // Music loops, so its last sample must nearly meet its first; an effect must instead
            // begin and end near zero.
            Assert.True(Math.Abs(samples[^1] - samples[0]) < 0.02f, name + " jumps where the loop comes round");
        }
        else
        {
            Assert.InRange(clip.Length, 0.05f, 6);
            Assert.True(Math.Abs(samples[0]) < 1e-3f && Math.Abs(samples[^1]) < 1e-3f, name + " starts or stops with a click");
        }
    }

    [Fact]
    public void Variations_of_a_sound_differ_and_every_clip_has_its_own_name()
    {
        // Samples are joined into text so that Distinct compares contents and not array
        // references.
        Assert.All(new[] { GameSounds.Cuts, GameSounds.Splashes, GameSounds.LevelTunes }, set =>
            Assert.Equal(set.Count, set.Select(c => string.Join(',', c.Samples.Take(20000))).Distinct().Count()));
        var names = GameSounds.Effects.Concat(GameSounds.Music).Select(c => c.Name).ToList();
        Assert.Equal(names.Count, names.Distinct().Count());
    }

    private static double Rms(float[] samples) => Math.Sqrt(samples.Sum(s => (double)s * s) / samples.Length);
}
