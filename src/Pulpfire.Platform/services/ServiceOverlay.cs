using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>
/// Shows the services over every scene: the ads and the store's review dialog, which the game draws
/// in its own look, and toasts. It lives on a canvas above all others and is carried across scene loads.
/// </summary>
public sealed class ServiceOverlay : Component
{
    public const int SortOrder = 1000;

    /// <summary>The name of the overlay's root object.</summary>
    public const string Root = "Services";

    // Room left and right of a toast's text inside its plate.
    private const float ToastTextMargin = 30;

    public Image ToastBack = null!;
    public Label ToastText = null!;

    /// <summary>Builds the overlay in the first scene, with the game's own ad screens and review card; it survives every later load.</summary>
    public static ServiceOverlay CreateIn(Scene scene, Action<SceneObject>? adLayer, Action<SceneObject>? reviewCard)
    {
        var root = UiBuild.Canvas(scene, Root, SortOrder);
        root.SurvivesLoads = true;
        var overlay = root.AddComponent<ServiceOverlay>();
        adLayer?.Invoke(root);
        reviewCard?.Invoke(root);

        overlay.ToastBack = UiBuild.Image(root, "Toast", Vector2.Zero, new Vector2(700, 120), null, Toasts.DefaultColour);
        overlay.ToastBack.BlocksPresses = false;
        overlay.ToastText = UiBuild.Label(overlay.ToastBack.Owner, "Text", "", Vector2.Zero, new Vector2(680, 110), 48);

        overlay.Refresh();
        return overlay;
    }

    protected internal override void FrameUpdate() => Refresh();

    private void Refresh()
    {
        var toast = Game.Services.Toasts.Current;
        ToastBack.Owner.SetActive(toast is not null);
        if (toast is not null)
        {
            ToastText.Text = toast.Text;
            ToastBack.Colour = toast.Colour;
            // The plate fits the text the player reads, which may be longer than the English.
            ToastBack.Size = new Vector2(Math.Clamp((ToastText.Shown.Length * 27) + 120, 360, 1000), 120);
            ToastText.Size = ToastBack.Size - new Vector2(2 * ToastTextMargin, 0);
            // The controls under it are looked at while it shows: a panel may open under a toast.
            ToastBack.Owner.LocalPosition = new Vector2(0, ToastSpot.Find(ToastSpot.Height(toast.Place), ToastBack.Size, Game.Focus.ReachableBounds()));
        }
    }
}
