using System.Numerics;
using Pulpfire.Art;
using Pulpfire.Frontend;
using Pulpfire.Platform;

namespace Pulpfire.Scenes.Menu;

/// <summary>
/// The settings panel: a popup card whose rows stand one under another, each added with one call (a
/// switch the menu flips itself, a switch of a setting kept under a key, or a row of buttons). The
/// card grows with its rows up to the height of the screen; rows beyond that scroll.
/// </summary>
public sealed class SettingsRows
{
    public const float RowHeight = 140;
    public const float Width = 960;

    /// <summary>The tallest the card grows, a margin short of the view's height.</summary>
    public const float TallestCard = 1760;

    private const float RowsWidth = 800;
    private const float Header = 210;
    private const float Footer = 120;
    private const float ButtonHeight = 110;
    private const float Gap = 24;
    private const float CaptionMargin = 36;
    private const float FootnoteSize = 34;
    private static readonly Vector2 _switchSize = new(230, 100);
    private static readonly Vector2 _choiceSize = new(330, 100);
    private static readonly Vector2 _glyphAt = new((-RowsWidth / 2) + 50, 4);
    private static readonly Vector2 _glyphSize = new(64);

    private readonly Image _card;
    private readonly SceneObject _title;
    private readonly SceneObject _close;
    private readonly GridLayout _list;
    private SceneObject? _footnote;

    /// <summary>Builds the empty panel, hidden, on the canvas; the close control runs <paramref name="close"/>.</summary>
    public SettingsRows(SceneObject canvas, string name, string title, Action close)
    {
        var card = ScreenKit.Popup(canvas, name, title, new Vector2(Width, TallestCard));
        Panel = card.Parent!;
        _card = card.RequireComponent<Image>();
        _title = card.Find("Title")!;
        MenuPanels.Close(card, close);
        _close = card.Find("Close")!;
        View = UiBuild.Group(card, "Rows").AddComponent<ScrollView>();
        View.Content = UiBuild.Group(View.Owner, "RowList");
        _list = View.Content.AddComponent<GridLayout>();
        _list.Cell = new Vector2(RowsWidth, RowHeight);
        Fit();
    }

    /// <summary>The panel's root: the dimmed screen with the card on it.</summary>
    public SceneObject Panel { get; }

    public ScrollView View { get; }

    /// <summary>
    /// A switch row whose press runs <paramref name="flip"/>; returns its look, element 0 off and element 1 on.
    /// With <paramref name="offGlyph"/> the row's glyph follows the switch, so that off looks off at a glance.
    /// </summary>
    public List<SceneObject> Switch(string name, string caption, Sprite glyph, Action flip, Sprite? offGlyph = null)
    {
        var row = Named(name, caption, offGlyph is null ? glyph : null, _switchSize.X);

        var button = UiBuild.Button(row, name + "Switch", new Vector2((RowsWidth - _switchSize.X) / 2, 0), _switchSize, null, null, flip);
        button.Owner.RequireComponent<Image>().Colour = Colour.Clear;
        var off = Face(button.Owner, "Off", Buttons.Grey, "OFF");
        var on = Face(button.Owner, "On", Buttons.Green, "ON");
        if (offGlyph is not null)
        {
            // Each face carries its glyph, placed back over the row's icon.
            var fromSwitch = _glyphAt - button.Owner.LocalPosition;
            UiBuild.Image(off, "Glyph", fromSwitch, _glyphSize, offGlyph).BlocksPresses = false;
            UiBuild.Image(on, "Glyph", fromSwitch, _glyphSize, glyph).BlocksPresses = false;
        }
        // The scene's look until the switch is refreshed: on, as every switch is by default.
        off.SetActive(false);
        return [off, on];
    }

    /// <summary>A row that names a setting and shows its value on a button the player presses to step to the next one.</summary>
    public Button Choice(string name, string caption, Sprite glyph, string value, Action next)
    {
        var row = Named(name, caption, glyph, _choiceSize.X);
        var button = UiBuild.Button(row, name + "Choice", new Vector2((RowsWidth - _choiceSize.X) / 2, 0), _choiceSize, Buttons.Blue, value, next, 48);
        // A long value shrinks to stay clear of the button's rounded ends.
        button.Owner.Find("Caption")!.RequireComponent<Label>().Size = _choiceSize - new Vector2(CaptionMargin, 0);
        return button;
    }

    /// <summary>A switch row of a setting kept under <paramref name="key"/> (1 on, 0 off), reading <paramref name="fallback"/> when nothing is stored.</summary>
    public SettingSwitch Setting(string name, string caption, Sprite glyph, string key, int fallback)
    {
        SettingSwitch? setting = null;
        var look = Switch(name, caption, glyph, () => setting!.Flip());
        setting = look[0].Parent!.AddComponent<SettingSwitch>();
        setting.Key = key;
        setting.Fallback = fallback;
        setting.Look = look;
        return setting;
    }

    /// <summary>A row of wide buttons sharing the row's width, each named, captioned, coloured and pressed as given.</summary>
    public List<Button> ButtonRow(string name, params (string Name, string Caption, Sprite Face, Action Pressed)[] buttons)
    {
        var row = Add(name).AddComponent<Row>();
        row.Spacing = Gap;
        var width = (RowsWidth - (Gap * (buttons.Length - 1))) / Math.Max(1, buttons.Length);
        var made = new List<Button>();
        foreach (var (buttonName, caption, face, pressed) in buttons)
        {
            var button = UiBuild.Button(row.Owner, buttonName, Vector2.Zero, new Vector2(width, ButtonHeight), face, caption, pressed, 52);
            // A long caption shrinks to stay clear of the button's rounded ends.
            button.Owner.Find("Caption")!.RequireComponent<Label>().Size = new Vector2(width - CaptionMargin, ButtonHeight);
            made.Add(button);
        }
        row.Arrange();
        return made;
    }

    // A row's round icon with its glyph (none when its control carries it), and its name beside it, leaving room for a control this wide.
    private SceneObject Named(string name, string caption, Sprite? glyph, float controlWidth)
    {
        var row = Add(name + "Row");
        var left = -RowsWidth / 2;
        UiBuild.Image(row, "Icon", new Vector2(left + 50, 0), new Vector2(100), Buttons.Round).BlocksPresses = false;
        if (glyph is not null)
        {
            UiBuild.Image(row, "Glyph", _glyphAt, _glyphSize, glyph).BlocksPresses = false;
        }
        var nameWidth = RowsWidth - 100 - controlWidth - (2 * Gap);
        UiBuild.Label(row, "Name", caption, new Vector2(left + 100 + Gap + (nameWidth / 2), 0), new Vector2(nameWidth, 90), 52, Palette.Ink, TextAlign.Left);
        return row;
    }

    /// <summary>A small line in the card's foot, under the rows: what a player reads only when asked (the version).</summary>
    public void Footnote(string name, string text)
    {
        _footnote = UiBuild.Label(_card.Owner, name, text, Vector2.Zero, new Vector2(RowsWidth, Footer / 2), FootnoteSize, Palette.Ink).Owner;
        Fit();
    }

    private SceneObject Add(string name)
    {
        var row = UiBuild.Group(_list.Owner, name);
        Fit();
        return row;
    }

    // The card takes the height of its rows, the view as many of them as fit, and the title and the
    // close control stay at the card's top.
    private void Fit()
    {
        var rows = _list.Arrange();
        var shown = MathF.Min(rows * RowHeight, TallestCard - Header - Footer);
        var height = Header + shown + Footer;
        _card.Size = new Vector2(Width, height);
        _title.RequireComponent<Anchored>().Place();
        _close.RequireComponent<Anchored>().Place();
        View.Size = new Vector2(RowsWidth, shown);
        View.Owner.LocalPosition = new Vector2(0, (height / 2) - Header - (shown / 2));
        View.Content!.LocalPosition = new Vector2(0, shown / 2);
        _footnote?.LocalPosition = new Vector2(0, (-height / 2) + (Footer / 2));
    }

    private static SceneObject Face(SceneObject button, string name, Sprite face, string caption)
    {
        var look = UiBuild.Button(button, name, Vector2.Zero, _switchSize, face, caption, null, 48).Owner;
        look.RequireComponent<Image>().BlocksPresses = false;
        return look;
    }
}
