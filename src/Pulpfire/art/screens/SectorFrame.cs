using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>
/// Places a wheel sector's drawing on the picture: across runs to the right of the sector's middle line,
/// out runs from the wheel's centre towards its rim, so a mark drawn upright stands upright when its sector is at the top.
/// </summary>
internal readonly struct SectorFrame(Vector2 centre, float angle)
{
    private readonly Vector2 _out = Shape.Direction(angle);
    private readonly Vector2 _across = Shape.Direction(angle + 90);

    public float Angle => angle;

    public Vector2 At(float across, float outwards) => centre + (_across * across) + (_out * outwards);

    public Vector2 At(Vector2 local) => At(local.X, local.Y);

    public Shape Polygon(params Vector2[] corners) => Shape.Polygon([.. corners.Select(At)]);

    public Shape Circle(float across, float outwards, float radius) => Shape.Circle(At(across, outwards), radius);

    /// <summary>Colours from the inner point of the sector to the outer one, the sector's own "bottom to top".</summary>
    public LinearGradient Upwards(float from, float to, params ColourStop[] stops) => new(At(0, from), At(0, to), stops);

    public LinearGradient Upwards(float from, float to, Colour start, Colour end) => new(At(0, from), At(0, to), start, end);
}
