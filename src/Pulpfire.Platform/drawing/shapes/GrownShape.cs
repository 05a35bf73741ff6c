using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>Another shape with its edge pushed out (or in) by a fixed amount.</summary>
internal sealed class GrownShape : Shape
{
    private readonly Shape _shape;
    private readonly float _amount;

    public GrownShape(Shape shape, float amount)
    {
        _shape = shape;
        _amount = amount;
        Bounds = shape.Bounds.Grow(MathF.Max(0, amount));
    }

    internal override Bounds Bounds { get; }

    public override float Distance(Vector2 point) => _shape.Distance(point) - _amount;
}
