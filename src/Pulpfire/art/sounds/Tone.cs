namespace Pulpfire.Art.Sounds;

/// <summary>A pitched voice: a wave that may glide from one pitch to another, shaped by an envelope.</summary>
public readonly record struct Tone(float Frequency, float Length)
{
    public Wave Wave { get; init; } = Wave.Sine;

    /// <summary>The pitch at the end of the glide; 0 keeps the starting pitch.</summary>
    public float EndFrequency { get; init; }

    /// <summary>Seconds the glide takes; 0 glides over the whole voice.</summary>
    public float Glide { get; init; }

    public Envelope Envelope { get; init; } = Envelope.Struck(0.3f);

    public float Volume { get; init; } = 1;

    /// <summary>Depth of the pitch wobble in semitones.</summary>
    public float Vibrato { get; init; }

    public float VibratoRate { get; init; } = 5.5f;

    /// <summary>Cutoff of a two-pole low-pass in hertz; 0 leaves the wave as it is.</summary>
    public float LowPass { get; init; }

    /// <summary>A second oscillator this many cents sharp, for a fuller, chorused voice.</summary>
    public float Detune { get; init; }
}
