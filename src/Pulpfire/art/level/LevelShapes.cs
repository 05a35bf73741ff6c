using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>Outlines the level's pictures share: flame tongues and twinkles.</summary>
internal static class LevelShapes
{
    /// <summary>A flame tongue rising from a round foot to a tip, leaning sideways by the given amount.</summary>
    public static Shape Flame(Vector2 foot, float height, float width, float lean)
    {
        var half = width / 2;
        var tip = foot + new Vector2(lean, -height);
        var left = foot - new Vector2(half, 0);
        var right = foot + new Vector2(half, 0);
        return Shape.Polygon([
            .. Curve.Bend(left, foot + new Vector2(-half, -height * 0.45f), tip, 8),
            .. Curve.Bend(tip, foot + new Vector2(half + (lean * 0.3f), -height * 0.4f), right, 8).Skip(1),
            .. Curve.Bend(right, foot + new Vector2(0, half * 1.3f), left, 8).Skip(1),
        ]);
    }

    /// <summary>A four-pointed twinkle.</summary>
    public static Shape Twinkle(Vector2 centre, float size) =>
        Shape.Star(centre, 4, size, size * 0.22f).Union(Shape.Circle(centre, size * 0.2f));
}
