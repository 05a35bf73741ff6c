using System.Drawing;
using System.Numerics;
using Pulpfire.Platform;
using Raylib_cs;

namespace Pulpfire.Desktop;

/// <summary>Draws the texts of the draw list: laid out in their boxes, outlined by copies offset all round in the outline colour.</summary>
internal sealed class TextPainter(FontBook fonts)
{
    private const int OutlineCopies = 8;

    private readonly List<float> _unitWidths = [];

    /// <summary>Draws one text item; returns the number of glyph quads drawn.</summary>
    public int Draw(in DrawItem item, Letterbox box)
    {
        var lines = item.Text!.Split('\n');
        var pixels = item.FontSize * box.Scale;
        if (pixels < 1)
        {
            return 0;
        }
        var face = fonts.For(pixels);
        _unitWidths.Clear();
        foreach (var line in lines)
        {
            _unitWidths.Add(Raylib.MeasureTextEx(face.Font, line, 100, face.SpacingPerPixel * 100).X / 100);
        }
        var centre = box.ViewToWindow(item.Centre);
        var size = item.Size * box.Scale;
        var area = new RectangleF(centre.X - (size.X / 2), centre.Y - (size.Y / 2), size.X, size.Y);
        var placement = TextLayout.Arrange(_unitWidths, area, pixels, item.Align);
        face = fonts.For(placement.Size);

        var glyphs = lines.Sum(l => l.Count(c => !char.IsWhiteSpace(c)));
        var passes = 1;
        var outline = item.OutlineWidth * box.Scale;
        if (outline > 0 && item.Outline.A > 0)
        {
            var outlineColour = DrawListRenderer.ToRaylib(item.Outline);
            for (var k = 0; k < OutlineCopies; k++)
            {
                var angle = k * MathF.Tau / OutlineCopies;
                var offset = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * outline;
                DrawLines(lines, placement, face, offset, outlineColour);
            }
            passes += OutlineCopies;
        }
        DrawLines(lines, placement, face, Vector2.Zero, DrawListRenderer.ToRaylib(item.Tint));
        return glyphs * passes;
    }

    private static void DrawLines(string[] lines, TextPlacement placement, FontFace face, Vector2 offset, Raylib_cs.Color colour)
    {
        for (var i = 0; i < lines.Length; i++)
        {
            Raylib.DrawTextEx(face.Font, lines[i], placement.LineOrigins[i] + offset, placement.Size, face.SpacingPerPixel * placement.Size, colour);
        }
    }
}
