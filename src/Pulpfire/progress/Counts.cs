using Pulpfire.Platform;

namespace Pulpfire.Progress;

/// <summary>
/// Adding to a count the store keeps (a balance, a counter, a level reached): the sum stops at the integer
/// limit instead of wrapping round to the negative, and a count read below zero counts on from zero.
/// </summary>
public static class Counts
{
    /// <summary>The count with <paramref name="amount"/> (0 or more) added, held at the integer limit.</summary>
    public static int Added(int count, int amount)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        return (int)Math.Min((long)Math.Max(0, count) + amount, int.MaxValue);
    }

    /// <summary>Adds <paramref name="amount"/> (one unless given) to the count under the key.</summary>
    public static void AddTo(ProgressStore store, string key, int amount = 1) => store.SetInt(key, Added(store.GetInt(key), amount));
}
