using Pulpfire.Sort;

namespace Pulpfire.Scenes.Sort;

/// <summary>
/// One row of the level-curve report: a block of levels from <see cref="First"/> (from 0; a count
/// below 0 for the levels past the last), its largest board's pieces and holders, and its figures.
/// </summary>
public sealed record SortBlockRow(string Name, int First, int Count, int Pieces, int Holders, BlockFigures Figures, double BreatherWin, bool OverLimit);
