namespace Pulpfire.Rewards;

/// <summary>The prize of one wheel art at one resting angle; only 0°, 90°, 180° and 270° pay.</summary>
public readonly record struct WheelPrize(PrizeKind Kind, int Amount)
{
    // Per wheel art (3 is the mega wheel): coins at 90°, diamonds at 180°, coins at 270°.
    private static readonly int[][] _amounts =
    [
        [150, 5, 300],
        [250, 8, 150],
        [350, 10, 500],
        [1500, 50, 3000],
    ];

    public static WheelPrize At(int fortuneIndex, int angle)
    {
        if (fortuneIndex < 0 || fortuneIndex >= _amounts.Length)
        {
            return default;
        }
        var amounts = _amounts[fortuneIndex];
        return angle switch
        {
            0 => new WheelPrize(PrizeKind.Weapon, 1),
            90 => new WheelPrize(PrizeKind.Coins, amounts[0]),
            180 => new WheelPrize(PrizeKind.Diamonds, amounts[1]),
            270 => new WheelPrize(PrizeKind.Coins, amounts[2]),
            _ => default,
        };
    }
}
