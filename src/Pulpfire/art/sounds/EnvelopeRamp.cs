using Pulpfire.Platform;

namespace Pulpfire.Art.Sounds;

/// <summary>
/// An envelope read sample by sample in order: worked out exactly every few samples and drawn
/// straight in between, which is inaudible and spares an exponential per sample.
/// </summary>
public struct EnvelopeRamp(Envelope envelope, float length)
{
    private const int Block = 16;

    private float _from;
    private float _to = envelope.Level(0, length);

    /// <summary>The level at sample index i; call with i = 0, 1, 2... in turn.</summary>
    public float At(int i)
    {
        var inBlock = i % Block;
        if (inBlock == 0)
        {
            _from = _to;
            _to = envelope.Level((i + Block) / (float)AudioClip.SampleRate, length);
        }
        return _from + ((_to - _from) * inBlock / Block);
    }
}
