using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>
/// Lays out the active children of its object in rows and columns of equal cells, left to right and
/// top to bottom, the whole grid centred across on the object and hanging down from its top edge.
/// A list is a grid of one column.
/// </summary>
public sealed class GridLayout : Layout
{
    /// <summary>Cells per row; at least 1.</summary>
    public int Columns = 1;

    /// <summary>Width and height of one cell in view units.</summary>
    public Vector2 Cell = new(100, 100);

    /// <summary>Gaps between columns (x) and between rows (y).</summary>
    public Vector2 Spacing;

    /// <summary>Space above the first row.</summary>
    public float Top;

    /// <summary>Width and height the grid takes for a number of cells, the top margin included.</summary>
    public Vector2 SizeFor(int count)
    {
        if (count <= 0)
        {
            return new Vector2(0, Top);
        }
        var columns = Math.Min(Math.Max(Columns, 1), count);
        var rows = (count + Math.Max(Columns, 1) - 1) / Math.Max(Columns, 1);
        return new Vector2(
            (columns * Cell.X) + ((columns - 1) * Spacing.X),
            Top + (rows * Cell.Y) + ((rows - 1) * Spacing.Y));
    }

    /// <summary>The local centre of cell i: columns centred on x = 0, the first row's top at y = -Top (y grows up).</summary>
    public Vector2 CellCentre(int index)
    {
        var columns = Math.Max(Columns, 1);
        var (row, column) = Math.DivRem(Math.Max(index, 0), columns);
        var width = (columns * Cell.X) + ((columns - 1) * Spacing.X);
        var x = (-width / 2) + (Cell.X / 2) + (column * (Cell.X + Spacing.X));
        var y = -Top - (Cell.Y / 2) - (row * (Cell.Y + Spacing.Y));
        return new Vector2(x, y);
    }

    public override Vector2 Extent => SizeFor(Shown().Count);

    /// <summary>The grid hangs down from its object.</summary>
    public override Vector2 Middle => new(0, -Extent.Y / 2);

    protected override void Place(IReadOnlyList<SceneObject> shown)
    {
        for (var i = 0; i < shown.Count; i++)
        {
            shown[i].LocalPosition = CellCentre(i);
        }
    }
}
