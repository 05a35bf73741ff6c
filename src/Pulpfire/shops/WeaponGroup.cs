using Pulpfire.Progress;

namespace Pulpfire.Shops;

/// <summary>A group of weapons unlocked at random by one buy button: its number, its weapon numbers (inclusive) and its price.</summary>
public sealed record WeaponGroup(int Panel, int First, int Last, WeaponGroupPrice Pays, int Price)
{
    public IEnumerable<int> Numbers => Enumerable.Range(First, Last - First + 1);

    public Currency Currency => Pays == WeaponGroupPrice.Diamonds ? Currency.Diamonds : Currency.Coins;
}
