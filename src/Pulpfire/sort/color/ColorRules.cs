namespace Pulpfire.Sort.Color;

/// <summary>The colour sort's pours as the board measure walks them.</summary>
public sealed class ColorRules : IPuzzleRules<ColorBoard, BoardKey>
{
    public static ColorRules Instance { get; } = new();

    public BoardKey Key(ColorBoard board) => board.Key();

    public bool IsWon(ColorBoard board) => board.IsWon;

    public string Text(ColorBoard board) => board.ToString();

    public IEnumerable<ColorBoard> Next(ColorBoard board) => ColorSolver.Pours(board).Select(p => board.Pour(p.From, p.To));
}
