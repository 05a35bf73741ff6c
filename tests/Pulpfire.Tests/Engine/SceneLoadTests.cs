/*
 * Checks how the running scene is replaced: by a plain load, by a background load held back until
 * allowed, and with objects that survive. Catalog offers two scenes with one labelled Probe each,
 * both writing to _journal, so a test can tell which scene's components were called. A load is
 * only a request; the scene changes when a later frame is stepped, so tests look both before and
 * after that step.
 */
using Pulpfire.Platform;

namespace Pulpfire.Tests.Engine;

public class SceneLoadTests
{
    /// <summary>
    /// xUnit makes a new instance per test, so entries are shared between the scenes of one test
    /// but not between tests.
    /// </summary>
    private readonly List<string> _journal = [];

    private SceneCatalog Catalog()
    {
        var catalog = new SceneCatalog();
        catalog.Add("First", 0, scene => AddProbe(scene, "first"));
        catalog.Add("Second", 1, scene => AddProbe(scene, "second"));
        return catalog;
    }

    private void AddProbe(Scene scene, string label)
    {
        var probe = scene.CreateObject(label).AddComponent<Probe>();
        probe.Journal = _journal;
        probe.Label = label;
    }

    /// <summary>
    /// The second case loads the scene that is already running; it must be torn down and built
    /// anew, which the destroyed old object shows.
    /// </summary>
    [Theory]
    [InlineData("Second", 1)]
    [InlineData("First", 0)]
    public void Loading_by_name_or_position_ends_the_old_scene_at_the_end_of_the_frame(string target, int index)
    {
        _journal.Clear();
        using var run = new HeadlessRun(Catalog(), "First");
        run.Step();
        var old = run.Find("first");
        var probe = old.RequireComponent<Probe>();
        probe.StartRoutine(probe.CountFrames(100));

        if (target == "Second")
        {
            run.Game.Scenes.Load(target);
        }
        else
        {
            run.Game.Scenes.Load(index);
        }
        // The request alone changes nothing yet.
        Assert.Equal("First", run.Scene.Name);
        run.Step();

        Assert.Equal(target, run.Scene.Name);
        Assert.Equal(index, run.Game.Scenes.CurrentBuildIndex);
        Assert.True(old.IsDestroyed);
        Assert.Contains("first.destroyed", _journal);
        Assert.Equal(0, run.Game.Routines.Count);
        run.Step(5);
        // The routine ran once more in the frame that ended its scene; the five frames after add
        // nothing.
        Assert.Equal(1, probe.Counter);
    }

    [Fact]
    public void A_background_load_waits_until_activation_is_allowed()
    {
        _journal.Clear();
        using var run = new HeadlessRun(Catalog(), "First");
        var load = run.Game.Scenes.LoadInBackground("Second");
        load.AllowActivation = false;

        run.Step(20);
        Assert.Equal("First", run.Scene.Name);
        // Progress waits at 0.9 until activation is allowed, however many frames pass.
        Assert.Equal(0.9f, load.Progress, 3);
        Assert.False(load.IsDone);

        load.AllowActivation = true;
        run.Step();
        Assert.Equal("Second", run.Scene.Name);
        Assert.True(load.IsDone);
    }

    [Fact]
    public void A_scene_paints_its_pictures_ahead_once_a_load_as_a_background_load_starts_or_else_as_it_is_built()
    {
        var painted = new List<string>();
        var catalog = new SceneCatalog();
        catalog.Add("First", 0, _ => { });
        // The last argument is the painting step, which notes each time it runs.
        catalog.Add("Second", 1, _ => { }, _ => painted.Add("second"));
        using var run = new HeadlessRun(catalog, "First");

        var load = run.Game.Scenes.LoadInBackground("Second");
        load.AllowActivation = false;
        // An unknown scene neither throws nor paints.
        _ = run.Game.Scenes.LoadInBackground("Nowhere");

        // No frame has run yet, so the painting came with the call that started the load.
        Assert.Equal(["second"], painted);
        run.Step(20);
        Assert.Equal("First", run.Scene.Name);
        Assert.Equal(["second"], painted);

        load.AllowActivation = true;
        run.Step();
        Assert.Equal("Second", run.Scene.Name);
        // Activation uses what was painted ahead and does not paint again.
        Assert.Equal(["second"], painted);
        run.Game.Scenes.Load("First");
        run.Step();
        run.Game.Scenes.Load("Second");
        run.Step();
        // The second entry comes from the plain load, which has no earlier painting of its own to
        // rely on.
        Assert.Equal(["second", "second"], painted);
    }

    [Fact]
    public void Objects_marked_to_survive_loads_are_carried_over_with_their_routines()
    {
        _journal.Clear();
        using var run = new HeadlessRun(Catalog(), "First");
        var keeper = run.Scene.CreateObject("Overlay");
        keeper.SurvivesLoads = true;
        var probe = keeper.AddComponent<Probe>();
        probe.StartRoutine(probe.CountFrames(100));

        run.Game.Scenes.Load("Second");
        run.Step(4);

        Assert.Same(keeper, run.Scene.FindByName("Overlay"));
        Assert.False(keeper.IsDestroyed);
        // The load happens in the first of the four frames. A routine that ended with its scene
        // would stop at 1, as in the plain load above.
        Assert.True(probe.Counter >= 3);
    }

    [Fact]
    public void An_unknown_scene_is_logged_and_nothing_changes()
    {
        using var run = new HeadlessRun(Catalog(), "First");
        run.Game.Scenes.Load("Nowhere");
        run.Game.Scenes.Load(7);
        run.Step();

        Assert.Equal("First", run.Scene.Name);
        Assert.Contains("No scene at Nowhere", run.Log.Recent);
        Assert.Contains("No scene at build position 7", run.Log.Recent);
    }
}
