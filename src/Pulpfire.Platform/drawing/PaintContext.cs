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
    private ViewRect? _clip;

    public bool InWorld { get; private set; }

    /// <summary>Where the interface now being painted is cut off (a scroll view's viewport); none for the whole view.</summary>
    public ViewRect? Clip => _clip;

    internal void Begin(DrawList list, Vector2 shake)
    {
        _list = list;
        _shake = shake;
    }

    /// <summary>Narrows the cut to a rectangle within the current one and returns the cut to restore afterwards.</summary>
    internal ViewRect? ClipTo(ViewRect area)
    {
        var outer = _clip;
        _clip = outer is { } o ? o.Intersect(area) : area;
        return outer;
    }

    internal void RestoreClip(ViewRect? outer) => _clip = outer;

    // Pictures and texts wholly outside the cut are never sent on: a long scroll view costs only what shows.
    private bool CutOff(Vector2 centre, Vector2 size, float rotation)
    {
        if (_clip is not { } clip)
        {
            return false;
        }
        // A turned item is given room for any turn.
        var reach = rotation == 0 ? Vector2.Abs(size) / 2 : new Vector2((MathF.Abs(size.X) + MathF.Abs(size.Y)) / 2);
        return !clip.Overlaps(new ViewRect(centre - reach, centre + reach));
    }

    internal void UseWorld(Camera camera)
    {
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

    private Vector2 Map(Vector2 p) => ((p - _origin) * _unit) + _shake;

    private ViewRect? MapClip() => _clip is { } clip ? new ViewRect(Map(clip.Min), Map(clip.Max)) : null;

    public void Picture(Sprite sprite, Vector2 centre, Vector2 size, float rotation, Colour tint, FillMethod fill = FillMethod.None, float fillAmount = 1)
    {
        if (tint.A == 0 || size.X == 0 || size.Y == 0 || (fill != FillMethod.None && fillAmount <= 0) || CutOff(centre, size, rotation))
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
            Clip = MapClip(),
        });
    }

    public void Text(string text, Vector2 centre, Vector2 size, float fontSize, Colour colour, TextAlign align = TextAlign.Centre, Colour outline = default, float outlineWidth = 0)
    {
        if (text.Length == 0 || colour.A == 0 || CutOff(centre, size, 0))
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
            Clip = MapClip(),
        });
    }
}
