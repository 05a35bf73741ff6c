using System.Collections;
using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>A piece of behaviour or data on a scene object; the engine calls its lifecycle operations.</summary>
public abstract class Component
{
    private bool _enabled = true;

    /// <summary>The object this component sits on.</summary>
    [NotCopied]
    public SceneObject Owner { get; internal set; } = null!;

    [NotCopied]
    internal bool IsCreated { get; set; }

    [NotCopied]
    internal bool IsStarted { get; set; }

    /// <summary>True between the became-active call and the matching became-inactive call.</summary>
    [NotCopied]
    internal bool IsLive { get; set; }

    /// <summary>A disabled component gets no frame, step or contact calls; its object stays as it is.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (value == _enabled)
            {
                return;
            }
            _enabled = value;
            Owner?.Scene?.OnComponentEnabledChanged(this);
        }
    }

    public bool IsActiveAndEnabled => _enabled && Owner is not null && Owner.ActiveInHierarchy;

    public Game Game => Owner.Game;

    protected ProgressStore Store => Game.Store;

    protected GameTime Time => Game.Time;

    protected GameRandom Random => Game.Random;

    protected Log Log => Game.Log;

    protected SceneLoader Scenes => Game.Scenes;

    // Lifecycle: the engine calls these; a component overrides what it needs.

    /// <summary>Once, when the component first exists in an active object.</summary>
    protected internal virtual void Created() { }

    /// <summary>Each time the component becomes active (again after every re-activation).</summary>
    protected internal virtual void Activated() { }

    /// <summary>Each time the component stops being active, and before it is destroyed.</summary>
    protected internal virtual void Deactivated() { }

    /// <summary>Once, before the first frame in which the component is active.</summary>
    protected internal virtual void Started() { }

    /// <summary>Every frame while active.</summary>
    protected internal virtual void FrameUpdate() { }

    /// <summary>Every fixed physics step (0.02 s of scaled time) while active.</summary>
    protected internal virtual void PhysicsStep() { }

    /// <summary>A 2D trigger contact began with another collider.</summary>
    protected internal virtual void TriggerEntered2D(Collider other) { }

    /// <summary>A contact of the flat stand-in for the depth colliders began.</summary>
    protected internal virtual void TriggerEntered3D(Collider other) { }

    /// <summary>The window gained (true) or lost (false) the focus.</summary>
    protected internal virtual void FocusChanged(bool hasFocus) { }

    /// <summary>The window was minimised (true) or restored (false).</summary>
    protected internal virtual void PauseChanged(bool paused) { }

    /// <summary>Once, when the component's object is destroyed.</summary>
    protected internal virtual void Destroyed() { }

    // Objects

    /// <summary>Creates a deep copy of a template at a position and rotation, under an optional parent.</summary>
    public SceneObject Instantiate(SceneObject template, Vector2 position, float rotation = 0, SceneObject? parent = null) =>
        Owner.Scene!.Instantiate(template, position, rotation, parent);

    public SceneObject Instantiate(SceneObject template, SceneObject? parent = null) =>
        Owner.Scene!.Instantiate(template, parent);

    public void Destroy(SceneObject target, float delay = 0) => Game.Destroy(target, delay);

    // Timed routines

    /// <summary>Starts a timed routine; it runs at once up to its first wait.</summary>
    public Routine StartRoutine(IEnumerator steps) => Game.Routines.Start(this, steps);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => Game.Routines.StopAll(this);

    // Delayed calls by name

    /// <summary>Calls the named operation of this component after a delay in scaled seconds.</summary>
    public void Invoke(string operation, float delay) => Game.DelayedCalls.Add(this, operation, delay, 0);

    /// <summary>Calls the named operation after a delay and then every interval.</summary>
    public void InvokeRepeating(string operation, float delay, float interval) =>
        Game.DelayedCalls.Add(this, operation, delay, interval);

    public void CancelInvoke() => Game.DelayedCalls.Cancel(this, null);

    public void CancelInvoke(string operation) => Game.DelayedCalls.Cancel(this, operation);

    public bool IsInvoking(string operation) => Game.DelayedCalls.IsPending(this, operation);
}
