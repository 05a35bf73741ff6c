using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>What a shape is filled with: a solid colour or a gradient. A colour converts to a paint by itself.</summary>
public abstract class Paint
{
    private protected Paint()
    {
    }

    /// <summary>True when the colour changes only from row to row, so a row can be painted in one go.</summary>
    internal virtual bool SameAcross => false;

    /// <summary>The premultiplied colour at a point of the picture, channels 0 to 1.</summary>
    internal abstract Vector4 At(Vector2 point);

    public static implicit operator Paint(Colour colour) => new SolidPaint(colour);

    internal static Vector4 Premultiply(Colour colour)
    {
        var alpha = colour.A / 255f;
        return new Vector4(colour.R / 255f * alpha, colour.G / 255f * alpha, colour.B / 255f * alpha, alpha);
    }
}
