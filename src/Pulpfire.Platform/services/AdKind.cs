namespace Pulpfire.Platform;

/// <summary>The kinds of ad an ad network serves: three full-screen ones and two banner sizes.</summary>
public enum AdKind
{
    RewardedVideo,
    Interstitial,
    AppOpen,

    /// <summary>A standard banner, shown at the top of the screen.</summary>
    Banner,

    /// <summary>The 300 by 250 medium rectangle, shown at the bottom of the screen.</summary>
    MediumRectangle,
}
