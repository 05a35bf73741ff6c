namespace Pulpfire.Sort.Color;

/// <summary>
/// What the solver found from a position: whether it can be won, pours that win it, the positions
/// the search met and the dead ends among them (no pour changes anything), and whether it ran out.
/// </summary>
public sealed record SolverResult(bool Winnable, IReadOnlyList<PourMove> Moves, int States, int DeadEnds, bool OverLimit);
