namespace Pulpfire.Platform;

/// <summary>
/// A clock that moves only when told to, in a time zone of its own (UTC unless given), never the process's;
/// used by tests and by runs that replay a day.
/// </summary>
public sealed class ManualClock : IClock
{
    private DateTime _utc;

    /// <summary>Starts at a wall-clock time of the zone (a UTC time is taken as the instant itself).</summary>
    public ManualClock(DateTime start, TimeZoneInfo? zone = null)
    {
        Zone = zone ?? TimeZoneInfo.Utc;
        Set(start);
    }

    public TimeZoneInfo Zone { get; private set; }

    public DateTimeOffset Now => TimeZoneInfo.ConvertTime(new DateTimeOffset(_utc), Zone);

    /// <summary>Real time passes.</summary>
    public void Advance(TimeSpan by) => _utc += by;

    /// <summary>The player sets the wall clock (a UTC time is taken as the instant itself).</summary>
    public void Set(DateTime to) =>
        _utc = to.Kind == DateTimeKind.Utc ? to : TimeZoneInfo.ConvertTimeToUtc(DateTime.SpecifyKind(to, DateTimeKind.Unspecified), Zone);

    /// <summary>The machine moves to another time zone; no real time passes.</summary>
    public void MoveTo(TimeZoneInfo zone) => Zone = zone;
}
