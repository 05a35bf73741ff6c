using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;

namespace Pulpfire.Platform;

/// <summary>
/// Puts an object and the colliders on it and under it into the 2D physics: a dynamic body moves
/// its object, a kinematic or static one follows it.
/// </summary>
public sealed class RigidBody2D : Component
{
    private BodyKind _kind = BodyKind.Dynamic;
    private float _mass = 1;
    private float _gravityScale = 1;
    private bool _freezeRotation;
    private bool _isBullet = true;

    // Motion given while the body is out of the physics, handed over when it enters.
    [NotCopied]
    private Vector2 _velocity;

    [NotCopied]
    private float _angularVelocity;

    [NotCopied]
    private Placement _beforeStep;

    public BodyKind Kind
    {
        get => _kind;
        set
        {
            _kind = value;
            Configure();
        }
    }

    /// <summary>Mass in its own units; an impulse changes the velocity by impulse / mass.</summary>
    public float Mass
    {
        get => _mass;
        set
        {
            _mass = value;
            if (IsLive)
            {
                WarnOfBadMass();
            }
            Configure();
        }
    }

    /// <summary>How strongly the world's gravity pulls this body: 0 not at all, 1 fully.</summary>
    public float GravityScale
    {
        get => _gravityScale;
        set
        {
            _gravityScale = value;
            Configure();
        }
    }

    public bool FreezeRotation
    {
        get => _freezeRotation;
        set
        {
            _freezeRotation = value;
            Configure();
        }
    }

    /// <summary>
    /// Continuous detection against other moving bodies; trigger contacts are swept for every moving
    /// body whatever this says.
    /// </summary>
    public bool IsBullet
    {
        get => _isBullet;
        set
        {
            _isBullet = value;
            Configure();
        }
    }

    /// <summary>
    /// World units per second. One step carries a body at most 2 units (Aether's limit), so speeds
    /// above 100 units per second are held at that.
    /// </summary>
    public Vector2 Velocity
    {
        get => Handle?.Body.LinearVelocity.ToNumerics() ?? _velocity;
        set
        {
            if (Handle is null)
            {
                _velocity = value;
            }
            else
            {
                Handle.Body.LinearVelocity = value.ToAether();
            }
        }
    }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => Handle is null ? _angularVelocity : Handle.Body.AngularVelocity / Placement.Radians;
        set
        {
            if (Handle is null)
            {
                _angularVelocity = value;
            }
            else
            {
                Handle.Body.AngularVelocity = value * Placement.Radians;
            }
        }
    }

    [NotCopied]
    internal PhysicsBody? Handle { get; private set; }

    /// <summary>A push that changes the velocity at once by impulse / mass; only a dynamic body takes it.</summary>
    public void AddImpulse(Vector2 impulse)
    {
        if (_kind != BodyKind.Dynamic)
        {
            return;
        }
        if (Handle is null)
        {
            _velocity += impulse / SafeMass;
        }
        else
        {
            Handle.Body.ApplyLinearImpulse(impulse.ToAether());
        }
    }

    protected internal override void Activated()
    {
        WarnOfBadMass();
        Enter(Game.Physics.World);
        Game.Physics.Add(this);
    }

    protected internal override void Deactivated() => Game.Physics.Remove(this);

    private float SafeMass => _mass > 0 ? _mass : 1;

    /// <summary>Creates the Aether body where the object stands, with the motion given meanwhile.</summary>
    internal void Enter(World world)
    {
        Handle = new PhysicsBody(world, Placement.Of(Owner), BodyType.Static);
        Configure();
        Handle.Body.LinearVelocity = _velocity.ToAether();
        Handle.Body.AngularVelocity = _angularVelocity * Placement.Radians;
        _velocity = Vector2.Zero;
        _angularVelocity = 0;
    }

    /// <summary>Takes the body out; the colliders it carried are let go and find a new carrier at the next step.</summary>
    internal void Leave()
    {
        if (Handle is null)
        {
            return;
        }
        foreach (var fixture in Handle.Body.FixtureList.ToArray())
        {
            ((Collider)fixture.Tag).Forget();
        }
        Handle.Remove();
        Handle = null;
    }

    /// <summary>The Aether world is being thrown away; forget the body without touching it.</summary>
    internal void Forget() => Handle = null;

    /// <summary>Before a step: follow the object where it moved, and pull by a gravity of its own scale.</summary>
    internal void BeforeStep(Vector2 gravity, float step)
    {
        var body = Handle!.Body;
        Follow();
        if (_kind == BodyKind.Dynamic && _gravityScale != 0 && _gravityScale != 1 && body.Awake)
        {
            body.LinearVelocity += (gravity * _gravityScale * step).ToAether();
        }
        _beforeStep = Handle.Current;
    }

    /// <summary>
    /// Moves the body to its object when something else moved the object. A dynamic body jumps there;
    /// a kinematic or static one is carried, so what it passes on the way counts as touched.
    /// </summary>
    internal void Follow() => Handle!.Follow(Placement.Of(Owner), restartSweep: _kind == BodyKind.Dynamic);

    /// <summary>After a step: a body that moved takes its object along.</summary>
    internal void AfterStep()
    {
        if (_kind == BodyKind.Static)
        {
            return;
        }
        var now = Handle!.Current;
        if (now == _beforeStep)
        {
            return;
        }
        Owner.Position = now.Position;
        if (now.Angle != _beforeStep.Angle)
        {
            Owner.Rotation = now.Angle / Placement.Radians;
        }
        Handle.Matched(Placement.Of(Owner));
    }

    /// <summary>Aether recomputes mass from the shapes whenever fixtures change; the set mass is put back.</summary>
    internal void FixturesChanged()
    {
        if (Handle is not { Body: { BodyType: BodyType.Dynamic } body })
        {
            return;
        }
        body.ResetMassData();
        var shapeMass = body.Mass;
        var shapeInertia = body.Inertia;
        body.Mass = SafeMass;
        if (shapeInertia > 0)
        {
            body.Inertia = shapeInertia * SafeMass / shapeMass;
        }
    }

    private void WarnOfBadMass()
    {
        if (!(_mass > 0))
        {
            Log.Write("Rigid body on " + Owner.Name + " has mass " + _mass + "; 1 is used");
        }
    }

    private void Configure()
    {
        if (Handle is null)
        {
            return;
        }
        var body = Handle.Body;
        body.BodyType = _kind switch
        {
            BodyKind.Kinematic => BodyType.Kinematic,
            BodyKind.Static => BodyType.Static,
            _ => BodyType.Dynamic,
        };
        body.FixedRotation = _freezeRotation;
        body.IsBullet = _isBullet && _kind == BodyKind.Dynamic;
        body.IgnoreGravity = _gravityScale != 1;
        FixturesChanged();
    }
}
