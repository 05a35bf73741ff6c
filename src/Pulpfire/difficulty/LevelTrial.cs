using Pulpfire.Level;

namespace Pulpfire.Difficulty;

/// <summary>
/// Plays one level of the real level scene headlessly, from its load until it is won or lost, with
/// one of the report's players at the fire control. The game's seed and the random thrower's own
/// seed come from the trial's seed, so a trial plays the same way every time.
/// </summary>
public static class LevelTrial
{
    /// <summary>The longest pause of the random thrower after the weapon is back in the hand.</summary>
    public const float LongestPause = 1.5f;

    /// <summary>A trial still undecided after this long counts as not won.</summary>
    public const float SecondsAllowed = 60;

    public static TrialOutcome Play(LevelPick level, TrialPlayer player, int seed)
    {
        using var run = level.Open(seed, demo: player == TrialPlayer.Demo);
        // Written out rather than hashed: a hash code changes from one process to the next.
        var thrower = new Random((seed * 1009) + (level.Map ? 500 : 0) + level.Index);
        var time = run.Game.Time;
        var pressing = false;
        var lastReload = float.NaN;
        var nextThrow = NextPause(thrower);
        while (time.Elapsed < SecondsAllowed)
        {
            var manager = GameManager.instance;
            var shooting = WeaponsShootingController.instance;
            if (manager is not null && shooting is not null)
            {
                if (End(manager) is { } won)
                {
                    return new TrialOutcome(won, time.Elapsed);
                }
                switch (player)
                {
                    case TrialPlayer.Holding:
                        shooting.Shoot(true);
                        break;
                    case TrialPlayer.Random:
                        if (pressing && shooting.reloadDelay != lastReload)
                        {
                            pressing = false;
                            shooting.Shoot(false);
                            nextThrow = shooting.reloadDelay + NextPause(thrower);
                        }
                        else if (!pressing && time.Elapsed >= nextThrow && time.Elapsed >= shooting.reloadDelay)
                        {
                            pressing = true;
                            lastReload = shooting.reloadDelay;
                            shooting.Shoot(true);
                        }
                        break;
                }
            }
            run.Step();
            if (run.Game.LastFault is { } fault)
            {
                throw new InvalidOperationException("The level " + level + " stopped by a fault: " + fault);
            }
        }
        return new TrialOutcome(false, time.Elapsed);
    }

    /// <summary>True once the level is won (nothing can lose it any more), false once it is lost, null while it plays.</summary>
    private static bool? End(GameManager manager)
    {
        if (WeaponsShootingController.canShoot)
        {
            return null;
        }
        // The bonus level is won by its full bar, any other level by its full jug.
        return BonusLevelController.Instance is { IsActiveAndEnabled: true, fillingBar: { } bar }
            ? bar.FillAmount >= 1
            : manager.fruitsRemaining <= 0;
    }

    private static float NextPause(Random thrower) => (float)thrower.NextDouble() * LongestPause;
}
