namespace Pulpfire.Sort.Color;

/// <summary>
/// What the solver found from a position: whether it can be won, the fewest pours that win it, and
/// its measure of difficulty: positions met, and dead ends among them (no pour changes anything).
/// </summary>
public sealed record SolverResult(bool Winnable, IReadOnlyList<PourMove> Moves, int States, int DeadEnds, bool OverLimit)
{
    public int FewestMoves => Moves.Count;

    /// <summary>The solver's difficulty: the fewest pours, and two points for each doubling of the dead ends.</summary>
    public double Difficulty => FewestMoves + (2 * Math.Log2(1 + DeadEnds));
}
