namespace Pulpfire.Rewards;

/// <summary>What a resting place of the fortune wheel pays.</summary>
public enum PrizeKind
{
    None,
    Weapon,
    Coins,
    Diamonds,
}
