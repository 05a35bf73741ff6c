/*
 * Feeds a ThrowPredictor made-up positions frame by frame and checks when it calls for a throw
 * from a fixed launch point straight up the line x = 0. Each test opens an empty scene only to
 * create objects in it; the test sets their positions itself and never steps the run. Observe, and
 * ObserveBombs where a bomb matters, must come before WillHit or NearsBomb, since the answers rest
 * on the positions seen so far.
 */
using System.Numerics;
using Pulpfire.Level;
using Pulpfire.Tests.Engine;

namespace Pulpfire.Tests.Level;

public class ThrowPredictorTests
{
    private const float Frame = 1f / 60;
    private const float Speed = 50;
    private static readonly Vector2 _launch = new(0, -4.6f);

    // A fruit on a ring of radius 2 about (0, 3.5), turning at the given degrees per second.
    private static Vector2 OnRing(float degrees) =>
        new Vector2(0, 3.5f) + (2 * new Vector2(MathF.Cos(degrees * MathF.PI / 180), MathF.Sin(degrees * MathF.PI / 180)));

    [Theory]
    [InlineData(90f)]
    [InlineData(-150f)]
    [InlineData(240f)]
    public void A_throw_is_called_for_only_when_the_turning_fruit_will_be_over_the_launch_point_on_arrival(float degreesPerSecond)
    {
        using var run = TestScenes.Run(_ => { });
        var fruit = run.Scene.CreateObject("Apple");
        var predictor = new ThrowPredictor();
        var calledRight = 0;
        var calledWrong = 0;
        for (var frame = 0; frame < 600; frame++)
        {
            // At 90 degrees per second, frame 60 is one second in: the angle is 90 and the fruit
            // is at the ring's top, (0, 5.5).
            var angle = frame * Frame * degreesPerSecond;
            fruit.Position = OnRing(angle);
            predictor.Observe([fruit], Frame);
            if (!predictor.WillHit(_launch, Speed, 0.3f))
            {
                continue;
            }
            // The knife's flight time to the fruit's present height. From the top it is (5.5 +
            // 4.6) / 50 = 0.202 s, in which 90 degrees per second turns the fruit about 18
            // degrees, 0.62 to the side. Calling when the fruit is overhead would therefore count
            // as wrong.
            var seconds = (fruit.Position.Y - _launch.Y) / Speed;
            var there = OnRing(angle + (seconds * degreesPerSecond));
            // Looser than the 0.3 given to WillHit, so a small difference between the two
            // estimates is not a wrong call.
            if (MathF.Abs(there.X) < 0.45f)
            {
                calledRight++;
            }
            else
            {
                calledWrong++;
            }
        }
        // Without this, a predictor that never calls for a throw would pass.
        Assert.True(calledRight > 0);
        Assert.Equal(0, calledWrong);
    }

    [Fact]
    public void A_fruit_seen_fewer_than_three_times_or_below_the_launch_point_is_never_aimed_at()
    {
        using var run = TestScenes.Run(_ => { });
        var low = run.Scene.CreateObject("Low");
        low.Position = new Vector2(0, -6);
        var fresh = run.Scene.CreateObject("Fresh");
        fresh.Position = new Vector2(0, 4);
        var predictor = new ThrowPredictor();

        predictor.Observe([low, fresh], Frame);
        predictor.Observe([low, fresh], Frame);
        Assert.False(predictor.WillHit(_launch, Speed, 0.3f));

        // Only the low fruit is seen now, which brings it to four sightings, so its height is what
        // must rule it out.
        predictor.Observe([low], Frame);
        predictor.Observe([low], Frame);
        Assert.False(predictor.WillHit(_launch, Speed, 0.3f));
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.5f, true)]
    [InlineData(2f, false)]
    public void No_throw_is_called_for_that_would_pass_near_a_bomb_whatever_fruit_it_would_cut(float bombX, bool near)
    {
        using var run = TestScenes.Run(_ => { });
        var fruit = run.Scene.CreateObject("Apple");
        fruit.Position = new Vector2(0, 1);
        var bomb = run.Scene.CreateObject("Bomb");
        bomb.Position = new Vector2(bombX, 5);
        var predictor = new ThrowPredictor();
        for (var frame = 0; frame < 3; frame++)
        {
            predictor.Observe([fruit], Frame);
            predictor.ObserveBombs([bomb], Frame);
        }

        Assert.True(predictor.WillHit(_launch, Speed, 0.3f));
        // The fruit at height 1 is met before the bomb at height 5, yet the bomb still counts. At
        // 0.5 it is inside the 0.85 margin, at 2 outside.
        Assert.Equal(near, predictor.NearsBomb(_launch, Speed, 0.85f));
    }

    [Fact]
    public void A_fruit_darting_off_from_a_rest_is_not_aimed_at_though_its_dash_points_at_the_launch_point()
    {
        using var run = TestScenes.Run(_ => { });
        var fruit = run.Scene.CreateObject("Apple");
        var predictor = new ThrowPredictor();
        var called = new List<int>();
        // Still at x = 1.5 for half a second, then a dash of a twelfth of a second towards the line that pulls up at x = 0.8, short of it.
        for (var frame = 0; frame < 60; frame++)
        {
            // Zero up to frame 30 and one from frame 35, so x falls by 0.14 a frame, or 8.4 a
            // second. At frame 32 x is 1.22, and carrying that speed on for the 0.132 s flight
            // gives 0.11, which looks like a hit though the fruit stops at 0.8.
            var dash = Math.Clamp((frame - 30) / 5f, 0, 1);
            fruit.Position = new Vector2(1.5f - (0.7f * dash), 2);
            predictor.Observe([fruit], Frame);
            if (predictor.WillHit(_launch, Speed, 0.3f))
            {
                called.Add(frame);
            }
        }

        Assert.Empty(called);
    }
}
