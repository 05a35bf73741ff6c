/*
 * Checks when a ThrowPredictor calls for a throw, feeding it fruit positions frame by frame
 * through Observe and then asking WillHit. The first test moves a fruit along a ring and works out
 * for itself where the fruit will be when a throw arrives. The second covers fruits that must not
 * be aimed at: one seen too few times and one below the launch point.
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
            var angle = frame * Frame * degreesPerSecond;
            fruit.Position = OnRing(angle);
            predictor.Observe([fruit], Frame);
            if (!predictor.WillHit(_launch, Speed, 0.3f))
            {
                continue;
            }
            // Flight time comes from the fruit's present height: at the ring's lowest point, y
            // 1.5, it is 6.1 / 50 = 0.122 s, in which a fruit at 240 degrees per second turns
            // about 29 degrees.
            var seconds = (fruit.Position.Y - _launch.Y) / Speed;
            var there = OnRing(angle + (seconds * degreesPerSecond));
            if (MathF.Abs(there.X) < 0.45f)
            {
                calledRight++;
            }
            else
            {
                calledWrong++;
            }
        }
        // Without this, a predictor that refused every throw would pass.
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

        // Fresh hangs straight above the launch point, so only its two sightings can hold the
        // throw back.
        predictor.Observe([low, fresh], Frame);
        predictor.Observe([low, fresh], Frame);
        Assert.False(predictor.WillHit(_launch, Speed, 0.3f));

        // Low now has four sightings, which leaves its height, -6 against -4.6, as the reason for
        // refusal.
        predictor.Observe([low], Frame);
        predictor.Observe([low], Frame);
        Assert.False(predictor.WillHit(_launch, Speed, 0.3f));
    }
}
