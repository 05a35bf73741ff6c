/*
 * Pins the two text forms in which moments and days are stored: "yyyy-MM-dd HH:mm:ss" and
 * "yyyy-MM-dd". Each form is written, read back and compared, and near misses such as a missing
 * zero, a leading space or an impossible date must be refused.
 */
using Pulpfire.Progress;

namespace Pulpfire.Tests.Progress;

public sealed class DateTextTests
{
    public static TheoryData<DateTime, string> Moments => new()
    {
        { new DateTime(2026, 12, 23, 11, 45, 0), "2026-12-23 11:45:00" },
        { new DateTime(2027, 1, 2, 3, 4, 5), "2027-01-02 03:04:05" },
        { new DateTime(2028, 2, 29, 23, 59, 59), "2028-02-29 23:59:59" },
    };

    [Theory]
    [MemberData(nameof(Moments))]
    public void A_moment_is_written_to_the_second_and_read_back(DateTime moment, string text)
    {
        // The extra 999 ms must be cut off, not rounded: 2028-02-29 23:59:59.999 stays on that
        // second instead of rolling over to 1 March.
        Assert.Equal(text, DateText.Format(moment.AddMilliseconds(999)));
        Assert.True(DateText.TryParse(text, out var read));
        Assert.Equal(moment, read);
    }

    [Theory]
    [InlineData("")]
    [InlineData("garbage")]
    [InlineData("23/12/2026 11:45:00")]
    [InlineData("12/23/2026 11:45:00 AM")]
    [InlineData("2026-12-23")]
    [InlineData("2026-12-23T11:45:00")]
    [InlineData("2026-12-23 11:45")]
    [InlineData("2026-13-01 00:00:00")]
    [InlineData(" 2026-12-23 11:45:00")]
    [InlineData("10000-01-01 00:00:00")]
    [InlineData("2026-12-23 24:00:00")]
    public void A_date_time_text_in_any_other_form_is_refused(string text)
    {
        Assert.False(DateText.TryParse(text, out _));
    }

    [Theory]
    [InlineData(2026, 12, 23, "2026-12-23")]
    [InlineData(2027, 1, 5, "2027-01-05")]
    public void A_day_is_written_with_two_digit_month_and_day_and_read_back(int year, int month, int day, string text)
    {
        // The time 18:30 must leave no trace in the text, so the day reads back as midnight.
        Assert.Equal(text, DateText.FormatDay(new DateTime(year, month, day, 18, 30, 0)));
        Assert.True(DateText.TryParseDay(text, out var read));
        Assert.Equal(new DateTime(year, month, day), read);
    }

    [Fact]
    public void The_default_day_text_is_a_day_long_past()
    {
        // The default has to pass the strict parser as well; it reads as 0001-01-01, the earliest
        // day a DateTime can hold.
        Assert.True(DateText.TryParseDay(Keys.LastDateSpunDefault, out var day));
        Assert.Equal(DateTime.MinValue, day);
    }

    [Theory]
    [InlineData("")]
    [InlineData("2027-1-5")]
    [InlineData("2026-02-30")]
    [InlineData("2026-12-23 11:45:00")]
    [InlineData("0000-00-01")]
    [InlineData("10000-01-01")]
    [InlineData("-001-01-01")]
    [InlineData("yesterday")]
    public void A_day_text_in_any_other_form_is_refused(string text)
    {
        Assert.False(DateText.TryParseDay(text, out _));
    }
}
