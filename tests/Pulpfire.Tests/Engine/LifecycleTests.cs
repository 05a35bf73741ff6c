/*
 * Pins down when the engine calls a component's lifecycle methods, and how objects affect their
 * children and routines. Tests build a scene with Probe components, step frames, then read the
 * journal of calls or the probe's counter. Opening a scene creates and activates the active
 * components, and the first frame starts them. Where a test clears the journal or sets a label
 * matters, as it decides which calls are seen and under what name.
 */
using Pulpfire.Platform;

namespace Pulpfire.Tests.Engine;

public class LifecycleTests
{
    [Fact]
    public void Scene_open_creates_and_activates_every_component_before_any_starts()
    {
        var journal = new List<string>();
        using var run = TestScenes.Run(scene =>
        {
            var a = scene.CreateObject("A").AddComponent<Probe>();
            a.Journal = journal;
            a.Label = "a";
            var b = scene.CreateObject("B").AddComponent<Probe>();
            b.Journal = journal;
            b.Label = "b";
        });
        // The labels were set after AddComponent and still appear, so calls wait until the scene
        // has been built. They go object by object: a is activated before b is created.
        Assert.Equal(["a.created", "a.activated", "b.created", "b.activated"], journal);

        run.Step(2);

        Assert.Equal(["a.started", "b.started"], journal.Skip(4).Take(2));
        Assert.Contains("a.frame", journal);
        // IndexOf gives -1 for a missing entry, so this also fails if a.step never came.
        Assert.True(journal.IndexOf("b.started") < journal.IndexOf("a.step"));
    }

    [Fact]
    public void Reactivation_calls_activated_again_but_never_created_or_started_twice()
    {
        var journal = new List<string>();
        Probe probe = null!;
        using var run = TestScenes.Run(scene =>
        {
            probe = scene.CreateObject("A").AddComponent<Probe>();
            probe.Journal = journal;
        });
        run.Step();
        // Drops the entries of the first activation, so created or started would show below only
        // if called a second time.
        journal.Clear();

        probe.Owner.SetActive(false);
        run.Step();
        probe.Owner.SetActive(true);
        run.Step();

        Assert.Equal(1, journal.Count(e => e == "probe.deactivated"));
        Assert.Equal(1, journal.Count(e => e == "probe.activated"));
        Assert.DoesNotContain("probe.created", journal);
        Assert.DoesNotContain("probe.started", journal);
        // One frame ran while the object was off and one after it came back; just the second may
        // be noted.
        Assert.Single(journal, e => e == "probe.frame");
    }

    [Fact]
    public void An_object_made_inactive_is_created_only_when_it_first_becomes_active()
    {
        var journal = new List<string>();
        SceneObject child = null!;
        using var run = TestScenes.Run(scene =>
        {
            var parent = scene.CreateObject("Parent");
            parent.SetActive(false);
            child = scene.CreateObject("Child", parent);
            child.AddComponent<Probe>().Journal = journal;
        });
        run.Step(3);
        Assert.Empty(journal);
        Assert.False(child.ActiveInHierarchy);

        // Takes effect at once, with no frame in between, while started still waits for the next
        // frame.
        child.Parent!.SetActive(true);

        Assert.Equal(["probe.created", "probe.activated"], journal);
        run.Step();
        Assert.Equal("probe.started", journal[2]);
    }

    [Fact]
    public void Deactivating_an_object_ends_its_routines_and_destroying_ends_everything()
    {
        Probe probe = null!;
        using var run = TestScenes.Run(scene => probe = scene.CreateObject("A").AddComponent<Probe>());
        run.Step();
        probe.StartRoutine(probe.CountFrames(100));
        run.Step(3);
        probe.Owner.SetActive(false);
        run.Step(3);
        // Three frames were counted before the object was turned off, and none of the three after.
        Assert.Equal(3, probe.Counter);

        probe.Owner.SetActive(true);
        probe.InvokeRepeating(nameof(Probe.Tick), 0.1f, 0.1f);
        run.Game.Destroy(probe.Owner);
        run.Step(30);

        Assert.True(probe.Owner.IsDestroyed);
        // Still 3: switching the object on again did not revive the routine, and the repeating
        // Tick ended with the object before it could count.
        Assert.Equal(3, probe.Counter);
        Assert.Equal(1, probe.Journal.Count(e => e == "probe.destroyed"));
        Assert.Null(run.Scene.FindByName("A"));
    }

    [Fact]
    public void A_delayed_destroy_waits_its_seconds()
    {
        SceneObject obj = null!;
        using var run = TestScenes.Run(scene => obj = scene.CreateObject("Smoke"));
        run.Step();
        run.Game.Destroy(obj, 0.5f);

        // The checks at 0.4 s and 0.6 s lie on either side of the 0.5 s delay.
        run.StepSeconds(0.4f);
        Assert.False(obj.IsDestroyed);
        run.StepSeconds(0.2f);
        Assert.True(obj.IsDestroyed);
    }

    [Fact]
    public void A_fault_in_one_component_is_logged_and_the_others_still_run()
    {
        Probe healthy = null!;
        using var run = TestScenes.Run(scene =>
        {
            // Throws in both frames, yet the healthy probe must be called in both.
            scene.CreateObject("Broken").AddComponent<Faulty>();
            healthy = scene.CreateObject("Healthy").AddComponent<Probe>();
        });
        run.Step(2);

        Assert.Equal(2, healthy.Journal.Count(e => e == "probe.frame"));
        Assert.Contains(run.Log.Recent, l => l.StartsWith("Error in Faulty on Broken: InvalidOperationException", StringComparison.Ordinal));
    }

    [Fact]
    public void Children_follow_their_parent_in_the_world()
    {
        using var run = TestScenes.Run(_ => { });
        var parent = run.Scene.CreateObject("Wheel");
        var child = run.Scene.CreateObject("Fruit", parent);
        child.LocalPosition = new(2, 0);

        parent.LocalPosition = new(1, 1);
        parent.LocalRotation = 90;
        parent.LocalScale = new(2, 2);

        // The child's (2, 0) is scaled to (4, 0), turned by 90 degrees to (0, 4), then moved by
        // (1, 1) to (1, 5). Its up direction (0, 1) turns to (-1, 0).
        Assert.Equal(1, child.Position.X, 3);
        Assert.Equal(5, child.Position.Y, 3);
        Assert.Equal(90, child.Rotation, 3);
        Assert.Equal(-1, child.Up.X, 3);

        // Leaving the parent keeps the world placement, so the parent's scale of 2 moves into the
        // child's own.
        child.SetParent(null);
        Assert.Equal(5, child.Position.Y, 3);
        Assert.Equal(2, child.LocalScale.X, 3);
    }

    private sealed class Faulty : Component
    {
        protected internal override void FrameUpdate() => throw new InvalidOperationException("broken on purpose");
    }
}
