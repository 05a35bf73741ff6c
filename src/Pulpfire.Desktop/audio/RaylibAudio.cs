using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Pulpfire.Platform;
using Raylib_cs;

namespace Pulpfire.Desktop;

/// <summary>
/// The game's mix on the machine's sound device: one stream that the device's own thread fills from the
/// library's mixer whenever it needs more, so music loops and fades do not depend on the frame rate.
/// </summary>
internal sealed class RaylibAudio : IDisposable
{
    // The device thread reaches the mixer through here: a native callback carries no object.
    private static VoiceMixer? _feeding;
    private static string? _fault;

    private readonly AudioStream _stream;
    private readonly Log _log;

    private RaylibAudio(AudioStream stream, Log log) => (_stream, _log) = (stream, log);

    public VoiceMixer Mixer { get; } = new();

    /// <summary>Opens the sound device; null, with one log line, when there is none.</summary>
    public static unsafe RaylibAudio? TryOpen(Log log)
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            log.Write("No audio device; the game plays silently");
            return null;
        }
        var stream = Raylib.LoadAudioStream(AudioClip.SampleRate, 32, 1);
        if (!Raylib.IsAudioStreamValid(stream))
        {
            Raylib.CloseAudioDevice();
            log.Write("No audio device; the game plays silently");
            return null;
        }
        var audio = new RaylibAudio(stream, log);
        (_feeding, _fault) = (audio.Mixer, null);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        return audio;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void Fill(void* data, uint frames)
    {
        var block = new Span<float>(data, (int)frames);
        try
        {
            if (_feeding is { } mixer)
            {
                mixer.Mix(block);
                return;
            }
        }
        catch (Exception e)
        {
            // An exception must not cross into the device's thread: the game goes on in silence, and says so.
            _fault = "Sound mix failed; the game plays silently: " + e.GetType().Name + ": " + e.Message;
            _feeding = null;
        }
        block.Clear();
    }

    /// <summary>Called every frame: writes to the log a fault the device's thread met (it cannot write itself).</summary>
    public void Update()
    {
        if (Interlocked.Exchange(ref _fault, null) is { } fault)
        {
            _log.Write(fault);
        }
    }

    public void Dispose()
    {
        Raylib.StopAudioStream(_stream);
        Raylib.UnloadAudioStream(_stream);
        _feeding = null;
        Raylib.CloseAudioDevice();
    }
}
