using System.Globalization;
using Pulpfire.Frontend;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Services;

namespace Pulpfire.Shops;

/// <summary>
/// The backgrounds page of the shop: a preview of one background, a tile per background with its price,
/// purchases for coins (the first nine) or diamonds, the background in use ("SelectedBg", which the level
/// shows), and an unlock of the previewed background after enough rewarded videos.
/// </summary>
public sealed class BgShopController : Component
{
    /// <summary>Backgrounds up to this number are priced in coins, the rest in diamonds.</summary>
    public const int LastCoinBg = 8;
    public static readonly string NotEnoughCoins = CurrencyNames.Shortfall(Currency.Coins);
    public static readonly string NotEnoughDiamonds = CurrencyNames.Shortfall(Currency.Diamonds);

    private static readonly GameSlot<BgShopController?> _instance = new();

    /// <summary>The registered background page.</summary>
    public static BgShopController? instance { get => _instance.Value; set => _instance.Value = value; }

    public List<Sprite> allBgs = [];
    public List<int> BgPrice = [];
    public List<Label> BgPriceText = [];
    public List<Button> ActionButtons = [];
    public Sprite? BuySprite;
    public Sprite? UseSprite;
    public Sprite? UsedSprite;
    public Image mainBg = null!;
    public Label bgPrice = null!;
    public List<SceneObject> currency = [];
    public Label TotalCoins = null!;
    public Label totalCoins_t = null!;
    public Label totaldiamonds_t = null!;

    /// <summary>The video progress of the previewed background's unlock, "n/N".</summary>
    public Label videoText = null!;

    /// <summary>The control that asks for a video, and the one that unlocks the previewed background once enough are watched.</summary>
    public SceneObject getBgVideo = null!;
    public SceneObject videoToBuy = null!;

    /// <summary>Completed videos an unlock takes.</summary>
    public int VideosToUnlock = 3;

    public AudioClip? buyClip;
    public AudioClip? failClip;

    public int bgSelected;
    public int totalCoins;
    public int currentBg;

    private ShopStock? _stock;

    private ShopStock Stock => _stock ??= new ShopStock(Store, Log, Keys.Bg_unlocked);

    protected internal override void Activated()
    {
        Stock.Own(0);
        bgSelected = Stock.Choice(Keys.SelectedBg, ActionButtons.Count);
        ShowBalances();
        for (var i = 0; i < BgPriceText.Count && i < BgPrice.Count; i++)
        {
            BgPriceText[i].Text = BgPrice[i].ToString(CultureInfo.InvariantCulture);
        }
        UpdateButtonsStatus();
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

    public void BgSelect(int bg)
    {
        if (bg < 0 || bg >= allBgs.Count || bg >= BgPrice.Count)
        {
            return;
        }
        currentBg = bg;
        mainBg.Sprite = allBgs[bg];
        var coins = bg <= LastCoinBg;
        currency[0].SetActive(coins);
        currency[1].SetActive(!coins);
        ShowPreview();
    }

    public void InPanelButtonAction(int index)
    {
        if (index < 0 || index >= ActionButtons.Count || index >= BgPrice.Count)
        {
            return;
        }
        if (Stock.Owned(index))
        {
            Store.SetInt(Keys.SelectedBg, index);
            if (bgSelected == index)
            {
                return;
            }
            bgSelected = index;
        }
        else
        {
            var coins = index <= LastCoinBg;
            if (!Stock.Buy(Game.Wallet, index, coins ? Currency.Coins : Currency.Diamonds, BgPrice[index]))
            {
                Game.Services.Toasts.Show(coins ? NotEnoughCoins : NotEnoughDiamonds, 1, ToastPlace.Middle);
                SoundManager.instance?.PlayGeneraClip(failClip);
                return;
            }
            SoundManager.instance?.PlayGeneraClip(buyClip);
            ShowBalances();
            BgPriceText[index].Text = ShopStock.OwnedPrice;
        }
        UpdateButtonsStatus();
    }

    public void UpdateButtonsStatus()
    {
        Stock.ShowLooks(ActionButtons, BgPriceText, bgSelected, ShopStock.OwnedPrice, BuySprite, UseSprite, UsedSprite);
        ShowPreview();
    }

    public void Inappcutting() => UpdateButtonsStatus();

    public void watchVideoChance()
    {
        if (!Stock.AnyLeft(BgPriceText.Count))
        {
            return;
        }
        RewardedVideos.Offer(this, RewardCodes.BackgroundVideo, CompleteMethod);
        MainMenuController.instance?.ClickPlay();
    }

    public void CompMethodvideoChance()
    {
        Stock.CountVideo(Keys.videoCount_Bg);
        ShowPreview();
    }

    public void CompleteMethod(bool completed, string advertiser)
    {
        if (RewardedVideos.Closed(this, completed, advertiser))
        {
            CompMethodvideoChance();
        }
    }

    /// <summary>Unlocks the previewed background, once enough videos have been watched for it.</summary>
    public void UnlockRandomItem()
    {
        if (Stock.UnlockWithVideos(Game.Services.Toasts, currentBg, Keys.videoCount_Bg, VideosToUnlock))
        {
            SoundManager.instance?.RewardConfirmed();
            UpdateButtonsStatus();
        }
    }

    /// <summary>The preview's price and video controls, from the previewed background alone.</summary>
    private void ShowPreview()
    {
        if (currentBg >= BgPrice.Count)
        {
            return;
        }
        var owned = Stock.Owned(currentBg);
        bgPrice.Text = owned ? ShopStock.OwnedPrice : BgPrice[currentBg].ToString(CultureInfo.InvariantCulture);
        var watched = Store.GetInt(Keys.videoCount_Bg);
        videoText.Text = ShopStock.Progress(Math.Min(watched, VideosToUnlock), VideosToUnlock);
        getBgVideo.SetActive(!owned && watched < VideosToUnlock);
        videoToBuy.SetActive(!owned && watched >= VideosToUnlock);
    }

    private void ShowBalances() => totalCoins = ShopStock.ShowBalances(Game.Wallet, TotalCoins, totalCoins_t, totaldiamonds_t);
}
