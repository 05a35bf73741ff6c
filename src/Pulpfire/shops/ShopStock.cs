using System.Globalization;
using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Shops;

/// <summary>
/// What a shop page owns: its flags under one key prefix (1 owned, 0 not), or what another part of the game
/// answers for, purchases that land with their
/// price, and a stored choice read back within the page's items. A stored value the page cannot use is
/// written to the log once and read as the safe value, so a damaged store never gives or breaks anything.
/// </summary>
public sealed class ShopStock
{
    public const string AlreadyUnlocked = "Alreadey Unlocked";

    /// <summary>What a page's price label reads once its item is owned.</summary>
    public const string OwnedPrice = "--";

    private readonly ProgressStore _store;
    private readonly Log _log;
    private readonly Func<int, bool> _owned;
    private readonly Action<int> _own;
    private readonly HashSet<string> _reported = [];

    /// <summary>A page whose items are owned under one key prefix of its own.</summary>
    public ShopStock(ProgressStore store, Log log, string ownedPrefix)
    {
        (_store, _log) = (store, log);
        _owned = item => Flag(Keys.Family(ownedPrefix, item));
        _own = item => store.SetInt(Keys.Family(ownedPrefix, item), 1);
    }

    /// <summary>A page selling items whose ownership another part of the game answers for, such as the weapons.</summary>
    public ShopStock(ProgressStore store, Log log, Func<int, bool> owned, Action<int> own)
    {
        (_store, _log) = (store, log);
        (_owned, _own) = (owned, own);
    }

    public bool Owned(int item) => _owned(item);

    public void Own(int item) => _own(item);

    /// <summary>Takes the price and marks the item owned in one change; false (nothing taken) when the balance is short.</summary>
    public bool Buy(Wallet wallet, int item, Currency currency, int price) => wallet.Buy(currency, price, () => Own(item));

    /// <summary>Whether any of the first <paramref name="count"/> items is still to be owned.</summary>
    public bool AnyLeft(int count) => Enumerable.Range(0, count).Any(item => !Owned(item));

    /// <summary>The item stored under <paramref name="key"/>, or 0 when the stored number is not one of the <paramref name="count"/> items.</summary>
    public int Choice(string key, int count)
    {
        var value = _store.GetInt(key);
        if (value >= 0 && value < count)
        {
            return value;
        }
        Report(key, value + " is not one of the " + count + " items; item 0 is used");
        return 0;
    }

    /// <summary>
    /// Each item's look, as the pages show it: "in use" for the chosen item, "use" for the other owned ones, "buy"
    /// for the rest; an owned item's price label reads <paramref name="ownedText"/>.
    /// </summary>
    public void ShowLooks(IReadOnlyList<Button> buttons, IReadOnlyList<Label> prices, int inUse, string ownedText, Sprite? buy, Sprite? use, Sprite? used)
    {
        for (var i = 0; i < buttons.Count; i++)
        {
            var look = buttons[i].Target!;
            look.Sprite = i == inUse ? used : use;
            if (!Owned(i))
            {
                look.Sprite = buy;
            }
            else if (i < prices.Count)
            {
                prices[i].Text = ownedText;
            }
        }
    }

    /// <summary>One more completed video toward an unlock, counted under <paramref name="countKey"/>.</summary>
    public void CountVideo(string countKey) => Counts.AddTo(_store, countKey);

    /// <summary>
    /// Unlocks an item for the videos counted under <paramref name="countKey"/>, when at least <paramref name="needed"/>
    /// were watched: owned and the count reset in one change. False, with nothing changed, for an owned item or too few videos.
    /// </summary>
    public bool UnlockWithVideos(Toasts toasts, int item, string countKey, int needed)
    {
        if (Owned(item))
        {
            toasts.Show(AlreadyUnlocked, Toasts.DefaultSeconds, ToastPlace.Middle, Colour.Black);
            return false;
        }
        var watched = _store.GetInt(countKey);
        if (watched < needed)
        {
            _log.Write("Item " + item + " not unlocked: " + Progress(watched, needed) + " videos watched");
            return false;
        }
        using (_store.Together())
        {
            Own(item);
            _store.SetInt(countKey, 0);
        }
        return true;
    }

    private bool Flag(string key)
    {
        var value = _store.GetInt(key);
        if (value is 0 or 1)
        {
            return value == 1;
        }
        Report(key, value + " is not an owned flag; read as not owned");
        return false;
    }

    /// <summary>The video count of an unlock as shown: watched, a slash, needed.</summary>
    public static string Progress(int watched, int needed) =>
        watched.ToString(CultureInfo.InvariantCulture) + "/" + needed.ToString(CultureInfo.InvariantCulture);

    private void Report(string key, string problem)
    {
        if (_reported.Add(key))
        {
            _log.Write("Stored " + key + " " + problem);
        }
    }
}
