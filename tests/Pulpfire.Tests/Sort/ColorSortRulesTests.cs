/*
 * Drives the real colour-sort scene through ColorSortStage and holds what it shows against the
 * board model and ColorSolver. A typical test keeps the board from before a move, acts by tap, key
 * or button, lets the scene settle, then compares the expected board with both the manager's board
 * and the one read back from the layer pictures. Expected results come from calling Pour on the
 * kept board, which leaves that board unchanged, so it can be compared again later. The scene is
 * reached through statics such as ColorManager.instance, so a test that needs several stages
 * disposes each one before it builds the next.
 */
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Scenes.Sort;
using Pulpfire.Services;
using Pulpfire.Sort;
using Pulpfire.Sort.Color;

namespace Pulpfire.Tests.Sort;

public class ColorSortRulesTests
{
    // A stored level with several pours open at its start, two of them into the same empty bottle.
    private static int BusyLevel() =>
        Enumerable.Range(0, ColorSortLevels.Boards.Count).First(l => ColorSortLevels.Boards[l].Count >= 7);

    [Fact]
    public void Two_pours_aimed_at_one_bottle_cannot_share_its_slots_a_bottle_in_a_pour_takes_no_tap()
    {
        using var stage = new ColorSortStage(BusyLevel());
        var board = stage.Manager.Board;
        var empty = board.Count - 1;
        // Leaves out the last two bottles and takes the first two that remain, so the sources are
        // bottles 0 and 1 and neither can be the target.
        var sources = Enumerable.Range(0, board.Count - 2).Take(2).ToList();

        // The second pour is asked for before the first one has reached its pose.
        stage.Tap(sources[0]);
        stage.Tap(empty);
        stage.Tap(sources[1]);
        // This tap asks for a pour into a bottle already promised to the first one. It must be
        // turned down without lowering the second source, which the check on TestTube1 below
        // relies on.
        stage.Tap(empty);
        // And the bottle being poured into is tapped while it fills.
        stage.Run.Step(30);
        stage.Tap(empty);
        // The second bottle stays lifted, waiting for a bottle it may pour into; it goes back down.
        Assert.Equal(stage.Bottle(sources[1]), raysender.instance!.TestTube1);
        // Tapping a lifted bottle lowers it. Without this tap the bottle would stay up and Settle
        // would use up its whole frame allowance waiting for it.
        stage.Tap(sources[1]);
        stage.Settle();

        // Only the first pour may have happened. The next two lines add that the model agrees with
        // the pictures and that no colour was gained or lost on the way.
        Assert.Equal(board.Pour(sources[0], empty), stage.Shown());
        Assert.Equal(stage.Manager.Board, stage.Shown());
        Assert.Equal(board.ColourCounts(), stage.Shown().ColourCounts());
        Assert.True(stage.Manager.AtRest);
        Assert.All(stage.Manager.Bottles, b => Assert.True(b.button.ActiveSelf));
    }

    [Fact]
    public void A_refused_pour_buzzes_only_with_the_vibration_switch_on_and_flies_the_bottle_home()
    {
        foreach (var vibrate in new[] { 1, 0 })
        {
            using var stage = new ColorSortStage(BusyLevel());
            // The switch is written after the scene has started, so it has to be read when the
            // pour is refused. A value cached at start would fail one of the two rounds.
            stage.Run.Store.SetInt(Keys.Vibrate, vibrate);
            var board = stage.Manager.Board;
            // Two full bottles: the second has no room for anything.
            stage.Tap(0);
            stage.Tap(1);
            stage.Settle();

            // The switch value doubles as the expected count: 1 means exactly one buzz, 0 means
            // none.
            Assert.Equal(vibrate, stage.Run.Game.Device.VibrationCount);
            Assert.Equal(board, stage.Shown());
            Assert.True(stage.Manager.AtRest);
        }
    }

    [Fact]
    public void Undo_back_to_the_start_restores_the_layout_exactly_caps_and_all()
    {
        var level = BusyLevel();
        using var stage = new ColorSortStage(level);
        var moves = ColorSolver.Solve(stage.Manager.Board).Moves;
        // The last move is held back so that the level is not won, which keeps the undo history
        // usable for the loop below.
        stage.Play(moves.Take(moves.Count - 1));
        // Makes sure that at least one bottle was closed on the way (x is false then). Otherwise
        // the check on caps after the undo would prove nothing.
        Assert.Contains(stage.Manager.Bottles, b => !b.x);

        for (var i = 0; i < moves.Count - 1; i++)
        {
            Assert.True(stage.Manager.Undo());
        }

        // One undo per pour played has emptied the history, so one more must report false and
        // change nothing.
        Assert.False(stage.Manager.Undo());
        Assert.Equal(ColorSortLevels.Boards[level], stage.Shown());
        Assert.Equal(ColorSortLevels.Boards[level], stage.Manager.Board);
        // The cap is child 1 of the bottle's child 5. Undo must hide it, set x again and enable
        // the bottle, or the bottle would look open and still refuse pours.
        Assert.All(stage.Manager.Bottles, b => Assert.True(b.x && b.Enabled && !b.Owner.GetChild(5).GetChild(1).ActiveSelf));
        // The running count in checking must follow the undo as well: it has to equal the number
        // of empty bottles on the restored board, or the replay below could miss its win.
        Assert.Equal(Enumerable.Range(0, stage.Manager.Board.Count).Count(stage.Manager.Board.IsEmpty), checking.instance!.noofoktesttude);
        // And the level still plays to its win from there.
        stage.Play(moves);
        stage.Run.StepSeconds(checking.CompleteDelay + 0.2f);
        Assert.True(stage.CompleteShown);
    }

    // A bottle is capped when its last layer is in, but the stream of that pour still falls for a
    // moment: the cap must wait until it has stopped, never land through it.
    [Fact]
    public void A_bottle_is_capped_only_after_the_stream_that_fills_it_has_stopped()
    {
        using var stage = new ColorSortStage(BusyLevel());
        static bool Capped(decider b) => b.Owner.GetChild(5).GetChild(1).ActiveSelf;
        var caps = 0;
        foreach (var move in ColorSolver.Solve(stage.Manager.Board).Moves)
        {
            var source = stage.Bottle(move.From);
            var target = stage.Bottle(move.To);
            // Remembered before the taps, so that a cap already in place is not taken for one that
            // landed during this pour.
            var before = Capped(target);
            stage.Tap(move.From);
            stage.Tap(move.To);
            var streamed = false;
            // Rest alone does not end the wait: the cap must also agree with x, which turns false
            // on a bottle that is due one. The limit of 600 frames keeps a cap that never comes
            // from hanging the test.
            for (var frame = 0; frame < 600 && !(stage.Manager.AtRest && Capped(target) == !target.x); frame++)
            {
                stage.Run.Step();
                // The stream may be drawn by the target's own object or by the left or right one
                // of the source, so all three have to be off before the liquid counts as stopped.
                var streaming = target.empty.ActiveSelf || source.leftempty.ActiveSelf || source.rightempty.ActiveSelf;
                streamed |= streaming;
                Assert.False(!before && Capped(target) && streaming, "the cap landed while the stream into the bottle still ran");
            }
            // Guards against an empty pass: if no stream had been seen, the check inside the loop
            // could not have failed.
            Assert.True(streamed);
            caps += !before && Capped(target) ? 1 : 0;
        }
        Assert.True(caps > 0);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(40, 3)]
    [InlineData(119, 5)]
    public void A_followed_hint_always_wins_even_after_pours_of_the_players_own(int level, int ownPours)
    {
        using var stage = new ColorSortStage(level);
        // Seeded with the level, so each case makes the same choices on every run.
        var random = new Random(level);
        for (var i = 0; i < ownPours; i++)
        {
            var board = stage.Manager.Board;
            // Keeps only pours after which the board can still be won. The player's own moves
            // therefore never lead into a dead end, and a hint must exist at each step below.
            var open = (from f in Enumerable.Range(0, board.Count) from t in Enumerable.Range(0, board.Count) where board.CanPour(f, t) && ColorSolver.Solve(board.Pour(f, t)).Winnable select new PourMove(f, t)).ToList();
            stage.Play([open[random.Next(open.Count)]]);
        }

        // Ends when the level is won. The limit of 100 pours stops hints that go round in circles,
        // and the check on the complete panel then fails.
        for (var pours = 0; !decider.complete_cond && pours < 100; pours++)
        {
            stage.Run.Press(stage.Run.Find("Hint").Position);
            var hint = stage.Manager.ShownHint!.Value;
            Assert.True(stage.Manager.hintFrom!.ActiveSelf && stage.Manager.hintTo!.ActiveSelf);
            stage.Play([hint]);
        }
        stage.Run.StepSeconds(checking.CompleteDelay + 0.2f);

        Assert.True(stage.CompleteShown);
    }

    [Theory]
    [InlineData(0)] // the bottle the hint pours from
    [InlineData(1)] // the bottle it pours into
    [InlineData(2)] // another bottle
    public void A_hint_asked_with_a_bottle_lifted_lowers_it_first_so_tapping_the_two_marked_bottles_makes_the_pour(int lifted)
    {
        using var stage = new ColorSortStage(BusyLevel());
        var board = stage.Manager.Board;
        var move = ColorSolver.Hint(board)!.Value;
        var other = Enumerable.Range(0, board.Count).First(b => b != move.From && b != move.To);
        // The case number picks the bottle to lift: 0 the hint's source, 1 its target, 2 a bottle
        // outside the hint.
        stage.Tap(new[] { move.From, move.To, other }[lifted]);
        stage.Run.StepSeconds(0.5f);

        stage.Run.Press(stage.Run.Find("Hint").Position);
        Assert.Equal(move, stage.Manager.ShownHint);
        // Play taps the source and then the target, which works only if nothing is still lifted.
        // In case 0 the first tap would otherwise just put the source down, and the second would
        // lift the target instead of filling it.
        stage.Play([move]);

        Assert.Equal(board.Pour(move.From, move.To), stage.Shown());
        Assert.True(stage.Manager.AtRest);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hint_that_takes_longer_than_the_frame_is_thought_out_off_it_and_a_pour_meanwhile_drops_it(bool pourMeanwhile)
    {
        // The first stored level whose search from the start outgrows what the frame may search.
        var level = Enumerable.Range(0, ColorSortLevels.Boards.Count).First(l => ColorSolver.Solve(ColorSortLevels.Boards[l]).States > SolveOffFrame.FrameStates);
        using var stage = new ColorSortStage(level);
        var caption = stage.Manager.hintCaption!;

        stage.Run.Press(stage.Run.Find("Hint").Position);
        // Right after the press the caption must say that the search is running, and no hint may
        // be shown yet.
        Assert.Equal((ColorManager.ThinkingText, null), (caption.Text, stage.Manager.ShownHint));
        Assert.True(stage.Manager.HintThinking);
        if (pourMeanwhile)
        {
            // Any legal pour will do, since it only has to change the board that the search was
            // started on.
            var pour = ColorSolver.Pours(stage.Manager.Board)[0];
            stage.Play([pour]);
        }
        // The search runs beside the frames in real time, so each round sleeps a millisecond
        // before stepping. Stepping alone could use up all the rounds before the search is done.
        for (var i = 0; i < 5000 && stage.Manager.HintThinking; i++)
        {
            Thread.Sleep(1);
            stage.Run.Step();
        }
        stage.Run.Step();

        Assert.Equal(ColorManager.HintText, caption.Text);
        if (pourMeanwhile)
        {
            Assert.Null(stage.Manager.ShownHint);
            Assert.False(stage.Manager.hintFrom!.ActiveSelf);
        }
        else
        {
            var hint = stage.Manager.ShownHint!.Value;
            Assert.True(stage.Manager.hintFrom!.ActiveSelf && stage.Manager.hintTo!.ActiveSelf);
            // The hint is judged by its effect, not against one fixed move: any pour that leaves
            // the board winnable is accepted.
            Assert.True(ColorSolver.CanWin(ColorSortLevels.Boards[level].Pour(hint.From, hint.To)));
        }
    }

    [Fact]
    public void A_position_that_cannot_be_won_is_said_so_with_undo_and_restart_offered()
    {
        // Tries seeds from 0 upwards until a random walk gets stuck. The level and the seeds are
        // fixed, so the same seed is found each time; walks that win are thrown away with their
        // stage.
        for (var seed = 0; ; seed++)
        {
            using var stage = new ColorSortStage(BusyLevel());
            if (!WalkIntoADeadEnd(stage, new Random(seed)))
            {
                continue;
            }
            var before = stage.Manager.Board;
            Assert.False(ColorSolver.Solve(before).Winnable);

            Assert.False(stage.Manager.Hint());
            Assert.True(stage.Manager.stuckPanel.ActiveSelf);
            stage.Run.Press(stage.Run.Find("StuckUndo").Position);
            Assert.False(stage.Manager.stuckPanel.ActiveSelf);
            // The undo button must really take back a pour, not merely close the panel, and the
            // model must move together with the pictures.
            Assert.NotEqual(before, stage.Shown());
            Assert.Equal(stage.Manager.Board, stage.Shown());
            return;
        }
    }

    // Pours at random until the panel says the way out is lost; false when the walk won the level instead.
    private static bool WalkIntoADeadEnd(ColorSortStage stage, Random random)
    {
        while (!stage.Manager.stuckPanel.ActiveSelf)
        {
            var board = stage.Manager.Board;
            // Pours that lead to a board with the same Key are left out, because they bring the
            // walk no nearer to a win or a dead end.
            var open = (from f in Enumerable.Range(0, board.Count) from t in Enumerable.Range(0, board.Count) where board.CanPour(f, t) && board.Pour(f, t).Key() != board.Key() select new PourMove(f, t)).ToList();
            // Has to come before the check for open pours, since a won board may have none left
            // and would then fail the test instead of ending the walk.
            if (board.IsWon)
            {
                return false;
            }
            Assert.NotEmpty(open);
            stage.Play([open[random.Next(open.Count)]]);
            stage.Run.Step();
        }
        return true;
    }

    [Fact]
    public void Keys_pick_bottles_undo_hint_pause_and_press_the_panels_first_button()
    {
        using var stage = new ColorSortStage(BusyLevel());
        var board = stage.Manager.Board;
        var move = ColorSolver.Hint(board)!.Value;
        // The index is the bottle number, so Digit1 picks bottle 0 and Digit0, last in the row,
        // picks bottle 9.
        Key[] digits = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.Digit7, Key.Digit8, Key.Digit9, Key.Digit0];

        stage.Run.PressKey(digits[move.From]);
        stage.Run.PressKey(digits[move.To]);
        stage.Settle();
        Assert.Equal(board.Pour(move.From, move.To), stage.Shown());

        stage.Run.PressKey(Key.Backspace);
        // There is no Settle here: undo must put the pictures back at once, without an animation
        // to wait for.
        Assert.Equal(board, stage.Shown());
        stage.Run.PressKey(Key.H);
        Assert.Equal(move, stage.Manager.ShownHint);

        stage.Run.PressKey(Key.Escape);
        Assert.True(stage.Manager.pausePanel.ActiveSelf);
        Assert.Equal(0, stage.Run.Game.Time.Scale);
        // While the game is paused a digit must not reach the bottles, so this one stays down.
        stage.Run.PressKey(digits[move.From]);
        Assert.False(stage.Manager.Bottles[move.From].moveup);
        stage.Run.PressKey(Key.Enter);
        Assert.False(stage.Manager.pausePanel.ActiveSelf);
        Assert.Equal(1, stage.Run.Game.Time.Scale);
    }

    [Fact]
    public void The_win_pays_at_once_and_the_two_videos_pay_once_each_only_when_watched_to_the_end()
    {
        using var stage = new ColorSortStage(0);
        stage.Play(ColorSolver.Solve(stage.Manager.Board).Moves);
        Assert.Equal(200, stage.Run.Store.GetInt(Keys.TotalCoins));
        Assert.False(stage.CompleteShown);
        stage.Run.StepSeconds(checking.CompleteDelay + 0.2f);
        Assert.True(stage.CompleteShown);
        Assert.Equal(1, stage.Run.Store.GetInt(Keys.levelEndCounter3));

        // A video closed early pays nothing.
        stage.Run.Press(stage.Run.Find("Coins2x").Position);
        Assert.Equal(RewardCodes.ColorSortCoins2x, stage.Run.Store.GetInt(Keys.rewardValue));
        var video = stage.Run.Game.Services.Ads.RewardedVideoSeconds + 0.1f;
        stage.Run.StepSeconds(1);
        stage.Run.Game.Services.Ads.CloseShowing();
        // Waits for the longer of the full video and the time allowed for a late reward, so that a
        // payment arriving after the early close would still be caught.
        stage.Run.StepSeconds(Math.Max(video, AdShow.LateRewardSeconds + 0.1f));
        Assert.Equal(200, stage.Run.Store.GetInt(Keys.TotalCoins));

        stage.Run.Press(stage.Run.Find("Coins2x").Position);
        stage.Run.StepSeconds(video);
        // Reports the finished coin video a second time. The total must stay at 400, which is 200
        // for the win and 200 for the one video.
        stage.Manager.CoinComplete();
        stage.Run.Press(stage.Run.Find("Diamonds2x").Position);
        stage.Run.StepSeconds(video);

        Assert.Equal((400, 20), (stage.Run.Store.GetInt(Keys.TotalCoins), stage.Run.Store.GetInt(Keys.Diamonds)));
        Assert.Equal("400", stage.Manager.win_Coin.Text);
        Assert.False(stage.Manager.coin2x_btn.Owner.ActiveSelf || stage.Manager.diamond2x_btn.Owner.ActiveSelf);
    }

    [Theory]
    [InlineData("next", "ColorSort", 6, false)]
    [InlineData("replay", "ColorSort", 5, false)]
    [InlineData("home", "MainMenu", 5, false)]
    [InlineData("restart", "ColorSort", 5, false)]
    [InlineData("shop", "MainMenu", 5, true)]
    public void The_scenes_buttons_load_their_scenes(string action, string scene, int level, bool onShop)
    {
        using var stage = new ColorSortStage(5);
        var before = stage.Manager;
        // Pausing first stops the clock, so the buttons are tried from the state in which the
        // pause panel is open.
        stage.Manager.BtnAction("pause");
        var buttons = stage.Manager.Owner.GetComponent<ui>()!;
        switch (action)
        {
            case "next":
                buttons.nextlevel();
                break;
            case "replay":
                buttons.restartlevel();
                break;
            default:
                stage.Manager.BtnAction(action);
                break;
        }
        stage.Run.Step(4);

        Assert.Equal((scene, level), (stage.Run.Scene.Name, stage.Run.Store.GetInt(Keys.Color_Level)));
        Assert.Equal(onShop, stage.Run.Scene.FindByName("ShopPanel")?.ActiveInHierarchy == true);
        Assert.Equal(action is "home" or "restart" ? 1 : stage.Run.Game.Time.Scale, stage.Run.Game.Time.Scale);
        // A load of ColorSort must bring a new manager, even though the scene has the same name; a
        // load of MainMenu must not leave a new one behind.
        Assert.Equal(scene == "ColorSort", ColorManager.instance is { } now && now != before);
        Assert.Null(stage.Run.Game.LastFault);
    }

    /// <summary>
    /// An expected value of 0 or more is the stored board to fall back to; -1 stands for a top
    /// board dealt anew.
    /// </summary>
    [Theory]
    [InlineData(-4, 0)]
    [InlineData(500, -1)]
    [InlineData(int.MaxValue, -1)]
    public void A_level_out_of_the_stored_range_falls_back_or_deals_one_of_the_hardest_boards_anew(int stored, int expected)
    {
        var store = ProgressStore.InMemory();
        store.SetInt(Keys.SelectedBg, 99);
        using var stage = new ColorSortStage(stored, store);

        var board = stage.Manager.StartBoard;
        if (expected >= 0)
        {
            Assert.Equal(ColorSortLevels.Boards[expected], board);
        }
        else
        {
            // A top board redealt: its measure is one of theirs.
            var measure = PositionGraph.Measure(board, ColorRules.Instance, ColorGenerator.MeasureLimit, plays: 0);
            // A redeal cannot be compared board to board, so it is recognised by three measures it
            // must share with one of the top boards: positions, losing positions and shortest win.
            Assert.Contains(ColorSortLevels.Top, t => (t.Measure.Positions, t.Measure.Losing, t.Measure.ShortestWin) == (measure.Positions, measure.Losing, measure.ShortestWin));
            Assert.DoesNotContain(ColorSortLevels.Top, t => t.Board.Equals(board));
        }
        Assert.True(ColorSolver.Solve(board) is { Winnable: true, OverLimit: false });
        Assert.Single(stage.Run.Log.Recent, l => l.StartsWith("No background picture 99", StringComparison.Ordinal));
        // Only the negative level is logged as out of range. A level past the end is a normal case
        // and must leave no such line.
        Assert.Equal(expected == 0 ? 1 : 0, stage.Run.Log.Recent.Count(l => l.Contains("out of range", StringComparison.Ordinal)));
    }
}
