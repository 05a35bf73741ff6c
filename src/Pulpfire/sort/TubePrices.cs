namespace Pulpfire.Sort;

/// <summary>Coin prices of the tube designs, in design order; the first is owned from the start.</summary>
public static class TubePrices
{
    public static readonly int[] All = [0, 200, 400, 600, 800, 1000, 1500, 2000, 2500, 3000];
}
