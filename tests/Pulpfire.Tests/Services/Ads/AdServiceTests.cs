/*
 * Tests the ad service together with the ad layer and a simulated network. AdStage supplies all
 * three; Started starts the service and lets some time pass, and a stage left unstarted stands for
 * having no ads. Manual profiles keep an ad up until the test closes it, which lets a test time
 * events from the close. Results are read from the service, the network's current ad and visible
 * banners, and the log.
 */
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Services;

namespace Pulpfire.Tests.Services.Ads;

public class AdServiceTests
{
    [Fact]
    public void Without_a_start_nothing_is_available_and_a_video_request_reports_false_at_once()
    {
        using var stage = new AdStage();
        stage.Run.Step();

        Assert.False(stage.Ads.IsRewardedVideoAvailable);
        Assert.False(stage.Ads.IsInterstitialAvailable);
        // The list is compared before another frame runs, so the false must arrive during the
        // request.
        Assert.Equal([false], stage.Video());
    }

    [Fact]
    public void Removed_ads_stop_banners_and_interstitials_but_not_rewarded_videos()
    {
        using var stage = new AdStage().Started();
        stage.Ads.ShowBanner();
        stage.Run.Step();
        Assert.True(stage.Ads.IsBannerOnScreen);

        stage.Ads.RemoveAds(true);
        stage.Run.Step();

        Assert.False(stage.Ads.IsBannerOnScreen);
        // The network is asked as well, since the service's own flag could drop while a banner
        // stayed visible.
        Assert.Empty(stage.Network.VisibleBanners);
        Assert.False(stage.Ads.IsInterstitialAvailable);
        Assert.True(stage.Ads.IsRewardedVideoAvailable);
    }

    // The window counts from the close: a 20-second video would otherwise be followed by an app-open ad at once.
    [Theory]
    [InlineData(AdKind.RewardedVideo, 1, false)]
    [InlineData(AdKind.RewardedVideo, 14, false)]
    [InlineData(AdKind.RewardedVideo, 16, true)]
    [InlineData(AdKind.Interstitial, 9, false)]
    [InlineData(AdKind.Interstitial, 11, true)]
    public void A_resume_shows_an_app_open_ad_only_outside_the_window_after_an_ad_closed(AdKind kind, float afterClose, bool shown)
    {
        // Both kinds last 20 s here, longer than either window, and neither closes itself. After
        // 20.1 s the recent flag must still be up, which a window counted from the opening would
        // fail. With a video, a resume 14 s after the close shows nothing and one at 16 s shows
        // the ad; for an interstitial the pair is 9 and 11 s.
        using var stage = new AdStage(AdStage.Manual(videoSeconds: 20) with { InterstitialSeconds = 20 }, scene => scene.CreateObject("Resume").AddComponent<AppOpenOnResume>()).Started(1.5f);
        if (kind == AdKind.RewardedVideo)
        {
            stage.Video();
        }
        else
        {
            stage.Ads.ShowInterstitial();
        }
        stage.Run.StepSeconds(20.1f);
        Assert.True(kind == AdKind.RewardedVideo ? stage.Ads.RecentRewarded : stage.Ads.RecentInterstitial);
        stage.Network.Close();
        stage.Run.StepSeconds(afterClose);

        stage.Run.Game.NotifyPause(true);
        stage.Run.Game.NotifyPause(false);

        // With no ad showing, the comparison of null with AppOpen is false, which counts as not
        // shown.
        Assert.Equal(shown, stage.Network.Showing?.Kind == AdKind.AppOpen);
    }

    [Fact]
    public void No_app_open_ad_follows_a_resume_with_ads_removed()
    {
        using var stage = new AdStage(null, scene => scene.CreateObject("Resume").AddComponent<AppOpenOnResume>()).Started(1.5f);
        // Written straight to the store after the start, without RemoveAds, so the stored value
        // alone has to stop the ad.
        stage.Run.Store.SetInt(Keys.remove_ads, 1);

        stage.Run.Game.NotifyPause(true);
        stage.Run.Game.NotifyPause(false);

        Assert.Null(stage.Network.Showing);
    }

    [Fact]
    public void Interstitials_are_paced_one_per_minute_whoever_asks()
    {
        using var stage = new AdStage(AdStage.Manual()).Started();
        stage.Ads.ShowInterstitial();
        stage.Run.StepSeconds(2.1f);
        stage.Network.Close();
        stage.Run.StepSeconds(30);

        // This is 32.1 s after the first request. Both routes are tried, the service directly and
        // the notice, and the next second is long enough for the notice to run out.
        stage.Ads.ShowInterstitial();
        AdShowInterstitial.instance!.Show_Interstitial(false);
        stage.Run.StepSeconds(1);
        Assert.Null(stage.Network.Showing);

        stage.Run.StepSeconds(30);
        // Now 63.1 s after the first request and 61 s after its close, so a minute has passed by
        // either count.
        stage.Ads.ShowInterstitial();
        Assert.Equal(AdKind.Interstitial, stage.Network.Showing?.Kind);
    }

    [Fact]
    public void The_interstitial_notice_runs_in_real_time_while_the_game_is_paused_then_the_ad_then_the_side_banner()
    {
        using var stage = new AdStage(AdStage.Manual()).Started();
        var notice = AdShowInterstitial.instance!.adShowPanel;
        stage.Run.Game.Time.Scale = 0;

        AdShowInterstitial.instance.Show_Interstitial(true);
        // The notice is still up at 0.7 s and gone at 0.9 s. The side banner must not be wanted
        // until the interstitial has taken the notice's place.
        stage.Run.StepSeconds(0.7f);
        Assert.True(notice.ActiveSelf);
        Assert.Null(stage.Network.Showing);
        Assert.False(SideBannerAds.Instance!.Slot.Wanted);

        stage.Run.StepSeconds(0.2f);
        Assert.False(notice.ActiveSelf);
        Assert.Equal(AdKind.Interstitial, stage.Network.Showing?.Kind);
        Assert.True(SideBannerAds.Instance.Slot.Wanted);
    }

    [Fact]
    public void Without_an_interstitial_a_request_with_the_side_banner_still_shows_the_banner()
    {
        // Left unstarted, so no interstitial is available and the banner cannot depend on one
        // having been shown.
        using var stage = new AdStage(AdStage.Manual());
        stage.Run.Step();

        AdShowInterstitial.instance!.Show_Interstitial(true);
        stage.Run.Step(2);

        Assert.False(AdShowInterstitial.instance.adShowPanel.ActiveSelf);
        Assert.Single(stage.Network.VisibleBanners);
    }

    [Fact]
    public void A_fault_in_a_videos_callback_is_logged_and_the_game_goes_on()
    {
        using var stage = new AdStage().Started();
        stage.Ads.ShowRewardedVideo(_ => throw new InvalidOperationException("grant failed"));
        stage.Run.StepSeconds(5.5f);

        Assert.Contains(stage.Run.Log.Recent, l => l.Contains("grant failed", StringComparison.Ordinal));
        // The fault must not leave the show marked as under way.
        Assert.False(stage.Ads.ShowUnderWay);
    }
}
