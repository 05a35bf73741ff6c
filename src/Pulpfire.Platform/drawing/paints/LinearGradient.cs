using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>Colours changing along the line from one point to another, constant across it.</summary>
public sealed class LinearGradient : Gradient
{
    private readonly Vector2 _from;
    private readonly Vector2 _step;

    public LinearGradient(Vector2 from, Vector2 to, params ColourStop[] stops)
        : base(stops)
    {
        _from = from;
        var line = to - from;
        var lengthSquared = line.LengthSquared();
        _step = lengthSquared > 1e-9f ? line / lengthSquared : Vector2.Zero;
    }

    public LinearGradient(Vector2 from, Vector2 to, Colour start, Colour end)
        : this(from, to, Stops(start, end))
    {
    }

    /// <summary>Top to bottom between two heights, the usual light-to-dark face of a button.</summary>
    public static LinearGradient Vertical(float top, float bottom, params ColourStop[] stops) =>
        new(new Vector2(0, top), new Vector2(0, bottom), stops);

    public static LinearGradient Vertical(float top, float bottom, Colour start, Colour end) =>
        new(new Vector2(0, top), new Vector2(0, bottom), start, end);

    internal override bool SameAcross => _step.X == 0;

    internal override Vector4 At(Vector2 point) => Sample(Vector2.Dot(point - _from, _step));
}
