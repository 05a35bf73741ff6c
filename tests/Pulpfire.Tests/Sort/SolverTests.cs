/*
 * Checks the fruit-sort rules without running a scene: which moves are legal, when a tube clears,
 * how boards are keyed, what the solver proves and whether dealt boards can be won. Boards are
 * written as arrays of kinds, one per tube, with the top ball last. Solver answers are checked by
 * replaying the moves on a SortBoard until it is won. The level records are checked as well, both
 * the built-in list and the filter that drops records which cannot be dealt.
 */
using Pulpfire.Platform;
using Pulpfire.Scenes.Sort;
using Pulpfire.Sort;
using SortLevel = Pulpfire.Sort.Level;

namespace Pulpfire.Tests.Sort;

/// <summary>The fruit sort's rules, its solver and its deals, as plain code.</summary>
public class SolverTests
{
    public static TheoryData<int> RecordIndices() => [.. Enumerable.Range(0, FruitSortLevels.All.Count)];

    private static SortBoard Board(params int[][] tubes) => SortBoard.Of(tubes);

    /// <summary>
    /// Tube 0 is [1, 0], so ball 0 is on top and tube 3, holding only 1, refuses it. Four balls
    /// fill a tube, and an index past the last tube is simply not legal.
    /// </summary>
    [Theory]
    [InlineData(0, 1, true)]   // onto the same kind
    [InlineData(0, 2, true)]   // into an empty tube
    [InlineData(0, 0, false)]  // onto itself
    [InlineData(0, 3, false)]  // onto another kind
    [InlineData(0, 4, false)]  // onto a full tube
    [InlineData(2, 0, false)]  // from an empty tube
    [InlineData(0, 9, false)]  // onto no tube
    public void The_move_rule_takes_a_ball_only_onto_its_kind_or_an_empty_tube_with_room(int from, int to, bool legal) =>
        Assert.Equal(legal, Board([1, 0], [1, 0], [], [1], [2, 2, 3, 3]).CanMove(new SortMove(from, to)));

    [Fact]
    public void A_move_that_fills_a_tube_with_one_kind_clears_it_and_a_board_of_empty_tubes_is_won()
    {
        // Three balls and one more make four of a kind, so the full tube empties at once and
        // nothing is left on the board.
        var board = Board([0, 0, 0], [0], []);
        Assert.True(board.Move(new SortMove(1, 0)));
        Assert.Equal([[], [], []], board.Tubes());
        Assert.True(board.IsWon);
    }

    [Fact]
    public void Boards_with_their_tubes_in_another_order_share_one_key()
    {
        Assert.Equal(Board([0, 1], [], [1, 0]).Key, Board([], [1, 0], [0, 1]).Key);
        // The key still tells contents apart: one tube of each order is not the same as two tubes
        // of one order.
        Assert.NotEqual(Board([0, 1], [], [1, 0]).Key, Board([1, 0], [], [1, 0]).Key);
    }

    /// <summary>
    /// A null answer means no win exists. In the first row both tubes are full; in the second there
    /// is room, but the tops differ and no tube is empty.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 0, 1 }, new[] { 1, 0, 1, 0 })]
    [InlineData(new[] { 0, 1 }, new[] { 1, 0 })]
    public void A_board_with_no_way_to_win_is_proven_so(int[] first, int[] second) =>
        Assert.Null(SortSolver.Solve(Board(first, second)));

    [Fact]
    public void A_board_that_needs_a_detour_through_the_spare_tube_is_solved()
    {
        var board = Board([0, 1, 0, 1], [1, 0, 1, 0], []);
        var moves = SortSolver.Solve(board);
        Assert.NotNull(moves);
        // The replay uses the board that was given to the solver, so it also relies on Solve
        // leaving that board unchanged.
        foreach (var move in moves)
        {
            board.Move(move);
        }
        Assert.True(board.IsWon);
    }

    [Theory]
    [MemberData(nameof(RecordIndices))]
    public void A_thousand_seeded_deals_of_each_record_start_with_no_full_tube_are_all_new_and_are_won_by_the_solvers_moves(int index)
    {
        var record = FruitSortLevels.All[index];
        // A fixed seed per record makes the thousand deals repeatable. It runs on through the
        // loop, so the deals follow one sequence.
        var random = new GameRandom(index + 1);
        var layouts = new HashSet<string>();
        for (var deal = 0; deal < 1000; deal++)
        {
            var (tubes, _) = BallDeal.Winnable(record, random)!.Value;
            var board = SortBoard.Of(tubes);
            // Each kind comes as exactly four balls, enough to fill one tube.
            Assert.Equal(record.ball * 4, tubes.Sum(t => t.Length));
            Assert.DoesNotContain(Enumerable.Range(0, board.TubeCount), board.IsOneKindFull);
            foreach (var move in SortSolver.Solve(board)!)
            {
                Assert.True(board.CanMove(move));
                board.Move(move);
            }
            Assert.True(board.IsWon);
            // The separator keeps tube borders and order in the text, so [0, 1] beside an empty
            // tube counts as different from the reverse.
            layouts.Add(string.Join("|", tubes.Select(t => string.Concat(t))));
        }
        // The tutorial's one kind in two tubes has only a handful of layouts; every other record has many.
        Assert.True(layouts.Count >= (record.ball == 1 ? 2 : 50), layouts.Count + " layouts");
    }

    [Theory]
    [InlineData(0, 3, "no kind")]
    [InlineData(6, 8, "more than 5 kinds")]
    [InlineData(3, 9, "more than 8 tubes")]
    [InlineData(3, 3, "more tubes than kinds")]
    [InlineData(4, 2, "more tubes than kinds")]
    public void A_record_that_cannot_be_dealt_is_named_in_the_log_and_left_out(int kinds, int tubes, string why)
    {
        var log = new Log { ToStandardOutput = false };
        // The record under test sits between two good ones, so the log must name index 1 and the
        // others must keep their order.
        var usable = LevelList.Checked([new SortLevel(2, 3), new SortLevel(kinds, tubes), new SortLevel(5, 8)], 5, log);
        Assert.Equal([new SortLevel(2, 3), new SortLevel(5, 8)], usable);
        Assert.Contains(log.Recent, l => l.StartsWith("Fruit sort level record 1 (" + kinds + " kinds, " + tubes + " tubes) is skipped") && l.Contains(why));
    }

    [Fact]
    public void The_level_list_starts_with_the_tutorial_and_grows_from_two_kinds_in_three_tubes_to_five_in_eight()
    {
        var all = FruitSortLevels.All;
        Assert.True(all.Count >= 41);
        Assert.Equal(new SortLevel(1, 2), all[0]);
        Assert.Equal(new SortLevel(2, 3), all[1]);
        Assert.Equal(new SortLevel(5, 8), all[^1]);
        // Kinds never drop from one record to the next. Tubes may drop only when the number of
        // kinds rises.
        Assert.All(all.Zip(all.Skip(1)), pair => Assert.True(pair.Second.ball >= pair.First.ball && (pair.Second.ball > pair.First.ball || pair.Second.tube >= pair.First.tube)));
        Assert.All(all, r => Assert.Null(r.Fault(5)));
    }
}
