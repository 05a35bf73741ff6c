namespace Pulpfire.Platform;

/// <summary>
/// Mixes everything the game plays into one stream that the sound device pulls from its own thread:
/// one-shot effects overlap, each channel's music loops sample for sample and fades across when it
/// changes, and a limiter keeps the sum under full scale. The device only copies the blocks out.
/// </summary>
public sealed class VoiceMixer : IAudioOutput
{
    /// <summary>How long music takes to fade in, out, or across to another tune.</summary>
    public const float FadeSeconds = 0.5f;

    /// <summary>An effect whose clip is still being made is dropped if it cannot start this soon after it was asked for.</summary>
    public const float LatestStart = 0.15f;

    /// <summary>The most effects at once; a new one past that replaces the oldest.</summary>
    public const int MaxEffects = 32;

    private readonly Lock _lock = new();
    private readonly List<Voice> _effects = [];
    private readonly List<Voice> _fading = [];
    private readonly Dictionary<int, Voice> _channels = [];
    private readonly Limiter _limiter = new();
    private long _mixed;

    public void PlayOnce(AudioClip clip, float volume)
    {
        clip.Prepare();
        lock (_lock)
        {
            if (_effects.Count == MaxEffects)
            {
                _effects.RemoveAt(0);
            }
            _effects.Add(new Voice(clip, volume, false, _mixed));
        }
    }

    /// <summary>
    /// Starts a channel's clip. The clip it already plays carries on where it is; another fades across
    /// from the one before, and a tune still fading out elsewhere (the last scene's) is taken over in place.
    /// </summary>
    public void StartChannel(int channel, AudioClip clip, float volume, bool loop)
    {
        clip.Prepare();
        lock (_lock)
        {
            if (_channels.TryGetValue(channel, out var current))
            {
                if (current.Clip == clip)
                {
                    (current.Volume, current.Loop) = (volume, loop);
                    return;
                }
                Release(current);
            }
            var voice = _fading.Find(v => v.Clip == clip);
            if (voice is null)
            {
                voice = new Voice(clip, volume, loop, _mixed);
                voice.FadeIn();
            }
            else
            {
                _fading.Remove(voice);
                (voice.Volume, voice.Loop) = (volume, loop);
                voice.Resume();
            }
            _channels[channel] = voice;
        }
    }

    /// <summary>Fades the channel's clip out; it counts as stopped at once.</summary>
    public void StopChannel(int channel)
    {
        lock (_lock)
        {
            if (_channels.Remove(channel, out var voice))
            {
                Release(voice);
            }
        }
    }

    public bool IsChannelPlaying(int channel)
    {
        lock (_lock)
        {
            return _channels.ContainsKey(channel);
        }
    }

    /// <summary>Fills the block with the next stretch of the mix, every sample inside full scale.</summary>
    public void Mix(Span<float> block)
    {
        block.Clear();
        lock (_lock)
        {
            MixAll(_effects, block);
            MixAll(_fading, block);
            foreach (var (channel, voice) in _channels)
            {
                if (!voice.MixInto(block, _mixed))
                {
                    _channels.Remove(channel);
                }
            }
            _mixed += block.Length;
        }
        _limiter.Process(block);
    }

    private void MixAll(List<Voice> voices, Span<float> block)
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (!voices[i].MixInto(block, _mixed))
            {
                voices.RemoveAt(i);
            }
        }
    }

    private void Release(Voice voice)
    {
        voice.FadeOut();
        _fading.Add(voice);
    }
}
