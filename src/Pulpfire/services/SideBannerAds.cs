using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Services;

/// <summary>
/// The medium-rectangle side banner at the bottom of the screen, from its high, medium and low price
/// floors; it talks to the ad network itself and lives as long as the game.
/// </summary>
public sealed class SideBannerAds : Component
{
    private static readonly BannerSlot.Lines _lines = new(
        ["Admob Show high mrec", "Admob Show med mrec", "Admob Show low mrec"],
        ["Admob Banner High fail -> Load error string: ", "Admob Banner Med Fail -> Load error string: ", "Admob Banner Low fail -> Load error string: "]);

    private static readonly GameSlot<SideBannerAds?> _instance = new();

    /// <summary>The side banner of the running game; every new one replaces it.</summary>
    public static SideBannerAds? Instance { get => _instance.Value; set => _instance.Value = value; }

    public string bannerIdHigh = AdUnits.Defaults.SideBanner[0];
    public string bannerIdMedium = AdUnits.Defaults.SideBanner[1];
    public string bannerIdAll = AdUnits.Defaults.SideBanner[2];
    public bool forceReload;
    public bool debug;

    /// <summary>Told once whether a request ended shown or failed; the game passes none.</summary>
    public Action<bool>? DisplayResult;

    private BannerSlot? _slot;

    public BannerSlot Slot => _slot ??= new BannerSlot(AdKind.MediumRectangle, [bannerIdHigh, bannerIdMedium, bannerIdAll], Game.Services.Ads.Network, Log, _lines)
    {
        ForceReload = forceReload,
        Debug = debug,
    };

    /// <summary>A loaded view is there to show.</summary>
    public bool IsBannerAdAvailable => Slot.IsAvailable;

    protected internal override void Created() => Instance = this;

    protected internal override void Destroyed()
    {
        _slot?.Hide();
        if (Instance == this)
        {
            Instance = null;
        }
    }

    public void ShowBannerMRECT()
    {
        if (Store.GetInt(Keys.remove_ads) != 1)
        {
            ShowBanner(DisplayResult);
        }
        else
        {
            HideBannerMRECT();
        }
    }

    public void HideBannerMRECT() => Slot.Hide();

    public void ShowBanner(Action<bool>? displayResult) => Slot.Show(Game.Scenes.Current, displayResult);

    protected internal override void FrameUpdate() => _slot?.Follow(Game.Scenes.Current);
}
