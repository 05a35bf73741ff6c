namespace Pulpfire.Platform;

/// <summary>The kinds of full-screen ad the stand-in can show.</summary>
public enum AdKind
{
    RewardedVideo,
    Interstitial,
    AppOpen,
}
