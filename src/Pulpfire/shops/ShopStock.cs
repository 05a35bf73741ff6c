using System.Globalization;
using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Shops;

/// <summary>
/// What a shop page owns: its flags under one key prefix (1 owned, 0 not), purchases that land with their
/// price, and a stored choice read back within the page's items. A stored value the page cannot use is
/// written to the log once and read as the safe value, so a damaged store never gives or breaks anything.
/// </summary>
public sealed class ShopStock(ProgressStore store, Log log, string ownedPrefix)
{
    private readonly HashSet<string> _reported = [];

    public string OwnedKey(int item) => Keys.Family(ownedPrefix, item);

    public bool Owned(int item)
    {
        var key = OwnedKey(item);
        var value = store.GetInt(key);
        if (value is 0 or 1)
        {
            return value == 1;
        }
        Report(key, value + " is not an owned flag; read as not owned");
        return false;
    }

    public void Own(int item) => store.SetInt(OwnedKey(item), 1);

    /// <summary>Takes the price and marks the item owned in one change; false (nothing taken) when the balance is short.</summary>
    public bool Buy(Wallet wallet, int item, Currency currency, int price) => wallet.Buy(currency, price, () => Own(item));

    /// <summary>Whether any of the first <paramref name="count"/> items is still to be owned.</summary>
    public bool AnyLeft(int count) => Enumerable.Range(0, count).Any(item => !Owned(item));

    /// <summary>The item stored under <paramref name="key"/>, or 0 when the stored number is not one of the <paramref name="count"/> items.</summary>
    public int Choice(string key, int count)
    {
        var value = store.GetInt(key);
        if (value >= 0 && value < count)
        {
            return value;
        }
        Report(key, value + " is not one of the " + count + " items; item 0 is used");
        return 0;
    }

    /// <summary>The video count of an unlock as shown: watched, a slash, needed.</summary>
    public static string Progress(int watched, int needed) =>
        watched.ToString(CultureInfo.InvariantCulture) + "/" + needed.ToString(CultureInfo.InvariantCulture);

    private void Report(string key, string problem)
    {
        if (_reported.Add(key))
        {
            log.Write("Stored " + key + " " + problem);
        }
    }
}
