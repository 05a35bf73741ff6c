using System.Globalization;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Services;

namespace Pulpfire.Shops;

/// <summary>
/// The weapon deals of the shop: weapons sold for coins one by one, each with a buy, use or in-use look, a
/// confirmation before a purchase and a not-enough-cash panel; and three video offers for coins and diamonds.
/// Item numbers are weapon numbers; a weapon put in use here is selected as the weapon page selects it.
/// </summary>
public sealed class ShopPanelController : ItemShop
{
    public const string SoldText = "Sold";
    public const int VideoCoins = 300;
    public const int VideoCoins2 = 500;
    public const int VideoDiamonds = 30;

    private static readonly GameSlot<ShopPanelController?> _instance = new();

    /// <summary>The registered shop panel.</summary>
    public static ShopPanelController? instance { get => _instance.Value; set => _instance.Value = value; }

    public List<int> WeaponPrice = [];
    public List<Label> WeaponPriceText = [];
    public SceneObject AreYouSurePanel = null!;
    public Button AreYouSureBuyBtn = null!;

    /// <summary>The confirmation's question, naming the item and its price.</summary>
    public Label AreYouSureText = null!;
    public SceneObject DontHaveEnoughCashPanel = null!;
    public List<SceneObject> unlock = [];

    /// <summary>The name of each item, for the confirmation.</summary>
    public List<string> ItemNames = [];

    public int WeaponSelected;

    protected override IReadOnlyList<int> Prices => WeaponPrice;

    protected override IReadOnlyList<Label> PriceTexts => WeaponPriceText;

    protected override int Selected { get => WeaponSelected; set => WeaponSelected = value; }

    protected override string SelectedKey => Keys.SelectedWeapon;

    protected override int Choices => WeaponCatalog.Count;

    protected override string OwnedText => SoldText;

    protected internal override void Activated()
    {
        instance = this;
        base.Activated();
    }

    protected internal override void Destroyed()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    /// <summary>A confirmed purchase: charged now, through the wallet, so coins spent since the question was asked are counted.</summary>
    public void ItemBuyAction(int index, int price)
    {
        ClickPlay();
        AreYouSurePanel.SetActive(false);
        AreYouSureBuyBtn.RemoveAllListeners();
        if (!Stock.Owned(index))
        {
            Buy(index, price);
        }
    }

    public static readonly ActionNames<ShopPanelAction> Actions = new(nameof(ShopPanelController), new Dictionary<string, ShopPanelAction>
    {
        ["mmBack"] = ShopPanelAction.BackToMenu,
        ["subPanelBack"] = ShopPanelAction.CloseSubPanel,
    });

    public void ShopPanelBtnActio(string name)
    {
        ClickPlay();
        if (!Actions.TryParse(Log, name, out var action))
        {
            return;
        }
        switch (action)
        {
            case ShopPanelAction.BackToMenu:
                Owner.SetActive(false);
                ClickPlay();
                MenuReach.Open?.MainMenuPanel.SetActive(true);
                break;
            case ShopPanelAction.CloseSubPanel:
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

    /// <summary>The question asked before coins are spent on an item.</summary>
    public static string AskToBuy(string name, int price) => "Buy " + name + "\nfor " + price.ToString(CultureInfo.InvariantCulture) + " coins?";

    public void DiamondCompleteMethod()
    {
        Game.Wallet.Add(Currency.Diamonds, VideoDiamonds);
        Game.Services.Toasts.Show(CurrencyNames.Got(Currency.Diamonds, VideoDiamonds));
    }

    // A deal is owned exactly when the weapon is, however it was won: the collection answers for both.
    protected override ShopStock NewStock() => new(Store, Log, weapon => OwnedWeapons.Owns(Store, weapon), weapon => OwnedWeapons.Own(Store, weapon));

    /// <summary>Asks before a purchase, once the coins cover it.</summary>
    protected override void Offer(int item)
    {
        AreYouSureBuyBtn.RemoveAllListeners();
        var price = WeaponPrice[item];
        if (Game.Wallet.Balance(Currency.Coins) < price)
        {
            Short(item, Currency.Coins);
            return;
        }
        var name = item < ItemNames.Count ? ItemNames[item] : "this weapon";
        AreYouSureText.Text = AskToBuy(name, price);
        AreYouSurePanel.SetActive(true);
        AreYouSureBuyBtn.AddListener(() => ItemBuyAction(item, price));
    }

    protected override Currency PriceCurrency(int item) => Currency.Coins;

    // A weapon put in use here is selected as the weapon page selects it.
    protected override void Choose(int item) => WeaponSelection.Select(Store, item);

    protected override void ShowShortfall(int item, Currency currency)
    {
        DontHaveEnoughCashPanel.SetActive(true);
        foreach (var hint in unlock)
        {
            hint.SetActive(false);
        }
        if (item >= 1 && item - 1 < unlock.Count)
        {
            unlock[item - 1].SetActive(true);
        }
    }

    private static void ClickPlay() => MenuReach.Open?.ClickPlay();
}
