/*
 * Plays an hour of ads in steps of 0.05 s against a simulated network that fills, fails and
 * expires loads. Each pass of the loop notes changes of the current ad, closes or requests ads,
 * resumes the game, switches banners and only then advances one frame. Violations seen on the way
 * are counted, and shows, closes and app-open ads are recorded with their times. The assertions
 * after the loop judge these records, so one run covers the whole hour.
 */
using System.Globalization;
using Pulpfire.Platform;
using Pulpfire.Services;
using Xunit.Abstractions;

namespace Pulpfire.Tests.Services.Ads;

/// <summary>One simulated hour of ads on a manual clock: a show every minute, resumes, and banners shown and hidden.</summary>
public class AdSoakTests(ITestOutputHelper output)
{
    private const float Step = 0.05f;
    private const float Hour = 3600;

    /// <summary>
    /// The first three values are fixed at the request; Results is the live list that the callback
    /// fills later, so it can be judged only after the loop.
    /// </summary>
    private sealed record VideoShow(RewardMoment Reward, bool CloseEarly, bool Shown, List<bool> Results);

    [Theory]
    [InlineData(0f)]
    [InlineData(0.3f)]
    [InlineData(0.6f)]
    [InlineData(0.95f)]
    public void An_hour_keeps_every_promise_of_the_ad_service(float fill)
    {
        var profile = new AdProfile
        {
            Seed = 11,
            FillHigh = fill,
            FillMedium = fill,
            FillLow = fill,
            ErrorShare = 0.3f,
            LoadSeconds = 2,
            ExpirySeconds = 3000,
            ShowFailRate = 0.05f,
            VideoSeconds = 15,
            InterstitialSeconds = 3,
        };
        using var stage = new AdStage(profile, scene => scene.CreateObject("Resume").AddComponent<AppOpenOnResume>()).Started();
        // This seed and the profile's are fixed, so each fill value replays the same choices.
        var random = new Random(3);
        var ads = stage.Ads;
        var videos = new List<VideoShow>();
        var closes = new List<(float At, AdKind Kind)>();
        var appOpens = new List<float>();
        var unavailableWhileLoaded = 0;
        var bannerAfterHide = 0;
        var bannersWanted = false;
        AdShowing? last = null;
        var shownAt = 0f;
        var now = 0f;
        var nextShow = 30f;
        var nextResume = 7f;
        var video = true;

        while (now < Hour)
        {
            var showing = stage.Network.Showing;
            // Closes and openings get the time at which the loop sees them. An app-open ad that
            // directly replaces another ad gets the same time as that close, and so falls inside
            // the forbidden window.
            if (showing != last)
            {
                if (last is not null)
                {
                    closes.Add((now, last.Kind));
                }
                if (showing?.Kind == AdKind.AppOpen)
                {
                    appOpens.Add(now);
                }
                last = showing;
                shownAt = now;
            }
            if (showing is not null)
            {
                // A video is recorded when it is requested, so the last entry is the one on
                // screen. It closes after 5 s if marked early, otherwise a second past its length:
                // 16 s for a video, 4 s for an interstitial.
                var early = showing.Kind == AdKind.RewardedVideo && videos[^1].CloseEarly;
                if (showing.CanClose && now - shownAt >= (early ? 5 : showing.Seconds + 1))
                {
                    stage.Network.Close();
                }
            }
            else if (now >= nextShow)
            {
                // Requests fall due at 30, 90, 150 s and so on, alternating video and
                // interstitial. Adding to the due time rather than to now keeps the schedule from
                // drifting; a request due during an ad waits for its close.
                nextShow += 60;
                if (video)
                {
                    var reward = (RewardMoment)random.Next(3);
                    // Any of the three price floors may serve the video, so all get the same
                    // reward moment and the recorded one holds whichever is used.
                    foreach (var floor in new[] { PriceFloor.High, PriceFloor.Medium, PriceFloor.Low })
                    {
                        stage.Unit(AdKind.RewardedVideo, floor).Reward = reward;
                    }
                    var results = stage.Video();
                    videos.Add(new VideoShow(reward, random.NextDouble() < 0.3, stage.Network.Showing is not null, results));
                }
                else
                {
                    ads.ShowInterstitial();
                }
                video = !video;
            }
            // Outside a show, the service must call a video available exactly when some floor
            // holds one that is ready and not too old.
            if (!ads.ShowUnderWay && ads.IsRewardedVideoAvailable != ads.Adapter.RewardedFloors.Any(f => f.IsReady(ads.Units.MaxAdAgeSeconds)))
            {
                unavailableWhileLoaded++;
            }
            if (now >= nextResume)
            {
                nextResume += 7;
                stage.Run.Game.NotifyPause(true);
                stage.Run.Game.NotifyPause(false);
            }
            var second = now % 60;
            // The range is one step wide, so the banners go up once at second 20 of a minute and
            // down at second 40; bannersWanted keeps a second hit from repeating the calls.
            if (second is >= 20 and < 20 + Step && !bannersWanted)
            {
                SideBannerAds.Instance!.ShowBannerMRECT();
                ads.ShowBanner();
                bannersWanted = true;
            }
            if (second is >= 40 and < 40 + Step && bannersWanted)
            {
                SideBannerAds.Instance!.HideBannerMRECT();
                ads.HideBanner();
                bannersWanted = false;
            }
            // No frame runs between the hiding and this check, so hiding must take effect at once.
            if (!bannersWanted && stage.Network.VisibleBanners.Any())
            {
                bannerAfterHide++;
            }
            stage.Run.Game.Frame(Step);
            now += Step;
        }
        // Outlasts the longest show, so a video begun near the end still gets its callback.
        stage.Run.StepSeconds(20);

        var highRequests = stage.Unit(AdKind.RewardedVideo, PriceFloor.High).Requests;
        var shown = videos.Count(v => v.Shown);
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"fill {fill}: {highRequests} high rewarded requests, {stage.Unit(AdKind.Interstitial, PriceFloor.High).Requests} high interstitial requests, {shown} of {videos.Count} videos shown, {appOpens.Count} app-open ads, {closes.Count} closes"));

        // With nothing ever filling, at most 20 requests in 3600 s means that retries must be
        // spaced out, three minutes apart on average.
        if (fill == 0)
        {
            Assert.InRange(highRequests, 1, 20);
            Assert.InRange(stage.Unit(AdKind.Interstitial, PriceFloor.High).Requests, 1, 20);
        }
        Assert.Equal(0, unavailableWhileLoaded);
        // True is due only for a video that was shown, not closed early and not set to withhold
        // its reward; one that failed to show must report false.
        Assert.All(videos, v => Assert.Equal([v.Shown && !v.CloseEarly && v.Reward != RewardMoment.Never], v.Results));
        Assert.All(appOpens, at => Assert.DoesNotContain(closes, c =>
            c.At <= at && at - c.At < (c.Kind == AdKind.RewardedVideo ? AdService.RecentRewardedSeconds : AdService.RecentInterstitialSeconds)));
        Assert.All(videos, v => Assert.Single(v.Results));
        Assert.Equal(0, bannerAfterHide);
        Assert.Null(stage.Run.Game.LastFault);
        if (fill >= 0.6f)
        {
            Assert.True(shown > videos.Count / 2);
            Assert.NotEmpty(appOpens);
        }
    }
}
