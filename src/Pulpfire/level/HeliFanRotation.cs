using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Level;

/// <summary>
/// Spins a fan or rotor about one axis at fixed angles about the other two. A flat picture shows a
/// turn about X or Y as a narrowing of its height or width.
/// </summary>
public sealed class HeliFanRotation : Component
{
    private const float FullTurn = 360;

    public SceneObject? Body;

    /// <summary>Degrees per second.</summary>
    public float Speed = 10000;

    public float XRot;

    public float YRot;

    public float ZRot;

    public float rot;

    public Axis HeliAxisToRotate;

    private Vector2 _restScale = Vector2.One;

    protected internal override void Started() => _restScale = (Body ?? Owner).LocalScale;

    protected internal override void FrameUpdate()
    {
        // Kept within one turn so a fan spinning for an hour keeps its precision.
        rot = (rot + (Time.Delta * Speed)) % FullTurn;
        var (x, y, z) = HeliAxisToRotate switch
        {
            Axis.X => (rot, YRot, ZRot),
            Axis.Y => (XRot, rot, ZRot),
            Axis.Z => (XRot, YRot, rot),
            _ => (XRot, YRot, ZRot),
        };
        var body = Body ?? Owner;
        body.LocalRotation = z;
        body.LocalScale = _restScale * new Vector2(Cos(y), Cos(x));
    }

    private static float Cos(float degrees) => MathF.Cos(degrees * MathF.PI / 180);
}
