using Pulpfire.Platform;

namespace Pulpfire.Level;

/// <summary>Turns a decoration of rays slowly clockwise.</summary>
public sealed class raysRotation : Component
{
    private const float DegreesPerSecond = -50;

    protected internal override void FrameUpdate() => Owner.LocalRotation += DegreesPerSecond * Time.Delta;
}
