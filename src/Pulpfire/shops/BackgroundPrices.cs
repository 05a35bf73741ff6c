namespace Pulpfire.Shops;

/// <summary>What each background costs: coins for backgrounds 0 to 8, diamonds for the rest.</summary>
public static class BackgroundPrices
{
    public static readonly IReadOnlyList<int> All = [0, 300, 500, 800, 1000, 1500, 2000, 2500, 3000, 100, 150, 200];
}
