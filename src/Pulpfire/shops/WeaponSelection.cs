using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Shops;

/// <summary>
/// Which weapon is selected and which super-weapon kinds it arms. Every screen that selects a weapon
/// goes through <see cref="Select"/>, so "SelectedWeapon" and the five flags always agree.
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

    public static bool IsWeapon(int number) => number >= 0 && number < WeaponCatalog.Count;

    /// <summary>The stored selection, or weapon 0 when what is stored is no weapon.</summary>
    public static int Selected(ProgressStore store)
    {
        var stored = store.GetInt(Keys.SelectedWeapon);
        return IsWeapon(stored) ? stored : 0;
    }

    /// <summary>
    /// Stores a weapon number as selected (a number that is no weapon leaves the selection) and
    /// rewrites the five super-weapon flags for the selection, in one change. Returns the selection.
    /// </summary>
    public static int Select(ProgressStore store, int number)
    {
        using var change = store.Together();
        if (IsWeapon(number))
        {
            store.SetInt(Keys.SelectedWeapon, number);
        }
        return ArmSuperWeapons(store);
    }

    /// <summary>Clears the five flags, then arms each kind the selected weapon belongs to; returns the selection.</summary>
    public static int ArmSuperWeapons(ProgressStore store)
    {
        using var change = store.Together();
        var selected = Selected(store);
        foreach (var (flag, weapons) in Kinds)
        {
            store.SetInt(flag, weapons.Contains(selected) ? 1 : 0);
        }
        return selected;
    }
}
