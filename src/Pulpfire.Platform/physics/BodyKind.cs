namespace Pulpfire.Platform;

/// <summary>How a rigid body moves: by the physics, by its object, or not at all.</summary>
public enum BodyKind
{
    Dynamic,
    Kinematic,
    Static,
}
