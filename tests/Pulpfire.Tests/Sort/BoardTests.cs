/*
 * Drives the fruit-sort scene headless and checks what a player would see and what the store
 * keeps. Each test builds its own BoardStage, reads a plain copy of the board with ReadBoard,
 * plans on that copy with SortSolver or a search helper, and then acts on the live board by taps,
 * keys or direct calls. Balls take time to lift, drop and clear, so the run has to be stepped
 * between an action and its assertion. Tests that need a special position let StageWhere try seeds
 * until a deal fits.
 */
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Scenes.Sort;
using Pulpfire.Sort;

namespace Pulpfire.Tests.Sort;

/// <summary>The fruit-sort board in its scene: taps, the move rule, clearing, the win, undo, hints and the extra tubes.</summary>
public class BoardTests
{
    /// <summary>
    /// Solves the board as it stands now, so it can also finish a game already under way. The
    /// position must still be winnable, since a null solution is not handled.
    /// </summary>
    private static void WinByTaps(BoardStage stage, int seed)
    {
        foreach (var move in SortSolver.Solve(stage.Board.ReadBoard())!)
        {
            stage.Move(move);
        }
        // The complete panel comes some time after the last move. The loop stops as soon as it
        // shows and gives up after 600 steps, so a board that never completes fails with its seed
        // instead of hanging.
        for (var i = 0; i < 600 && !stage.Board.completePanel.ActiveSelf; i++)
        {
            stage.Run.Step();
        }
        Assert.True(stage.Board.completePanel.ActiveSelf, "seed " + seed + " did not reach the complete panel");
    }

    [Fact]
    public void The_tutorial_board_is_won_by_two_taps_and_pays_200_coins_and_the_next_level()
    {
        using var stage = new BoardStage();
        // Tube 0 holds three of a fruit and tube 1 the fourth, so the single move from 1 to 0
        // fills a tube and wins.
        Assert.Equal([[0, 0, 0], [0]], stage.Tubes());
        Assert.True(stage.Board.tut1.ActiveSelf);

        stage.TapTube(1);
        Assert.True(stage.Board.tut2.ActiveSelf);
        // The lifted ball needs this time before the second tap can send it on.
        stage.Run.StepSeconds(0.55f);
        stage.TapTube(0);
        stage.Run.StepSeconds(4.5f);

        Assert.Equal("0", stage.Board.fruitTxt.Text);
        Assert.True(stage.Board.completePanel.ActiveSelf);
        Assert.Equal((1, 200), (stage.Run.Store.GetInt(Keys.Level_Ball), stage.Run.Store.GetInt(Keys.TotalCoins)));
        Assert.Equal("200", stage.Board.complete_totalCoin.Text);
        Assert.Null(stage.Run.Game.LastFault);
    }

    /// <summary>
    /// Record 0 is left out because the tutorial test covers it. With 30 records this would give 1
    /// to 29.
    /// </summary>
    public static TheoryData<int> RecordIndices() => [.. Enumerable.Range(1, FruitSortLevels.All.Count - 1)];

    [Theory]
    [MemberData(nameof(RecordIndices))]
    public void Every_record_dealt_on_the_board_is_won_by_the_solvers_moves_made_as_taps(int record)
    {
        for (var seed = 1; seed <= 3; seed++)
        {
            using var stage = new BoardStage(record, seed);
            Assert.Equal(FruitSortLevels.All[record].tube, stage.Board.level_tube);
            Assert.False(stage.Board.unwinnablePanel.ActiveSelf);
            WinByTaps(stage, seed);
            // A win stores the index of the next level, so record 5 must leave 6 in the store.
            Assert.Equal(record + 1, stage.Run.Store.GetInt(Keys.Level_Ball));
            Assert.Null(stage.Run.Game.LastFault);
        }
    }

    [Fact]
    public void Undo_back_to_the_start_restores_the_dealt_board_exactly_cleared_tubes_included()
    {
        using var stage = new BoardStage(20, 7);
        var dealt = stage.Tubes();
        var moves = SortSolver.Solve(stage.Board.ReadBoard())!;
        // The last move is held back so that the board is not won and can still be undone.
        foreach (var move in moves.Take(moves.Count - 1))
        {
            stage.Move(move);
        }
        // The wait lets filled tubes finish clearing. The count must be above zero afterwards, or
        // the undo below would never have a cleared tube to bring back.
        stage.Run.StepSeconds(1.5f);
        Assert.True(stage.Board.fruitCount > 0);

        while (stage.Board.UndoSteps > 0)
        {
            stage.Board.Undo();
            stage.Run.Step();
        }
        Assert.Equal(dealt, stage.Tubes());
        Assert.Equal(0, stage.Board.fruitCount);
        Assert.Equal((dealt.Sum(t => t.Length)).ToString(), stage.Board.fruitTxt.Text);
        // Equal tube contents do not prove that the balls were put back in place, so each ball's
        // height is compared, to three decimals, with the one for its position in the tube.
        Assert.All(stage.Board.tubeArray, t => Assert.All(t.Children, b => Assert.Equal(FruitSortPieces.BallHeights[b.SiblingIndex], b.LocalPosition.Y, 3)));
    }

    /// <summary>The index of the first move of a win that fills a tube and is followed by a move on other tubes.</summary>
    private static int? FillThenOther(SortBoard board)
    {
        var moves = SortSolver.Solve(board)!;
        var walk = board.Clone();
        for (var k = 0; k < moves.Count - 1; k++)
        {
            // The walk's Move stands first in the condition because it must run on every pass: it
            // advances the copy as well as telling whether the move filled a tube.
            var filled = moves[k].To;
            if (walk.Move(moves[k]) && moves[k + 1].From != filled && moves[k + 1].To != filled)
            {
                return k;
            }
        }
        return null;
    }

    [Fact]
    public void A_move_made_while_a_full_tube_clears_is_undone_with_that_tube_still_counted()
    {
        using var stage = StageWhere(12, b => FillThenOther(b) is not null);
        var fill = FillThenOther(stage.Board.ReadBoard())!.Value;
        var moves = SortSolver.Solve(stage.Board.ReadBoard())!;
        // Plays up to the filling move and one more: with fill at 3, moves 0 to 4. The extra move
        // touches other tubes, so stage.Move does not wait for the clearing one.
        foreach (var move in moves.Take(fill + 2))
        {
            stage.Move(move);
        }
        // Proves that the extra move really overlapped the clearing; otherwise the undo below
        // would test an ordinary case.
        Assert.True(stage.Board.tubeArray[moves[fill].To].CompareTag(BallManager.ClearingTag));

        stage.Board.Undo();
        stage.Run.StepSeconds(1.5f);
        var left = stage.Tubes().Sum(t => t.Length);
        // Each counted tube takes a full tube of fruit off the board. With 5 kinds, 1 counted and
        // four to a tube, 16 must be left.
        Assert.Equal((stage.Board.level_fruit - stage.Board.fruitCount) * SortBoard.Capacity, left);
        Assert.Equal(left.ToString(), stage.Board.fruitTxt.Text);
        WinByTaps(stage, 0);
    }

    [Theory]
    [InlineData(5, 1)]
    [InlineData(25, 2)]
    [InlineData(40, 3)]
    public void Followed_hints_always_win(int record, int seed)
    {
        using var stage = new BoardStage(record, seed);
        // Each pass follows one hint with one pick, and a move takes two picks, so 200 passes
        // allow about 100 moves. The bound keeps hints that go round in circles from looping
        // forever; the panel check then fails.
        for (var i = 0; i < 200 && !stage.Board.ReadBoard().IsWon; i++)
        {
            stage.Run.Game.Input.FeedKey(Key.H, true);
            stage.Run.Step();
            stage.Run.Game.Input.FeedKey(Key.H, false);
            stage.Run.StepSeconds(0.55f);
            Assert.NotNull(stage.Board.HintTarget);
            stage.Board.Pick(stage.Board.tubeArray.IndexOf(stage.Board.HintTarget!));
            stage.Run.Step(2);
        }
        stage.Run.StepSeconds(4.5f);
        Assert.True(stage.Board.completePanel.ActiveSelf);
    }

    /// <summary>The first seed (of 50) whose deal of a record meets a condition, with the stage it built.</summary>
    private static BoardStage StageWhere(int record, Func<SortBoard, bool> wanted)
    {
        // The caller owns the stage that is returned and must dispose it; those that do not fit
        // are disposed here. When no seed fits, the exception fails the test rather than letting
        // it pass unchecked.
        for (var seed = 1; seed <= 50; seed++)
        {
            var stage = new BoardStage(record, seed);
            if (wanted(stage.Board.ReadBoard()))
            {
                return stage;
            }
            stage.Dispose();
        }
        throw new InvalidOperationException("No deal of record " + record + " fits");
    }

    /// <summary>
    /// Pairs every tube with every tube, itself included, and leaves the sorting out to CanMove: 3
    /// tubes give 9 pairs to judge.
    /// </summary>
    private static IEnumerable<SortMove> LegalMoves(SortBoard board) =>
        Enumerable.Range(0, board.TubeCount).SelectMany(f => Enumerable.Range(0, board.TubeCount).Select(t => new SortMove(f, t))).Where(board.CanMove);

    /// <summary>A few legal moves that leave the board with no way to win, if there are such.</summary>
    private static List<SortMove>? LosingLine(SortBoard board, int depth)
    {
        // Searches depth first, at most depth moves deep. A move that loses at once is returned
        // alone, so in a longer line the board stays winnable until the last move. The test below
        // relies on this when it expects no message before each move.
        foreach (var move in LegalMoves(board))
        {
            // Each move is tried on its own copy, so the next one starts from the same board.
            var after = board.Clone();
            after.Move(move);
            if (SortSolver.Solve(after) is null)
            {
                return [move];
            }
            if (depth > 1 && LosingLine(after, depth - 1) is { } rest)
            {
                return [move, .. rest];
            }
        }
        return null;
    }

    [Fact]
    public void A_board_that_can_no_longer_be_won_says_so_and_undo_takes_the_message_away()
    {
        using var stage = StageWhere(22, b => LosingLine(b, 2) is not null);
        var line = LosingLine(stage.Board.ReadBoard(), 2)!;
        foreach (var move in line)
        {
            Assert.False(stage.Board.unwinnablePanel.ActiveSelf);
            stage.Move(move);
        }
        Assert.True(stage.Board.unwinnablePanel.ActiveSelf);
        stage.Board.Hint();
        Assert.Null(stage.Board.HintTarget);
        stage.Run.StepSeconds(1.5f);
        // Enter answers the message by taking back only the last move: after a line of two, one
        // undo step remains.
        stage.Run.PressKey(Key.Enter);
        Assert.False(stage.Board.unwinnablePanel.ActiveSelf);
        Assert.Equal(line.Count - 1, stage.Board.UndoSteps);
    }

    [Fact]
    public void A_tap_on_an_interface_element_or_a_key_while_paused_moves_nothing_and_keys_pick_tubes_from_the_left()
    {
        using var stage = new BoardStage();
        var tube = stage.Board.tubeArray[1];
        // The cover lies over the spot that TapTube presses, so the tap must end at the interface
        // and lift no ball.
        var cover = UiBuild.Image(stage.Run.Find("Hud"), "Cover", stage.Camera.WorldToView(tube.Position), new System.Numerics.Vector2(300, 700));
        stage.TapTube(1);
        Assert.False(stage.Board.ball_cond);
        cover.Owner.SetActive(false);

        stage.Board.BtnAction("pause");
        // Pausing can bring up an ad, which has to be gone before the key presses mean anything
        // for the board.
        BoardStage.ClearAds(stage.Run);
        stage.Run.PressKey(Key.Digit2);
        Assert.False(stage.Board.ball_cond);
        stage.Run.PressKey(Key.Escape);
        Assert.False(stage.Board.IsPaused);
        Assert.Equal(1, stage.Run.Game.Time.Scale);

        // Digit keys count from one, so Digit2 picks the tube at index 1.
        stage.Run.PressKey(Key.Digit2);
        Assert.True(stage.Board.ball_cond);
        stage.Run.StepSeconds(0.55f);
        stage.Run.PressKey(Key.Digit1);
        stage.Run.StepSeconds(4.5f);
        Assert.True(stage.Board.completePanel.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]  // back into its own tube
    [InlineData(true)]   // onto another fruit
    public void A_refused_move_drops_the_ball_back_into_its_own_tube(bool ontoAnother)
    {
        // Finds a move the rules refuse. The target is either the source itself or a tube neither
        // empty nor full with another fruit on top, so that only the mismatch can be the reason.
        // The cast to a nullable type matters: without it, finding nothing would give the move 0
        // to 0, which looks like a real answer.
        static SortMove? Refused(SortBoard b, bool ontoAnother) =>
            Enumerable.Range(0, b.TubeCount).SelectMany(f => Enumerable.Range(0, b.TubeCount).Select(t => new SortMove(f, t)))
                .Cast<SortMove?>()
                .FirstOrDefault(m => b.Count(m!.Value.From) > 0 && (ontoAnother
                    ? b.Count(m.Value.To) is > 0 and < 4 && b.Top(m.Value.To) != b.Top(m.Value.From)
                    : m.Value.From == m.Value.To));
        using var stage = StageWhere(1, b => Refused(b, ontoAnother) is not null);
        var before = stage.Tubes();
        stage.Move(Refused(stage.Board.ReadBoard(), ontoAnother)!.Value);
        stage.Run.StepSeconds(1);
        Assert.Equal(before, stage.Tubes());
        Assert.Equal(0, stage.Board.UndoSteps);
        // The board must be ready for the next pick, with no ball left hanging.
        Assert.True(stage.Board.canSelect);
        Assert.False(stage.Board.ball_cond);
    }

    [Fact]
    public void Extra_tubes_three_free_and_one_past_the_most_is_refused_without_charge()
    {
        using var stage = new BoardStage(31, 1);
        Assert.Equal(10, stage.Board.level_tube);
        stage.Board.BranchVideo();
        Assert.Equal((11, 2), (stage.Board.level_tube, stage.Run.Store.GetInt(Keys.ExtraTube)));
        // The second request meets the limit of 11 tubes, so both the tube count and the stored
        // number must stay as they were.
        stage.Board.BranchVideo();
        Assert.Equal((11, 2), (stage.Board.level_tube, stage.Run.Store.GetInt(Keys.ExtraTube)));
        Assert.Equal(BallManager.NoMoreTubes, stage.Run.Game.Services.Toasts.Current?.Text);
    }

    [Fact]
    public void Stored_indices_out_of_range_fall_back_with_a_log_line_and_a_level_past_the_list_shows_its_own_number()
    {
        // The values go into the store before the run is built, because the scene reads them as it
        // starts. One lies past the end of its list and the other below zero.
        using var stage = new BoardStage(123, 1, s =>
        {
            s.SetInt(Keys.SelectedBg, 99);
            s.SetInt(Keys.BallTubeSelect, -4);
        });
        Assert.Contains(stage.Run.Log.Recent, l => l == "Stored background 99 is out of range; background 0 is shown");
        Assert.Contains(stage.Run.Log.Recent, l => l == "Stored tube design -4 is out of range; design 0 is used");
        Assert.Equal("Level 124", stage.Board.levelTxt.Text);
        Assert.Null(stage.Run.Game.LastFault);
    }

    [Theory]
    [InlineData("home", "MainMenu")]
    [InlineData("restart", "FruitSort")]
    [InlineData("shop_on", "BallSort")]
    public void The_paused_boards_buttons_leave_with_time_running_again(string action, string scene)
    {
        using var stage = new BoardStage(3);
        stage.Run.PressKey(Key.Escape);
        // The time scale belongs to the game and outlives the scene, so each way out must set it
        // back to 1 or the next scene would stand still.
        Assert.Equal(0, stage.Run.Game.Time.Scale);
        BoardStage.ClearAds(stage.Run);
        stage.Board.BtnAction(action);
        stage.Run.Step(2);
        Assert.Equal((scene, 1f), (stage.Run.Scene.Name, stage.Run.Game.Time.Scale));
        Assert.Null(stage.Run.Game.LastFault);
    }
}
