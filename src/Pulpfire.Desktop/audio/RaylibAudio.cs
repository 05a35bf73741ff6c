using Pulpfire.Platform;
using Raylib_cs;

namespace Pulpfire.Desktop;

/// <summary>
/// The game's mix on the machine's sound device. A thread of its own keeps the device's stream topped up
/// from the library's mixer, a block ahead, so music loops and fades depend neither on the frame rate nor
/// on the runtime pausing managed threads: the device itself only ever reads blocks already made.
/// </summary>
internal sealed class RaylibAudio : IDisposable
{
    // 1024 samples (23 ms) a block: an effect is heard within two blocks, and the mix may fall a block behind without a gap.
    private const int BlockSamples = 1024;

    private readonly AudioStream _stream;
    private readonly Log _log;
    private readonly Thread _feeder;
    private readonly float[] _block = new float[BlockSamples];
    private volatile bool _closing;
    private string? _fault;

    private RaylibAudio(AudioStream stream, Log log)
    {
        (_stream, _log) = (stream, log);
        _feeder = new Thread(Feed) { Name = "Sound feeder", IsBackground = true, Priority = ThreadPriority.AboveNormal };
    }

    public VoiceMixer Mixer { get; } = new();

    /// <summary>Opens the sound device; null, with one log line, when there is none.</summary>
    public static RaylibAudio? TryOpen(Log log)
    {
        // The library's own lines about the device go to the log, not the terminal.
        SoundLibraryReports.Catch();
        Raylib.InitAudioDevice();
        if (SoundLibraryReports.Take() is { } reported)
        {
            log.Write(reported);
        }
        if (Raylib.IsAudioDeviceReady())
        {
            Raylib.SetAudioStreamBufferSizeDefault(BlockSamples);
            var stream = Raylib.LoadAudioStream(AudioClip.SampleRate, 32, 1);
            if (Raylib.IsAudioStreamValid(stream))
            {
                var audio = new RaylibAudio(stream, log);
                audio._feeder.Start();
                return audio;
            }
            Raylib.CloseAudioDevice();
        }
        log.Write("No audio device; the game plays silently");
        return null;
    }

    /// <summary>Called every frame: writes to the log a fault the feeder met (it cannot write itself).</summary>
    public void Update()
    {
        if (Interlocked.Exchange(ref _fault, null) is { } fault)
        {
            _log.Write(fault);
        }
    }

    private unsafe void Feed()
    {
        try
        {
            // Both halves of the stream are filled before it starts, then each as soon as the device is done with it.
            TopUp();
            Raylib.PlayAudioStream(_stream);
            while (!_closing)
            {
                TopUp();
                Thread.Sleep(2);
            }
        }
        catch (Exception e)
        {
            _fault = "Sound mix failed; the game plays silently: " + e.GetType().Name + ": " + e.Message;
        }
    }

    private unsafe void TopUp()
    {
        while (!_closing && Raylib.IsAudioStreamProcessed(_stream))
        {
            Mixer.Mix(_block);
            fixed (float* data = _block)
            {
                Raylib.UpdateAudioStream(_stream, data, BlockSamples);
            }
        }
    }

    public void Dispose()
    {
        _closing = true;
        _feeder.Join();
        Raylib.StopAudioStream(_stream);
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }
}
