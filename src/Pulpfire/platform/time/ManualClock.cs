namespace Pulpfire.Platform;

/// <summary>A clock that moves only when told to; used by tests and by runs that replay a day.</summary>
public sealed class ManualClock(DateTime start) : IClock
{
    public DateTime Now { get; private set; } = start;

    public void Advance(TimeSpan by) => Now += by;

    public void Set(DateTime to) => Now = to;
}
