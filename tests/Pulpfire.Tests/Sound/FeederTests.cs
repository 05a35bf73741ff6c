/*
 * Runs a SoundFeeder against a fake stream that accepts a set number of blocks, so filling,
 * playing and failing can be tested without a sound device. The feeder writes from its own thread
 * while the test polls, so the fake guards its blocks with a lock and the tests wait on conditions
 * instead of sleeping. Notes from the feeder are the test's only view of its faults.
 */
using Pulpfire.Platform;

namespace Pulpfire.Tests.Sound;

public sealed class FeederTests
{
    // The feeder runs on its own thread, which tests running side by side can keep waiting for seconds.
    private const int WithinMilliseconds = 60_000;

    [Fact]
    public void The_stream_is_filled_before_it_plays_then_topped_up_block_by_block_with_the_mix_in_order()
    {
        // Each sample of the ramp has its own value, so a lost, repeated or swapped block would
        // show. Five blocks of 256 take 1280 samples at most, well within its 4000.
        var ramp = new AudioClip("ramp", () => [.. Enumerable.Range(0, 4000).Select(i => i / 8000f)]);
        // Reading Pcm makes the clip now, so the mixer has it ready from the first block.
        _ = ramp.Pcm;
        var mixer = new VoiceMixer();
        mixer.PlayOnce(ramp, 1);
        var stream = new CountedStream(room: 2, more: 3);
        using (var feeder = new SoundFeeder(mixer, stream, 256, () => "raised"))
        {
            feeder.Start();
            // Two blocks before play and three after make five; then WantsBlock stays false and
            // the count stands still.
            Assert.True(SpinWait.SpinUntil(() => stream.Written == 5, WithinMilliseconds));
            Assert.Equal("raised", feeder.TakeNote());
            // Taking a note removes it, so a second call finds nothing.
            Assert.Null(feeder.TakeNote());
        }

        Assert.Equal(2, stream.WrittenBeforePlay);
        var heard = stream.Blocks.SelectMany(b => b).ToList();
        // The limiter holds sound back by Ahead samples, so the ramp starts that much later in
        // what was written.
        Assert.Equal(ramp.Samples.Take(heard.Count - Limiter.Ahead), heard.Skip(Limiter.Ahead));
    }

    [Fact]
    public void A_device_that_fails_leaves_a_note_for_the_log_instead_of_a_crash()
    {
        var stream = new CountedStream(room: 1, more: 0) { FailOnPlay = true };
        using var feeder = new SoundFeeder(new VoiceMixer(), stream, 64, () => "raised");
        feeder.Start();

        string? fault = null;
        // The "raised" note may come first, and each call uses up a note, so the loop keeps the
        // latest and waits for a different one.
        Assert.True(SpinWait.SpinUntil(() => (fault = feeder.TakeNote()) is not null && fault != "raised", WithinMilliseconds));
        Assert.StartsWith("Sound mix failed", fault);
    }

    // A stream with room for some blocks before it plays and for a number more after.
    private sealed class CountedStream(int room, int more) : ISoundStream
    {
        private readonly Lock _lock = new();
        private readonly List<float[]> _blocks = [];
        private bool _playing;
        /// <summary>
        /// Blocks still wanted once playing; writes before Play do not count against it.
        /// </summary>
        private int _more = more;

        public bool FailOnPlay { get; init; }

        public int WrittenBeforePlay { get; private set; }

        public int Written
        {
            get
            {
                lock (_lock)
                {
                    return _blocks.Count;
                }
            }
        }

        public IReadOnlyList<float[]> Blocks
        {
            get
            {
                lock (_lock)
                {
                    // A copy, so the caller can go through it without holding the lock.
                    return [.. _blocks];
                }
            }
        }

        public bool WantsBlock
        {
            get
            {
                lock (_lock)
                {
                    // With room 2 and more 3 this is true for two blocks, then, once Play has been
                    // called, for three more.
                    return _playing ? _more > 0 : _blocks.Count < room;
                }
            }
        }

        public void Write(float[] block)
        {
            lock (_lock)
            {
                // Copied so that the stream keeps its own samples even if the caller fills the
                // same array again.
                _blocks.Add([.. block]);
                _more -= _playing ? 1 : 0;
            }
        }

        public void Play()
        {
            // Thrown before any state changes, so a failed stream never counts as playing.
            if (FailOnPlay)
            {
                throw new InvalidOperationException("no device");
            }
            lock (_lock)
            {
                (_playing, WrittenBeforePlay) = (true, _blocks.Count);
            }
        }
    }
}
