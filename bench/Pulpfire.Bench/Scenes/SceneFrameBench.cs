using BenchmarkDotNet.Attributes;
using Pulpfire.Platform;

namespace Pulpfire.Bench.Scenes;

/// <summary>One whole headless frame of a real scene: the frame's update, then gathering what it draws.</summary>
[MemoryDiagnoser]
public class SceneFrameBench
{
    private readonly DrawList _list = new();
    private HeadlessRun _run = null!;

    [Params(GameScenes.MainMenu)]
    public string Scene { get; set; } = GameScenes.MainMenu;

    [GlobalSetup]
    public void SetUp()
    {
        _run = new HeadlessRun(GameScenes.Catalog(), Scene);
        _run.Step(120);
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
