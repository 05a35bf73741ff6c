/*
 * Checks that a weapon owned through one screen counts as owned on the others. One test wins a
 * weapon on the weapon page and then looks at its deal. The other writes ownership under either of
 * two store keys and visits the deals, the weapon page, the group unlock and the awards in turn.
 * Both read a deal's state through the Deal helper and move between screens with the menu's own
 * actions.
 */
using Pulpfire.Frontend;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Rewards;
using Pulpfire.Shops;

namespace Pulpfire.Tests.Shops;

/// <summary>One weapon collection, whichever screen won or sold the weapon and whichever key an older save holds it under.</summary>
public class WeaponOwnershipTests
{
    /// <summary>A deal's button word and price label.</summary>
    private static (string Word, string Price) Deal(HeadlessRun run, int weapon) =>
        (run.Find("DealTile" + weapon).SelfAndDescendants().First(o => o.Name == "Word").RequireComponent<Label>().Text,
         run.Find("DealTile" + weapon + "Cell").Find("PriceRow/Price")!.RequireComponent<Label>().Text);

    [Fact]
    public void A_weapon_won_by_a_group_unlock_is_no_longer_sold_on_the_diamonds_tab()
    {
        // Group 1 has weapon 3 alone left to win.
        using var stage = new WeaponStage(coins: 1000 + 2500, store: s =>
        {
            // With the other weapons of the group owned, the random unlock can only give weapon 3,
            // which makes the result predictable.
            foreach (var n in WeaponGroups.Of(1)!.Numbers.Where(n => n != 3))
            {
                OwnedWeapons.Own(s, n);
            }
        });
        stage.Press("Group1");
        stage.Run.StepSeconds(3);
        // The unlock costs 1000, and the 2500 left must survive the press on the deal, which
        // selects the weapon without asking to buy.
        Assert.Equal(2500, stage.Coins);

        MainMenuController.instance!.MainMenuBtnAction("diamond_market");
        stage.Run.Step(2);
        Assert.Equal(("IN USE", "Sold"), Deal(stage.Run, 3));
        stage.Press("DealTile3");

        Assert.False(stage.Shown("AreYouSurePanel"));
        Assert.Equal((2500, 3), (stage.Coins, stage.Store.GetInt(Keys.SelectedWeapon)));
    }

    [Theory]
    [InlineData(Keys.UnlockWeapon)]
    [InlineData(Keys.weapon_unlocked)]
    public void Weapons_held_under_either_key_are_owned_on_the_deals_the_weapon_page_the_group_unlock_and_the_awards(string prefix)
    {
        using var stage = new ShopStage("diamond_market", s =>
        {
            s.SetInt(Keys.TotalCoins, 5000);
            foreach (var n in WeaponGroups.Of(1)!.Numbers)
            {
                // The key is built from the prefix under test and the weapon number, so both cases
                // store the same collection in different places.
                s.SetInt(Keys.Family(prefix, n), 1);
            }
        });
        Assert.All(Enumerable.Range(1, 5), deal => Assert.Equal(("USE", "Sold"), Deal(stage.Run, deal)));
        stage.Press("DealTile3");
        Assert.False(stage.Shown("AreYouSurePanel"));

        MainMenuController.instance!.MainMenuBtnAction("shop_weapon");
        stage.Run.Step(2);
        var weapons = WeaponController.instance!;
        Assert.All(WeaponGroups.Of(1)!.Numbers, n => Assert.True(weapons.allWeapons[n].ActiveSelf));
        Assert.False(weapons.buyBtn[0]!.Interactable);
        // The method is called directly because the button is off. A full group must still charge
        // nothing and keep weapon 3 selected.
        weapons.UnlockRandomWeapon(1);
        stage.Run.StepSeconds(3);

        Assert.Equal((5000, 3), (stage.Coins, stage.Store.GetInt(Keys.SelectedWeapon)));
        Assert.DoesNotContain(stage.Run.Log.Recent, line => line.Contains("neither 0 nor 1", StringComparison.Ordinal));

        MainMenuController.instance!.MainMenuBtnAction("achievment_open");
        stage.Run.Step(2);
        // Twelve is the group's eleven weapons plus the starting weapon, with none counted twice.
        Assert.Equal(12, AchievmentSystem.instance!.Progress(2));
    }
}
