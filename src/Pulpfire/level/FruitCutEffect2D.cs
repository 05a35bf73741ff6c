/*
 * Moves its owner from where it appeared to the tagged jug point, then triggers the jug's
 * animation and hides the owner. Started records the start position and finds the target before it
 * starts Fly, which relies on both. Without a target no flight begins.
 */
using System.Collections;
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Level;

/// <summary>The flat cut effect: one picture flies into the jug and plays its fill animation, adding no juice.</summary>
public sealed class FruitCutEffect2D : Component
{
    private const float Pause = 0.5f;
    private const float SlowUntil = 0.3f;
    private const float SlowRate = 0.5f;
    private const float FastRate = 5;
    private const float ArrivalScale = 1.2f;

    public SceneObject? Target;
    public Vector2 StartPos;

    protected internal override void Started()
    {
        StartPos = Owner.Position;
        Target = Owner.Scene?.FindWithTag(FruitCutEffect.JugPoint);
        if (Target is null)
        {
            Log.Write("No jug point for the cut effect " + Owner.Name);
            return;
        }
        StartRoutine(Fly(Target));
    }

    private IEnumerator Fly(SceneObject target)
    {
        yield return Wait.Seconds(Pause);
        var t = 0f;
        while (t < 1)
        {
            // The first 0.3 of the way takes about 0.6 s, the remaining 0.7 about 0.14 s.
            t += Time.Delta * (t <= SlowUntil ? SlowRate : FastRate);
            // The last step can overshoot 1; unclamped, the position would pass the jug.
            var f = Math.Min(t, 1);
            Owner.LocalScale = Vector2.Lerp(Owner.LocalScale, new Vector2(ArrivalScale), f);
            Owner.Position = StartPos + ((target.Position - StartPos) * f);
            yield return null;
        }
        target.Parent?.GetComponent<Animator>()?.SetTrigger(FruitCutEffect.JuiceIn);
        Owner.SetActive(false);
    }
}
