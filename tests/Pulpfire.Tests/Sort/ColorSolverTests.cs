/*
 * Tests the colour-sort rules without a scene: pouring, the check on layouts, the solver, the
 * position measure, the generator and the board keys. Boards are written as bottles parted by
 * spaces, with layers from bottom to top and a dash for an empty bottle. Board goes through the
 * layout check, while Position skips it for half-played or lost positions. Several tests reach one
 * answer by two routes, such as solver against measure, so a mistake in either shows up.
 */
using Pulpfire.Platform;
using Pulpfire.Sort;
using Pulpfire.Sort.Color;

namespace Pulpfire.Tests.Sort;

public class ColorSolverTests
{
    /// <summary>
    /// Throws with the parser's own reason, so a mistyped layout fails the test at once.
    /// </summary>
    private static ColorBoard Board(string text) =>
        ColorBoard.TryParse(text, out var board, out var error) ? board : throw new ArgumentException(error);

    // Positions met in play need not be whole levels, so these skip the level data check.
    private static ColorBoard Position(string text) =>
        new([.. text.Split(' ').Select(b => (IReadOnlyList<int>)[.. b.Where(c => c != '-').Select(c => c - 'a' + 1)])]);

    /// <summary>
    /// The number of layers moved is the smaller of the top run and the room: in the last case a
    /// run of three meets room for two, so one b stays behind. A refused pour gives back an equal
    /// board, whether the colours differ or, as with aaaa, the bottle is already complete.
    /// </summary>
    [Theory]
    [InlineData("aabb bbaa - -", 0, 2, "aa bbaa bb -")]
    [InlineData("ba ba - -", 0, 1, "b baa - -")]
    [InlineData("ab ba - -", 0, 1, "ab ba - -")]
    [InlineData("abbb a aaa -", 0, 2, "abbb a aaa -")]
    [InlineData("aabb b bbaa -", 0, 1, "aa bbb bbaa -")]
    [InlineData("aaaa b bbb -", 0, 3, "aaaa b bbb -")]
    [InlineData("abbb bb aa -", 0, 1, "ab bbbb aa -")]
    public void A_pour_moves_the_top_run_as_far_as_the_other_bottle_has_room(string before, int from, int to, string after) =>
        Assert.Equal(Position(after), Position(before).Pour(from, to));

    /// <summary>
    /// In the first case, a and b each have 2 + 1 = 3 layers, which can never fill a bottle. The
    /// others break the limits on layers, colours and bottles.
    /// </summary>
    [Theory]
    [InlineData("aab bba - -", "colour 'a' has 3 layers")]
    [InlineData("aaaaa bbbb - -", "holds 5 layers")]
    [InlineData("aaxa - -", "unknown colour 'x'")]
    [InlineData("aaaa", "2 to 14 bottles")]
    public void The_data_check_refuses_layouts_that_can_never_be_won(string text, string reason)
    {
        Assert.False(ColorBoard.TryParse(text, out _, out var error));
        Assert.Contains(reason, error);
    }

    [Fact]
    public void The_solver_wins_what_can_be_won_and_says_when_nothing_can()
    {
        var won = ColorSolver.Solve(Board("abbb baaa - -"));
        // Both bottles are full and their tops differ, so no pour is open. The start is therefore
        // the one dead end counted below.
        var stuck = ColorSolver.Solve(Position("abab baba"));

        Assert.True(won.Winnable);
        Assert.True(Board("abbb baaa - -").Pour(won.Moves).IsWon);
        Assert.False(stuck.Winnable);
        Assert.Null(ColorSolver.Hint(Position("abab baba")));
        Assert.False(ColorSolver.CanWin(Position("abab baba")));
        Assert.True(ColorSolver.CanWin(Board("abbb baaa - -")));
        Assert.Equal(1, stuck.DeadEnds);
    }

    [Fact]
    public void The_measure_counts_the_fewest_pours_and_the_positions_with_no_win_left()
    {
        var measure = PositionGraph.Measure(Board("abbb baaa - -"), ColorRules.Instance, 1000);
        var stuck = PositionGraph.Measure(Position("abab baba"), ColorRules.Instance, 1000);

        // The three pours are bbb into an empty bottle, aaa onto the single a, and the last b onto
        // the other three.
        Assert.Equal(3, measure.ShortestWin);
        Assert.True(measure.Whole);
        // The stuck start is the only position, and also the only dead end and the only losing
        // one. With no win to reach, the shortest win is -1.
        Assert.Equal(new BoardMeasure(1, 1, 1, -1, 0, false), stuck);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void The_measure_and_the_solver_agree_on_every_position_a_deal_reaches(int colours)
    {
        // Each position is judged twice: by the solver's own search from it, and by the measure's walk back from the wins.
        for (var seed = 0; seed < 6; seed++)
        {
            // A seed can give no deal, and the first level then takes its place, so each seed
            // still checks a board.
            var start = ColorGenerator.Deal(seed, colours) ?? Board(ColorGenerator.FirstLevel);
            // Positions are told apart by key, and the key ignores the order of the bottles.
            // Layouts that differ only in that order are therefore visited and counted once, as
            // the totals compared below require.
            var positions = new Dictionary<BoardKey, ColorBoard> { [start.Key()] = start };
            var queue = new Queue<ColorBoard>([start]);
            while (queue.Count > 0)
            {
                foreach (var next in ColorRules.Instance.Next(queue.Dequeue()))
                {
                    // TryAdd both tests and records a position, so each enters the queue once and
                    // the walk ends even where pours lead back.
                    if (positions.TryAdd(next.Key(), next))
                    {
                        queue.Enqueue(next);
                    }
                }
            }
            var losing = positions.Values.Count(p => !ColorSolver.CanWin(p));
            var measure = PositionGraph.Measure(start, ColorRules.Instance, ColorGenerator.MeasureLimit);

            Assert.Equal(positions.Count, measure.Positions);
            Assert.Equal(losing, measure.Losing);
            // A won board may have no pours left either, so it has to be left out of the dead
            // ends.
            Assert.Equal(positions.Values.Count(p => !p.IsWon && ColorSolver.Pours(p).Length == 0), measure.DeadEnds);
        }
    }

    [Fact]
    public void A_thousand_dealt_boards_of_every_size_are_each_proven_by_the_solvers_pours()
    {
        // The upper bound of Parallel.For is exclusive, hence the added one. Each size keeps its
        // own count, so the parallel runs share no counter.
        Parallel.For(ColorGenerator.FewestColours, ColorGenerator.MostColours + 1, colours =>
        {
            var proven = 0;
            for (var seed = 0; seed < 1000; seed++)
            {
                // Seeds that give no board are skipped and not counted. The floor on the proven
                // count keeps a generator that yields nothing from passing.
                if (ColorGenerator.Deal(seed, colours) is not { } board)
                {
                    continue;
                }
                var win = ColorSolver.Solve(board);
                Assert.True(win is { Winnable: true, OverLimit: false }, colours + " colours, seed " + seed + ": " + board);
                Assert.True(board.Pour(win.Moves).IsWon, colours + " colours, seed " + seed);
                Assert.True(ColorBoard.TryParse(board.ToString(), out _, out _));
                Assert.DoesNotContain(Enumerable.Range(0, board.Count), board.IsCapped);
                proven++;
            }
            // Small boards often deal a lost or capped start; from five colours on nearly every deal is kept.
            Assert.True(proven >= (colours < 5 ? 100 : 900), colours + " colours: " + proven + " proven");
        });
    }

    [Fact]
    public void The_key_of_a_pour_not_made_is_the_key_of_the_pour_made()
    {
        // The pairs include refused pours and a bottle poured into itself, where the board stays
        // as it is and the predicted key must be that of the unchanged board.
        foreach (var board in Scenes.Sort.ColorSortLevels.Boards.Take(40))
        {
            for (var from = 0; from < board.Count; from++)
            {
                for (var to = 0; to < board.Count; to++)
                {
                    Assert.Equal(board.Pour(from, to).Key(), board.KeyAfter(from, to));
                }
            }
        }
        // The same bottles in another order must give the same key, since their order does not
        // affect play.
        Assert.Equal(Position("ab ba - -").Key(), Position("- ba ab -").Key());
        Assert.NotEqual(Position("ab ba - -").Key(), Position("ba ab - -").Key() with { A = 0 });
    }

    [Fact]
    public void A_redealt_board_looks_new_and_plays_the_same()
    {
        var board = Scenes.Sort.ColorSortLevels.Top[0].Board;
        var redealt = ColorGenerator.Redeal(board, new GameRandom(3));
        var before = PositionGraph.Measure(board, ColorRules.Instance, ColorGenerator.MeasureLimit);
        var after = PositionGraph.Measure(redealt, ColorRules.Instance, ColorGenerator.MeasureLimit);

        Assert.NotEqual(board.ToString(), redealt.ToString());
        Assert.True(ColorBoard.TryParse(redealt.ToString(), out _, out _));
        // The two boards must differ as text yet have equally many positions, dead ends and losing
        // positions and an equally long shortest win, which shows that the puzzle underneath is
        // unchanged.
        Assert.Equal((before.Positions, before.DeadEnds, before.Losing, before.ShortestWin), (after.Positions, after.DeadEnds, after.Losing, after.ShortestWin));
    }
}
