using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Scenes.Wheel;

/// <summary>The wheel panel's own motions: the switch to the mega wheel and the rising reward pictures.</summary>
internal static class WheelMotions
{
    // The face changes to the mega art 0.3 s after the switch starts, so the wheel is smallest then.
    private const float MegaShrink = 0.3f;
    private const float MegaGrow = 0.45f;
    private const float MegaPeak = 1.12f;

    private const float RewardLength = 1.2f;
    private const float RewardPop = 0.3f;
    private const float RewardRise = 260;

    /// <summary>The wheel shrinks away, comes back larger and settles at its own size.</summary>
    public static Motion MegaSwitch() => new(MegaShrink + MegaGrow, false, (target, rest, time) =>
    {
        float scale;
        if (time < MegaShrink)
        {
            scale = 1 - Easing.Apply(Ease.InQuad, time / MegaShrink);
        }
        else
        {
            var t = (time - MegaShrink) / MegaGrow;
            scale = t < 0.6f
                ? MegaPeak * Easing.Apply(Ease.OutQuad, t / 0.6f)
                : MegaPeak - ((MegaPeak - 1) * Easing.Apply(Ease.InOutSine, (t - 0.6f) / 0.4f));
        }
        target.LocalScale = rest.Scale * scale;
    })
    { Movement = Movement.Transition };

    /// <summary>A coin or diamond that pops up, rises and fades out.</summary>
    public static Motion RewardRiseAndFade() => new(RewardLength, false, (target, rest, time) =>
    {
        var t = time / RewardLength;
        target.LocalScale = rest.Scale * Easing.Apply(Ease.OutBack, Math.Min(1, time / RewardPop));
        target.LocalPosition = rest.Position + new Vector2(0, RewardRise * Easing.Apply(Ease.OutQuad, t));
        if (target.GetComponent<Image>() is { } picture)
        {
            picture.Colour = picture.Colour.WithAlpha(Math.Clamp((1 - t) / 0.3f, 0, 1));
        }
    })
    { Movement = Movement.Transition };
}
