/*
 * Drives VoiceMixer through MixCapture, which pulls blocks of uneven size and keeps everything
 * heard, so the tests can compare output sample by sample. Music runs on numbered channels that
 * loop and fade, while effects are played once. Whatever goes in comes out Limiter.Ahead samples
 * later, and the tests add that delay whenever they match output to input. Clips are normally made
 * before they are played; the tests on late clips hold them back with a gate.
 */
using Pulpfire.Art.Sounds;
using Pulpfire.Platform;

namespace Pulpfire.Tests.Sound;

public sealed class MixerTests
{
    // Clips are made on the thread pool, which tests running side by side can keep busy for seconds.
    private const int MadeWithinMilliseconds = 60_000;

    /// <summary>
    /// From this sample on, a tune started at the very beginning has finished fading in and passed
    /// the limiter's delay, with two samples to spare.
    /// </summary>
    private static readonly int _faded = MixCapture.Samples(VoiceMixer.FadeSeconds) + Limiter.Ahead + 2;

    [Fact]
    public void A_loop_comes_round_sample_for_sample_whatever_the_blocks_the_device_asks_for()
    {
        var pattern = new Random(5);
        // Random samples make any skipped or repeated one show up, and staying within half scale
        // keeps the limiter from changing them. The loop of 997 samples comes round many times in
        // three seconds, at changing places within the blocks.
        var loop = Clip("loop", [.. Enumerable.Range(0, 997).Select(_ => (float)pattern.NextDouble() - 0.5f)]);
        var capture = new MixCapture(new VoiceMixer(), seed: 9);
        capture.Mixer.StartChannel(1, loop, 1, true);

        capture.For(3);

        var samples = loop.Samples;
        for (var i = _faded; i < capture.Position; i++)
        {
            // At i = Limiter.Ahead + 997 the index is back at 0, so the loop's seam is checked
            // like any other sample, with no tolerance.
            Assert.Equal(samples[(i - Limiter.Ahead) % samples.Length], capture.Heard[i]);
        }
    }

    [Fact]
    public void Five_minutes_of_menu_and_level_music_changing_scenes_has_no_hole_and_no_jump()
    {
        AudioClip[] tunes = [.. new[] { GameSounds.MenuTune, GameSounds.LevelTunes[0], GameSounds.LevelTunes[1], GameSounds.MenuTune, GameSounds.LevelTunes[2] }.Select(Ready)];
        var capture = new MixCapture(new VoiceMixer(), seed: 3);
        for (var scene = 0; scene < tunes.Length; scene++)
        {
            // Each turn stops the channel started by the turn before. On the first turn channel 0
            // was never started, and stopping it must do no harm.
            capture.Mixer.StopChannel(scene);
            capture.Mixer.StartChannel(scene + 1, tunes[scene], 1, true);
            capture.For(60);
        }

        // The tunes have steps of their own, so the mix may step only 5 percent further than the
        // steepest of them, seam included.
        var ownStep = tunes.Max(t => LargestStepRound(t.Samples));
        Assert.True(capture.LongestQuiet(_faded, capture.Position) < MixCapture.Samples(0.001f), "a hole in the music");
        Assert.True(capture.LargestStep(_faded, capture.Position) <= ownStep * 1.05f, "a jump in the music");
    }

    [Fact]
    public void A_new_tune_fades_across_the_last_and_a_stopped_one_is_silent_once_faded()
    {
        var capture = new MixCapture(new VoiceMixer());
        capture.Mixer.StartChannel(1, Clip("low", Steady(0.2f)), 1, true);
        capture.For(1);
        capture.Mixer.StopChannel(1);
        capture.Mixer.StartChannel(2, Clip("high", Steady(0.6f)), 1, true);
        // A stopped channel reports that it is not playing straight away, although its sound is
        // still fading out.
        Assert.False(capture.Mixer.IsChannelPlaying(1));
        Assert.True(capture.Mixer.IsChannelPlaying(2));
        // The first sample heard that the change can affect, since the limiter still holds Ahead
        // samples from before it.
        var changed = capture.Position + Limiter.Ahead;
        capture.For(1);
        capture.Mixer.StopChannel(2);
        var stopped = capture.Position + Limiter.Ahead;
        capture.For(1);

        Assert.Equal(0.2f, capture.Heard[changed - 1], 0.001);
        // Halfway through, each tune is at half its level: 0.1 from the old one and 0.3 from the
        // new make 0.4.
        Assert.Equal(0.4f, capture.Heard[changed + MixCapture.Samples(VoiceMixer.FadeSeconds / 2)], 0.002);
        Assert.Equal(0.6f, capture.Heard[changed + MixCapture.Samples(VoiceMixer.FadeSeconds)], 0.001);
        Assert.True(capture.LargestStep(changed - 10, stopped) < 0.001f, "the fade steps");
        Assert.All(capture.Heard.Skip(stopped + MixCapture.Samples(VoiceMixer.FadeSeconds)), s => Assert.Equal(0, s));
        Assert.False(capture.Mixer.IsChannelPlaying(2));
    }

    [Fact]
    public void The_same_tune_started_by_the_next_scene_carries_on_where_it_was()
    {
        // The ramp climbs to 0.5 over one second, so the level heard tells how far into the tune
        // the mixer is.
        var ramp = Clip("ramp", [.. Enumerable.Range(0, AudioClip.SampleRate).Select(i => 0.5f * i / AudioClip.SampleRate)]);
        var capture = new MixCapture(new VoiceMixer());
        capture.Mixer.StartChannel(1, ramp, 1, true);
        capture.For(0.6f);
        var handed = capture.Position;

        capture.Mixer.StopChannel(1);
        capture.Mixer.StartChannel(2, ramp, 1, true);
        capture.For(0.3f);

        // Starting over would drop the level from about 0.3 to 0. The capture ends at 0.9 s,
        // before the ramp's own jump at its seam.
        Assert.True(capture.LargestStep(handed - 100, capture.Position) < 0.001f, "the tune started over or dipped");
        // 0.6 s and 0.3 s make 0.9 s into the ramp, or 0.45; the tolerance covers the limiter's
        // short delay.
        Assert.Equal(0.45f, capture.Heard[^1], 0.01);
    }

    [Fact]
    public void A_tune_still_being_made_costs_no_wait_and_starts_once_it_is_ready()
    {
        using var gate = new ManualResetEventSlim();
        var tune = Held("late tune", gate);
        var capture = new MixCapture(new VoiceMixer());

        capture.Mixer.StartChannel(1, tune, 1, true);
        // The gate is still closed here, so a mixer that waited for the clip would hang the test
        // at this point.
        capture.For(0.5f);

        // A channel counts as playing while its clip is still being made, even though only silence
        // is heard.
        Assert.True(capture.Mixer.IsChannelPlaying(1));
        Assert.All(capture.Heard, s => Assert.Equal(0, s));
        gate.Set();
        Assert.True(SpinWait.SpinUntil(() => tune.IsReady, MadeWithinMilliseconds));
        capture.For(1);
        Assert.Equal(0.3f, capture.Heard[^1], 0.001);
    }

    [Fact]
    public void An_effect_whose_clip_is_not_ready_in_time_is_dropped_rather_than_played_late()
    {
        using var gate = new ManualResetEventSlim();
        var late = Held("late effect", gate);
        var capture = new MixCapture(new VoiceMixer());
        capture.Mixer.PlayOnce(late, 1);
        // Runs just past the latest moment at which the effect may still start, so it has been
        // given up before the gate opens.
        capture.For(VoiceMixer.LatestStart + 0.05f);

        gate.Set();
        Assert.True(SpinWait.SpinUntil(() => late.IsReady, MadeWithinMilliseconds));
        capture.For(0.5f);

        Assert.All(capture.Heard, s => Assert.Equal(0, s));
    }

    [Fact]
    public void The_worst_burst_of_a_level_never_reaches_full_scale()
    {
        var capture = new MixCapture(new VoiceMixer());
        // All clips are made first, or some of the burst could start late or be dropped and the
        // peak would be lower.
        foreach (var clip in GameSounds.Effects.Append(GameSounds.LevelTunes[1]))
        {
            Ready(clip);
        }
        capture.Mixer.StartChannel(1, GameSounds.LevelTunes[1], 1, true);
        capture.For(1);
        var burst = capture.Position;
        // Twelve cuts, twelve splashes and the five clips below make 29 effects started on the
        // same sample, over a tune that has already faded in.
        for (var i = 0; i < 12; i++)
        {
            capture.Mixer.PlayOnce(GameSounds.Cuts[i % GameSounds.Cuts.Count], 1);
            capture.Mixer.PlayOnce(GameSounds.Splashes[i % GameSounds.Splashes.Count], 1);
        }
        foreach (var clip in new[] { GameSounds.CheerGood, GameSounds.CompleteGood, GameSounds.BalloonPop, GameSounds.Coin, GameSounds.Cannon })
        {
            capture.Mixer.PlayOnce(clip, 1);
        }
        capture.For(2.5f);

        var loudest = capture.Heard.Skip(burst).Max(Math.Abs);
        // The lower bound shows that the burst was loud enough to work the limiter; without it a
        // silent mix would pass.
        Assert.InRange(loudest, Limiter.Threshold * 0.9f, Limiter.Ceiling);
        // In 16-bit steps the peak must stay under 31767 of 32767, about 0.97 of full scale.
        Assert.True(loudest * short.MaxValue < short.MaxValue - 1000, "a sample at full scale");
    }

    [Theory]
    [MemberData(nameof(CatalogueTests.Clips), MemberType = typeof(CatalogueTests))]
    public void A_clip_playing_alone_comes_out_exactly_as_it_was_made(string name)
    {
        var clip = Ready(GameSounds.Effects.Concat(GameSounds.Music).Single(c => c.Name == name));
        var capture = new MixCapture(new VoiceMixer());
        capture.Mixer.PlayOnce(clip, 1);

        // The extra 10 ms let the clip's last samples through the limiter's delay; the loop below
        // reads that far.
        capture.For(clip.Length + 0.01f);

        var samples = clip.Samples;
        for (var i = 0; i < samples.Length; i++)
        {
            // Compared exactly: a clip alone at volume 1 must pass without any fade, gain or
            // limiting, starting with its first sample.
            Assert.True(samples[i] == capture.Heard[i + Limiter.Ahead], name + " is limited " + (i / (float)AudioClip.SampleRate) + " s in");
        }
    }

    [Fact]
    public void A_broken_sample_is_silenced_instead_of_reaching_the_speakers()
    {
        var capture = new MixCapture(new VoiceMixer());
        capture.Mixer.PlayOnce(Clip("broken", [0.5f, float.NaN, float.PositiveInfinity, 0.5f, 40, -40]), 1);

        capture.For(0.1f);

        // InRange also fails on NaN, which compares lower than every number, so this covers the
        // broken samples as well as the huge ones.
        Assert.All(capture.Heard, s => Assert.InRange(s, -Limiter.Ceiling, Limiter.Ceiling));
    }

    // Made before it is played, as the game makes its clips at start-up, so it starts on the first sample asked for.
    private static AudioClip Clip(string name, float[] samples) => Ready(new AudioClip(name, () => samples));

    private static AudioClip Ready(AudioClip clip)
    {
        // Reading Pcm makes the clip before returning. Do not use this on a clip from Held whose
        // gate is closed, as the test would then wait for itself.
        _ = clip.Pcm;
        return clip;
    }

    // A steady clip whose making waits for the gate, as a slow synthesis would.
    private static AudioClip Held(string name, ManualResetEventSlim gate) => new(name, () =>
    {
        // Blocks whichever thread makes the clip, so a test must set the gate before it can expect
        // IsReady.
        gate.Wait();
        return Steady(0.3f);
    });

    /// <summary>
    /// All samples are equal, so the loop has no seam and any step heard comes from the mixer.
    /// </summary>
    private static float[] Steady(float level) => [.. Enumerable.Repeat(level, 1000)];

    // The largest step between neighbouring samples, the one across the seam included.
    private static float LargestStepRound(float[] s)
    {
        var largest = Math.Abs(s[0] - s[^1]);
        for (var i = 1; i < s.Length; i++)
        {
            largest = Math.Max(largest, Math.Abs(s[i] - s[i - 1]));
        }
        return largest;
    }
}
