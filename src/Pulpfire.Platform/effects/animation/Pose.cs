using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>An object's local placement, rotation and scale; motions move an object relative to its rest pose.</summary>
public readonly record struct Pose(Vector2 Position, float Rotation, Vector2 Scale)
{
    public static Pose Of(SceneObject obj) => new(obj.LocalPosition, obj.LocalRotation, obj.LocalScale);
}
