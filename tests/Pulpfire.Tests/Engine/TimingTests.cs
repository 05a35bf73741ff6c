/*
 * Checks how routines, delayed calls by name and physics steps follow the game clock. OneProbe
 * builds a scene with a single Probe and runs one frame. Each test then starts work on that probe,
 * moves the run on by simulated seconds or frames, and reads the outcome from the probe's Journal
 * and Counter. Time.Scale is set on the run's own game, so a scale of 0 or 0.5 ends with the test.
 * The waits checked lie a little short of or past the due time, because time moves in whole
 * frames.
 */
using Pulpfire.Platform;

namespace Pulpfire.Tests.Engine;

public class TimingTests
{
    /// <summary>
    /// The probe is created inside the scene's build callback and captured from there, so it stays
    /// null until the scene has been built. The frame run here means tests start from an object
    /// that has already been through one.
    /// </summary>
    private static (HeadlessRun Run, Probe Probe) OneProbe()
    {
        Probe probe = null!;
        var run = TestScenes.Run(scene => probe = scene.CreateObject("A").AddComponent<Probe>());
        run.Step();
        return (run, probe);
    }

    [Fact]
    public void At_time_scale_zero_scaled_waits_freeze_while_real_waits_and_frame_waits_go_on()
    {
        var (run, probe) = OneProbe();
        // The run came out of a tuple, so this discard-style local is what disposes it when the
        // test ends.
        using var _ = run;
        run.Game.Time.Scale = 0;
        probe.StartRoutine(probe.WaitScaled(0.5f));
        probe.StartRoutine(probe.WaitReal(0.5f));
        probe.StartRoutine(probe.CountFrames(5));

        run.StepSeconds(1);

        Assert.Contains("probe.real-done", probe.Journal);
        Assert.DoesNotContain("probe.scaled-done", probe.Journal);
        Assert.Equal(5, probe.Counter);

        // The frozen wait made no progress during the second at scale 0, so it still needs its
        // full 0.5 seconds, and 0.55 covers that.
        run.Game.Time.Scale = 1;
        run.StepSeconds(0.55f);
        Assert.Contains("probe.scaled-done", probe.Journal);
    }

    [Fact]
    public void A_routine_runs_at_once_up_to_its_first_wait_and_can_wait_on_another()
    {
        var (run, probe) = OneProbe();
        using var _ = run;
        var inner = probe.StartRoutine(probe.WaitScaled(0.3f));
        // Read before any further frame, so the entry can only come from StartRoutine running the
        // body up to its first wait.
        Assert.Equal("probe.waiting", probe.Journal[^1]);

        var outerDone = false;
        probe.StartRoutine(Outer());
        // The inner wait is 0.3 seconds: at 0.25 the outer routine must still be held, and at 0.35
        // both must have ended.
        run.StepSeconds(0.25f);
        Assert.False(outerDone);
        run.StepSeconds(0.1f);
        Assert.True(outerDone);

        System.Collections.IEnumerator Outer()
        {
            yield return inner;
            outerDone = true;
        }
    }

    [Fact]
    public void Stopping_one_routine_leaves_the_others_and_stop_all_ends_the_components_routines()
    {
        var (run, probe) = OneProbe();
        using var _ = run;
        var counting = probe.StartRoutine(probe.CountFrames(10));
        probe.StartRoutine(probe.WaitScaled(0.1f));
        probe.StopRoutine(counting);
        run.StepSeconds(0.2f);
        // Zero also shows that CountFrames adds nothing before its first wait, since StartRoutine
        // had already run it that far before it was stopped.
        Assert.Equal(0, probe.Counter);
        Assert.Contains("probe.scaled-done", probe.Journal);

        probe.StartRoutine(probe.CountFrames(10));
        probe.StopAllRoutines();
        run.Step(3);
        Assert.Equal(0, probe.Counter);
    }

    /// <summary>
    /// An interval of 0 selects the single call. With delay 0.2 and interval 0.5, calls fall at
    /// 0.2, 0.7 and 1.2, so 1.25 seconds hold three. With delay 0 and interval 1 they fall at 0, 1,
    /// 2 and 3, which makes four.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0f, 0.45f, 0)]
    [InlineData(0.5f, 0f, 0.55f, 1)]
    [InlineData(0.5f, 0f, 2f, 1)]
    [InlineData(0.2f, 0.5f, 1.25f, 3)]
    [InlineData(0f, 1f, 3.05f, 4)]
    public void Delayed_calls_by_name_fire_once_or_repeat(float delay, float interval, float seconds, int expectedCalls)
    {
        var (run, probe) = OneProbe();
        using var _ = run;
        if (interval > 0)
        {
            probe.InvokeRepeating(nameof(Probe.Tick), delay, interval);
        }
        else
        {
            probe.Invoke(nameof(Probe.Tick), delay);
        }
        run.StepSeconds(seconds);
        Assert.Equal(expectedCalls, probe.Counter);
    }

    [Fact]
    public void Cancelled_and_unknown_delayed_calls_do_nothing()
    {
        var (run, probe) = OneProbe();
        using var _ = run;
        probe.InvokeRepeating(nameof(Probe.Tick), 0.1f, 0.1f);
        Assert.True(probe.IsInvoking(nameof(Probe.Tick)));
        probe.CancelInvoke(nameof(Probe.Tick));
        probe.Invoke("NoSuchOperation", 0.1f);
        run.StepSeconds(1);

        Assert.Equal(0, probe.Counter);
        Assert.False(probe.IsInvoking(nameof(Probe.Tick)));
        // An unknown name must not throw; it leaves this log line and no call.
        Assert.Contains("No operation NoSuchOperation on Probe to call later", run.Log.Recent);
    }

    [Fact]
    public void Delayed_calls_follow_scaled_time()
    {
        var (run, probe) = OneProbe();
        using var _ = run;
        // At half speed a 0.5 second delay takes one real second: 0.9 gives 0.45 scaled seconds,
        // and 1.1 gives 0.55.
        run.Game.Time.Scale = 0.5f;
        probe.Invoke(nameof(Probe.Tick), 0.5f);
        run.StepSeconds(0.9f);
        Assert.Equal(0, probe.Counter);
        run.StepSeconds(0.2f);
        Assert.Equal(1, probe.Counter);
    }

    [Fact]
    public void Physics_steps_run_every_fixed_step_of_scaled_time()
    {
        var (run, probe) = OneProbe();
        using var _ = run;
        probe.Journal.Clear();
        run.StepSeconds(1);
        // About fifty steps a second means a fixed step of 0.02 seconds; one step either way is
        // allowed for where the frames fall.
        Assert.InRange(probe.Journal.Count(e => e == "probe.step"), 49, 51);

        probe.Journal.Clear();
        run.Game.Time.Scale = 0;
        run.StepSeconds(1);
        Assert.DoesNotContain("probe.step", probe.Journal);
    }
}
