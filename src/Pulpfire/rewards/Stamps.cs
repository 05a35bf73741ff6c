using Pulpfire.Progress;

namespace Pulpfire.Rewards;

/// <summary>Reads the stored moment a timed reward counts from, and tells a usable one from one the clock has made wrong.</summary>
public static class Stamps
{
    private const string Absent = "\u0000";

    /// <summary>A stored moment further ahead of the clock than this is out of range, not a clock set back.</summary>
    public static readonly TimeSpan FarAhead = TimeSpan.FromDays(366);

    /// <summary>The stored moment under a key; <paramref name="since"/> is it when <see cref="StampState.Valid"/>, else now.</summary>
    public static StampState Read(ProgressStore store, string key, DateTime now, out DateTime since)
    {
        since = now;
        var text = store.GetString(key, Absent);
        if (text == Absent)
        {
            return StampState.Absent;
        }
        if (!DateText.TryParse(text, out var stored) || stored - now > FarAhead)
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
}
