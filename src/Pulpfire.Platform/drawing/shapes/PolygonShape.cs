using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>A simple polygon; inside is decided by crossings, so concave outlines keep their notches.</summary>
internal sealed class PolygonShape : Shape
{
    private readonly Vector2[] _corners;
    private readonly Vector2[] _edges;
    private readonly float[] _perLengthSquared;

    public PolygonShape(IReadOnlyList<Vector2> corners)
    {
        _corners = corners.Count >= 3 ? [.. corners] : [];
        var n = _corners.Length;
        _edges = new Vector2[n];
        _perLengthSquared = new float[n];
        for (var i = 0; i < n; i++)
        {
            _edges[i] = _corners[(i + n - 1) % n] - _corners[i];
            _perLengthSquared[i] = 1 / MathF.Max(_edges[i].LengthSquared(), 1e-12f);
        }
        Bounds = Bounds.Of(_corners);
    }

    internal override Bounds Bounds { get; }

    public override float Distance(Vector2 point)
    {
        if (_corners.Length == 0)
        {
            return float.PositiveInfinity;
        }
        var nearest = float.PositiveInfinity;
        var inside = false;
        var previous = _corners[^1];
        for (var i = 0; i < _corners.Length; i++)
        {
            var a = _corners[i];
            var edge = _edges[i];
            var w = point - a;
            var along = Math.Clamp(Vector2.Dot(w, edge) * _perLengthSquared[i], 0, 1);
            nearest = MathF.Min(nearest, (w - (edge * along)).LengthSquared());

            // Each edge the rightward ray from the point crosses flips inside and outside. Both ends are
            // compared as stored, so a corner is on the same side of the ray for the two edges that meet there.
            var above = point.Y >= a.Y;
            if (above != (point.Y >= previous.Y) && above == ((edge.X * w.Y) > (edge.Y * w.X)))
            {
                inside = !inside;
            }
            previous = a;
        }
        var distance = MathF.Sqrt(nearest);
        return inside ? -distance : distance;
    }
}
