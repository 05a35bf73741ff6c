/*
 * Queues pictures and text as draw items, converting positions and sizes to view units on the way
 * in. Begin comes first, as it supplies the list; UseWorld or UseView then sets the origin and
 * scale that later Picture and Text calls share until the next switch.
 */
using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>
/// Where a paintable puts its pictures: world paintables give world units and the camera maps them
/// to the view; interface elements give view units directly.
/// </summary>
public sealed class PaintContext
{
    private DrawList _list = null!;
    private Vector2 _origin;
    private float _unit = 1;
    private Vector2 _shake;

    public bool InWorld { get; private set; }

    internal void Begin(DrawList list, Vector2 shake)
    {
        _list = list;
        _shake = shake;
    }

    internal void UseWorld(Camera camera)
    {
        // Position and scale are copied here, so a camera moved or zoomed afterwards has no effect
        // until this is called again.
        InWorld = true;
        _origin = camera.Owner.Position;
        _unit = camera.PixelsPerUnit;
    }

    internal void UseView()
    {
        InWorld = false;
        _origin = Vector2.Zero;
        _unit = 1;
    }

    /// <summary>
    /// The shake is added after scaling, so zoom does not change it: origin (10, 0), unit 20 and no
    /// shake take (12, 1) to (40, 20).
    /// </summary>
    private Vector2 Map(Vector2 p) => ((p - _origin) * _unit) + _shake;

    public void Picture(Sprite sprite, Vector2 centre, Vector2 size, float rotation, Colour tint, FillMethod fill = FillMethod.None, float fillAmount = 1)
    {
        // A fill amount of zero drops the picture only when a fill method is set.
        if (tint.A == 0 || size.X == 0 || size.Y == 0 || (fill != FillMethod.None && fillAmount <= 0))
        {
            return;
        }
        _list.Add(new DrawItem
        {
            Sprite = sprite,
            Centre = Map(centre),
            Size = size * _unit,
            Rotation = rotation,
            Tint = tint,
            Fill = fill,
            FillAmount = Math.Clamp(fillAmount, 0, 1),
        });
    }

    public void Text(string text, Vector2 centre, Vector2 size, float fontSize, Colour colour, TextAlign align = TextAlign.Centre, Colour outline = default, float outlineWidth = 0)
    {
        if (text.Length == 0 || colour.A == 0)
        {
            return;
        }
        _list.Add(new DrawItem
        {
            Text = text,
            Centre = Map(centre),
            Size = size * _unit,
            FontSize = fontSize * _unit,
            Tint = colour,
            Align = align,
            Outline = outline,
            OutlineWidth = outlineWidth * _unit,
        });
    }
}
