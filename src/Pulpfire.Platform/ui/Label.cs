namespace Pulpfire.Platform;

/// <summary>A text of the interface, centred vertically in its rectangle.</summary>
public sealed class Label : UiElement
{
    private string _text = "";

    public float FontSize = 48;

    public Colour Colour = Colour.White;

    public TextAlign Align;

    public Colour Outline = Colour.Clear;

    public float OutlineWidth;

    public Label()
        : base(blocksPresses: false)
    {
    }

    /// <summary>The shown text; null reads as empty.</summary>
    public string Text
    {
        get => _text;
        set => _text = value ?? "";
    }

    public override void Paint(PaintContext context)
    {
        var scale = MathF.Abs(Owner.LossyScale.Y);
        context.Text(_text, Centre, ScaledSize, FontSize * scale, Colour, Align, Outline, OutlineWidth * scale);
    }
}
