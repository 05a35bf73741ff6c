namespace Pulpfire.Platform;

/// <summary>The outside services the game calls on, stood in for on the desktop.</summary>
public sealed class Services
{
    internal Services(Game game, IAdNetwork adNetwork, AdUnits adUnits)
    {
        Ads = new AdService(game, adNetwork, adUnits);
        Toasts = new Toasts(game.Log);
    }

    public AdService Ads { get; }

    public ReviewService Review { get; } = new();

    public Toasts Toasts { get; }

    /// <summary>A full-screen ad or the review dialog is over the scene: nothing under it takes input.</summary>
    public bool CoverScene => Ads.AdCoversScene || Ads.Announcing || Review.DialogShown is not null;

    /// <summary>Esc over a cover: closes the ad when it may be closed (a video closed early pays nothing), or the review dialog.</summary>
    internal void Back()
    {
        if (Ads.AdCoversScene)
        {
            Ads.CloseShowing();
        }
        else
        {
            Review.CloseDialog();
        }
    }

    internal void Tick(float realDelta)
    {
        Ads.Tick(realDelta);
        Toasts.Tick(realDelta);
    }
}
