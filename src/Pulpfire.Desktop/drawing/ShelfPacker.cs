using System.Drawing;

namespace Pulpfire.Desktop;

/// <summary>
/// Places pictures on one atlas page in rows (shelves), each picture with a gutter
/// around it so that filtering never reaches into its neighbours.
/// </summary>
public sealed class ShelfPacker(int width, int height, int gutter)
{
    // A picture joins a shelf only if it wastes little of the shelf's height.
    private const float ShelfSlack = 1.3f;

    private readonly List<Shelf> _shelves = [];
    private int _top;

    public int Width { get; } = width;

    public int Height { get; } = height;

    public int Gutter { get; } = gutter;

    /// <summary>Whether a picture of this size could go on an empty page.</summary>
    public bool Fits(int w, int h) => w + (2 * Gutter) <= Width && h + (2 * Gutter) <= Height;

    /// <summary>The rectangle the picture gets (inside its gutter), or null when the page is full.</summary>
    public Rectangle? Place(int w, int h)
    {
        var cellW = w + (2 * Gutter);
        var cellH = h + (2 * Gutter);
        if (!Fits(w, h))
        {
            return null;
        }
        foreach (var shelf in _shelves)
        {
            if (cellH <= shelf.Height && cellH * ShelfSlack >= shelf.Height && shelf.Used + cellW <= Width)
            {
                return Take(shelf, w, h, cellW);
            }
        }
        if (_top + cellH > Height)
        {
            return null;
        }
        var added = new Shelf(_top, cellH);
        _shelves.Add(added);
        _top += cellH;
        return Take(added, w, h, cellW);
    }

    private Rectangle Take(Shelf shelf, int w, int h, int cellW)
    {
        var placed = new Rectangle(shelf.Used + Gutter, shelf.Top + Gutter, w, h);
        shelf.Used += cellW;
        return placed;
    }

    private sealed class Shelf(int top, int height)
    {
        public int Top { get; } = top;

        public int Height { get; } = height;

        public int Used { get; set; }
    }
}
