using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>One-line builders for interface objects, so scene code reads as a layout.</summary>
public static class UiBuild
{
    /// <summary>The room left and right of a caption in its button, as a share of the button's height.</summary>
    public const float CaptionInset = 0.2f;

    /// <summary>A root object with a canvas, in front of the world unless the sort order is negative.</summary>
    public static SceneObject Canvas(Scene scene, string name, int sortOrder = 0)
    {
        var obj = scene.CreateObject(name);
        obj.AddComponent<Canvas>().SortOrder = sortOrder;
        return obj;
    }

    public static SceneObject Group(SceneObject parent, string name, Vector2 position = default)
    {
        var obj = parent.Scene!.CreateObject(name, parent);
        obj.LocalPosition = position;
        return obj;
    }

    public static Image Image(SceneObject parent, string name, Vector2 position, Vector2 size, Sprite? sprite = null, Colour? colour = null)
    {
        var image = Group(parent, name, position).AddComponent<Image>();
        image.Size = size;
        image.Sprite = sprite;
        image.Colour = colour ?? Colour.White;
        return image;
    }

    public static Label Label(SceneObject parent, string name, string text, Vector2 position, Vector2 size, float fontSize = 48, Colour? colour = null, TextAlign align = TextAlign.Centre)
    {
        var label = Group(parent, name, position).AddComponent<Label>();
        label.Text = text;
        label.Size = size;
        label.FontSize = fontSize;
        label.Colour = colour ?? Colour.White;
        label.Align = align;
        return label;
    }

    /// <summary>A caption's box inside a button of this size: a long caption shrinks to keep clear of the button's rounded sides.</summary>
    public static Vector2 CaptionBox(Vector2 button) => new(button.X - (2 * CaptionInset * button.Y), button.Y);

    /// <summary>A button: a picture that takes presses, with an optional caption centred on it.</summary>
    public static Button Button(SceneObject parent, string name, Vector2 position, Vector2 size, Sprite? sprite, string? caption = null, Action? pressed = null, float fontSize = 56)
    {
        var image = Image(parent, name, position, size, sprite);
        var button = image.Owner.AddComponent<Button>();
        if (caption is not null)
        {
            var label = Label(image.Owner, "Caption", caption, Vector2.Zero, CaptionBox(size), fontSize);
            label.Outline = new Colour(0, 0, 0, 110);
            label.OutlineWidth = 3;
        }
        if (pressed is not null)
        {
            button.AddListener(pressed);
        }
        return button;
    }

    /// <summary>A group that lays what it holds left to right, a spacing apart; arrange it once it is filled.</summary>
    public static Row Row(SceneObject parent, string name, float spacing, Vector2 position = default)
    {
        var row = Group(parent, name, position).AddComponent<Row>();
        row.Spacing = spacing;
        return row;
    }

    /// <summary>A group that lays what it holds top to bottom, a spacing apart; arrange it once it is filled.</summary>
    public static Column Column(SceneObject parent, string name, float spacing, Vector2 position = default)
    {
        var column = Group(parent, name, position).AddComponent<Column>();
        column.Spacing = spacing;
        return column;
    }

    /// <summary>Gives a part in a row or column its own room before it, in place of the line's spacing.</summary>
    public static T Spaced<T>(T part, float before)
        where T : Component
    {
        part.Owner.AddComponent<LineGap>().Before = before;
        return part;
    }

    /// <summary>Keeps a part at a corner, an edge or the centre of its parent, a margin in across and down.</summary>
    public static T Pin<T>(T part, Anchor to, float across = 0, float down = 0)
        where T : Component
    {
        var anchored = part.Owner.AddComponent<Anchored>();
        anchored.To = to;
        anchored.Margin = new Vector2(across, down);
        anchored.Place();
        return part;
    }
}
