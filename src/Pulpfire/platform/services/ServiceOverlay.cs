using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>
/// Shows the services over every scene: the ads the game's ad layer draws, the store's review
/// dialog and toasts. It lives on a canvas above all others and is carried across scene loads.
/// </summary>
public sealed class ServiceOverlay : Component
{
    public const int SortOrder = 1000;

    /// <summary>The name of the overlay's root object.</summary>
    public const string Root = "Services";

    private static readonly Colour _card = new(250, 248, 240);
    private static readonly Colour _ink = new(50, 46, 60);
    private static readonly Colour _dim = new(10, 10, 20, 200);
    private static readonly Colour _placeholder = new(255, 214, 92);

    // Room left and right of a toast's text inside its plate.
    private const float ToastTextMargin = 30;

    public SceneObject ReviewLayer = null!;
    public Image ToastBack = null!;
    public Label ToastText = null!;

    /// <summary>Builds the overlay in the first scene, with the game's own ad screens; it survives every later load.</summary>
    public static ServiceOverlay CreateIn(Scene scene, Action<SceneObject>? adLayer)
    {
        var root = UiBuild.Canvas(scene, Root, SortOrder);
        root.SurvivesLoads = true;
        var overlay = root.AddComponent<ServiceOverlay>();
        adLayer?.Invoke(root);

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

    protected internal override void FrameUpdate() => Refresh();

    private void Refresh()
    {
        ReviewLayer.SetActive(Game.Services.Review.DialogShown is not null);

        var toast = Game.Services.Toasts.Current;
        ToastBack.Owner.SetActive(toast is not null);
        if (toast is not null)
        {
            ToastText.Text = toast.Text;
            ToastBack.Colour = toast.Colour;
            ToastBack.Size = new Vector2(Math.Clamp((toast.Text.Length * 27) + 120, 360, 1000), 120);
            ToastText.Size = ToastBack.Size - new Vector2(2 * ToastTextMargin, 0);
            // The controls under it are looked at while it shows: a panel may open under a toast.
            ToastBack.Owner.LocalPosition = new Vector2(0, ToastSpot.Find(ToastSpot.Height(toast.Place), ToastBack.Size, Game.Focus.ReachableBounds()));
        }
    }
}
