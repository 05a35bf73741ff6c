namespace Pulpfire.Platform;

/// <summary>When a rewarded video tells the game its reward was earned: as the countdown ends, just after the close, or never.</summary>
public enum RewardMoment
{
    BeforeClose,
    AfterClose,
    Never,
}
