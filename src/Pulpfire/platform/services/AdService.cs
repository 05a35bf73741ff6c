namespace Pulpfire.Platform;

/// <summary>
/// The ad-mediation service, stood in for by clearly labelled placeholder overlays. A rewarded
/// "video" is a short countdown; closing it early reports that it was not watched to its end.
/// </summary>
public sealed class AdService
{
    public const string Advertiser = "Placeholder";

    /// <summary>After a rewarded video starts, a resume shows no app-open ad for this long.</summary>
    public const float RecentRewardedSeconds = 15;

    /// <summary>After an interstitial starts, a resume shows no app-open ad for this long.</summary>
    public const float RecentInterstitialSeconds = 10;

    private readonly Game _game;
    private float _recentRewardedUntil = float.NegativeInfinity;
    private float _recentInterstitialUntil = float.NegativeInfinity;

    internal AdService(Game game) => _game = game;

    public bool IsStarted { get; private set; }

    public bool AdsRemoved { get; private set; }

    /// <summary>Whether the stand-in has an ad of each kind "loaded"; tests switch them off.</summary>
    public bool RewardedVideoLoaded { get; set; } = true;

    public bool InterstitialLoaded { get; set; } = true;

    public bool AppOpenLoaded { get; set; } = true;

    /// <summary>Length of the placeholder rewarded video in real seconds.</summary>
    public float RewardedVideoSeconds { get; set; } = 5;

    /// <summary>An interstitial may be closed after this many real seconds.</summary>
    public float InterstitialSeconds { get; set; } = 2;

    public AdShowing? Showing { get; private set; }

    public BannerPlace? Banner { get; private set; }

    public bool IsBannerOnScreen => Banner is not null;

    public bool RecentRewarded => _game.Time.Elapsed < _recentRewardedUntil;

    public bool RecentInterstitial => _game.Time.Elapsed < _recentInterstitialUntil;

    public void Start() => IsStarted = true;

    public void RemoveAds(bool remove)
    {
        AdsRemoved = remove;
        if (remove)
        {
            Banner = null;
        }
    }

    public bool IsRewardedVideoAvailable => IsStarted && RewardedVideoLoaded && Showing is null;

    public bool IsInterstitialAvailable => IsStarted && !AdsRemoved && InterstitialLoaded && Showing is null;

    public bool IsAppOpenAdAvailable => IsStarted && !AdsRemoved && AppOpenLoaded && Showing is null;

    /// <summary>Shows a rewarded video; the callback hears once, when it closes, whether it was watched to its end.</summary>
    public void ShowRewardedVideo(Action<bool> closed)
    {
        if (!IsRewardedVideoAvailable)
        {
            _game.Log.Write("Rewarded video not available");
            _game.Guard("a rewarded video's callback", () => closed(false));
            return;
        }
        _recentRewardedUntil = _game.Time.Elapsed + RecentRewardedSeconds;
        Showing = new AdShowing(AdKind.RewardedVideo, RewardedVideoSeconds, closed);
    }

    /// <summary>The callback form: the completion flag and the advertiser's name.</summary>
    public void ShowRewardedVideo(Action<bool, string> closed) => ShowRewardedVideo(completed => closed(completed, Advertiser));

    public void ShowInterstitial()
    {
        if (!IsInterstitialAvailable)
        {
            return;
        }
        _recentInterstitialUntil = _game.Time.Elapsed + RecentInterstitialSeconds;
        Showing = new AdShowing(AdKind.Interstitial, InterstitialSeconds, null);
    }

    public void ShowAppOpenAd()
    {
        if (IsAppOpenAdAvailable)
        {
            Showing = new AdShowing(AdKind.AppOpen, InterstitialSeconds, null);
        }
    }

    public void ShowBanner(BannerPlace place)
    {
        if (IsStarted && !AdsRemoved)
        {
            Banner = place;
        }
    }

    public void HideBanner() => Banner = null;

    /// <summary>The player closes the ad on screen; a rewarded video closed before its end pays nothing.</summary>
    public void CloseShowing()
    {
        if (Showing is not { } showing || (showing.Kind != AdKind.RewardedVideo && !showing.WatchedToEnd))
        {
            return;
        }
        Showing = null;
        if (showing.Closed is { } closed)
        {
            _game.Guard("a rewarded video's callback", () => closed(showing.WatchedToEnd));
        }
    }

    internal void Tick(float realDelta)
    {
        if (Showing is not { } showing)
        {
            return;
        }
        showing.SecondsLeft = Math.Max(0, showing.SecondsLeft - realDelta);
        // A video watched to its end closes by itself, as a real one returns to the game.
        if (showing.Kind == AdKind.RewardedVideo && showing.WatchedToEnd)
        {
            CloseShowing();
        }
    }
}
