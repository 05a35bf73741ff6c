namespace Pulpfire.Platform;

/// <summary>A sound: mono samples at 44100 per second, synthesised in code (and levelled, when it has a target) the first time they are needed.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    private static int _nextId;
    private readonly Lazy<float[]> _samples;
    private int _preparing;

    public AudioClip(string name, Func<float[]> synthesise, LoudnessTarget? level = null)
    {
        Name = name;
        Level = level;
        // Thread-safe: clips are made in the background while the sound device may already be asking for them.
        _samples = new Lazy<float[]>(() => level is { } target ? target.Apply(synthesise()) : synthesise(), LazyThreadSafetyMode.ExecutionAndPublication);
        Id = Interlocked.Increment(ref _nextId);
    }

    /// <summary>A unique number.</summary>
    public int Id { get; }

    public string Name { get; }

    /// <summary>How loud the clip is made, or null to keep it as synthesised.</summary>
    public LoudnessTarget? Level { get; }

    /// <summary>Samples from −1 to 1; the first call makes them and waits for it.</summary>
    public float[] Samples => _samples.Value;

    /// <summary>Whether the samples are made, so reading them costs nothing.</summary>
    public bool IsReady => _samples.IsValueCreated;

    public float Length => Samples.Length / (float)SampleRate;

    /// <summary>Starts making the samples in the background unless they are made or on their way.</summary>
    public void Prepare()
    {
        if (!IsReady && Interlocked.Exchange(ref _preparing, 1) == 0)
        {
            _ = Task.Run(() => _ = Samples);
        }
    }

    public override string ToString() => Name;
}
