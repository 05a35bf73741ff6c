using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using BodyShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;

namespace Pulpfire.Platform;

/// <summary>A collision shape on an object; a trigger reports contacts instead of pushing back.</summary>
public abstract class Collider : Component
{
    private const float Density = 1;
    private const float SmallestExtent = 0.001f;

    [NotCopied]
    private Fixture? _fixture;

    [NotCopied]
    private PhysicsBody? _ownBody;

    [NotCopied]
    private FixtureKey _built;

    /// <summary>A trigger passes through other colliders and reports the contact.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Centre of the shape in the object's own frame.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>
    /// True: one of the flat stand-ins for depth colliders, which meet only each other and report
    /// through TriggerEntered3D; false: an ordinary 2D collider.
    /// </summary>
    public bool Depth { get; set; }

    /// <summary>Gives every activation its own identity, so a contact never outlives a deactivation.</summary>
    [NotCopied]
    internal int ContactId { get; set; }

    /// <summary>The rigid body carrying this collider; null when the collider stands as a static one of its own.</summary>
    [NotCopied]
    internal RigidBody2D? Host { get; private set; }

    /// <summary>Radius or size as set, before the object's scale.</summary>
    internal abstract Vector2 Dimensions { get; }

    internal abstract BodyShape CreateShape(in FixtureKey key, float density);

    protected internal override void Activated() => Game.Physics.Add(this);

    protected internal override void Deactivated() => Game.Physics.Remove(this);

    /// <summary>Brings the fixture in line with the object: its carrier, its placement, its scale and settings.</summary>
    internal void Sync(World world)
    {
        var host = FindHost();
        if (host != Host)
        {
            Drop();
            Host = host;
        }
        if (Host is null)
        {
            var placement = Placement.Of(Owner);
            if (_ownBody is null)
            {
                _ownBody = new PhysicsBody(world, placement, BodyType.Static);
            }
            else
            {
                _ownBody.Follow(placement, restartSweep: false);
            }
        }
        var key = KeyFor(Host?.Owner ?? Owner);
        if (_fixture is null || key != _built)
        {
            Build(key);
        }
    }

    /// <summary>Takes the fixture, and the collider's own static body, out of the physics.</summary>
    internal void Drop()
    {
        if (_fixture is not null)
        {
            _fixture.Body.Remove(_fixture);
            _fixture = null;
            Host?.FixturesChanged();
        }
        _ownBody?.Remove();
        _ownBody = null;
        Host = null;
    }

    /// <summary>The carrying body is gone already; only the references are let go.</summary>
    internal void Forget()
    {
        _fixture = null;
        _ownBody = null;
        Host = null;
    }

    private RigidBody2D? FindHost()
    {
        for (var node = Owner; node is not null; node = node.Parent)
        {
            // Indexed: this runs for every collider on every step, and a foreach over the list's interface allocates.
            var components = node.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is RigidBody2D { IsLive: true, Handle: not null } body)
                {
                    return body;
                }
            }
        }
        return null;
    }

    /// <summary>
    /// The shape's placement in the carrier's frame, from local placements only, so that a carrier
    /// turning in the world does not make the fixture look changed.
    /// </summary>
    private FixtureKey KeyFor(SceneObject frame)
    {
        var chain = Matrix3x2.Identity;
        var angle = 0f;
        for (var node = Owner; node != frame; node = node.Parent!)
        {
            chain *= node.LocalMatrix;
            angle += node.LocalRotation;
        }
        var centre = Vector2.Transform(Offset, chain) * frame.LossyScale;
        var scale = Vector2.Abs(Owner.LossyScale);
        return new FixtureKey(centre, angle * Placement.Radians, scale, Dimensions, IsTrigger, Depth);
    }

    private void Build(FixtureKey key)
    {
        var carrier = Host?.Handle ?? _ownBody!;
        var resized = _fixture is null || key.Dimensions != _built.Dimensions;
        _fixture?.Body.Remove(_fixture);
        if (resized && !(key.Dimensions.X > 0 && key.Dimensions.Y > 0))
        {
            Log.Write(GetType().Name + " on " + Owner.Name + " has no size; a tiny one stands in");
        }
        var sized = key with
        {
            Scale = Vector2.Max(key.Scale, new Vector2(SmallestExtent)),
            Dimensions = Vector2.Max(key.Dimensions, new Vector2(SmallestExtent)),
        };
        _fixture = carrier.Body.CreateFixture(CreateShape(sized, Density));
        _fixture.Tag = this;
        _fixture.IsSensor = key.IsTrigger;
        var layer = key.Depth ? Category.Cat2 : Category.Cat1;
        _fixture.CollisionCategories = layer;
        // Trigger contacts are found by the engine itself after each step (Aether does not sweep sensors),
        // so Aether is kept from pairing triggers at all.
        _fixture.CollidesWith = key.IsTrigger ? Category.None : layer;
        _built = key;
        Host?.FixturesChanged();
    }
}
