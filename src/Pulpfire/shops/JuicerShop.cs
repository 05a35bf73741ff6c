using System.Globalization;
using Pulpfire.Frontend;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Services;

namespace Pulpfire.Shops;

/// <summary>
/// The juicers page of the shop: a preview of one juicer, a tile per juicer with its price, purchases for
/// coins (0 to 14) or diamonds, the juicer in use ("SelectedJuicer", which the level fills), and an unlock
/// of one of the first eight juicers after three completed rewarded videos.
/// </summary>
public sealed class JuicerShop : Component
{
    /// <summary>Juicers up to this number are priced in coins, the rest in diamonds.</summary>
    public const int LastCoinJuicer = 14;

    /// <summary>Juicers from this number on carry the new badge.</summary>
    public const int FirstNewJuicer = 12;

    /// <summary>Only juicers up to this number can be unlocked with videos.</summary>
    public const int LastVideoJuicer = 7;

    public const int VideosToUnlock = 3;

    private static readonly GameSlot<JuicerShop?> _instance = new();

    /// <summary>The registered juicer page.</summary>
    public static JuicerShop? instance { get => _instance.Value; set => _instance.Value = value; }

    public List<Sprite> allBgs = [];
    public List<int> juicerPrice = [];
    public List<Label> juicerPriceText = [];
    public List<Button> ActionButtons = [];
    public Sprite? BuySprite;
    public Sprite? UseSprite;
    public Sprite? UsedSprite;
    public Image mainBg = null!;
    public Label bgPrice = null!;
    public List<SceneObject> currency = [];
    public SceneObject new_icon = null!;
    public Label videoText = null!;
    public SceneObject getBgVideo = null!;
    public SceneObject videoToBuy = null!;
    public SceneObject DontHaveEnoughCashPanel = null!;

    /// <summary>The not-enough panel's title, which names the money the juicer costs.</summary>
    public Label? DontHaveEnoughTitle;
    public Button NoCashBuyNowBtn = null!;

    /// <summary>What the not-enough panel's buy-now control does once the page has cleared its handlers.</summary>
    public Action? NoCashBuyNow;
    public AudioClip? buyClip;
    public AudioClip? failClip;
    public Label TotalCoins = null!;
    public Label totalCoins_t = null!;
    public Label totaldiamonds_t = null!;

    public int juicerSelected;
    public int totalCoins;
    public int currentJuicer;

    private ShopStock? _stock;

    private ShopStock Stock => _stock ??= new ShopStock(Store, Log, Keys.Juicer_unlocked);

    protected internal override void Activated()
    {
        Stock.Own(0);
        juicerSelected = Stock.Choice(Keys.SelectedJuicer, ActionButtons.Count);
        ShowBalances();
        for (var i = 0; i < juicerPriceText.Count && i < juicerPrice.Count; i++)
        {
            juicerPriceText[i].Text = juicerPrice[i].ToString(CultureInfo.InvariantCulture);
        }
        CheckButton();
        UpdateButtonsStatus();
    }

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
            MainMenuController.instance?.ClickPlay();
        }
    }

    private bool Preview(int juicer)
    {
        if (juicer < 0 || juicer >= allBgs.Count || juicer >= juicerPrice.Count)
        {
            return false;
        }
        currentJuicer = juicer;
        mainBg.Sprite = allBgs[juicer];
        new_icon.SetActive(juicer >= FirstNewJuicer);
        var coins = juicer <= LastCoinJuicer;
        currency[0].SetActive(coins);
        currency[1].SetActive(!coins);
        ShowPreview();
        return true;
    }

    public void InPanelButtonAction(int index)
    {
        MainMenuController.instance?.ClickPlay();
        if (index < 0 || index >= ActionButtons.Count || index >= juicerPrice.Count)
        {
            return;
        }
        if (Stock.Owned(index))
        {
            Store.SetInt(Keys.SelectedJuicer, index);
            if (juicerSelected != index)
            {
                juicerSelected = index;
                UpdateButtonsStatus();
            }
            return;
        }
        var currency = index > LastCoinJuicer ? Currency.Diamonds : Currency.Coins;
        if (!Stock.Buy(Game.Wallet, index, currency, juicerPrice[index]))
        {
            DontHaveEnoughTitle?.Text = CurrencyNames.ShortfallTitle(currency);
            DontHaveEnoughCashPanel.SetActive(true);
            NoCashBuyNowBtn.RemoveAllListeners();
            if (NoCashBuyNow is not null)
            {
                NoCashBuyNowBtn.AddListener(NoCashBuyNow);
            }
            SoundManager.instance?.PlayGeneraClip(failClip);
            return;
        }
        ShowBalances();
        juicerPriceText[index].Text = ShopStock.OwnedPrice;
        if (currency == Currency.Diamonds)
        {
            SoundManager.instance?.PlayGeneraClip(buyClip);
        }
        UpdateButtonsStatus();
    }

    public void UpdateButtonsStatus()
    {
        Stock.ShowLooks(ActionButtons, juicerPriceText, juicerSelected, ShopStock.OwnedPrice, BuySprite, UseSprite, UsedSprite);
        ShowPreview();
    }

    public void CheckButton()
    {
        videoText.Text = ShopStock.Progress(Store.GetInt(Keys.videoCount_j), VideosToUnlock);
        ShowPreview();
    }

    public void Inappcutting()
    {
        DontHaveEnoughCashPanel.SetActive(false);
        UpdateButtonsStatus();
    }

    public void watchVideoChance()
    {
        if (!Stock.AnyLeft(juicerPriceText.Count))
        {
            return;
        }
        RewardedVideos.Offer(this, RewardCodes.JuicerVideo, CompleteMethod);
        MainMenuController.instance?.ClickPlay();
    }

    public void CompleteMethodChance()
    {
        Stock.CountVideo(Keys.videoCount_j);
        CheckButton();
    }

    public void CompleteMethod(bool completed, string advertiser)
    {
        if (RewardedVideos.Closed(this, completed, advertiser))
        {
            CompleteMethodChance();
        }
    }

    /// <summary>Unlocks the previewed juicer, when it is one the videos unlock and enough have been watched.</summary>
    public void UnlockRandomItem()
    {
        if (currentJuicer > LastVideoJuicer && !Stock.Owned(currentJuicer))
        {
            Log.Write("Juicer " + currentJuicer + " not unlocked: videos unlock juicers 0 to " + LastVideoJuicer);
            return;
        }
        if (Stock.UnlockWithVideos(Game.Services.Toasts, currentJuicer, Keys.videoCount_j, VideosToUnlock))
        {
            videoToBuy.SetActive(false);
            SoundManager.instance?.RewardConfirmed();
            UpdateButtonsStatus();
            CheckButton();
        }
    }

    /// <summary>The preview's price and video controls, from the previewed juicer alone.</summary>
    private void ShowPreview()
    {
        if (currentJuicer >= juicerPrice.Count)
        {
            return;
        }
        var owned = Stock.Owned(currentJuicer);
        bgPrice.Text = owned ? ShopStock.OwnedPrice : juicerPrice[currentJuicer].ToString(CultureInfo.InvariantCulture);
        var byVideo = !owned && currentJuicer <= LastVideoJuicer;
        var enough = Store.GetInt(Keys.videoCount_j) >= VideosToUnlock;
        getBgVideo.SetActive(byVideo && !enough);
        videoToBuy.SetActive(byVideo && enough);
    }

    private void ShowBalances() => totalCoins = ShopStock.ShowBalances(Game.Wallet, TotalCoins, totalCoins_t, totaldiamonds_t);
}
