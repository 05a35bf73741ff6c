namespace Pulpfire.Platform;

/// <summary>
/// The game's side of the audio output; keeps a record of what played, for tests and the log.
/// One-shots are effects and a channel's own clip is its music; the output mixes them.
/// </summary>
public sealed class AudioMixer(IAudioOutput output)
{
    private readonly List<PlayedSound> _played = [];
    private int _nextChannel;

    /// <summary>Every sound started since the game began (one-shots and channel starts), oldest first.</summary>
    public IReadOnlyList<PlayedSound> Played => _played;

    public float MasterVolume { get; set; } = 1;

    internal int NewChannel() => ++_nextChannel;

    internal void PlayOnce(AudioClip clip, float volume, string source)
    {
        Record(clip, source, false, volume * MasterVolume);
        output.PlayOnce(clip, volume * MasterVolume);
    }

    internal void Start(int channel, AudioClip clip, float volume, bool loop, string source)
    {
        Record(clip, source, loop, volume * MasterVolume);
        output.StartChannel(channel, clip, volume * MasterVolume, loop);
    }

    internal void Stop(int channel) => output.StopChannel(channel);

    internal bool IsPlaying(int channel) => output.IsChannelPlaying(channel);

    public void ClearRecord() => _played.Clear();

    private void Record(AudioClip clip, string source, bool loop, float volume)
    {
        if (_played.Count == 1000)
        {
            _played.RemoveRange(0, 500);
        }
        _played.Add(new PlayedSound(clip, source, loop, volume));
    }
}
