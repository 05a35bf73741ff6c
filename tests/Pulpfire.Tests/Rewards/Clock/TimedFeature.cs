using System.Globalization;
using Pulpfire.Platform;
using Pulpfire.Tests.Progress;

namespace Pulpfire.Tests.Rewards.Clock;

/// <summary>
/// One timed feature of the game as the clock table drives it: the key of its moment, how that is stored,
/// how it is opened on the menu, when it is due, what it pays for one period, and its log line for a bad date.
/// </summary>
internal sealed record TimedFeature(
    string Name,
    string Key,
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
    /// <summary>What the game stores for a wall-clock time of the test clock.</summary>
    public string Text(DateTime at) => StampText.At(at);

    /// <summary>What an older version stored: the local wall clock alone, the last spin as a day.</summary>
    public string OldText(DateTime at) => at.ToString(DayText ? "yyyy-MM-dd" : "yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    public override string ToString() => Name;
}
