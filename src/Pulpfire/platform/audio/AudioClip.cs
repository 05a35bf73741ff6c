namespace Pulpfire.Platform;

/// <summary>A sound: mono samples at 44100 per second, synthesised in code the first time they are needed.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    private static int _nextId;
    private readonly Lazy<float[]> _samples;

    public AudioClip(string name, Func<float[]> synthesise)
    {
        Name = name;
        // Thread-safe, so the desktop can synthesise the clips in the background at start-up.
        _samples = new Lazy<float[]>(synthesise, LazyThreadSafetyMode.ExecutionAndPublication);
        Id = Interlocked.Increment(ref _nextId);
    }

    /// <summary>A unique number; the backend keys its loaded sounds on it.</summary>
    public int Id { get; }

    public string Name { get; }

    /// <summary>Samples from −1 to 1.</summary>
    public float[] Samples => _samples.Value;

    public float Length => Samples.Length / (float)SampleRate;

    public override string ToString() => Name;
}
