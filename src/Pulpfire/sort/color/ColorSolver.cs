namespace Pulpfire.Sort.Color;

/// <summary>
/// Proves colour-sort positions: a breadth-first search over positions, bottles taken as a set, with
/// a visited set, so the first win it reaches is one of the fewest pours. No scene, plain data.
/// </summary>
public static class ColorSolver
{
    /// <summary>Positions a search may meet before it gives up; every level stays under it whole.</summary>
    public const int StateLimit = 8000;

    /// <summary>
    /// Searches every position reachable from the board (up to the limit), so the result carries the
    /// whole measure: the fewest pours that win, positions met, dead ends. A level is proven when it is
    /// winnable and not over the limit: then every position the player can reach is solvable in time too.
    /// </summary>
    public static SolverResult Prove(ColorBoard board, int limit = StateLimit) => Search(board, limit, stopAtWin: false);

    /// <summary>The fewest pours that win from a position, stopping at the first win.</summary>
    public static SolverResult Solve(ColorBoard board, int limit = StateLimit) => Search(board, limit, stopAtWin: true);

    /// <summary>The first pour of a shortest win, or none when the position cannot be won (or the search ran out).</summary>
    public static PourMove? Hint(ColorBoard board) => Solve(board) is { Winnable: true, Moves.Count: > 0 } result ? result.Moves[0] : null;

    private static SolverResult Search(ColorBoard start, int limit, bool stopAtWin)
    {
        var boards = new List<ColorBoard> { start };
        var parents = new List<(int Parent, PourMove Move)> { (-1, default) };
        var visited = new HashSet<string> { start.Key() };
        var won = start.IsWon ? 0 : -1;
        var deadEnds = 0;
        var overLimit = false;
        for (var next = 0; next < boards.Count && !(stopAtWin && won >= 0); next++)
        {
            var board = boards[next];
            if (board.IsWon)
            {
                continue;
            }
            var moved = false;
            for (var from = 0; from < board.Count && !overLimit; from++)
            {
                for (var to = 0; to < board.Count; to++)
                {
                    if (!board.CanPour(from, to))
                    {
                        continue;
                    }
                    var after = board.Pour(from, to);
                    var key = after.Key();
                    if (key == board.Key())
                    {
                        continue;
                    }
                    moved = true;
                    if (!visited.Add(key))
                    {
                        continue;
                    }
                    if (boards.Count >= limit)
                    {
                        overLimit = true;
                        break;
                    }
                    boards.Add(after);
                    parents.Add((next, new PourMove(from, to)));
                    if (won < 0 && after.IsWon)
                    {
                        won = boards.Count - 1;
                    }
                }
            }
            if (!moved)
            {
                deadEnds++;
            }
            if (overLimit)
            {
                break;
            }
        }
        return new SolverResult(won >= 0, won >= 0 ? PathTo(won, parents) : [], boards.Count, deadEnds, overLimit);
    }

    private static List<PourMove> PathTo(int node, List<(int Parent, PourMove Move)> parents)
    {
        var moves = new List<PourMove>();
        for (var n = node; parents[n].Parent >= 0; n = parents[n].Parent)
        {
            moves.Add(parents[n].Move);
        }
        moves.Reverse();
        return moves;
    }
}
