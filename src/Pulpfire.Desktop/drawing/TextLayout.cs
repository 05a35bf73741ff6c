using System.Drawing;
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Desktop;

/// <summary>Lays a text out in its box: lines stacked and centred vertically, placed by the alignment, shrunk to fit the box's width.</summary>
public static class TextLayout
{
    /// <summary>Places the lines, whose widths at a font size of 1 are given, in the box.</summary>
    public static TextPlacement Arrange(IReadOnlyList<float> unitWidths, RectangleF box, float fontSize, TextAlign align)
    {
        var widest = unitWidths.Count == 0 ? 0 : unitWidths.Max();
        var size = fontSize;
        if (box.Width > 0 && widest * size > box.Width)
        {
            size = box.Width / widest;
        }
        var top = box.Y + ((box.Height - (unitWidths.Count * size)) / 2);
        var origins = new Vector2[unitWidths.Count];
        for (var i = 0; i < unitWidths.Count; i++)
        {
            var width = unitWidths[i] * size;
            var x = align switch
            {
                TextAlign.Left => box.X,
                TextAlign.Right => box.Right - width,
                _ => box.X + ((box.Width - width) / 2),
            };
            origins[i] = new Vector2(MathF.Round(x), MathF.Round(top + (i * size)));
        }
        return new TextPlacement(size, origins);
    }
}
