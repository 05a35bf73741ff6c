/*
 * Checks how a target turns through its list of steps: how long a step lasts, which way round it
 * goes and in what order the steps come. Target builds a stage holding one object with a Circle
 * and the given steps, and the tests run the stage to a set time and compare the angle. With the
 * nearly linear curve, the angle partway through a turn gives away its duration. Most expectations
 * are therefore worked out from the pace of 3.5 s a step that an early main-run level has.
 */
using Pulpfire.Level;
using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Tests.Level.Layouts;

public sealed class CircleTests
{
    /// <summary>
    /// The object is held in a local first because a lambda cannot capture an out parameter. The
    /// prepare callback sets the store keys that decide the pace.
    /// </summary>
    private static LevelStage Target(out SceneObject target, RotationVariation[] steps, Action<ProgressStore>? prepare = null, int level = 0)
    {
        SceneObject made = null!;
        var stage = new LevelStage(
            scene =>
            {
                made = scene.CreateObject("Target");
                var circle = made.AddComponent<Circle>();
                circle.RandomRotation = [.. steps];
                circle.currentLevelndex = level;
            },
            prepare);
        target = made;
        return stage;
    }

    // Straight between its inner keys, so the angle grows evenly there.
    private static readonly EaseCurve _even = new((0, 0), (0.05f, 0.05f), (0.95f, 0.95f), (1, 1));

    /// <summary>
    /// The time given here counts under an uncharged hot or cold weapon; otherwise run, level and
    /// charge set the duration.
    /// </summary>
    private static RotationVariation Step(float z, float time = 1) => new(time, z, _even);

    /// <summary>
    /// Brings any rotation into 0 up to 360, so -90 reads as 270.
    /// </summary>
    private static float Angle(SceneObject target) => ((target.Rotation % 360) + 360) % 360;

    /// <summary>
    /// The rows sit on both sides of each limit: map index 4 still takes 2 s and index 5 takes 1 s,
    /// main index 20 takes 3.5 s and index 21 takes 3 s. With a weapon, 4 points leave the step's
    /// own time and 5 points stretch it to 4 s.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 0, 0, 0, 2, false)]
    [InlineData(1, 4, 0, 0, 0, 0, 2, false)]
    [InlineData(1, 5, 0, 0, 0, 0, 1, false)]
    [InlineData(0, 0, 20, 0, 0, 0, 3.5f, false)]
    [InlineData(0, 0, 21, 0, 0, 0, 3, false)]
    [InlineData(0, 0, 0, 1, 0, 5, 4, true)]
    [InlineData(1, 10, 0, 0, 1, 7, 4, true)]
    [InlineData(0, 0, 30, 1, 0, 4, 2.5f, false)]
    [InlineData(1, 2, 0, 0, 1, 0, 2.5f, false)]
    public void A_step_lasts_by_run_and_level_and_by_a_hot_or_cold_weapon(
        int map, int mapLevel, int levelNo, int hot, int cold, int points, float seconds, bool slowed)
    {
        // The first turn takes the second step's angle and, under an uncharged hot or cold weapon, the first step's time.
        using var stage = Target(out var target, [Step(0, time: 2.5f), Step(90, time: 1.25f)], store =>
        {
            store.SetInt(Keys.Map, map);
            store.SetInt(Keys.MapLevel, mapLevel);
            store.SetInt(Keys.LevelNo, levelNo);
            store.SetInt(Keys.Hot_SuperWeapon, hot);
            store.SetInt(Keys.Cold_SuperWeapon, cold);
            store.SetInt(Keys.CurrentSuperPoints, points);
        });

        stage.Until(0.5f);

        // Half a second into a 90 degree turn the angle is 90 * 0.5 / seconds: 22.5 for a 2 s
        // step, 11.25 for a 4 s one.
        Assert.InRange(Angle(target), (45 / seconds) - 0.05f, (45 / seconds) + 0.05f);
        Assert.Equal(slowed, stage.Log.Contains("Rotation Speed Decreased"));
    }

    [Fact]
    public void A_won_level_keeps_turning_at_its_own_pace_while_the_next_level_is_stored()
    {
        using var stage = Target(out var target, [Step(90), Step(90)], store => store.SetInt(Keys.LevelNo, 20));
        stage.Until(0.5f);
        stage.Store.SetInt(Keys.LevelNo, 21);

        // One full turn of 3.5 s and half of the next give 90 + 45. Had the second turn taken
        // level index 21's pace of 3 s, it would stand near 90 + 52.5, outside the tolerance.
        stage.Until(3.5f + (3.5f / 2));

        Assert.InRange(Angle(target), 90 + 45 - 0.5f, 90 + 45 + 0.5f);
    }

    [Fact]
    public void A_charge_slows_the_steps_that_start_after_it_and_leaves_the_running_one_at_its_pace()
    {
        using var stage = Target(out var target, [Step(90), Step(90)], store => store.SetInt(Keys.Hot_SuperWeapon, 1));
        stage.Until(0.5f);
        // The running 1 s turn still ends at 1 s. The next one takes 4 s, so it is half done at 3
        // s.
        stage.Store.SetInt(Keys.CurrentSuperPoints, 5);

        stage.Until(1);
        Assert.Equal(90, Angle(target), 1);
        stage.Until(3);
        Assert.InRange(Angle(target), 90 + 45 - 0.5f, 90 + 45 + 0.5f);
    }

    [Theory]
    [InlineData(200, -160)]
    [InlineData(180, -180)]
    [InlineData(-180, 180)]
    [InlineData(-270, 90)]
    [InlineData(90, 90)]
    [InlineData(-100, -100)]
    public void A_turn_takes_the_short_way(float z, float turned)
    {
        using var stage = Target(out var target, [Step(0), Step(z)]);

        stage.Until(1.75f);
        // The halfway angle tells the direction, which the end angle cannot: turns of 180 and -180
        // both end at 180, but pass 90 and 270. For z = 200 the turn is -160 and passes 280.
        var halfway = (((turned / 2) % 360) + 360) % 360;
        Assert.InRange(Angle(target), halfway - 0.5f, halfway + 0.5f);
        stage.Until(3.5f);
        Assert.InRange(Angle(target), ((turned + 360) % 360) - 0.5f, ((turned + 360) % 360) + 0.5f);
    }

    [Fact]
    public void The_first_turn_takes_the_second_step_and_the_list_repeats()
    {
        using var stage = Target(out var target, [Step(10), Step(40), Step(70)], level: 3);

        // Each next step starts in the frame after the last one ended, so the chain falls behind by about a frame a step.
        float[] expected = [40, 110, 120, 160, 230];
        // The steps play as 40, 70, 10, 40, 70, each added to the angle reached. The tolerance is
        // wider below than above because the chain can only run late.
        for (var i = 0; i < expected.Length; i++)
        {
            stage.Until(3.5f * (i + 1));
            Assert.InRange(Angle(target), expected[i] - 1.5f, expected[i] + 0.5f);
        }
        Assert.Contains("Current Level3", stage.Log);
        Assert.Contains("time temp: 3.5", stage.Log);
        Assert.Contains("3.5", stage.Log);
    }

    [Fact]
    public void A_target_without_steps_never_turns()
    {
        using var stage = Target(out var target, []);

        stage.Until(5);

        Assert.Equal(0, target.Rotation);
        Assert.Equal(0, stage.Run.Game.Tweens.Count);
        Assert.Contains("Current Level0", stage.Log);
    }

    [Theory]
    [InlineData(false, 7, 2)]
    [InlineData(false, 8, 0)]
    public void A_target_that_rests_and_darts_whooshes_at_each_dash_and_no_other_target_does(bool map, int index, int dashes)
    {
        using var run = new Pulpfire.Difficulty.LevelPick(map, index).Open(1);

        // Two steps of the main run's pace, and a little more for the second dash.
        run.StepSeconds(7.5f);

        Assert.Equal(dashes, run.Game.Audio.Played.Count(p => p.Clip.Name == "whoosh"));
    }
}
