namespace Pulpfire.Platform;

/// <summary>Hears one ad's events; the network calls it on the main thread, at its one delivery point of the frame.</summary>
public interface IAdListener
{
    void Loaded(NetworkAd ad);

    void FailedToLoad(NetworkAd ad, string error, string response);

    void Opened(NetworkAd ad) { }

    void FailedToShow(NetworkAd ad, string error) { }

    void RewardEarned(NetworkAd ad) { }

    void Closed(NetworkAd ad) { }
}
