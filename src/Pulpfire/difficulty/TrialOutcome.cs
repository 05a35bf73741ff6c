namespace Pulpfire.Difficulty;

/// <summary>How one trial of a level ended: won or not, and after how many seconds of play.</summary>
public readonly record struct TrialOutcome(bool Won, float Seconds);
