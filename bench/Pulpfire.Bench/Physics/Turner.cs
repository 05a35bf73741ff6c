using Pulpfire.Platform;

namespace Pulpfire.Bench.Physics;

/// <summary>Turns a target every physics step.</summary>
public sealed class Turner : Component
{
    protected override void PhysicsStep() => Owner.LocalRotation += 90 * Time.Delta;
}
