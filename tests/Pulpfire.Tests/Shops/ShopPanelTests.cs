/*
 * Drives the diamonds page of the shop with presses on a headless main menu and checks coins,
 * ownership and the weapon in use. Tests start from a ShopStage whose store is filled before the
 * menu opens, because balances and selections are read from that store. A purchase takes two
 * steps: a deal tile opens the question panel, and ConfirmYes charges. The tests cover what can
 * change between those steps, then the offer videos and a stored selection that is out of range.
 */
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Shops;

namespace Pulpfire.Tests.Shops;

public class ShopPanelTests
{
    /// <summary>
    /// Weapon 1, the deal bought in these tests, belongs to none of these kinds, so selecting it
    /// must leave all five flags at 0.
    /// </summary>
    private static readonly string[] _flags = [Keys.M_SuperWeapon, Keys.T_SuperWeapon, Keys.G_SuperWeapon, Keys.Hot_SuperWeapon, Keys.Cold_SuperWeapon];

    /// <summary>Presses the controls one after another, a press in every two frames, watching coins at every frame.</summary>
    private static void PressFast(ShopStage stage, params string[] controls)
    {
        foreach (var name in controls)
        {
            var control = stage.Find(name);
            // A control that an earlier press has hidden, or never opened, is skipped instead of
            // failing the test. ConfirmYes is therefore pressed only if the question is really on
            // screen.
            if (!control.ActiveInHierarchy)
            {
                continue;
            }
            // The press goes down in one frame and up in the next, with no idle frame before the
            // next control. Checking coins after both frames catches a balance that dips below
            // zero and recovers.
            stage.Run.Game.Input.FeedPress(true, control.Position);
            stage.Run.Step();
            Assert.True(stage.Coins >= 0);
            stage.Run.Game.Input.FeedPress(false, control.Position);
            stage.Run.Step();
            Assert.True(stage.Coins >= 0);
        }
    }

    [Fact]
    public void Two_confirmed_deals_as_fast_as_presses_go_with_coins_for_one_buy_one()
    {
        // Deal 1 costs 1500, so 2000 coins leave 500, which does not cover deal 2. Its attempt
        // must end in the no-cash panel with the balance untouched.
        using var stage = new ShopStage("diamond_market", s => s.SetInt(Keys.TotalCoins, 2000));

        PressFast(stage, "DealTile1", "ConfirmYes", "DealTile2", "ConfirmYes");

        Assert.Equal(500, stage.Coins);
        Assert.Equal((true, false), (OwnedWeapons.Owns(stage.Store, 1), OwnedWeapons.Owns(stage.Store, 2)));
        Assert.True(stage.Shown("DealNoCashPanel"));
        Assert.True(stage.Find("DealNoCashPanel").Find("Card/Message/Hint2")!.ActiveSelf);
    }

    [Fact]
    public void Coins_spent_on_the_page_since_it_opened_are_counted_before_a_deal_is_offered()
    {
        // OfferTile2 takes 1000 of the 2000 coins first. The 1000 left are below deal 1's price of
        // 1500, so a balance remembered from the page's opening would wrongly allow the deal.
        using var stage = new ShopStage("diamond_market", s => s.SetInt(Keys.TotalCoins, 2000));

        PressFast(stage, "OfferTile2", "DealTile1", "ConfirmYes");

        Assert.Equal(1000, stage.Coins);
        Assert.False(OwnedWeapons.Owns(stage.Store, 1));
        Assert.True(stage.Shown("DealNoCashPanel"));
    }

    [Fact]
    public void A_confirmation_answered_after_the_coins_went_elsewhere_charges_nothing()
    {
        // The coins match the price exactly, so losing a single one while the question is open
        // makes the deal unaffordable. ConfirmYes has to check the balance again: 1499 stays 1499,
        // and the question gives way to the no-cash panel.
        using var stage = new ShopStage("diamond_market", s => s.SetInt(Keys.TotalCoins, 1500));
        stage.Press("DealTile1");
        Assert.Equal("Buy Crust Biter\nfor 1500 coins?", stage.Find("AreYouSurePanel").Find("Card/Message")!.RequireComponent<Label>().Text);

        // A video's reward or another screen changes the balance while the question is open.
        stage.Run.Game.Wallet.Spend(Currency.Coins, 1);
        stage.Press("ConfirmYes");

        Assert.Equal((1499, false), (stage.Coins, OwnedWeapons.Owns(stage.Store, 1)));
        Assert.True(stage.Shown("DealNoCashPanel"));
        Assert.False(stage.Shown("AreYouSurePanel"));
    }

    [Fact]
    public void A_bought_deal_is_put_in_use_through_the_weapon_selection_with_its_super_weapon_flags()
    {
        using var stage = new ShopStage("diamond_market", s =>
        {
            s.SetInt(Keys.TotalCoins, 1500);
            s.SetInt(Keys.SelectedWeapon, 11);
            s.SetInt(Keys.M_SuperWeapon, 1);
        });
        stage.Press("DealTile1");
        stage.Press("ConfirmYes");
        Assert.Equal(("USE", "Sold", 0), (stage.Word("DealTile1"), stage.Find("DealTile1Cell").Find("PriceRow/Price")!.RequireComponent<Label>().Text, stage.Coins));
        // Buying alone does not change the selection: weapon 11 stays in use until the sold tile
        // is pressed again.
        Assert.Equal(11, stage.Store.GetInt(Keys.SelectedWeapon));

        stage.Press("DealTile1");

        Assert.Equal(1, stage.Store.GetInt(Keys.SelectedWeapon));
        // The M flag was set to 1 for weapon 11, so reading 0 here shows that the switch to weapon
        // 1 cleared it.
        Assert.All(_flags, flag => Assert.Equal(0, stage.Store.GetInt(flag)));
        Assert.Equal(("IN USE", "USE"), (stage.Word("DealTile1"), stage.Word("DealTile0")));
    }

    [Fact]
    public void No_and_esc_close_the_question_and_a_later_confirmation_buys_only_the_item_last_asked_about()
    {
        using var stage = new ShopStage("diamond_market", s => s.SetInt(Keys.TotalCoins, 10000));
        stage.Press("DealTile1");
        stage.Press("ConfirmNo");
        Assert.False(stage.Shown("AreYouSurePanel"));
        stage.Press("DealTile2");
        stage.Run.PressKey(Key.Escape);
        Assert.False(stage.Shown("AreYouSurePanel"));
        Assert.True(stage.Shown("DiamondPanel"));

        stage.Press("DealTile3");
        stage.Press("ConfirmYes");

        // The questions about deals 1 and 2 were dismissed, so only deal 3's price may be missing
        // from the 10000 coins.
        Assert.Equal(10000 - GemsPagePrices.Deals[3], stage.Coins);
        Assert.Equal((false, false, true), (OwnedWeapons.Owns(stage.Store, 1), OwnedWeapons.Owns(stage.Store, 2), OwnedWeapons.Owns(stage.Store, 3)));
    }

    [Theory]
    [InlineData("Coins300", RewardCodes.ShopCoins, 300, 0)]
    [InlineData("Coins500", RewardCodes.ShopCoins500, 500, 0)]
    [InlineData("Diamonds30", RewardCodes.ShopDiamonds, 0, 30)]
    public void A_video_offer_pays_once_watched_to_its_end(string offer, int code, int coins, int diamonds)
    {
        using var stage = new ShopStage("diamond_market");
        stage.Press(offer + "Watch");
        Assert.Equal(code, stage.Store.GetInt(Keys.rewardValue));
        stage.WatchVideo();
        Assert.Equal((coins, diamonds), (stage.Coins, stage.Diamonds));

        // The second video is closed before its end, so the totals must stay at what the first one
        // paid.
        stage.Press(offer + "Watch");
        stage.Run.Game.Services.Ads.CloseShowing();
        Assert.Equal((coins, diamonds), (stage.Coins, stage.Diamonds));
        Assert.Contains("Closed rewarded from: " + AdService.Advertiser + " -> Completed True", stage.Run.Log.Recent);
    }

    [Fact]
    public void A_stored_weapon_out_of_range_is_logged_once_and_the_starting_weapon_shows_in_use()
    {
        using var stage = new ShopStage("diamond_market", s => s.SetInt(Keys.SelectedWeapon, 999));

        Assert.Equal(0, ShopPanelController.instance!.WeaponSelected);
        Assert.Equal("IN USE", stage.Word("DealTile0"));
        // The page falls back to weapon 0, and Single fails if the bad number is logged twice or
        // not at all.
        Assert.Single(stage.Run.Log.Recent, line => line.Contains("SelectedWeapon 999"));
    }
}
