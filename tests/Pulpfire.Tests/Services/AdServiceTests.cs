/*
 * Drives the ad service of a headless run and checks what it reports: reward outcomes,
 * availability, banners and the flags for recent ads. Started gives most tests an empty scene with
 * the service already running; the test then requests an ad, steps time forward and reads the
 * callback's results or the service's state. Nothing moves between steps, so the order of request,
 * step and assertion is part of what is tested.
 */
using Pulpfire.Platform;
using Pulpfire.Tests.Engine;

namespace Pulpfire.Tests.Services;

public class AdServiceTests
{
    /// <summary>
    /// The service belongs to the run, so the caller disposes only the run and must not use the
    /// service afterwards.
    /// </summary>
    private static (HeadlessRun Run, AdService Ads) Started()
    {
        var run = TestScenes.Run(_ => { });
        run.Game.Services.Ads.Start();
        return (run, run.Game.Services.Ads);
    }

    /// <summary>
    /// Watching for 6 s passes the end of the video and pays; closing after 2 s reports false.
    /// Comparing the whole list also fails on a missing or second callback.
    /// </summary>
    [Theory]
    [InlineData(6f, false, true)]
    [InlineData(2f, true, false)]
    public void A_rewarded_video_pays_only_when_watched_to_its_end(float watchSeconds, bool closeEarly, bool expected)
    {
        var (run, ads) = Started();
        using var _ = run;
        var results = new List<(bool, string)>();
        ads.ShowRewardedVideo((completed, advertiser) => results.Add((completed, advertiser)));

        run.StepSeconds(watchSeconds);
        if (closeEarly)
        {
            ads.CloseShowing();
        }
        run.Step();

        Assert.Equal([(expected, AdService.Advertiser)], results);
        Assert.Null(ads.Showing);
    }

    [Fact]
    public void The_countdown_runs_on_real_time_while_the_game_is_paused()
    {
        var (run, ads) = Started();
        using var _ = run;
        bool? completed = null;
        // Game time stands still at scale 0, so a countdown on scaled time would never end. The
        // nullable result stays null if no callback comes, which fails the assertion too.
        run.Game.Time.Scale = 0;
        ads.ShowRewardedVideo(c => completed = c);
        run.StepSeconds(ads.RewardedVideoSeconds + 0.1f);
        Assert.True(completed);
    }

    [Fact]
    public void Without_a_start_or_a_loaded_video_nothing_is_available_and_a_request_reports_false_at_once()
    {
        using var run = TestScenes.Run(_ => { });
        var ads = run.Game.Services.Ads;
        Assert.False(ads.IsRewardedVideoAvailable);
        Assert.False(ads.IsInterstitialAvailable);

        bool? completed = null;
        ads.ShowRewardedVideo(c => completed = c);
        // No frame is stepped after the request, so the callback has to run inside the call
        // itself.
        Assert.False(completed);

        ads.Start();
        // The service is started by now, so only the missing video can make the answer false.
        ads.RewardedVideoLoaded = false;
        Assert.False(ads.IsRewardedVideoAvailable);
    }

    [Fact]
    public void Removed_ads_stop_banners_and_interstitials_but_not_rewarded_videos()
    {
        var (run, ads) = Started();
        using var _ = run;
        ads.ShowBanner(BannerPlace.Top);
        Assert.True(ads.IsBannerOnScreen);

        ads.RemoveAds(true);

        Assert.False(ads.IsBannerOnScreen);
        Assert.False(ads.IsInterstitialAvailable);
        Assert.True(ads.IsRewardedVideoAvailable);
    }

    /// <summary>
    /// Time is counted from the request, and each pair straddles its limit: 14 and 16 s around
    /// fifteen, 9 and 11 s around ten.
    /// </summary>
    [Theory]
    [InlineData(AdKind.RewardedVideo, 14f, true)]
    [InlineData(AdKind.RewardedVideo, 16f, false)]
    [InlineData(AdKind.Interstitial, 9f, true)]
    [InlineData(AdKind.Interstitial, 11f, false)]
    public void The_recent_flags_last_fifteen_and_ten_seconds(AdKind kind, float after, bool raised)
    {
        var (run, ads) = Started();
        using var _ = run;
        if (kind == AdKind.RewardedVideo)
        {
            ads.ShowRewardedVideo(_ => { });
        }
        else
        {
            ads.ShowInterstitial();
        }
        run.StepSeconds(after);

        Assert.Equal(raised, kind == AdKind.RewardedVideo ? ads.RecentRewarded : ads.RecentInterstitial);
    }

    [Fact]
    public void An_interstitial_cannot_be_closed_before_its_seconds()
    {
        var (run, ads) = Started();
        using var _ = run;
        ads.ShowInterstitial();
        // This close comes in the same frame as the request and must be ignored; the same call
        // works once the seconds have run out.
        ads.CloseShowing();
        Assert.NotNull(ads.Showing);

        run.StepSeconds(ads.InterstitialSeconds + 0.1f);
        ads.CloseShowing();
        Assert.Null(ads.Showing);
    }

    [Fact]
    public void A_fault_in_the_callback_is_logged_and_the_game_goes_on()
    {
        var (run, ads) = Started();
        using var _ = run;
        ads.ShowRewardedVideo(_ => throw new InvalidOperationException("grant failed"));
        // Stepping past the video's end runs the throwing callback. An exception that escaped the
        // service would fail the test here, before the log is read.
        run.StepSeconds(ads.RewardedVideoSeconds + 0.2f);
        run.Step();

        Assert.Contains(run.Log.Recent, l => l.Contains("grant failed", StringComparison.Ordinal));
    }
}
