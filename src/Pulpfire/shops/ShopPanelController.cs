using System.Globalization;
using Pulpfire.Frontend;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Services;

namespace Pulpfire.Shops;

/// <summary>
/// The weapon deals of the shop: weapons sold for coins one by one, each with a buy, use or in-use look, a
/// confirmation before a purchase and a not-enough-cash panel; and three video offers for coins and diamonds.
/// Item numbers are weapon numbers; a weapon put in use here is selected as the weapon page selects it.
/// </summary>
public sealed class ShopPanelController : Component
{
    public const string SoldText = "Sold";
    public const int VideoCoins = 300;
    public const int VideoCoins2 = 500;
    public const int VideoDiamonds = 30;

    private static readonly GameSlot<ShopPanelController?> _instance = new();

    /// <summary>The registered shop panel.</summary>
    public static ShopPanelController? instance { get => _instance.Value; set => _instance.Value = value; }

    public List<Button> ActionButtons = [];
    public List<int> WeaponPrice = [];
    public List<Label> WeaponPriceText = [];
    public Sprite? BuySprite;
    public Sprite? UseSprite;
    public Sprite? UsedSprite;
    public SceneObject AreYouSurePanel = null!;
    public Button AreYouSureBuyBtn = null!;

    /// <summary>The confirmation's question, naming the item and its price.</summary>
    public Label AreYouSureText = null!;
    public SceneObject DontHaveEnoughCashPanel = null!;
    public List<SceneObject> unlock = [];

    /// <summary>The name of each item, for the confirmation.</summary>
    public List<string> ItemNames = [];
    public AudioClip? buyClip;
    public AudioClip? failClip;

    public int WeaponSelected;

    /// <summary>Coins as last read; shown, never trusted for a charge (the wallet checks at the charge).</summary>
    public int totalCoins;

    private ShopStock? _stock;

    // A deal is owned exactly when the weapon is, however it was won: the collection answers for both.
    private ShopStock Stock => _stock ??= new ShopStock(Store, Log, weapon => OwnedWeapons.Owns(Store, weapon), weapon => OwnedWeapons.Own(Store, weapon));

    protected internal override void Activated()
    {
        instance = this;
        Stock.Own(0);
        WeaponSelected = Stock.Choice(Keys.SelectedWeapon, WeaponCatalog.Count);
        totalCoins = Game.Wallet.Balance(Currency.Coins);
        UpdateButtonsStatus();
    }

    protected internal override void Destroyed()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    public void InPanelButtonAction(int index)
    {
        ClickPlay();
        if (index < 0 || index >= ActionButtons.Count || index >= WeaponPrice.Count)
        {
            return;
        }
        if (Stock.Owned(index))
        {
            WeaponSelection.Select(Store, index);
            if (WeaponSelected != index)
            {
                WeaponSelected = index;
                UpdateButtonsStatus();
            }
            return;
        }
        AreYouSureBuyBtn.RemoveAllListeners();
        var price = WeaponPrice[index];
        if (Game.Wallet.Balance(Currency.Coins) < price)
        {
            ShowShortfall(index);
            return;
        }
        var name = index < ItemNames.Count ? ItemNames[index] : "this weapon";
        AreYouSureText.Text = "Buy " + name + "\nfor " + price.ToString(CultureInfo.InvariantCulture) + " coins?";
        AreYouSurePanel.SetActive(true);
        AreYouSureBuyBtn.AddListener(() => ItemBuyAction(index, price));
    }

    /// <summary>A confirmed purchase: charged now, through the wallet, so coins spent since the question was asked are counted.</summary>
    public void ItemBuyAction(int index, int price)
    {
        ClickPlay();
        AreYouSurePanel.SetActive(false);
        AreYouSureBuyBtn.RemoveAllListeners();
        if (Stock.Owned(index))
        {
            return;
        }
        if (!Stock.Buy(Game.Wallet, index, Currency.Coins, price))
        {
            ShowShortfall(index);
            return;
        }
        SoundManager.instance?.PlayGeneraClip(buyClip);
        totalCoins = Game.Wallet.Balance(Currency.Coins);
        UpdateButtonsStatus();
    }

    public void UpdateButtonsStatus() => Stock.ShowLooks(ActionButtons, WeaponPriceText, WeaponSelected, SoldText, BuySprite, UseSprite, UsedSprite);

    public void ShopPanelBtnActio(string name)
    {
        ClickPlay();
        switch (name)
        {
            case "mmBack":
                Owner.SetActive(false);
                ClickPlay();
                MainMenuController.instance?.MainMenuPanel.SetActive(true);
                break;
            case "subPanelBack":
                ClickPlay();
                AreYouSurePanel.SetActive(false);
                DontHaveEnoughCashPanel.SetActive(false);
                AreYouSureBuyBtn.RemoveAllListeners();
                break;
        }
    }

    public void Inappcutting()
    {
        ClickPlay();
        DontHaveEnoughCashPanel.SetActive(false);
        UpdateButtonsStatus();
    }

    public void WatchVideo()
    {
        RewardedVideos.Offer(this, RewardCodes.ShopCoins, CompleteMethod, (Currency.Coins, VideoCoins));
        ClickPlay();
    }

    public void WatchVideo2()
    {
        RewardedVideos.Offer(this, RewardCodes.ShopCoins500, (completed, advertiser) =>
        {
            if (RewardedVideos.Closed(this, completed, advertiser))
            {
                CompleteMethodCoins2();
            }
        }, (Currency.Coins, VideoCoins2));
        ClickPlay();
    }

    public void DiamondWatchVideo()
    {
        RewardedVideos.Offer(this, RewardCodes.ShopDiamonds, CompleteMethod2, (Currency.Diamonds, VideoDiamonds));
        ClickPlay();
    }

    public void CompleteMethod(bool completed, string advertiser)
    {
        if (RewardedVideos.Closed(this, completed, advertiser))
        {
            CompleteMethodCoins();
        }
    }

    public void CompleteMethodCoins() => Game.Wallet.Add(Currency.Coins, VideoCoins);

    public void CompleteMethodCoins2() => Game.Wallet.Add(Currency.Coins, VideoCoins2);

    public void CompleteMethod2(bool completed, string advertiser)
    {
        if (RewardedVideos.Closed(this, completed, advertiser))
        {
            DiamondCompleteMethod();
        }
    }

    public void DiamondCompleteMethod()
    {
        Game.Wallet.Add(Currency.Diamonds, VideoDiamonds);
        Game.Services.Toasts.Show("You Got " + VideoDiamonds.ToString(CultureInfo.InvariantCulture) + " Diamonds");
    }

    private void ShowShortfall(int index)
    {
        DontHaveEnoughCashPanel.SetActive(true);
        foreach (var hint in unlock)
        {
            hint.SetActive(false);
        }
        if (index >= 1 && index - 1 < unlock.Count)
        {
            unlock[index - 1].SetActive(true);
        }
        SoundManager.instance?.PlayGeneraClip(failClip);
    }

    private static void ClickPlay() => MainMenuController.instance?.ClickPlay();
}
