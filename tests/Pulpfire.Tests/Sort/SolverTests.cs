/*
 * Plays fruit sort boards through small hand-made cases and long seeded runs, judging results by
 * replaying moves rather than by comparing them with stored solutions. Tubes are written as int
 * arrays with the top ball last, and a tube holds four. Deals come from BallDeal, go into a
 * SortBoard, and SortSolver's moves are then made on that same board until it is won. The level
 * list tests check order and hardness, and the last ones measure whole position graphs. Random
 * draws use fixed seeds, so a failure repeats.
 */
using Pulpfire.Platform;
using Pulpfire.Scenes.Sort;
using Pulpfire.Sort;
using SortLevel = Pulpfire.Sort.Level;

namespace Pulpfire.Tests.Sort;

/// <summary>The fruit sort's rules, its solver and its deals, as plain code.</summary>
public class SolverTests
{
    /// <summary>
    /// One theory case per record, passed as an index so that the case can also seed its own random
    /// generator.
    /// </summary>
    public static TheoryData<int> RecordIndices() => [.. Enumerable.Range(0, FruitSortLevels.All.Count)];

    private static SortBoard Board(params int[][] tubes) => SortBoard.Of(tubes);

    /// <summary>
    /// Tube 0 ends in 0, so its top ball may go onto tube 1, which also ends in 0, but not onto
    /// tube 3, which ends in 1. Tube 4 already holds four balls. Index 9 is past the last tube and
    /// must give false rather than throw.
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
        // Three balls of kind 0 plus the one moved make four, which fills the tube and empties it
        // at once. The tubes themselves stay, so three empty ones remain.
        var board = Board([0, 0, 0], [0], []);
        Assert.True(board.Move(new SortMove(1, 0)));
        Assert.Equal([[], [], []], board.Tubes());
        Assert.True(board.IsWon);
    }

    [Fact]
    public void Boards_with_their_tubes_in_another_order_share_one_key()
    {
        Assert.Equal(Board([0, 1], [], [1, 0]).Key, Board([], [1, 0], [0, 1]).Key);
        // The key ignores tube order but not ball order: [0, 1] and [1, 0] hold the same balls,
        // yet count as different tubes.
        Assert.NotEqual(Board([0, 1], [], [1, 0]).Key, Board([1, 0], [], [1, 0]).Key);
    }

    /// <summary>
    /// In the first case both tubes are full, so no ball can move. In the second there is room, but
    /// the tops are 1 and 0 and match nothing. Solve answers null for both.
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
        // The moves are only good from the position that was solved, so they are made in order on
        // that board.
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
        var random = new GameRandom(index + 1);
        var layouts = new HashSet<string>();
        for (var deal = 0; deal < 1000; deal++)
        {
            // Winnable can come back empty; taking Value then throws, which fails the test for
            // that record.
            var (tubes, _) = BallDeal.Winnable(record, random)!.Value;
            var board = SortBoard.Of(tubes);
            // Each kind comes as exactly four balls, one tubeful, so a record of three kinds deals
            // twelve.
            Assert.Equal(record.ball * 4, tubes.Sum(t => t.Length));
            // A tube that is full of one kind would have cleared already, so a deal must not
            // contain one.
            Assert.DoesNotContain(Enumerable.Range(0, board.TubeCount), board.IsOneKindFull);
            foreach (var move in SortSolver.Solve(board)!)
            {
                Assert.True(board.CanMove(move));
                board.Move(move);
            }
            Assert.True(board.IsWon);
            // Tubes [0, 1], [] and [1] become "01||1". Unlike the board's key, this text tells
            // tube orders apart. The set drops repeats, so its count is the number of different
            // layouts.
            layouts.Add(string.Join("|", tubes.Select(t => string.Concat(t))));
        }
        // The tutorial's one kind in two tubes has only a handful of layouts; every other record has many.
        Assert.True(layouts.Count >= (record.ball == 1 ? 2 : 50), layouts.Count + " layouts");
    }

    [Theory]
    [InlineData(0, 3, "no kind")]
    [InlineData(6, 8, "more than 5 kinds")]
    [InlineData(3, 12, "more than 11 tubes")]
    [InlineData(3, 3, "more tubes than kinds")]
    [InlineData(4, 2, "more tubes than kinds")]
    public void A_record_that_cannot_be_dealt_is_named_in_the_log_and_left_out(int kinds, int tubes, string why)
    {
        // The messages are read back from Recent, so they need not be printed as well.
        var log = new Log { ToStandardOutput = false };
        // The bad record sits between two good ones, at index 1 counted from zero, which is the
        // number the log line must give. The limit passed in is 5 kinds, so the record with
        // exactly 5 is kept while 6 is refused.
        var usable = LevelList.Checked([new SortLevel(2, 3), new SortLevel(kinds, tubes), new SortLevel(5, 8)], 5, log);
        Assert.Equal([new SortLevel(2, 3), new SortLevel(5, 8)], usable);
        Assert.Contains(log.Recent, l => l.StartsWith("Fruit sort level record 1 (" + kinds + " kinds, " + tubes + " tubes) is skipped") && l.Contains(why));
    }

    [Fact]
    public void The_level_list_starts_with_the_tutorial_and_grows_in_blocks_to_nine_kinds_in_eleven_tubes_ending_on_the_hardest()
    {
        var all = FruitSortLevels.All;
        Assert.True(all.Count >= 41);
        Assert.Equal(new SortLevel(1, 2), all[0]);
        Assert.Single(all, r => r.ball == 1);
        // Tuples compare kinds first and tubes second, so (9, 11) beats (9, 10) here. The list
        // still ends on (9, 10), which has the same kinds and one tube less to work with.
        Assert.Equal(new SortLevel(9, 11), all.MaxBy(r => (r.ball, r.tube)));
        Assert.Equal(new SortLevel(9, 10), all[^1]);
        // The blocks laid end to end must give the whole list in the same order, with no record
        // missing or repeated.
        Assert.Equal(all, FruitSortLevels.Blocks.SelectMany(b => b));
        // After its breather, a block's boards never shrink, and each block's largest board outgrows the last one's.
        Assert.All(FruitSortLevels.Blocks.Skip(1), b => Assert.True(b[0].ball < b[1].ball && b.Skip(1).Zip(b.Skip(2)).All(p => p.Second.ball >= p.First.ball), string.Join(" ", b)));
        Assert.All(FruitSortLevels.Blocks.Zip(FruitSortLevels.Blocks.Skip(1)), p => Assert.True(p.Second.Max(r => r.ball) > p.First.Max(r => r.ball)));
        Assert.All(all, r => Assert.Null(r.Fault(SortLevel.MostKinds)));
    }

    [Fact]
    public void Past_the_last_record_a_draw_is_among_the_hardest_third_and_never_the_tutorial()
    {
        var all = FruitSortLevels.All;
        var random = new GameRandom(5);
        var drawn = Enumerable.Range(0, 2000).Select(_ => LevelList.PastTheLast(all, random)).ToHashSet();

        // The tutorial is left out before the division, which rounds down: 41 records would give
        // 40 / 3 = 13. The count must match exactly, so 2000 draws have to reach every record of
        // that third.
        Assert.Equal((all.Count - 1) / 3, drawn.Count);
        Assert.DoesNotContain(0, drawn);
        // The hardest third holds no board easier than one it leaves out: fewer kinds, or as many with more room.
        var left = Enumerable.Range(1, all.Count - 1).Except(drawn).ToList();
        // For equal kinds, fewer tubes rank higher: (9, 10) gives (9, -1), which is above (9, -2)
        // for (9, 11).
        static (int, int) Hardness(SortLevel r) => (r.ball, r.ball - r.tube);
        Assert.True(drawn.Min(i => Hardness(all[i])).CompareTo(left.Max(i => Hardness(all[i]))) >= 0);
        Assert.Contains(all.Count - 1, drawn);
        // With nothing but the tutorial in the list, index 0 is the only possible answer.
        Assert.Equal(0, LevelList.PastTheLast([new SortLevel(1, 2)], random));
    }

    [Fact]
    public void A_board_of_eleven_tubes_and_nine_kinds_keeps_every_ball_and_its_key_ignores_the_order_of_the_tubes()
    {
        int[][] tubes = [[8, 7, 6, 5], [4, 3, 2, 1], [0, 8, 8], [8], [7, 7, 7], [6, 6, 6], [5, 5, 5], [4, 4, 4], [3, 3, 3], [2, 2, 2, 1], [1, 1, 0, 0]];
        var board = Board(tubes);

        Assert.Equal(tubes, board.Tubes());
        Assert.Equal(board.Key, Board([.. tubes.Reverse()]).Key);
        Assert.NotEqual(board.Layout, Board([.. tubes.Reverse()]).Layout);
        // Only the last tube changes, from [1, 1, 0, 0] to [0, 1, 1, 0]. The balls are the same,
        // so the key must depend on their order within a tube.
        Assert.NotEqual(board.Key, Board([.. tubes[..10], [0, 1, 1, 0]]).Key);
        // Each tube counts: emptying any one of them makes a board of its own.
        var emptied = Enumerable.Range(0, tubes.Length).Select(t => Board([.. tubes.Select((tube, i) => i == t ? [] : tube)]).Key);
        // Eleven boards with one tube emptied, plus the untouched one, must give twelve different
        // keys.
        Assert.Equal(tubes.Length + 1, emptied.Append(board.Key).Distinct().Count());
        // Two more tubes make thirteen, which the board refuses even though they are empty.
        Assert.Throws<ArgumentException>(() => Board([.. tubes, [], []]));
    }

    [Fact]
    public void Past_the_teaching_levels_a_deal_that_no_move_can_lose_is_drawn_again()
    {
        // Four kinds in six tubes often deals a board with no losing position.
        var record = new SortLevel(4, 6);
        var random = new GameRandom(2);
        // ToList runs the forty deals here and now. Both lists draw from one generator, so a lazy
        // query would change the order of the draws and deal again at each check.
        var any = Enumerable.Range(0, 40).Select(_ => Losing(BallDeal.Winnable(record, random)!.Value.Tubes)).ToList();
        var losable = Enumerable.Range(0, 40).Select(_ => Losing(BallDeal.Winnable(record, random, losable: true)!.Value.Tubes)).ToList();

        // At least one plain deal must have no losing position, or the check on the losable deals
        // would prove nothing.
        Assert.Contains(0, any);
        Assert.DoesNotContain(0, losable);
    }

    [Fact]
    public void The_fruit_curve_rises_block_by_block()
    {
        // The blocks up to eight tubes cost seconds to measure; the larger ones are in the sort report.
        var rows = SortReport.FruitRows(blocks: 5);
        Assert.All(rows.Zip(rows.Skip(1)), p => Assert.True(p.Second.Figures.Harder(p.First.Figures), "block " + p.Second.Name + " " + p.Second.Figures + " after " + p.First.Figures));
        Assert.All(rows.Skip(1), r => Assert.True(r.BreatherWin < r.Figures.ShortestWin, "block " + r.Name + "'s breather"));
    }

    /// <summary>
    /// Zero means that no move from this deal can lead to a position that is lost.
    /// </summary>
    private static int Losing(int[][] tubes) => PositionGraph.Measure(SortBoard.Of(tubes), FruitRules.Instance, 100_000, plays: 0).Losing;
}
