using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>An upright rectangle in view units, from its lower-left to its upper-right corner.</summary>
public readonly record struct ViewRect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public ViewRect Union(ViewRect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The part both rectangles cover; empty (zero size at the overlap's corner) when they do not meet.</summary>
    public ViewRect Intersect(ViewRect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return new ViewRect(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    /// <summary>Whether the rectangles share any area.</summary>
    public bool Overlaps(ViewRect other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;
}
