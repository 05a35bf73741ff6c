namespace Pulpfire.Difficulty;

/// <summary>
/// A player who watches: once the weapon is back, they pick the best moment in sight (the middle of
/// the longest stretch of moments at which a throw would cut, among those that open within
/// <see cref="LookAhead"/> of the first chance) and throw at it, early or late by a Gaussian timing error. A stretch
/// longer than <see cref="SureSpread"/> errors is as good as any longer one, so the soonest is taken.
/// </summary>
public static class AimingThrower
{
    /// <summary>How far ahead the player looks for a good moment, in seconds.</summary>
    public const float LookAhead = 1.5f;

    /// <summary>The timing errors the report measures: a sure hand and a hurried one, in seconds.</summary>
    public static readonly float[] TimingErrors = [0.08f, 0.12f];

    /// <summary>Timing errors a stretch must span to be all but sure.</summary>
    public const float SureSpread = 6;

    /// <summary>True when the player cuts every fruit; a game the record cannot see to its end counts as not won.</summary>
    public static bool Plays(ThrowMoments moments, float timingError, Random hand)
    {
        var game = new MomentGame(moments);
        var lookSteps = (int)MathF.Round(LookAhead / ThrowMoments.StepSeconds);
        while (!game.Won)
        {
            var aim = BestMoment(game, moments, lookSteps, (int)MathF.Ceiling(SureSpread * timingError / ThrowMoments.StepSeconds));
            if (aim is not { } best)
            {
                return false;
            }
            var off = Gaussian(hand) * timingError / ThrowMoments.StepSeconds;
            var at = Math.Max(game.Ready, (int)MathF.Round(best + off));
            if (at >= moments.LastThrow || !game.Throw(at))
            {
                return false;
            }
        }
        return true;
    }

    private static float? BestMoment(MomentGame game, ThrowMoments moments, int lookSteps, int sureSteps)
    {
        var k = game.Ready;
        while (k < moments.LastThrow && !game.Cuts(k))
        {
            k++;
        }
        var opensBy = Math.Min(moments.LastThrow, k + lookSteps);
        float? best = null;
        var longest = 0;
        while (k < opensBy)
        {
            if (!game.Cuts(k))
            {
                k++;
                continue;
            }
            var start = k;
            while (k < moments.LastThrow && k - start < sureSteps && game.Cuts(k))
            {
                k++;
            }
            if (k - start > longest)
            {
                longest = k - start;
                best = (start + k - 1) / 2f;
            }
            if (longest >= sureSteps)
            {
                break;
            }
            while (k < moments.LastThrow && game.Cuts(k))
            {
                k++;
            }
        }
        return best;
    }

    private static float Gaussian(Random hand)
    {
        var u = 1 - hand.NextDouble();
        var v = hand.NextDouble();
        return (float)(Math.Sqrt(-2 * Math.Log(u)) * Math.Cos(2 * Math.PI * v));
    }
}
