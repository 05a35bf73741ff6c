namespace Pulpfire.Platform;

/// <summary>The outside services the game calls on, stood in for on the desktop.</summary>
public sealed class Services
{
    internal Services(Game game)
    {
        Ads = new AdService(game);
        Toasts = new Toasts(game.Log);
    }

    public AdService Ads { get; }

    public ReviewService Review { get; } = new();

    public Toasts Toasts { get; }

    internal void Tick(float realDelta)
    {
        Ads.Tick(realDelta);
        Toasts.Tick(realDelta);
    }
}
