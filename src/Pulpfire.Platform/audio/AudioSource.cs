namespace Pulpfire.Platform;

/// <summary>An audio channel on an object: overlapping one-shots, and a clip of its own that is started and stopped as a whole.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip;

    public bool Loop;

    public float Volume = 1;

    public bool PlayOnStart;

    [NotCopied]
    private int _channel;

    private int Channel => _channel == 0 ? _channel = Game.Audio.NewChannel() : _channel;

    public bool IsPlaying => _channel != 0 && Game.Audio.IsPlaying(_channel);

    public void PlayOneShot(AudioClip? clip, float volumeScale = 1)
    {
        if (clip is not null)
        {
            Game.Audio.PlayOnce(clip, Volume * volumeScale, Owner.Name);
        }
    }

    public void Play()
    {
        if (Clip is not null)
        {
            Game.Audio.Start(Channel, Clip, Volume, Loop, Owner.Name);
        }
    }

    public void Stop()
    {
        if (_channel != 0)
        {
            Game.Audio.Stop(_channel);
        }
    }

    protected internal override void Started()
    {
        if (PlayOnStart)
        {
            Play();
        }
    }

    protected internal override void Deactivated() => Stop();
}
