using BenchmarkDotNet.Attributes;
using Pulpfire.Level;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Scenes.Layouts;
using Pulpfire.Scenes;
using Pulpfire.Shops;

namespace Pulpfire.Bench.Level;

/// <summary>
/// Headless frames of the real level scene on its busiest main-run layout while a charged triple
/// weapon is thrown: three projectiles in flight, cuts, halves flying into the juicer, splashes.
/// Each invocation plays the second after the throw in a fresh scene (one at a time: the level's
/// controllers are registered class-wide), so the result is the mean cost of one frame of it.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(1)]
[IterationCount(30)]
public class TripleShotFrameBench
{
    private const int Frames = 60;

    // Released a few frames after the throw, so that the reload brings no second one.
    private const int ReleaseFrame = 5;

    private readonly DrawList _list = new();
    private HeadlessRun _run = null!;

    [Params(false, true)]
    public bool WithDrawing { get; set; }

    [IterationSetup]
    public void SetUp()
    {
        var busiest = MainLayouts.Rows.Select((row, index) => (row.FruitCount, index)).Max().index;
        var store = ProgressStore.InMemory();
        store.SetInt(Keys.LevelNo, busiest);
        store.SetInt(Keys.Toturial, 1);
        store.SetInt(Keys.SelectedWeapon, WeaponCatalog.Triple[0]);
        store.SetInt(Keys.T_SuperWeapon, 1);
        store.SetInt(Keys.CurrentSuperPoints, 5);
        _run = new HeadlessRun(AllScenes.Catalog(), GameScenes.Gameplay, store: store);
        // Past the first reload, the target already turning.
        _run.Step(40);
        WeaponsShootingController.instance!.Shoot(true);
    }

    [IterationCleanup]
    public void CleanUp() => _run.Dispose();

    [Benchmark(OperationsPerInvoke = Frames)]
    public int SecondAfterTheThrow()
    {
        var drawn = 0;
        for (var frame = 0; frame < Frames; frame++)
        {
            if (frame == ReleaseFrame)
            {
                WeaponsShootingController.instance!.Shoot(false);
            }
            _run.Game.Frame(HeadlessRun.FrameTime);
            if (WithDrawing)
            {
                drawn += _run.Game.Draw(_list).Items.Count;
            }
        }
        return drawn;
    }
}
