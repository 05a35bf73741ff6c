namespace Pulpfire.Platform;

/// <summary>The game's one random source; seedable so a run can be repeated.</summary>
public sealed class GameRandom(int seed)
{
    private Random _random = new(seed);

    public GameRandom()
        : this(Environment.TickCount)
    {
    }

    public void Reseed(int seed) => _random = new Random(seed);

    /// <summary>A whole number from min up to but not including max; min itself when the range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    /// <summary>A real number from min to max, both ends included.</summary>
    public float Range(float min, float max)
    {
        if (max <= min)
        {
            return min;
        }
        // NextDouble never returns 1, so stretch it a hair to let max itself come up.
        var t = Math.Min(1.0, _random.NextDouble() * (1.0 + 1e-7));
        return (float)(min + ((max - min) * t));
    }

    /// <summary>A real number from 0 to 1, both included.</summary>
    public float Value => Range(0f, 1f);

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
