namespace Pulpfire.Platform;

/// <summary>
/// Writes a caption (and, where given, a face) for the look a picture shows now: a button whose look a
/// controller swaps between "buy", "use" and "in use" pictures reads the matching word.
/// </summary>
public sealed class LookCaption : Component
{
    private Sprite? _shown;

    /// <summary>The look to follow: read every frame.</summary>
    public Func<Sprite?> Look = () => null;

    public Label? Caption;

    /// <summary>A picture that takes the face given with each look, when one is given.</summary>
    public Image? Face;

    public readonly Dictionary<Sprite, (string Text, Sprite? Face)> Looks = [];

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
    }
}
