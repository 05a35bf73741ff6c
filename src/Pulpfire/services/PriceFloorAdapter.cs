using Pulpfire.Platform;

namespace Pulpfire.Services;

/// <summary>
/// Serves the ad service from the ad network: interstitials and rewarded videos from three price
/// floors each, all kept loaded, the highest loaded one shown; the top banner from its three floors;
/// and one app-open ad. A show reports its result to its caller once.
/// </summary>
public sealed class PriceFloorAdapter : IAdMediation
{
    /// <summary>The app-open ad is first asked for this long after the start.</summary>
    public const float AppOpenFirstLoadSeconds = 1;

    private static readonly BannerSlot.Lines _topBannerLines = new(
        ["Admob Show high banner", "Admob Show Med banner", "Admob Show Low banner"],
        ["Admob Banner High fail -> Load error string: ", "Admob Banner Med Fail -> Load error string: ", "Admob Banner Low fail -> Load error string: "]);

    private readonly IAdNetwork _network;
    private readonly AdUnits _units;
    private readonly Log _log;
    private readonly Func<float> _clock;
    private readonly FloorLadder _interstitials;
    private readonly FloorLadder _rewarded;
    private readonly AdFloor _appOpen;
    private AdShow? _show;
    private float _appOpenFirstAt = float.PositiveInfinity;

    public PriceFloorAdapter(IAdNetwork network, AdUnits units, Log log, Func<float> clock)
    {
        _network = network;
        _units = units;
        _log = log;
        _clock = clock;
        _interstitials = new FloorLadder(AdKind.Interstitial, units, network, log, clock);
        _rewarded = new FloorLadder(AdKind.RewardedVideo, units, network, log, clock);
        _appOpen = new AdFloor(AdKind.AppOpen, PriceFloor.Low, units.AppOpen, network, log, clock);
        TopBanner = new BannerSlot(AdKind.Banner, units.Banner, network, log, _topBannerLines);
    }

    public bool IsStarted { get; private set; }

    public BannerSlot TopBanner { get; }

    public bool IsBannerOnScreen => TopBanner.IsOnScreen;

    /// <summary>A full-screen ad is on screen or its result is still owed.</summary>
    public bool IsShowing => _show is { IsDone: false };

    /// <summary>The ad of the show under way is on the screen.</summary>
    public bool IsOnScreen => _show is { IsDone: false } show && show.Ad.IsOnScreen;

    public AdKind? ShowingKind => IsShowing ? _show!.Ad.Kind : null;

    public bool IsInterstitialAvailable => IsStarted && _interstitials.Best(_units.MaxAdAgeSeconds) is not null;

    public bool IsRewardedVideoAvailable => IsStarted && _rewarded.Best(_units.MaxAdAgeSeconds) is not null;

    public bool IsAppOpenAvailable => IsStarted && _appOpen.IsReady(_units.MaxAdAgeSeconds);

    /// <summary>Failed loads in a row of a rewarded floor; the soak test reads it.</summary>
    internal IReadOnlyList<AdFloor> RewardedFloors => _rewarded.Floors;

    public void Start()
    {
        if (IsStarted)
        {
            return;
        }
        IsStarted = true;
        _rewarded.LoadAll();
        _interstitials.LoadAll();
        _appOpenFirstAt = _clock() + AppOpenFirstLoadSeconds;
    }

    public bool ShowInterstitial(Action closed) => Show(_interstitials.Best(_units.MaxAdAgeSeconds), _ => closed());

    /// <summary>Shows the highest loaded video; the callback hears once whether its reward was earned, and the network's name.</summary>
    public bool ShowRewardedVideo(Action<bool, string> done)
    {
        var floor = _rewarded.Best(_units.MaxAdAgeSeconds);
        if (floor is not null)
        {
            _log.Write(floor.Floor switch
            {
                PriceFloor.High => "High reward showing",
                PriceFloor.Medium => "Med reward showing",
                _ => "Low reward showing",
            });
        }
        return Show(floor, completed => done(completed, _network.Name));
    }

    public void ShowBanner(Scene? scene) => TopBanner.Show(scene);

    public void FollowScene(Scene? current) => TopBanner.Follow(current);

    public void HideBanner() => TopBanner.Hide();

    public bool ShowAppOpen(Action closed) => Show(_appOpen.IsReady(_units.MaxAdAgeSeconds) ? _appOpen : null, _ => closed());

    public void Tick()
    {
        _show?.Tick();
        if (!IsStarted)
        {
            return;
        }
        _interstitials.Tick(_units.MaxAdAgeSeconds);
        _rewarded.Tick(_units.MaxAdAgeSeconds);
        if (_clock() >= _appOpenFirstAt)
        {
            _appOpen.Tick(_units.MaxAdAgeSeconds);
        }
    }

    public void FocusChanged(bool focused)
    {
        if (focused)
        {
            _show?.FocusReturned();
        }
    }

    private bool Show(AdFloor? floor, Action<bool> report)
    {
        if (floor is null || IsShowing)
        {
            return false;
        }
        var ad = floor.Take();
        var show = new AdShow(ad, floor.Floor, _log, _clock, report);
        _show = show;
        ad.Listener = show;
        ad.Show();
        return true;
    }
}
