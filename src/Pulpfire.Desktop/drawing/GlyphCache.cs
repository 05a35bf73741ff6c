using System.Text;
using Pulpfire.Platform;
using Raylib_cs;

namespace Pulpfire.Desktop;

/// <summary>
/// The game's font as single glyphs at a few pixel sizes, each glyph rendered the first
/// time a text needs it and placed on the sprite atlas's glyph pages, so a text draws from one
/// texture in one run of quads and only the glyphs in use take memory.
/// </summary>
internal sealed class GlyphCache
{
    /// <summary>A clear pixel all round each glyph picture, so filtering fades its edge to nothing.</summary>
    private const int Border = 1;

    private static readonly int[] _sizes = [16, 32, 64, 128];

    private readonly byte[] _font;
    private readonly Dictionary<int, GlyphShape> _shapes = [];
    private readonly Func<object?, PixelImage> _paint;

    private GlyphCache(byte[] font)
    {
        _font = font;
        _paint = Picture;
    }

    /// <summary>The cache of a TrueType font's bytes, or null when they hold no usable font.</summary>
    public static GlyphCache? Open(byte[] font, Log log)
    {
        var cache = new GlyphCache(font);
        if (cache.Shape(0, 'A').Advance > 0)
        {
            return cache;
        }
        log.Write("Could not load the game's font; texts use the built-in font");
        return null;
    }

    /// <summary>The smallest size at least this many pixels tall, so glyphs are at most shrunk to half and stay crisp.</summary>
    public static int SizeFor(float pixels)
    {
        for (var i = 0; i < _sizes.Length; i++)
        {
            if (_sizes[i] >= pixels)
            {
                return i;
            }
        }
        return _sizes.Length - 1;
    }

    public static int Pixels(int sizeIndex) => _sizes[sizeIndex];

    public GlyphShape Shape(int sizeIndex, int codepoint)
    {
        var key = (sizeIndex << 21) | codepoint;
        if (!_shapes.TryGetValue(key, out var shape))
        {
            shape = Render(sizeIndex, codepoint);
            _shapes[key] = shape;
        }
        return shape;
    }

    /// <summary>The width of a line at a size of one pixel.</summary>
    public float UnitWidth(ReadOnlySpan<char> line, int sizeIndex)
    {
        var width = 0f;
        foreach (var rune in line.EnumerateRunes())
        {
            width += Shape(sizeIndex, rune.Value).Advance;
        }
        return width / _sizes[sizeIndex];
    }

    /// <summary>The glyph's place on the atlas, rendered again if its page gave way since.</summary>
    public bool TryPlace(SpriteAtlas atlas, GlyphShape shape, out AtlasEntry entry) =>
        atlas.TryGetGlyph(-(((long)Array.IndexOf(_sizes, shape.Size) << 21) | (long)shape.Codepoint) - 1, shape, _paint, out entry);

    private PixelImage Picture(object? state)
    {
        var shape = (GlyphShape)state!;
        var picture = shape.Picture ?? Render(Array.IndexOf(_sizes, shape.Size), shape.Codepoint).Picture!;
        shape.Picture = null;
        return picture;
    }

    private unsafe GlyphShape Render(int sizeIndex, int codepoint)
    {
        var size = _sizes[sizeIndex];
        var point = codepoint;
        GlyphInfo* glyphs;
        fixed (byte* data = _font)
        {
            glyphs = Raylib.LoadFontData(data, _font.Length, size, &point, 1, FontType.Default);
        }
        if (glyphs == null)
        {
            return new GlyphShape(size, codepoint, 0, 0, 0, 0, 0);
        }
        try
        {
            var glyph = glyphs[0];
            var image = glyph.Image;
            var advance = glyph.AdvanceX > 0 ? glyph.AdvanceX : image.Width;
            var draws = image.Data != null && image.Width > 0 && image.Height > 0 && !Rune.IsWhiteSpace(new Rune(codepoint));
            if (!draws)
            {
                return new GlyphShape(size, codepoint, 0, 0, advance, 0, 0);
            }
            return new GlyphShape(size, codepoint, glyph.OffsetX - Border, glyph.OffsetY - Border, advance, image.Width + (2 * Border), image.Height + (2 * Border))
            {
                Picture = WhiteWithCoverage(new ReadOnlySpan<byte>(image.Data, image.Width * image.Height), image.Width, image.Height),
            };
        }
        finally
        {
            Raylib.UnloadFontData(glyphs, 1);
        }
    }

    /// <summary>The glyph as white of its coverage, with the clear border round it.</summary>
    private static PixelImage WhiteWithCoverage(ReadOnlySpan<byte> coverage, int width, int height)
    {
        var picture = new PixelImage(width + (2 * Border), height + (2 * Border));
        var rgba = picture.Rgba;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var at = ((((y + Border) * picture.Width) + x + Border) * 4);
                rgba[at] = 255;
                rgba[at + 1] = 255;
                rgba[at + 2] = 255;
                rgba[at + 3] = coverage[(y * width) + x];
            }
        }
        return picture;
    }
}
