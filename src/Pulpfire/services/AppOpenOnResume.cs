using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Services;

/// <summary>On the screens that show them, an app-open ad when the game comes back from the background, unless an ad of its own just closed.</summary>
public sealed class AppOpenOnResume : Component
{
    protected internal override void PauseChanged(bool paused)
    {
        var ads = Game.Services.Ads;
        if (paused || Store.GetInt(Keys.remove_ads) == 1 || ads.RecentRewarded || ads.RecentInterstitial)
        {
            return;
        }
        ads.ShowAppOpenAd();
    }
}
