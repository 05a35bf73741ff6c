namespace Pulpfire.Platform;

/// <summary>
/// The ad-mediation service the game calls: interstitials (paced), rewarded videos, app-open ads and
/// the top banner, served by the game's ad mediation from the ad network of the game's set-up.
/// </summary>
public sealed class AdService
{
    /// <summary>The advertiser's name on the desktop, where the simulated network serves every ad.</summary>
    public const string Advertiser = SimulatedAdNetwork.NetworkName;

    /// <summary>After a rewarded video closes, a resume shows no app-open ad for this long.</summary>
    public const float RecentRewardedSeconds = 15;

    /// <summary>After an interstitial closes, a resume shows no app-open ad for this long.</summary>
    public const float RecentInterstitialSeconds = 10;

    private readonly Game _game;
    private IAdMediation? _mediation;
    private float _recentRewardedUntil = float.NegativeInfinity;
    private float _recentInterstitialUntil = float.NegativeInfinity;
    private float _nextInterstitialAt = float.NegativeInfinity;
    private float _recentAppOpenUntil = float.NegativeInfinity;

    internal AdService(Game game, IAdNetwork network, AdUnits units)
    {
        _game = game;
        Network = network;
        Units = units;
        network.FocusChanged += focused =>
        {
            _mediation?.FocusChanged(focused);
            game.NotifyFocus(focused);
        };
    }

    public IAdNetwork Network { get; }

    public AdUnits Units { get; }

    /// <summary>What serves the ads; none until the game's setup gives it.</summary>
    public IAdMediation? Mediation => _mediation;

    public bool IsStarted => _mediation?.IsStarted ?? false;

    public bool AdsRemoved { get; private set; }

    /// <summary>A full-screen ad is on screen, or its result is still on its way.</summary>
    public bool ShowUnderWay => _mediation?.IsShowing ?? false;

    /// <summary>A full-screen ad covers the scene now.</summary>
    public bool AdCoversScene => _mediation?.IsOnScreen ?? false;

    /// <summary>The short notice before an interstitial is on screen.</summary>
    public bool Announcing { get; internal set; }

    /// <summary>The simulated network's ad on screen, for its screen to draw.</summary>
    public AdShowing? Showing => (Network as SimulatedAdNetwork)?.Showing;

    /// <summary>How long a video of the simulated network runs.</summary>
    public float RewardedVideoSeconds => (Network as SimulatedAdNetwork)?.Profile.VideoSeconds ?? 0;

    /// <summary>How long an interstitial of the simulated network must be watched before it may be closed.</summary>
    public float InterstitialSeconds => (Network as SimulatedAdNetwork)?.Profile.InterstitialSeconds ?? 0;

    public bool IsBannerOnScreen => !AdsRemoved && (_mediation?.IsBannerOnScreen ?? false);

    /// <summary>Raised from a rewarded video's start until 15 s after its close.</summary>
    public bool RecentRewarded => _mediation?.ShowingKind == AdKind.RewardedVideo || _game.Time.RealElapsed < _recentRewardedUntil;

    /// <summary>Raised from an interstitial's start until 10 s after its close.</summary>
    public bool RecentInterstitial => _mediation?.ShowingKind == AdKind.Interstitial || _game.Time.RealElapsed < _recentInterstitialUntil;

    /// <summary>The game's setup gives the mediation that serves its ads, once, before the first scene.</summary>
    public void ServeWith(IAdMediation mediation) => _mediation = mediation;

    public void Start() => _mediation?.Start();

    public void RemoveAds(bool remove)
    {
        AdsRemoved = remove;
        if (remove)
        {
            HideBanner();
        }
    }

    public bool IsRewardedVideoAvailable => !ShowUnderWay && (_mediation?.IsRewardedVideoAvailable ?? false);

    /// <summary>Loaded, and the last interstitial closed at least the minimum gap ago.</summary>
    public bool IsInterstitialAvailable => !AdsRemoved && !ShowUnderWay && _game.Time.RealElapsed >= _nextInterstitialAt && (_mediation?.IsInterstitialAvailable ?? false);

    /// <summary>
    /// Loaded, no app-open ad closed in the last 10 s (the return from one must not bring the next), and
    /// no modal up or waiting: an ad on the way back to the game would land over it.
    /// </summary>
    public bool IsAppOpenAdAvailable => !AdsRemoved && !ShowUnderWay && (_game.Scenes.Current?.OnTop.LineEmpty ?? true) && _game.Time.RealElapsed >= _recentAppOpenUntil && (_mediation?.IsAppOpenAvailable ?? false);

    /// <summary>Shows a rewarded video; the callback hears once whether it was watched to its end, false at once when none can show.</summary>
    public void ShowRewardedVideo(Action<bool> closed) => ShowRewardedVideo((completed, _) => closed(completed));

    /// <summary>The callback form: the completion flag and the advertiser's name.</summary>
    public void ShowRewardedVideo(Action<bool, string> closed)
    {
        if (IsRewardedVideoAvailable && _mediation!.ShowRewardedVideo((completed, advertiser) =>
            {
                _recentRewardedUntil = _game.Time.RealElapsed + RecentRewardedSeconds;
                _game.Guard("a rewarded video's callback", () => closed(completed, advertiser));
            }))
        {
            return;
        }
        _game.Log.Write("Rewarded video not available");
        _game.Guard("a rewarded video's callback", () => closed(false, Network.Name));
    }

    /// <summary>Shows an interstitial when one is loaded and the pace allows; the callback hears its close.</summary>
    public void ShowInterstitial(Action? closed = null)
    {
        if (!IsInterstitialAvailable)
        {
            return;
        }
        _mediation!.ShowInterstitial(() =>
        {
            var now = _game.Time.RealElapsed;
            _recentInterstitialUntil = now + RecentInterstitialSeconds;
            _nextInterstitialAt = now + Units.InterstitialGapSeconds;
            if (closed is not null)
            {
                _game.Guard("an interstitial's callback", closed);
            }
        });
    }

    public void ShowAppOpenAd()
    {
        if (IsAppOpenAdAvailable)
        {
            _mediation!.ShowAppOpen(() => _recentAppOpenUntil = _game.Time.RealElapsed + RecentInterstitialSeconds);
        }
    }

    /// <summary>The standard banner at the top of the screen, for the scene on now.</summary>
    public void ShowBanner()
    {
        if (IsStarted && !AdsRemoved)
        {
            _mediation!.ShowBanner(_game.Scenes.Current);
        }
    }

    public void HideBanner() => _mediation?.HideBanner();

    /// <summary>On the simulated network: the player closes the ad on screen.</summary>
    public void CloseShowing() => (Network as SimulatedAdNetwork)?.Close();

    internal void Tick(float realDelta)
    {
        Network.Deliver(realDelta);
        _mediation?.Tick();
        _mediation?.FollowScene(_game.Scenes.Current);
    }
}
