namespace Pulpfire.Platform;

/// <summary>
/// The ad network the game's ads come from, handed to the game through its set-up. Every event
/// (loads, shows, rewards, closes and the focus an ad takes) reaches the game in <see cref="Deliver"/>,
/// which the game calls once a frame at one fixed point.
/// </summary>
public interface IAdNetwork
{
    /// <summary>The advertiser's name the game's callbacks are told.</summary>
    string Name { get; }

    /// <summary>Creates an ad for the unit and starts loading it.</summary>
    NetworkAd Load(AdKind kind, string unitId, IAdListener listener);

    /// <summary>The game loses focus while a full-screen ad shows and regains it when the ad closes.</summary>
    event Action<bool>? FocusChanged;

    void Deliver(float realDelta);
}
