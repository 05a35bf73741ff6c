using System.Globalization;

namespace Pulpfire.Rewards;

/// <summary>How a time left reads on screen: hours as they come, minutes and seconds in two digits, as 12:00:09.</summary>
public static class CountdownText
{
    public static string Of(TimeSpan left) =>
        string.Create(CultureInfo.InvariantCulture, $"{(int)left.TotalHours}:{left.Minutes:00}:{left.Seconds:00}");
}
