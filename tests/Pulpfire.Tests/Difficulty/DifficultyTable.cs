using Pulpfire.Difficulty;
using Pulpfire.Scenes.Layouts;

namespace Pulpfire.Tests.Difficulty;

/// <summary>
/// The full difficulty report of the stored levels and of a sample of whole blocks of the main run's
/// made layouts (the first four, the first at the ceiling and one far past it),
/// measured once for the tests that read it (about half a minute).
/// </summary>
public sealed class DifficultyTable
{
    /// <summary>The blocks of made layouts measured, counted from the first after the stored layouts.</summary>
    public static readonly int[] SampledBlocks = [0, 1, 2, 3, RisingLayouts.CeilingBlock, 40];

    public DifficultyTable()
    {
        var made = SampledBlocks
            .SelectMany(b => Enumerable.Range(RisingLayouts.First + (b * RisingLayouts.BlockLength), RisingLayouts.BlockLength))
            .Select(i => new LevelPick(false, i));
        // Every level is measured in games of its own, so the levels are measured side by side.
        var all = DifficultyReport.Levels().Concat(made).AsParallel().AsOrdered().Select(DifficultyReport.Measure).ToList();
        Levels = [.. all.Where(l => IsStored(l.Level))];
        Made = [.. all.Where(l => !IsStored(l.Level))];
    }

    /// <summary>The stored levels of both runs.</summary>
    public IReadOnlyList<LevelDifficulty> Levels { get; }

    /// <summary>The sampled levels past the main run's stored layouts.</summary>
    public IReadOnlyList<LevelDifficulty> Made { get; }

    /// <summary>Every measured level, stored and made.</summary>
    public IEnumerable<LevelDifficulty> All => Levels.Concat(Made);

    public IEnumerable<LevelDifficulty> Run(bool map) => Levels.Where(l => l.Level.Map == map);

    /// <summary>The table row a level was built from, or made from.</summary>
    public static LayoutRow Row(LevelPick level) =>
        IsStored(level) ? (level.Map ? MapLayouts.Rows : MainLayouts.Rows)[level.Index] : RisingLayouts.Layout(level.Index);

    private static bool IsStored(LevelPick level) => level.Map || level.Index < MainLayouts.Rows.Count;

    /// <summary>The level's number as the player reads it.</summary>
    public static int Number(LevelDifficulty level) => level.Level.Index + 1;
}
