/*
 * Finds the nearest point on any segment of the chain and takes half the thickness from that
 * distance, which rounds the caps and joins.
 */
using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>Round-capped bands along a chain of points, with round joins.</summary>
internal sealed class PolylineShape : Shape
{
    private readonly Vector2[] _points;
    private readonly float _half;

    public PolylineShape(IReadOnlyList<Vector2> points, float thickness)
    {
        _points = [.. points];
        _half = MathF.Max(0, thickness / 2);
        Bounds = Bounds.Of(_points).Grow(_half);
    }

    internal override Bounds Bounds { get; }

    public override float Distance(Vector2 point)
    {
        if (_points.Length == 0)
        {
            return float.PositiveInfinity;
        }
        // Starting from the first point makes a chain of one point a disc.
        var nearest = Vector2.DistanceSquared(point, _points[0]);
        for (var i = 1; i < _points.Length; i++)
        {
            var a = _points[i - 1];
            var edge = _points[i] - a;
            var w = point - a;
            // The clamp stops at the segment's ends, and the floor avoids 0 / 0 when two
            // neighbouring points coincide.
            var along = Math.Clamp(Vector2.Dot(w, edge) / MathF.Max(Vector2.Dot(edge, edge), 1e-12f), 0, 1);
            nearest = MathF.Min(nearest, (w - (edge * along)).LengthSquared());
        }
        return MathF.Sqrt(nearest) - _half;
    }
}
