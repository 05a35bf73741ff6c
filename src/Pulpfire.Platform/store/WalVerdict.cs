namespace Pulpfire.Platform;

/// <summary>What a store's write-ahead log holds, judged before SQLite opens it.</summary>
internal enum WalVerdict
{
    /// <summary>No log, nothing committed in it, or a log of this file whose every change SQLite will replay.</summary>
    Sound,

    /// <summary>A log of which SQLite would replay only a part and drop the rest for good.</summary>
    Damaged,

    /// <summary>A log written against another file (another store, an older copy of this one, or none).</summary>
    Foreign,
}
