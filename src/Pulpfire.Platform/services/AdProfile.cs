namespace Pulpfire.Platform;

/// <summary>How the simulated ad network behaves: its fill rate per price floor, its timings and its faults.</summary>
public sealed record AdProfile
{
    public string Name { get; init; } = "realistic";

    public int Seed { get; init; } = 20261225;

    public float FillHigh { get; init; } = 0.15f;

    public float FillMedium { get; init; } = 0.5f;

    public float FillLow { get; init; } = 0.9f;

    /// <summary>Of the requests that do not fill, the share that fail by a network error or a timeout instead of "no fill".</summary>
    public float ErrorShare { get; init; } = 0.1f;

    public float LoadSeconds { get; init; } = 1.5f;

    /// <summary>A request that times out fails after this long.</summary>
    public float TimeoutSeconds { get; init; } = 8;

    /// <summary>A loaded ad older than this refuses to show.</summary>
    public float ExpirySeconds { get; init; } = 60 * 60;

    public float ShowFailRate { get; init; } = 0.02f;

    public RewardMoment Reward { get; init; } = RewardMoment.BeforeClose;

    /// <summary>How long a rewarded video runs before its reward is earned.</summary>
    public float VideoSeconds { get; init; } = 12;

    /// <summary>An interstitial or app-open ad may be closed after this long.</summary>
    public float InterstitialSeconds { get; init; } = 3;

    /// <summary>A finished video closes by itself this long after its end; none, and it waits for the player's close.</summary>
    public float? SelfCloseSeconds { get; init; }

    /// <summary>A reward earned "after the close" arrives this long after it.</summary>
    public float LateRewardSeconds { get; init; } = 0.25f;

    /// <summary>Every request fills at once: for trying every ad in the game.</summary>
    public static AdProfile Always { get; } = new() { Name = "always", FillHigh = 1, FillMedium = 1, FillLow = 1, ErrorShare = 0, ShowFailRate = 0, LoadSeconds = 0.5f };

    /// <summary>No request ever fills: every offer says no video is available.</summary>
    public static AdProfile Never { get; } = new() { Name = "never", FillHigh = 0, FillMedium = 0, FillLow = 0, ErrorShare = 0.3f };

    /// <summary>A bad connection: slow, failing loads, ads that expire soon, shows that fail, rewards that come after the close.</summary>
    public static AdProfile Flaky { get; } = new()
    {
        Name = "flaky",
        FillHigh = 0.3f,
        FillMedium = 0.45f,
        FillLow = 0.6f,
        ErrorShare = 0.5f,
        LoadSeconds = 3,
        ExpirySeconds = 5 * 60,
        ShowFailRate = 0.2f,
        Reward = RewardMoment.AfterClose,
    };

    /// <summary>What tests start with: every request fills at the next delivery, and a video runs five seconds and closes itself.</summary>
    public static AdProfile Instant { get; } = Always with { Name = "instant", LoadSeconds = 0, VideoSeconds = 5, InterstitialSeconds = 2, SelfCloseSeconds = 0 };

    /// <summary>The profiles the desktop's --ads option names.</summary>
    public static AdProfile? Named(string name) => name switch
    {
        "always" => Always,
        "never" => Never,
        "flaky" => Flaky,
        _ => null,
    };

    public float FillRate(PriceFloor floor) => floor switch
    {
        PriceFloor.High => FillHigh,
        PriceFloor.Medium => FillMedium,
        _ => FillLow,
    };
}
