using Pulpfire.Platform;

namespace Pulpfire.Progress;

/// <summary>
/// The one owner of the instants kept in the store (when a timer last started): each is written as local time
/// with its offset, so travel and daylight saving leave the timers where they were, and read back here only,
/// older versions' local texts included, told apart from one the clock has made wrong.
/// </summary>
public static class Stamps
{
    private const string Absent = "\u0000";

    /// <summary>A stored moment further ahead of the clock than this is out of range, not a clock set back.</summary>
    public static readonly TimeSpan FarAhead = TimeSpan.FromDays(366);

    public static void Write(ProgressStore store, string key, DateTimeOffset at) => store.SetString(key, DateText.Format(at));

    /// <summary>The stored moment under a key; <paramref name="since"/> is it when <see cref="StampState.Valid"/>, else now.</summary>
    public static StampState Read(ProgressStore store, string key, IClock clock, out DateTimeOffset since)
    {
        var now = clock.Now;
        since = now;
        var text = store.GetString(key, Absent);
        var day = IsDay(key);
        if (text == Absent || (day && text == Keys.LastDateSpunDefault))
        {
            return StampState.Absent;
        }
        if (!DateText.TryParse(text, out var stored))
        {
            if (!DateText.TryParseLocal(text, clock.Zone, day, out stored))
            {
                return StampState.Unreadable;
            }
            // An older version's wall-clock text means the zone the machine is in now; read so once and kept with
            // its offset, so a later change of zone cannot move it.
            Write(store, key, stored);
        }
        if (stored - now > FarAhead)
        {
            return StampState.Unreadable;
        }
        if (stored > now)
        {
            return StampState.Ahead;
        }
        since = stored;
        return StampState.Valid;
    }

    /// <summary>
    /// Whether <see cref="Read"/> takes <paramref name="text"/> as a stamp under <paramref name="key"/>: a moment with its
    /// offset, or an older version's local text; for the daily spin's day also an older day text or the day long past.
    /// </summary>
    public static bool Readable(string key, string text) =>
        (IsDay(key) && text == Keys.LastDateSpunDefault)
        || DateText.TryParse(text, out _)
        || DateText.TryParseLocal(text, TimeZoneInfo.Utc, IsDay(key), out _);

    /// <summary>The daily spin's stamp was a day text in older versions; the others were local date-time texts.</summary>
    private static bool IsDay(string key) => key == Keys.LastDateSpun;
}
