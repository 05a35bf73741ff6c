namespace Pulpfire.Difficulty;

/// <summary>
/// One level's figures in the difficulty report. Shares and rates run from 0 to 1, times are in
/// seconds; <see cref="RevealWait"/> is for basket layouts only. Tough fruits are among the fruits; bombs are not.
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
    float DemoSeconds);
