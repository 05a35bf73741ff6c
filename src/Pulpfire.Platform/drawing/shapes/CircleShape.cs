/*
 * Takes the radius from the distance to the centre; a negative radius counts as 0, which leaves a
 * single point.
 */
using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>A disc.</summary>
internal sealed class CircleShape(Vector2 centre, float radius) : Shape
{
    private readonly Vector2 _centre = centre;
    private readonly float _radius = MathF.Max(0, radius);

    internal override Bounds Bounds => Bounds.Around(_centre, _radius, _radius);

    public override float Distance(Vector2 point) => Vector2.Distance(point, _centre) - _radius;
}
