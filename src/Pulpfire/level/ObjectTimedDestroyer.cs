using Pulpfire.Platform;

namespace Pulpfire.Level;

/// <summary>Removes a short-lived effect object some seconds after it appears.</summary>
public sealed class ObjectTimedDestroyer : Component
{
    public float DestroyDelay = 2;

    protected internal override void Activated() => Destroy(Owner, DestroyDelay);
}
