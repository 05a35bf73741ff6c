namespace Pulpfire.Platform;

/// <summary>The machine's own local time.</summary>
public sealed class SystemClock : IClock
{
    public DateTime Now => DateTime.Now;
}
