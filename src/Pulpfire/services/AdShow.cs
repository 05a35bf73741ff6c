using Pulpfire.Platform;

namespace Pulpfire.Services;

/// <summary>
/// One show of a full-screen ad and the one report it owes its caller: on the close (a reward that
/// comes just after the close still counts), at once when the show fails, or, should the close never
/// be heard, when the game's focus returns with the ad gone. It reports once, whatever comes next.
/// </summary>
internal sealed class AdShow(NetworkAd ad, PriceFloor floor, Log log, Func<float> clock, Action<bool> report) : IAdListener
{
    /// <summary>How long after a close a late reward is waited for before the video counts as not watched.</summary>
    public const float LateRewardSeconds = 1;

    private bool _earned;
    private bool _closed;
    private bool _opened;
    private float _closedAt;

    public NetworkAd Ad { get; } = ad;

    public PriceFloor Floor { get; } = floor;

    public bool IsDone { get; private set; }

    private bool IsRewarded => Ad.Kind == AdKind.RewardedVideo;

    public void Loaded(NetworkAd ad) { }

    public void FailedToLoad(NetworkAd ad, string error, string response) { }

    public void Opened(NetworkAd ad) => _opened = true;

    public void FailedToShow(NetworkAd ad, string error)
    {
        log.Write(Ad.Kind + " failed to show: " + error);
        Finish(false);
    }

    public void RewardEarned(NetworkAd ad)
    {
        _earned = true;
        if (_closed)
        {
            Finish(true);
        }
    }

    public void Closed(NetworkAd ad)
    {
        if (_closed)
        {
            return;
        }
        _closed = true;
        _closedAt = clock();
        if (_earned || !IsRewarded)
        {
            Finish(true);
        }
    }

    public void Tick()
    {
        if (_closed && !IsDone && clock() - _closedAt >= LateRewardSeconds)
        {
            Finish(false);
        }
    }

    public void FocusReturned()
    {
        if (_opened && !_closed && !Ad.IsOnScreen)
        {
            Closed(Ad);
        }
    }

    private void Finish(bool completed)
    {
        if (IsDone)
        {
            return;
        }
        IsDone = true;
        Ad.Destroy();
        report(completed);
    }
}
