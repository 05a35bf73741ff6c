/*
 * Checks the gamepad from raw input up to whole games. The first tests feed buttons and the stick
 * to a bare InputState, where they show up as keys; the others run real scenes and play them
 * through pad presses, except for two that click with the pointer. SteerTo and PadTo bring the
 * focus ring to a control with the D-pad, and PadPick first waits for a sort board to accept a
 * pick. The moves that win the sort games come from the solvers.
 */
using System.Numerics;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Scenes;
using Pulpfire.Sort;
using Pulpfire.Sort.Color;
using Pulpfire.Tests.Sort;

namespace Pulpfire.Tests.Ui.Focus;

public sealed class GamepadTests
{
    /// <summary>
    /// Closes one frame and opens the next, so that the key queries then report what was fed since
    /// the last call.
    /// </summary>
    private static void Frame(InputState input)
    {
        input.EndFrame();
        input.BeginFrame();
    }

    [Theory]
    [InlineData(PadButton.A, Key.Space)]
    [InlineData(PadButton.B, Key.Escape)]
    [InlineData(PadButton.Up, Key.Up)]
    [InlineData(PadButton.Down, Key.Down)]
    [InlineData(PadButton.Left, Key.Left)]
    [InlineData(PadButton.Right, Key.Right)]
    [InlineData(PadButton.RightTrigger, Key.Throw)]
    public void A_button_reads_as_its_key_and_the_key_stays_down_while_the_keyboard_or_the_pad_holds_it(PadButton button, Key key)
    {
        var input = new InputState();
        input.FeedPad(button, true);
        Frame(input);
        Assert.True(input.KeyBegan(key));

        // Keyboard and pad swap within one frame: the key must stay held without counting as a new
        // press.
        input.FeedKey(key, true);
        input.FeedPad(button, false);
        Frame(input);
        Assert.True(input.KeyHeld(key));
        Assert.False(input.KeyBegan(key));

        input.FeedKey(key, false);
        Frame(input);
        Assert.False(input.KeyHeld(key));
    }

    [Fact]
    public void The_stick_leant_far_enough_holds_one_arrow_until_it_comes_back_near_the_middle()
    {
        var input = new InputState();
        var seen = new List<string>();
        // 0.4 is not enough to start an arrow, but after 0.6 it is enough to keep one, and 0.2
        // lets go. The larger axis decides: (0.3, -0.7) is Down and (-0.9, 0.8) is Left.
        foreach (var (x, y) in new[] { (0.4f, 0f), (0.6f, 0.2f), (0.4f, 0.35f), (0.2f, 0f), (0.3f, -0.7f), (0f, 0f), (-0.9f, 0.8f) })
        {
            input.FeedPadStick(new Vector2(x, y));
            Frame(input);
            seen.Add(string.Join("+", new[] { Key.Up, Key.Down, Key.Left, Key.Right }.Where(input.KeyHeld)));
        }

        Assert.Equal(["", "Right", "Right", "", "Down", "", "Left"], seen);
        // Losing the pad must release the arrow that its stick was holding.
        input.PadLost();
        Frame(input);
        Assert.False(input.KeyHeld(Key.Left));
    }

    [Fact]
    public void A_gamepad_plugged_in_mid_game_brings_the_ring_out_presses_with_A_and_goes_back_with_B()
    {
        using var run = new HeadlessRun(AllScenes.Catalog(), GameScenes.MainMenu);
        run.StepSeconds(4);
        Assert.Null(FocusKeys.FocusedName(run));

        PadTo(run, "Agree");
        FocusKeys.PressPad(run, PadButton.A);
        Assert.Equal(1, run.Store.GetInt(Keys.PrivacyAge));
        run.StepSeconds(1);

        PadTo(run, "DailyReward");
        FocusKeys.PressPad(run, PadButton.A);
        run.StepSeconds(1);
        Assert.True(run.Find("Take").ActiveInHierarchy);
        // B closes what A opened, without the ring being steered to a close button.
        FocusKeys.PressPad(run, PadButton.B);
        run.StepSeconds(1);
        Assert.False(run.Find("Take").ActiveInHierarchy);
        Assert.Null(run.Game.LastFault);
    }

    [Theory]
    [InlineData(PadButton.A)]
    [InlineData(PadButton.RightTrigger)]
    public void A_or_the_right_trigger_throws_in_a_level_and_B_pauses_it(PadButton fire)
    {
        var store = ProgressStore.InMemory();
        store.SetInt(Keys.Toturial, 1);
        using var run = new HeadlessRun(AllScenes.Catalog(), GameScenes.Gameplay, store: store);
        run.Step(30);

        run.Game.Input.FeedPad(fire, true);
        // Held over several frames, the button must still throw just one bullet.
        run.Step(3);
        run.Game.Input.FeedPad(fire, false);
        run.Step();
        Assert.Equal(1, run.Scene.AllObjects().Count(o => o.Name == "Bullet" && !o.IsDestroyed));

        FocusKeys.PressPad(run, PadButton.B);
        Assert.True(run.Find("PausePanel").ActiveInHierarchy);
        Assert.Null(run.Game.LastFault);
    }

    [Fact]
    public void The_colour_sort_is_won_on_the_gamepad_alone_the_ring_on_a_bottle_and_A_to_lift_or_pour()
    {
        using var stage = new ColorSortStage(0);
        var run = stage.Run;
        // The moves are worked out once from the starting board and played in order, so one missed
        // pick would spoil those after it. Each move takes two picks, a lift and a pour, and
        // Settle comes first because the pour before may still be running.
        foreach (var move in ColorSolver.Solve(stage.Manager.Board).Moves)
        {
            stage.Settle();
            SteerTo(run, stage.Bottle(move.From).button);
            FocusKeys.PressPad(run, PadButton.A);
            SteerTo(run, stage.Bottle(move.To).button);
            FocusKeys.PressPad(run, PadButton.A);
        }
        Assert.True(run.StepUntil(() => stage.CompleteShown), "the colour sort was not won by the gamepad");
        Assert.True(stage.Shown().IsWon);
        Assert.Null(run.Game.LastFault);
    }

    [Fact]
    public void A_click_on_a_bottle_lifts_it_once_and_a_second_click_puts_it_back()
    {
        using var stage = new ColorSortStage(0);
        var first = ColorSolver.Solve(stage.Manager.Board).Moves[0].From;

        stage.Tap(first);
        Assert.Equal(stage.Bottle(first), raysender.instance!.TestTube1);
        // Picking the lifted bottle again clears TestTube1, which holds the bottle that is up.
        stage.Tap(first);
        Assert.Null(raysender.instance.TestTube1);
    }

    [Theory]
    [InlineData(0)]  // the tutorial board, "Level 01"
    [InlineData(1)]  // a dealt board
    public void The_fruit_sort_is_won_on_the_gamepad_alone_the_ring_on_a_tube_and_A_to_lift_or_drop(int levelBall)
    {
        using var stage = new BoardStage(levelBall);
        foreach (var move in SortSolver.Solve(stage.Board.ReadBoard())!)
        {
            PadPick(stage, move.From);
            // Gives the lift time to finish before the ball is sent to its new tube.
            stage.Run.StepSeconds(0.55f);
            PadPick(stage, move.To);
        }
        Assert.True(stage.Run.StepUntil(() => stage.Board.completePanel.ActiveSelf), "the fruit sort was not won by the gamepad");
        Assert.Null(stage.Run.Game.LastFault);
    }

    [Fact]
    public void An_added_tube_has_its_button_over_it_and_the_buttons_of_the_moved_tubes_follow_them()
    {
        using var stage = new BoardStage(1);
        var board = stage.Board;
        stage.Board.BranchVideo();
        stage.Run.StepSeconds(0.5f);
        // The added tube is the last, so its index is one below the count.
        var added = board.level_tube - 1;
        for (var n = 0; n <= added; n++)
        {
            // Tubes stand in world space and buttons in view space, so the camera converts before
            // the two are compared, with less than one unit of slack.
            Assert.True(Vector2.Distance(stage.Camera.WorldToView(board.tubeArray[n].Position), stage.ButtonOver(n).Position) < 1, "the button is off tube " + n);
        }

        var from = Enumerable.Range(0, added).First(n => board.tubeArray[n].ChildCount > 0);
        // The last child is the top ball, the one a pick lifts.
        var ball = board.tubeArray[from].GetChild(board.tubeArray[from].ChildCount - 1);
        PadPick(stage, from);
        stage.Run.StepSeconds(0.55f);
        PadPick(stage, added);
        Assert.Equal(board.tubeArray[added], ball.Parent);
    }

    [Theory]
    [InlineData(0f)]  // a click
    [InlineData(1f)]  // held down past the lift before it is let go
    public void A_click_on_a_tube_lifts_once_and_a_second_click_puts_the_ball_back(float held)
    {
        using var stage = new BoardStage();
        var top = stage.Board.tubeArray[1].GetChild(0);

        Click(stage, 1, held);
        // Press and release together are one click: if the release counted as a second pick, the
        // ball would be down again here.
        Assert.True(stage.Board.ball_cond && stage.Board.ballSelected == top, "the click did not leave the ball lifted");
        stage.Run.StepSeconds(0.55f);
        Click(stage, 1, held);
        Assert.False(stage.Board.ball_cond, "the second click did not leave the ball put back");
    }

    private static void Click(BoardStage stage, int tube, float held)
    {
        // Presses at the tube's place on screen, holds, lets go, and then gives the release two
        // frames to be handled.
        stage.Run.HoldPress(stage.Camera.WorldToView(stage.Board.tubeArray[tube].Position));
        stage.Run.StepSeconds(held);
        stage.Run.ReleasePress();
        stage.Run.Step(2);
    }

    // Waits, as a player does, until the tube takes a pick: no ball in the air, the tube not being cleared.
    private static void PadPick(BoardStage stage, int tube)
    {
        stage.Run.StepUntil(() => stage.Board.canSelect && !stage.Board.tubeArray[tube].CompareTag(BallManager.ClearingTag));
        SteerTo(stage.Run, stage.ButtonOver(tube));
        FocusKeys.PressPad(stage.Run, PadButton.A);
    }

    // A player's eye on the screen: the D-pad towards the control, the farther way first.
    private static void SteerTo(HeadlessRun run, SceneObject target)
    {
        // The limit makes an unreachable control fail the test instead of looping for ever.
        for (var i = 0; i < 30 && run.Game.Focus.Focused != target; i++)
        {
            // With no focus yet, the middle is taken as the start; the first press then only
            // brings the ring out.
            var at = run.Game.Focus.Focused?.Position ?? Vector2.Zero;
            var way = target.Position - at;
            // A way of (120, -300) presses Down, as 300 is the larger; a tie goes sideways.
            FocusKeys.PressPad(run, MathF.Abs(way.X) >= MathF.Abs(way.Y) ? (way.X > 0 ? PadButton.Right : PadButton.Left) : (way.Y > 0 ? PadButton.Up : PadButton.Down));
        }
        Assert.True(run.Game.Focus.Focused == target, "the D-pad never reached " + target.Name + " under " + target.Parent?.Parent?.Parent?.Name);
    }

    // The D-pad walks on to the right, and from the end of a row to the next row.
    private static void PadTo(HeadlessRun run, string name)
    {
        for (var i = 0; i < 60 && FocusKeys.FocusedName(run) != name; i++)
        {
            FocusKeys.PressPad(run, PadButton.Right);
        }
        Assert.Equal(name, FocusKeys.FocusedName(run));
    }
}
