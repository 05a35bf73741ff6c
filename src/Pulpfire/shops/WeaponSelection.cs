using Pulpfire.Progress;

namespace Pulpfire.Shops;

/// <summary>
/// Puts a weapon in hand: stores "SelectedWeapon" and rewrites the five super-weapon flags from the
/// kinds the weapon belongs to, in one change, so the level never reads a weapon with another's flags.
/// Every screen that selects a weapon selects through here.
/// </summary>
public static class WeaponSelection
{
    /// <summary>Each super-weapon flag with the weapons that arm it, in the order they are written.</summary>
    public static IReadOnlyList<(string Flag, IReadOnlyList<int> Weapons)> Kinds { get; } =
    [
        (Keys.M_SuperWeapon, WeaponCatalog.Growing),
        (Keys.T_SuperWeapon, WeaponCatalog.Triple),
        (Keys.G_SuperWeapon, WeaponCatalog.Gun),
        (Keys.Hot_SuperWeapon, WeaponCatalog.Hot),
        (Keys.Cold_SuperWeapon, WeaponCatalog.Cold),
    ];

    public static void Select(ProgressStore store, int index)
    {
        using var change = store.Together();
        store.SetInt(Keys.SelectedWeapon, index);
        foreach (var (flag, _) in Kinds)
        {
            store.SetInt(flag, 0);
        }
        foreach (var (flag, weapons) in Kinds)
        {
            if (weapons.Contains(index))
            {
                store.SetInt(flag, 1);
            }
        }
    }
}
