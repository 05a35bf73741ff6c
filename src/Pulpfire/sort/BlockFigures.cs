namespace Pulpfire.Sort;

/// <summary>A block of levels' figures, each the mean over its boards: fewest moves to win, dead ends, losing positions, random player's wins.</summary>
public sealed record BlockFigures(double ShortestWin, double DeadEnds, double Losing, double RandomWins)
{
    public static BlockFigures Of(IEnumerable<BoardMeasure> measures)
    {
        var all = measures.ToList();
        return new BlockFigures(all.Average(m => m.ShortestWin), all.Average(m => m.DeadEnds), all.Average(m => m.Losing), all.Average(m => m.RandomWins));
    }

    /// <summary>
    /// Harder than another block on the mean: longer wins, more dead ends and losing positions, and a
    /// random player winning no more often (near none it cannot fall further).
    /// </summary>
    public bool Harder(BlockFigures before) =>
        ShortestWin > before.ShortestWin && DeadEnds > before.DeadEnds && Losing > before.Losing && RandomWins <= before.RandomWins;

    /// <summary>At least as hard as another block on every mean.</summary>
    public bool NotEasier(BlockFigures than) =>
        ShortestWin >= than.ShortestWin && DeadEnds >= than.DeadEnds && Losing >= than.Losing && RandomWins <= than.RandomWins;
}
