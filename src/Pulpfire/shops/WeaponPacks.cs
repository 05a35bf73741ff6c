using Pulpfire.Progress;

namespace Pulpfire.Shops;

/// <summary>The three pack offers: the two sets that hold the weapons sold nowhere else, and a free gift.</summary>
public static class WeaponPacks
{
    public static IReadOnlyList<WeaponPack> All { get; } =
    [
        new(Keys.Pack0, "CHEF'S SET", 1500, [60, 61, 62, 63], 0, 0),
        new(Keys.Pack1, "ROYAL SET", 1500, [64, 65, 66, 67], 0, 0),
        new(Keys.Pack2, "FREE GIFT", 0, [], 500, 25),
    ];
}
