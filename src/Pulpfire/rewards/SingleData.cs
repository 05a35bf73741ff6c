namespace Pulpfire.Rewards;

/// <summary>One achievement as the scene gives it: its name, what it asks, and its three tiers' targets and diamonds.</summary>
public sealed class SingleData
{
    public const int Tiers = 3;

    public string name = "";

    /// <summary>What the player does for it, in a few words.</summary>
    public string task = "";

    public List<int> rewardItem = [];
    public List<int> gems = [];

    /// <summary>Why the data cannot be played, or null when it can: three tiers of positive targets and no negative pay.</summary>
    public string? Problem()
    {
        if (rewardItem.Count != Tiers || gems.Count != Tiers)
        {
            return "it needs " + Tiers + " targets and " + Tiers + " rewards";
        }
        if (rewardItem.Any(t => t <= 0))
        {
            return "a target is not above 0";
        }
        return gems.Any(g => g < 0) ? "a reward is below 0" : null;
    }
}
