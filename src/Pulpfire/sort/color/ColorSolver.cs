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

    /// <summary>
    /// Whether the position can still be won: depth first, so a winnable position usually answers after
    /// a short dive; only a lost one is searched whole. The pours it finds win, but need not be the fewest.
    /// </summary>
    public static bool CanWin(ColorBoard board, int limit = StateLimit) => Search(board, limit, stopAtWin: true, depthFirst: true).Winnable;

    private static SolverResult Search(ColorBoard start, int limit, bool stopAtWin, bool depthFirst = false)
    {
        var frontier = new List<int> { 0 };
        var head = 0;
        var boards = new List<ColorBoard> { start };
        var parents = new List<(int Parent, PourMove Move)> { (-1, default) };
        var visited = new HashSet<BoardKey> { start.Key() };
        var won = start.IsWon ? 0 : -1;
        var deadEnds = 0;
        var overLimit = false;
        // Each bottle is read once per position, so the pours are weighed without walking its layers again.
        Span<int> filled = stackalloc int[ColorBoard.MaxBottles];
        Span<int> top = stackalloc int[ColorBoard.MaxBottles];
        Span<int> run = stackalloc int[ColorBoard.MaxBottles];
        while (head < frontier.Count && !(stopAtWin && won >= 0))
        {
            int next;
            if (depthFirst)
            {
                next = frontier[^1];
                frontier.RemoveAt(frontier.Count - 1);
            }
            else
            {
                next = frontier[head++];
            }
            var board = boards[next];
            if (board.IsWon)
            {
                continue;
            }
            var moved = false;
            var here = board.Key();
            for (var b = 0; b < board.Count; b++)
            {
                (filled[b], top[b], run[b]) = (board.Filled(b), board.Top(b), board.TopRun(b));
            }
            for (var from = 0; from < board.Count && !overLimit; from++)
            {
                if (filled[from] == 0 || run[from] == ColorBoard.Height)
                {
                    continue;
                }
                for (var to = 0; to < board.Count; to++)
                {
                    // A bottle of one colour poured whole into an empty one only swaps two bottles.
                    var pointless = filled[to] == 0 && run[from] == filled[from];
                    if (to == from || filled[to] == ColorBoard.Height || (filled[to] > 0 && top[to] != top[from]) || pointless)
                    {
                        continue;
                    }
                    var key = board.KeyAfter(from, to);
                    if (key == here)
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
                    var after = board.Pour(from, to);
                    frontier.Add(boards.Count);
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
