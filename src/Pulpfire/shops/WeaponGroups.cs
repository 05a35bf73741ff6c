namespace Pulpfire.Shops;

/// <summary>The random unlocks of the weapon page, group 1 to 5; group g is sold on page g - 1.</summary>
public static class WeaponGroups
{
    public const int VideosNeeded = 5;

    public static IReadOnlyList<WeaponGroup> All { get; } =
    [
        new(1, 1, 11, WeaponGroupPrice.Coins, 1000),
        new(2, 12, 23, WeaponGroupPrice.Coins, 3000),
        new(3, 24, 35, WeaponGroupPrice.Videos, VideosNeeded),
        new(4, 36, 47, WeaponGroupPrice.Wheel, 0),
        new(5, 48, 59, WeaponGroupPrice.Diamonds, 250),
    ];

    /// <summary>The group won with videos.</summary>
    public static WeaponGroup Videos => All.First(group => group.Pays == WeaponGroupPrice.Videos);

    /// <summary>The group with a panel number, or none.</summary>
    public static WeaponGroup? Of(int panel) => panel >= 1 && panel <= All.Count ? All[panel - 1] : null;
}
