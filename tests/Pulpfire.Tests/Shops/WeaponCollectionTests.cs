/*
 * Covers the weapon page's collection: which weapons are owned and selected, what the tiles and
 * name show, and what the three packs give. WeaponStage fills the store and then opens the page,
 * so a test's starting state acts as an earlier save. Actions go through tile presses or the
 * controller's own pack methods, and results are read both from the store and from the page. The
 * super weapon flags are checked alongside the selection because they must match the selected
 * weapon.
 */
using Pulpfire.Art;
using Pulpfire.Art.Shops;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Shops;

namespace Pulpfire.Tests.Shops;

public class WeaponCollectionTests
{
    private static readonly string[] _flags =
        [Keys.M_SuperWeapon, Keys.T_SuperWeapon, Keys.G_SuperWeapon, Keys.Hot_SuperWeapon, Keys.Cold_SuperWeapon];

    /// <summary>
    /// Gives the flags as five digits in the order of the array. The default of 9 separates a flag
    /// that was never written from one stored as 0, so \"00000\" proves that all five were written.
    /// </summary>
    private static string Flags(ProgressStore store) => string.Concat(_flags.Select(f => store.GetInt(f, 9)));

    [Theory]
    [InlineData(-1)]
    [InlineData(68)]
    [InlineData(999)]
    public void A_number_that_is_no_weapon_keeps_the_selection_and_its_flags(int number)
    {
        var store = ProgressStore.InMemory();
        store.SetInt(Keys.SelectedWeapon, 11);
        // This flag does not fit weapon 11, which is of the M kind. The rejected number must still
        // leave the flags matching the kept selection, so Cold is cleared and M is armed, giving
        // \"10000\".
        store.SetInt(Keys.Cold_SuperWeapon, 1);

        var selected = WeaponSelection.Select(store, number);

        Assert.Equal((11, 11), (selected, store.GetInt(Keys.SelectedWeapon)));
        Assert.Equal("10000", Flags(store));
    }

    [Fact]
    public void The_first_opening_owns_and_selects_the_starting_weapon()
    {
        using var stage = new WeaponStage();

        // Nothing was stored beforehand, so the ownership of weapon 0 and the five zero flags come
        // from opening the page itself.
        Assert.Equal(1, stage.Store.GetInt(Keys.UnlockWeapon + "0"));
        Assert.True(stage.Weapons.allWeapons[0].ActiveSelf);
        Assert.Equal(WeaponShopArt.FrameSelected, stage.Weapons.weaponsUnselect[0].Sprite);
        Assert.Equal("Steel Fang", stage.Weapons.weaponName.Text);
        Assert.False(stage.Weapons.lockImg.ActiveSelf);
        Assert.Equal("00000", Flags(stage.Store));
    }

    [Fact]
    public void A_press_on_an_owned_tile_selects_it_and_a_press_on_a_locked_one_shows_that_weapons_own_locked_look()
    {
        using var stage = new WeaponStage(store: s => OwnedWeapons.Own(s, 9));

        stage.Press("Weapon9");
        Assert.Equal((9, 1), (stage.Store.GetInt(Keys.SelectedWeapon), stage.Store.GetInt(Keys.G_SuperWeapon)));
        Assert.Equal(WeaponShopArt.FrameSelected, stage.Weapons.weaponsUnselect[9].Sprite);
        Assert.Equal(WeaponShopArt.FrameUnselected, stage.Weapons.weaponsUnselect[0].Sprite);
        Assert.Equal("Juice Blaster", stage.Weapons.weaponName.Text);

        // Looking at a locked weapon changes only the preview: its blade is tinted, the lock shows
        // and sharpness is empty, while weapon 9 stays selected in the store.
        stage.Press("Weapon5");

        Assert.Equal("LOCKED", stage.Weapons.weaponName.Text);
        Assert.Equal(WeaponCatalog.Blades[5], stage.Weapons.weaponImg.Sprite);
        Assert.NotEqual(Colour.White, stage.Weapons.weaponImg.Colour);
        Assert.True(stage.Weapons.lockImg.ActiveSelf);
        Assert.Equal(0, stage.Weapons.sharpnessVal.FillAmount);
        Assert.Equal(9, stage.Store.GetInt(Keys.SelectedWeapon));
    }

    [Theory]
    [InlineData(0, 1500, 0, 60, 0, 0)]
    [InlineData(1, 1700, 200, 64, 0, 0)]
    [InlineData(2, 0, 0, -1, 500, 25)]
    public void A_bought_pack_gives_what_its_card_shows_and_leaves_the_list(int pack, int diamonds, int diamondsLeft, int firstWeapon, int coins, int diamondsGiven)
    {
        using var stage = new WeaponStage(diamonds: diamonds);
        var offer = WeaponPacks.All[pack];

        // The pack number picks one of the three methods, and the final brackets call it.
        new Action[] { stage.Weapons.Buy1Pack, stage.Weapons.Buy2Pack, stage.Weapons.Buy3Pack }[pack]();

        Assert.Equal(diamondsLeft + diamondsGiven, stage.Diamonds);
        Assert.Equal(coins, stage.Coins);
        Assert.Equal(1, stage.Store.GetInt(offer.Key));
        Assert.False(stage.Weapons.packs[pack].ActiveSelf);
        // A weapon pack adds four consecutive numbers to the starting weapon: a firstWeapon of 60
        // gives 0, 60, 61, 62 and 63.
        Assert.Equal(firstWeapon < 0 ? [0] : [0, .. Enumerable.Range(firstWeapon, 4)], stage.Unlocked);
        Assert.True(stage.Toasted("Purchase Successful"));
        Assert.True(stage.Played(ShopSounds.Buy));

        // Bought once: a second press takes and gives nothing.
        new Action[] { stage.Weapons.Buy1Pack, stage.Weapons.Buy2Pack, stage.Weapons.Buy3Pack }[pack]();
        // Pack 2 is the telling case here: being free, it would reach 1000 coins and 50 diamonds
        // if it could be bought twice.
        Assert.Equal((diamondsLeft + diamondsGiven, coins), (stage.Diamonds, stage.Coins));
    }

    [Fact]
    public void A_pack_the_diamonds_do_not_cover_takes_nothing_and_opens_the_shortfall_panel()
    {
        // One diamond short of the 1500 price, the closest balance that must be refused.
        using var stage = new WeaponStage(diamonds: 1499);

        stage.Weapons.Buy1Pack();

        Assert.Equal(1499, stage.Diamonds);
        Assert.Equal(0, stage.Store.GetInt(Keys.Pack0));
        Assert.True(stage.Weapons.packs[0].ActiveSelf);
        Assert.True(stage.Shown("NotEnoughDiamond"));
        Assert.Equal([0], stage.Unlocked);
    }

    [Fact]
    public void When_every_pack_is_bought_the_last_page_says_so()
    {
        using var stage = new WeaponStage(store: s =>
        {
            s.SetInt(Keys.Pack0, 1);
            s.SetInt(Keys.Pack1, 1);
        });
        Assert.False(stage.Weapons.allPacksBought!.ActiveSelf);
        // With the first two packs gone, the third moves up into the first cell, leaving no gap in
        // the list.
        Assert.Equal(stage.Weapons.packList!.CellCentre(0), stage.Weapons.packs[2].LocalPosition);

        stage.Weapons.Buy3Pack();

        Assert.True(stage.Weapons.allPacksBought.ActiveSelf);
    }

    [Fact]
    public void Stored_numbers_out_of_range_are_logged_once_and_read_as_their_defaults()
    {
        using var stage = new WeaponStage(store: s =>
        {
            s.SetInt(Keys.SelectedWeapon, 999);
            s.SetInt(Keys.UnlockWeapon + "5", 7);
            s.SetInt(Keys.UnlockWeapon + "6", -1);
            s.SetInt(Keys.M_SuperWeapon, 1);
        });
        // Opening the page a second time reads the same store again, which would repeat the log
        // lines if they were not limited to one.
        stage.LeaveShop();
        stage.OpenShop();

        Assert.Single(stage.Run.Log.Recent, line => line.StartsWith("SelectedWeapon 999", StringComparison.Ordinal));
        // Bad unlock flags are gathered into one line that names both weapons, and each counts as
        // not owned.
        Assert.Single(stage.Run.Log.Recent, line => line.StartsWith("Unlock flags of weapons 5, 6", StringComparison.Ordinal));
        Assert.Equal(0, stage.Store.GetInt(Keys.SelectedWeapon));
        // The stored M flag belonged to no valid selection, so falling back to weapon 0 clears it
        // too.
        Assert.Equal("00000", Flags(stage.Store));
        Assert.False(stage.Weapons.allWeapons[5].ActiveSelf);
        Assert.Equal("Steel Fang", stage.Weapons.weaponName.Text);
        Assert.Null(stage.Run.Game.LastFault);
    }
}
