using Pulpfire.Platform;
using Raylib_cs;

namespace Pulpfire.Desktop;

/// <summary>The game's mix on the machine's sound device, kept topped up by a feeder thread of its own.</summary>
internal sealed class RaylibAudio : ISoundStream, IDisposable
{
    /// <summary>
    /// 2048 samples (46 ms) a block, two blocks in the stream: the feeder may be kept off the processor
    /// for a block's time on a busy machine without a gap, and an effect is still heard within two blocks.
    /// </summary>
    public const int BlockSamples = 2048;

    private readonly AudioStream _stream;
    private readonly Log _log;
    private readonly SoundFeeder _feeder;

    private RaylibAudio(AudioStream stream, Log log)
    {
        (_stream, _log) = (stream, log);
        _feeder = new SoundFeeder(Mixer, this, BlockSamples, FeederPriority.Raise);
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

    public bool WantsBlock => Raylib.IsAudioStreamProcessed(_stream);

    public unsafe void Write(float[] block)
    {
        fixed (float* data = block)
        {
            Raylib.UpdateAudioStream(_stream, data, block.Length);
        }
    }

    public void Play() => Raylib.PlayAudioStream(_stream);

    /// <summary>Called every frame: writes to the log what the feeder had to tell.</summary>
    public void Update()
    {
        while (_feeder.TakeNote() is { } note)
        {
            _log.Write(note);
        }
    }

    public void Dispose()
    {
        _feeder.Dispose();
        Raylib.StopAudioStream(_stream);
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }
}
