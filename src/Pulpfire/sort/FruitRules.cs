/*
 * Adapts SortBoard to the generic measure, taking key and win from the board and its moves from
 * SortSolver.
 */
namespace Pulpfire.Sort;

/// <summary>The fruit sort's moves as the board measure walks them.</summary>
public sealed class FruitRules : IPuzzleRules<SortBoard, TubesKey>
{
    public static FruitRules Instance { get; } = new();

    public TubesKey Key(SortBoard board) => board.Key;

    public bool IsWon(SortBoard board) => board.IsWon;

    public string Text(SortBoard board) => string.Join(" ", board.Tubes().Select(t => string.Concat(t)));

    public IEnumerable<SortBoard> Next(SortBoard board) =>
        SortSolver.Moves(board).Select(move =>
        {
            // Each move is played on its own clone, so the given board stays unchanged for the
            // next one.
            var after = board.Clone();
            after.Move(move);
            return after;
        });
}
