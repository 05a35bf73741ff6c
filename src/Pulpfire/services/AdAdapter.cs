using Pulpfire.Platform;

namespace Pulpfire.Services;

/// <summary>The game's ad mediation behind the ad service, for what reads its floors.</summary>
public static class AdAdapter
{
    extension(AdService ads)
    {
        public PriceFloorAdapter Adapter => (PriceFloorAdapter)ads.Mediation!;
    }
}
