/*
 * Plays a first run from the home panel through a level, the shop, the daily reward and both sort
 * scenes, sending keys only, and checks coins and saved progress on the way. The one test keeps a
 * single HeadlessRun, so each step starts from the scene, focus and store the last one left, and
 * the steps depend on their order. FocusKeys gets to a named control, Continue passes the stop
 * before a scene, and SpaceThrower and ColorSolver choose the moves in play.
 */
using Pulpfire.Level;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Rewards;
using Pulpfire.Scenes;
using Pulpfire.Sort.Color;

namespace Pulpfire.Tests.Ui.Focus;

/// <summary>The whole road with the keys alone: not one press of the mouse.</summary>
public class KeyboardRoadTests
{
    /// <summary>
    /// Enter goes in straight after the wait, with no Tab between, so the button must take the key
    /// as soon as WaitFor returns.
    /// </summary>
    private static void Continue(HeadlessRun run, string scene)
    {
        FocusKeys.WaitFor(run, "Continue");
        run.PressKey(Key.Enter);
        Assert.True(run.StepUntil(() => run.Scene.Name == scene));
        run.StepSeconds(1);
    }

    /// <summary>
    /// Indexed by bottle, in keyboard order: bottle 0 is Digit1 and bottle 9 is Digit0. A board of
    /// more than ten bottles would run off the end.
    /// </summary>
    private static readonly Key[] _digits =
        [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.Digit7, Key.Digit8, Key.Digit9, Key.Digit0];

    /// <summary>From the home panel, the first colour sort level won with the digits alone, then home by its pause card.</summary>
    private static void WinTheFirstColourSortLevel(HeadlessRun run)
    {
        var coins = run.Store.GetInt(Keys.TotalCoins);
        FocusKeys.TabAndPress(run, "ColorSort");
        Continue(run, GameScenes.ColorSort);
        var manager = ColorManager.instance!;
        // Solved once, from the opening board: each move fits only the board the moves before it
        // leave, so none may be lost or sent while the bottles still move.
        foreach (var move in ColorSolver.Solve(manager.Board).Moves)
        {
            Assert.True(run.StepUntil(() => manager.AtRest), "the bottles never came to rest");
            run.PressKey(_digits[move.From]);
            run.PressKey(_digits[move.To]);
        }
        Assert.True(run.StepUntil(() => manager.completePanel.ActiveSelf), "the colour sort was not won by the digits");
        // The coins are paid on the win, but the saved level stays 0 until Next is pressed.
        Assert.Equal((coins + ColorManager.WinCoins, 0), (run.Store.GetInt(Keys.TotalCoins), run.Store.GetInt(Keys.Color_Level)));
        run.StepSeconds(1);

        FocusKeys.TabAndPress(run, "Next");
        // Reads the instance afresh instead of the manager held above, so a missing or replaced
        // one is waited for too.
        Assert.True(run.StepUntil(() => run.Store.GetInt(Keys.Color_Level) == 1 && ColorManager.instance is { completePanel.ActiveSelf: false }));
        run.StepSeconds(1);
        run.PressKey(Key.Escape);
        run.StepSeconds(1);
        FocusKeys.TabAndPress(run, "Home");
        Assert.True(run.StepUntil(() => run.Scene.Name == GameScenes.MainMenu));
        run.StepSeconds(1);
    }

    [Fact]
    public void A_first_run_goes_from_the_privacy_notice_through_a_level_a_purchase_a_daily_reward_and_both_sort_scenes_on_keys_alone()
    {
        using var run = new HeadlessRun(AllScenes.Catalog(), GameScenes.MainMenu);
        run.StepSeconds(4);

        FocusKeys.TabAndPress(run, "Agree");
        run.StepSeconds(1);
        Assert.Equal(1, run.Store.GetInt(Keys.PrivacyAge));

        FocusKeys.TabAndPress(run, "Play");
        Continue(run, GameScenes.Gameplay);
        var level = GameManager.instance!;
        // Also returns on a loss or when the frames run out, hence the check for the win after it.
        new SpaceThrower(run).PlayUntilOver(level);
        Assert.True(level.GameCompletePanel.ActiveInHierarchy, "the level was not won by Space");
        run.StepSeconds(2);
        // The store asks for a review after a first win: its dialog covers the card, and its own close is in reach.
        FocusKeys.TabAndPress(run, "NotNow");
        run.StepSeconds(1);
        // This is the whole total, and the later sums are reckoned from it: 400 would double to
        // 800, then drop to 500 after the purchase.
        var won = run.Store.GetInt(Keys.TotalCoins);
        FocusKeys.TabAndPress(run, "Reward2X");
        Assert.True(run.StepUntil(() => run.Store.GetInt(Keys.TotalCoins) == 2 * won));

        FocusKeys.TabAndPress(run, "Shop");
        Assert.True(run.StepUntil(() => run.Scene.Name == GameScenes.MainMenu && run.Find("BackgroundsTab").ActiveInHierarchy));
        run.StepSeconds(1);
        FocusKeys.TabAndPress(run, "BackgroundsTab");
        FocusKeys.TabAndPress(run, "BgTile1");
        FocusKeys.TabAndPress(run, "BgAction");
        FocusKeys.TabAndPress(run, "BgAction");
        Assert.Equal((2 * won - 300, 1), (run.Store.GetInt(Keys.TotalCoins), run.Store.GetInt(Keys.SelectedBg)));

        run.PressKey(Key.Escape);
        run.StepSeconds(1);
        var coins = run.Store.GetInt(Keys.TotalCoins);
        FocusKeys.TabAndPress(run, "DailyReward");
        run.StepSeconds(1);
        FocusKeys.TabAndPress(run, "Take");
        run.StepSeconds(2);
        Assert.Equal((1, coins + Daily_Reward.FreeCoins), (run.Store.GetInt(Keys.freereward), run.Store.GetInt(Keys.TotalCoins)));

        run.PressKey(Key.Escape);
        run.StepSeconds(1);
        FocusKeys.TabAndPress(run, "FruitSort");
        // The fruit-sort menu, after its splash; back home by its button.
        Continue(run, GameScenes.BallSort);
        // A null instance compares as not true, so the wait goes on until the menu exists and is
        // shown.
        Assert.True(run.StepUntil(() => Pulpfire.Sort.levelChanger.instance?.MainMenuPanel.ActiveSelf == true));
        FocusKeys.TabAndPress(run, "Home");
        Assert.True(run.StepUntil(() => run.Scene.Name == GameScenes.MainMenu));
        run.StepSeconds(1);

        WinTheFirstColourSortLevel(run);
        Assert.Null(run.Game.LastFault);
    }
}
