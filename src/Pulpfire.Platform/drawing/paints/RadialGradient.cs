/*
 * Divides a point's distance from the centre by the radius, so the edge lands at position 1, and
 * has the base gradient's Sample turn that position into a colour.
 */
using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>Colours changing outwards from a centre, reaching the last stop at the radius.</summary>
public sealed class RadialGradient : Gradient
{
    private readonly Vector2 _centre;
    private readonly float _perPixel;

    public RadialGradient(Vector2 centre, float radius, params ColourStop[] stops)
        : base(stops)
    {
        _centre = centre;
        // A radius of 1e-6 or less gives 0 rather than a division by zero, so points sample
        // position 0.
        _perPixel = radius > 1e-6f ? 1 / radius : 0;
    }

    public RadialGradient(Vector2 centre, float radius, Colour inner, Colour outer)
        : this(centre, radius, Stops(inner, outer))
    {
    }

    internal override Vector4 At(Vector2 point) => Sample(Vector2.Distance(point, _centre) * _perPixel);
}
