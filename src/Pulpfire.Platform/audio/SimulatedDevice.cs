using System.Diagnostics;

namespace Pulpfire.Platform;

/// <summary>
/// A sound device of two blocks played by the wall clock on a thread of its own, for measuring a feeder:
/// each block it comes to that was not written again since it last played is a hole, heard as silence.
/// </summary>
public sealed class SimulatedDevice(int blockSamples) : ISoundStream, IDisposable
{
    private const int Blocks = 2;

    private readonly Lock _lock = new();
    private readonly Stopwatch _clock = new();
    private Thread? _player;
    private volatile bool _closing;
    // Blocks written and not yet played out, the one playing included.
    private int _queued;
    private bool _playing;
    private long _played;

    /// <summary>Blocks that played as silence because none was ready.</summary>
    public int Holes { get; private set; }

    public bool WantsBlock
    {
        get
        {
            lock (_lock)
            {
                return _queued < Blocks;
            }
        }
    }

    public void Write(float[] block)
    {
        lock (_lock)
        {
            _queued = Math.Min(Blocks, _queued + 1);
        }
    }

    public void Play()
    {
        lock (_lock)
        {
            _playing = _queued > 0;
        }
        _clock.Start();
        _player = new Thread(PlayAlong) { Name = "Simulated sound device", IsBackground = true, Priority = ThreadPriority.Highest };
        _player.Start();
    }

    private void PlayAlong()
    {
        while (!_closing)
        {
            var due = (long)(_clock.Elapsed.TotalSeconds * AudioClip.SampleRate);
            lock (_lock)
            {
                while (due >= _played + blockSamples)
                {
                    _queued -= _playing ? 1 : 0;
                    _playing = _queued > 0;
                    Holes += _playing ? 0 : 1;
                    _played += blockSamples;
                }
            }
            Thread.Sleep(1);
        }
    }

    public void Dispose()
    {
        _closing = true;
        _player?.Join();
    }
}
