using SortLevel = Pulpfire.Sort.Level;

namespace Pulpfire.Scenes.Sort;

/// <summary>
/// The fruit sort's level list: the tutorial's one kind in two tubes, then 40 boards growing from two
/// kinds in three tubes to five kinds in eight. Each size is played a few times before the next.
/// </summary>
public static class FruitSortLevels
{
    private static readonly (int Kinds, int Tubes, int Times)[] _steps =
    [
        (2, 3, 3),
        (3, 4, 4),
        (3, 5, 3),
        (4, 5, 6),
        (4, 6, 5),
        (5, 6, 7),
        (5, 7, 6),
        (5, 8, 6),
    ];

    public static IReadOnlyList<SortLevel> All { get; } =
        [new SortLevel(1, 2), .. _steps.SelectMany(s => Enumerable.Repeat(new SortLevel(s.Kinds, s.Tubes), s.Times))];
}
