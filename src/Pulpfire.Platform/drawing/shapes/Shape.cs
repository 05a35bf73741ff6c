using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>
/// An outline to fill or stroke, told by its signed distance in pixels: negative inside, positive outside.
/// Angles are degrees clockwise on the picture, 0 pointing up.
/// </summary>
public abstract class Shape
{
    private protected Shape()
    {
    }

    internal abstract Bounds Bounds { get; }

    /// <summary>Distance from the point to the shape's edge, negative inside.</summary>
    public abstract float Distance(Vector2 point);

    public static Shape Rect(float left, float top, float width, float height) => RoundedRect(left, top, width, height, 0);

    /// <summary>A box with rounded corners; the radius is held to half the shorter side.</summary>
    public static Shape RoundedRect(float left, float top, float width, float height, float radius) =>
        new BoxShape(new Vector2(left + (width / 2), top + (height / 2)), new Vector2(width / 2, height / 2), radius);

    public static Shape Circle(Vector2 centre, float radius) => new CircleShape(centre, radius);

    public static Shape Ellipse(Vector2 centre, Vector2 radii, float rotation = 0) => new EllipseShape(centre, radii, rotation);

    /// <summary>Any simple polygon, convex or not, corners in either order; fewer than three corners make nothing.</summary>
    public static Shape Polygon(IReadOnlyList<Vector2> corners) => new PolygonShape(corners);

    public static Shape Star(Vector2 centre, int points, float outerRadius, float innerRadius, float rotation = 0)
    {
        var corners = new Vector2[Math.Max(0, points) * 2];
        for (var i = 0; i < corners.Length; i++)
        {
            var radius = i % 2 == 0 ? outerRadius : innerRadius;
            corners[i] = centre + (Direction(rotation + (i * 180f / points)) * radius);
        }
        return new PolygonShape(points >= 2 ? corners : []);
    }

    public static Shape Ring(Vector2 centre, float outerRadius, float innerRadius) => Arc(centre, outerRadius, innerRadius, 0, 360);

    /// <summary>A piece of a ring from the start angle, sweeping clockwise.</summary>
    public static Shape Arc(Vector2 centre, float outerRadius, float innerRadius, float startAngle, float sweep) =>
        new ArcShape(centre, outerRadius, innerRadius, startAngle, sweep);

    /// <summary>A pie slice from the start angle, sweeping clockwise.</summary>
    public static Shape Sector(Vector2 centre, float radius, float startAngle, float sweep) => Arc(centre, radius, 0, startAngle, sweep);

    /// <summary>A straight band with round caps.</summary>
    public static Shape Line(Vector2 from, Vector2 to, float thickness) => new PolylineShape([from, to], thickness);

    /// <summary>Bands through the points with round caps and joins.</summary>
    public static Shape Polyline(IReadOnlyList<Vector2> points, float thickness) => new PolylineShape(points, thickness);

    public Shape Union(Shape other) => new CombinedShape(this, other, ShapeJoin.Union);

    public Shape Intersect(Shape other) => new CombinedShape(this, other, ShapeJoin.Intersect);

    public Shape Subtract(Shape other) => new CombinedShape(this, other, ShapeJoin.Subtract);

    /// <summary>A band of the given thickness centred on the edge.</summary>
    public Shape Outline(float thickness) => new OutlineShape(this, thickness / 2);

    /// <summary>The shape pushed outwards by the amount (inwards when negative); outer corners come out round.</summary>
    public Shape Grow(float amount) => new GrownShape(this, amount);

    public Shape Move(Vector2 offset) => new MovedShape(this, offset);

    /// <summary>The unit vector of an angle: 0 up, growing clockwise on the picture.</summary>
    public static Vector2 Direction(float degrees)
    {
        var radians = degrees * MathF.PI / 180;
        return new Vector2(MathF.Sin(radians), -MathF.Cos(radians));
    }
}
