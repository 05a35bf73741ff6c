using Pulpfire.Progress;

namespace Pulpfire.Shops;

/// <summary>
/// A pack offer of the weapon page and everything it gives, as its card shows it: weapons, coins and
/// diamonds, for a price in diamonds (0 for a free one). Bought once; its flag keeps it hidden.
/// </summary>
public sealed record WeaponPack(string Key, string Title, int Price, IReadOnlyList<int> Weapons, int Coins, int Diamonds)
{
    public const Currency PriceCurrency = Currency.Diamonds;
}
