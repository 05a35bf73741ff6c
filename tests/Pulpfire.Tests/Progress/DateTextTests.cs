/*
 * Checks how DateText writes a moment, to the second with a signed offset, and its two readers:
 * TryParse for that form and TryParseLocal for a text without an offset. TryParseLocal is given
 * its zone, so the results do not depend on the zone of the machine running the tests.
 */
using Pulpfire.Progress;

namespace Pulpfire.Tests.Progress;

public sealed class DateTextTests
{
    public static TheoryData<DateTimeOffset, string> Moments => new()
    {
        { new DateTimeOffset(2026, 12, 23, 11, 45, 0, TimeSpan.FromHours(9)), "2026-12-23 11:45:00 +09:00" },
        { new DateTimeOffset(2027, 1, 2, 3, 4, 5, TimeSpan.FromHours(-8)), "2027-01-02 03:04:05 -08:00" },
        { new DateTimeOffset(2028, 2, 29, 23, 59, 59, TimeSpan.FromMinutes(330)), "2028-02-29 23:59:59 +05:30" },
        { new DateTimeOffset(2026, 12, 23, 11, 45, 0, TimeSpan.Zero), "2026-12-23 11:45:00 +00:00" },
    };

    [Theory]
    [MemberData(nameof(Moments))]
    public void A_moment_is_written_to_the_second_with_its_offset_and_read_back_as_the_same_instant(DateTimeOffset moment, string text)
    {
        // The extra 999 ms must be cut off, not rounded: rounding up would turn 2028-02-29
        // 23:59:59 into the first of March.
        Assert.Equal(text, DateText.Format(moment.AddMilliseconds(999)));
        Assert.True(DateText.TryParse(text, out var read));
        // DateTimeOffset equality compares the instant alone, so 11:45 +09:00 equals 02:45 +00:00;
        // the offset is compared separately to catch a lost one.
        Assert.Equal((moment, moment.Offset), (read, read.Offset));
    }

    /// <summary>
    /// The last two have valid dates but fall outside the calendar in UTC: 23:59:59 -08:00 on the
    /// last day of 9999 is already in year 10000. An offset of +15:00 is beyond the 14 hours
    /// DateTimeOffset allows.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("garbage")]
    [InlineData("23/12/2026 11:45:00 +09:00")]
    [InlineData("2026-12-23 11:45:00")]
    [InlineData("2026-12-23T11:45:00+09:00")]
    [InlineData("2026-12-23 11:45:00 +9")]
    [InlineData("2026-12-23 11:45:00 +15:00")]
    [InlineData("2026-13-01 00:00:00 +00:00")]
    [InlineData(" 2026-12-23 11:45:00 +00:00")]
    [InlineData("9999-12-31 23:59:59 -08:00")]
    [InlineData("0001-01-01 00:00:00 +09:00")]
    public void A_moment_text_in_any_other_form_or_out_of_the_calendar_is_refused(string text)
    {
        Assert.False(DateText.TryParse(text, out _));
    }

    // Older versions wrote the wall clock alone: it is read as the zone's local time, with the offset the
    // zone has on that date, so a text from before a change of daylight saving keeps its own hour.
    [Theory]
    [InlineData("2026-12-23 11:45:00", false, "2026-12-23 11:45:00 -08:00")]
    [InlineData("2027-07-01 11:45:00", false, "2027-07-01 11:45:00 -07:00")]
    [InlineData("2027-03-14 01:59:59", false, "2027-03-14 01:59:59 -08:00")]
    [InlineData("2027-03-14 03:00:00", false, "2027-03-14 03:00:00 -07:00")]
    [InlineData("2026-12-23", true, "2026-12-23 00:00:00 -08:00")]
    [InlineData("9999-12-31 23:59:59", false, null)]
    [InlineData("2026-12-23", false, null)]
    [InlineData("2026-12-23 11:45:00", true, null)]
    [InlineData("2026-12-23 11:45:00 -08:00", false, null)]
    [InlineData("2026-02-30", true, null)]
    [InlineData("12/23/2026 11:45:00", false, null)]
    public void An_older_local_text_is_read_as_the_local_time_of_the_zone(string text, bool day, string? instant)
    {
        // The day flag picks the form, a date alone or a date with a time, and the other form is
        // refused. On 2027-03-14 the clocks skip from 02:00 to 03:00, so 01:59:59 gets -08:00 and
        // 03:00:00, one second later, gets -07:00.
        var read = DateText.TryParseLocal(text, TestZones.LosAngeles, day, out var at);

        Assert.Equal(instant is not null, read);
        if (instant is not null)
        {
            Assert.Equal(instant, DateText.Format(at));
        }
    }
}
