namespace Pulpfire.Progress;

/// <summary>What a stored moment of a timed reward says against the clock.</summary>
public enum StampState
{
    /// <summary>Nothing stored yet.</summary>
    Absent,

    /// <summary>A readable moment at or before now.</summary>
    Valid,

    /// <summary>Not a date the game writes, or one further ahead than any clock set back explains.</summary>
    Unreadable,

    /// <summary>A moment after now: the clock was set back since it was stored.</summary>
    Ahead,
}
