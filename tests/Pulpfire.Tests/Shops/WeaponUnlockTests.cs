/*
 * Tests the group unlocks of the weapon page: their prices, the timed reveal, the won weapon's
 * card and the videos that pay for group 3. An unlock charges and records ownership at once, while
 * the selection follows when the reveal ends or the page is left. For that reason the tests step
 * the headless run by the controller's own durations before checking. Some call the controller
 * directly to get past a button that is off, since the methods must refuse by themselves.
 * WeaponStage supplies the store, the page and the presses.
 */
using Pulpfire.Art;
using Pulpfire.Frontend;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Shops;

namespace Pulpfire.Tests.Shops;

public class WeaponUnlockTests
{
    /// <summary>
    /// How a refused unlock is reported: not at all, by a toast, or by the panel for missing
    /// diamonds.
    /// </summary>
    public enum Shortfall { None, Toast, DiamondPanel }

    /// <summary>
    /// Both ends are included, so 1 to 11 owns the whole of group 1.
    /// </summary>
    private static void AllUnlocked(ProgressStore store, int first, int last)
    {
        for (var n = first; n <= last; n++)
        {
            OwnedWeapons.Own(store, n);
        }
    }

    // Group, coins, diamonds, videos watched: what is left, how many weapons of the group are won, what the player is told.
    [Theory]
    [InlineData(1, 999, 0, 0, 999, 0, 0, Shortfall.Toast)]
    [InlineData(1, 1000, 0, 0, 0, 0, 1, Shortfall.None)]
    [InlineData(2, 2999, 0, 0, 2999, 0, 0, Shortfall.Toast)]
    [InlineData(2, 3500, 0, 0, 500, 0, 1, Shortfall.None)]
    [InlineData(5, 5000, 249, 0, 5000, 249, 0, Shortfall.DiamondPanel)]
    [InlineData(5, 0, 250, 0, 0, 0, 1, Shortfall.None)]
    [InlineData(3, 0, 0, 5, 0, 0, 1, Shortfall.None)]
    [InlineData(3, 0, 0, 4, 0, 0, 0, Shortfall.Toast)]
    [InlineData(4, 5000, 500, 5, 5000, 500, 0, Shortfall.None)]
    public void A_group_unlock_charges_its_price_once_or_says_what_is_short(
        int panel, int coins, int diamonds, int videos, int coinsLeft, int diamondsLeft, int won, Shortfall told)
    {
        // The rows sit at the edges of each price: 1000 coins for group 1, 3000 for group 2, 250
        // diamonds for group 5 and five videos for group 3. Group 4 takes nothing and says
        // nothing, even with plenty of everything.
        using var stage = new WeaponStage(coins, diamonds, s => s.SetInt(Keys.videoCount, videos));
        var group = WeaponGroups.Of(panel)!;
        // Clears sounds recorded while the page opened, so a failure sound found later comes from
        // the unlock.
        stage.Run.Game.Audio.ClearRecord();

        stage.Weapons.UnlockRandomWeapon(panel);
        stage.Run.StepSeconds(3);

        Assert.Equal((coinsLeft, diamondsLeft), (stage.Coins, stage.Diamonds));
        Assert.Equal(won, stage.Unlocked.Count(n => n >= group.First && n <= group.Last));
        Assert.Equal(told == Shortfall.Toast, stage.Run.Log.Recent.Any(line => line.StartsWith("Toast: ", StringComparison.Ordinal)));
        Assert.Equal(told == Shortfall.DiamondPanel, stage.Shown("NotEnoughDiamond"));
        Assert.Equal(told != Shortfall.None, stage.Played(ShopSounds.Failed));
        if (group.Pays == WeaponGroupPrice.Coins && told == Shortfall.Toast)
        {
            Assert.True(stage.Toasted("Not Enough Coins"));
            // A refusal for lack of coins leaves the button on, so the player can try again once
            // there are enough.
            Assert.True(stage.BuyButton(panel).Interactable);
        }
    }

    [Fact]
    public void Two_unlocks_pressed_as_fast_as_presses_go_with_coins_for_one_buy_one_and_the_balance_never_goes_below_zero()
    {
        using var stage = new WeaponStage(coins: 1000);
        // Starts at the highest int, so the first reading always replaces it. The minimum is then
        // kept over the whole reveal, since a brief negative balance would not show in the final
        // one.
        var lowest = int.MaxValue;

        // Group 1's button twice in a row, then group 2 and group 1 again by their operations in one frame.
        stage.Press("Group1");
        lowest = Math.Min(lowest, stage.Coins);
        stage.Press("Group1");
        stage.Weapons.UnlockRandomWeapon(2);
        stage.Weapons.UnlockRandomWeapon(1);
        for (var frame = 0; frame < 240; frame++)
        {
            stage.Run.Step();
            lowest = Math.Min(lowest, stage.Coins);
        }
        // Lets the card of the won weapon close, so the next press reaches the button with no
        // reveal running and is refused for lack of coins.
        stage.Run.StepSeconds(WeaponController.TreasureSeconds);
        stage.Press("Group1");
        stage.Run.StepSeconds(3);

        Assert.Equal(0, lowest);
        Assert.Equal(0, stage.Coins);
        // The starting weapon and one won weapon, although the unlock was asked for several times.
        Assert.Equal(2, stage.Unlocked.Count());
        Assert.True(stage.Toasted("Not Enough Coins"));
    }

    [Fact]
    public void Every_buy_control_is_off_while_a_reveal_runs_and_the_winner_is_then_selected_with_its_super_weapon_armed()
    {
        // Weapons 1 to 10 owned: the only weapon left in group 1 is 11, a growing weapon.
        using var stage = new WeaponStage(coins: 1000, diamonds: 5000, store: s => AllUnlocked(s, 1, 10));
        var controls = new[] { stage.BuyButton(1), stage.BuyButton(2), stage.BuyButton(5) }.Concat(stage.Weapons.packButtons).ToList();

        stage.Press("Group1");
        // Ownership is stored as soon as the unlock is paid for, while the selection stays at 0
        // until the reveal ends.
        Assert.True(OwnedWeapons.Owns(stage.Store, 11));
        // Ends the flashing phase but not the winner phase that follows, so the reveal is still
        // running at the checks below.
        stage.Run.StepSeconds(WeaponController.FlashSeconds * WeaponController.Flashes);
        Assert.True(stage.Weapons.Revealing);
        Assert.All(controls, button => Assert.False(button.Interactable));
        Assert.Equal(0, stage.Store.GetInt(Keys.SelectedWeapon));
        // A direct call gets past the disabled button. With 5000 diamonds the pack is affordable,
        // so only the running reveal can stop it.
        stage.Weapons.Buy1Pack();
        Assert.Equal(5000, stage.Diamonds);

        stage.Run.StepSeconds(WeaponController.WinnerSeconds + 0.1f);

        Assert.False(stage.Weapons.Revealing);
        Assert.True(stage.Shown("WeaponWonPanel"));
        Assert.Equal("Mega Chopper", stage.Weapons.weaponWinName.Text);
        Assert.Equal((11, 1, 0), (stage.Store.GetInt(Keys.SelectedWeapon), stage.Store.GetInt(Keys.M_SuperWeapon), stage.Store.GetInt(Keys.G_SuperWeapon)));
        // Group 1 is now full, so its button stays off while the other controls come back. Skip(1)
        // leaves that button out of the second check.
        Assert.False(stage.BuyButton(1).Interactable);
        Assert.All(controls.Skip(1), button => Assert.True(button.Interactable));
        stage.Run.StepSeconds(WeaponController.TreasureSeconds);
        Assert.False(stage.Shown("WeaponWonPanel"));
    }

    // The won weapon's card closes by itself, or by its close at once; a close does not leave the
    // card's own time running to hide the next reveal early.
    [Fact]
    public void The_won_weapon_card_closes_by_its_close_and_its_time_then_hides_no_later_card()
    {
        using var stage = new WeaponStage(coins: 5000);
        stage.Weapons.ShowTreasue();
        stage.Run.Step();
        var close = stage.Run.Find("WeaponWonPanel").Find("Card")!.Find("Close")!;

        stage.Run.Press(close.Position);
        Assert.False(stage.Shown("WeaponWonPanel"));
        // The second card opens halfway through the first one's time. After another half plus 0.2
        // seconds the first card's time would have run out, while the second still has nearly half
        // of its own left.
        stage.Run.StepSeconds(WeaponController.TreasureSeconds / 2);
        stage.Weapons.ShowTreasue();
        stage.Run.StepSeconds((WeaponController.TreasureSeconds / 2) + 0.2f);

        Assert.True(stage.Shown("WeaponWonPanel"));
    }

    [Fact]
    public void A_full_group_charges_nothing_unlocks_nothing_and_its_button_stays_off()
    {
        // Weapons 1 to 11 fill the group. With the starting weapon that makes 12 owned, a count
        // the refused unlock must not change.
        using var stage = new WeaponStage(coins: 5000, store: s => AllUnlocked(s, 1, 11));
        Assert.False(stage.BuyButton(1).Interactable);

        stage.Weapons.UnlockRandomWeapon(1);
        stage.Run.StepSeconds(3);

        Assert.Equal(5000, stage.Coins);
        Assert.Equal(12, stage.Unlocked.Count());
        Assert.False(stage.BuyButton(1).Interactable);
    }

    [Fact]
    public void Leaving_mid_reveal_keeps_the_paid_weapon_and_the_page_opens_again_with_its_controls_on()
    {
        using var stage = new WeaponStage(coins: 2000);
        stage.Press("Group1");
        // One second is enough to pay and start the reveal but not to finish it.
        stage.Run.StepSeconds(1);

        stage.LeaveShop();
        stage.Run.StepSeconds(3);
        stage.OpenShop();

        // Weapon 0 is owned from the start, so the single other number is the won one. Single also
        // fails if two were unlocked.
        var won = stage.Unlocked.Single(n => n != 0);
        Assert.Equal(1000, stage.Coins);
        Assert.Equal(won, stage.Store.GetInt(Keys.SelectedWeapon));
        Assert.True(stage.Weapons.allWeapons[won].ActiveSelf);
        // No highlight from the interrupted reveal may remain, and the second purchase below shows
        // that the page is not stuck in its revealing state.
        Assert.All(stage.Weapons.outerLine, line => Assert.False(line.ActiveSelf));
        Assert.True(stage.BuyButton(1).Interactable);
        stage.Press("Group1");
        stage.Run.StepSeconds(3);
        Assert.Equal(0, stage.Coins);
    }

    [Fact]
    public void A_weapon_picked_on_the_deals_tab_after_leaving_mid_reveal_stays_selected_and_the_won_weapon_stays_owned()
    {
        using var stage = new WeaponStage(coins: 1000);
        stage.Press("Group1");
        stage.Run.StepSeconds(1);
        var won = stage.Unlocked.Single(n => n != 0);

        MainMenuController.instance!.MainMenuBtnAction("diamond_market");
        stage.Run.Step(2);
        // Picks the starting weapon after the page was left. Returning to the weapon page must not
        // finish the old reveal and overwrite this newer choice.
        stage.Press("DealTile0");
        MainMenuController.instance!.MainMenuBtnAction("shop_weapon");
        stage.Run.Step(2);

        Assert.Equal((0, 0), (stage.Store.GetInt(Keys.SelectedWeapon), stage.Weapons.currentWeapon));
        Assert.Equal("Steel Fang", stage.Weapons.weaponName.Text);
        Assert.True(stage.Weapons.allWeapons[won].ActiveSelf);
        Assert.Equal(0, stage.Coins);
    }

    [Fact]
    public void After_a_video_unlock_the_next_unlock_skips_the_flashing_until_the_menu_loads_again()
    {
        using var stage = new WeaponStage(coins: 1000, store: s => s.SetInt(Keys.videoCount, 5));
        stage.Weapons.UnlockRandomWeapon(3);
        stage.Run.StepSeconds(3);
        // The video unlock leaves this flag set. The next unlock uses it up, as the last assertion
        // shows by finding it false.
        Assert.True(stage.Weapons.firstTimeUnlock);

        stage.Weapons.UnlockRandomWeapon(1);
        // This wait covers the winner phase alone, so the reveal can be over only if the flashing
        // was skipped.
        stage.Run.StepSeconds(WeaponController.WinnerSeconds + 0.1f);

        Assert.False(stage.Weapons.Revealing);
        Assert.False(stage.Weapons.firstTimeUnlock);
    }

    [Fact]
    public void The_fifth_video_shows_group_3s_unlock_and_the_count_reads_5_of_5()
    {
        using var stage = new WeaponStage();
        stage.GoToPage(2);
        for (var i = 0; i < 4; i++)
        {
            // Calls the handler for a finished video directly, counting four views without playing
            // any.
            stage.Weapons.CompleteMethodChance();
        }
        Assert.False(stage.Weapons.weapon3Buy.ActiveSelf);

        stage.Weapons.CompleteMethodChance();

        Assert.True(stage.Weapons.weapon3Buy.ActiveInHierarchy);
        Assert.Equal("5/5", stage.Weapons.weapon3Text.Text);
    }

    [Fact]
    public void The_coin_video_pays_300_through_the_hand_off_only_when_watched_to_its_end()
    {
        using var stage = new WeaponStage(coins: 10);
        // A video that was not completed must pay nothing, so the balance stays at 10 before the
        // real one is watched.
        stage.Weapons.CompleteMethod2(false, "Test");
        Assert.Equal(10, stage.Coins);

        stage.Press("CoinVideo");
        // The press stores the code of the reward, which is how the finished video later knows to
        // pay the 300 coins.
        Assert.Equal(RewardCodes.WeaponCoins, stage.Store.GetInt(Keys.rewardValue));
        stage.Run.StepSeconds(7);

        Assert.Equal(310, stage.Coins);
        Assert.True(stage.Toasted("Got 300 Coins"));
    }

    [Theory]
    [InlineData(4, false, "4/5")]
    [InlineData(5, true, "5/5")]
    [InlineData(9, true, "5/5")]
    public void Five_videos_watched_before_a_reload_keep_group_3s_unlock_shown(int videos, bool shown, string count)
    {
        using var stage = new WeaponStage(store: s => s.SetInt(Keys.videoCount, videos));
        stage.GoToPage(2);

        Assert.Equal(shown, stage.Weapons.weapon3Buy.ActiveInHierarchy);
        Assert.Equal(count, stage.Weapons.weapon3Text.Text);
    }

    // Videos watched, whether group 3 is all owned: whether its video is offered.
    [Theory]
    [InlineData(0, false, true)]
    [InlineData(4, false, true)]
    [InlineData(5, false, false)]
    [InlineData(0, true, false)]
    public void Group_3s_video_is_offered_only_while_it_can_count_toward_a_weapon(int videos, bool allOwned, bool offered)
    {
        using var stage = new WeaponStage(store: s =>
        {
            s.SetInt(Keys.videoCount, videos);
            if (allOwned)
            {
                // Owning the whole group removes the reason to watch, even with no videos counted
                // yet.
                AllUnlocked(s, WeaponGroups.Videos.First, WeaponGroups.Videos.Last);
            }
        });
        stage.GoToPage(2);
        Assert.Equal(offered, stage.Weapons.weapon3Watch.Interactable);

        // Called directly so that the method's own refusal is tested as well as the button's
        // state. An ad may be showing only in the cases where the video is offered.
        stage.Weapons.watchVideoChance();

        Assert.Equal(offered, stage.Run.Game.Services.Ads.Showing is not null);
    }

    [Fact]
    public void Videos_count_up_to_the_five_an_unlock_takes_and_an_unlock_takes_five_of_those_an_older_save_holds()
    {
        // Nine views are more than one unlock uses. The unlock takes five and keeps four, so the
        // count reads 4/5 and the video is offered again.
        using var stage = new WeaponStage(store: s => s.SetInt(Keys.videoCount, 9));
        stage.GoToPage(2);
        Assert.False(stage.Weapons.weapon3Watch.Interactable);

        stage.Press("Unlock");
        // Waits for the reveal and for the card to close, so that the press on Watch reaches its
        // button.
        stage.Run.StepSeconds(3 + WeaponController.TreasureSeconds);
        Assert.Equal((4, "4/5"), (stage.Store.GetInt(Keys.videoCount), stage.Weapons.weapon3Text.Text));
        Assert.False(stage.Weapons.weapon3Buy.ActiveSelf);
        stage.Press("Watch");
        stage.Run.StepSeconds(stage.Run.Game.Services.Ads.RewardedVideoSeconds + 0.2f);

        // One more video brings four back to five, which shows the unlock and turns the video off
        // again.
        Assert.Equal((5, "5/5"), (stage.Store.GetInt(Keys.videoCount), stage.Weapons.weapon3Text.Text));
        Assert.True(stage.Weapons.weapon3Buy.ActiveInHierarchy);
        Assert.False(stage.Weapons.weapon3Watch.Interactable);
    }
}
