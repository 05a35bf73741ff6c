using SortLevel = Pulpfire.Sort.Level;

namespace Pulpfire.Scenes.Sort;

/// <summary>
/// The fruit sort's level list in blocks: the tutorial's one kind in two tubes, then blocks that grow
/// to nine kinds in eleven tubes. Each block after the first opens on a breather, a smaller board,
/// then its boards, the roomier first; the list ends on its hardest board.
/// </summary>
public static class FruitSortLevels
{
    // The tight boards (one tube to spare) are the ones a random player loses, so they take over as
    // the blocks grow, and the later breathers are tight too.
    private static readonly (int Kinds, int Tubes, int Times)[][] _blocks =
    [
        [(1, 2, 1), (2, 3, 2), (3, 5, 2), (3, 4, 1)],
        [(3, 5, 1), (4, 6, 2), (4, 5, 3)],
        [(3, 4, 1), (5, 7, 2), (5, 6, 3)],
        [(4, 5, 1), (6, 8, 1), (6, 7, 4)],
        [(4, 5, 1), (7, 9, 1), (7, 8, 4)],
        [(5, 6, 1), (8, 10, 1), (8, 9, 4)],
        [(6, 7, 1), (9, 11, 2), (9, 10, 3)],
    ];

    public static IReadOnlyList<SortLevel> All { get; } = [.. _blocks.SelectMany(Records)];

    /// <summary>Each block's records, in the list's order.</summary>
    public static IReadOnlyList<IReadOnlyList<SortLevel>> Blocks { get; } = [.. _blocks.Select(b => (IReadOnlyList<SortLevel>)[.. Records(b)])];

    private static IEnumerable<SortLevel> Records((int Kinds, int Tubes, int Times)[] block) =>
        block.SelectMany(s => Enumerable.Repeat(new SortLevel(s.Kinds, s.Tubes), s.Times));
}
