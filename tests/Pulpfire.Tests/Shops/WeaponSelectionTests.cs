/*
 * Checks that WeaponSelection.Select stores the weapon and leaves armed only the flag of its kind,
 * or none for a plain weapon.
 */
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Shops;

namespace Pulpfire.Tests.Shops;

public class WeaponSelectionTests
{
    [Theory]
    [InlineData(0, "")]
    [InlineData(11, "M_SuperWeapon")]
    [InlineData(19, "T_SuperWeapon")]
    [InlineData(9, "G_SuperWeapon")]
    [InlineData(15, "Hot_SuperWeapon")]
    [InlineData(17, "Cold_SuperWeapon")]
    [InlineData(67, "")]
    public void Selecting_a_weapon_arms_the_flags_of_its_kinds_and_clears_the_others(int weapon, string armed)
    {
        using var store = ProgressStore.InMemory();
        // Arming all the flags first means a zero afterwards proves that Select cleared it.
        foreach (var (flag, _) in WeaponSelection.Kinds)
        {
            store.SetInt(flag, 1);
        }

        WeaponSelection.Select(store, weapon);

        Assert.Equal(weapon, store.GetInt(Keys.SelectedWeapon));
        Assert.All(WeaponSelection.Kinds, kind => Assert.Equal(kind.Flag == armed ? 1 : 0, store.GetInt(kind.Flag)));
    }
}
