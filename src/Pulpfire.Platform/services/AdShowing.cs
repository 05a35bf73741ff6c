namespace Pulpfire.Platform;

/// <summary>The simulated network's full-screen ad on screen now: what it is, which unit and floor served it, and its countdown.</summary>
public sealed class AdShowing
{
    internal AdShowing(SimulatedAd ad, float seconds, int creative)
    {
        Ad = ad;
        SecondsLeft = seconds;
        Seconds = seconds;
        Creative = creative;
    }

    internal SimulatedAd Ad { get; }

    public AdKind Kind => Ad.Kind;

    public string UnitId => Ad.UnitId;

    public PriceFloor Floor => Ad.Floor;

    /// <summary>Which of the creatives the ad's screen draws; the network picks it at random.</summary>
    public int Creative { get; }

    /// <summary>The whole countdown: the video's length, or the wait before an interstitial may be closed.</summary>
    public float Seconds { get; }

    public float SecondsLeft { get; internal set; }

    /// <summary>How far the countdown has run, in real seconds.</summary>
    public float Age => Seconds - SecondsLeft;

    public bool WatchedToEnd => SecondsLeft <= 0;

    /// <summary>A rewarded video may be closed at any time (losing its reward); others once their wait is over.</summary>
    public bool CanClose => Kind == AdKind.RewardedVideo || WatchedToEnd;

    /// <summary>The player pressed the ad's own button: after the close the game takes them where it points.</summary>
    public bool Clicked { get; internal set; }
}
