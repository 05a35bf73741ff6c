using Pulpfire.Platform;
using Raylib_cs;

namespace Pulpfire.Desktop;

/// <summary>The game's sounds on the machine's sound device; each clip is loaded on its first play and kept.</summary>
internal sealed class RaylibAudio : IAudioOutput, IDisposable
{
    private readonly Dictionary<int, LoadedClip?> _clips = [];
    private readonly Dictionary<int, Channel> _channels = [];
    private readonly Log _log;

    private RaylibAudio(Log log) => _log = log;

    /// <summary>Opens the sound device; null, with one log line, when there is none.</summary>
    public static RaylibAudio? TryOpen(Log log)
    {
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
        {
            return new RaylibAudio(log);
        }
        log.Write("No audio device; the game plays silently");
        return null;
    }

    public void PlayOnce(AudioClip clip, float volume) => Loaded(clip)?.PlayOnce(Math.Clamp(volume, 0, 1));

    public void StartChannel(int channel, AudioClip clip, float volume, bool loop)
    {
        if (Loaded(clip) is not { } loaded)
        {
            StopChannel(channel);
            return;
        }
        if (!_channels.TryGetValue(channel, out var playing) || playing.ClipId != clip.Id)
        {
            if (playing is not null)
            {
                Raylib.StopSound(playing.Voice);
                Raylib.UnloadSoundAlias(playing.Voice);
            }
            playing = new Channel(clip.Id, loaded.NewVoice());
            _channels[channel] = playing;
        }
        playing.Loop = loop;
        playing.Stopped = false;
        Raylib.SetSoundVolume(playing.Voice, Math.Clamp(volume, 0, 1));
        Raylib.PlaySound(playing.Voice);
    }

    public void StopChannel(int channel)
    {
        if (_channels.TryGetValue(channel, out var playing))
        {
            playing.Stopped = true;
            Raylib.StopSound(playing.Voice);
        }
    }

    public bool IsChannelPlaying(int channel) =>
        _channels.TryGetValue(channel, out var playing) && !playing.Stopped && (playing.Loop || Raylib.IsSoundPlaying(playing.Voice));

    /// <summary>Called every frame: looping channels whose sound ran out start it again.</summary>
    public void Update()
    {
        foreach (var playing in _channels.Values)
        {
            if (playing.Loop && !playing.Stopped && !Raylib.IsSoundPlaying(playing.Voice))
            {
                Raylib.PlaySound(playing.Voice);
            }
        }
    }

    private LoadedClip? Loaded(AudioClip clip)
    {
        if (!_clips.TryGetValue(clip.Id, out var loaded))
        {
            try
            {
                loaded = LoadedClip.Load(clip);
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                _log.Write("Could not make sound " + clip.Name + ": " + e.GetType().Name + ": " + e.Message);
                loaded = null;
            }
            _clips[clip.Id] = loaded;
        }
        return loaded;
    }

    public void Dispose()
    {
        foreach (var playing in _channels.Values)
        {
            Raylib.UnloadSoundAlias(playing.Voice);
        }
        foreach (var loaded in _clips.Values)
        {
            loaded?.Dispose();
        }
        Raylib.CloseAudioDevice();
    }
}
