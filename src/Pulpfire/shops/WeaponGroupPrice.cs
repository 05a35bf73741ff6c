namespace Pulpfire.Shops;

/// <summary>What a group's random unlock costs.</summary>
public enum WeaponGroupPrice
{
    Coins,
    Diamonds,

    /// <summary>Five rewarded videos watched to their end.</summary>
    Videos,

    /// <summary>Not sold: won on the fortune wheel.</summary>
    Wheel,
}
