using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Services;

/// <summary>Starts the ad service when its scene loads, unless ads have been switched off.</summary>
public sealed class InitializeAds : Component
{
    protected internal override void Created()
    {
        var ads = Game.Services.Ads;
        if (Store.GetInt(Keys.remove_ads) != 0)
        {
            ads.RemoveAds(true);
        }
        else if (!ads.IsStarted)
        {
            ads.Start();
        }
    }
}
