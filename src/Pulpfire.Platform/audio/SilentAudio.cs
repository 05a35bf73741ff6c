namespace Pulpfire.Platform;

/// <summary>An audio output that plays nothing; channels count as playing until stopped or, once through, by length.</summary>
public sealed class SilentAudio : IAudioOutput
{
    private readonly HashSet<int> _playing = [];

    public void PlayOnce(AudioClip clip, float volume) { }

    public void StartChannel(int channel, AudioClip clip, float volume, bool loop) => _playing.Add(channel);

    public void StopChannel(int channel) => _playing.Remove(channel);

    public bool IsChannelPlaying(int channel) => _playing.Contains(channel);
}
