using Pulpfire.Sort.Color;

namespace Pulpfire.Scenes.Sort;

/// <summary>
/// The stored colour-sort levels, as the seeded generator wrote them (<c>--write-sort-levels</c>):
/// blocks of rising difficulty, then the boards the levels past the last one are dealt from.
/// </summary>
public static class ColorSortLevels
{
    public const string FileName = "ColorSortLevels.txt";

    private static readonly Lazy<(List<ColorLevel> Levels, List<ColorLevel> Top, List<string> Faults)> _file = new(Load);

    public static IReadOnlyList<ColorLevel> Levels => _file.Value.Levels;

    /// <summary>The boards of the largest size past the last stored level is dealt from.</summary>
    public static IReadOnlyList<ColorLevel> Top => _file.Value.Top;

    /// <summary>Lines of the file that did not read; the tests hold it empty.</summary>
    public static IReadOnlyList<string> Faults => _file.Value.Faults;

    public static IReadOnlyList<ColorBoard> Boards { get; } = [.. Levels.Select(l => l.Board)];

    private static (List<ColorLevel>, List<ColorLevel>, List<string>) Load()
    {
        var faults = new List<string>();
        using var stream = typeof(ColorSortLevels).Assembly.GetManifestResourceStream(FileName);
        if (stream is null)
        {
            faults.Add("the file " + FileName + " is not in the game");
            return ([], [], faults);
        }
        using var reader = new StreamReader(stream);
        var (levels, top) = ColorLevelFile.Read(reader.ReadToEnd(), faults);
        return (levels, top, faults);
    }
}
