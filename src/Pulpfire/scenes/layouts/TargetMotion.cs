using System.Numerics;

namespace Pulpfire.Scenes.Layouts;

/// <summary>
/// How a target moves about its place: a path, its half-width and half-height in world units, the
/// seconds of one pass at speed 1, and the speed range its animator speed controller starts from.
/// </summary>
public sealed record TargetMotion(MotionPath Path, float Width, float Height, float Period, float SpeedRange)
{
    /// <summary>The most the path lifts the target above its place.</summary>
    public float Rise => Path == MotionPath.Slide ? 0 : Height;

    /// <summary>Where the path stands after the given seconds of one pass; at 0 it is at its place.</summary>
    public Vector2 Offset(float time)
    {
        var phase = 2 * MathF.PI * time / Period;
        return Path switch
        {
            MotionPath.Slide => new Vector2(Width * MathF.Sin(phase), 0),
            MotionPath.FigureEight => new Vector2(Width * MathF.Sin(phase), Height * MathF.Sin(2 * phase)),
            _ => new Vector2(0, Height * MathF.Sin(phase)),
        };
    }
}
