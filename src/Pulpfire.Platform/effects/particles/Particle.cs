using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>One live particle; kept by value in its system's array so a frame allocates nothing.</summary>
internal struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;
    public float Rotation;
    public float Spin;
    public Colour Colour;
    public float Phase;
    public float FlutterRate;
}
