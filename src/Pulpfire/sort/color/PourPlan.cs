namespace Pulpfire.Sort.Color;

/// <summary>
/// A win the hints follow: once found, each position along it gives its next pour, so hints taken
/// one after another always reach the win (a fresh search from each position could lead back round).
/// Positions are the bottles as they stand, since a pour names bottles by their places.
/// </summary>
public sealed class PourPlan
{
    private readonly Dictionary<ColorBoard, PourMove> _next = [];

    /// <summary>The plan's pour from this position, or none when the plan does not pass through it.</summary>
    public PourMove? From(ColorBoard board) => _next.TryGetValue(board, out var pour) ? pour : null;

    /// <summary>Follows a new win from its start, in place of the old one.</summary>
    public void Follow(ColorBoard start, IReadOnlyList<PourMove> win)
    {
        _next.Clear();
        var board = start;
        foreach (var pour in win)
        {
            _next[board] = pour;
            board = board.Pour(pour.From, pour.To);
        }
    }
}
