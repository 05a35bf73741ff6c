namespace Pulpfire.Platform;

/// <summary>The three price floors an ad type is served from; a higher floor pays more and fills less often.</summary>
public enum PriceFloor
{
    High,
    Medium,
    Low,
}
