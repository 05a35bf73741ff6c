using Pulpfire.Progress;

namespace Pulpfire.Tests.Rewards.Clock;

/// <summary>
/// One timed feature of the game as the clock table drives it: how its moment is stored, how it is
/// opened on the menu, when it is due, what it pays for one period, and its log line for a bad date.
/// </summary>
internal sealed record TimedFeature(
    string Name,
    TimeSpan Boundary,
    TimeSpan LongestWait,
    bool DayText,
    Action<ProgressStore, string> Arrange,
    Action<RewardsStage> Open,
    Func<RewardsStage, bool> Due,
    Func<RewardsStage, int> Paid,
    int OnePeriod,
    string BadDateLine)
{
    public string Text(DateTime at) => DayText ? DateText.FormatDay(at) : DateText.Format(at);

    public override string ToString() => Name;
}
