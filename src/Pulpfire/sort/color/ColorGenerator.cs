using Pulpfire.Platform;

namespace Pulpfire.Sort.Color;

/// <summary>
/// Makes the colour sort's levels from seeds: colours of four layers each dealt at random into full
/// bottles, two empty bottles beside them, kept only when the solver wins it and no bottle starts
/// capped. The levels come in blocks that grow to the largest board; each block opens on a breather.
/// </summary>
public static class ColorGenerator
{
    /// <summary>Empty bottles beside the full ones.</summary>
    public const int EmptyBottles = 2;

    public const int FewestColours = 2;
    public const int MostColours = ColorBoard.MaxColours;

    /// <summary>Levels in a block: its breather, then the rest in rising difficulty.</summary>
    public const int BlockLevels = 25;

    /// <summary>Deals of a size measured for each block of the size: the blocks take runs of them, easiest first.</summary>
    public const int PoolPerBlock = 64;

    /// <summary>Deals a breather is the easiest of.</summary>
    public const int BreatherDeals = 24;

    /// <summary>Seeds of the stored levels: block b draws from FirstSeed + b * SeedsPerBlock on.</summary>
    public const int FirstSeed = 5200;
    public const int SeedsPerBlock = 100_000;

    /// <summary>Positions the measure walks at most; the largest boards reach a few hundred thousand.</summary>
    public const int MeasureLimit = 3_000_000;

    /// <summary>The first level: two colours, one pour to a capped bottle and the rest follows.</summary>
    public const string FirstLevel = "aabb bbaa - -";

    /// <summary>Colours of the blocks after the first; blocks of one size are told apart by difficulty.</summary>
    private static readonly int[] _blockColours = [5, 5, 6, 6, 7, 7, 8, 8, 9, 9, 10, 10, 11, 11, 12, 12, 12, 12, 12];

    // The first block: the teaching levels on three colours, then four.
    private const int TeachingColours = 3;
    private const int FirstBlockColours = 4;

    public static int Blocks => _blockColours.Length + 1;

    /// <summary>The largest colours a block deals.</summary>
    public static int ColoursOf(int block) => block == 0 ? FirstBlockColours : _blockColours[block - 1];

    /// <summary>A board dealt from a seed, proven winnable and not starting capped; null when the deal is not.</summary>
    public static ColorBoard? Deal(int seed, int colours)
    {
        var board = Deal(new GameRandom(seed), colours);
        return StartsCapped(board) || !ColorSolver.CanWin(board) ? null : board;
    }

    /// <summary>A dealt board with its measure.</summary>
    public static ColorLevel? Measured(int seed, int colours) =>
        Deal(seed, colours) is { } board ? new ColorLevel(board, PositionGraph.Measure(board, ColorRules.Instance, MeasureLimit)) : null;

    /// <summary>
    /// The stored levels block by block, for the first <paramref name="blocks"/> blocks (all of them by
    /// default); with them, the boards the levels past the last are dealt from: the last block's, and
    /// the largest size's deals harder than those.
    /// </summary>
    public static (List<List<ColorLevel>> Blocks, List<ColorLevel> Top) Stored(int blocks = -1)
    {
        var made = new List<List<ColorLevel>> { FirstBlock() };
        var pools = new Dictionary<int, List<ColorLevel>>();
        var used = new Dictionary<int, int>();
        for (var block = 1; block < (blocks < 0 ? Blocks : blocks); block++)
        {
            var colours = ColoursOf(block);
            if (!pools.TryGetValue(colours, out var pool))
            {
                var sameSize = Enumerable.Range(1, Blocks - 1).Count(b => ColoursOf(b) == colours);
                pool = [.. Pool(SeedOf(block), colours, PoolPerBlock * sameSize, Losable).OrderBy(l => l.Measure.Difficulty)];
                pools[colours] = pool;
            }
            var breather = Breather(block, colours);
            var from = Window(pool, used.GetValueOrDefault(colours), breather, made[^1]);
            used[colours] = from + BlockLevels - 1;
            made.Add([breather, .. pool.Skip(from).Take(BlockLevels - 1)]);
        }
        var top = made.Count == Blocks ? pools[MostColours].Skip(used[MostColours] - (BlockLevels - 1)).ToList() : [];
        return (made, top);
    }

    /// <summary>Whether a block is harder than the one before on the mean of every figure (a random player's wins not higher).</summary>
    public static bool Harder(IReadOnlyList<ColorLevel> block, IReadOnlyList<ColorLevel> before) =>
        BlockFigures.Of(block.Select(l => l.Measure)).Harder(BlockFigures.Of(before.Select(l => l.Measure)));

    // The first run of the size's deals, easiest first and past those taken, that with the breather makes a block harder than the last.
    private static int Window(List<ColorLevel> pool, int first, ColorLevel breather, List<ColorLevel> before)
    {
        var last = pool.Count - (BlockLevels - 1);
        for (var from = first; from < last; from++)
        {
            if (Harder([breather, .. pool.Skip(from).Take(BlockLevels - 1)], before))
            {
                return from;
            }
        }
        return last;
    }

    // The easiest of a few deals one colour smaller, or two when that is not plainly easier than the block's size.
    private static ColorLevel Breather(int block, int colours)
    {
        var seed = SeedOf(block) + (SeedsPerBlock / 2);
        var easiest = Pool(seed, colours - 1, BreatherDeals, Losable).MinBy(l => l.Measure.Difficulty)!;
        var previous = ColoursOf(block - 1);
        return colours == previous || colours - 2 < FirstBlockColours ? easiest : Pool(seed, colours - 2, BreatherDeals, Losable).MinBy(l => l.Measure.Difficulty)!;
    }

    /// <summary>A stored board redealt: its colours renamed and its bottles in a new order, so it plays the same yet looks new.</summary>
    public static ColorBoard Redeal(ColorBoard board, GameRandom random)
    {
        var names = Shuffled(Enumerable.Range(1, MostColours).ToList(), random);
        var order = Shuffled(Enumerable.Range(0, board.Count).ToList(), random);
        return new ColorBoard([.. order.Select(b => (IReadOnlyList<int>)[.. Enumerable.Range(0, board.Filled(b)).Select(s => names[board.Layer(b, s) - 1])])]);
    }

    private static int SeedOf(int block) => FirstSeed + (block * SeedsPerBlock);

    private static bool Losable(ColorLevel level) => level.Measure.Losing > 0;

    private static List<ColorLevel> FirstBlock()
    {
        ColorBoard.TryParse(FirstLevel, out var first, out _);
        var teaching = Pool(SeedOf(0), TeachingColours, LevelCurve.TeachingLevels - 1, _ => true);
        var rest = Pool(SeedOf(0) + (SeedsPerBlock / 2), FirstBlockColours, BlockLevels - LevelCurve.TeachingLevels, Losable);
        return
        [
            new ColorLevel(first, PositionGraph.Measure(first, ColorRules.Instance, MeasureLimit)),
            .. teaching.OrderBy(l => l.Measure.Difficulty),
            .. rest.OrderBy(l => l.Measure.Difficulty),
        ];
    }

    // Deals measured side by side.
    private const int Batch = 64;

    // The first deals from a seed on that pass the test, no board twice; measured side by side, kept in seed order.
    private static List<ColorLevel> Pool(int firstSeed, int colours, int count, Func<ColorLevel, bool> keep)
    {
        var pool = new List<ColorLevel>(count);
        var seen = new HashSet<BoardKey>();
        for (var seed = firstSeed; pool.Count < count; seed += Batch)
        {
            var batch = new ColorLevel?[Batch];
            var from = seed;
            Parallel.For(0, Batch, i => batch[i] = Measured(from + i, colours));
            foreach (var level in batch)
            {
                if (level is not null && keep(level) && pool.Count < count && seen.Add(level.Board.Key()))
                {
                    pool.Add(level);
                }
            }
        }
        return pool;
    }

    private static List<int> Shuffled(List<int> items, GameRandom random)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var j = random.Range(0, i + 1);
            (items[i], items[j]) = (items[j], items[i]);
        }
        return items;
    }

    private static ColorBoard Deal(GameRandom random, int colours)
    {
        var layers = Shuffled([.. Enumerable.Range(1, colours).SelectMany(c => Enumerable.Repeat(c, ColorBoard.Height))], random);
        var bottles = new List<IReadOnlyList<int>>();
        for (var b = 0; b < colours; b++)
        {
            bottles.Add(layers.GetRange(b * ColorBoard.Height, ColorBoard.Height));
        }
        for (var e = 0; e < EmptyBottles; e++)
        {
            bottles.Add([]);
        }
        return new ColorBoard(bottles);
    }

    private static bool StartsCapped(ColorBoard board) => Enumerable.Range(0, board.Count).Any(board.IsCapped);
}
