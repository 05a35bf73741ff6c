using System.Collections;

namespace Pulpfire.Platform;

/// <summary>
/// A read-only view of an engine list that a foreach walks without allocating: the scene is walked
/// several times every frame, and boxed enumerators there add up.
/// </summary>
public readonly struct ReadOnlyItems<T>(List<T> items) : IReadOnlyList<T>
{
    public int Count => items.Count;

    public T this[int index] => items[index];

    public List<T>.Enumerator GetEnumerator() => items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => items.GetEnumerator();
}
