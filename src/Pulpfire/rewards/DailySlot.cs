namespace Pulpfire.Rewards;

/// <summary>Where one of the daily reward's four video slots stands in the current period; stored as its number.</summary>
public enum DailySlot
{
    /// <summary>Waits for the slot before it to be claimed.</summary>
    Closed,

    /// <summary>Its video may be watched.</summary>
    Open,

    /// <summary>The video was watched to its end; the claim is due.</summary>
    Watched,

    /// <summary>Claimed in this period.</summary>
    Taken,
}
