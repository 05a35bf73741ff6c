/*
 * Collects one frame's items in the order they are added, counting pictures apart from texts.
 */
namespace Pulpfire.Platform;

/// <summary>The frame's pictures and texts, back to front, in view units.</summary>
public sealed class DrawList
{
    private readonly List<DrawItem> _items = [];

    public IReadOnlyList<DrawItem> Items => _items;

    public Colour Background { get; set; } = Colour.Black;

    public int PictureCount { get; private set; }

    public void Add(in DrawItem item)
    {
        _items.Add(item);
        if (!item.IsText)
        {
            PictureCount++;
        }
    }

    /// <summary>
    /// Resets the background as well, so it must be set again after each clear.
    /// </summary>
    public void Clear()
    {
        _items.Clear();
        PictureCount = 0;
        Background = Colour.Black;
    }
}
