/*
 * Holds one ad's state, which the simulated network changes as the load ends and the ad is shown,
 * and passes Show on to that network, which decides the outcome and calls the listener.
 */
namespace Pulpfire.Platform;

/// <summary>An ad object of the simulated network.</summary>
public sealed class SimulatedAd : NetworkAd
{
    private readonly SimulatedAdNetwork _network;

    internal SimulatedAd(SimulatedAdNetwork network, AdKind kind, SimulatedUnit unit, IAdListener listener, int creative)
        : base(kind, unit.Id, listener)
    {
        _network = network;
        Unit = unit;
        Creative = creative;
    }

    internal SimulatedUnit Unit { get; }

    public PriceFloor Floor => Unit.Floor;

    /// <summary>Which creative a banner draws.</summary>
    public int Creative { get; }

    internal bool Filled { get; set; }

    internal bool Shown { get; set; }

    /// <summary>
    /// Network clock at the fill; a full-screen show fails once ExpirySeconds have passed since.
    /// </summary>
    internal float LoadedAt { get; set; }

    internal bool Gone { get; set; }

    /// <summary>A banner's view is on screen.</summary>
    public bool Visible { get; internal set; }

    /// <summary>
    /// A full-screen ad's first show, even a failed one, ends this; banners leave Shown false, so
    /// they can be hidden and shown again.
    /// </summary>
    public override bool IsLoaded => Filled && !Shown && !Gone;

    public override bool IsOnScreen => _network.Showing?.Ad == this;

    public override bool IsDestroyed => Gone;

    public override void Show() => _network.Show(this);

    public override void Hide() => Visible = false;

    public override void Destroy()
    {
        // A load still pending then ends without a word to the listener.
        Gone = true;
        Visible = false;
    }
}
