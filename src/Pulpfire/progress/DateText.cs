using System.Globalization;

namespace Pulpfire.Progress;

/// <summary>The two text forms of dates kept in the store, written and read the same way on every machine.</summary>
public static class DateText
{
    private const string DateTimeForm = "yyyy-MM-dd HH:mm:ss";
    private const string DayForm = "yyyy-MM-dd";

    /// <summary>An instant with its offset from UTC ("+09:00" or "Z"), to the second or finer, with "T" or a space between day and time.</summary>
    private static readonly string[] _instantForms =
        ["yyyy-MM-dd'T'HH:mm:ss.FFFFFFFzzz", "yyyy-MM-dd'T'HH:mm:ss.FFFFFFF'Z'", "yyyy-MM-dd HH:mm:ss.FFFFFFFzzz", "yyyy-MM-dd HH:mm:ss.FFFFFFF'Z'"];

    /// <summary>The general date-time text, to the second.</summary>
    public static string Format(DateTime value) => value.ToString(DateTimeForm, CultureInfo.InvariantCulture);

    /// <summary>Reads a general date-time text; false for anything not in exactly that form.</summary>
    public static bool TryParse(string text, out DateTime value) =>
        DateTime.TryParseExact(text, DateTimeForm, CultureInfo.InvariantCulture, DateTimeStyles.None, out value);

    /// <summary>The day text "yyyy-MM-dd".</summary>
    public static string FormatDay(DateTime value) => value.ToString(DayForm, CultureInfo.InvariantCulture);

    /// <summary>Reads a day text; the store's default "0000-00-00" is a day long past (<see cref="DateTime.MinValue"/>).</summary>
    public static bool TryParseDay(string text, out DateTime value)
    {
        if (text == Keys.LastDateSpunDefault)
        {
            value = DateTime.MinValue;
            return true;
        }
        return DateTime.TryParseExact(text, DayForm, CultureInfo.InvariantCulture, DateTimeStyles.None, out value);
    }

    /// <summary>
    /// Whether a stored moment is one the game writes: the general date-time text, or an instant with its
    /// offset from UTC in ISO 8601 form, which stays the same moment across a change of time zone.
    /// </summary>
    public static bool IsStamp(string text) =>
        TryParse(text, out _)
        || DateTimeOffset.TryParseExact(text, _instantForms, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out _);

    /// <summary>Whether a text is a day text, the store's default for "no day yet" included.</summary>
    public static bool IsDay(string text) => TryParseDay(text, out _);
}
