namespace Pulpfire.Platform;

/// <summary>
/// Serves the ad service from the ad network: keeps ads loaded, shows the best one and the top banner.
/// The game's setup gives the ad service its own; until then no ad is available.
/// </summary>
public interface IAdMediation
{
    bool IsStarted { get; }

    /// <summary>A full-screen ad is on screen or its result is still owed.</summary>
    bool IsShowing { get; }

    /// <summary>The ad of the show under way is on the screen.</summary>
    bool IsOnScreen { get; }

    AdKind? ShowingKind { get; }

    bool IsInterstitialAvailable { get; }

    bool IsRewardedVideoAvailable { get; }

    bool IsAppOpenAvailable { get; }

    bool IsBannerOnScreen { get; }

    void Start();

    /// <summary>Shows an interstitial; false, and no call, when none is loaded.</summary>
    bool ShowInterstitial(Action closed);

    /// <summary>Shows a video; the callback hears once whether its reward was earned, and the network's name. False, and no call, when none is loaded.</summary>
    bool ShowRewardedVideo(Action<bool, string> done);

    bool ShowAppOpen(Action closed);

    /// <summary>Shows the top banner for the scene that asks; it goes when that scene does.</summary>
    void ShowBanner(Scene? scene);

    void HideBanner();

    void Tick();

    /// <summary>Told the scene on now each frame: a banner another scene asked for goes.</summary>
    void FollowScene(Scene? current);

    void FocusChanged(bool focused);
}
