/*
 * Supplies the box-specific parts of Collider: Size feeds the fixture key, so a changed Size makes
 * the next Sync rebuild the polygon here.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;
using BodyShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;
using BodyPolygon = nkast.Aether.Physics2D.Collision.Shapes.PolygonShape;

namespace Pulpfire.Platform;

/// <summary>A rectangular collider centred on its offset, turning with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set; } = Vector2.One;

    internal override Vector2 Dimensions => Size;

    internal override BodyShape CreateShape(in FixtureKey key, float density)
    {
        // Build has already raised both factors to at least 0.001; size (2, 1) at scale (3, 1)
        // gives (3, 0.5).
        var half = key.Dimensions * key.Scale / 2;
        // Rotation comes first, so corners turn about the box's centre, not the body's origin.
        var turn = Matrix3x2.CreateRotation(key.Angle) * Matrix3x2.CreateTranslation(key.Centre);
        var corners = new Vertices(4);
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(-half.X, -half.Y), new(half.X, -half.Y), new(half.X, half.Y), new(-half.X, half.Y)])
        {
            corners.Add(Vector2.Transform(corner, turn).ToAether());
        }
        return new BodyPolygon(corners, density);
    }
}
