namespace Pulpfire.Tests.Progress;

/// <summary>Time zones built here, not read from the machine, so a test means the same everywhere.</summary>
internal static class TestZones
{
    /// <summary>UTC+9 all year.</summary>
    public static readonly TimeZoneInfo Tokyo = TimeZoneInfo.CreateCustomTimeZone("Test/Tokyo", TimeSpan.FromHours(9), "Tokyo", "JST");

    /// <summary>UTC−8, and UTC−7 from the second Sunday of March at 2:00 to the first Sunday of November at 2:00.</summary>
    public static readonly TimeZoneInfo LosAngeles = TimeZoneInfo.CreateCustomTimeZone("Test/LosAngeles", TimeSpan.FromHours(-8), "Los Angeles", "PST", "PDT",
    [
        TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(DateTime.MinValue.Date, DateTime.MaxValue.Date, TimeSpan.FromHours(1),
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 2, DayOfWeek.Sunday),
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 11, 1, DayOfWeek.Sunday)),
    ]);
}
