namespace Pulpfire.Rewards;

/// <summary>Which of the level wheel's spins the player is owed; the numbers are the ones stored.</summary>
public enum LevelSpin
{
    None = 0,

    /// <summary>The free spin every fifth main-run win earns.</summary>
    Free = 1,

    /// <summary>The spin on the mega wheel a watched video bought.</summary>
    Video = 2,
}
