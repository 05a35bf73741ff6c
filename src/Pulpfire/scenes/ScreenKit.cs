using System.Numerics;
using Pulpfire.Art;
using Pulpfire.Platform;

namespace Pulpfire.Scenes;

/// <summary>The game's look for interface pieces every screen uses: popups, captioned and icon buttons, counters.</summary>
public static class ScreenKit
{
    public static readonly Colour Dim = new(20, 10, 30, 170);

    /// <summary>The size of a card's main control, the one that takes what the card offers.</summary>
    public static readonly Vector2 Claim = new(460, 144);

    /// <summary>Where a glyph or number sits on a raised button: a little above the middle, on the face.</summary>
    public static readonly Vector2 OnFace = new(0, 6);

    /// <summary>How far under a popup card's top the middle of its balances lies, clear of the title.</summary>
    public const float BalanceTop = 200;

    /// <summary>How far a screen's corner controls (settings, back) keep from the view's edges.</summary>
    public const float Edge = 35;

    /// <summary>The size of a screen's or a popup's round corner control: settings, back, close.</summary>
    public const float CornerSize = 130;

    // A popup's title keeps clear of the card's frame: a long title shrinks rather than meet it.
    private const float TitleInset = 220;
    private const float TitleTop = 50;
    private const float TitleHeight = 120;

    // A marker's centre sits this far in from its button's top right corner, so it overhangs the round edge.
    private const float MarkerInset = 20;
    private const float MarkerSize = 56;

    // A line of text takes a little more than its font size down.
    private const float LineHeight = 1.25f;

    /// <summary>
    /// The one dimmed screen every popup lies on: it darkens what is under it the same way everywhere,
    /// and while it shows it is on top, so nothing under a popup takes input; Esc does nothing on it
    /// until the popup's builder gives it a back.
    /// </summary>
    public static SceneObject Dimmer(SceneObject canvas, string name)
    {
        var dimmer = UiBuild.Image(canvas, name, Vector2.Zero, View.Size, null, Dim).Owner;
        OnTop.Join(dimmer, null);
        return dimmer;
    }

    /// <summary>A popup: a dimmed screen that swallows presses, and a card with a title. Returns the card.</summary>
    public static SceneObject Popup(SceneObject canvas, string name, string title, Vector2 cardSize, Vector2? cardAt = null)
    {
        var root = Dimmer(canvas, name);
        var card = UiBuild.Image(root, "Card", cardAt ?? Vector2.Zero, cardSize, Panels.Card).Owner;
        var heading = UiBuild.Pin(UiBuild.Label(card, "Title", title, Vector2.Zero, new Vector2(cardSize.X - TitleInset, TitleHeight), 78, Palette.Ink), Anchor.Top, 0, TitleTop);
        heading.Outline = Palette.Cream;
        heading.OutlineWidth = 4;
        root.SetActive(false);
        return card;
    }

    /// <summary>
    /// Lays a card's parts one under another, the first a distance under the card's top and each after it
    /// right under the last or its own gap below (<see cref="UiBuild.Spaced"/>); the title and the pinned
    /// controls keep their places. Arrange it once the parts are in.
    /// </summary>
    public static Column Stack(SceneObject card, float top)
    {
        var column = card.AddComponent<Column>();
        column.Size = card.RequireComponent<UiElement>().Size;
        column.Along = Align.Start;
        column.Padding = new Padding(0, top, 0, 0);
        return column;
    }

    /// <summary>A wide glossy button with a caption.</summary>
    public static Button Wide(SceneObject parent, string name, Vector2 at, Sprite face, string caption, Action pressed, float width = 520, float fontSize = 60) =>
        UiBuild.Button(parent, name, at, new Vector2(width, width * 0.3125f), face, caption, pressed, fontSize);

    /// <summary>
    /// A control that leads out of the game, to an address from the settings: while that address is no
    /// real one (a placeholder, or none) the control is not shown, or, where its card would lose its
    /// shape without it, shown dimmed and unpressable.
    /// </summary>
    public static Button LeadsTo(Button control, string? address, bool keepsItsPlace = false)
    {
        if (!Pulpfire.Services.OutsideAddress.IsReal(address))
        {
            control.Interactable = false;
            control.Owner.SetActive(keepsItsPlace);
        }
        return control;
    }

    /// <summary>A round button carrying a white glyph.</summary>
    public static Button Round(SceneObject parent, string name, Vector2 at, Sprite glyph, Action? pressed, float size = 150)
    {
        var button = UiBuild.Button(parent, name, at, new Vector2(size), Buttons.Round, null, pressed);
        UiBuild.Image(button.Owner, "Glyph", new Vector2(0, size * 0.05f), new Vector2(size * 0.62f), glyph).BlocksPresses = false;
        return button;
    }

    /// <summary>A balance: an icon on a dark plate with the number beside it.</summary>
    public static Label Counter(SceneObject parent, string name, Vector2 at, Sprite icon, float width = 300)
    {
        var group = UiBuild.Group(parent, name, at);
        UiBuild.Image(group, "Plate", new Vector2(20, 0), new Vector2(width, 92), Basics.Plate, Palette.Ink.WithAlpha(0.4f)).BlocksPresses = false;
        UiBuild.Image(group, "Icon", new Vector2(20 - (width / 2), 0), new Vector2(104), icon).BlocksPresses = false;
        var label = UiBuild.Label(group, "Value", "0", new Vector2(60, 0), new Vector2(width - 110, 80), 58, Palette.Cream, TextAlign.Left);
        return label;
    }

    /// <summary>A red "!" marker at a button's top right, hidden until there is something to take.</summary>
    public static SceneObject Marker(SceneObject button, string name)
    {
        var marker = OnCorner(UiBuild.Image(button, name, Vector2.Zero, new Vector2(MarkerSize), Basics.Dot, Palette.Strawberry.Base));
        marker.BlocksPresses = false;
        UiBuild.Label(marker.Owner, "Mark", "!", Vector2.Zero, marker.Size, 44, Palette.Cream);
        marker.Owner.SetActive(false);
        return marker.Owner;
    }

    /// <summary>Pins a badge to its button's top right corner, its centre a little in from the corner.</summary>
    public static T OnCorner<T>(T badge)
        where T : UiElement =>
        UiBuild.Pin(badge, Anchor.TopRight, MarkerInset - (badge.Size.X / 2), MarkerInset - (badge.Size.Y / 2));

    /// <summary>Parts one under the other a pitch apart, whatever their heights, the middle of the stack at the given height; arrange it once filled.</summary>
    public static Column Stack(SceneObject parent, string name, float middle, float pitch)
    {
        var stack = UiBuild.Column(parent, name, 0, new Vector2(0, middle));
        stack.Cell.Y = pitch;
        return stack;
    }

    /// <summary>
    /// The box of a text given its room across: as tall as its lines at its font size. A text is drawn
    /// in the middle of its box, so only the room across (where a long text shrinks) is the builder's to choose.
    /// </summary>
    public static Vector2 TextBox(string text, float width, float fontSize) =>
        new(width, fontSize * LineHeight * (text.Count(letter => letter == '\n') + 1));

    /// <summary>A text in its room across, as tall as its lines.</summary>
    public static Label Text(SceneObject parent, string name, string text, Vector2 at, float width, float fontSize, Colour colour, TextAlign align = TextAlign.Centre) =>
        UiBuild.Label(parent, name, text, at, TextBox(text, width, fontSize), fontSize, colour, align);

    /// <summary>An outlined text in its room across, as tall as its lines.</summary>
    public static Label Caption(SceneObject parent, string name, string text, Vector2 at, float width, float fontSize, Colour? colour = null) =>
        Caption(parent, name, text, at, TextBox(text, width, fontSize), fontSize, colour);

    /// <summary>A text with a dark outline, readable over any backdrop.</summary>
    public static Label Caption(SceneObject parent, string name, string text, Vector2 at, Vector2 size, float fontSize, Colour? colour = null)
    {
        var label = UiBuild.Label(parent, name, text, at, size, fontSize, colour ?? Palette.Cream);
        label.Outline = Palette.Ink;
        label.OutlineWidth = 5;
        return label;
    }
}
