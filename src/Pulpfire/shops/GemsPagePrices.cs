namespace Pulpfire.Shops;

/// <summary>The coins asked on the gems page.</summary>
public static class GemsPagePrices
{
    /// <summary>Coins for each gem offer; offer 0 is free.</summary>
    public static readonly IReadOnlyList<int> Offers = [0, 400, 1000, 2500];

    /// <summary>Coins for weapons 0 to 5 bought on their own; weapon 0 is the starting weapon.</summary>
    public static readonly IReadOnlyList<int> Deals = [0, 1500, 2000, 2500, 3000, 4000];
}
