namespace Pulpfire.Sort;

/// <summary>The rules both sort puzzles' level lists keep.</summary>
public static class LevelCurve
{
    /// <summary>The first levels teach the move and may be boards no move can lose; none after them.</summary>
    public const int TeachingLevels = 10;
}
