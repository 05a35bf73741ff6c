using System.Globalization;
using System.Text;
using Pulpfire.Platform;
using Pulpfire.Sort;
using Pulpfire.Sort.Color;
using SortLevel = Pulpfire.Sort.Level;

namespace Pulpfire.Scenes.Sort;

/// <summary>
/// The sort puzzles' level curve: per block of levels, the size of its largest board and the means
/// of its figures, every board measured afresh; then the levels past the last stored one, as dealt.
/// The same seeds give the same tables on any machine.
/// </summary>
public static class SortReport
{
    /// <summary>Deals measured for each fruit-sort record, and draws for each puzzle's levels past the last.</summary>
    public const int FruitDeals = 12;
    public const int PastDraws = 24;

    /// <summary>Fruit deals measured side by side: the largest take a gigabyte or so each.</summary>
    public const int MostMeasuresAtOnce = 4;

    /// <summary>Positions a fruit deal's measure walks at most: the largest boards reach a few million.</summary>
    public const int FruitMeasureLimit = 12_000_000;

    public const string ColourHeader = "block  levels    colours  bottles  shortest win  dead ends  losing  random wins  breather win";
    public const string FruitHeader = "block  levels      kinds    tubes  shortest win  dead ends  losing  random wins  breather win";

    /// <summary>Both tables, the colour sort's first.</summary>
    public static string Tables() => "Colour sort\n" + ColourTable(ColourRows()) + "\nFruit sort\n" + FruitTable(FruitRows());

    /// <summary>The colour sort's stored blocks measured again, then the dealt levels past them.</summary>
    public static List<SortBlockRow> ColourRows()
    {
        var levels = ColorSortLevels.Levels;
        var measured = new BoardMeasure[levels.Count];
        Parallel.For(0, levels.Count, i => measured[i] = Measure(levels[i].Board));
        var rows = new List<SortBlockRow>();
        for (var first = 0; first < levels.Count; first += ColorGenerator.BlockLevels)
        {
            var block = Enumerable.Range(first, Math.Min(ColorGenerator.BlockLevels, levels.Count - first)).ToList();
            var largest = block.Select(i => levels[i].Board).MaxBy(b => b.Count)!;
            rows.Add(Row((rows.Count + 1).ToString(CultureInfo.InvariantCulture), first, block.Count, Colours(largest), largest.Count, [.. block.Select(i => measured[i])]));
        }
        var random = new GameRandom(1);
        var past = new List<ColorBoard>();
        for (var draw = 0; draw < PastDraws; draw++)
        {
            past.Add(ColorGenerator.Redeal(random.Pick(ColorSortLevels.Top).Board, random));
        }
        var dealt = new BoardMeasure[PastDraws];
        Parallel.For(0, PastDraws, i => dealt[i] = Measure(past[i]));
        rows.Add(Row("past", levels.Count, -1, Colours(past[0]), past[0].Count, dealt, breather: false));
        return rows;
    }

    /// <summary>
    /// The fruit sort's blocks of records, each record's deals measured as the board deals them, then
    /// the draws past the last record; only the first <paramref name="blocks"/> blocks when given.
    /// </summary>
    public static List<SortBlockRow> FruitRows(int blocks = -1)
    {
        var whole = blocks < 0;
        var measuredBlocks = FruitSortLevels.Blocks.Take(whole ? FruitSortLevels.Blocks.Count : blocks).ToList();
        var records = FruitSortLevels.All;
        var levels = measuredBlocks.Sum(b => b.Count);
        var deals = new List<(int Level, SortLevel Record, int Deal)>();
        for (var level = 0; level < levels; level++)
        {
            for (var deal = 0; deal < (level == 0 ? 1 : FruitDeals); deal++)
            {
                deals.Add((level, records[level], deal));
            }
        }
        var random = new GameRandom(1);
        for (var draw = 0; draw < (whole ? PastDraws : 0); draw++)
        {
            var level = LevelList.PastTheLast(records, random);
            deals.Add((records.Count + level, records[level], draw));
        }
        var measured = new BoardMeasure[deals.Count];
        Parallel.For(0, deals.Count, new ParallelOptions { MaxDegreeOfParallelism = MostMeasuresAtOnce }, i =>
        {
            var (level, record, deal) = deals[i];
            var dealer = new GameRandom((level * 1000) + deal + 1);
            var tubes = BallDeal.Winnable(record, dealer, losable: level >= LevelCurve.TeachingLevels)!.Value.Tubes;
            measured[i] = PositionGraph.Measure(SortBoard.Of(tubes), FruitRules.Instance, FruitMeasureLimit);
        });
        var rows = new List<SortBlockRow>();
        var first = 0;
        foreach (var block in measuredBlocks)
        {
            var inBlock = Enumerable.Range(0, deals.Count).Where(i => deals[i].Level >= first && deals[i].Level < first + block.Count).ToList();
            var largest = block.MaxBy(r => (r.ball, r.tube))!;
            var firstMeasures = inBlock.Where(i => deals[i].Level == first).Select(i => measured[i]).ToList();
            rows.Add(Row((rows.Count + 1).ToString(CultureInfo.InvariantCulture), first, block.Count, largest.ball, largest.tube, [.. inBlock.Select(i => measured[i])], firstMeasures));
            first += block.Count;
        }
        if (!whole)
        {
            return rows;
        }
        var pastDeals = Enumerable.Range(0, deals.Count).Where(i => deals[i].Level >= records.Count).ToList();
        var pastLargest = pastDeals.Select(i => deals[i].Record).MaxBy(r => (r.ball, r.tube))!;
        rows.Add(Row("past", records.Count, -1, pastLargest.ball, pastLargest.tube, [.. pastDeals.Select(i => measured[i])], breather: false));
        return rows;
    }

    public static string ColourTable(IEnumerable<SortBlockRow> rows) => Table(ColourHeader, rows);

    public static string FruitTable(IEnumerable<SortBlockRow> rows) => Table(FruitHeader, rows);

    private static BoardMeasure Measure(ColorBoard board) => PositionGraph.Measure(board, ColorRules.Instance, ColorGenerator.MeasureLimit);

    private static int Colours(ColorBoard board) => board.ColourCounts().Count(c => c > 0);

    private static SortBlockRow Row(string name, int first, int count, int pieces, int holders, BoardMeasure[] measures, List<BoardMeasure>? opening = null, bool breather = true)
    {
        var figures = BlockFigures.Of(measures);
        var breatherWin = breather ? (opening ?? [measures[0]]).Average(m => m.ShortestWin) : double.NaN;
        return new SortBlockRow(name, first, count, pieces, holders, figures, breatherWin, measures.Any(m => m.OverLimit));
    }

    private static string Table(string header, IEnumerable<SortBlockRow> rows)
    {
        var text = new StringBuilder(header).Append('\n');
        foreach (var row in rows)
        {
            var levels = row.Count < 0 ? (row.First + 1) + "+" : (row.First + 1) + "-" + (row.First + row.Count);
            var f = row.Figures;
            text.Append(CultureInfo.InvariantCulture,
                $"{row.Name,-5}  {levels,-8}  {row.Pieces,7}  {row.Holders,7}  {f.ShortestWin,12:0.0}  {f.DeadEnds,9:0.0}  {f.Losing,6:0}  {f.RandomWins,11:0.0%}  {(double.IsNaN(row.BreatherWin) ? "-" : row.BreatherWin.ToString("0.0", CultureInfo.InvariantCulture)),12}{(row.OverLimit ? "  (some boards past the limit)" : "")}\n");
        }
        return text.ToString();
    }
}
