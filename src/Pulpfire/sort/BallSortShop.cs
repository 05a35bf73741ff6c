/*
 * Sells and selects tube designs, keeping ownership and choice in the Store and drawing buttons,
 * prices and preview from it. Started seeds the saved flags, then SetLock redraws the list and
 * BgSelect fills the preview. A press goes through BuyBtn, which selects an owned design or tries
 * to buy an unowned one, then repeats those two redraws. Scrolling takes a separate path, from the
 * bar's value to one lit page dot.
 */
using System.Globalization;
using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Sort;

// The shop's fields and operations carry the names its scene and buttons know them by.
#pragma warning disable IDE1006

/// <summary>
/// The tube shop: tube designs bought with coins (one press buys, a further press selects), the
/// choice taking effect on the next board, with a large preview and the list's page dots.
/// </summary>
public sealed class BallSortShop : Component
{
    public static readonly string NotEnoughCoins = CurrencyNames.Shortfall(Currency.Coins);
    public const string WillChange = "Tubes will Change in next Level";

    /// <summary>
    /// Index n means the same design here and in allPrices, prices, allBgs and the saved keys, so
    /// the lists must stay in step.
    /// </summary>
    public List<Image> allBtn = [];
    public List<Label> allPrices = [];
    public int[] prices = [];
    public List<Sprite> allBgs = [];
    public Image mainBg = null!;
    public Label mainPrice = null!;
    public List<SceneObject> dots = [];
    public ScrollBar bar = null!;
    public Sprite buySprite = null!;
    public Sprite UseSprite = null!;
    public Sprite UsedSprite = null!;
    public string buyPref = "";
    /// <summary>
    /// Serves two ways: as a plain key it holds the chosen index, and as a family prefix it holds a
    /// 0 or 1 flag per design.
    /// </summary>
    public string selectPref = Keys.BallTubeSelect;
    public Label totalCoins_t = null!;
    public Label totaldiamonds_t = null!;
    public int totalCoins;
    public int currentBg;

    protected internal override void Created() => totalCoins = Game.Wallet.Balance(Currency.Coins);

    protected internal override void Started()
    {
        Store.SetInt(Keys.Family(buyPref, 0), 1);
        // A fresh game plays design 0 without having chosen it: the shop shows it in use.
        if (!Enumerable.Range(0, allBtn.Count).Any(n => Store.GetInt(Keys.Family(selectPref, n)) == 1))
        {
            // Clamping keeps a saved index inside the list: with 5 designs, a stored 7 flags
            // design 4.
            Store.SetInt(Keys.Family(selectPref, Math.Clamp(Store.GetInt(selectPref), 0, allBtn.Count - 1)), 1);
        }
        totalCoins_t.Text = totalCoins.ToString(CultureInfo.InvariantCulture);
        totaldiamonds_t.Text = Game.Wallet.Balance(Currency.Diamonds).ToString(CultureInfo.InvariantCulture);
        bar.ValueChanged.Add(_ => OnScrollValueChanged());
        SetLock();
        BgSelect(Math.Clamp(Store.GetInt(selectPref), 0, allBtn.Count - 1));
    }

    protected internal override void Activated()
    {
        // Skipped until Started has run, since Started does this drawing itself.
        if (IsStarted)
        {
            SetLock();
            totalCoins_t.Text = Game.Wallet.Balance(Currency.Coins).ToString(CultureInfo.InvariantCulture);
        }
    }

    private bool Owned(int n) => Store.GetInt(Keys.Family(buyPref, n)) != 0;

    public void SetLock()
    {
        for (var n = 0; n < allBtn.Count; n++)
        {
            if (Owned(n))
            {
                allPrices[n].Text = "Own";
                if (Store.GetInt(Keys.Family(selectPref, n)) == 1)
                {
                    allBtn[n].Sprite = UsedSprite;
                    // Copies the flag back into the plain index so the two agree; with several
                    // flags set, the highest owned n wins.
                    Store.SetInt(selectPref, n);
                }
                else
                {
                    allBtn[n].Sprite = UseSprite;
                }
            }
            else
            {
                allBtn[n].Sprite = buySprite;
                allPrices[n].Text = prices[n].ToString(CultureInfo.InvariantCulture);
            }
        }
    }

    public void BuyBtn(int btn)
    {
        Log.Write("Number : " + btn);
        if (Owned(btn))
        {
            using (Store.Together())
            {
                // Every flag is cleared before one is set, so a single design stays chosen, and
                // the index is written to match.
                for (var n = 0; n < allBtn.Count; n++)
                {
                    Store.SetInt(Keys.Family(selectPref, n), 0);
                }
                Store.SetInt(Keys.Family(selectPref, btn), 1);
                Store.SetInt(selectPref, btn);
            }
            Game.Services.Toasts.Show(WillChange, 2, ToastPlace.Middle);
        }
        else if (!Game.Wallet.Buy(Currency.Coins, prices[btn], () => Store.SetInt(Keys.Family(buyPref, btn), 1)))
        {
            // A refused purchase returns before the redraws, leaving the preview on the design
            // already shown.
            Game.Services.Toasts.Show(NotEnoughCoins, 2, ToastPlace.Middle);
            return;
        }
        else
        {
            totalCoins_t.Text = Game.Wallet.Balance(Currency.Coins).ToString(CultureInfo.InvariantCulture);
        }
        SetLock();
        BgSelect(btn);
    }

    public void BgSelect(int bg)
    {
        currentBg = bg;
        mainBg.Sprite = allBgs[bg];
        mainPrice.Text = Owned(bg) ? "--" : prices[bg].ToString(CultureInfo.InvariantCulture);
    }

    public void OnScrollValueChanged()
    {
        var value = bar.Value;
        if (value < 0)
        {
            return;
        }
        // Tested from the top down, so the first threshold met decides: 0.8 fails 0.9, passes 0.75
        // and lights dot 3. The top case needs dots to hold five entries.
        DotsHandle(value >= 0.9f ? 4 : value >= 0.75f ? 3 : value >= 0.5f ? 2 : value >= 0.25f ? 1 : 0);
    }

    public void DotsHandle(int dot)
    {
        foreach (var d in dots)
        {
            d.SetActive(false);
        }
        dots[dot].SetActive(true);
    }
}
