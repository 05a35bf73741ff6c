using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>
/// Shows the service stand-ins over every scene: placeholder ads and banners, the store's review
/// dialog and toasts. It lives on a canvas above all others and is carried across scene loads.
/// </summary>
public sealed class ServiceOverlay : Component
{
    public const int SortOrder = 1000;

    private static readonly Colour _card = new(250, 248, 240);
    private static readonly Colour _ink = new(50, 46, 60);
    private static readonly Colour _dim = new(10, 10, 20, 200);
    private static readonly Colour _placeholder = new(255, 214, 92);

    public SceneObject AdLayer = null!;
    public Label AdTitle = null!;
    public Label AdCountdown = null!;
    public Label AdCloseCaption = null!;
    public SceneObject TopBanner = null!;
    public SceneObject BottomBanner = null!;
    public SceneObject ReviewLayer = null!;
    public Image ToastBack = null!;
    public Label ToastText = null!;

    /// <summary>Builds the overlay in the first scene; it survives every later load.</summary>
    public static ServiceOverlay CreateIn(Scene scene)
    {
        var root = UiBuild.Canvas(scene, "Services", SortOrder);
        root.SurvivesLoads = true;
        var overlay = root.AddComponent<ServiceOverlay>();

        overlay.TopBanner = Banner(root, "TopBanner", new Vector2(0, (View.Height / 2) - 85), new Vector2(View.Width, 170), "Banner ad (placeholder)");
        overlay.BottomBanner = Banner(root, "BottomBanner", new Vector2(0, (-View.Height / 2) + 340), new Vector2(810, 675), "Medium rectangle ad\n(placeholder)");

        var ad = UiBuild.Image(root, "Ad", Vector2.Zero, new Vector2(View.Width, View.Height), null, _dim).Owner;
        UiBuild.Image(ad, "Card", new Vector2(0, 60), new Vector2(900, 900), null, _card);
        UiBuild.Image(ad, "Stripe", new Vector2(0, 460), new Vector2(900, 100), null, _placeholder);
        UiBuild.Label(ad, "Tag", "AD  ·  PLACEHOLDER", new Vector2(0, 460), new Vector2(860, 90), 52, _ink);
        overlay.AdTitle = UiBuild.Label(ad, "Title", "", new Vector2(0, 230), new Vector2(840, 200), 64, _ink);
        overlay.AdCountdown = UiBuild.Label(ad, "Countdown", "", new Vector2(0, 0), new Vector2(840, 160), 96, _ink);
        var close = UiBuild.Button(ad, "AdClose", new Vector2(0, -280), new Vector2(640, 150), null, null, () => overlay.Game.Services.Ads.CloseShowing());
        close.Target!.Colour = new Colour(90, 90, 110);
        overlay.AdCloseCaption = UiBuild.Label(close.Owner, "Caption", "", Vector2.Zero, new Vector2(620, 140), 52);
        overlay.AdLayer = ad;

        var review = UiBuild.Image(root, "Review", Vector2.Zero, new Vector2(View.Width, View.Height), null, _dim).Owner;
        UiBuild.Image(review, "Card", Vector2.Zero, new Vector2(860, 620), null, _card);
        UiBuild.Label(review, "Title", "Rate Pulpfire\n(store review placeholder)", new Vector2(0, 150), new Vector2(800, 220), 60, _ink);
        UiBuild.Label(review, "Stars", "★★★★★", new Vector2(0, -20), new Vector2(800, 120), 96, _placeholder);
        var done = UiBuild.Button(review, "ReviewClose", new Vector2(0, -200), new Vector2(480, 130), null, "Close", () => overlay.Game.Services.Review.CloseDialog());
        done.Target!.Colour = new Colour(90, 90, 110);
        overlay.ReviewLayer = review;

        overlay.ToastBack = UiBuild.Image(root, "Toast", Vector2.Zero, new Vector2(700, 120), null, Toasts.DefaultColour);
        overlay.ToastBack.BlocksPresses = false;
        overlay.ToastText = UiBuild.Label(overlay.ToastBack.Owner, "Text", "", Vector2.Zero, new Vector2(680, 110), 48);

        overlay.Refresh();
        return overlay;
    }

    private static SceneObject Banner(SceneObject root, string name, Vector2 position, Vector2 size, string text)
    {
        var banner = UiBuild.Image(root, name, position, size, null, _placeholder);
        UiBuild.Label(banner.Owner, "Text", text, Vector2.Zero, size, 52, _ink);
        return banner.Owner;
    }

    protected internal override void FrameUpdate() => Refresh();

    private void Refresh()
    {
        var ads = Game.Services.Ads;
        TopBanner.SetActive(ads.Banner == BannerPlace.Top);
        BottomBanner.SetActive(ads.Banner == BannerPlace.BottomRectangle);

        var showing = ads.Showing;
        AdLayer.SetActive(showing is not null);
        if (showing is not null)
        {
            var seconds = (int)MathF.Ceiling(showing.SecondsLeft);
            AdTitle.Text = showing.Kind switch
            {
                AdKind.RewardedVideo => "Rewarded video",
                AdKind.Interstitial => "Advertisement",
                _ => "Welcome back ad",
            };
            AdCountdown.Text = showing.WatchedToEnd ? "" : showing.Kind == AdKind.RewardedVideo ? "Reward in " + seconds : seconds.ToString(System.Globalization.CultureInfo.InvariantCulture);
            AdCloseCaption.Text = showing.Kind == AdKind.RewardedVideo ? "Close (no reward)" : showing.WatchedToEnd ? "Close" : "Please wait";
        }

        ReviewLayer.SetActive(Game.Services.Review.DialogShown is not null);

        var toast = Game.Services.Toasts.Current;
        ToastBack.Owner.SetActive(toast is not null);
        if (toast is not null)
        {
            ToastText.Text = toast.Text;
            ToastBack.Colour = toast.Colour;
            ToastBack.Size = new Vector2(Math.Clamp((toast.Text.Length * 27) + 120, 360, 1000), 120);
            ToastText.Size = ToastBack.Size;
            ToastBack.Owner.LocalPosition = new Vector2(0, toast.Place switch
            {
                ToastPlace.Top => 640,
                ToastPlace.Middle => 0,
                _ => -640,
            });
        }
    }
}
