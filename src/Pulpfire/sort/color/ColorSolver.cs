namespace Pulpfire.Sort.Color;

/// <summary>
/// Proves and hints colour-sort positions: a depth-first search over positions, bottles taken as a
/// set, the promising pours first, so a winnable position answers after a short dive and only a lost
/// one is searched whole. No scene, plain data.
/// </summary>
public static class ColorSolver
{
    /// <summary>Positions a search may meet before it gives up; far past what the largest boards need to prove a win.</summary>
    public const int StateLimit = 400_000;

    /// <summary>A win from the position (not always the fewest pours), or word that there is none within the limit.</summary>
    public static SolverResult Solve(ColorBoard board, int limit = StateLimit)
    {
        var visited = new HashSet<BoardKey> { board.Key() };
        var path = new List<PourMove>();
        var boards = new List<ColorBoard> { board };
        var choices = new List<PourMove[]> { Pours(board) };
        var next = new List<int> { 0 };
        var deadEnds = 0;
        while (choices.Count > 0)
        {
            var here = boards[^1];
            if (here.IsWon)
            {
                return new SolverResult(true, path, visited.Count, deadEnds, false);
            }
            var depth = choices.Count - 1;
            if (next[depth] == choices[depth].Length)
            {
                if (choices[depth].Length == 0)
                {
                    deadEnds++;
                }
                choices.RemoveAt(depth);
                next.RemoveAt(depth);
                boards.RemoveAt(depth);
                if (path.Count > 0)
                {
                    path.RemoveAt(path.Count - 1);
                }
                continue;
            }
            var pour = choices[depth][next[depth]++];
            if (!visited.Add(here.KeyAfter(pour.From, pour.To)))
            {
                continue;
            }
            if (visited.Count > limit)
            {
                return new SolverResult(false, [], visited.Count, deadEnds, true);
            }
            var after = here.Pour(pour.From, pour.To);
            path.Add(pour);
            boards.Add(after);
            choices.Add(Pours(after));
            next.Add(0);
        }
        return new SolverResult(false, [], visited.Count, deadEnds, false);
    }

    /// <summary>The first pour of a win, or none when the position cannot be won (or the search ran out).</summary>
    public static PourMove? Hint(ColorBoard board) => Solve(board) is { Winnable: true, Moves.Count: > 0 } result ? result.Moves[0] : null;

    /// <summary>Whether the position can still be won.</summary>
    public static bool CanWin(ColorBoard board, int limit = StateLimit) => Solve(board, limit).Winnable;

    /// <summary>
    /// The pours that change the position, the promising first: one that caps a bottle, then a whole
    /// run onto its colour, then part of a run, then into an empty bottle (only the first: empty
    /// bottles are all alike). A bottle of one colour never goes into an empty one: that only swaps two bottles.
    /// </summary>
    public static PourMove[] Pours(ColorBoard board)
    {
        Span<int> filled = stackalloc int[ColorBoard.MaxBottles];
        Span<int> top = stackalloc int[ColorBoard.MaxBottles];
        Span<int> run = stackalloc int[ColorBoard.MaxBottles];
        var firstEmpty = -1;
        for (var b = 0; b < board.Count; b++)
        {
            (filled[b], top[b], run[b]) = (board.Filled(b), board.Top(b), board.TopRun(b));
            if (filled[b] == 0 && firstEmpty < 0)
            {
                firstEmpty = b;
            }
        }
        var ranked = new List<(int Rank, PourMove Pour)>();
        for (var from = 0; from < board.Count; from++)
        {
            if (filled[from] == 0 || run[from] == ColorBoard.Height)
            {
                continue;
            }
            for (var to = 0; to < board.Count; to++)
            {
                if (to == from || filled[to] == 0 || filled[to] == ColorBoard.Height || top[to] != top[from])
                {
                    continue;
                }
                var room = ColorBoard.Height - filled[to];
                // Onto a bottle holding only this colour beats onto a mixed one: the run lies where it can be capped.
                var rank = room < run[from] ? 3
                    : run[to] == filled[to] && room == run[from] ? 0
                    : run[to] == filled[to] ? 1
                    : 2;
                // A whole bottle of one colour onto a mixed bottle only buries it.
                if (run[from] == filled[from] && run[to] != filled[to])
                {
                    rank = 4;
                }
                ranked.Add((rank, new PourMove(from, to)));
            }
            if (firstEmpty >= 0 && run[from] != filled[from])
            {
                ranked.Add((5, new PourMove(from, firstEmpty)));
            }
        }
        ranked.Sort((a, b) => a.Rank.CompareTo(b.Rank));
        return [.. ranked.Select(r => r.Pour)];
    }
}
