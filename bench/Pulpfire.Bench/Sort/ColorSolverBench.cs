using BenchmarkDotNet.Attributes;
using Pulpfire.Platform;
using Pulpfire.Scenes.Sort;
using Pulpfire.Sort;
using Pulpfire.Sort.Color;

namespace Pulpfire.Bench;

/// <summary>
/// What the colour sort's proofs cost on the largest boards (twelve colours in fourteen bottles):
/// proving the stored board whose search meets the most positions, a hint from its start, the check
/// after a pour that a lost position cannot be won (the costliest: it searches the position whole),
/// the measure the level curve is made with, and dealing a proven board.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
[MaxColumn]
[MinIterationCount(30)]
[MaxIterationCount(60)]
public class ColorSolverBench
{
    private ColorBoard _hardest = null!;
    private ColorBoard _lost = null!;
    private int _seed;

    [GlobalSetup]
    public void Setup()
    {
        var largest = ColorSortLevels.Boards.Where(b => b.Count == ColorBoard.MaxBottles).ToList();
        _hardest = largest.MaxBy(b => ColorSolver.Solve(b).States)!;
        _lost = LostPositions(largest).MaxBy(p => ColorSolver.Solve(p).States)!;
    }

    [Benchmark]
    public SolverResult ProveHardestLargest() => ColorSolver.Solve(_hardest);

    [Benchmark]
    public PourMove? HintOnHardestLargest() => ColorSolver.Hint(_hardest);

    [Benchmark]
    public bool CanWinLostLargest() => ColorSolver.CanWin(_lost);

    [Benchmark]
    public BoardMeasure MeasureHardestLargest() => PositionGraph.Measure(_hardest, ColorRules.Instance, ColorGenerator.MeasureLimit);

    [Benchmark]
    public ColorBoard? DealLargest() => ColorGenerator.Deal(_seed++, ColorGenerator.MostColours);

    // Where random pours from the largest boards first lose the win.
    private static IEnumerable<ColorBoard> LostPositions(List<ColorBoard> boards)
    {
        var random = new GameRandom(1);
        foreach (var start in boards.Take(20))
        {
            var board = start;
            while (ColorSolver.CanWin(board) && ColorRules.Instance.Next(board).ToList() is { Count: > 0 } next)
            {
                board = random.Pick(next);
            }
            if (!ColorSolver.CanWin(board))
            {
                yield return board;
            }
        }
    }
}
