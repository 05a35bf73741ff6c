namespace Pulpfire.Platform;

/// <summary>The player's machine's clock: the instant, with the offset its wall clock shows, and the time zone it is set to.</summary>
public interface IClock
{
    /// <summary>Now, as the wall clock shows it, with that wall clock's offset from UTC.</summary>
    DateTimeOffset Now { get; }

    /// <summary>The time zone the wall clock is set to; it reads the local texts of older versions.</summary>
    TimeZoneInfo Zone { get; }
}
