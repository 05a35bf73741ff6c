/*
 * Plays the daily reward panel: a free gift, three video slots with fixed prizes, and a fourth
 * slot with a treasure. A slot goes from Open through Watched to Taken, and the tests check that
 * each step is stored, pays once and survives a closed panel, a reload or a kill. They press the
 * panel's buttons where a player could, and call Daily directly to try claims that no button
 * offers. Opened starts a stage on a given store and time, so two stages on the same saved
 * progress stand for two sessions.
 */
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Rewards;
using Pulpfire.Tests.Frontend.Menu;
using Pulpfire.Tests.Progress;

namespace Pulpfire.Tests.Rewards.Daily;

public class DailyRewardTests
{
    private const string Panel = "DailyRewardPanel";

    /// <summary>
    /// Read anew at each use, so once a second stage has opened it gives that stage's panel and not
    /// the earlier one.
    /// </summary>
    private static Daily_Reward Daily => Daily_Reward.instance!;

    private static RewardsStage Opened(ProgressStore? store = null, DateTime? now = null)
    {
        var stage = new RewardsStage(store, now);
        stage.Press("DailyReward");
        stage.Run.Step();
        return stage;
    }

    /// <summary>
    /// Reads the states from the store and not from the panel, so it shows what a later session
    /// would find.
    /// </summary>
    private static DailySlot[] Slots(ProgressStore store) => [.. Enumerable.Range(0, Daily_Reward.Slots).Select(i => Daily_Reward.Slot(store, i))];

    /// <summary>
    /// The slot must be Open. Claim becomes active only after the video has run to its end, which
    /// is checked before it is pressed.
    /// </summary>
    private static void WatchAndClaim(RewardsStage stage, int slot)
    {
        stage.Press(Panel, "Card/Slots/Slot" + slot + "/Normal/Watch" + slot);
        stage.Video();
        Assert.True(Daily.claim[slot].ActiveSelf);
        stage.Press(Panel, "Card/Slots/Slot" + slot + "/Ready/Claim" + slot);
    }

    [Fact]
    public void A_first_start_opens_the_gift_and_every_slot_and_counts_down_from_12_hours_and_10_seconds()
    {
        using var stage = Opened();

        Assert.Equal([DailySlot.Open, DailySlot.Open, DailySlot.Open, DailySlot.Open], Slots(stage.Store));
        Assert.Equal([true, true, true, true], Daily.reward_btn.Select(b => b.Interactable));
        Assert.False(Daily.freeClaimed.ActiveSelf);
        // The seconds are left out, because the frames run while opening have already used part of
        // the last ten.
        Assert.StartsWith("12:00:", Daily.dailyText.Text);
    }

    /// <summary>
    /// 43209 seconds are 12 hours and 9 seconds, and 39903 are 11 hours, 5 minutes and 3 seconds.
    /// Rounding up keeps the text from reaching zero while time is left, so 0.4 shows as one
    /// second.
    /// </summary>
    [Theory]
    [InlineData(43209, "12:00:09")]
    [InlineData(39903, "11:05:03")]
    [InlineData(0.4, "0:00:01")]
    public void The_countdown_pads_minutes_and_seconds_to_two_digits_and_rounds_up_to_the_second(double secondsLeft, string shown) =>
        Assert.Equal(shown, Daily_Reward.Countdown(TimeSpan.FromSeconds(secondsLeft)));

    [Fact]
    public void The_gift_and_each_slot_pay_once_in_order_and_a_second_press_pays_nothing()
    {
        using var stage = Opened();

        stage.Press(Panel, "Card/FreeGift/Take");
        // The second request for the gift goes past the button, so the payment itself has to
        // refuse it.
        Daily.FreeReward();
        Assert.Equal(100, stage.Coins);
        Assert.True(Daily.freeClaimed.ActiveSelf);

        WatchAndClaim(stage, 0);
        Daily.CompleteVideo(0);
        // The gift's 100 and slot 0's 300 coins; the extra CompleteVideo adds nothing.
        Assert.Equal((400, 0), (stage.Coins, stage.Diamonds));
        Assert.Equal([DailySlot.Taken, DailySlot.Open, DailySlot.Open, DailySlot.Open], Slots(stage.Store));
        Assert.True(Daily.locks[0].ActiveSelf);

        // Slot 2 has not been watched, so completing it pays nothing. Slot 0 is already taken, so
        // asking to watch it must not bring up an ad.
        Daily.CompleteVideo(2);
        Daily.WatchVideo(0);
        Assert.Null(stage.Run.Game.Services.Ads.Showing);
        Assert.Equal(0, stage.Diamonds);

        WatchAndClaim(stage, 1);
        WatchAndClaim(stage, 2);
        Assert.Equal((400, 150), (stage.Coins, stage.Diamonds));
        Assert.Equal([DailySlot.Taken, DailySlot.Taken, DailySlot.Taken, DailySlot.Open], Slots(stage.Store));
    }

    [Fact]
    public void A_video_closed_before_its_end_leaves_the_slot_to_be_watched_again()
    {
        using var stage = Opened();

        stage.Press(Panel, "Card/Slots/Slot0/Normal/Watch0");
        stage.Video(toTheEnd: false);

        Assert.Equal(DailySlot.Open, Daily_Reward.Slot(stage.Store, 0));
        Assert.False(Daily.claim[0].ActiveSelf);
        // Claiming directly must fail too, since the stored state is still Open.
        Daily.CompleteVideo(0);
        Assert.Equal(0, stage.Coins);
    }

    [Fact]
    public void A_watched_slot_left_by_esc_keeps_its_claim_and_pays_it_once_later()
    {
        using var stage = Opened();
        stage.Press(Panel, "Card/Slots/Slot0/Normal/Watch0");
        stage.Video();

        stage.Run.PressKey(Key.Escape);
        Assert.False(stage.Run.Find(Panel).ActiveSelf);
        Assert.Equal(0, stage.Coins);

        stage.Press("DailyReward");
        // ActiveInHierarchy also needs the parents to be active, so this shows that the panel is
        // open again and not only that the button's own flag survived.
        Assert.True(Daily.claim[0].ActiveInHierarchy);
        stage.Press(Panel, "Card/Slots/Slot0/Ready/Claim0");
        stage.Press(Panel, "Card/Slots/Slot0/Ready/Claim0");
        Assert.Equal(300, stage.Coins);
    }

    [Fact]
    public void A_menu_played_through_a_reload_offers_nothing_twice_in_one_period()
    {
        // One store in memory serves both stages, so the second starts from what the first one
        // saved.
        var store = ProgressStore.InMemory();
        using (var first = Opened(store))
        {
            first.Press(Panel, "Card/FreeGift/Take");
            WatchAndClaim(first, 0);
            WatchAndClaim(first, 1);
            // Slot 2 is watched but not claimed, so it should come back with its claim and without
            // a prize paid.
            first.Press(Panel, "Card/Slots/Slot2/Normal/Watch2");
            first.Video();
        }
        Assert.Equal((400, 50), (store.GetInt(Keys.TotalCoins), store.GetInt(Keys.Diamonds)));

        // Six hours later is still inside the period of 12 hours and 10 seconds, so nothing may
        // have been renewed.
        using var again = Opened(store, MenuStage.Morning.AddHours(6));
        Assert.True(Daily.freeClaimed.ActiveSelf);
        Assert.True(Daily.locks[0].ActiveSelf && Daily.locks[1].ActiveSelf);
        Assert.True(Daily.claim[2].ActiveSelf);
        // Only slot 3 can still be watched: 0 and 1 are taken, and 2 waits for its claim.
        Assert.Equal([false, false, false, true], Daily.reward_btn.Select(b => b.Interactable));
        Daily.FreeReward();
        Daily.CompleteVideo(0);
        Daily.CompleteVideo(1);
        Daily.WatchVideo(0);
        Assert.Null(again.Run.Game.Services.Ads.Showing);
        Assert.Equal((400, 50), (again.Coins, again.Diamonds));

        again.Press(Panel, "Card/Slots/Slot2/Ready/Claim2");
        Assert.Equal(150, again.Diamonds);

        // A full period from here is past the end of the first one, so the gift and all four slots
        // open again, taken ones included.
        again.Run.Clock.Advance(Daily_Reward.Period);
        again.Run.Step();
        Assert.Equal([DailySlot.Open, DailySlot.Open, DailySlot.Open, DailySlot.Open], Slots(again.Store));
        Assert.Equal([true, true, true, true], Daily.reward_btn.Select(b => b.Interactable));
        Assert.False(Daily.freeClaimed.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_slot_watched_to_the_end_keeps_its_claim_across_the_turn_of_the_period_a_reload_and_a_kill(bool closedByEsc)
    {
        // Declared first and so disposed last, after the stages whose stores have files in this
        // folder.
        using var folder = new TempFolder();
        var log = new Log { ToStandardOutput = false };
        using (var stage = Opened(ProgressStore.Open(folder.Path, log)))
        {
            stage.Press(Panel, "Card/Slots/Slot0/Normal/Watch0");
            stage.Video();
            if (closedByEsc)
            {
                stage.Run.PressKey(Key.Escape);
            }

            stage.Run.Clock.Advance(Daily_Reward.Period);
            stage.Run.StepSeconds(1.1f);
            // The marker on the menu button is checked before the panel is opened again, so the
            // new period has to be noticed while the panel is closed.
            Assert.True(stage.Run.Find("DailyReward").Find("Ready")!.ActiveSelf);
            if (closedByEsc)
            {
                stage.Press("DailyReward");
            }
            stage.Run.Step();
            Assert.Equal("12:00:", Daily.dailyText.Text[..6]);
            // The turn of the period reopens taken slots, but a Watched slot has to keep its
            // state, or the player would lose a prize already earned.
            Assert.Equal(DailySlot.Watched, Daily_Reward.Slot(stage.Store, 0));
            Assert.True(Daily.claim[0].ActiveSelf);
            // Killed here: nothing more reaches the file.
            stage.Store.Dispose();
        }

        // The new period began about 12 hours after the first start, so at 13 hours it is still
        // running and the claim has to come from the file.
        using var again = Opened(ProgressStore.Open(folder.Path, log), MenuStage.Morning.AddHours(13));
        Assert.True(Daily.claim[0].ActiveSelf);
        again.Press(Panel, "Card/Slots/Slot0/Ready/Claim0");
        again.Press(Panel, "Card/Slots/Slot0/Ready/Claim0");
        Assert.Equal(300, again.Coins);
        Assert.Equal(DailySlot.Taken, Daily_Reward.Slot(again.Store, 0));
        again.Store.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_treasure_draws_a_weapon_not_yet_owned_or_else_pays_currency(bool oneLeft)
    {
        // Twelve weapons belong to the treasure. When oneLeft is set, only the one at offset 5 is
        // still locked, so it is the only weapon that can be won.
        const int left = Daily_Reward.FirstTreasureWeapon + 5;
        var weapons = 0;
        for (var seed = 1; seed <= 12; seed++)
        {
            var store = ProgressStore.InMemory();
            for (var n = 0; n < 12; n++)
            {
                store.SetInt(Keys.Family(Keys.UnlockWeapon, Daily_Reward.FirstTreasureWeapon + n), oneLeft && n == 5 ? 0 : 1);
            }
            // A period already started in the morning is stored, so opening the panel counts as a
            // return visit and finds slot 3 as Watched.
            store.SetInt(Keys.DailyTimeStart, 1);
            store.SetString(Keys.DailyCounting, StampText.At(MenuStage.Morning));
            store.SetInt(Keys.Family(Keys.DailySlot, 3), (int)DailySlot.Watched);
            using var stage = Opened(store);
            // Seeded after opening and just before the claim, so random numbers used while the
            // menu is built do not shift the draw.
            stage.Run.Game.Random.Reseed(seed);

            stage.Press(Panel, "Card/Slots/Slot3/Ready/Claim3");

            // When all weapons are owned the flag is already 1 and proves nothing, so oneLeft has
            // to be asked first.
            var weapon = oneLeft && store.GetInt(Keys.Family(Keys.UnlockWeapon, left)) == 1;
            var paid = stage.Coins + stage.Diamonds;
            // One prize or the other, never both and never neither.
            Assert.True(weapon ^ (paid > 0), "seed " + seed + " pays one prize");
            Assert.Contains(paid, new[] { 0, Daily_Reward.TreasureCoins, Daily_Reward.TreasureDiamonds });
            Assert.True(Daily.treasure.ActiveSelf);
            Assert.Equal(DailySlot.Taken, Daily_Reward.Slot(store, 3));
            weapons += weapon ? 1 : 0;
        }
        // A seed may pay currency even with a weapon left, so only the total over twelve seeds is
        // judged: at least one weapon when one is left, none otherwise.
        Assert.Equal(oneLeft, weapons > 0);
    }

    [Fact]
    public void The_marker_shows_while_something_can_be_taken_and_logs_only_its_changes()
    {
        using var stage = new RewardsStage();
        stage.Run.StepSeconds(1.1f);
        var marker = stage.Run.Find("DailyReward").Find("Ready")!;
        Assert.True(marker.ActiveSelf);

        stage.Press("DailyReward");
        stage.Press(Panel, "Card/FreeGift/Take");
        stage.Run.StepSeconds(5);
        // The marker goes out with the gift, although the four slots could still be watched.
        Assert.False(marker.ActiveSelf);
        // About five seconds of frames pass after the gift is taken, yet each line appears once,
        // so an unchanged marker logs nothing.
        Assert.Equal((1, 1), (stage.LogLines("Daily reward ready"), stage.LogLines("Daily reward taken")));

        stage.Run.Clock.Advance(Daily_Reward.Period);
        stage.Run.StepSeconds(1.1f);
        Assert.True(marker.ActiveSelf);
    }
}
