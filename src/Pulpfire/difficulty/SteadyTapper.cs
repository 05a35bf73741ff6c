namespace Pulpfire.Difficulty;

/// <summary>
/// A player who does not look: they tap at one steady pace from the level's start, each tap a throw
/// when the weapon is back in the hand and lost while it is not.
/// </summary>
public static class SteadyTapper
{
    /// <summary>The paces measured, in seconds between taps: from a hurried drum to a lazy one.</summary>
    public static readonly float[] Paces = [0.25f, 0.3f, 0.35f, 0.4f, 0.45f, 0.5f, 0.55f, 0.6f];

    /// <summary>Games at each pace, their first taps spread evenly over one pace.</summary>
    public const int Games = 20;

    /// <summary>True when the taps cut every fruit without a miss.</summary>
    public static bool Plays(ThrowMoments moments, float pace, float phase)
    {
        var game = new MomentGame(moments);
        for (var tap = 0; ; tap++)
        {
            var step = (int)MathF.Round((phase + (tap * pace)) / ThrowMoments.StepSeconds);
            if (step < game.Ready)
            {
                continue;
            }
            if (step >= moments.LastThrow || !game.Throw(step))
            {
                return false;
            }
            if (game.Won)
            {
                return true;
            }
        }
    }

    /// <summary>
    /// The most games won at any one pace, of <see cref="Games"/>; game g starts at g twentieths of the
    /// pace, over the recorded seeds in turn.
    /// </summary>
    public static int MostWins(IReadOnlyList<ThrowMoments> seeds) =>
        Paces.Max(pace => Enumerable.Range(0, Games).Count(g => Plays(seeds[g % seeds.Count], pace, g * pace / Games)));
}
