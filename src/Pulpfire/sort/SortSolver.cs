namespace Pulpfire.Sort;

/// <summary>
/// Finds a way to win a fruit-sort board, or proves there is none: a depth-first search over the
/// boards a player can reach, each board met once whatever the order of its tubes.
/// </summary>
public static class SortSolver
{
    /// <summary>The moves that win the board from here (none for a board already won), or null when it cannot be won.</summary>
    public static IReadOnlyList<SortMove>? Solve(SortBoard start) => Solve(start, out _);

    /// <summary>As <see cref="Solve(SortBoard)"/>, telling how many boards the search met.</summary>
    public static IReadOnlyList<SortMove>? Solve(SortBoard start, out int boardsMet)
    {
        var board = start.Clone();
        var seen = new HashSet<TubesKey> { board.Key };
        var path = new List<Step>();
        var choices = new List<SortMove[]> { Moves(board) };
        var next = new List<int> { 0 };
        while (choices.Count > 0)
        {
            if (board.IsWon)
            {
                boardsMet = seen.Count;
                return [.. path.Select(s => s.Move)];
            }
            var depth = choices.Count - 1;
            if (next[depth] == choices[depth].Length)
            {
                choices.RemoveAt(depth);
                next.RemoveAt(depth);
                if (path.Count > 0)
                {
                    Undo(board, path[^1]);
                    path.RemoveAt(path.Count - 1);
                }
                continue;
            }
            var move = choices[depth][next[depth]++];
            var step = new Step(move, board.Code(move.From), board.Code(move.To));
            board.Move(move);
            if (!seen.Add(board.Key))
            {
                Undo(board, step);
                continue;
            }
            path.Add(step);
            choices.Add(Moves(board));
            next.Add(0);
        }
        boardsMet = seen.Count;
        return null;
    }

    /// <summary>
    /// The legal moves worth trying, the promising first: onto a ball of the same kind, then into an
    /// empty tube (only the first one: empty tubes are all alike), never a tube of one kind into an empty one.
    /// </summary>
    internal static SortMove[] Moves(SortBoard board)
    {
        var onto = new List<SortMove>();
        var intoEmpty = new List<SortMove>();
        var firstEmpty = -1;
        for (var t = 0; t < board.TubeCount; t++)
        {
            if (board.Count(t) == 0)
            {
                firstEmpty = t;
                break;
            }
        }
        for (var from = 0; from < board.TubeCount; from++)
        {
            if (board.Count(from) == 0)
            {
                continue;
            }
            for (var to = 0; to < board.TubeCount; to++)
            {
                var move = new SortMove(from, to);
                if (board.Count(to) > 0 && board.CanMove(move))
                {
                    onto.Add(move);
                }
            }
            if (firstEmpty >= 0 && !IsOneKind(board, from))
            {
                intoEmpty.Add(new SortMove(from, firstEmpty));
            }
        }
        return [.. onto, .. intoEmpty];
    }

    private static bool IsOneKind(SortBoard board, int tube)
    {
        for (var s = 1; s < board.Count(tube); s++)
        {
            if (board.KindAt(tube, s) != board.KindAt(tube, 0))
            {
                return false;
            }
        }
        return true;
    }

    private static void Undo(SortBoard board, Step step)
    {
        board.Restore(step.Move.From, step.FromBefore);
        board.Restore(step.Move.To, step.ToBefore);
    }

    private readonly record struct Step(SortMove Move, int FromBefore, int ToBefore);
}
