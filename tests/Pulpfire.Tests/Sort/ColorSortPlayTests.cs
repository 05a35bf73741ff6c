/*
 * Plays colour-sort levels in a headless ColorSortStage, by tapping in the solver's pours or by
 * letting the demo play alone. The checks then read the panel, the store, the sounds and the log.
 * The complete panel comes only after checking.CompleteDelay, so the tests step slightly past it
 * before looking.
 */
using Pulpfire.Art.Sort.Color;
using Pulpfire.Progress;
using Pulpfire.Scenes.Sort;
using Pulpfire.Sort.Color;

namespace Pulpfire.Tests.Sort;

public class ColorSortPlayTests
{
    [Fact]
    public void Every_stored_layout_is_won_by_the_solvers_pours_tapped_in_to_the_complete_panel_and_its_pay()
    {
        // Each level is played in a game of its own, so they play side by side.
        Parallel.For(0, ColorSortLevels.Boards.Count, level =>
        {
            using var stage = new ColorSortStage(level);
            Assert.Equal(ColorSortLevels.Boards[level], stage.Shown());

            stage.Play(ColorSolver.Solve(stage.Manager.Board).Moves);
            stage.Run.StepSeconds(checking.CompleteDelay + 0.2f);

            Assert.True(stage.CompleteShown, "level " + level);
            Assert.True(stage.Shown().IsWon, "level " + level);
            Assert.Equal(ColorManager.WinCoins, stage.Run.Store.GetInt(Keys.TotalCoins));
            // The stored level is still the one just played: reaching the complete panel pays the
            // coins but does not move on to the next level.
            Assert.Equal(level, stage.Run.Store.GetInt(Keys.Color_Level));
            Assert.Null(stage.Run.Game.LastFault);
        });
    }

    [Fact]
    public void The_first_level_teaches_lift_then_pour_and_a_pour_a_cap_and_a_win_each_sound()
    {
        using var stage = new ColorSortStage(0);
        var manager = stage.Manager;
        var moves = ColorSolver.Solve(manager.Board).Moves;
        // The first hand points out the lift and the second the pour, so only one shows at a time,
        // and both are gone after the first pour.
        Assert.True(manager.tut!.ActiveSelf && manager.hand1!.ActiveSelf && !manager.hand2!.ActiveSelf);
        Assert.Equal(moves[0], ColorSolver.Hint(manager.Board));

        stage.Tap(moves[0].From);
        stage.Run.Step(3);
        Assert.True(!manager.hand1.ActiveSelf && manager.hand2.ActiveSelf);
        stage.Tap(moves[0].To);
        Assert.False(manager.tut.ActiveSelf || manager.hand2.ActiveSelf);
        stage.Settle();
        // The first pour was tapped by hand above, so only the rest are played.
        stage.Play(moves.Skip(1));
        stage.Run.StepSeconds(checking.CompleteDelay + 0.2f);

        var played = stage.Run.Game.Audio.Played.Select(p => p.Clip).ToList();
        Assert.Contains(ColorSortSounds.Pour, played);
        Assert.Contains(ColorSortSounds.Cap, played);
        Assert.Contains(ColorSortSounds.Complete, played);
        Assert.Contains(stage.Run.Log.Recent, l => l == "win win");
    }

    [Fact]
    public void The_demo_plays_level_after_level_by_the_solvers_pours_and_logs_each_win()
    {
        using var stage = new ColorSortStage(0, demo: true);

        // Ninety seconds of game time must be enough for three wins, with no tap from the test.
        // Level numbers in the log start at 1, so index 0 is logged as level 1.
        stage.Run.StepSeconds(90);

        var wins = stage.Run.Log.Recent.Where(l => l.StartsWith("Demo: colour sort level ", StringComparison.Ordinal)).ToList();
        Assert.True(wins.Count >= 3, string.Join("\n", wins));
        Assert.Matches(@"^Demo: colour sort level 1 won at frame \d+$", wins[0]);
        Assert.StartsWith("Demo: colour sort level 2 won", wins[1]);
        Assert.Null(stage.Run.Game.LastFault);
    }
}
