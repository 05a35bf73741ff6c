using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Sort;

/// <summary>
/// The fruit sort's one way to the ads: interstitials, the medium-rectangle side banner, the top
/// banner, rewarded videos and the app-open ad on resume. It calls the ad service's stand-in today;
/// the ad layer takes these calls over here, and nowhere else in the mode.
/// </summary>
public static class SortAds
{
    /// <summary>An interstitial when one is loaded; asked with <paramref name="mrec"/>, the side banner as well.</summary>
    public static void Interstitial(Game game, bool mrec)
    {
        game.Services.Ads.ShowInterstitial();
        if (mrec)
        {
            ShowSideBanner(game);
        }
    }

    public static void ShowSideBanner(Game game) => game.Services.Ads.ShowBanner(BannerPlace.BottomRectangle);

    public static void HideSideBanner(Game game)
    {
        if (game.Services.Ads.Banner == BannerPlace.BottomRectangle)
        {
            game.Services.Ads.HideBanner();
        }
    }

    public static bool IsBannerOnScreen(Game game) => game.Services.Ads.IsBannerOnScreen;

    public static void ShowTopBanner(Game game) => game.Services.Ads.ShowBanner(BannerPlace.Top);

    public static bool IsRewardedVideoAvailable(Game game) => game.Services.Ads.IsRewardedVideoAvailable;

    public static void ShowRewardedVideo(Game game, Action<bool> closed) => game.Services.Ads.ShowRewardedVideo(closed);

    /// <summary>Whether an ad covers the screen; nothing under it takes input.</summary>
    public static bool IsShowing(Game game) => game.Services.Ads.Showing is not null;

    /// <summary>Back in the app: an app-open ad, unless ads are off or a video or interstitial has just been shown.</summary>
    public static void Resumed(Game game)
    {
        var ads = game.Services.Ads;
        if (game.Store.GetInt(Keys.remove_ads) != 1 && !ads.RecentRewarded && !ads.RecentInterstitial)
        {
            ads.ShowAppOpenAd();
        }
    }
}
