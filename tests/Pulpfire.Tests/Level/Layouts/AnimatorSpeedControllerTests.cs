/*
 * Checks how AnimatorSpeedController turns a formula, the stored level and speedRange into the
 * animator's "Speed" value. Mover builds a stage with one object named Target, and the tests step
 * it and read the float back. Tests of a particular formula first step one frame, then overwrite
 * type and temp and reset the stage clock. The others cover the seeded draw of the formula and a
 * target without an animator.
 */
using Pulpfire.Level;
using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Tests.Level.Layouts;

public sealed class AnimatorSpeedControllerTests
{
    private static LevelStage Mover(out AnimatorSpeedController controller, float speedRange, int levelNo = 0, int seed = 1, bool withAnimator = true)
    {
        // A lambda cannot capture an out parameter, so the component goes through a local that the
        // stage's build callback fills before the constructor returns.
        AnimatorSpeedController made = null!;
        var stage = new LevelStage(
            scene =>
            {
                var target = scene.CreateObject("Target");
                if (withAnimator)
                {
                    target.AddComponent<Animator>();
                }
                made = target.AddComponent<AnimatorSpeedController>();
                made.speedRange = speedRange;
            },
            store => store.SetInt(Keys.LevelNo, levelNo),
            seed);
        controller = made;
        return stage;
    }

    private static float Speed(AnimatorSpeedController controller) => controller.Owner.RequireComponent<Animator>().GetFloat("Speed");

    /// <summary>
    /// The level adds 0.01 for each whole fifteen levels. For clamp with range 2 at 1.5 s, level
    /// 150 gives ten steps and 2 × 2.1 = 4.2, while level 149 gives nine and 2 × 2.09 = 4.18.
    /// </summary>
    [Theory]
    [InlineData(AnimType.PingPong, 0, 1, 0.25f, -0.75f)]
    [InlineData(AnimType.PingPong, 0, 1, 1.5f, -0.5f)]
    [InlineData(AnimType.PingPong, 150, 2, 1.5f, -1.7f)]
    [InlineData(AnimType.PingPongOneWay, 0, 1, 0.25f, 0.25f)]
    [InlineData(AnimType.PingPongOneWay, 0, 1, 1.5f, 0.5f)]
    [InlineData(AnimType.PingPongOneWay, 150, 2, 1.5f, 2.1f)]
    [InlineData(AnimType.clamp, 0, 1, 0.5f, 0.5f)]
    [InlineData(AnimType.clamp, 0, 1, 1.5f, 1)]
    [InlineData(AnimType.clamp, 150, 2, 1.5f, 4.2f)]
    [InlineData(AnimType.clamp, 149, 2, 1.5f, 4.18f)]
    public void The_formulas_drive_the_speed_and_quicken_every_fifteen_levels(AnimType type, int levelNo, float speedRange, float seconds, float expected)
    {
        using var stage = Mover(out var controller, speedRange, levelNo);
        // The controller has drawn its own type by the end of the first frame, so the test's
        // choice is set after it. Zeroing temp along with the clock makes the seconds count from
        // the same frame.
        stage.Run.Step();
        controller.type = type;
        controller.temp = 0;
        stage.ResetClock();

        stage.Until(seconds);

        Assert.InRange(Speed(controller), expected - 0.01f, expected + 0.01f);
    }

    [Fact]
    public void A_won_level_keeps_its_own_pace_while_the_next_level_is_stored()
    {
        using var stage = Mover(out var controller, 2, levelNo: 150);
        stage.Run.Step();
        controller.type = AnimType.clamp;
        controller.temp = 0;
        stage.ResetClock();
        // Level 300 would add 0.2 instead of 0.1 and give 2 × 2.2 = 4.4, so the expected 4.2 shows
        // that the level is not read again.
        stage.Store.SetInt(Keys.LevelNo, 300);

        stage.Until(1.5f);

        Assert.InRange(Speed(controller), 4.2f - 0.01f, 4.2f + 0.01f);
    }

    [Fact]
    public void Noise_and_random_speeds_stay_within_their_range()
    {
        using var stage = Mover(out var controller, 1.5f, levelNo: 300);
        stage.Run.Step();
        // Level 300 adds 20 × 0.01 = 0.2, so top is 1.5 × 1.7 = 2.55 and the unclamped lerp may
        // run from -0.51 to 3.825.
        var top = 1.5f * (1.5f + 0.2f);
        foreach (var (type, low, high) in new[] { (AnimType.perlinNoise, 0, 1.5f), (AnimType.LerpUnclamped, -0.2f * top, 1.5f * top) })
        {
            controller.type = type;
            var seen = new HashSet<float>();
            for (var i = 0; i < 120; i++)
            {
                stage.Run.Step();
                Assert.InRange(Speed(controller), low - 1e-4f, high + 1e-4f);
                seen.Add(Speed(controller));
            }
            // A speed stuck at one value would pass the range check, so more than 30 distinct
            // values are required from 120 frames.
            Assert.True(seen.Count > 30);
        }
    }

    [Fact]
    public void The_formula_is_drawn_from_five_never_the_loop_and_a_seed_repeats_its_speeds()
    {
        var drawn = new HashSet<AnimType>();
        for (var seed = 1; seed <= 60; seed++)
        {
            using var stage = Mover(out var controller, 1, seed: seed);
            stage.Run.Step();
            drawn.Add(controller.type);
            Assert.Equal(1, controller.Speed);
        }
        // Comparing the whole sorted set proves both that the five formulas turn up within 60
        // seeds and that no other one does.
        Assert.Equal([AnimType.PingPong, AnimType.PingPongOneWay, AnimType.perlinNoise, AnimType.clamp, AnimType.LerpUnclamped], drawn.Order());

        float[] Speeds(int seed)
        {
            using var stage = Mover(out var controller, 1.2f, levelNo: 40, seed: seed);
            return Enumerable.Range(0, 90).Select(_ =>
            {
                stage.Run.Step();
                return Speed(controller);
            }).ToArray();
        }
        // Two separate stages with the same seed must agree exactly on 90 frames of speeds, with
        // no tolerance.
        Assert.Equal(Speeds(7), Speeds(7));
    }

    [Fact]
    public void Without_an_animator_it_says_so_and_stays_quiet()
    {
        using var stage = Mover(out var controller, 1, withAnimator: false);

        stage.Until(1);

        Assert.Contains("AnimatorSpeedController on Target has no animator to drive", stage.Log);
        Assert.Null(stage.Run.Game.LastFault);
        Assert.Null(controller.thisAnimator);
    }
}
