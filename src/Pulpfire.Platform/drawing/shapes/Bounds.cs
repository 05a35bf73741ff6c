using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>An axis-aligned box in pixels that holds every pixel a shape can touch.</summary>
internal readonly record struct Bounds(float Left, float Top, float Right, float Bottom)
{
    public static readonly Bounds Empty = new(float.PositiveInfinity, float.PositiveInfinity, float.NegativeInfinity, float.NegativeInfinity);

    /// <summary>True for a box that holds nothing, including one spoilt by a NaN; a flat box round a straight line is not empty.</summary>
    public bool IsEmpty => !(Right >= Left && Bottom >= Top);

    public static Bounds Around(Vector2 centre, float halfWidth, float halfHeight) =>
        new(centre.X - halfWidth, centre.Y - halfHeight, centre.X + halfWidth, centre.Y + halfHeight);

    public static Bounds Of(IReadOnlyList<Vector2> points)
    {
        if (points.Count == 0)
        {
            return Empty;
        }
        var min = points[0];
        var max = points[0];
        foreach (var p in points)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return new Bounds(min.X, min.Y, max.X, max.Y);
    }

    public Bounds Grow(float amount) =>
        IsEmpty ? Empty : new(Left - amount, Top - amount, Right + amount, Bottom + amount);

    public Bounds Move(Vector2 offset) => IsEmpty ? Empty : new(Left + offset.X, Top + offset.Y, Right + offset.X, Bottom + offset.Y);

    public Bounds Union(Bounds other)
    {
        if (IsEmpty)
        {
            return other;
        }
        return other.IsEmpty
            ? this
            : new(MathF.Min(Left, other.Left), MathF.Min(Top, other.Top), MathF.Max(Right, other.Right), MathF.Max(Bottom, other.Bottom));
    }

    /// <summary>How far the point lies outside the box; 0 inside it.</summary>
    public float DistanceOutside(Vector2 point)
    {
        var dx = MathF.Max(MathF.Max(Left - point.X, point.X - Right), 0);
        var dy = MathF.Max(MathF.Max(Top - point.Y, point.Y - Bottom), 0);
        return MathF.Sqrt((dx * dx) + (dy * dy));
    }

    public Bounds Intersect(Bounds other) =>
        new(MathF.Max(Left, other.Left), MathF.Max(Top, other.Top), MathF.Min(Right, other.Right), MathF.Min(Bottom, other.Bottom));
}
