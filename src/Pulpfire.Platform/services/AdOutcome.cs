namespace Pulpfire.Platform;

/// <summary>How an ad request ends on a simulated network.</summary>
public enum AdOutcome
{
    Fill,
    NoFill,
    NetworkError,
    Timeout,
}
