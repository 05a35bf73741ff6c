namespace Pulpfire.Difficulty;

/// <summary>Who plays a trial of a level.</summary>
public enum TrialPlayer
{
    /// <summary>Throws at random moments: each throw a random pause after the weapon is back in the hand.</summary>
    Random,

    /// <summary>Holds the fire control from the start, so throws at the reload pace.</summary>
    Holding,

    /// <summary>The game's own demo player, throwing when a fruit is about to cross the line.</summary>
    Demo,
}
