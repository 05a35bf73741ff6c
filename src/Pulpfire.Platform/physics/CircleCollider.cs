using System.Numerics;
using BodyShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;
using BodyCircle = nkast.Aether.Physics2D.Collision.Shapes.CircleShape;

namespace Pulpfire.Platform;

/// <summary>A round collider; the larger of the object's two scales scales its radius.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    internal override Vector2 Dimensions => new(Radius);

    internal override BodyShape CreateShape(in FixtureKey key, float density) =>
        new BodyCircle(key.Dimensions.X * MathF.Max(key.Scale.X, key.Scale.Y), density) { Position = key.Centre.ToAether() };
}
