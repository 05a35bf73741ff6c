namespace Pulpfire.Platform;

/// <summary>
/// The ad network of the desktop, where no real one serves a game: every unit fills, fails and
/// times out as its profile or a test's script says, from a seeded random source; loaded ads expire;
/// shows can fail; a video's reward comes before its close, after it or never; an ad on screen takes
/// the game's focus and gives it back at its close. The game's service layer draws what it shows.
/// </summary>
public sealed class SimulatedAdNetwork : IAdNetwork
{
    public const string NetworkName = "Simulated network";

    private readonly Random _random;
    private readonly AdUnits _units;
    private readonly Dictionary<string, SimulatedUnit> _byId = [];
    private readonly List<SimulatedAd> _banners = [];
    private readonly List<(float At, Action Run)> _due = [];
    private readonly List<(float At, Action Run)> _running = [];
    private float _now;

    public SimulatedAdNetwork(AdProfile profile, AdUnits units)
    {
        Profile = profile;
        _units = units;
        _random = new Random(profile.Seed);
    }

    public AdProfile Profile { get; }

    public string Name => NetworkName;

    public event Action<bool>? FocusChanged;

    /// <summary>The full-screen ad on screen, if any.</summary>
    public AdShowing? Showing { get; private set; }

    /// <summary>Loaded banner views that are shown now.</summary>
    public IEnumerable<SimulatedAd> VisibleBanners => _banners.Where(b => b.Visible && b.IsLoaded);

    /// <summary>The loaded banner of this kind shown now, the newest if there are several.</summary>
    public SimulatedAd? VisibleBanner(AdKind kind)
    {
        for (var i = _banners.Count - 1; i >= 0; i--)
        {
            if (_banners[i] is { Visible: true, IsLoaded: true } banner && banner.Kind == kind)
            {
                return banner;
            }
        }
        return null;
    }

    /// <summary>The unit with this id, to script it or count its requests.</summary>
    public SimulatedUnit Unit(string unitId)
    {
        if (!_byId.TryGetValue(unitId, out var unit))
        {
            unit = new SimulatedUnit(unitId, _units.FloorOf(unitId));
            _byId[unitId] = unit;
        }
        return unit;
    }

    public SimulatedUnit Unit(AdKind kind, PriceFloor floor) => Unit(_units.Unit(kind, floor));

    public NetworkAd Load(AdKind kind, string unitId, IAdListener listener)
    {
        var unit = Unit(unitId);
        unit.Requests++;
        var ad = new SimulatedAd(this, kind, unit, listener, _random.Next(1 << 16));
        var (outcome, text) = unit.NextLoad(_random, Profile);
        var wait = outcome == AdOutcome.Timeout ? Profile.TimeoutSeconds : Profile.LoadSeconds;
        At(wait, () => Finish(ad, outcome, text));
        _banners.RemoveAll(b => b.IsDestroyed);
        if (kind is AdKind.Banner or AdKind.MediumRectangle)
        {
            _banners.Add(ad);
        }
        return ad;
    }

    public void Deliver(float realDelta)
    {
        _now += realDelta;
        if (Showing is { } showing && showing.SecondsLeft > 0)
        {
            Count(showing, realDelta);
        }
        // Events raised while these run wait for the next delivery, as a real network's would.
        _running.Clear();
        for (var i = 0; i < _due.Count;)
        {
            if (_due[i].At <= _now + 1e-6f)
            {
                _running.Add(_due[i]);
                _due.RemoveAt(i);
            }
            else
            {
                i++;
            }
        }
        foreach (var (_, run) in _running)
        {
            run();
        }
    }

    // Apart from the delivery, so that the closures it makes are made only when an ad runs out, not every frame.
    private void Count(AdShowing showing, float realDelta)
    {
        showing.SecondsLeft = Math.Max(0, showing.SecondsLeft - realDelta);
        if (!showing.WatchedToEnd || showing.Kind != AdKind.RewardedVideo)
        {
            return;
        }
        if (RewardOf(showing.Ad) == RewardMoment.BeforeClose)
        {
            Tell(showing.Ad, l => l.RewardEarned(showing.Ad));
        }
        if (Profile.SelfCloseSeconds is { } after)
        {
            At(after, () =>
            {
                if (Showing == showing)
                {
                    Close();
                }
            });
        }
    }

    /// <summary>The player closes the ad on screen, if it may be closed yet.</summary>
    public void Close()
    {
        if (Showing is not { CanClose: true } showing)
        {
            return;
        }
        Showing = null;
        var ad = showing.Ad;
        At(0, () =>
        {
            if (!ad.Unit.LosesClose)
            {
                Tell(ad, l => l.Closed(ad));
            }
            FocusChanged?.Invoke(true);
        });
        if (ad.Kind == AdKind.RewardedVideo && showing.WatchedToEnd && RewardOf(ad) == RewardMoment.AfterClose)
        {
            At(Profile.LateRewardSeconds, () => Tell(ad, l => l.RewardEarned(ad)));
        }
    }

    /// <summary>The player presses the ad's own button.</summary>
    public void Click()
    {
        if (Showing is { } showing)
        {
            showing.Clicked = true;
        }
    }

    internal void Show(SimulatedAd ad)
    {
        if (ad.Kind is AdKind.Banner or AdKind.MediumRectangle)
        {
            ad.Visible = ad.IsLoaded;
            return;
        }
        var failure = !ad.IsLoaded ? "The ad is not loaded"
            : Showing is not null ? "Another ad is on screen"
            : _now - ad.LoadedAt >= Profile.ExpirySeconds ? "The ad has expired"
            : ad.Unit.NextShowFailure(_random, Profile);
        ad.Shown = true;
        if (failure is not null)
        {
            At(0, () => Tell(ad, l => l.FailedToShow(ad, failure)));
            return;
        }
        var seconds = ad.Kind == AdKind.RewardedVideo ? Profile.VideoSeconds : Profile.InterstitialSeconds;
        Showing = new AdShowing(ad, seconds, ad.Creative);
        At(0, () =>
        {
            FocusChanged?.Invoke(false);
            Tell(ad, l => l.Opened(ad));
        });
    }

    private void Finish(SimulatedAd ad, AdOutcome outcome, string text)
    {
        if (ad.IsDestroyed)
        {
            return;
        }
        if (outcome == AdOutcome.Fill)
        {
            ad.Filled = true;
            ad.LoadedAt = _now;
            // A banner view shows itself when it has loaded.
            ad.Visible = ad.Kind is AdKind.Banner or AdKind.MediumRectangle;
            ad.Listener.Loaded(ad);
        }
        else
        {
            ad.Listener.FailedToLoad(ad, text, "{ network: " + NetworkName + ", unit: " + ad.UnitId + " }");
        }
    }

    private RewardMoment RewardOf(SimulatedAd ad) => ad.Unit.Reward ?? Profile.Reward;

    private static void Tell(SimulatedAd ad, Action<IAdListener> call)
    {
        if (!ad.IsDestroyed)
        {
            call(ad.Listener);
        }
    }

    private void At(float seconds, Action run) => _due.Add((_now + seconds, run));
}
