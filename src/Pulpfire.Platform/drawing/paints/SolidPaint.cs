/*
 * Premultiplies the colour once at construction, so At hands back the same stored vector whatever
 * the point.
 */
using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>One colour everywhere.</summary>
public sealed class SolidPaint(Colour colour) : Paint
{
    private readonly Vector4 _premultiplied = Premultiply(colour);

    public Colour Colour { get; } = colour;

    internal override bool SameAcross => true;

    internal override Vector4 At(Vector2 point) => _premultiplied;
}
