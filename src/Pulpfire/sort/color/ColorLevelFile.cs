using System.Globalization;
using System.Text;

namespace Pulpfire.Sort.Color;

/// <summary>
/// The stored levels as text, as the generator writes them: one level a line, its layout and its
/// measure (fewest pours, dead ends, losing positions, random player's wins, positions) apart by "|";
/// the boards past the last level follow a line "top".
/// </summary>
public static class ColorLevelFile
{
    public const string TopMark = "top";
    private const char Apart = '|';
    private const int Fields = 6;

    public static string Write(IEnumerable<ColorLevel> levels, IEnumerable<ColorLevel> top)
    {
        var text = new StringBuilder();
        foreach (var level in levels)
        {
            Line(text, level);
        }
        text.Append(TopMark).Append('\n');
        foreach (var level in top)
        {
            Line(text, level);
        }
        return text.ToString();
    }

    /// <summary>The levels and the top boards of a file; a line that does not read is left out and named in <paramref name="faults"/>.</summary>
    public static (List<ColorLevel> Levels, List<ColorLevel> Top) Read(string text, List<string> faults)
    {
        var levels = new List<ColorLevel>();
        var top = new List<ColorLevel>();
        var into = levels;
        var number = 0;
        foreach (var line in text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            number++;
            if (line == TopMark)
            {
                into = top;
            }
            else if (Parse(line, out var error) is { } level)
            {
                into.Add(level);
            }
            else
            {
                faults.Add("line " + number + ": " + error);
            }
        }
        return (levels, top);
    }

    private static void Line(StringBuilder text, ColorLevel level)
    {
        var m = level.Measure;
        text.Append(level.Board).Append(Apart).Append(m.ShortestWin).Append(Apart).Append(m.DeadEnds).Append(Apart).Append(m.Losing)
            .Append(Apart).Append(m.RandomWins.ToString("0.###", CultureInfo.InvariantCulture)).Append(Apart).Append(m.Positions).Append('\n');
    }

    private static ColorLevel? Parse(string line, out string error)
    {
        var parts = line.Split(Apart);
        if (parts.Length != Fields)
        {
            error = "it has " + parts.Length + " fields, not " + Fields;
            return null;
        }
        if (!ColorBoard.TryParse(parts[0], out var board, out error))
        {
            return null;
        }
        // Fields 2, 3, 4 and 6: fewest pours, dead ends, losing positions, positions.
        var counts = new int[Fields];
        foreach (var i in (int[])[1, 2, 3, 5])
        {
            if (!int.TryParse(parts[i], NumberStyles.None, CultureInfo.InvariantCulture, out counts[i]))
            {
                error = "field " + (i + 1) + " is not a count";
                return null;
            }
        }
        if (!double.TryParse(parts[4], NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var wins) || wins > 1)
        {
            error = "field 5 is not a share";
            return null;
        }
        return new ColorLevel(board, new BoardMeasure(counts[5], counts[2], counts[3], counts[1], wins, false));
    }
}
