using System.Globalization;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Services;

namespace Pulpfire.Shops;

/// <summary>
/// Coins exchanged for diamonds: each offer is bought once for its price in coins and pays 20 diamonds;
/// a bought offer afterwards only marks itself as the chosen one. A free offer is bought like the others,
/// at its first press, so its diamonds are paid then and its bought flag keeps them from being paid again.
/// </summary>
public sealed class GemShop : Component
{
    public const int OfferDiamonds = 20;
    public static readonly string NotEnoughCoins = CurrencyNames.Shortfall(Currency.Coins);

    public List<Image> allBtn = [];
    public List<int> prices = [];
    public string buyPref = Keys.GemOffer;
    public string selectPref = Keys.GemOfferChosen;

    /// <summary>Looks of an offer: not bought, bought, bought and chosen.</summary>
    public Sprite? BuySprite;
    public Sprite? UseSprite;
    public Sprite? UsedSprite;
    public AudioClip? buyClip;
    public AudioClip? failClip;

    protected internal override void Activated() => UpdateButtonsStatus();

    public void buyGems(int btn)
    {
        if (btn < 0 || btn >= allBtn.Count || btn >= prices.Count)
        {
            return;
        }
        var bought = Store.GetInt(Keys.Family(buyPref, btn));
        Log.Write(bought.ToString(CultureInfo.InvariantCulture));
        MenuReach.Open?.ClickPlay();
        if (bought != 0)
        {
            using var change = Store.Together();
            for (var i = 0; i < allBtn.Count; i++)
            {
                Store.SetInt(Keys.Family(selectPref, i), 0);
            }
            Store.SetInt(Keys.Family(selectPref, btn), 1);
            Store.SetInt(selectPref, btn);
        }
        else if (!Game.Wallet.Buy(Currency.Coins, prices[btn], () =>
        {
            Store.SetInt(Keys.Family(buyPref, btn), 1);
            Game.Wallet.Add(Currency.Diamonds, OfferDiamonds);
        }))
        {
            Game.Services.Toasts.Show(NotEnoughCoins, 2, ToastPlace.Middle);
            SoundManager.instance?.PlayGeneraClip(failClip);
            return;
        }
        else
        {
            Log.Write("The Total Gems are: " + Game.Wallet.Balance(Currency.Diamonds).ToString(CultureInfo.InvariantCulture));
            SoundManager.instance?.PlayGeneraClip(buyClip);
        }
        UpdateButtonsStatus();
    }

    /// <summary>Each offer's look: chosen, bought, or still for sale.</summary>
    public void UpdateButtonsStatus()
    {
        // The default of -1 matches no index, so until a choice is stored no offer looks chosen.
        var chosen = Store.GetInt(selectPref, -1);
        for (var i = 0; i < allBtn.Count; i++)
        {
            // The bought flag is tested first: with flags 1, 1, 0 and offer 1 chosen, the looks
            // are UseSprite, UsedSprite, BuySprite.
            allBtn[i].Sprite = Store.GetInt(Keys.Family(buyPref, i)) == 0 ? BuySprite : i == chosen ? UsedSprite : UseSprite;
        }
    }
}
