using Pulpfire.Level;
using Pulpfire.Difficulty;

namespace Pulpfire.Tests.Difficulty;

/// <summary>The report's players who play over the recorded moments, against the same play in the level itself.</summary>
public sealed class PlayerModelTests
{
    // Levels a tapper wins at some phases and loses at others, at paces below and above the reload.
    [Theory]
    [InlineData(false, 9, 0.25f)]
    [InlineData(false, 9, 0.4f)]
    [InlineData(false, 4, 0.3f)]
    [InlineData(true, 4, 0.5f)]
    [InlineData(false, 22, 0.25f)]
    public void A_steady_tapper_over_the_moments_wins_and_loses_as_the_same_taps_do_in_the_level(bool map, int index, float pace)
    {
        var level = new LevelPick(map, index);
        var moments = ThrowMoments.Record(level, 1, DifficultyReport.PlayedSeconds);
        const int Phases = 6;
        var agreed = 0;
        var outcomes = new List<string>();

        for (var p = 0; p < Phases; p++)
        {
            var phase = p * pace / Phases;
            var modelled = SteadyTapper.Plays(moments, pace, phase);
            var played = LiveTaps(level, pace, phase);
            agreed += modelled == played ? 1 : 0;
            outcomes.Add($"{phase:0.00}: {modelled}/{played}");
        }

        // A throw that grazes a fruit's edge may go either way, and it decides the rest of that game.
        Assert.True(agreed >= Phases - 1, level + ": " + string.Join(", ", outcomes));
    }

    [Fact]
    public void The_aiming_player_wins_a_level_with_gaps_with_a_sure_hand_and_loses_it_with_a_wild_one()
    {
        // A basket level: its fruits come in reach once a turn, with gaps between them.
        var moments = ThrowMoments.Record(new LevelPick(false, 14), 1, DifficultyReport.PlayedSeconds);
        var hand = new Random(3);

        var sure = Enumerable.Range(0, 40).Count(_ => AimingThrower.Plays(moments, 0.005f, hand));
        var wild = Enumerable.Range(0, 40).Count(_ => AimingThrower.Plays(moments, 1.5f, hand));

        Assert.True(sure >= 38, "a sure hand wins " + sure + " of 40");
        Assert.True(wild <= 4, "a wild hand wins " + wild + " of 40");
    }

    // The level played with a tap (one step of the fire control held) at every pace from the phase on.
    private static bool LiveTaps(LevelPick level, float pace, float phase)
    {
        using var run = level.Open(1);
        var recorder = run.Scene.CreateObject("Moment recorder").AddComponent<MomentRecorder>();
        var shooting = WeaponsShootingController.instance!;
        var tap = 0;
        while (recorder.Steps * ThrowMoments.StepSeconds < DifficultyReport.PlayedSeconds)
        {
            // A frame may run no physics step: the press holds until the step it is due at has run.
            while (recorder.Steps > (int)MathF.Round((phase + (tap * pace)) / ThrowMoments.StepSeconds))
            {
                tap++;
            }
            shooting.Shoot(recorder.Steps == (int)MathF.Round((phase + (tap * pace)) / ThrowMoments.StepSeconds));
            run.Step();
            Assert.Null(run.Game.LastFault);
            if (!WeaponsShootingController.canShoot)
            {
                return GameManager.instance!.fruitsRemaining <= 0;
            }
        }
        return false;
    }
}
