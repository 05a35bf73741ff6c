/*
 * Plays a cut fruit's two halves from the cut to the jug and hands the juicer its portion at the
 * end. Started finds the jug point by its tag and starts Fly, which runs two timed phases, one
 * step a frame, and then triggers the jug's animation and fills it. Without a jug point nothing
 * flies and no portion is added.
 */
using System.Collections;
using System.Numerics;
using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Level;

/// <summary>The main cut effect: two halves fly apart, then turn, shrink and fly into the jug, adding one portion.</summary>
public sealed class FruitCutEffect : Component
{
    public const string JugPoint = "JugPoint";
    public const string JuiceIn = "JuiceIn";

    private const float ApartTime = 0.5f;
    private const float IntoJugEnd = 0.6f;
    private const float ArrivalScale = 0.8f;

    public SceneObject RightSideFruite = null!;
    public SceneObject LeftSideFruite = null!;
    public SceneObject rightPoint = null!;
    public SceneObject leftPoint = null!;
    public SceneObject? Target;
    public int FruiteIndex;
    public List<AudioClip> CutSplashClips = [];

    public float rightSideRotation;
    public float LeftSideRotation;

    protected internal override void Started()
    {
        Target = Owner.Scene?.FindWithTag(JugPoint);
        if (Target is null)
        {
            Log.Write("No jug point for the cut effect " + Owner.Name);
            return;
        }
        StartRoutine(Fly(Target));
        // Set after the routine starts, which is fine because Fly reads both only in its second
        // phase, at least one yield later. The halves end up facing opposite ways.
        rightSideRotation = Target.Rotation;
        LeftSideRotation = Target.Rotation + 180;
        if (CutSplashClips.Count > 0)
        {
            SoundManager.instance?.PlayFruitCut(Random.Pick(CutSplashClips));
        }
    }

    private IEnumerator Fly(SceneObject target)
    {
        var t = 0f;
        while (t < ApartTime)
        {
            t += Time.Delta;
            var f = Math.Clamp(t, 0, 1);
            Approach(RightSideFruite, rightPoint.Position, f);
            Approach(LeftSideFruite, leftPoint.Position, f);
            Turn(RightSideFruite, rightPoint.Rotation, t);
            Turn(LeftSideFruite, leftPoint.Rotation, t);
            yield return null;
        }
        t = 0;
        // t grows at twice real time, so this phase lasts about 0.3 seconds.
        while (t < IntoJugEnd)
        {
            var near = Math.Min(t, 1);
            // Reaches 1 at t = 0.25, so the left half is at the jug while the right one, moved by
            // near, still trails behind.
            var quick = Math.Min(4 * t, 1);
            Turn(RightSideFruite, rightSideRotation, quick);
            Turn(LeftSideFruite, LeftSideRotation, quick);
            Shrink(RightSideFruite, near);
            Shrink(LeftSideFruite, near);
            Approach(RightSideFruite, target.Position, near);
            Approach(LeftSideFruite, target.Position, quick);
            t += 2 * Time.Delta;
            yield return null;
        }
        RightSideFruite.SetActive(false);
        LeftSideFruite.SetActive(false);
        // The animator and the juicer are looked up on the jug point's direct parent, so the point
        // must stay a child of that object.
        var jug = target.Parent;
        jug?.GetComponent<Animator>()?.SetTrigger(JuiceIn);
        if (jug?.GetComponent<JuicerController>() is { } juicer)
        {
            juicer.FluidFillUp(FruiteIndex);
        }
        else
        {
            Log.Write("The jug point has no juicer above it; the fruit of " + Owner.Name + " is lost");
        }
    }

    /// <summary>
    /// Covers a share of the gap still left, not of the whole path, so repeated calls add up and a
    /// fraction of 1 lands exactly.
    /// </summary>
    private static void Approach(SceneObject half, Vector2 to, float fraction) =>
        half.Position = Vector2.Lerp(half.Position, to, fraction);

    // Along the shorter way round, as orientations blend.
    private static void Turn(SceneObject half, float to, float fraction)
    {
        var from = half.Rotation;
        // Gives a turn from -180 up to just below 180. From 350 to 10: -340 + 540 = 200, less 180
        // is 20, so the half turns on to 370 instead of back by 340.
        var delta = ((to - from) % 360 + 540) % 360 - 180;
        half.Rotation = from + (delta * Math.Clamp(fraction, 0, 1));
    }

    private static void Shrink(SceneObject half, float fraction) =>
        half.LocalScale = Vector2.Lerp(half.LocalScale, new Vector2(ArrivalScale), fraction);
}
