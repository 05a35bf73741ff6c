using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using Vector2 = System.Numerics.Vector2;

namespace Pulpfire.Platform;

/// <summary>The 2D physics of the running game, on Aether: bodies, colliders, trigger contacts and point queries.</summary>
public sealed class PhysicsWorld
{
    private static readonly Vector2 _defaultGravity = new(0, -9.81f);
    private static readonly Vector2 _pointReach = new(0.001f);

    private readonly List<RigidBody2D> _bodies = [];
    private readonly List<Collider> _colliders = [];
    private readonly TriggerContacts _contacts;
    private int _lastContactId;

    internal PhysicsWorld(Game game)
    {
        Game = game;
        World = new World(_defaultGravity.ToAether());
        _contacts = new TriggerContacts(game);
    }

    internal Game Game { get; }

    internal World World { get; private set; }

    /// <summary>World units per second squared; down is negative y.</summary>
    public Vector2 Gravity
    {
        get => World.Gravity.ToNumerics();
        set => World.Gravity = value.ToAether();
    }

    /// <summary>The top-most 2D collider (by draw depth, then the latest activated) under a world point, or null.</summary>
    public Collider? OverlapPoint(Vector2 world)
    {
        SyncPlacements();
        var point = world.ToAether();
        var around = new AABB((world - _pointReach).ToAether(), (world + _pointReach).ToAether());
        Collider? found = null;
        World.QueryAABB(
            fixture =>
            {
                if (fixture.Tag is Collider { Depth: false, IsLive: true } c
                    && !c.Owner.IsDestroying
                    && fixture.TestPoint(ref point)
                    && (found is null || IsAbove(c, found)))
                {
                    found = c;
                }
                return true;
            },
            ref around);
        return found;
    }

    /// <summary>The top-most 2D collider under a point of the view, seen through the current scene's main camera.</summary>
    public Collider? OverlapPointFromView(Vector2 viewPoint)
    {
        var scene = Game.Scenes.Current;
        var camera = scene is null ? null : Camera.MainOf(scene);
        if (camera is null)
        {
            Game.Log.Write("No camera to look through for the point " + viewPoint);
            return null;
        }
        return OverlapPoint(camera.ViewToWorld(viewPoint));
    }

    /// <summary>
    /// Drops every body, fixture and contact in progress; the live rigid bodies and colliders are
    /// built anew, at rest, from their objects.
    /// </summary>
    public void Reset()
    {
        foreach (var c in _colliders)
        {
            c.Forget();
        }
        foreach (var b in _bodies)
        {
            b.Forget();
        }
        var gravity = Gravity;
        World = new World(gravity.ToAether());
        _contacts.Clear();
        foreach (var b in _bodies)
        {
            b.Enter(World);
        }
    }

    /// <summary>One fixed step: placements in, Aether's step, placements out, then the trigger contacts that began.</summary>
    internal void Step()
    {
        var gravity = Gravity;
        foreach (var b in _bodies)
        {
            b.BeforeStep(gravity, GameTime.FixedStep);
        }
        SyncColliders();
        World.Step(GameTime.FixedStep);
        foreach (var b in _bodies)
        {
            b.AfterStep();
        }
        _contacts.Detect(World, _bodies);
        foreach (var body in World.BodyList)
        {
            ((PhysicsBody)body.Tag).EndStep();
        }
        _contacts.Dispatch();
    }

    internal void Add(RigidBody2D body) => _bodies.Add(body);

    internal void Remove(RigidBody2D body)
    {
        _bodies.Remove(body);
        body.Leave();
    }

    internal void Add(Collider collider)
    {
        collider.ContactId = ++_lastContactId;
        _colliders.Add(collider);
        collider.Sync(World);
    }

    internal void Remove(Collider collider)
    {
        _colliders.Remove(collider);
        collider.Drop();
    }

    private void SyncPlacements()
    {
        foreach (var b in _bodies)
        {
            b.Follow();
        }
        SyncColliders();
    }

    private void SyncColliders()
    {
        foreach (var c in _colliders)
        {
            c.Sync(World);
        }
    }

    private static bool IsAbove(Collider c, Collider than) =>
        c.Owner.Depth > than.Owner.Depth || (c.Owner.Depth == than.Owner.Depth && c.ContactId > than.ContactId);
}
