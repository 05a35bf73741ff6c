using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>Points along smooth bends, for outlines built as polygons.</summary>
internal static class Curve
{
    /// <summary>A quadratic bend from one point to another, pulled toward the control point; both ends included.</summary>
    public static IEnumerable<Vector2> Bend(Vector2 from, Vector2 control, Vector2 to, int steps = 12)
    {
        for (var i = 0; i <= steps; i++)
        {
            var t = (float)i / steps;
            var u = 1 - t;
            yield return (u * u * from) + (2 * u * t * control) + (t * t * to);
        }
    }

    /// <summary>Points of an ellipse, clockwise from the top, for shapes that are bent after being laid out.</summary>
    public static Vector2[] Oval(Vector2 centre, Vector2 radii, int steps = 24)
    {
        var points = new Vector2[steps];
        for (var i = 0; i < steps; i++)
        {
            var d = Shape.Direction(i * 360f / steps);
            points[i] = centre + (d * radii);
        }
        return points;
    }

    /// <summary>The points mirrored left to right about a vertical line.</summary>
    public static Vector2[] Mirror(IEnumerable<Vector2> points, float axis) =>
        [.. points.Select(p => new Vector2((2 * axis) - p.X, p.Y))];
}
