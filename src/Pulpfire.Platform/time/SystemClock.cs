namespace Pulpfire.Platform;

/// <summary>The machine's own clock and time zone.</summary>
public sealed class SystemClock : IClock
{
    public DateTimeOffset Now => DateTimeOffset.Now;

    public TimeZoneInfo Zone => TimeZoneInfo.Local;
}
