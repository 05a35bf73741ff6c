namespace Pulpfire.Platform;

/// <summary>The placeholder ad on screen now: its kind and how long until it may be closed with its reward.</summary>
public sealed class AdShowing
{
    internal AdShowing(AdKind kind, float seconds, Action<bool>? closed)
    {
        Kind = kind;
        SecondsLeft = seconds;
        Closed = closed;
    }

    public AdKind Kind { get; }

    /// <summary>Real seconds until the video has been watched to its end (rewarded) or may be closed (others).</summary>
    public float SecondsLeft { get; internal set; }

    public bool WatchedToEnd => SecondsLeft <= 0;

    internal Action<bool>? Closed { get; }
}
