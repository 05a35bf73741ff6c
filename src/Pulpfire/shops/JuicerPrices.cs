namespace Pulpfire.Shops;

/// <summary>What each juicer costs: coins for juicers 0 to 14, diamonds for the rest.</summary>
public static class JuicerPrices
{
    public static readonly IReadOnlyList<int> All =
        [0, 200, 300, 400, 500, 600, 800, 1000, 1200, 1500, 1800, 2000, 2500, 3000, 3500, 50, 60, 80, 100, 120, 150, 180, 200, 250];
}
