using System.Globalization;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Services;

namespace Pulpfire.Shops;

/// <summary>
/// What every item shop of the menu does the same way: a tile per item with its price and its buy, use or in-use
/// look, a press that puts an owned item in use or offers the others for sale, and purchases charged through the
/// wallet. Each shop keeps its own items, prices, keys, words and what it shows when the balance is short.
/// </summary>
public abstract class ItemShop : Component
{
    public List<Button> ActionButtons = [];
    public Sprite? BuySprite;
    public Sprite? UseSprite;
    public Sprite? UsedSprite;
    public AudioClip? buyClip;
    public AudioClip? failClip;

    /// <summary>Coins as last read; shown, never trusted for a charge (the wallet checks at the charge).</summary>
    public int totalCoins;

    private ShopStock? _stock;

    protected ShopStock Stock => _stock ??= NewStock();

    /// <summary>The price of each item, in the item's currency.</summary>
    protected abstract IReadOnlyList<int> Prices { get; }

    /// <summary>The price label under each tile.</summary>
    protected abstract IReadOnlyList<Label> PriceTexts { get; }

    /// <summary>The item in use, as this shop holds it.</summary>
    protected abstract int Selected { get; set; }

    /// <summary>The key of the item in use.</summary>
    protected abstract string SelectedKey { get; }

    /// <summary>How many items the stored choice may name.</summary>
    protected virtual int Choices => ActionButtons.Count;

    /// <summary>What an owned item's price label reads.</summary>
    protected virtual string OwnedText => ShopStock.OwnedPrice;

    protected internal override void Activated()
    {
        Stock.Own(0);
        Selected = Stock.Choice(SelectedKey, Choices);
        ShowBalances();
        for (var i = 0; i < PriceTexts.Count && i < Prices.Count; i++)
        {
            PriceTexts[i].Text = PriceText(i);
        }
        UpdateButtonsStatus();
    }

    /// <summary>A press on an item: an owned one is put in use, any other is offered for sale.</summary>
    public void InPanelButtonAction(int index)
    {
        MenuReach.Open?.ClickPlay();
        if (index < 0 || index >= ActionButtons.Count || index >= Prices.Count)
        {
            return;
        }
        if (!Stock.Owned(index))
        {
            Offer(index);
            return;
        }
        Choose(index);
        if (Selected != index)
        {
            Selected = index;
            UpdateButtonsStatus();
        }
    }

    /// <summary>Every tile's look, then whatever else of the page follows the items.</summary>
    public void UpdateButtonsStatus()
    {
        Stock.ShowLooks(ActionButtons, PriceTexts, Selected, OwnedText, BuySprite, UseSprite, UsedSprite);
        ItemsShown();
    }

    protected abstract ShopStock NewStock();

    /// <summary>What a press on an item not owned does: buy it at once, or ask first.</summary>
    protected abstract void Offer(int item);

    /// <summary>The currency an item is priced in.</summary>
    protected abstract Currency PriceCurrency(int item);

    /// <summary>Tells the player the balance does not cover the item.</summary>
    protected abstract void ShowShortfall(int item, Currency currency);

    /// <summary>Stores an owned item as the one in use.</summary>
    protected virtual void Choose(int item) => Store.SetInt(SelectedKey, item);

    /// <summary>The sound of a purchase in <paramref name="currency"/>; none when null.</summary>
    protected virtual AudioClip? PurchaseClip(Currency currency) => buyClip;

    protected virtual void ShowBalances() => totalCoins = Game.Wallet.Balance(Currency.Coins);

    protected virtual void ItemsShown()
    {
    }

    /// <summary>Charges the price and owns the item in one change; a short balance charges nothing and says so.</summary>
    protected void Buy(int item, int price)
    {
        var currency = PriceCurrency(item);
        if (!Stock.Buy(Game.Wallet, item, currency, price))
        {
            Short(item, currency);
            return;
        }
        SoundManager.instance?.PlayGeneraClip(PurchaseClip(currency));
        ShowBalances();
        UpdateButtonsStatus();
    }

    protected void Short(int item, Currency currency)
    {
        ShowShortfall(item, currency);
        SoundManager.instance?.PlayGeneraClip(failClip);
    }

    protected string PriceText(int item) => Prices[item].ToString(CultureInfo.InvariantCulture);
}
