namespace Pulpfire.Sort;

/// <summary>
/// A board's difficulty as the level curve weighs it: the positions a player can reach from its start,
/// the dead ends among them (no move left), the losing ones (no win left), the fewest moves that win
/// it, and the share of plays a random player wins.
/// </summary>
public sealed record BoardMeasure(int Positions, int DeadEnds, int Losing, int ShortestWin, double RandomWins, bool OverLimit)
{
    /// <summary>Whether the board is won from its start and the measure counted every position.</summary>
    public bool Whole => !OverLimit && ShortestWin >= 0;

    /// <summary>One number to order boards by: the fewest moves, two points per doubling of the losing positions, and up to ten for a random player's losses.</summary>
    public double Difficulty => ShortestWin + (2 * Math.Log2(1 + Losing)) + (10 * (1 - RandomWins));
}
