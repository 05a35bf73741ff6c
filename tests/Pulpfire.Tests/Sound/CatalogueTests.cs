/*
 * Checks the finished samples of the game's effects and music for faults a listener would notice:
 * silence, clipping, clicks, tiring noise and sounds too alike to tell apart. Clips are looked up
 * by name, so names must be unique. Music and effects share the level checks but differ at their
 * ends, because music loops and effects do not.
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

        // This has to be checked by itself, because Max passes over NaN and the peak check would
        // not notice one.
        Assert.All(samples, s => Assert.True(float.IsFinite(s)));
        Assert.InRange(samples.Max(Math.Abs), 0.1f, LoudnessTarget.PeakCeiling);
        // The peak alone could come from a single loud sample; the average power shows that the
        // clip as a whole can be heard.
        Assert.True(Rms(samples) > 0.03, name + " is all but silent");
        if (GameSounds.Music.Contains(clip))
        {
            Assert.InRange(clip.Length, 8, 20);
            // In a loop the first sample follows the last, so the two must lie close together but
            // need not be near zero.
            Assert.True(Math.Abs(samples[^1] - samples[0]) < 0.02f, name + " jumps where the loop comes round");
        }
        else
        {
            Assert.InRange(clip.Length, 0.05f, 6);
            // An effect comes out of silence and goes back to it, so both ends must be almost
            // zero.
            Assert.True(Math.Abs(samples[0]) < 1e-3f && Math.Abs(samples[^1]) < 1e-3f, name + " starts or stops with a click");
        }
    }

    [Fact]
    public void Variations_of_a_sound_differ_and_every_clip_has_its_own_name()
    {
        // Arrays compare by reference, so the first 20000 samples are joined into text to compare
        // them by value.
        Assert.All(new[] { GameSounds.Cuts, GameSounds.Splashes, GameSounds.LevelTunes }, set =>
            Assert.Equal(set.Count, set.Select(c => string.Join(',', c.Samples.Take(20000))).Distinct().Count()));
        var names = GameSounds.Effects.Concat(GameSounds.Music).Select(c => c.Name).ToList();
        Assert.Equal(names.Count, names.Distinct().Count());
    }

    // Harsh noise over 8 kHz tires the ear; a bang all under 150 Hz is lost on a phone's or laptop's speakers.
    [Theory]
    [InlineData("clap", 8000, 22050, 0.05)]
    [InlineData("cannon", 0, 150, 0.7)]
    public void A_sound_keeps_no_more_than_its_share_of_energy_in_a_band(string name, double from, double to, double most)
    {
        var clip = GameSounds.Effects.Single(c => c.Name == name);

        Assert.InRange(Spectrum.Share(clip.Samples, from, to), 0, most);
    }

    [Fact]
    public void Every_event_has_a_sound_of_its_own()
    {
        // Variants of one event (cut-1, cut-2...) are meant to be alike.
        var events = GameSounds.Effects.GroupBy(c => c.Name.TrimEnd('0', '1', '2', '3', '4', '5', '6', '7', '8', '9').TrimEnd('-'))
            .Select(g => (Name: g.Key, Figure: SoundFigure.Of(g.First().Samples))).ToList();
        var alike = new List<string>();
        for (var i = 0; i < events.Count; i++)
        {
            // Starting at i + 1 takes each pair once and never compares a sound with itself.
            for (var j = i + 1; j < events.Count; j++)
            {
                var (a, b) = (events[i].Figure, events[j].Figure);
                // Equal notes count only when there are more than two, since one or two notes can
                // easily coincide.
                if (a.ShapeLikeness(b) > 0.9 || (a.Notes.Count > 2 && a.Notes.SequenceEqual(b.Notes)))
                {
                    // Pairs are collected rather than failed on, so one run names them all.
                    alike.Add(events[i].Name + " and " + events[j].Name);
                }
            }
        }

        Assert.Empty(alike);
    }

    /// <summary>
    /// Squares are summed as doubles, so long clips do not lose small values to rounding.
    /// </summary>
    private static double Rms(float[] samples) => Math.Sqrt(samples.Sum(s => (double)s * s) / samples.Length);
}
