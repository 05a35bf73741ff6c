using Pulpfire.Platform;
using Pulpfire.Scenes;

namespace Pulpfire.Tests.Level.Layouts;

/// <summary>
/// A headless game with one test scene and a store prepared before it opens. Disposing it takes the
/// scene's objects out of play, so no handler of this test stays on the projectiles' static cut event.
/// </summary>
internal sealed class LevelStage : IDisposable
{
    private int _frames;

    public LevelStage(Action<Scene> build, Action<ProgressStore>? prepare = null, int seed = 1)
    {
        var store = ProgressStore.InMemory();
        prepare?.Invoke(store);
        var catalog = new SceneCatalog { Install = GameServices.Install };
        catalog.Add("Test", 0, build);
        Run = new HeadlessRun(catalog, "Test", seed, store: store);
    }

    public HeadlessRun Run { get; }

    public Scene Scene => Run.Scene;

    public ProgressStore Store => Run.Store;

    public IReadOnlyList<string> Log => Run.Log.Recent;

    /// <summary>Steps on to the given seconds since the stage's clock was last reset, in whole frames.</summary>
    public void Until(float seconds)
    {
        var frames = (int)MathF.Round(seconds / HeadlessRun.FrameTime);
        Run.Step(Math.Max(0, frames - _frames));
        _frames = Math.Max(_frames, frames);
    }

    public void ResetClock() => _frames = 0;

    public void Dispose()
    {
        foreach (var root in Scene.Roots.ToArray())
        {
            root.SetActive(false);
        }
        Run.Dispose();
    }
}
