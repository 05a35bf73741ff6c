/*
 * Turns one text item at a time into textured quads. Add measures the lines at a font size of 1,
 * has TextLayout choose the final size and each line's origin, and lays the glyphs into a shared
 * list. Put then sends that list to the frame's quads, once for each outline copy and last for the
 * text itself. Whether a glyph cache was given decides both how lines are measured and how they
 * are laid. The two lists are reused from call to call, so one Add must finish before the next
 * begins.
 */
using System.Drawing;
using System.Numerics;
using System.Text;
using Pulpfire.Platform;
using Raylib_cs;

namespace Pulpfire.Desktop;

/// <summary>
/// Lays the texts of the draw list out in their boxes as glyph quads, outlined by copies offset all round
/// in the outline colour. Glyphs come from the sprite atlas's glyph pages; when the game's font does not load, from
/// the built-in font.
/// </summary>
internal sealed class TextPainter(FontBook fonts, GlyphCache? glyphs, SpriteAtlas atlas)
{
    private const int OutlineCopies = 8;

    /// <summary>
    /// Points on a unit circle, 45 degrees apart, which Add multiplies by the outline's width in
    /// window pixels; at a width of 3, the first copy lies 3 pixels to the right.
    /// </summary>
    private static readonly Vector2[] _outlineOffsets =
        [.. Enumerable.Range(0, OutlineCopies).Select(k => new Vector2(MathF.Cos(k * MathF.Tau / OutlineCopies), MathF.Sin(k * MathF.Tau / OutlineCopies)))];

    private readonly List<float> _unitWidths = [];

    // The text's glyphs, laid out once and put down once for each outline copy and the text itself.
    private readonly List<(uint Texture, RectangleF Uv, RectangleF At)> _laid = [];

    /// <summary>Adds one text item's glyph quads, cut to the clip when given.</summary>
    public void Add(in DrawItem item, Letterbox box, RectangleF? clip, FrameQuads quads)
    {
        var text = item.Text!;
        var pixels = item.FontSize * box.Scale;
        if (pixels < 1)
        {
            return;
        }
        // Chosen from the size asked for, before any shrinking; LayGlyphs chooses again from the
        // size the layout settled on.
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

        _laid.Clear();
        var i = 0;
        // Must split the text just as the measuring loop did, since i pairs each line with its
        // origin.
        foreach (var line in text.AsSpan().EnumerateLines())
        {
            var origin = placement.LineOrigins[i++];
            if (glyphs is null)
            {
                LayBuiltIn(line, origin, placement.Size);
            }
            else
            {
                LayGlyphs(glyphs, line, origin, placement.Size);
            }
        }

        var outline = item.OutlineWidth * box.Scale;
        if (outline > 0 && item.Outline.A > 0)
        {
            var outlineColour = DrawListRenderer.ToRaylib(item.Outline);
            // Every outline copy of the whole text goes down before the text, so no letter's
            // outline covers its neighbour's face.
            foreach (var offset in _outlineOffsets)
            {
                Put(quads, offset * outline, outlineColour, clip);
            }
        }
        Put(quads, Vector2.Zero, DrawListRenderer.ToRaylib(item.Tint), clip);
    }

    private void Put(FrameQuads quads, Vector2 offset, Raylib_cs.Color colour, RectangleF? clip)
    {
        Span<QuadVertex> corners = stackalloc QuadVertex[4];
        var first = true;
        foreach (var (texture, uv, at) in _laid)
        {
            if (first)
            {
                quads.Begin(texture, colour);
                first = false;
            }
            else
            {
                quads.Use(texture, colour);
            }
            // Corners run top-left, bottom-left, bottom-right, top-right, as in
            // PictureGeometry.Corners. The offset moves only the place on screen, never the
            // texture point.
            corners[0] = new QuadVertex(new Vector2(at.Left, at.Top) + offset, new Vector2(uv.Left, uv.Top));
            corners[1] = new QuadVertex(new Vector2(at.Left, at.Bottom) + offset, new Vector2(uv.Left, uv.Bottom));
            corners[2] = new QuadVertex(new Vector2(at.Right, at.Bottom) + offset, new Vector2(uv.Right, uv.Bottom));
            corners[3] = new QuadVertex(new Vector2(at.Right, at.Top) + offset, new Vector2(uv.Right, uv.Top));
            quads.Add(corners, clip);
        }
    }

    private float UnitWidth(ReadOnlySpan<char> line, float pixels, int sizeIndex)
    {
        if (glyphs is not null)
        {
            return glyphs.UnitWidth(line, sizeIndex);
        }
        var face = fonts.For(pixels);
        // Measured at size 100 and divided back to size 1, with the spacing scaled alike: 0.1 per
        // pixel is passed as 10 and comes back as 0.1.
        return Raylib.MeasureTextEx(face.Font, line.ToString(), 100, face.SpacingPerPixel * 100).X / 100;
    }

    private void LayGlyphs(GlyphCache cache, ReadOnlySpan<char> line, Vector2 origin, float pixels)
    {
        var sizeIndex = GlyphCache.SizeFor(pixels);
        // Stretches the cached size's measures to the size wanted: glyphs made at 40 pixels and
        // drawn at 30 scale by 0.75.
        var scale = pixels / GlyphCache.Pixels(sizeIndex);
        var pen = origin.X;
        foreach (var rune in line.EnumerateRunes())
        {
            var shape = cache.Shape(sizeIndex, rune.Value);
            if (shape.HasPicture && cache.TryPlace(atlas, shape, out var entry))
            {
                var page = entry.Page.Texture;
                var source = entry.Source;
                _laid.Add((page.Id,
                    new RectangleF(source.X / page.Width, source.Y / page.Height, source.Width / page.Width, source.Height / page.Height),
                    new RectangleF(pen + (shape.OffsetX * scale), origin.Y + (shape.OffsetY * scale), shape.Width * scale, shape.Height * scale)));
            }
            // Moves on even when nothing was laid, so a space, or a glyph the atlas could not
            // take, still keeps its room.
            pen += shape.Advance * scale;
        }
    }

    // The built-in font's glyphs, placed as Raylib's own text drawing places them.
    private unsafe void LayBuiltIn(ReadOnlySpan<char> line, Vector2 origin, float pixels)
    {
        var face = fonts.For(pixels);
        var font = face.Font;
        var scale = pixels / font.BaseSize;
        var spacing = face.SpacingPerPixel * pixels;
        var padding = font.GlyphPadding;
        var pen = origin.X;
        foreach (var rune in line.EnumerateRunes())
        {
            var index = Raylib.GetGlyphIndex(font, rune.Value);
            var rect = font.Recs[index];
            var glyph = font.Glyphs[index];
            if (!Rune.IsWhiteSpace(rune))
            {
                var texture = font.Texture;
                // The padding widens the texture cut and the quad alike, and the offset steps back
                // by it, so the letter itself stays put: a padding of 4 makes a 10-wide glyph 18
                // wide, starting 4 further left, before scaling.
                _laid.Add((texture.Id,
                    new RectangleF((rect.X - padding) / texture.Width, (rect.Y - padding) / texture.Height, (rect.Width + (2 * padding)) / texture.Width, (rect.Height + (2 * padding)) / texture.Height),
                    new RectangleF(pen + ((glyph.OffsetX - padding) * scale), origin.Y + ((glyph.OffsetY - padding) * scale), (rect.Width + (2 * padding)) * scale, (rect.Height + (2 * padding)) * scale)));
            }
            // An advance of 0 means the font gives none, so the glyph's own width stands in.
            pen += (glyph.AdvanceX == 0 ? rect.Width * scale : glyph.AdvanceX * scale) + spacing;
        }
    }
}
