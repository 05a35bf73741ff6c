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

    // A toast's characters are about this wide at its size; its plate grows with them between the least and most widths.
    private const float ToastCharacterWidth = 27;
    private const float ToastLeastWidth = 360;
    private const float ToastMostWidth = 1000;
    private const float ToastPadding = 120;
    private const float ToastLineHeight = 56;

    // As many characters as the widest plate holds on a line.
    private const int ToastLineCharacters = (int)((ToastMostWidth - ToastPadding) / ToastCharacterWidth);

    public Image ToastBack = null!;
    public Label ToastText = null!;

    // The toast last laid out, in which edition of the game's texts: it is broken into lines once, not every frame.
    private ToastMessage? _laidOut;
    private int _laidEdition;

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
            var table = Game.Find<ITextTable>();
            if (!ReferenceEquals(toast, _laidOut) || _laidEdition != (table?.Edition ?? 0))
            {
                LayOut(toast, table);
            }
            // The controls under it are looked at while it shows: a panel may open under a toast.
            ToastBack.Owner.LocalPosition = new Vector2(0, ToastSpot.Find(ToastSpot.Height(toast.Place), ToastBack.Size, Game.Focus.ReachableBounds()));
        }
    }

    // The text is broken into lines as the player reads it: the lines are of the language shown, which
    // may run longer than the English.
    private void LayOut(ToastMessage toast, ITextTable? table)
    {
        var shown = ToastLines.Break(table?.Shown(toast.Text) ?? toast.Text, ToastLineCharacters);
        ToastText.Text = shown;
        ToastBack.Colour = toast.Colour;
        var lines = shown.Split('\n');
        ToastBack.Size = new Vector2(
            Math.Clamp((lines.Max(l => l.Length) * ToastCharacterWidth) + ToastPadding, ToastLeastWidth, ToastMostWidth),
            ToastPadding + ((lines.Length - 1) * ToastLineHeight));
        ToastText.Size = ToastBack.Size - new Vector2(2 * ToastTextMargin, 0);
        _laidOut = toast;
        _laidEdition = table?.Edition ?? 0;
    }
}
