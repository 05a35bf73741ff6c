using Pulpfire.Platform;

namespace Pulpfire.Progress;

/// <summary>
/// The player's coins and diamonds. Every payment and every charge of the game goes through here:
/// a balance never wraps past the integer limit and never goes below zero.
/// </summary>
public sealed class Wallet(ProgressStore store)
{
    public int Balance(Currency currency) => Math.Max(0, store.GetInt(Key(currency)));

    /// <summary>Pays an amount in; a balance that would pass the integer limit stops at it.</summary>
    public void Add(Currency currency, int amount)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        store.SetInt(Key(currency), Counts.Added(Balance(currency), amount));
    }

    /// <summary>Takes the amount if the balance covers it, in one step; false (and nothing taken) if it does not.</summary>
    public bool Spend(Currency currency, int amount)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        var balance = Balance(currency);
        if (balance < amount)
        {
            return false;
        }
        store.SetInt(Key(currency), balance - amount);
        return true;
    }

    /// <summary>
    /// Takes the price and, only if it was taken, writes what it buys; both reach the file together
    /// or not at all. False (nothing taken, nothing given) when the balance is short.
    /// </summary>
    public bool Buy(Currency currency, int price, Action give)
    {
        using var change = store.Together();
        if (!Spend(currency, price))
        {
            return false;
        }
        give();
        return true;
    }

    public static string Key(Currency currency) => currency switch
    {
        Currency.Coins => Keys.TotalCoins,
        Currency.Diamonds => Keys.Diamonds,
        _ => throw new ArgumentOutOfRangeException(nameof(currency)),
    };
}
