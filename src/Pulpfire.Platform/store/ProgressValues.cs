namespace Pulpfire.Platform;

/// <summary>Every integer and text of the progress, by key: what a backup carries.</summary>
public sealed record ProgressValues(IReadOnlyDictionary<string, int> Ints, IReadOnlyDictionary<string, string> Texts)
{
    public int Count => Ints.Count + Texts.Count;
}
