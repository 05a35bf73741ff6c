namespace Pulpfire.Platform;

/// <summary>
/// Shows what goes with the look a picture has now: a button whose look a controller swaps between
/// "buy", "use" and "in use" pictures reads the matching word, takes the matching face, and shows its
/// mark (a price's coin, say) only with the looks that have one.
/// </summary>
public sealed class LookCaption : Component
{
    private Sprite? _shown;

    /// <summary>The look to follow: read every frame.</summary>
    public Func<Sprite?> Look = () => null;

    public Label? Caption;

    /// <summary>A picture that takes the face given with each look, when one is given.</summary>
    public Image? Face;

    /// <summary>An object shown with the looks that carry a mark and hidden with the others.</summary>
    public SceneObject? Mark;

    public readonly Dictionary<Sprite, LookShown> Looks = [];

    protected internal override void Activated() => Show();

    protected internal override void FrameUpdate() => Show();

    private void Show()
    {
        var look = Look();
        if (look == _shown || look is null || !Looks.TryGetValue(look, out var shown))
        {
            return;
        }
        _shown = look;
        if (Caption is not null)
        {
            Caption.Text = shown.Text;
        }
        if (Face is not null && shown.Face is not null)
        {
            Face.Sprite = shown.Face;
        }
        Mark?.SetActive(shown.Mark);
    }
}
