/*
 * Folds the inner shape's signed distance at its edge; with a half of 2, a point 5 deep inside
 * reads 5 - 2 = 3, outside the band.
 */
using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>A band straddling another shape's edge.</summary>
internal sealed class OutlineShape : Shape
{
    private readonly Shape _shape;
    private readonly float _half;

    public OutlineShape(Shape shape, float half)
    {
        _shape = shape;
        _half = MathF.Max(0, half);
        Bounds = shape.Bounds.Grow(_half);
    }

    internal override Bounds Bounds { get; }

    public override float Distance(Vector2 point) => MathF.Abs(_shape.Distance(point)) - _half;
}
