using System.Globalization;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Services;

namespace Pulpfire.Shops;

/// <summary>
/// An item shop that shows one item at a time: its picture, its price with the currency icon, the button that
/// buys or puts it in use, and the video unlock beside it; items up to a number are priced in coins, the rest
/// in diamonds; a short balance charges nothing. Which items videos unlock and how many videos it takes is each shop's.
/// </summary>
public abstract class PreviewShop : ItemShop
{
    /// <summary>The pictures, one per item.</summary>
    public List<Sprite> allBgs = [];
    public Image mainBg = null!;
    public Label bgPrice = null!;

    /// <summary>The preview's currency icon: element 0 coins, element 1 diamonds.</summary>
    public List<SceneObject> currency = [];
    public Label TotalCoins = null!;
    public Label totalCoins_t = null!;
    public Label totaldiamonds_t = null!;

    /// <summary>The video progress of the unlock, "n/N".</summary>
    public Label videoText = null!;

    /// <summary>The control that asks for a video, and the one that unlocks the previewed item once enough are watched.</summary>
    public SceneObject getBgVideo = null!;
    public SceneObject videoToBuy = null!;

    /// <summary>Completed videos an unlock takes.</summary>
    public int VideosToUnlock = 3;

    /// <summary>The previewed item, as this shop holds it.</summary>
    protected abstract int Previewed { get; set; }

    /// <summary>This shop's keys and numbers.</summary>
    protected abstract PreviewRules Rules { get; }

    protected override string SelectedKey => Rules.SelectedKey;

    /// <summary>The button of the previewed item, whose look the preview's button follows.</summary>
    public Button? PreviewedTile => Previewed < ActionButtons.Count ? ActionButtons[Previewed] : null;

    /// <summary>A press on the preview's button: the previewed item is bought or put in use.</summary>
    public void PressPreviewed() => InPanelButtonAction(Previewed);

    public void watchVideoChance()
    {
        if (!Stock.AnyLeft(PriceTexts.Count))
        {
            return;
        }
        RewardedVideos.Offer(this, Rules.VideoCode, CompleteMethod);
        MenuReach.Open?.ClickPlay();
    }

    public void CompleteMethod(bool completed, string advertiser)
    {
        if (RewardedVideos.Closed(this, completed, advertiser))
        {
            VideoWatched();
        }
    }

    /// <summary>Unlocks the previewed item, when videos unlock it and enough have been watched.</summary>
    public void UnlockRandomItem()
    {
        var item = Previewed;
        if (item > Rules.LastVideoItem && !Stock.Owned(item))
        {
            Log.Write("Item " + item + " not unlocked: videos unlock items 0 to " + Rules.LastVideoItem);
            return;
        }
        if (Stock.UnlockWithVideos(Game.Services.Toasts, item, Rules.VideoCountKey, VideosToUnlock))
        {
            SoundManager.instance?.RewardConfirmed();
            UpdateButtonsStatus();
        }
    }

    /// <summary>One more completed video toward the unlock.</summary>
    protected void VideoWatched()
    {
        Stock.CountVideo(Rules.VideoCountKey);
        ItemsShown();
    }

    /// <summary>Shows item <paramref name="item"/> in the preview; false, with nothing changed, for no such item.</summary>
    protected bool Preview(int item)
    {
        if (item < 0 || item >= allBgs.Count || item >= Prices.Count)
        {
            return false;
        }
        Previewed = item;
        mainBg.Sprite = allBgs[item];
        Previewing(item);
        var coins = item <= Rules.LastCoinItem;
        currency[0].SetActive(coins);
        currency[1].SetActive(!coins);
        ItemsShown();
        return true;
    }

    /// <summary>What else of the page follows the previewed item.</summary>
    protected virtual void Previewing(int item)
    {
    }

    /// <summary>The video count as the page shows it.</summary>
    protected virtual int ShownVideos(int watched) => watched;

    protected override void Offer(int item) => Buy(item, Prices[item]);

    protected override ShopStock NewStock() => new(Store, Log, Rules.OwnedPrefix);

    protected override Currency PriceCurrency(int item) => item <= Rules.LastCoinItem ? Currency.Coins : Currency.Diamonds;

    protected override void ShowBalances()
    {
        base.ShowBalances();
        TotalCoins.Text = totalCoins.ToString(CultureInfo.InvariantCulture);
        totalCoins_t.Text = TotalCoins.Text;
        totaldiamonds_t.Text = Game.Wallet.Balance(Currency.Diamonds).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The preview's price and video controls, from the previewed item alone.</summary>
    protected override void ItemsShown()
    {
        var item = Previewed;
        if (item >= Prices.Count)
        {
            return;
        }
        var owned = Stock.Owned(item);
        bgPrice.Text = owned ? ShopStock.OwnedPrice : PriceText(item);
        var watched = Store.GetInt(Rules.VideoCountKey);
        videoText.Text = ShopStock.Progress(ShownVideos(watched), VideosToUnlock);
        var byVideo = !owned && item <= Rules.LastVideoItem;
        getBgVideo.SetActive(byVideo && watched < VideosToUnlock);
        videoToBuy.SetActive(byVideo && watched >= VideosToUnlock);
    }
}
