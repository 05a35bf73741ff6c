namespace Pulpfire.Platform;

/// <summary>How the progress store stands with its file.</summary>
public enum StoreState
{
    /// <summary>Every change reaches the store file.</summary>
    Saving,

    /// <summary>What could be read was read; the game plays on in memory and saves nothing.</summary>
    NotSaving,

    /// <summary>Another copy of the game runs with this data folder; the store was left untouched.</summary>
    RunningElsewhere,
}
