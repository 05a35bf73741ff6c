using Pulpfire.Difficulty;
using Pulpfire.Scenes.Layouts;

namespace Pulpfire.Tests.Difficulty;

/// <summary>The full difficulty report, measured once for the tests that read it (about twenty seconds).</summary>
public sealed class DifficultyTable
{
    public DifficultyTable()
    {
        // Every level is measured in games of its own, so the levels are measured side by side.
        Levels = DifficultyReport.Levels().AsParallel().AsOrdered().Select(DifficultyReport.Measure).ToList();
    }

    public IReadOnlyList<LevelDifficulty> Levels { get; }

    public IEnumerable<LevelDifficulty> Run(bool map) => Levels.Where(l => l.Level.Map == map);

    /// <summary>The table row a level was built from.</summary>
    public static LayoutRow Row(LevelPick level) => (level.Map ? MapLayouts.Rows : MainLayouts.Rows)[level.Index];

    /// <summary>The level's number as the player reads it.</summary>
    public static int Number(LevelDifficulty level) => level.Level.Index + 1;
}
