using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Bench.Physics;

/// <summary>Puts a projectile back at the bottom once it has passed the top, so the flight goes on for ever.</summary>
public sealed class Rethrow : Component
{
    public int Contacts { get; private set; }

    protected override void PhysicsStep()
    {
        if (Owner.Position.Y > 10)
        {
            Owner.Position = new Vector2(Owner.Position.X, -8);
        }
    }

    protected override void TriggerEntered3D(Collider other) => Contacts++;
}
