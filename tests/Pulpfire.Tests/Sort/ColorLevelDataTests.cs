/*
 * Compares the stored colour-sort layouts with a fresh run of the seeded generator, then has the
 * solver prove each stored board and replays its pours. Any change to what the generator makes
 * fails the first test, which writes the new list to a temporary file as quoted entries.
 */
using System.Text;
using Pulpfire.Scenes.Sort;
using Pulpfire.Sort.Color;

namespace Pulpfire.Tests.Sort;

public class ColorLevelDataTests
{
    [Fact]
    public void The_stored_layouts_are_what_the_seeded_generator_makes_in_rising_difficulty()
    {
        var made = ColorGenerator.StoredLevels(ColorSortLevels.Count, ColorSortLevels.FirstSeed);
        var expected = made.Select(l => l.Board.ToString()).ToList();

        if (!expected.SequenceEqual(ColorSortLevels.Layouts))
        {
            var file = Path.Combine(Path.GetTempPath(), "ColorSortLevels.Layouts.txt");
            File.WriteAllText(file, string.Join("\n", expected.Select(e => "        \"" + e + "\",")) + "\n", new UTF8Encoding(false));
            Assert.Fail("The stored layouts differ from the generator's; its list is in " + file);
        }
        Assert.True(ColorSortLevels.Layouts.Count >= 100);
        var difficulty = made.Select(l => l.Proof.Difficulty).ToList();
        // Equality with its own sorted copy means the difficulty never falls; equal neighbours
        // pass.
        Assert.Equal(difficulty.Order(), difficulty);
    }

    [Fact]
    public void Every_stored_layout_passes_the_data_check_and_is_proven_whole()
    {
        Assert.Equal(ColorSortLevels.Layouts.Count, ColorSortLevels.Boards.Count);
        foreach (var board in ColorSortLevels.Boards)
        {
            var proof = ColorSolver.Prove(board);
            // A result within the limit is required, so a search that gave up does not count as
            // proof.
            Assert.True(proof is { Winnable: true, OverLimit: false }, board + " is not proven");
            Assert.True(board.Pour(proof.Moves).IsWon, board + ": the solver's pours do not win it");
        }
    }
}
