/*
 * Moves the query point back by the offset instead of moving the shape, while the bounds, worked
 * out once at construction, move forward with it.
 */
using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>Another shape shifted by an offset.</summary>
internal sealed class MovedShape : Shape
{
    private readonly Shape _shape;
    private readonly Vector2 _offset;

    public MovedShape(Shape shape, Vector2 offset)
    {
        _shape = shape;
        _offset = offset;
        Bounds = shape.Bounds.Move(offset);
    }

    internal override Bounds Bounds { get; }

    public override float Distance(Vector2 point) => _shape.Distance(point - _offset);
}
