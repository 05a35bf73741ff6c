using System.Numerics;

namespace Pulpfire.Desktop;

/// <summary>A corner of a textured quad: where it lands in window pixels and the texture point there (0 to 1 across the page).</summary>
public readonly record struct QuadVertex(Vector2 At, Vector2 Uv)
{
    /// <summary>The point a share of the way from this corner to another, texture point and all.</summary>
    public QuadVertex Towards(QuadVertex other, float share) =>
        new(Vector2.Lerp(At, other.At, share), Vector2.Lerp(Uv, other.Uv, share));
}
