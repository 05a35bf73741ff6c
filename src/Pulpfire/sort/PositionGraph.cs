using Pulpfire.Platform;

namespace Pulpfire.Sort;

/// <summary>
/// Measures a board by walking every position it can reach: breadth first, so the first win met is
/// one of the fewest moves; then back from the wins to tell the losing positions. Costly on the
/// largest boards, so it runs where levels are made and reported, never in play.
/// </summary>
public static class PositionGraph
{
    /// <summary>Plays the random player makes on each board.</summary>
    public const int RandomPlays = 100;

    public static BoardMeasure Measure<TBoard, TKey>(TBoard start, IPuzzleRules<TBoard, TKey> rules, int limit, int plays = RandomPlays)
        where TKey : notnull
    {
        var ids = new Dictionary<TKey, int> { [rules.Key(start)] = 0 };
        var queue = new Queue<(TBoard Board, int Depth)>();
        queue.Enqueue((start, 0));
        var edgeStart = new List<int>();
        var edges = new List<int>();
        var won = new List<int>();
        var deadEnds = 0;
        var shortest = -1;
        var overLimit = false;
        while (queue.Count > 0)
        {
            var (board, depth) = queue.Dequeue();
            var id = edgeStart.Count;
            edgeStart.Add(edges.Count);
            if (rules.IsWon(board))
            {
                won.Add(id);
                shortest = shortest < 0 ? depth : shortest;
                continue;
            }
            var moved = false;
            foreach (var after in rules.Next(board))
            {
                moved = true;
                var key = rules.Key(after);
                if (!ids.TryGetValue(key, out var to))
                {
                    if (ids.Count >= limit)
                    {
                        overLimit = true;
                        continue;
                    }
                    to = ids.Count;
                    ids.Add(key, to);
                    queue.Enqueue((after, depth + 1));
                }
                edges.Add(to);
            }
            deadEnds += moved ? 0 : 1;
        }
        edgeStart.Add(edges.Count);
        var losing = overLimit ? 0 : ids.Count - Winnable(edgeStart, edges, won);
        return new BoardMeasure(ids.Count, deadEnds, losing, shortest, plays == 0 ? 0 : RandomWins(start, rules, plays), overLimit);
    }

    /// <summary>
    /// The share of plays won by a player who makes any move at random that leads somewhere new in
    /// this play, and loses when none is left; its draws are seeded by the board, so a board always
    /// measures the same, wherever it is measured.
    /// </summary>
    public static double RandomWins<TBoard, TKey>(TBoard start, IPuzzleRules<TBoard, TKey> rules, int plays = RandomPlays)
        where TKey : notnull
    {
        var random = new GameRandom(SeedOf(rules.Text(start)));
        var wins = 0;
        for (var play = 0; play < plays; play++)
        {
            var seen = new HashSet<TKey> { rules.Key(start) };
            var board = start;
            while (!rules.IsWon(board))
            {
                var fresh = rules.Next(board).Where(b => !seen.Contains(rules.Key(b))).ToList();
                if (fresh.Count == 0)
                {
                    break;
                }
                board = random.Pick(fresh);
                seen.Add(rules.Key(board));
            }
            wins += rules.IsWon(board) ? 1 : 0;
        }
        return (double)wins / plays;
    }

    /// <summary>A seed from a board's text, the same on every run and machine (a string's own hash is not).</summary>
    public static int SeedOf(string text)
    {
        var hash = 2166136261u;
        foreach (var c in text)
        {
            hash = (hash ^ c) * 16777619u;
        }
        return (int)(hash & int.MaxValue);
    }

    // How many positions reach a win: a walk back along the moves from every won position.
    private static int Winnable(List<int> edgeStart, List<int> edges, List<int> won)
    {
        var count = edgeStart.Count - 1;
        var backStart = new int[count + 1];
        foreach (var to in edges)
        {
            backStart[to + 1]++;
        }
        for (var i = 0; i < count; i++)
        {
            backStart[i + 1] += backStart[i];
        }
        var back = new int[edges.Count];
        var fill = (int[])backStart.Clone();
        for (var from = 0; from < count; from++)
        {
            for (var e = edgeStart[from]; e < edgeStart[from + 1]; e++)
            {
                back[fill[edges[e]]++] = from;
            }
        }
        var reaches = new bool[count];
        var stack = new Stack<int>(won);
        foreach (var w in won)
        {
            reaches[w] = true;
        }
        var total = won.Count;
        while (stack.Count > 0)
        {
            var node = stack.Pop();
            for (var e = backStart[node]; e < backStart[node + 1]; e++)
            {
                if (!reaches[back[e]])
                {
                    reaches[back[e]] = true;
                    total++;
                    stack.Push(back[e]);
                }
            }
        }
        return total;
    }
}
