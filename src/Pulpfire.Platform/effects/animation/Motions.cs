using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>Ready-made motions; each moves only what it animates, relative to the object's rest pose.</summary>
public static class Motions
{
    private const float Turn = 2 * MathF.PI;
    private const float PopPeak = 1.1f;
    private const float PopPeakAt = 0.7f;

    /// <summary>Grows from nothing past full size and settles: scale 0, then 1.1, then 1 times the rest scale.</summary>
    public static Motion PopIn(float duration = 0.35f) => new(duration, false, (target, rest, time) =>
    {
        var t = duration <= 0 ? 1 : time / duration;
        var scale = t < PopPeakAt
            ? PopPeak * Easing.Apply(Ease.OutQuad, t / PopPeakAt)
            : PopPeak - ((PopPeak - 1) * Easing.Apply(Ease.InOutSine, (t - PopPeakAt) / (1 - PopPeakAt)));
        target.LocalScale = rest.Scale * scale;
    })
    { Movement = Movement.Transition };

    /// <summary>An endless gentle swell of the scale by the given fraction.</summary>
    public static Motion Pulse(float amount = 0.06f, float period = 1f) => new(period, true, (target, rest, time) =>
        target.LocalScale = rest.Scale * (1 + (amount * MathF.Sin(time / period * Turn))))
    { Movement = Movement.Ambient };

    /// <summary>Up and down about the rest position by the given height, in the parent's units.</summary>
    public static Motion Bob(float height = 0.15f, float period = 1.2f) => new(period, true, (target, rest, time) =>
        target.LocalPosition = rest.Position + new Vector2(0, height * MathF.Sin(time / period * Turn)))
    { Movement = Movement.Ambient };

    /// <summary>Endless turning at a rate in degrees per second, counter-clockwise for a positive rate.</summary>
    public static Motion Spin(float degreesPerSecond = 180f)
    {
        var length = degreesPerSecond == 0 ? 1 : 360 / MathF.Abs(degreesPerSecond);
        return new Motion(length, true, (target, rest, time) => target.LocalRotation = rest.Rotation + (degreesPerSecond * time))
        {
            Movement = Movement.Ambient,
        };
    }

    /// <summary>Rocks back and forth about the rest rotation by up to the given degrees.</summary>
    public static Motion Sway(float degrees = 8f, float period = 1.5f) => new(period, true, (target, rest, time) =>
        target.LocalRotation = rest.Rotation + (degrees * MathF.Sin(time / period * Turn)))
    { Movement = Movement.Ambient };

    /// <summary>Alpha from 0 to 1 through the setter, which gets the animated object and the alpha.</summary>
    public static Motion FadeIn(float duration, Action<SceneObject, float> setAlpha) => new(duration, false, (target, _, time) =>
        setAlpha(target, duration <= 0 ? 1 : time / duration))
    { Movement = Movement.Transition };

    public static Motion FadeOut(float duration, Action<SceneObject, float> setAlpha) => new(duration, false, (target, _, time) =>
        setAlpha(target, duration <= 0 ? 0 : 1 - (time / duration)))
    { Movement = Movement.Transition };

    /// <summary>An alpha setter for fades: the alpha of the object's sprite renderer.</summary>
    public static void SpriteAlpha(SceneObject target, float alpha)
    {
        if (target.GetComponent<SpriteRenderer>() is { } renderer)
        {
            renderer.Colour = renderer.Colour.WithAlpha(alpha);
        }
    }
}
