/*
 * Checks the recorded throw moments against the level itself, by launching one real throw at a
 * chosen physics step and comparing what it did with what the record says of that step.
 * RealThrowCuts opens the level again with the seed the record was made with, so both see the same
 * play. The last two tests read the record alone, for the first levels' reach and the bonus
 * level's first throw.
 */
using Pulpfire.Level;
using Pulpfire.Difficulty;
using Pulpfire.Progress;

namespace Pulpfire.Tests.Difficulty;

public sealed class ThrowMomentsTests
{
    private const float Watched = 10;

    [Theory]
    [InlineData(false, 2)]
    [InlineData(false, 8)]
    [InlineData(false, 11)]
    [InlineData(true, 19)]
    [InlineData(true, 40)]
    [InlineData(false, 12)]
    [InlineData(true, 17)]
    public void The_moments_a_throw_would_cut_at_are_those_at_which_a_real_throw_cuts_and_meets_no_bomb(bool map, int index)
    {
        var level = new LevelPick(map, index);
        var moments = ThrowMoments.Record(level, 2, Watched);
        // Seeded with the level's index, so a level draws the same twelve steps on each run; Next
        // leaves LastThrow itself out.
        var picks = new Random(index);
        var agreed = 0;
        const int Throws = 12;

        for (var i = 0; i < Throws; i++)
        {
            var step = picks.Next(moments.FirstThrow, moments.LastThrow);
            // A real throw that meets a bomb answers false, so the step agrees only if the record
            // says no cut there too.
            agreed += RealThrowCuts(level, 2, step) == moments.CutsAny(step) ? 1 : 0;
        }

        // A throw that grazes a fruit's edge may go either way.
        Assert.True(agreed >= Throws - 1, $"{agreed} of {Throws} throws at {level} agree");
    }

    [Theory]
    [InlineData(false, 12)]
    [InlineData(true, 17)]
    public void A_real_throw_at_a_moment_that_meets_a_bomb_loses_the_level_and_one_that_only_cuts_does_not(bool map, int index)
    {
        var level = new LevelPick(map, index);
        var moments = ThrowMoments.Record(level, 2, Watched);
        var steps = Enumerable.Range(moments.FirstThrow, moments.LastThrow - moments.FirstThrow).ToList();
        // Well inside a stretch: a throw that grazes an edge may go either way.
        bool Inside(Func<int, bool> says, int k) => Enumerable.Range(k - 2, 5).All(says);
        // A step is kept only if the two steps on either side say the same: step 100 needs 98 to
        // 102. Each throw below is then made in a game of its own.
        var bombs = steps.Where(k => Inside(moments.HitsBomb, k)).ToList();
        var cuts = steps.Where(k => Inside(moments.CutsAny, k)).ToList();
        Assert.NotEmpty(bombs);

        foreach (var step in new[] { bombs[0], bombs[bombs.Count / 2], bombs[^1] })
        {
            Assert.False(RealThrowCuts(level, 2, step), $"{level}: a throw at step {step} meets a bomb");
        }
        foreach (var step in new[] { cuts[0], cuts[cuts.Count / 2], cuts[^1] })
        {
            Assert.True(RealThrowCuts(level, 2, step), $"{level}: a throw at step {step} cuts");
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void In_the_first_two_levels_every_fruit_is_in_reach_at_every_moment(bool map)
    {
        for (var index = 0; index < 2; index++)
        {
            for (var seed = 1; seed <= 3; seed++)
            {
                var moments = ThrowMoments.Record(new LevelPick(map, index), seed, Watched);
                for (var fruit = 0; fruit < moments.FruitCount; fruit++)
                {
                    // Gives the first step at which the fruit is out of reach, or -1 if there is
                    // none; the usual default of 0 would read as a miss at step 0.
                    var missed = Enumerable.Range(moments.FirstThrow, moments.LastThrow - moments.FirstThrow).FirstOrDefault(k => !moments.Cuts(fruit, k), -1);
                    Assert.True(missed < 0, $"level {index + 1}, seed {seed}: fruit {fruit} is out of reach at step {missed}");
                }
            }
        }
    }

    [Fact]
    public void The_bonus_levels_cannons_fire_before_the_weapon_can_throw_so_its_first_throw_cuts()
    {
        var bonus = DifficultyReport.Levels().Single(l => !l.Map && DifficultyTable.Row(l).Bonus);

        for (var seed = 1; seed <= 10; seed++)
        {
            var moments = ThrowMoments.Record(bonus, seed, 1);
            Assert.True(moments.IsBonus);
            Assert.True(moments.FruitCount > 0);
            Assert.True(moments.CutsAny(moments.FirstThrow), $"seed {seed}: the first throw the weapon can make misses");
        }
    }

    // The level played again with one throw launched at the given physics step: did it cut, and not lose the level to a bomb?
    private static bool RealThrowCuts(LevelPick level, int seed, int step)
    {
        using var run = level.Open(seed);
        var store = run.Store;
        var recorder = run.Scene.CreateObject("Moment recorder").AddComponent<MomentRecorder>();
        var shooting = WeaponsShootingController.instance!;
        // Read before the first frame, since the change a launch makes to it is the proof below
        // that a throw was made.
        var reload = shooting.reloadDelay;
        // Steps counts the physics steps already run, so the press holds over frames that run none
        // and ends once its step has passed: for step 100 the loop leaves with Steps above 100.
        while (recorder.Steps <= step)
        {
            shooting.Shoot(recorder.Steps == step);
            run.Step();
        }
        shooting.Shoot(false);
        var before = store.GetInt(Keys.FruitCount);
        // One throw left the hand (it may already have met a bomb by the cannon's muzzle).
        Assert.NotEqual(reload, shooting.reloadDelay);
        Assert.True(run.Scene.AllObjects().Count(o => o.GetComponent<BulletEffect>() is not null && !o.IsDestroying) <= 1);
        run.StepSeconds(0.5f);
        Assert.Null(run.Game.LastFault);
        // Both must hold after the half second of flight: the stored count rose, and the level
        // still lets the weapon shoot, which it does not once a bomb has lost it.
        return store.GetInt(Keys.FruitCount) > before && WeaponsShootingController.canShoot;
    }
}
