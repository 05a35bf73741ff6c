using Pulpfire.Platform;

namespace Pulpfire.Services;

/// <summary>
/// A banner served from three price floors: the high floor until it fails to load, then the medium
/// one until it fails, then the low one, until the game closes. It keeps whether it is wanted on
/// screen, so a view hidden while it loads stays hidden when it arrives, and it reports success only
/// for a view that has loaded. A banner belongs to the scene that asked for it: it goes with that
/// scene unless the next one asks for it again as it starts.
/// </summary>
public sealed class BannerSlot(AdKind kind, IReadOnlyList<string> unitIds, IAdNetwork network, Log log, BannerSlot.Lines lines) : IAdListener
{
    private NetworkAd? _view;
    private PriceFloor _viewFloor;
    private Action<bool>? _result;
    private Scene? _scene;

    /// <summary>The log texts of one slot: the show line of each floor, and the failure line of each floor.</summary>
    public sealed record Lines(string[] Shown, string[] Failed);

    public bool HighFail { get; private set; }

    public bool MedFail { get; private set; }

    /// <summary>Loads a new view at every show instead of showing the one there is.</summary>
    public bool ForceReload { get; set; }

    /// <summary>Also writes progress lines.</summary>
    public bool Debug { get; set; }

    /// <summary>Whether the game wants the banner on screen now.</summary>
    public bool Wanted { get; private set; }

    /// <summary>A view has loaded and waits to be shown.</summary>
    public bool IsAvailable => _view is { IsLoaded: true };

    public bool IsOnScreen => Wanted && IsAvailable;

    /// <summary>The floor the next show asks first.</summary>
    public PriceFloor Floor => !HighFail ? PriceFloor.High : !MedFail ? PriceFloor.Medium : PriceFloor.Low;

    public IReadOnlyList<string> UnitIds => unitIds;

    /// <summary>Shows the banner for a scene, loading a view when there is none; the result hears once whether it ended shown.</summary>
    public void Show(Scene? scene, Action<bool>? result = null)
    {
        Wanted = true;
        _scene = scene;
        _result = result;
        if (_view is null || ForceReload)
        {
            Load(Floor);
            return;
        }
        if (!IsAvailable)
        {
            return;
        }
        if (Debug)
        {
            log.Write("Admob Show banner");
        }
        log.Write(lines.Shown[(int)_viewFloor] + unitIds[(int)_viewFloor]);
        _view.Show();
        Tell(true);
    }

    /// <summary>
    /// Called every frame once the scene's starts have run: a banner wanted by a scene that is gone, and
    /// not asked for again by the one now on, is hidden.
    /// </summary>
    public void Follow(Scene? current)
    {
        if (Wanted && _scene != current)
        {
            Hide();
        }
    }

    /// <summary>Hides the banner; a loaded view is kept for the next show.</summary>
    public void Hide()
    {
        Wanted = false;
        _view?.Hide();
        Tell(false);
    }

    public void Loaded(NetworkAd ad)
    {
        if (ad != _view)
        {
            return;
        }
        if (Debug)
        {
            log.Write("Admob Banner Loaded");
        }
        if (Wanted)
        {
            ad.Show();
            Tell(true);
        }
        else
        {
            ad.Hide();
        }
    }

    public void FailedToLoad(NetworkAd ad, string error, string response)
    {
        if (ad != _view)
        {
            return;
        }
        if (_viewFloor == PriceFloor.High)
        {
            HighFail = true;
        }
        else if (_viewFloor == PriceFloor.Medium)
        {
            MedFail = true;
        }
        log.Write(lines.Failed[(int)_viewFloor] + error);
        log.Write("Admob Banner -> Response info: " + response);
        ad.Destroy();
        _view = null;
        Tell(false);
    }

    private void Load(PriceFloor floor)
    {
        if (floor == PriceFloor.High)
        {
            HighFail = false;
        }
        else if (floor == PriceFloor.Medium)
        {
            MedFail = false;
        }
        if (Debug)
        {
            log.Write("Admob  Start Loading Banner");
        }
        _view?.Destroy();
        _viewFloor = floor;
        _view = network.Load(kind, unitIds[(int)floor], this);
    }

    private void Tell(bool success)
    {
        var result = _result;
        _result = null;
        result?.Invoke(success);
    }
}
