using System.Numerics;
using Pulpfire.Art;
using Pulpfire.Platform;

namespace Pulpfire.Scenes;

/// <summary>The game's look for interface pieces every screen uses: popups, captioned and icon buttons, counters.</summary>
public static class ScreenKit
{
    public static readonly Colour Dim = new(20, 10, 30, 170);

    // A popup's title keeps clear of the card's frame: a long title shrinks rather than meet it.
    private const float TitleInset = 220;

    /// <summary>
    /// The one dimmed screen every popup lies on: it darkens what is under it the same way everywhere,
    /// and while it shows it is on top, so nothing under a popup takes input; Esc does nothing on it
    /// until the popup's builder gives it a back.
    /// </summary>
    public static SceneObject Dimmer(SceneObject canvas, string name)
    {
        var dimmer = UiBuild.Image(canvas, name, Vector2.Zero, new Vector2(View.Width, View.Height), null, Dim).Owner;
        OnTop.Join(dimmer, null);
        return dimmer;
    }

    /// <summary>A popup: a dimmed screen that swallows presses, and a card with a title. Returns the card.</summary>
    public static SceneObject Popup(SceneObject canvas, string name, string title, Vector2 cardSize, Vector2? cardAt = null)
    {
        var root = Dimmer(canvas, name);
        var card = UiBuild.Image(root, "Card", cardAt ?? Vector2.Zero, cardSize, Panels.Card).Owner;
        var heading = UiBuild.Label(card, "Title", title, new Vector2(0, (cardSize.Y / 2) - 110), new Vector2(cardSize.X - TitleInset, 120), 78, Palette.Ink);
        heading.Outline = Palette.Cream;
        heading.OutlineWidth = 4;
        root.SetActive(false);
        return card;
    }

    /// <summary>A wide glossy button with a caption.</summary>
    public static Button Wide(SceneObject parent, string name, Vector2 at, Sprite face, string caption, Action pressed, float width = 520) =>
        UiBuild.Button(parent, name, at, new Vector2(width, width * 0.3125f), face, caption, pressed, 60);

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
    public static Button Round(SceneObject parent, string name, Vector2 at, Sprite glyph, Action pressed, float size = 150)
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

    /// <summary>A text with a dark outline, readable over any backdrop.</summary>
    public static Label Caption(SceneObject parent, string name, string text, Vector2 at, Vector2 size, float fontSize, Colour? colour = null)
    {
        var label = UiBuild.Label(parent, name, text, at, size, fontSize, colour ?? Palette.Cream);
        label.Outline = Palette.Ink;
        label.OutlineWidth = 5;
        return label;
    }
}
