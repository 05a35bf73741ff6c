/*
 * Records lifecycle calls as "label.call" entries, so that tests can check which came and in what
 * order. Its routines and Tick leave traces in the same journal or in Counter, showing whether the
 * engine still runs them.
 */
using System.Collections;
using Pulpfire.Platform;

namespace Pulpfire.Tests.Engine;

/// <summary>A component that writes every engine call it receives into a shared journal.</summary>
internal sealed class Probe : Component
{
    /// <summary>
    /// A list of its own unless a test assigns a common one, which must happen before the calls it
    /// wants to see.
    /// </summary>
    public List<string> Journal = [];

    public string Label = "probe";

    public int Counter;

    public SceneObject? Partner;

    public List<SceneObject> Friends = [];

    private void Note(string what) => Journal.Add(Label + "." + what);

    protected internal override void Created() => Note("created");

    protected internal override void Activated() => Note("activated");

    protected internal override void Deactivated() => Note("deactivated");

    protected internal override void Started() => Note("started");

    protected internal override void FrameUpdate() => Note("frame");

    protected internal override void PhysicsStep() => Note("step");

    protected internal override void Destroyed() => Note("destroyed");

    public void Tick() => Counter++;

    public IEnumerator WaitScaled(float seconds)
    {
        Note("waiting");
        yield return Wait.Seconds(seconds);
        Note("scaled-done");
    }

    public IEnumerator WaitReal(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        Note("real-done");
    }

    /// <summary>
    /// Yields before it counts, so starting the routine adds nothing and Counter equals the number
    /// of times it was resumed.
    /// </summary>
    public IEnumerator CountFrames(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            yield return null;
            Counter++;
        }
    }
}
