using BenchmarkDotNet.Attributes;
using Pulpfire.Scenes.Sort;
using Pulpfire.Sort.Color;

namespace Pulpfire.Bench;

/// <summary>
/// What the colour sort's proofs cost: proving the hardest stored layout whole (the one whose search
/// meets the most positions), a hint from its start, the check after each pour that it can still be won, and generating a run-time level, each call on
/// the next seed so the median and the worst case cover many deals. None may cost a visible frame.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
[MaxColumn]
[MinIterationCount(30)]
[MaxIterationCount(60)]
public class ColorSolverBench
{
    private ColorBoard _hardest = null!;
    private int _seed;

    [GlobalSetup]
    public void Setup() =>
        _hardest = ColorSortLevels.Boards.MaxBy(b => ColorSolver.Prove(b).States)!;

    [Benchmark]
    public SolverResult ProveHardestStored() => ColorSolver.Prove(_hardest);

    [Benchmark]
    public PourMove? HintOnHardestStored() => ColorSolver.Hint(_hardest);

    [Benchmark]
    public bool CanWinHardestStored() => ColorSolver.CanWin(_hardest);

    [Benchmark]
    public ColorLevel GenerateRunTimeLevel() => ColorGenerator.Generate(_seed++, ColorGenerator.MostColours);
}
