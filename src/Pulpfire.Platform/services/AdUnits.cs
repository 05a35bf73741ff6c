namespace Pulpfire.Platform;

/// <summary>
/// The ad unit ids, three per ad type from the highest price floor to the lowest, the app-open unit,
/// and the pacing rules of the ad service. They are settings; these defaults match the shipped file.
/// </summary>
public sealed record AdUnits
{
    public static AdUnits Defaults { get; } = new();

    public IReadOnlyList<string> Interstitial { get; init; } = Ids("interstitial");

    public IReadOnlyList<string> Rewarded { get; init; } = Ids("rewarded");

    /// <summary>The standard banner at the top of the screen.</summary>
    public IReadOnlyList<string> Banner { get; init; } = Ids("banner");

    /// <summary>The side banner's medium rectangle.</summary>
    public IReadOnlyList<string> SideBanner { get; init; } = ["pulpfire-mrec-high", "pulpfire-mrec-medium", "pulpfire-mrec-all"];

    public string AppOpen { get; init; } = "pulpfire-app-open";

    /// <summary>At most one interstitial in this many seconds, whoever asks for them.</summary>
    public float InterstitialGapSeconds { get; init; } = 60;

    /// <summary>A loaded ad older than this is thrown away and loaded again: networks refuse to show stale ones.</summary>
    public float MaxAdAgeSeconds { get; init; } = 50 * 60;

    public string Unit(AdKind kind, PriceFloor floor) => kind switch
    {
        AdKind.Interstitial => Interstitial[(int)floor],
        AdKind.RewardedVideo => Rewarded[(int)floor],
        AdKind.Banner => Banner[(int)floor],
        AdKind.MediumRectangle => SideBanner[(int)floor],
        _ => AppOpen,
    };

    /// <summary>The floor a unit belongs to; the app-open unit and unknown ones count as low.</summary>
    public PriceFloor FloorOf(string unitId)
    {
        foreach (var list in new[] { Interstitial, Rewarded, Banner, SideBanner })
        {
            var at = IndexOf(list, unitId);
            if (at >= 0)
            {
                return (PriceFloor)at;
            }
        }
        return PriceFloor.Low;
    }

    private static int IndexOf(IReadOnlyList<string> list, string id)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] == id)
            {
                return i;
            }
        }
        return -1;
    }

    private static string[] Ids(string kind) => ["pulpfire-" + kind + "-high", "pulpfire-" + kind + "-medium", "pulpfire-" + kind + "-low"];
}
