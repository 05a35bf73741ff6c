using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Pulpfire.Platform;

/// <summary>A round collider; the larger of the object's two scales scales its radius.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    internal override Vector2 Dimensions => new(Radius);

    internal override Shape CreateShape(in FixtureKey key, float density) =>
        new CircleShape(key.Dimensions.X * MathF.Max(key.Scale.X, key.Scale.Y), density) { Position = key.Centre.ToAether() };
}
