using Pulpfire.Platform;

namespace Pulpfire.Tests.Physics;

/// <summary>Turns its object every physics step, as the game's rotating targets do.</summary>
internal sealed class Spinner : Component
{
    public float DegreesPerSecond { get; set; }

    protected internal override void PhysicsStep() => Owner.LocalRotation += DegreesPerSecond * Time.Delta;
}
