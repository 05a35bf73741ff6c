using System.Globalization;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Services;

namespace Pulpfire.Shops;

/// <summary>
/// The juicers page of the shop: a preview of one juicer, a tile per juicer with its price, purchases for
/// coins (0 to 14) or diamonds, the juicer in use ("SelectedJuicer", which the level fills), and an unlock
/// of one of the first eight juicers after three completed rewarded videos.
/// </summary>
public sealed class JuicerShop : PreviewShop
{
    /// <summary>Juicers up to this number are priced in coins, the rest in diamonds.</summary>
    public const int LastCoinJuicer = 14;

    /// <summary>Juicers from this number on carry the new badge.</summary>
    public const int FirstNewJuicer = 12;

    /// <summary>Only juicers up to this number can be unlocked with videos.</summary>
    public const int LastVideoJuicer = 7;

    private static readonly GameSlot<JuicerShop?> _instance = new();

    /// <summary>The registered juicer page.</summary>
    public static JuicerShop? instance { get => _instance.Value; set => _instance.Value = value; }

    public List<int> juicerPrice = [];
    public List<Label> juicerPriceText = [];
    public SceneObject new_icon = null!;
    public SceneObject DontHaveEnoughCashPanel = null!;

    /// <summary>The not-enough panel's title, which names the money the juicer costs.</summary>
    public Label? DontHaveEnoughTitle;
    public Button NoCashBuyNowBtn = null!;

    /// <summary>What the not-enough panel's buy-now control does once the page has cleared its handlers.</summary>
    public Action? NoCashBuyNow;

    public int juicerSelected;
    public int currentJuicer;

    protected override IReadOnlyList<int> Prices => juicerPrice;

    protected override IReadOnlyList<Label> PriceTexts => juicerPriceText;

    protected override int Selected { get => juicerSelected; set => juicerSelected = value; }

    protected override PreviewRules Rules { get; } = new(Keys.Juicer_unlocked, Keys.SelectedJuicer, LastCoinJuicer, Keys.videoCount_j, RewardCodes.JuicerVideo, LastVideoJuicer);

    protected override int Previewed { get => currentJuicer; set => currentJuicer = value; }

    protected internal override void Started()
    {
        instance = this;
        UpdateButtonsStatus();
        // The first preview is the page's own: the tab that opened it has sounded already.
        Preview(0);
    }

    protected internal override void FrameUpdate() => TotalCoins.Text = totalCoins.ToString(CultureInfo.InvariantCulture);

    protected internal override void Destroyed()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    public void JuicerSelect(int juicer)
    {
        if (Preview(juicer))
        {
            MenuReach.Open?.ClickPlay();
        }
    }

    public void CheckButton() => ItemsShown();

    public void Inappcutting()
    {
        DontHaveEnoughCashPanel.SetActive(false);
        UpdateButtonsStatus();
    }

    public void CompleteMethodChance() => VideoWatched();

    protected override void Previewing(int item) => new_icon.SetActive(item >= FirstNewJuicer);

    protected override void ShowShortfall(int item, Currency currency)
    {
        DontHaveEnoughTitle?.Text = CurrencyNames.ShortfallTitle(currency);
        DontHaveEnoughCashPanel.SetActive(true);
        NoCashBuyNowBtn.RemoveAllListeners();
        if (NoCashBuyNow is not null)
        {
            NoCashBuyNowBtn.AddListener(NoCashBuyNow);
        }
    }

    // Only a diamond purchase sounds.
    protected override AudioClip? PurchaseClip(Currency currency) => currency == Currency.Diamonds ? buyClip : null;
}
