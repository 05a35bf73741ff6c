namespace Pulpfire.Platform;

/// <summary>
/// A thread of its own that keeps a sound device's stream topped up from the mixer, so music loops and
/// fades depend neither on the frame rate nor on a frame that runs long: the device only ever reads
/// blocks already made. It starts by raising its own priority as far as the system lets it; what that
/// came to and any fault it meets are kept for the game's thread to log, as the log is that thread's.
/// </summary>
public sealed class SoundFeeder : IDisposable
{
    private readonly VoiceMixer _mixer;
    private readonly ISoundStream _stream;
    private readonly float[] _block;
    private readonly Func<string> _raisePriority;
    private readonly System.Collections.Concurrent.ConcurrentQueue<string> _notes = new();
    private readonly Thread _thread;
    private volatile bool _closing;

    public SoundFeeder(VoiceMixer mixer, ISoundStream stream, int blockSamples, Func<string> raisePriority)
    {
        (_mixer, _stream, _block, _raisePriority) = (mixer, stream, new float[blockSamples], raisePriority);
        _thread = new Thread(Feed) { Name = "Sound feeder", IsBackground = true, Priority = ThreadPriority.Highest };
    }

    public void Start() => _thread.Start();

    /// <summary>The next line the feeder has for the log, or null.</summary>
    public string? TakeNote() => _notes.TryDequeue(out var note) ? note : null;

    private void Feed()
    {
        try
        {
            _notes.Enqueue(_raisePriority());
            // The whole stream is filled before it starts, then each block as soon as the device is done with it.
            TopUp();
            _stream.Play();
            while (!_closing)
            {
                TopUp();
                Thread.Sleep(1);
            }
        }
        catch (Exception e)
        {
            _notes.Enqueue("Sound mix failed; the game plays silently: " + e.GetType().Name + ": " + e.Message);
        }
    }

    private void TopUp()
    {
        while (!_closing && _stream.WantsBlock)
        {
            _mixer.Mix(_block);
            _stream.Write(_block);
        }
    }

    public void Dispose()
    {
        _closing = true;
        if (_thread.IsAlive)
        {
            _thread.Join();
        }
    }
}
