namespace Pulpfire.Platform;

/// <summary>The outside services the game calls on, stood in for on the desktop.</summary>
public sealed class Services
{
    internal Services(Game game, IAdNetwork adNetwork, AdUnits adUnits)
    {
        Ads = new AdService(game, adNetwork, adUnits);
        Review = new ReviewService(() => game.Scenes.Current);
        Toasts = new Toasts(game.Log);
    }

    public AdService Ads { get; }

    public ReviewService Review { get; }

    public Toasts Toasts { get; }

    /// <summary>A full-screen ad or the review dialog is over the scene: nothing under it takes input.</summary>
    public bool CoverScene => Ads.AdCoversScene || Ads.Announcing || Review.DialogShown is not null;

    /// <summary>Esc over a cover reaches the one modal up: the ad, closed when it may be (a video closed early pays nothing), or the review dialog.</summary>
    internal void Back()
    {
        if (Ads.AdCoversScene)
        {
            Ads.CloseShowing();
        }
        else if (Review.DialogShown is not null)
        {
            Review.CloseDialog();
        }
    }

    internal void Tick(float realDelta)
    {
        Ads.Tick(realDelta);
        Review.Tick();
        Toasts.Tick(realDelta);
    }
}
