/*
 * Checks the colour-sort rules on small boards written as text, then the solver and generator on
 * many seeded levels. Board parses through the level data check, while Position builds any
 * arrangement, including ones no level may have. The solver's answers are confirmed by pouring
 * them on the board rather than taken on its word.
 */
using Pulpfire.Sort.Color;

namespace Pulpfire.Tests.Sort;

public class ColorSolverTests
{
    /// <summary>
    /// In the text each word is a bottle read from bottom to top, and a dash is an empty one. Text
    /// that fails the data check throws with the parser's reason.
    /// </summary>
    private static ColorBoard Board(string text) =>
        ColorBoard.TryParse(text, out var board, out var error) ? board : throw new ArgumentException(error);

    // Positions met in play need not be whole levels, so these skip the level data check.
    private static ColorBoard Position(string text) =>
        new([.. text.Split(' ').Select(b => (IReadOnlyList<int>)[.. b.Where(c => c != '-').Select(c => c - 'a' + 1)])]);

    /// <summary>
    /// A bottle holds four. In the last row the run is bbb but bottle 1 has room for two, so one b
    /// stays behind. A pour onto another colour, or out of a bottle already full of one colour,
    /// returns the board unchanged.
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
    public void The_solver_finds_the_fewest_pours_and_says_when_there_are_none()
    {
        var won = ColorSolver.Solve(Board("abbb baaa - -"));
        var stuck = ColorSolver.Solve(Position("abab baba"));

        Assert.True(won.Winnable);
        Assert.True(Board("abbb baaa - -").Pour(won.Moves).IsWon);
        // One shortest way: bbb into an empty bottle, aaa onto the a left alone, then the last b
        // onto bbb.
        Assert.Equal(3, won.FewestMoves);
        Assert.False(stuck.Winnable);
        Assert.Null(ColorSolver.Hint(Position("abab baba")));
        Assert.False(ColorSolver.CanWin(Position("abab baba")));
        Assert.True(ColorSolver.CanWin(Board("abbb baaa - -")));
        // Both bottles are full and there is no empty one, so no pour exists and the start is
        // itself the only dead end.
        Assert.Equal(1, stuck.DeadEnds);
    }

    [Fact]
    public void A_thousand_seeded_run_time_layouts_are_each_proven_whole()
    {
        // The seeds run side by side, so each message names its seed and a failing level can be
        // made again alone.
        Parallel.For(0, 1000, seed =>
        {
            var level = ColorGenerator.Generate(seed, ColorGenerator.MostColours);
            var proof = ColorSolver.Prove(level.Board);

            Assert.True(proof is { Winnable: true, OverLimit: false }, "seed " + seed + ": " + level.Board);
            Assert.True(level.Board.Pour(proof.Moves).IsWon, "seed " + seed);
            Assert.True(ColorSolver.CanWin(level.Board), "seed " + seed);
            Assert.True(ColorBoard.TryParse(level.Board.ToString(), out _, out _), "seed " + seed);
            Assert.DoesNotContain(Enumerable.Range(0, level.Board.Count), b => level.Board.IsCapped(b));
        });
    }

    [Fact]
    public void The_key_of_a_pour_not_made_is_the_key_of_the_pour_made()
    {
        foreach (var board in Scenes.Sort.ColorSortLevels.Boards.Take(40))
        {
            for (var from = 0; from < board.Count; from++)
            {
                for (var to = 0; to < board.Count; to++)
                {
                    // Covers refused pours and a bottle onto itself too, where Pour leaves the
                    // board as it was and KeyAfter must give the unchanged key.
                    Assert.Equal(board.Pour(from, to).Key(), board.KeyAfter(from, to));
                }
            }
        }
        // The key ignores the order of the bottles, so positions that differ only in that order
        // count as one.
        Assert.Equal(Position("ab ba - -").Key(), Position("- ba ab -").Key());
        Assert.NotEqual(Position("ab ba - -").Key(), Position("ba ab - -").Key() with { A = 0 });
    }

    [Fact]
    public void The_same_seed_makes_the_same_level() =>
        Assert.Equal(ColorGenerator.Generate(77, 6).Board, ColorGenerator.Generate(77, 6).Board);
}
