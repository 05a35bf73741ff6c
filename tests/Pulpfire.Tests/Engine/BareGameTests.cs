/*
 * Runs a scene with no game services installed and makes each kind of ad request, then plays on
 * for ten frames to show that nothing faults or stays open.
 */
using Pulpfire.Platform;

namespace Pulpfire.Tests.Engine;

/// <summary>The engine on its own: a game whose setup provides nothing of a game's services.</summary>
public class BareGameTests
{
    [Fact]
    public void Without_an_ad_mediation_frames_run_and_every_ad_request_is_answered_as_unavailable()
    {
        using var run = TestScenes.Run(_ => { });
        var ads = run.Game.Services.Ads;
        var heard = new List<bool>();

        ads.Start();
        ads.ShowBanner();
        ads.ShowInterstitial(() => heard.Add(true));
        ads.ShowAppOpenAd();
        ads.ShowRewardedVideo(heard.Add);
        run.PressKey(Key.F11);
        run.Game.NotifyFocus(false);
        run.Step(10);

        // The interstitial's callback would have added true, so the single false is the rewarded
        // video's answer and the interstitial's never ran.
        Assert.Equal([false], heard);
        Assert.Equal((false, false, false, false), (ads.IsStarted, ads.IsBannerOnScreen, ads.ShowUnderWay, run.Game.Services.CoverScene));
        Assert.Contains("Rewarded video not available", run.Log.Recent);
        Assert.Null(run.Game.LastFault);
    }
}
