using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>Two shapes joined, met or cut one from the other.</summary>
internal sealed class CombinedShape : Shape
{
    private readonly Shape _first;
    private readonly Shape _second;
    private readonly ShapeJoin _join;

    public CombinedShape(Shape first, Shape second, ShapeJoin join)
    {
        _first = first;
        _second = second;
        _join = join;
        Bounds = join switch
        {
            ShapeJoin.Union => first.Bounds.Union(second.Bounds),
            ShapeJoin.Intersect => first.Bounds.Intersect(second.Bounds),
            _ => first.Bounds,
        };
    }

    internal override Bounds Bounds { get; }

    public override float Distance(Vector2 point) => _join switch
    {
        ShapeJoin.Union => Nearest(point),
        ShapeJoin.Intersect => MathF.Max(_first.Distance(point), _second.Distance(point)),
        _ => MathF.Max(_first.Distance(point), -_second.Distance(point)),
    };

    /// <summary>The second part is only measured when its box is nearer than the first part, which spares most of the work in long unions.</summary>
    private float Nearest(Vector2 point)
    {
        var first = _first.Distance(point);
        return _second.Bounds.DistanceOutside(point) >= first ? first : MathF.Min(first, _second.Distance(point));
    }
}
