using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>Outlines more than one picture is built from.</summary>
internal static class ArtShapes
{
    /// <summary>A curved band along a circle with round ends.</summary>
    public static Shape ArcBand(Vector2 centre, float radius, float thickness, float startAngle, float sweep)
    {
        var half = thickness / 2;
        return Shape.Arc(centre, radius + half, radius - half, startAngle, sweep)
            .Union(Shape.Circle(centre + (Shape.Direction(startAngle) * radius), half))
            .Union(Shape.Circle(centre + (Shape.Direction(startAngle + sweep) * radius), half));
    }

    /// <summary>The classic heart curve, fitted to the given width with its middle at the centre.</summary>
    public static Shape Heart(Vector2 centre, float width)
    {
        const int steps = 72;
        var scale = width / 32;
        var corners = new Vector2[steps];
        for (var i = 0; i < steps; i++)
        {
            var t = i * 2 * MathF.PI / steps;
            var x = 16 * MathF.Pow(MathF.Sin(t), 3);
            var y = -((13 * MathF.Cos(t)) - (5 * MathF.Cos(2 * t)) - (2 * MathF.Cos(3 * t)) - MathF.Cos(4 * t));
            corners[i] = centre + (new Vector2(x, y - 2.6f) * scale);
        }
        return Shape.Polygon(corners);
    }

    /// <summary>A star with rounded points.</summary>
    public static Shape SoftStar(Vector2 centre, float outerRadius, float innerRadius, float rounding) =>
        Shape.Star(centre, 5, outerRadius - (rounding * 1.8f), innerRadius - rounding).Grow(rounding);
}
