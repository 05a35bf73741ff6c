namespace Pulpfire.Art.Sounds;

/// <summary>A noise voice whose low-pass and high-pass cutoffs may sweep from start to end.</summary>
public readonly record struct Hiss(float Length, uint Seed)
{
    public Envelope Envelope { get; init; } = Envelope.Struck(0.1f);

    public float Volume { get; init; } = 1;

    /// <summary>Low-pass cutoff at the start in hertz; 0 for none.</summary>
    public float LowPass { get; init; }

    /// <summary>Low-pass cutoff at the end; 0 keeps the starting one.</summary>
    public float LowPassEnd { get; init; }

    /// <summary>High-pass cutoff at the start in hertz; 0 for none.</summary>
    public float HighPass { get; init; }

    /// <summary>High-pass cutoff at the end; 0 keeps the starting one.</summary>
    public float HighPassEnd { get; init; }
}
