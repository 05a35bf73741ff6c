using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Shops;

/// <summary>
/// The backgrounds page of the shop: a preview of one background, a tile per background with its price,
/// purchases for coins (the first nine) or diamonds, the background in use ("SelectedBg", which the level
/// shows), and an unlock of the previewed background after enough rewarded videos.
/// </summary>
public sealed class BgShopController : PreviewShop
{
    /// <summary>Backgrounds up to this number are priced in coins, the rest in diamonds.</summary>
    public const int LastCoinBg = 8;
    public static readonly string NotEnoughCoins = CurrencyNames.Shortfall(Currency.Coins);
    public static readonly string NotEnoughDiamonds = CurrencyNames.Shortfall(Currency.Diamonds);

    private static readonly GameSlot<BgShopController?> _instance = new();

    /// <summary>The registered background page.</summary>
    public static BgShopController? instance { get => _instance.Value; set => _instance.Value = value; }

    public List<int> BgPrice = [];
    public List<Label> BgPriceText = [];

    public int bgSelected;
    public int currentBg;

    protected override IReadOnlyList<int> Prices => BgPrice;

    protected override IReadOnlyList<Label> PriceTexts => BgPriceText;

    protected override int Selected { get => bgSelected; set => bgSelected = value; }

    protected override PreviewRules Rules { get; } = new(Keys.Bg_unlocked, Keys.SelectedBg, LastCoinBg, Keys.videoCount_Bg, RewardCodes.BackgroundVideo);

    protected override int Previewed { get => currentBg; set => currentBg = value; }

    protected internal override void Activated()
    {
        base.Activated();
        BgSelect(0);
    }

    protected internal override void Started()
    {
        instance = this;
        UpdateButtonsStatus();
    }

    protected internal override void Destroyed()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    public void BgSelect(int bg) => Preview(bg);

    public void Inappcutting() => UpdateButtonsStatus();

    public void CompMethodvideoChance() => VideoWatched();

    protected override void ShowShortfall(int item, Currency currency) =>
        Game.Services.Toasts.Show(currency == Currency.Coins ? NotEnoughCoins : NotEnoughDiamonds, 1, ToastPlace.Middle);

    // More videos than an unlock takes show as the full count.
    protected override int ShownVideos(int watched) => Math.Min(watched, VideosToUnlock);
}
