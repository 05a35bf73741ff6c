using System.Drawing;
using System.Numerics;
using Pulpfire.Platform;
using Raylib_cs;

namespace Pulpfire.Desktop;

/// <summary>
/// Draws the texts of the draw list: laid out in their boxes, outlined by copies offset all round in
/// the outline colour. Glyphs come from the sprite atlas's glyph pages; without a TrueType font, from
/// the built-in font.
/// </summary>
internal sealed class TextPainter(FontBook fonts, GlyphCache? glyphs, SpriteAtlas atlas)
{
    private const int OutlineCopies = 8;

    private static readonly Vector2[] _outlineOffsets =
        [.. Enumerable.Range(0, OutlineCopies).Select(k => new Vector2(MathF.Cos(k * MathF.Tau / OutlineCopies), MathF.Sin(k * MathF.Tau / OutlineCopies)))];

    private readonly List<float> _unitWidths = [];

    /// <summary>Draws one text item; returns the number of glyph quads drawn.</summary>
    public int Draw(in DrawItem item, Letterbox box)
    {
        var text = item.Text!;
        var pixels = item.FontSize * box.Scale;
        if (pixels < 1)
        {
            return 0;
        }
        var measureSize = GlyphCache.SizeFor(pixels);
        _unitWidths.Clear();
        foreach (var line in text.AsSpan().EnumerateLines())
        {
            _unitWidths.Add(UnitWidth(line, pixels, measureSize));
        }
        var centre = box.ViewToWindow(item.Centre);
        var size = item.Size * box.Scale;
        var area = new RectangleF(centre.X - (size.X / 2), centre.Y - (size.Y / 2), size.X, size.Y);
        var placement = TextLayout.Arrange(_unitWidths, area, pixels, item.Align);

        var quads = 0;
        var outline = item.OutlineWidth * box.Scale;
        if (outline > 0 && item.Outline.A > 0)
        {
            var outlineColour = DrawListRenderer.ToRaylib(item.Outline);
            foreach (var offset in _outlineOffsets)
            {
                quads += DrawLines(text, placement, offset * outline, outlineColour);
            }
        }
        return quads + DrawLines(text, placement, Vector2.Zero, DrawListRenderer.ToRaylib(item.Tint));
    }

    private float UnitWidth(ReadOnlySpan<char> line, float pixels, int sizeIndex)
    {
        if (glyphs is not null)
        {
            return glyphs.UnitWidth(line, sizeIndex);
        }
        var face = fonts.For(pixels);
        return Raylib.MeasureTextEx(face.Font, line.ToString(), 100, face.SpacingPerPixel * 100).X / 100;
    }

    private int DrawLines(string text, TextPlacement placement, Vector2 offset, Raylib_cs.Color colour)
    {
        var quads = 0;
        var i = 0;
        foreach (var line in text.AsSpan().EnumerateLines())
        {
            var origin = placement.LineOrigins[i++] + offset;
            quads += glyphs is null ? DrawBuiltIn(line, origin, placement.Size, colour) : DrawGlyphs(glyphs, line, origin, placement.Size, colour);
        }
        return quads;
    }

    private int DrawGlyphs(GlyphCache cache, ReadOnlySpan<char> line, Vector2 origin, float pixels, Raylib_cs.Color colour)
    {
        var sizeIndex = GlyphCache.SizeFor(pixels);
        var scale = pixels / GlyphCache.Pixels(sizeIndex);
        var pen = origin.X;
        var quads = 0;
        foreach (var rune in line.EnumerateRunes())
        {
            var shape = cache.Shape(sizeIndex, rune.Value);
            if (shape.HasPicture && cache.TryPlace(atlas, shape, out var entry))
            {
                var source = entry.Source;
                var destination = new Raylib_cs.Rectangle(pen + (shape.OffsetX * scale), origin.Y + (shape.OffsetY * scale), shape.Width * scale, shape.Height * scale);
                Raylib.DrawTexturePro(entry.Page.Texture, new Raylib_cs.Rectangle(source.X, source.Y, source.Width, source.Height), destination, Vector2.Zero, 0, colour);
                quads++;
            }
            pen += shape.Advance * scale;
        }
        return quads;
    }

    private int DrawBuiltIn(ReadOnlySpan<char> line, Vector2 origin, float pixels, Raylib_cs.Color colour)
    {
        var face = fonts.For(pixels);
        var text = line.ToString();
        Raylib.DrawTextEx(face.Font, text, origin, pixels, face.SpacingPerPixel * pixels, colour);
        return text.Count(c => !char.IsWhiteSpace(c));
    }
}
