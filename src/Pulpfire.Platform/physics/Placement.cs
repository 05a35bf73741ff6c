using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using Vector2 = System.Numerics.Vector2;

namespace Pulpfire.Platform;

/// <summary>A world position and an angle in radians, as an Aether body stands.</summary>
internal readonly record struct Placement(Vector2 Position, float Angle)
{
    public const float Radians = MathF.PI / 180f;

    public static Placement Of(SceneObject obj) => new(obj.Position, obj.Rotation * Radians);

    public static Placement Of(Body body) => new(body.Position.ToNumerics(), body.Rotation);

    public Transform ToTransform() => new(Position.ToAether(), Angle);
}
