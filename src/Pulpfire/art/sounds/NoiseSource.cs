namespace Pulpfire.Art.Sounds;

/// <summary>White noise from a seed, so a sound comes out the same on every run.</summary>
public struct NoiseSource(uint seed)
{
    private uint _state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>The next value, from −1 to 1.</summary>
    public float Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (_state / (float)uint.MaxValue * 2) - 1;
    }

    /// <summary>The next value from min to max.</summary>
    public float Range(float min, float max) => min + ((Next() + 1) / 2 * (max - min));
}
