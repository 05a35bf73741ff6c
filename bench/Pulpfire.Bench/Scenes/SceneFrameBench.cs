using System.Diagnostics;
using BenchmarkDotNet.Attributes;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Scenes.Layouts;
using Pulpfire.Scenes;

namespace Pulpfire.Bench.Scenes;

/// <summary>
/// One whole headless frame of a real scene in steady play: the frame's update, then gathering what
/// it draws. The level scene stands on its busiest main-run layout, the target turning and moving with
/// its fruits. A frame should stay well under a third of a millisecond and allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class SceneFrameBench
{
    private readonly DrawList _list = new();
    private HeadlessRun _run = null!;

    [Params(GameScenes.MainMenu, GameScenes.Gameplay)]
    public string Scene { get; set; } = GameScenes.MainMenu;

    [GlobalSetup]
    public void SetUp()
    {
        var store = ProgressStore.InMemory();
        store.SetInt(Keys.LevelNo, MainLayouts.Rows.Select((row, index) => (row.FruitCount, index)).Max().index);
        store.SetInt(Keys.Toturial, 1);
        _run = new HeadlessRun(AllScenes.Catalog(), Scene, store: store);
        // Past the scene's opening: every first-time allocation is behind it.
        _run.Step(300);
        // Pictures painted ahead on background threads allocate there, and the memory count takes in
        // every thread: wait until none has come in for a second, letting the finished ones go.
        var quiet = Stopwatch.StartNew();
        while (quiet.Elapsed < TimeSpan.FromSeconds(1))
        {
            if (Sprite.TryTakePainted(out var painted))
            {
                _ = painted.TakePrepared();
                quiet.Restart();
            }
            else
            {
                Thread.Sleep(20);
            }
        }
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
