using Pulpfire.Platform;
using Raylib_cs;

namespace Pulpfire.Desktop;

/// <summary>A clip loaded into the sound device once, with a few voices sharing its samples so that one-shots overlap.</summary>
internal sealed class LoadedClip : IDisposable
{
    private const int MaxVoices = 8;

    private readonly Sound _sound;
    private readonly List<Sound> _voices = [];
    private int _nextToReuse;

    private LoadedClip(Sound sound) => _sound = sound;

    /// <summary>Loads a clip; null when it has no samples or the device would not take them.</summary>
    public static unsafe LoadedClip? Load(AudioClip clip)
    {
        var pcm = Pcm16.From(clip.Samples);
        if (pcm.Length == 0)
        {
            return null;
        }
        Sound sound;
        fixed (short* data = pcm)
        {
            var wave = new Wave
            {
                SampleCount = (uint)pcm.Length,
                SampleRate = AudioClip.SampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = data,
            };
            sound = Raylib.LoadSoundFromWave(wave);
        }
        return Raylib.IsSoundValid(sound) ? new LoadedClip(sound) : null;
    }

    /// <summary>A sound of its own on this clip's samples, for a channel to start and stop.</summary>
    public Sound NewVoice() => Raylib.LoadSoundAlias(_sound);

    public void PlayOnce(float volume)
    {
        var voice = FreeVoice();
        Raylib.SetSoundVolume(voice, volume);
        Raylib.PlaySound(voice);
    }

    private Sound FreeVoice()
    {
        foreach (var voice in _voices)
        {
            if (!Raylib.IsSoundPlaying(voice))
            {
                return voice;
            }
        }
        if (_voices.Count < MaxVoices)
        {
            _voices.Add(Raylib.LoadSoundAlias(_sound));
            return _voices[^1];
        }
        // Every voice is busy: cut the one that has played longest.
        var reused = _voices[_nextToReuse];
        _nextToReuse = (_nextToReuse + 1) % MaxVoices;
        return reused;
    }

    public void Dispose()
    {
        foreach (var voice in _voices)
        {
            Raylib.UnloadSoundAlias(voice);
        }
        Raylib.UnloadSound(_sound);
    }
}
