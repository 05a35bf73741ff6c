/*
 * Checks how the map counts, shows and refills hearts, and what happens when none are left. Each
 * test opens a MapStage whose store is filled before the map is built, then moves the clock with
 * Later, which jumps the time and runs a single frame, or presses buttons. Results are read from
 * the store as well as from the label and pictures, so a display that drifts from the stored count
 * fails. Reads fall back to -1, which tells a missing key from a stored zero.
 */
using Pulpfire.Frontend;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Services;

namespace Pulpfire.Tests.Frontend.Map;

public sealed class MapHeartsTests
{
    /// <summary>
    /// Counts the heart pictures by their own active flag, so the number holds whether or not the
    /// map around them is showing.
    /// </summary>
    private static int Shown(MapStage stage) => stage.Map.hearts_img.Count(h => h.ActiveSelf);

    /// <summary>
    /// An empty store reads as a full five, and a stored 7 is shown capped at 5/5.
    /// </summary>
    [Theory]
    [InlineData(null, "5/5", 5)]
    [InlineData(3, "3/5", 3)]
    [InlineData(0, "0/5", 0)]
    [InlineData(7, "5/5", 5)]
    public void The_hearts_show_as_pictures_and_as_the_count_of_five(int? stored, string label, int pictures)
    {
        using var stage = MapStage.Open(hearts: stored);

        Assert.Equal(label, stage.Map.heart_t.Text);
        Assert.Equal(pictures, Shown(stage));
    }

    /// <summary>
    /// One frame grants at most one heart, however long the wait: 3600 seconds would cover twelve
    /// periods, yet 2 becomes 3. The timer then restarts from that frame, so after the late heart
    /// in the 1, 3600 rows another 299 seconds bring nothing and 301 bring the next.
    /// </summary>
    [Theory]
    [InlineData(2, 0, new[] { 299.0 }, 2)]
    [InlineData(2, 0, new[] { 301.0 }, 3)]
    [InlineData(2, 0, new[] { 301.0, 301.0 }, 4)]
    [InlineData(2, 0, new[] { 3600.0 }, 3)]
    [InlineData(2, 0, new[] { 301.0, 301.0, 301.0, 301.0, 301.0 }, 5)]
    [InlineData(1, 3600, new double[0], 2)]
    [InlineData(1, 3600, new[] { 299.0 }, 2)]
    [InlineData(1, 3600, new[] { 301.0 }, 3)]
    [InlineData(4, 299.5, new double[0], 5)]
    public void Hearts_come_back_one_every_five_minutes_while_the_map_is_shown_and_stop_at_five(int hearts, double lostSecondsAgo, double[] waits, int expected)
    {
        using var stage = MapStage.Open(hearts: hearts, lostSecondsAgo: lostSecondsAgo);
        // This first frame already grants a heart that is due, which is why the rows without waits
        // still gain one.
        stage.Run.Step();

        foreach (var wait in waits)
        {
            stage.Later(wait);
        }

        Assert.Equal(expected, stage.Run.Store.GetInt(Keys.Heart, -1));
        Assert.Equal(expected + "/5", stage.Map.heart_t.Text);
        Assert.Equal(expected, Shown(stage));
        Assert.Equal(expected < 5, stage.Map.isCounting);
    }

    [Theory]
    [InlineData(-3)]
    [InlineData(int.MinValue)]
    public void Hearts_stored_below_zero_read_as_none_and_the_first_refill_brings_one(int stored)
    {
        // The loss lies 299 seconds back, so the first frame is just too early and the two seconds
        // added later make the heart due. The refill counts up from zero: -3 becomes 1, not -2.
        using var stage = MapStage.Open(hearts: stored, lostSecondsAgo: 299);
        stage.Run.Step();
        Assert.Equal(("0/5", 0), (stage.Map.heart_t.Text, Shown(stage)));

        stage.Later(2);

        Assert.Equal(1, stage.Run.Store.GetInt(Keys.Heart, -1));
        Assert.Equal(("1/5", 1), (stage.Map.heart_t.Text, Shown(stage)));
        Assert.True(stage.Map.isCounting);
    }

    [Fact]
    public void The_timer_runs_only_while_the_map_is_shown()
    {
        using var stage = MapStage.Open(hearts: 2);
        stage.Map.Owner.SetActive(false);

        stage.Later(301);
        stage.Run.Step(5);
        Assert.Equal(2, stage.Run.Store.GetInt(Keys.Heart, -1));

        // The stamp must move to the moment of reopening, not to the old loss plus five minutes,
        // so time spent away yields one heart and no credit toward the next.
        var opened = stage.Run.Clock.Now;
        stage.Map.Owner.SetActive(true);
        stage.Run.Step();
        Assert.Equal("3/5", stage.Map.heart_t.Text);
        Assert.Equal(DateText.Format(opened), stage.Run.Store.GetString(Keys.AfterHeartLose));
    }

    /// <summary>
    /// The rest of the 300 seconds is shown: 55 seconds after the loss leaves 245, which reads
    /// 0:04:05.
    /// </summary>
    [Theory]
    [InlineData(55, "0:04:05")]
    [InlineData(0, "0:05:00")]
    [InlineData(299, "0:00:01")]
    [InlineData(240, "0:01:00")]
    public void The_countdown_reads_hours_as_they_come_and_minutes_and_seconds_in_two_digits(double lostSecondsAgo, string shown)
    {
        using var stage = MapStage.Open(hearts: 3, lostSecondsAgo: lostSecondsAgo);

        stage.Run.Step();

        Assert.Equal(shown, stage.Map.timeLeftText.Text);
    }

    [Fact]
    public void The_countdown_shows_hours_when_the_period_is_longer()
    {
        Assert.Equal("1:02:03", MapLevelController.TimeLeft(new TimeSpan(1, 2, 3)));
    }

    /// <summary>
    /// The year 9999 stamp is a valid date, but five minutes after it lies beyond what DateTime can
    /// hold, so it must count as due without a fault. The 2027 stamp is only days after the stage's
    /// start: it grants nothing at once, and the next heart comes 301 seconds later instead of next
    /// year.
    /// </summary>
    [Theory]
    [InlineData("", 4)]
    [InlineData("yesterday", 4)]
    [InlineData("9999-12-31 23:59:59", 4)]
    [InlineData("2027-01-01 00:00:00", 3)]
    public void An_unreadable_loss_stamp_counts_as_due_and_a_future_one_restarts_the_timer_from_now(string stamp, int heartsAtOnce)
    {
        using var stage = MapStage.Open(hearts: 3);
        stage.Run.Store.SetString(Keys.AfterHeartLose, stamp);

        stage.Run.Step();
        Assert.Equal(heartsAtOnce, stage.Run.Store.GetInt(Keys.Heart, -1));
        stage.Later(301);

        Assert.Equal(heartsAtOnce + 1, stage.Run.Store.GetInt(Keys.Heart, -1));
        Assert.Null(stage.Run.Game.LastFault);
    }

    [Fact]
    public void Without_hearts_a_level_shows_the_toast_and_the_heart_panel_and_loads_nothing()
    {
        using var stage = MapStage.Open(hearts: 0);

        stage.PressLevel(1);

        Assert.Equal("Hearts are Empty", stage.Run.Game.Services.Toasts.Current?.Text);
        Assert.True(stage.Map.heartPanel.ActiveSelf);
        Assert.Contains("Hearts are 0", stage.Run.Log.Recent);
        // Both keys still missing shows that the press was refused before any level was chosen.
        Assert.Equal(-1, stage.Run.Store.GetInt(Keys.Map, -1));
        Assert.Equal(-1, stage.Run.Store.GetInt(Keys.MapLevel, -1));
        Assert.Null(stage.Loader.operatios);
        Assert.False(stage.Loader.LoadingImage.ActiveSelf);

        stage.Press("Close");
        Assert.False(stage.Map.heartPanel.ActiveSelf);
    }

    [Theory]
    [InlineData(true, 5, "True")]
    [InlineData(false, 0, "False")]
    public void The_heart_video_fills_every_heart_only_when_watched_to_its_end(bool watched, int hearts, string flag)
    {
        using var stage = MapStage.Open(hearts: 0);
        var ads = stage.Run.Game.Services.Ads;
        ads.Start();
        stage.PressLevel(1);

        stage.Press("VideoButton");
        Assert.Equal(RewardCodes.Hearts, stage.Run.Store.GetInt(Keys.rewardValue, -1));
        if (watched)
        {
            stage.Run.StepSeconds(ads.RewardedVideoSeconds + 0.1f);
        }
        else
        {
            // After an early close the reward may still arrive late, so the test waits out that
            // allowance before it expects False and no hearts.
            ads.CloseShowing();
            stage.Run.StepSeconds(AdShow.LateRewardSeconds + 0.1f);
        }

        Assert.Equal(hearts, stage.Run.Store.GetInt(Keys.Heart, -1));
        Assert.Contains("Closed rewarded from: " + AdService.Advertiser + " -> Completed " + flag, stage.Run.Log.Recent);
        Assert.Equal(hearts + "/5", stage.Map.heart_t.Text);
        Assert.Equal(!watched, stage.Map.heartPanel.ActiveSelf);

        // The refill timer goes on after the video: an unpaid player gets the one heart due since
        // the loss at the start, while five hearts stay five.
        stage.Later(301);
        Assert.Equal(watched ? 5 : 1, stage.Run.Store.GetInt(Keys.Heart, -1));
    }

    [Fact]
    public void Without_a_loaded_video_the_heart_panel_says_so_and_pays_nothing()
    {
        // The ads are not started here, unlike in the test above, so no video is ready when the
        // button is pressed.
        using var stage = MapStage.Open(hearts: 0);
        stage.PressLevel(1);

        stage.Press("VideoButton");

        Assert.Equal(RewardedVideos.NotAvailable, stage.Run.Game.Services.Toasts.Current?.Text);
        Assert.Equal(0, stage.Run.Store.GetInt(Keys.Heart, -1));
    }
}
