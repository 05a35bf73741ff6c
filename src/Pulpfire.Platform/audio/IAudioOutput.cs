namespace Pulpfire.Platform;

/// <summary>Where sounds go: the desktop's speakers, or nowhere in a test.</summary>
public interface IAudioOutput
{
    /// <summary>Plays a clip once, overlapping whatever else is playing.</summary>
    void PlayOnce(AudioClip clip, float volume);

    /// <summary>Starts a clip on a channel of its own, replacing what that channel played.</summary>
    void StartChannel(int channel, AudioClip clip, float volume, bool loop);

    void StopChannel(int channel);

    bool IsChannelPlaying(int channel);
}
