/*
 * Plays levels to their end and checks what a win or a loss stores, shows and sounds. An end comes
 * in two stages: the call that decides it stops the firing and settles the failure count at once,
 * and the panel follows about a second later, so many tests look just before and just after that
 * moment. The first end decided is the one that counts, whatever is reported after it. Most tests
 * use the small level scene; the one about the wheel and the review runs the full catalog, because
 * it depends on real presses and layering.
 */
using Pulpfire.Level;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Scenes;
using Pulpfire.Tests.Progress;

namespace Pulpfire.Tests.Level.Manager;

public sealed class LevelEndTests
{
    /// <summary>
    /// Outside the map the slider shows levelNo % 5 + 1: 0 gives 1, 7 gives 3, and 4 gives 5, which
    /// brings up the wheel in place of the stars. Level 5 starts over at 1. A map run leaves the
    /// slider at 0. The review comes at levels 0 and 7, and not once Rated is set.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 1f, false, true)]
    [InlineData(0, 0, 1, 1f, false, false)]
    [InlineData(0, 4, 0, 5f, true, false)]
    [InlineData(0, 5, 0, 1f, false, false)]
    [InlineData(0, 7, 0, 3f, false, true)]
    [InlineData(1, 4, 0, 0f, false, false)]
    [InlineData(1, 7, 0, 0f, false, true)]
    public void The_last_portion_wins_the_level_pays_200_coins_and_moves_toward_the_wheel(int map, int levelNo, int rated, float slider, bool wheel, bool review)
    {
        using var stage = new LevelScene(s =>
        {
            s.SetInt("Map", map);
            s.SetInt("LevelNo", levelNo);
            s.SetInt("Rated", rated);
            s.SetInt("TotalCoins", 100);
            s.SetInt("Diamonds", 7);
            s.SetInt("Continuos_Fail", 2);
        });
        var level = stage.Manager;

        // One portion short of the full count must not end the level, so firing is still allowed.
        level.UpdateFruits(level.levelFruits - 1);
        Assert.True(WeaponsShootingController.canShoot);
        level.UpdateFruits(level.levelFruits);
        Assert.False(WeaponsShootingController.canShoot);
        Assert.Equal(0, stage.Key("Continuos_Fail"));
        // The two waits close in on the panel's delay: still hidden at 0.95 seconds, shown by
        // 1.05.
        stage.StepSeconds(0.95f);
        Assert.False(stage.Shown("CompletePanel"));
        stage.StepSeconds(0.1f);

        Assert.True(stage.Shown("CompletePanel"));
        Assert.Equal(300, stage.Key("TotalCoins"));
        Assert.Equal(("300", "300", "300", "200", "7"), (level.TotalCoinsText.Text, level.RewardTotalCoins.Text, level.coins.Text, level.RewardEarnedCoins.Text, level.diamond.Text));
        Assert.Equal(1, stage.Key("levelEndCounter"));
        // The win stands on the next level at once, with its pay: "next" has nothing left to write.
        Assert.Equal(map == 1 ? (levelNo, 1, 1) : (levelNo + 1, 0, 0), (stage.Key("LevelNo"), stage.Key("MapLevel"), stage.Key("MapLevelHigh")));
        Assert.Equal((1, 1), (stage.Played("cheer-good"), stage.Played("complete")));
        Assert.Equal(slider, level.levelSlider.Value);
        Assert.Equal((wheel, !wheel), (stage.Shown("Wheel"), stage.Shown("Stars")));

        // The review dialog follows the panel; by now 1.9 seconds have passed since the win.
        stage.StepSeconds(0.85f);
        Assert.Equal(review, stage.Run.Game.Services.Review.DialogShown is not null);
    }

    [Fact]
    public void On_a_win_that_opens_the_wheel_and_asks_for_the_review_the_review_comes_only_after_the_wheel_closes_and_alone_takes_presses()
    {
        var store = ProgressStore.InMemory();
        // Level 14 meets both conditions at once: 14 % 5 + 1 = 5 opens the wheel, and the review
        // is due as well.
        store.SetInt(Keys.LevelNo, 14);
        using var run = new HeadlessRun(AllScenes.Catalog(), GameScenes.Gameplay, store: store);
        run.Step();
        var level = GameManager.instance!;
        level.GameComplete();
        // Well past the 1.9 seconds in which a review shows when no wheel is open, so a null
        // dialog here means that it is being held back.
        run.StepSeconds(3);
        var review = run.Game.Services.Review;
        Assert.True(level.spiningWheelPanel.ActiveInHierarchy);
        Assert.Null(review.DialogShown);
        Assert.False(run.Find("ReviewDialog").ActiveInHierarchy);

        // The win's free spin turns first; its close comes once the wheel stops.
        run.Press(run.Find("SpinButton").Position);
        var close = run.Find("NoThanksButton");
        Assert.True(run.StepUntil(() => close.ActiveInHierarchy, 1800));
        Assert.Null(review.DialogShown);
        run.Press(close.Position);
        run.Step(2);
        Assert.False(level.spiningWheelPanel.ActiveInHierarchy);
        Assert.NotNull(review.DialogShown);
        Assert.True(run.Find("ReviewDialog").ActiveInHierarchy);
        // A press on the complete card's NEXT lands on the review card.
        var next = run.Find("Next");
        var hit = run.Game.Presses.ElementAt(next.Position)?.Owner;
        // Walks up from whatever the press would hit to the dialog that owns it. Ending on null
        // would mean that something outside the review card takes the press.
        while (hit is not null && hit.Name != "ReviewDialog")
        {
            hit = hit.Parent;
        }
        Assert.NotNull(hit);
        run.Press(next.Position);
        run.Step(2);
        // Had NEXT received the press, the complete panel would not still be standing here.
        Assert.Equal(GameScenes.Gameplay, run.Scene.Name);
        Assert.True(level.GameCompletePanel.ActiveInHierarchy);
        Assert.Null(run.Game.LastFault);
    }

    [Fact]
    public void A_review_request_the_store_refuses_ends_quietly()
    {
        using var stage = new LevelScene();
        // With the store out of reach the request must leave neither a dialog nor a fault behind.
        stage.Run.Game.Services.Review.Reachable = false;

        stage.Manager.GameComplete();
        stage.StepSeconds(2);

        Assert.Null(stage.Run.Game.Services.Review.DialogShown);
        Assert.Null(stage.Run.Game.LastFault);
    }

    /// <summary>
    /// An unset Vibrate key counts as on; only a stored 0 keeps the device still.
    /// </summary>
    [Theory]
    [InlineData(null, 1)]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void A_miss_loses_the_level_the_fail_sound_plays_twice_and_the_device_vibrates_by_its_switch(int? vibrate, int vibrations)
    {
        using var stage = new LevelScene(s =>
        {
            s.SetInt("Continuos_Fail", 1);
            if (vibrate is { } v)
            {
                s.SetInt("Vibrate", v);
            }
        });
        var level = stage.Manager;

        // False reports no miss and must change nothing, so the loss below comes from the second
        // call alone.
        level.CheckLevelFail(false);
        Assert.True(WeaponsShootingController.canShoot);
        level.CheckLevelFail(true);
        Assert.False(WeaponsShootingController.canShoot);
        Assert.Equal((1, 1, 2), (stage.Played("fail"), stage.Played("cheer-bad"), stage.Key("Continuos_Fail")));
        Assert.Equal(vibrations, stage.Run.Game.Device.VibrationCount);
        // The failure count, one fail sound and the vibration come at once; the second fail sound
        // and the complete-bad sound come with the panel.
        stage.StepSeconds(0.95f);
        Assert.False(stage.Shown("FailPanel"));
        stage.StepSeconds(0.1f);

        Assert.True(stage.Shown("FailPanel"));
        Assert.Equal((2, 1, 1), (stage.Played("fail"), stage.Played("complete-bad"), stage.Key("levelEndCounter")));
        // Outside the map a loss costs no heart: the key stays unset, so the fallback of 5 is
        // returned, and no refill time is written.
        Assert.Equal(5, stage.Key("Heart", 5));
        Assert.Equal("", stage.Store.GetString("AfterHeartLose"));
    }

    [Fact]
    public void A_miss_after_the_last_fruit_is_cut_does_not_lose_the_level_the_juice_is_about_to_win()
    {
        using var stage = new LevelScene();
        var level = stage.Manager;
        // Reports all the level's fruits as cut while the juice has not yet arrived. From here a
        // miss is ignored, and the full portion count below still wins.
        level.FruitsRemaining(level.levelFruits);

        level.CheckLevelFail(true);
        level.UpdateFruits(level.levelFruits);
        stage.StepSeconds(1.2f);

        Assert.True(stage.Shown("CompletePanel"));
        Assert.False(stage.Shown("FailPanel"));
        Assert.Equal(0, stage.Key("Continuos_Fail"));
    }

    /// <summary>
    /// An unset count stands for a full five and drops to 4. A stored 9 is also brought down to 4
    /// and a -3 comes up to 0, so the result stays within 0 to 5. The heart panel opens when none
    /// are left.
    /// </summary>
    [Theory]
    [InlineData(null, 0, 4, false)]
    [InlineData(1, 0, 0, true)]
    [InlineData(3, 1, 3, false)]
    [InlineData(0, 0, 0, true)]
    [InlineData(9, 0, 4, false)]
    [InlineData(-3, 0, 0, true)]
    public void A_map_loss_costs_a_heart_unless_unlimited_and_restarts_the_refill_timer(int? hearts, int unlimited, int heartsAfter, bool heartPanel)
    {
        using var stage = new LevelScene(s =>
        {
            s.SetInt("Map", 1);
            s.SetInt("HeartUnlimited", unlimited);
            // An old stamp is put in first, so a time close to now can only have been written by
            // this loss.
            s.SetString("AfterHeartLose", "2020-01-01 00:00:00");
            if (hearts is { } h)
            {
                s.SetInt("Heart", h);
            }
        });
        var now = stage.Run.Clock.Now;
        // The stamp is stored as text in whole seconds, so the earliest time accepted is now with
        // its fraction of a second cut off. A loss at 12:00:00.7 may read back as 12:00:00.
        var lostAt = now.AddTicks(-(now.Ticks % TimeSpan.TicksPerSecond));

        stage.Manager.CheckLevelFail(true);
        stage.StepSeconds(1.05f);

        Assert.Equal(heartsAfter, stage.Key("Heart", 5));
        Assert.Equal(heartsAfter, stage.ShownOf("Heart", 5));
        Assert.Equal(heartPanel, stage.Shown("HeartPanel"));
        Assert.True(DateText.TryParse(stage.Store.GetString("AfterHeartLose"), out var stamp));
        Assert.InRange(stamp, lostAt, stage.Run.Clock.Now);
        Assert.Contains("Hearts after level fail " + heartsAfter, stage.Log);
    }

    [Fact]
    public void A_level_ends_once_however_many_misses_and_portions_follow()
    {
        using var stage = new LevelScene(s =>
        {
            s.SetInt("Map", 1);
            s.SetInt("TotalCoins", 100);
        });
        var level = stage.Manager;

        // The second miss and the full portion count arrive after the level has ended. If either
        // were counted, a second heart would go or the 100 coins would become 300.
        level.CheckLevelFail(true);
        level.CheckLevelFail(true);
        level.UpdateFruits(level.levelFruits);
        stage.StepSeconds(2);

        Assert.Equal((4, 1, 1, 100), (stage.Key("Heart", 5), stage.Key("Continuos_Fail"), stage.Key("levelEndCounter"), stage.Key("TotalCoins")));
        // Two is what a single loss plays, one at the miss and one with the panel.
        Assert.Equal(2, stage.Played("fail"));
        Assert.False(stage.Shown("CompletePanel"));
    }

    /// <summary>
    /// The win itself moves the level from 4 to 5, and none of the buttons may then make it 6. This
    /// holds for shop1 too, although it does advance a level that has not been won.
    /// </summary>
    [Theory]
    [InlineData(0, "next", 5)]
    [InlineData(0, "shop1", 5)]
    [InlineData(0, "home", 5)]
    [InlineData(1, "next", 5)]
    [InlineData(1, "shop1", 5)]
    public void A_won_level_is_moved_on_once_whatever_button_leaves_it(int map, string action, int reached)
    {
        var levelKey = map == 1 ? "MapLevel" : "LevelNo";
        using var stage = new LevelScene(s =>
        {
            s.SetInt("Map", map);
            s.SetInt(levelKey, 4);
        });
        var level = stage.Manager;
        level.UpdateFruits(level.levelFruits);
        stage.StepSeconds(1.1f);
        // Read before any button is pressed, which pins the advance to the win.
        Assert.Equal(reached, stage.Key(levelKey));

        level.BtnAction(action);
        stage.Step(2);

        Assert.Equal(reached, stage.Key(levelKey));
        Assert.Equal(map == 1 ? reached : 0, stage.Key("MapLevelHigh"));
        if (action == "next")
        {
            Assert.Equal((reached + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), stage.Manager.LevelNoText.Text);
        }
    }

    [Fact]
    public void A_game_killed_between_the_win_and_next_starts_again_on_the_next_level_with_the_win_s_coins()
    {
        using var folder = new TempFolder();
        var log = new Pulpfire.Platform.Log { ToStandardOutput = false };
        // Seeds the progress through the scene's setup callback, on top of a store that is kept on
        // disk.
        var keys = (ProgressStore s) =>
        {
            s.SetInt("LevelNo", 3);
            s.SetInt("TotalCoins", 100);
        };
        using (var stage = new LevelScene(keys, store: ProgressStore.Open(folder.Path, log)))
        {
            stage.Manager.UpdateFruits(stage.Manager.levelFruits);
            stage.StepSeconds(1.1f);
            Assert.True(stage.Shown("CompletePanel"));
            // The store is closed with "next" never pressed, so what is read back below is what
            // the win alone wrote.
            stage.Store.Dispose();
        }

        using var reopened = ProgressStore.Open(folder.Path, log);
        Assert.Equal((300, 4, 1), (reopened.GetInt("TotalCoins"), reopened.GetInt("LevelNo"), reopened.GetInt("levelEndCounter")));
    }

    /// <summary>
    /// Both values would overflow an int if they were simply added to: the level by its one step,
    /// the purse by 200 coins with room for only 10.
    /// </summary>
    [Fact]
    public void A_win_on_the_last_level_number_there_is_and_on_a_full_purse_stays_at_the_limits()
    {
        using var stage = new LevelScene(s =>
        {
            s.SetInt("LevelNo", int.MaxValue);
            s.SetInt("TotalCoins", int.MaxValue - 10);
        });
        var level = stage.Manager;
        // The label shows the level plus one, a number beyond int.MaxValue, so it must be worked
        // out in a wider type.
        Assert.Equal("2147483648", level.LevelNoText.Text);

        level.UpdateFruits(level.levelFruits);
        stage.StepSeconds(1.1f);
        level.BtnAction("next");
        stage.Step(2);

        Assert.Equal((int.MaxValue, int.MaxValue), (stage.Key("LevelNo"), stage.Key("TotalCoins")));
        Assert.Equal("2147483648", stage.Manager.LevelNoText.Text);
        // Read from the manager of the won level, not the reloaded one: 2147483647 % 5 + 1 = 3.
        Assert.Equal(3f, level.levelSlider.Value);
    }

    [Fact]
    public void The_coin_flash_of_a_throw_judged_after_the_miss_does_not_pop_over_the_fail_panel()
    {
        using var stage = new LevelScene();
        var level = stage.Manager;

        level.CheckLevelFail(true);
        // The flash is asked for after the miss but before the fail panel is up; by the checks 1.3
        // seconds have passed and only the panel may be showing.
        stage.StepSeconds(0.3f);
        level.ShowCoinAnim();
        stage.StepSeconds(1);

        Assert.True(stage.Shown("FailPanel"));
        Assert.False(stage.Shown("CoinsAnim"));
    }
}
