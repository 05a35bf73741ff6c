using Pulpfire.Platform;

namespace Pulpfire.Sort.Color;

/// <summary>
/// Makes colour-sort levels from a seed: a number of colours, four layers each, dealt at random into
/// full bottles, with two empty bottles beside them. A deal is kept only when the solver proves it
/// whole (winnable, every reachable position within the search limit) and no bottle starts capped.
/// </summary>
public static class ColorGenerator
{
    /// <summary>Empty bottles beside the full ones.</summary>
    public const int EmptyBottles = 2;

    /// <summary>Colours of the first levels and of the hardest; levels in between climb from one to the other.</summary>
    public const int FewestColours = 2;
    public const int MostColours = 7;

    /// <summary>Deals tried for one level before the colour count steps down, so a level always comes.</summary>
    public const int DealsPerColourCount = 40;

    /// <summary>A proven level of the given colours from a seed; the same seed gives the same level.</summary>
    public static ColorLevel Generate(int seed, int colours)
    {
        var random = new GameRandom(seed);
        for (var count = Math.Clamp(colours, FewestColours, MostColours); ; count--)
        {
            for (var deal = 0; deal < DealsPerColourCount || count == FewestColours; deal++)
            {
                var board = Deal(random, count);
                if (StartsCapped(board))
                {
                    continue;
                }
                var proof = ColorSolver.Prove(board);
                if (proof is { Winnable: true, OverLimit: false })
                {
                    return new ColorLevel(board, proof);
                }
            }
        }
    }

    // Where in a run of levels each further colour comes in: few levels of the smallest boards, most of the largest.
    private static readonly double[] _nextColourAt = [0.03, 0.12, 0.25, 0.42, 0.65];

    /// <summary>The colours of a level by its place in a run of levels: a climb from the fewest to the most.</summary>
    public static int ColoursFor(int level, int levels) =>
        FewestColours + _nextColourAt.Count(at => level >= at * levels);

    /// <summary>
    /// The stored levels as the repository makes them: one per seed from the first (a repeated deal passed
    /// over), each at the colours its place asks, then put in order of the solver's difficulty so it rises from level to level.
    /// </summary>
    public static List<ColorLevel> StoredLevels(int count, int firstSeed)
    {
        var levels = new List<ColorLevel>(count);
        var seen = new HashSet<BoardKey>();
        for (var seed = firstSeed; levels.Count < count; seed++)
        {
            // A deal met before is passed over, so no level repeats another.
            var level = Generate(seed, ColoursFor(levels.Count, count));
            if (seen.Add(level.Board.Key()))
            {
                levels.Add(level);
            }
        }
        return [.. levels.OrderBy(l => l.Proof.Difficulty).ThenBy(l => l.Board.ToString(), StringComparer.Ordinal)];
    }

    private static ColorBoard Deal(GameRandom random, int colours)
    {
        var layers = new List<int>(colours * ColorBoard.Height);
        for (var c = 1; c <= colours; c++)
        {
            layers.AddRange(Enumerable.Repeat(c, ColorBoard.Height));
        }
        for (var i = layers.Count - 1; i > 0; i--)
        {
            var j = random.Range(0, i + 1);
            (layers[i], layers[j]) = (layers[j], layers[i]);
        }
        var bottles = new List<IReadOnlyList<int>>();
        for (var b = 0; b < colours; b++)
        {
            bottles.Add(layers.GetRange(b * ColorBoard.Height, ColorBoard.Height));
        }
        for (var e = 0; e < EmptyBottles; e++)
        {
            bottles.Add([]);
        }
        return new ColorBoard(bottles);
    }

    private static bool StartsCapped(ColorBoard board)
    {
        for (var b = 0; b < board.Count; b++)
        {
            if (board.IsCapped(b))
            {
                return true;
            }
        }
        return false;
    }
}
