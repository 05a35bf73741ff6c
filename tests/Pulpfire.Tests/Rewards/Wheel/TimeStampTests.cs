/*
 * Covers the menu's free spin timer: available at the very first start, then again 23 hours after
 * each use. The tests either use the spin and move the clock, or write the stored keys before the
 * scene is built, as an earlier game would have left them. They then compare the stored flag with
 * the spin control, the countdown text and the notification, which must agree.
 */
using Pulpfire.Progress;
using Pulpfire.Tests.Progress;

namespace Pulpfire.Tests.Rewards.Wheel;

public class TimeStampTests
{
    private static readonly DateTime _usedAt = new(2026, 12, 23, 12, 0, 0, DateTimeKind.Local);

    [Fact]
    public void The_very_first_start_makes_the_free_spin_available()
    {
        using var stage = WheelStage.InMenu();

        Assert.Equal((1, 1), (stage.Store.GetInt(Keys.FirstTimeSpin), stage.Store.GetInt(Keys.FreeSpinAvailable)));
        Assert.True(stage.Stamp.spinBtn.ActiveSelf);
        Assert.False(stage.Stamp.textBtn.ActiveSelf);
        Assert.True(stage.Notification.ActiveSelf);
    }

    /// <summary>
    /// 23 hours are 82800 s: after 3661 s, 79139 s remain, shown as 21:58:59. The spin returns at
    /// exactly 82800 s, and hours are shown without a leading zero.
    /// </summary>
    [Theory]
    [InlineData(0, "23:00:00")]
    [InlineData(3661, "21:58:59")]
    [InlineData(82799, "0:00:01")]
    [InlineData(82800, null)]
    [InlineData(200000, null)]
    public void After_a_free_spin_the_countdown_runs_23_hours(int secondsLater, string? shown)
    {
        using var stage = WheelStage.InMenu();
        // Must come before the spin is used, so that the use is dated from this time.
        stage.Run.Clock.Set(_usedAt);
        stage.Stamp.FreeSpinused();

        // A quarter second more, as a frame comes a moment after the spin.
        stage.Run.Clock.Advance(TimeSpan.FromSeconds(secondsLater + 0.25));
        stage.Run.Step();

        var available = shown is null;
        Assert.Equal(available ? 1 : 0, stage.Store.GetInt(Keys.FreeSpinAvailable));
        Assert.Equal(available, stage.Stamp.spinBtn.ActiveSelf);
        Assert.Equal(available, stage.Notification.ActiveSelf);
        Assert.Equal(!available, stage.Stamp.textBtn.ActiveSelf);
        if (shown is not null)
        {
            Assert.Equal(shown, stage.Stamp.timeLeftText.Text);
            // Exact whole seconds are expected despite the added fraction: 82799.25 s after the
            // spin the span left is 1 s, not 0.75 s.
            Assert.Equal(TimeSpan.FromSeconds(82800 - secondsLater), stage.Stamp.Notifi_TimeSpan);
        }
    }

    [Fact]
    public void A_menu_opened_while_the_free_spin_waits_shows_the_countdown_in_place_of_the_spin_control()
    {
        using var stage = WheelStage.InMenu(store =>
        {
            store.SetInt(Keys.FirstTimeSpin, 1);
            store.SetInt(Keys.FreeSpinAvailable, 0);
            // The clock isn't set here, so the expected 22 hours rest on the run's own starting
            // time lying close to `_usedAt`.
            store.SetString(Keys.AfterSpinUsed, StampText.At(_usedAt.AddHours(-1)));
        });

        Assert.False(stage.Stamp.spinBtn.ActiveSelf);
        Assert.True(stage.Stamp.textBtn.ActiveSelf);
        Assert.StartsWith("22:", stage.Stamp.timeLeftText.Text);
    }

    /// <summary>
    /// Two texts that are no date, the last second `DateTime` can hold, to which 23 hours can't be
    /// added, and a year beyond its range.
    /// </summary>
    [Theory]
    [InlineData("yesterday")]
    [InlineData("")]
    [InlineData("9999-12-31 23:59:59")]
    [InlineData("10000-01-01 00:00:00")]
    public void An_unreadable_or_far_ahead_free_spin_date_counts_as_long_past(string stored)
    {
        using var stage = WheelStage.InMenu(store =>
        {
            store.SetInt(Keys.FirstTimeSpin, 1);
            store.SetInt(Keys.FreeSpinAvailable, 0);
            store.SetString(Keys.AfterSpinUsed, stored);
        });
        stage.Run.Step();

        Assert.Equal(1, stage.Store.GetInt(Keys.FreeSpinAvailable));
        Assert.True(stage.Stamp.spinBtn.ActiveSelf);
        Assert.True(stage.Notification.ActiveSelf);
        stage.Run.Step(10);
        // Ten more frames must not repeat the log line: the bad date is reported once.
        Assert.Single(stage.Run.Log.Recent, line => line.Contains("Free spin date"));
        Assert.Null(stage.Run.Game.LastFault);
    }
}
