using BenchmarkDotNet.Attributes;
using Pulpfire.Platform;
using Pulpfire.Scenes.Sort;
using Pulpfire.Sort;

namespace Pulpfire.Bench.Sort;

/// <summary>
/// Dealing a board proven winnable (random fills drawn until the solver wins one) for the largest
/// record of the level list, and for the tightest one (the most kinds with one tube to spare).
/// Each invocation is one deal from its own seed, so the percentiles show the worst deals.
/// </summary>
[InvocationCount(1)]
[IterationCount(200)]
[WarmupCount(5)]
public class BallDealBench
{
    private GameRandom _random = null!;
    private int _seed;

    [Params("largest", "tightest")]
    public string Record { get; set; } = "largest";

    [IterationSetup]
    public void SetUp() => _random = new GameRandom(++_seed);

    [Benchmark]
    public int Deal()
    {
        var all = FruitSortLevels.All;
        var record = Record == "largest"
            ? all.MaxBy(r => (r.ball, r.tube))!
            : all.Where(r => r.tube == r.ball + 1).MaxBy(r => r.ball)!;
        return BallDeal.Winnable(record, _random)!.Value.Fills;
    }
}
