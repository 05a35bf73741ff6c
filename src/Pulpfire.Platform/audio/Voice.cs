namespace Pulpfire.Platform;

/// <summary>One clip playing in the mixer: its place in the samples, its volume and the fade it is in.</summary>
internal sealed class Voice(AudioClip clip, float volume, bool loop, long askedAt)
{
    private static readonly float _fadeStep = 1f / (VoiceMixer.FadeSeconds * AudioClip.SampleRate);
    private static readonly long _latestStart = (long)(VoiceMixer.LatestStart * AudioClip.SampleRate);

    private const float FullScale = short.MaxValue;

    private short[]? _samples;
    private int _position;
    private float _fade = 1;
    private float _step;

    public AudioClip Clip { get; } = clip;

    public float Volume { get; set; } = volume;

    public bool Loop { get; set; } = loop;

    /// <summary>Whether the voice is on its way out, to stop when its fade reaches silence.</summary>
    public bool FadingOut => _step < 0;

    public void FadeIn()
    {
        _fade = 0;
        _step = _fadeStep;
    }

    /// <summary>Comes back to full from wherever its fade is, keeping its place in the clip.</summary>
    public void Resume() => _step = _fade < 1 ? _fadeStep : 0;

    public void FadeOut() => _step = -_fadeStep;

    /// <summary>
    /// Adds the voice into the block; false once it has finished. A clip still being made keeps a music
    /// voice waiting for as long as it takes, and an effect only briefly, since a late effect sounds wrong.
    /// </summary>
    public bool MixInto(Span<float> block, long now)
    {
        if (_samples is null)
        {
            if (!Clip.IsReady)
            {
                return Loop || now - askedAt < _latestStart;
            }
            _samples = Clip.Pcm;
        }
        if (_samples.Length == 0)
        {
            return false;
        }
        for (var i = 0; i < block.Length; i++)
        {
            block[i] += _samples[_position] * (Volume * _fade / FullScale);
            if (_step != 0)
            {
                _fade = Math.Clamp(_fade + _step, 0, 1);
                if (_fade == 0)
                {
                    return false;
                }
                if (_fade == 1)
                {
                    _step = 0;
                }
            }
            if (++_position == _samples.Length)
            {
                if (!Loop)
                {
                    return false;
                }
                _position = 0;
            }
        }
        return true;
    }
}
