/*
 * Drives the achievements panel through the menu and checks its rows, its claims and the marker on
 * its button. Most tests go through Opened, which fills a store, builds the stage and presses the
 * button, then read the panel through the static System property. The last test builds the panel
 * alone in its own scene, because it needs an altered achievement table. The stored tier and the
 * stored progress count together decide what a row shows and what a claim pays.
 */
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Rewards;
using Pulpfire.Scenes;
using Pulpfire.Scenes.Rewards;

namespace Pulpfire.Tests.Rewards.Achievements;

public class AchievementTests
{
    /// <summary>
    /// Inside this class the name hides the System namespace in expressions. Where a type is
    /// expected, as in new System.Numerics.Vector2, the compiler ignores properties and still finds
    /// the namespace.
    /// </summary>
    private static AchievmentSystem System => AchievmentSystem.instance!;

    private static RewardsStage Opened(Action<ProgressStore> fill)
    {
        var stage = new RewardsStage(fill: fill);
        stage.Press("Achievements");
        return stage;
    }

    /// <summary>
    /// The targets of this row are 100, 1500 and 12000. Progress is cut off at the target, so 1800
    /// shows as 1500/1500. Tier 3 means all three are claimed: the row keeps the last target,
    /// offers no claim and shows a reward of 0.
    /// </summary>
    [Theory]
    [InlineData(0, 99, "99/100", false, "20")]
    [InlineData(0, 100, "100/100", true, "20")]
    [InlineData(1, 1500, "1500/1500", true, "60")]
    [InlineData(1, 1800, "1500/1500", true, "60")]
    [InlineData(2, 10, "10/12000", false, "200")]
    [InlineData(3, 99999, "12000/12000", false, "0")]
    public void A_row_shows_progress_against_its_tier_and_offers_the_claim_from_the_target_on(int tier, int fruits, string text, bool claim, string reward)
    {
        using var stage = Opened(store =>
        {
            store.SetInt(Keys.smashIt, tier);
            store.SetInt(Keys.FruitCount, fruits);
        });

        Assert.Equal(text, System.remainingText[0].Text);
        Assert.Equal(reward, System.reward[0].Text);
        Assert.Equal(claim, System.claimBtn[0].ActiveSelf);
        // A met goal lights its tier's star beside the claim, as the claimed tiers' stars are lit.
        var lit = claim ? tier + 1 : tier;
        // At tier 1 with 1500 fruits the claim is open, so lit is 2 and the first two stars show.
        Assert.Equal([lit >= 1, lit >= 2, lit >= 3], [System.firstStar[0].ActiveSelf, System.secondStar[0].ActiveSelf, System.thirdStar[0].ActiveSelf]);
        // Tier 3 has no target of its own, so the index stops at 2. For 99 fruits at tier 0 the
        // bar stands at 99 / 100 = 0.99.
        Assert.Equal(claim || tier == 3 ? 1 : Math.Min(1, fruits / (float)AchievementTable.Standard()[0].rewardItem[Math.Min(tier, 2)]), System.fillBar[0].FillAmount);
    }

    [Fact]
    public void A_claim_pays_its_tier_once_moves_to_the_next_and_the_count_follows()
    {
        using var stage = Opened(store =>
        {
            store.SetInt(Keys.FruitCount, 100);
            store.SetInt(Keys.SpinCount, 3);
        });
        // Two rows can be claimed at the start, 100 fruits and 3 spins, hence the count of 2.
        var dot = stage.Run.Find("Achievements").Find("Dot")!;
        Assert.True(dot.ActiveSelf);
        Assert.Equal("2", System.count_text.Text);

        // The position is taken once, because the first press hides the button and the second must
        // hit the same spot.
        var claim = System.claimBtn[0].Position;
        stage.Run.Press(claim);
        stage.Run.Press(claim);
        // This asks for tier 0 of row 0 again, although the store has moved on to tier 1. The 20
        // diamonds below show that it pays nothing.
        System.AwardGive(0, 0, Keys.smashIt);

        Assert.Equal(20, stage.Diamonds);
        Assert.Equal(1, stage.Store.GetInt(Keys.smashIt));
        Assert.False(System.claimBtn[0].ActiveSelf);
        Assert.Equal("1", System.count_text.Text);
        // The dot stays lit because the spin row can still be claimed.
        Assert.True(dot.ActiveSelf);
    }

    [Fact]
    public void A_claim_button_left_showing_without_progress_is_hidden_by_the_refresh_and_pays_nothing()
    {
        using var stage = Opened(store => store.SetInt(Keys.SpinCount, 2));
        // Forces a stale button: 2 spins fall short of the target, which 3 spins meet.
        System.claimBtn[3].SetActive(true);

        System.CliamReward("tryYourLuck");

        Assert.Equal(0, stage.Diamonds);
        Assert.Equal(0, stage.Store.GetInt(Keys.tryYourLuck));
        Assert.False(System.claimBtn[3].ActiveSelf);
        Assert.False(stage.Run.Find("Achievements").Find("Dot")!.ActiveSelf);
    }

    [Fact]
    public void Map_progress_is_the_highest_level_reached_not_the_one_chosen_last()
    {
        using var stage = Opened(store =>
        {
            store.SetInt(Keys.MapLevelHigh, 6);
            store.SetInt(Keys.MapLevel, 1);
        });

        // The chosen level of 1 could not fill a target of 5, so the full row has to come from
        // MapLevelHigh.
        Assert.Equal("5/5", System.remainingText[5].Text);
        Assert.True(System.claimBtn[5].ActiveSelf);
    }

    [Fact]
    public void Warriors_count_only_weapon_flags_that_are_exactly_1()
    {
        using var stage = Opened(store =>
        {
            store.SetInt(Keys.Family(Keys.UnlockWeapon, 0), 1);
            store.SetInt(Keys.Family(Keys.UnlockWeapon, 59), 1);
            store.SetInt(Keys.Family(Keys.UnlockWeapon, 60), 1);
            store.SetInt(Keys.Family(Keys.UnlockWeapon, 7), 2);
        });

        // Flags 0 and 59 count. Flag 60 lies past the counted range, and flag 7 holds 2 instead of
        // 1.
        Assert.Equal("2/3", System.remainingText[2].Text);
    }

    [Fact]
    public void A_target_of_0_is_rejected_when_the_data_loads_and_its_row_is_left_out()
    {
        var items = AchievementTable.Standard();
        // Tier 1 of row 4 gets the bad target. The store below puts bonusPlay at that tier, with
        // 50 levels counted, so a row kept by mistake would look complete.
        items[4].rewardItem[1] = 0;
        var scenes = new SceneCatalog { Install = GameServices.Install };
        AchievmentSystem? system = null;
        scenes.Add("Test", 0, scene =>
        {
            var canvas = UiBuild.Canvas(scene, "Canvas");
            var popup = ScreenKit.Popup(canvas, "AchievementPanel", "ACHIEVEMENTS", new System.Numerics.Vector2(920, 1300)).Parent!;
            system = AchievementsPanel.Build(popup, UiBuild.Group(canvas, "Button"), items);
            popup.SetActive(true);
        });
        using var run = new HeadlessRun(scenes, "Test");
        run.Store.SetInt(Keys.BonusLevelCount, 50);
        run.Store.SetInt(Keys.bonusPlay, 1);
        run.Step();
        // Called directly, since the hidden row has no button to press.
        system!.AwardGive(1, 4, Keys.bonusPlay);

        Assert.False(system.rows[4].ActiveSelf);
        // Rows are 158 apart, so row 5 has moved up into the place of row 4.
        Assert.Equal(system.rows[3].LocalPosition.Y - 158, system.rows[5].LocalPosition.Y, 1);
        Assert.Single(run.Log.Recent, line => line.Contains("bonusPlay left out"));
        Assert.Equal(0, run.Store.GetInt(Keys.Diamonds));
        Assert.Null(run.Game.LastFault);
    }
}
