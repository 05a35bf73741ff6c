/*
 * Checks the stored colour-sort levels against the generator, the solver and the position measure,
 * and then the reader of their text format. Making or measuring large boards is slow, so only the
 * first blocks are generated again and only a sample is measured again. The curve test works on
 * the stored figures alone and so leans on that sample being right. The reader's test uses its own
 * few lines of text and no stored level.
 */
using Pulpfire.Scenes.Sort;
using Pulpfire.Sort;
using Pulpfire.Sort.Color;

namespace Pulpfire.Tests.Sort;

public class ColorLevelDataTests
{
    private static readonly IReadOnlyList<ColorLevel> _levels = ColorSortLevels.Levels;

    /// <summary>
    /// Cuts the flat list, in order, into blocks. The count check in the first test makes sure that
    /// the last block is a full one.
    /// </summary>
    private static List<List<ColorLevel>> StoredBlocks() => [.. _levels.Chunk(ColorGenerator.BlockLevels).Select(b => b.ToList())];

    [Fact]
    public void The_stored_levels_read_whole_and_their_first_blocks_are_what_the_seeded_generator_makes()
    {
        Assert.Empty(ColorSortLevels.Faults);
        Assert.True(_levels.Count >= 500, _levels.Count + " levels");
        Assert.Equal(ColorGenerator.Blocks * ColorGenerator.BlockLevels, _levels.Count);
        // The small blocks are made again whole; the large ones cost minutes, so their figures are measured again below.
        var (made, _) = ColorGenerator.Stored(3);
        // Both sides are compared as written text, which covers boards and figures in the form in
        // which they are stored.
        Assert.Equal(
            ColorLevelFile.Write(made.SelectMany(b => b), []),
            ColorLevelFile.Write(_levels.Take(made.Sum(b => b.Count)), []));
    }

    [Fact]
    public void Every_stored_level_and_top_board_passes_the_data_check_and_is_won_by_the_solvers_pours()
    {
        Parallel.ForEach(_levels.Concat(ColorSortLevels.Top), level =>
        {
            // A solution counts only if the search stayed within its limit. Its pours are then
            // played on the board, so the solver's own word is not enough.
            var win = ColorSolver.Solve(level.Board);
            Assert.True(win is { Winnable: true, OverLimit: false }, level.Board + " is not proven");
            Assert.True(level.Board.Pour(win.Moves).IsWon, level.Board + ": the solver's pours do not win it");
            Assert.DoesNotContain(Enumerable.Range(0, level.Board.Count), level.Board.IsCapped);
        });
    }

    [Fact]
    public void The_stored_figures_are_the_measure_of_their_boards()
    {
        // The breather and the last level of every block, and a few top boards: every size the curve has.
        var sample = StoredBlocks().SelectMany(b => new[] { b[0], b[^1] }).Concat(ColorSortLevels.Top.Take(3)).ToList();
        Parallel.ForEach(sample, level =>
        {
            var measure = PositionGraph.Measure(level.Board, ColorRules.Instance, ColorGenerator.MeasureLimit);
            // The stored share of random wins has three decimals, so the fresh one is rounded
            // before the records are compared: 0.33333 becomes 0.333.
            Assert.Equal(level.Measure, measure with { RandomWins = Math.Round(measure.RandomWins, 3) });
        });
    }

    [Fact]
    public void The_curve_rises_block_by_block_to_the_largest_board_and_the_levels_past_it_are_no_easier()
    {
        var blocks = StoredBlocks();
        var figures = blocks.Select(b => BlockFigures.Of(b.Select(l => l.Measure))).ToList();
        for (var b = 1; b < blocks.Count; b++)
        {
            Assert.True(figures[b].Harder(figures[b - 1]), "block " + (b + 1) + " " + figures[b] + " is not harder than " + figures[b - 1]);
            // A breather opens each block: easier than every other level of it.
            Assert.True(blocks[b][0].Measure.Difficulty < blocks[b].Skip(1).Min(l => l.Measure.Difficulty), "block " + (b + 1) + "'s breather");
            // The levels after the breather must already be in rising order. Ties pass: 2, 2, 5 is
            // fine, while 2, 5, 4 fails.
            Assert.Equal(blocks[b].Skip(1).Select(l => l.Measure.Difficulty).Order(), blocks[b].Skip(1).Select(l => l.Measure.Difficulty));
        }
        Assert.True(BlockFigures.Of(ColorSortLevels.Top.Select(l => l.Measure)).NotEasier(figures[^1]));
        Assert.All(ColorSortLevels.Top, l => Assert.Equal(ColorBoard.MaxBottles, l.Board.Count));
        Assert.Equal((ColorBoard.MaxColours, ColorBoard.MaxBottles), (blocks[^1].Max(l => l.Board.ColourCounts().Count(c => c > 0)), blocks[^1].Max(l => l.Board.Count)));
        // Past the teaching levels, each level must have at least one position from which it can
        // no longer be won.
        Assert.DoesNotContain(_levels.Skip(LevelCurve.TeachingLevels), l => l.Measure.Losing == 0);
    }

    /// <summary>
    /// Fields are counted from one with the board as the first, so the x is in field 3 and 1.5 in
    /// field 5. The case with an empty reason is a valid line with just one empty bottle.
    /// </summary>
    [Theory]
    [InlineData("aabb bbaa - -|3|0|0|1|9|2", "7 fields")]
    [InlineData("aabb bbaa -|3|0|0|1|9", "")]
    [InlineData("aab bbaa - -|3|0|0|1|9", "3 layers")]
    [InlineData("aabb bbaa - -|3|x|0|1|9", "field 3")]
    [InlineData("aabb bbaa - -|3|0|0|1.5|9", "field 5")]
    public void A_stored_line_that_does_not_read_is_named_and_left_out(string line, string why)
    {
        var faults = new List<string>();
        // The tested line stands between good ones, so the counts also show that a bad line does
        // not stop the reading of what follows. A valid line gives two levels, a bad one leaves
        // one.
        var (levels, top) = ColorLevelFile.Read("aabb bbaa - -|3|0|0|1|9\n" + line + "\ntop\nabab baba - -|4|0|0|0.5|20\n", faults);

        Assert.Equal(why.Length == 0 ? 2 : 1, levels.Count);
        Assert.Single(top);
        Assert.Equal(0.5, top[0].Measure.RandomWins);
        if (why.Length > 0)
        {
            Assert.Contains(faults, f => f.StartsWith("line 2: ") && f.Contains(why));
        }
    }
}
