namespace Pulpfire.Platform;

/// <summary>The store's values by kind: integers, texts, and values of kinds the game never writes.</summary>
internal sealed class StoredValues
{
    public Dictionary<string, int> Ints { get; } = [];

    public Dictionary<string, string> Texts { get; } = [];

    /// <summary>Values no reader can take (a real, an integer past 32 bits, binary data), each with a word on what it is.</summary>
    public Dictionary<string, string> Odd { get; } = [];

    public void Clear()
    {
        Ints.Clear();
        Texts.Clear();
        Odd.Clear();
    }
}
