/*
 * Checks tweens on scene objects, and the easing functions and curves behind them. The object
 * tests start an empty scene, create an object, attach a tween and step the run, then compare the
 * object's value with the point the tween should have reached. Game.Tweens.Count is read beside it
 * to show whether a tween is still held or was dropped on ending. The easing and curve tests need
 * no scene and evaluate at fixed points.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Tests.Engine;

public class TweenTests
{
    [Fact]
    public void A_move_reaches_its_target_at_its_duration_and_then_calls_back()
    {
        using var run = TestScenes.Run(_ => { });
        var obj = run.Scene.CreateObject("Coin");
        var done = 0;
        obj.MoveTo(new Vector2(10, 0), 0.5f).SetEase(Ease.Linear).OnComplete(() => done++);

        run.StepSeconds(0.25f);
        // Halfway through a linear move to 10 the exact value is 5; the margin of half a unit
        // absorbs frame rounding.
        Assert.InRange(obj.Position.X, 4.5f, 5.5f);
        Assert.Equal(0, done);

        run.StepSeconds(0.3f);
        Assert.Equal(10, obj.Position.X, 3);
        Assert.Equal(1, done);
        // A finished tween leaves the list, so the count falls back to zero.
        Assert.Equal(0, run.Game.Tweens.Count);
    }

    [Fact]
    public void A_tween_started_again_from_its_callback_or_after_it_ended_runs_from_its_start_and_stays_one_tween()
    {
        using var run = TestScenes.Run(_ => { });
        var obj = run.Scene.CreateObject("Target");
        var steps = 0;
        // Declared before it is assigned so that the completion callback can refer to the tween.
        // The callback first runs about a second later, when the variable is set.
        Tween? turn = null;
        turn = run.Game.Tweens.Progress(obj, 1, t => obj.Rotation = t * 90).SetEase(Ease.Linear).OnComplete(() =>
        {
            // Restarts once only: the first completion makes steps 1 and runs the tween again over
            // 2 seconds, the second makes it 2 and lets it end.
            if (++steps < 2)
            {
                run.Game.Tweens.Again(turn!, 2);
            }
        });

        run.StepSeconds(1.02f);
        Assert.Equal(1, steps);
        run.StepSeconds(1);
        // About one second into the two-second rerun, t is near 0.5 and the rotation near 45. A
        // rerun that went on from its old end would read 90.
        Assert.InRange(obj.Rotation, 42, 48);
        Assert.Equal(1, run.Game.Tweens.Count);
        run.StepSeconds(1.1f);
        Assert.Equal(2, steps);
        Assert.Equal(0, run.Game.Tweens.Count);

        // The tween has ended and left the list by now, so this shows that Again puts it back and
        // starts from zero: half of 0.5 seconds gives about 45 degrees.
        run.Game.Tweens.Again(turn, 0.5f);
        run.StepSeconds(0.25f);
        Assert.InRange(obj.Rotation, 40, 50);
        Assert.Equal(1, run.Game.Tweens.Count);
    }

    [Fact]
    public void An_endless_back_and_forth_loop_swings_between_its_ends()
    {
        using var run = TestScenes.Run(_ => { });
        var obj = run.Scene.CreateObject("Level");
        // A loop count of -1 never finishes. The scale goes from 1 to 2 in the first second, back
        // to 1 in the next, and stands at 1.5 after 2.5 seconds, with the tween still counted.
        obj.ScaleTo(2, 1).SetEase(Ease.Linear).SetLoops(-1, LoopKind.BackAndForth);

        run.StepSeconds(1);
        Assert.Equal(2, obj.LocalScale.X, 1);
        run.StepSeconds(1);
        Assert.Equal(1, obj.LocalScale.X, 1);
        run.StepSeconds(0.5f);
        Assert.Equal(1.5f, obj.LocalScale.X, 1);
        Assert.Equal(1, run.Game.Tweens.Count);
    }

    [Fact]
    public void Tweens_stop_with_their_object_and_freeze_at_time_scale_zero_unless_on_real_time()
    {
        using var run = TestScenes.Run(_ => { });
        var frozen = run.Scene.CreateObject("Frozen");
        var moving = run.Scene.CreateObject("Moving");
        var doomed = run.Scene.CreateObject("Doomed");
        frozen.RotateTo(90, 0.5f);
        moving.MoveLocalYTo(3, 0.5f).SetRealTime();
        doomed.RotateTo(90, 0.5f);
        run.Game.Time.Scale = 0;

        run.Game.DestroyNow(doomed);
        run.StepSeconds(0.6f);

        Assert.Equal(0, frozen.LocalRotation, 3);
        Assert.Equal(3, moving.LocalPosition.Y, 3);
        // The one left is the frozen tween: the real-time one completed within 0.6 seconds and the
        // doomed one went with its object.
        Assert.Equal(1, run.Game.Tweens.Count);
    }

    /// <summary>
    /// At the midpoint InQuad gives 0.5 squared, 0.25, and OutQuad mirrors it as 1 - 0.25 = 0.75.
    /// The bounce and back rows pin just one end each.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f, 0.5f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutSine, 0.5f, 0.5f)]
    [InlineData(Ease.OutBounce, 1f, 1f)]
    [InlineData(Ease.OutBack, 0f, 0f)]
    public void Easing_curves_start_at_zero_end_at_one_and_bend_as_named(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Apply(ease, t), 3);

    /// <summary>
    /// The ease-in-out values agree with 3t² - 2t³: at 0.25 that is 0.1875 - 0.03125, or 0.156 when
    /// rounded.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.25f, 0.156f)]
    [InlineData(0.5f, 0.5f, 0.5f)]
    [InlineData(0.9f, 0.9f, 0.972f)]
    public void The_linear_curve_is_a_straight_line_and_the_ease_in_out_curve_bends_at_both_ends(float t, float linear, float easeInOut)
    {
        Assert.Equal(linear, EaseCurve.Linear().Evaluate(t), 3);
        Assert.Equal(easeInOut, EaseCurve.EaseInOut().Evaluate(t), 3);
    }

    [Fact]
    public void A_designer_curve_passes_through_its_keys_and_stays_flat_beyond_them()
    {
        var curve = new EaseCurve((0, 0), (0.5f, 2), (1, 1));
        Assert.Equal(0, curve.Evaluate(-1), 3);
        Assert.Equal(2, curve.Evaluate(0.5f), 3);
        Assert.Equal(1, curve.Evaluate(3), 3);
        // Between keys just a range is asked for, so the exact shape of the curve is left open;
        // outside them the nearest key's value holds.
        Assert.InRange(curve.Evaluate(0.25f), 0.5f, 2f);
    }
}
