using System.Globalization;

namespace Pulpfire.Progress;

/// <summary>
/// The text forms of the instants kept in the store, written and read the same way on every machine.
/// Only <see cref="Stamps"/> and the backup file use them.
/// </summary>
internal static class DateText
{
    /// <summary>The local time to the second with its offset from UTC, so no time zone or daylight-saving change moves it.</summary>
    private const string MomentForm = "yyyy-MM-dd HH:mm:ss zzz";

    /// <summary>What older versions wrote: the local wall-clock time, without its offset.</summary>
    private const string LocalForm = "yyyy-MM-dd HH:mm:ss";

    /// <summary>What older versions wrote for the day of the last daily spin.</summary>
    private const string DayForm = "yyyy-MM-dd";

    public static string Format(DateTimeOffset at) => at.ToString(MomentForm, CultureInfo.InvariantCulture);

    /// <summary>Reads an instant with its offset; false for anything not in exactly that form.</summary>
    public static bool TryParse(string text, out DateTimeOffset at) =>
        DateTimeOffset.TryParseExact(text, MomentForm, CultureInfo.InvariantCulture, DateTimeStyles.None, out at);

    /// <summary>
    /// Reads an older version's local text (a day text when <paramref name="day"/>) as the wall-clock time of
    /// the zone, with the offset that zone has at that time; false for anything else.
    /// </summary>
    public static bool TryParseLocal(string text, TimeZoneInfo zone, bool day, out DateTimeOffset at)
    {
        at = default;
        if (!DateTime.TryParseExact(text, day ? DayForm : LocalForm, CultureInfo.InvariantCulture, DateTimeStyles.None, out var wall))
        {
            return false;
        }
        var offset = zone.GetUtcOffset(wall);
        // At the ends of the calendar the offset can carry the instant out of range.
        var utcTicks = wall.Ticks - offset.Ticks;
        if (utcTicks < DateTime.MinValue.Ticks || utcTicks > DateTime.MaxValue.Ticks)
        {
            return false;
        }
        at = new DateTimeOffset(wall, offset);
        return true;
    }
}
