using BenchmarkDotNet.Attributes;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Scenes.Layouts;

namespace Pulpfire.Bench.Level;

/// <summary>
/// One whole headless frame of the level scene on its busiest main-run layout in steady play: the
/// target turning and moving with its fruits, the HUD, the juicer; the frame's update, then gathering
/// what it draws. Should stay well under a third of a millisecond and allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class BusiestLevelFrameBench
{
    private readonly DrawList _list = new();
    private HeadlessRun _run = null!;

    [GlobalSetup]
    public void SetUp()
    {
        var busiest = MainLayouts.Rows.Select((row, index) => (row.FruitCount, index)).Max().index;
        var store = ProgressStore.InMemory();
        store.SetInt(Keys.LevelNo, busiest);
        store.SetInt(Keys.Toturial, 1);
        _run = new HeadlessRun(GameScenes.Catalog(), GameScenes.Gameplay, store: store);
        // Past the level's opening: every first-time allocation is behind it.
        _run.Step(300);
    }

    [GlobalCleanup]
    public void CleanUp() => _run.Dispose();

    [Benchmark]
    public int Frame()
    {
        _run.Game.Frame(HeadlessRun.FrameTime);
        return _run.Game.Draw(_list).Items.Count;
    }
}
