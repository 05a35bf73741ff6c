namespace Pulpfire.Platform;

/// <summary>A range of numbers picked from at random, both ends included; a single number converts to a range of one.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    internal float Pick(GameRandom random) => random.Range(Min, Max);
}
