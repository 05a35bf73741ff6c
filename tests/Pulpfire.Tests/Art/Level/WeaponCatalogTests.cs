/*
 * Checks that the weapon catalogue agrees with itself and with the blade pictures. The theory
 * takes each super kind by name, which Members turns into its list of weapon numbers; the last
 * test walks the whole catalogue by index.
 */
using Pulpfire.Art;
using Pulpfire.Shops;

namespace Pulpfire.Tests.Art.Level;

public class WeaponCatalogTests
{
    public static TheoryData<string> SuperKinds() => ["Growing", "Triple", "Gun", "Hot", "Cold"];

    /// <summary>
    /// Any name without an arm of its own gets the Cold list, so a kind added to SuperKinds needs
    /// an arm here or it would test Cold again.
    /// </summary>
    private static IReadOnlyList<int> Members(string kind) => kind switch
    {
        "Growing" => WeaponCatalog.Growing,
        "Triple" => WeaponCatalog.Triple,
        "Gun" => WeaponCatalog.Gun,
        "Hot" => WeaponCatalog.Hot,
        _ => WeaponCatalog.Cold,
    };

    [Theory]
    [MemberData(nameof(SuperKinds))]
    public void A_super_kind_has_several_members_all_from_the_weapons_sold_in_groups(string kind)
    {
        var members = Members(kind);

        Assert.True(members.Count >= 3, kind + " has too few members");
        Assert.All(members, n => Assert.InRange(n, 1, 59));
        Assert.Equal(members.Count, members.Distinct().Count());
    }

    [Fact]
    public void Every_weapon_has_a_name_its_own_picture_and_ratings_between_0_and_1()
    {
        Assert.Equal(WeaponCatalog.Count, WeaponCatalog.Weapons.Count);
        Assert.Equal(WeaponCatalog.Count, WeaponCatalog.Blades.Count);
        Assert.Equal(WeaponCatalog.Count, WeaponCatalog.Weapons.Select(w => w.weaponName).Distinct().Count());
        for (var i = 0; i < WeaponCatalog.Count; i++)
        {
            var weapon = WeaponCatalog.Weapons[i];
            // Weapon and blade share one index, so reordering either list alone breaks this.
            Assert.Same(BladeArt.Blades[i], weapon.weaponImg);
            Assert.All([weapon.sharpness, weapon.smothness, weapon.metalStrenght, weapon.weaponGrip], r => Assert.InRange(r, 0, 1));
        }
    }
}
