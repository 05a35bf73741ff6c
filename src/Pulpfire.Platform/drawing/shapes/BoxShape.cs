/*
 * Measures in one quadrant by symmetry about the centre, treating the box as a smaller one grown
 * by the corner radius.
 */
using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>An axis-aligned box with rounded corners.</summary>
internal sealed class BoxShape(Vector2 centre, Vector2 half, float radius) : Shape
{
    private readonly Vector2 _centre = centre;
    private readonly Vector2 _half = Vector2.Abs(half);
    private readonly float _radius = Math.Clamp(radius, 0, MathF.Min(MathF.Abs(half.X), MathF.Abs(half.Y)));

    internal override Bounds Bounds => Bounds.Around(_centre, _half.X, _half.Y);

    public override float Distance(Vector2 point)
    {
        // With half (10, 5), radius 2 and a point 13 right of centre, q is (5, -3) and the
        // distance 5 + 0 - 2 = 3.
        var q = Vector2.Abs(point - _centre) - _half + new Vector2(_radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0) - _radius;
    }
}
