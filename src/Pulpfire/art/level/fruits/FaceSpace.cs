using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>
/// The cut face of a fruit half, turned toward the viewer: shapes are laid out on a flat unit disc (radius 1 is the
/// fruit's size) and squeezed sideways, mirrored for the other half.
/// </summary>
internal sealed class FaceSpace(Vector2 centre, float radius, float squeeze)
{
    public float Radius { get; } = radius;

    public Vector2 At(float x, float y) => centre + (new Vector2(x * squeeze, y) * Radius);

    public Vector2 At(Vector2 unit) => At(unit.X, unit.Y);

    public Shape Oval(float x, float y, float rx, float ry, float rotation = 0)
    {
        var turn = Matrix3x2.CreateRotation(rotation * MathF.PI / 180);
        var points = Curve.Oval(Vector2.Zero, new Vector2(rx, ry), 18);
        return Shape.Polygon([.. points.Select(q => At(Vector2.Transform(q, turn) + new Vector2(x, y)))]);
    }

    public Shape Polygon(IEnumerable<Vector2> unitPoints) => Shape.Polygon([.. unitPoints.Select(At)]);

    /// <summary>A slice of ring between two radii, from a start angle sweeping clockwise.</summary>
    public Shape Wedge(float start, float sweep, float inner, float outer)
    {
        var points = new List<Vector2>();
        const int steps = 8;
        for (var i = 0; i <= steps; i++)
        {
            points.Add(Shape.Direction(start + (sweep * i / steps)) * outer);
        }
        for (var i = steps; i >= 0; i--)
        {
            points.Add(Shape.Direction(start + (sweep * i / steps)) * inner);
        }
        return Polygon(points);
    }

    /// <summary>A seed: a drop with its point along the given angle.</summary>
    public Shape Seed(Vector2 unit, float size, float angle)
    {
        var points = new List<Vector2>();
        for (var i = 0; i <= 10; i++)
        {
            points.Add(unit + (Shape.Direction(angle + 90 + (i * 18)) * size * 0.55f));
        }
        points.Add(unit + (Shape.Direction(angle) * size * 1.4f));
        return Polygon(points);
    }
}
