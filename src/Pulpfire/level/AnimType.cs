namespace Pulpfire.Level;

/// <summary>The formulas by which an <see cref="AnimatorSpeedController"/> drives its animator's speed.</summary>
public enum AnimType
{
    PingPong = 0,
    Loop = 1,
    PingPongOneWay = 2,
    perlinNoise = 3,
    clamp = 4,
    LerpUnclamped = 5,
}
