namespace Pulpfire.Platform;

/// <summary>One ad object of an ad network, made for one ad unit: it loads, and is then shown once (full-screen) or shown and hidden (banners).</summary>
public abstract class NetworkAd(AdKind kind, string unitId, IAdListener listener)
{
    public AdKind Kind { get; } = kind;

    public string UnitId { get; } = unitId;

    /// <summary>Who hears this ad's events; a shown ad is handed to the show that asked for it.</summary>
    public IAdListener Listener { get; set; } = listener;

    /// <summary>Loaded and not yet shown (a network may still refuse to show an old one).</summary>
    public abstract bool IsLoaded { get; }

    /// <summary>A full-screen ad is on the screen now.</summary>
    public abstract bool IsOnScreen { get; }

    public abstract bool IsDestroyed { get; }

    /// <summary>A full-screen ad takes the screen; a banner becomes visible.</summary>
    public abstract void Show();

    /// <summary>A banner leaves the screen and stays loaded.</summary>
    public abstract void Hide();

    /// <summary>Lets the ad go: no event of it is heard any more.</summary>
    public abstract void Destroy();
}
