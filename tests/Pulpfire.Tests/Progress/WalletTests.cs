/*
 * Checks the wallet's arithmetic on in-memory stores, and on a real file that a purchase and its
 * price are saved together. The wallet keeps its balances in the store under the currency's key,
 * so tests set a balance or read a result straight from the store.
 */
using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Tests.Progress;

public sealed class WalletTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly Log _log = new() { ToStandardOutput = false };

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Near the limit, int.MaxValue - 10 plus 1000 would wrap to a negative number, so the sum
    /// stops at int.MaxValue. A negative balance counts as 0: -50 and 20 give 20, not -30.
    /// </summary>
    [Theory]
    [InlineData(0, 200, 200)]
    [InlineData(int.MaxValue - 10, 1000, int.MaxValue)]
    [InlineData(int.MaxValue, 200, int.MaxValue)]
    [InlineData(-50, 20, 20)]
    public void Add_pays_in_and_stops_at_the_integer_limit(int balance, int amount, int expected)
    {
        var store = ProgressStore.InMemory();
        store.SetInt(Keys.TotalCoins, balance);
        new Wallet(store).Add(Currency.Coins, amount);
        Assert.Equal(expected, store.GetInt(Keys.TotalCoins));
    }

    /// <summary>
    /// A price equal to the balance is covered and leaves 0. One short, 499 against 500, takes
    /// nothing at all, and a price of 0 succeeds on an empty balance.
    /// </summary>
    [Theory]
    [InlineData(500, 500, true, 0)]
    [InlineData(499, 500, false, 499)]
    [InlineData(0, 0, true, 0)]
    public void Spend_takes_only_what_the_balance_covers(int balance, int price, bool taken, int left)
    {
        var store = ProgressStore.InMemory();
        store.SetInt(Keys.Diamonds, balance);
        Assert.Equal(taken, new Wallet(store).Spend(Currency.Diamonds, price));
        Assert.Equal(left, store.GetInt(Keys.Diamonds));
    }

    [Fact]
    public void Two_spends_with_money_for_one_take_it_once()
    {
        var store = ProgressStore.InMemory();
        store.SetInt(Keys.TotalCoins, 300);
        var wallet = new Wallet(store);
        // The array is filled from left to right: 300 - 200 leaves 100, which no longer covers the
        // second 200.
        Assert.Equal([true, false], new[] { wallet.Spend(Currency.Coins, 200), wallet.Spend(Currency.Coins, 200) });
        Assert.Equal(100, wallet.Balance(Currency.Coins));
    }

    [Fact]
    public void A_purchase_reaches_the_file_with_its_price_and_a_short_one_writes_nothing()
    {
        // The block closes the store, so the second Open gets the folder and reads what reached
        // the file. The first purchase leaves 700 - 500 = 200; the second is short, its action
        // does not run and its key reads as 0.
        using (var store = ProgressStore.Open(_folder.Path, _log))
        {
            store.SetInt(Keys.TotalCoins, 700);
            var wallet = new Wallet(store);
            Assert.True(wallet.Buy(Currency.Coins, 500, () => store.SetInt("UnlockWeapon3", 1)));
            Assert.False(wallet.Buy(Currency.Coins, 500, () => store.SetInt("UnlockWeapon4", 1)));
        }
        using var reopened = ProgressStore.Open(_folder.Path, _log);
        Assert.Equal((200, 1, 0), (reopened.GetInt(Keys.TotalCoins), reopened.GetInt("UnlockWeapon3"), reopened.GetInt("UnlockWeapon4")));
    }
}
