namespace Pulpfire.Platform;

/// <summary>A text of the interface, centred vertically in its rectangle.</summary>
public sealed class Label : UiElement
{
    private string _text = "";

    // The text last looked up in the game's table, in which edition of it, and what it gave.
    private string? _shownOf;
    private int _shownEdition;
    private string _shown = "";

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

    /// <summary>The text as the player reads it: in their language, when the game keeps a table of its texts.</summary>
    public string Shown
    {
        get
        {
            if (Owner.Game.Find<ITextTable>() is not { } table)
            {
                return _text;
            }
            if (_shownOf != _text || _shownEdition != table.Edition)
            {
                _shown = table.Shown(_text);
                _shownOf = _text;
                _shownEdition = table.Edition;
            }
            return _shown;
        }
    }

    public override void Paint(PaintContext context)
    {
        var scale = MathF.Abs(Owner.LossyScale.Y);
        context.Text(Shown, Centre, ScaledSize, FontSize * scale, Colour, Align, Outline, OutlineWidth * scale);
    }
}
