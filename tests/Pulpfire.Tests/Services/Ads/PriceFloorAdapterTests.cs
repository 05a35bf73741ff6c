/*
 * Runs rewarded videos and interstitials against a simulated ad network and checks which price
 * floor serves, when floors are asked again and what the caller is told. A test sets up an
 * AdStage, calls Started to let the first loads arrive, shows an ad and then moves simulated time
 * on by frames or seconds. Outcomes are read from the per-floor request counts, the recent log and
 * the list that Video returns. That list fills only when the show ends, so a test keeps the
 * reference and reads it after the close. Fill rates and scripts that must affect the first load
 * are set before Started.
 */
using Pulpfire.Platform;
using Pulpfire.Services;

namespace Pulpfire.Tests.Services.Ads;

public class PriceFloorAdapterTests
{
    [Fact]
    public void Any_loaded_floor_makes_a_video_available_and_the_highest_loaded_one_shows()
    {
        // Starting for 2.1 seconds outlasts the 2-second load, so the floors are loaded when the
        // first video is asked for. The same 2 seconds keep High busy after the close, because the
        // two frames stepped there are too short for its reload, and that leaves Medium to serve
        // the second video.
        using var stage = new AdStage(AdStage.Manual(loadSeconds: 2, videoSeconds: 1)).Started(2.1f);

        var first = stage.Video();
        stage.Run.StepSeconds(1.1f);
        stage.Network.Close();
        stage.Run.Step(2);

        // The high floor is loading its next video; the medium one is still loaded and serves.
        Assert.Equal([true], first);
        Assert.True(stage.Ads.IsRewardedVideoAvailable);
        stage.Video();
        Assert.Equal(["High reward showing", "Med reward showing"], stage.Run.Log.Recent.Where(l => l.EndsWith("reward showing", StringComparison.Ordinal)));
        Assert.Equal(PriceFloor.Medium, stage.Network.Showing?.Floor);
    }

    /// <summary>
    /// The wait is 30 seconds doubled for each further failure: 30, 60, 120, 240, 480. The sixth
    /// would be 960 and is cut to 600. Forty failures would give 30 times 2 to the 39th, far beyond
    /// an int, so that row checks that the cap also holds for long runs of failures.
    /// </summary>
    [Theory]
    [InlineData(1, 30)]
    [InlineData(2, 60)]
    [InlineData(3, 120)]
    [InlineData(5, 480)]
    [InlineData(6, 600)]
    [InlineData(40, 600)]
    public void A_failing_floor_waits_twice_as_long_after_each_failure_up_to_ten_minutes(int failures, float seconds) =>
        Assert.Equal(seconds, AdFloor.RetryWait(failures));

    [Fact]
    public void A_floor_that_never_fills_is_asked_about_ten_times_an_hour_and_lower_failing_floors_are_retried_too()
    {
        using var stage = new AdStage(AdStage.Manual());
        // High and Medium are emptied before Started, so their very first requests already fail.
        // Low keeps its normal fill, which is why a video is still available at the end.
        stage.Unit(AdKind.RewardedVideo, PriceFloor.High).FillRate = 0;
        stage.Unit(AdKind.RewardedVideo, PriceFloor.Medium).FillRate = 0;
        stage.Started();

        // 36,000 frames of 0.1 seconds make one simulated hour.
        for (var i = 0; i < 36_000; i++)
        {
            stage.Run.Game.Frame(0.1f);
        }

        // With waits of 30, 60, 120, 240 and 480 seconds and then 600 each time, requests fall at
        // about 0, 30, 90, 210, 450, 930, 1530, 2130, 2730 and 3330 seconds, which makes ten. The
        // range leaves room for load times. Medium must match High, so a failing floor is not held
        // back by a failing one above it.
        Assert.InRange(stage.Unit(AdKind.RewardedVideo, PriceFloor.High).Requests, 8, 12);
        Assert.InRange(stage.Unit(AdKind.RewardedVideo, PriceFloor.Medium).Requests, 8, 12);
        Assert.True(stage.Ads.IsRewardedVideoAvailable);
    }

    [Fact]
    public void A_floor_keeps_one_request_in_flight_and_gives_up_on_one_that_is_never_answered()
    {
        // The 500 seconds lie far beyond the time stepped here, so the second request can only
        // come from the floor giving up by itself and not from a late answer by the network.
        using var stage = new AdStage(AdStage.Manual() with { TimeoutSeconds = 500 });
        var high = stage.Unit(AdKind.Interstitial, PriceFloor.High);
        high.Script(AdOutcome.Timeout, AdOutcome.Timeout);
        stage.Started();

        // At 59 seconds the first request must still be the only one, and by 61 the floor must
        // have dropped it and asked again. This brackets the give-up time at about one minute.
        stage.Run.StepSeconds(59);
        Assert.Equal(1, high.Requests);
        stage.Run.StepSeconds(2);
        Assert.Equal(2, high.Requests);
        Assert.Contains(stage.Run.Log.Recent, l => l.Contains("got no answer", StringComparison.Ordinal));
    }

    [Fact]
    public void Closing_a_video_reloads_only_the_floor_that_was_shown()
    {
        using var stage = new AdStage(AdStage.Manual()).Started();
        // The order High, Medium, Low matters, because the expected counts 2, 1, 1 are matched by
        // position.
        var units = new[] { PriceFloor.High, PriceFloor.Medium, PriceFloor.Low }.Select(f => stage.Unit(AdKind.RewardedVideo, f)).ToArray();

        stage.Video();
        stage.Run.StepSeconds(5.1f);
        stage.Network.Close();
        stage.Run.StepSeconds(1);

        Assert.Equal([2, 1, 1], units.Select(u => u.Requests));
        stage.Video();
        Assert.Equal(PriceFloor.High, stage.Network.Showing?.Floor);
    }

    [Fact]
    public void An_ad_loaded_too_long_ago_is_loaded_again_before_the_network_would_refuse_it()
    {
        using var stage = new AdStage(AdStage.Manual() with { ExpirySeconds = 3600 }).Started();
        var high = stage.Unit(AdKind.RewardedVideo, PriceFloor.High);

        // 31,000 frames of 0.1 seconds are 3,100 seconds, 500 short of the expiry set above. The
        // second request must therefore have been made while the first ad was still valid. A
        // reload that waited for the network's refusal would leave the count at 1 here.
        for (var i = 0; i < 31_000; i++)
        {
            stage.Run.Game.Frame(0.1f);
        }
        Assert.Equal(2, high.Requests);

        var results = stage.Video();
        stage.Run.StepSeconds(5.1f);
        stage.Network.Close();
        stage.Run.StepSeconds(0.5f);

        Assert.Equal([true], results);
        Assert.DoesNotContain(stage.Run.Log.Recent, l => l.Contains("expired", StringComparison.Ordinal));
    }

    /// <summary>
    /// The rows combine when the network grants the reward with whether the viewer leaves early.
    /// Leaving early gives false whatever the reward setting, and a full watch gives true even when
    /// the reward arrives after the close, but false when it never arrives.
    /// </summary>
    [Theory]
    [InlineData(RewardMoment.BeforeClose, false, true)]
    [InlineData(RewardMoment.AfterClose, false, true)]
    [InlineData(RewardMoment.Never, false, false)]
    [InlineData(RewardMoment.BeforeClose, true, false)]
    [InlineData(RewardMoment.AfterClose, true, false)]
    public void A_video_reports_once_at_its_close_and_completed_only_when_its_reward_was_earned(RewardMoment reward, bool closeEarly, bool completed)
    {
        using var stage = new AdStage(AdStage.Manual() with { Reward = reward }).Started();

        var results = stage.Video();
        stage.Run.StepSeconds(closeEarly ? 2 : 5.1f);
        Assert.Empty(results);
        stage.Network.Close();
        // A reward may follow the close, so the result is read only after the late-reward window
        // has passed. The second close and the focus change then repeat signals that could end a
        // show, and the single-item result proves that they add no second report.
        stage.Run.StepSeconds(AdShow.LateRewardSeconds + 0.1f);
        stage.Network.Close();
        stage.Run.Game.NotifyFocus(false);
        stage.Run.Game.NotifyFocus(true);
        stage.Run.StepSeconds(2);

        Assert.Equal([completed], results);
        Assert.False(stage.Ads.ShowUnderWay);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_close_the_network_never_tells_is_taken_from_the_focus_coming_back(bool watched)
    {
        using var stage = new AdStage(AdStage.Manual()).Started();
        // The lost close is set on all three floors, so the test does not depend on which one
        // serves the video.
        foreach (var floor in new[] { PriceFloor.High, PriceFloor.Medium, PriceFloor.Low })
        {
            stage.Unit(AdKind.RewardedVideo, floor).LosesClose = true;
        }

        var results = stage.Video();
        stage.Run.StepSeconds(watched ? 5.1f : 2);
        stage.Network.Close();
        stage.Run.StepSeconds(AdShow.LateRewardSeconds + 0.1f);

        Assert.Equal([watched], results);
        Assert.True(stage.Ads.IsRewardedVideoAvailable);
    }

    [Fact]
    public void A_video_that_fails_to_show_reports_not_completed_at_once_and_the_next_one_plays()
    {
        using var stage = new AdStage(AdStage.Manual()).Started();
        // Only the next show on High fails. The caller must hear false within one frame, without
        // any close, and the failure must not block the following video.
        stage.Unit(AdKind.RewardedVideo, PriceFloor.High).FailNextShow("Internal error 3");

        var failed = stage.Video();
        stage.Run.Step();

        Assert.Equal([false], failed);
        Assert.Contains("RewardedVideo failed to show: Internal error 3", stage.Run.Log.Recent);
        Assert.Null(stage.Network.Showing);
        var next = stage.Video();
        stage.Run.StepSeconds(5.1f);
        stage.Network.Close();
        stage.Run.Step(2);
        Assert.Equal([true], next);
    }

    [Fact]
    public void Interstitials_show_the_highest_loaded_floor_and_reload_it_at_once()
    {
        using var stage = new AdStage(AdStage.Manual()).Started();
        stage.Unit(AdKind.Interstitial, PriceFloor.High).Script(AdOutcome.Fill, AdOutcome.NoFill);
        var closes = 0;

        stage.Ads.ShowInterstitial(() => closes++);
        Assert.Equal(PriceFloor.High, stage.Network.Showing?.Floor);
        stage.Run.StepSeconds(2.1f);
        stage.Network.Close();
        // Two frames after the close High has already been asked a second time while Medium stays
        // at one request, so only the floor that was shown is loaded again.
        stage.Run.Step(2);

        Assert.Equal(1, closes);
        Assert.Equal(2, stage.Unit(AdKind.Interstitial, PriceFloor.High).Requests);
        Assert.Equal(1, stage.Unit(AdKind.Interstitial, PriceFloor.Medium).Requests);
        Assert.True(stage.Ads.Adapter.IsInterstitialAvailable);
    }
}
