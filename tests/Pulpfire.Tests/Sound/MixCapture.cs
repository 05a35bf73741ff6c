using Pulpfire.Platform;

namespace Pulpfire.Tests.Sound;

/// <summary>Pulls a mixer's output the way a sound device does, in blocks of uneven size, and keeps all of it.</summary>
public sealed class MixCapture(VoiceMixer mixer, int seed = 1)
{
    private readonly Random _blocks = new(seed);
    private readonly List<float> _heard = [];

    public VoiceMixer Mixer { get; } = mixer;

    public IReadOnlyList<float> Heard => _heard;

    public int Position => _heard.Count;

    public static int Samples(float seconds) => (int)(seconds * AudioClip.SampleRate);

    public MixCapture For(float seconds)
    {
        var until = _heard.Count + Samples(seconds);
        while (_heard.Count < until)
        {
            var block = new float[Math.Min(until - _heard.Count, _blocks.Next(1, 2049))];
            Mixer.Mix(block);
            _heard.AddRange(block);
        }
        return this;
    }

    /// <summary>The longest run of near silence between two samples, in samples.</summary>
    public int LongestQuiet(int from, int to)
    {
        var (longest, run) = (0, 0);
        for (var i = from; i < to; i++)
        {
            run = Math.Abs(_heard[i]) < 1e-4f ? run + 1 : 0;
            longest = Math.Max(longest, run);
        }
        return longest;
    }

    /// <summary>The largest step from one sample to the next.</summary>
    public float LargestStep(int from, int to)
    {
        var largest = 0f;
        for (var i = Math.Max(1, from); i < to; i++)
        {
            largest = Math.Max(largest, Math.Abs(_heard[i] - _heard[i - 1]));
        }
        return largest;
    }
}
