using Pulpfire.Platform;
using Pulpfire.Services;

namespace Pulpfire.Sort;

/// <summary>
/// The fruit sort's one way to the ads: interstitials, the medium-rectangle side banner, the top
/// banner and rewarded videos, all through the game's ad layer.
/// </summary>
public static class SortAds
{
    /// <summary>An interstitial when one is loaded; asked with <paramref name="mrec"/>, the side banner as well.</summary>
    public static void Interstitial(bool mrec) => AdShowInterstitial.instance?.Show_Interstitial(mrec);

    public static void ShowSideBanner() => SideBannerAds.Instance?.ShowBannerMRECT();

    public static void HideSideBanner() => SideBannerAds.Instance?.HideBannerMRECT();

    public static bool IsBannerOnScreen(Game game) => game.Services.Ads.IsBannerOnScreen;

    public static void ShowTopBanner(Game game) => game.Services.Ads.ShowBanner();

    public static bool IsRewardedVideoAvailable(Game game) => game.Services.Ads.IsRewardedVideoAvailable;

    public static void ShowRewardedVideo(Game game, Action<bool> closed) => game.Services.Ads.ShowRewardedVideo(closed);

    /// <summary>Whether an ad covers the screen; nothing under it takes input.</summary>
    public static bool IsShowing(Game game) => game.Services.Ads.AdCoversScene;
}
