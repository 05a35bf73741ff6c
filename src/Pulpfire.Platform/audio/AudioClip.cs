namespace Pulpfire.Platform;

/// <summary>
/// A sound: mono samples at 44100 per second, synthesised in code (and levelled, when it has a target)
/// the first time they are needed, and kept as 16-bit samples, the one copy that plays.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    private static int _nextId;
    private const float Scale = short.MaxValue;

    private readonly Lazy<short[]> _pcm;
    private int _preparing;

    public AudioClip(string name, Func<float[]> synthesise, LoudnessTarget? level = null)
    {
        Name = name;
        Level = level;
        // Thread-safe: clips are made in the background while the sound device may already be asking for them.
        _pcm = new Lazy<short[]>(() => ToPcm(level is { } target ? target.Apply(synthesise()) : synthesise()), LazyThreadSafetyMode.ExecutionAndPublication);
        Id = Interlocked.Increment(ref _nextId);
    }

    /// <summary>A unique number.</summary>
    public int Id { get; }

    public string Name { get; }

    /// <summary>How loud the clip is made, or null to keep it as synthesised.</summary>
    public LoudnessTarget? Level { get; }

    /// <summary>The samples as they play, full scale at ±32767; the first call makes them and waits for it.</summary>
    public short[] Pcm => _pcm.Value;

    /// <summary>A copy of the samples from −1 to 1, for measuring.</summary>
    public float[] Samples => [.. Pcm.Select(s => s * (1 / Scale))];

    /// <summary>Whether the samples are made, so reading them costs nothing.</summary>
    public bool IsReady => _pcm.IsValueCreated;

    public float Length => Pcm.Length / (float)SampleRate;

    /// <summary>Starts making the samples in the background unless they are made or on their way.</summary>
    public void Prepare()
    {
        if (!IsReady && Interlocked.Exchange(ref _preparing, 1) == 0)
        {
            _ = Task.Run(() => _ = Pcm);
        }
    }

    public override string ToString() => Name;

    private static short[] ToPcm(float[] samples)
    {
        var pcm = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            var s = samples[i];
            // Towards zero, so no sample grows past the ceiling it was levelled under.
            pcm[i] = float.IsNaN(s) ? (short)0 : (short)(Math.Clamp(s, -1, 1) * Scale);
        }
        return pcm;
    }
}
