namespace Pulpfire.Platform;

/// <summary>The writes of one change that spans keys; disposing it ends the change.</summary>
public readonly struct ChangeScope : IDisposable
{
    private readonly ProgressStore _store;

    internal ChangeScope(ProgressStore store) => _store = store;

    public void Dispose() => _store.EndTogether();
}
