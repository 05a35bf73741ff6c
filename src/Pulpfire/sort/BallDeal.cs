using Pulpfire.Platform;

namespace Pulpfire.Sort;

/// <summary>
/// Deals a board: the random fill of the balls into the tubes, drawn again until the solver proves
/// the board can be won. No tube starts full of one kind, and every start gets a new layout.
/// </summary>
public static class BallDeal
{
    /// <summary>Fills drawn before giving up on a record: far past what any valid record needs (a few).</summary>
    public const int MostFills = 10_000;

    /// <summary>The tutorial's fixed layout: three balls of the first kind in tube 0, the fourth in tube 1.</summary>
    public static int[][] Tutorial(int tubes) => [.. Enumerable.Range(0, tubes).Select(t => t switch { 0 => new[] { 0, 0, 0 }, 1 => [0], _ => Array.Empty<int>() })];

    /// <summary>
    /// One random fill: ball i (of kind i / 4) goes into a tube drawn at random, drawn again while that
    /// tube is full or holds three balls all of ball i's kind.
    /// </summary>
    public static int[][] Fill(int tubes, int kinds, GameRandom random)
    {
        var filled = Enumerable.Range(0, tubes).Select(_ => new List<int>()).ToArray();
        for (var i = 0; i < kinds * SortBoard.Capacity; i++)
        {
            var kind = i / SortBoard.Capacity;
            int tube;
            do
            {
                tube = random.Range(0, tubes);
            }
            while (filled[tube].Count == SortBoard.Capacity || (filled[tube].Count == SortBoard.Capacity - 1 && filled[tube].All(k => k == kind)));
            filled[tube].Add(kind);
        }
        return [.. filled.Select(t => t.ToArray())];
    }

    /// <summary>Positions the check that a deal can be lost walks; boards past it are large enough to be lost anyway.</summary>
    public const int LosableCheckLimit = 50_000;

    /// <summary>
    /// A fill proven winnable, with the number of fills it took; null when none came in <see cref="MostFills"/>.
    /// With <paramref name="losable"/>, a fill no move can lose is drawn again too.
    /// </summary>
    public static (int[][] Tubes, int Fills)? Winnable(Level record, GameRandom random, bool losable = false)
    {
        for (var fills = 1; fills <= MostFills; fills++)
        {
            var tubes = Fill(record.tube, record.ball, random);
            var board = SortBoard.Of(tubes);
            if (SortSolver.Solve(board) is not null && (!losable || CanBeLost(board)))
            {
                return (tubes, fills);
            }
        }
        return null;
    }

    /// <summary>Whether some position the board reaches has no win left; a board too large to walk whole counts as one that can.</summary>
    public static bool CanBeLost(SortBoard board) =>
        PositionGraph.Measure(board, FruitRules.Instance, LosableCheckLimit, plays: 0) is var measure && (measure.OverLimit || measure.Losing > 0);
}
