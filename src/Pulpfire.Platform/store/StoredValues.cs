namespace Pulpfire.Platform;

/// <summary>The store's values by kind: integers, texts, and values of kinds the game never writes.</summary>
internal sealed class StoredValues
{
    public Dictionary<string, int> Ints { get; } = [];

    public Dictionary<string, string> Texts { get; } = [];

    /// <summary>Values no reader can take (a real, an integer past 32 bits, binary data), each with a word on what it is.</summary>
    public Dictionary<string, string> Odd { get; } = [];

    /// <summary>Whether both hold the same values, key for key.</summary>
    public bool SameAs(StoredValues other) => Same(Ints, other.Ints) && Same(Texts, other.Texts) && Same(Odd, other.Odd);

    /// <summary>A copy that later changes to these values leave alone.</summary>
    public StoredValues Copy()
    {
        var copy = new StoredValues();
        foreach (var (key, value) in Ints)
        {
            copy.Ints[key] = value;
        }
        foreach (var (key, value) in Texts)
        {
            copy.Texts[key] = value;
        }
        foreach (var (key, value) in Odd)
        {
            copy.Odd[key] = value;
        }
        return copy;
    }

    private static bool Same<T>(Dictionary<string, T> one, Dictionary<string, T> other) =>
        one.Count == other.Count && one.All(pair => other.TryGetValue(pair.Key, out var value) && EqualityComparer<T>.Default.Equals(value, pair.Value));

    public void Clear()
    {
        Ints.Clear();
        Texts.Clear();
        Odd.Clear();
    }
}
