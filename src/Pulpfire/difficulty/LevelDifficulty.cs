namespace Pulpfire.Difficulty;

/// <summary>
/// One level's figures in the difficulty report. Shares and rates run from 0 to 1, times are in
/// seconds; <see cref="RevealWait"/> is for basket layouts only. Tough fruits are among the fruits; bombs are not.
/// <see cref="SureWins"/> and <see cref="HurriedWins"/> are the aiming player's win rates at the two
/// timing errors, and <see cref="TapperWins"/> the most games of <see cref="SteadyTapper.Games"/> won by
/// a steady tapper at one pace; none of them is measured on the bonus level, where a miss loses nothing.
/// </summary>
public sealed record LevelDifficulty(
    LevelPick Level,
    LevelKind Kind,
    int Fruits,
    int Tough,
    int Bombs,
    double Share,
    float LongestWait,
    float Window,
    float? RevealWait,
    double RandomWins,
    double HoldingWins,
    int DemoWins,
    int Trials,
    float DemoSeconds,
    double? SureWins = null,
    double? HurriedWins = null,
    int? TapperWins = null);
