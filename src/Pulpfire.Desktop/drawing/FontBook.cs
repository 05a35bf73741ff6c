using Pulpfire.Platform;
using Raylib_cs;

namespace Pulpfire.Desktop;

/// <summary>
/// The game's font at a few pixel sizes as raylib fonts, each loaded the first time a text needs it, so a
/// text is always drawn from glyphs at most twice its size and stays crisp; for windows drawn with raylib's
/// own text calls. Falls back to the built-in bitmap font when the font does not load.
/// </summary>
internal sealed class FontBook : IDisposable
{
    private static readonly int[] _sizes = [16, 32, 64, 128];
    private static readonly int[] _codepoints = Codepoints();

    private readonly byte[]? _font;
    private readonly FontFace?[] _faces = new FontFace?[_sizes.Length];
    private readonly Log _log;
    private FontFace? _fallback;

    /// <summary>The book of the game's font.</summary>
    public FontBook(Log log)
        : this(log, GameFont.Bytes)
    {
    }

    /// <summary>The book of a TrueType font's bytes; none for the built-in font.</summary>
    public FontBook(Log log, byte[]? font)
    {
        _log = log;
        _font = font;
    }

    /// <summary>The face to draw a text of this many pixels from.</summary>
    public FontFace For(float pixels)
    {
        if (_font is null)
        {
            return Fallback();
        }
        var index = Array.FindIndex(_sizes, s => s >= pixels);
        if (index < 0)
        {
            index = _sizes.Length - 1;
        }
        return _faces[index] ??= Load(_font, _sizes[index]) ?? Fallback();
    }

    private FontFace? Load(byte[] file, int size)
    {
        var font = Raylib.LoadFontFromMemory(".ttf", file, size, _codepoints, _codepoints.Length);
        if (!Raylib.IsFontValid(font) || font.Texture.Id == Raylib.GetFontDefault().Texture.Id)
        {
            _log.WriteOnce("Could not load the game's font; texts use the built-in font");
            return null;
        }
        font.Texture = Premultiplied(font.Texture, TextureFilter.Bilinear, true);
        return new FontFace(font, 0, true);
    }

    private FontFace Fallback()
    {
        if (_fallback is { } known)
        {
            return known;
        }
        var font = Raylib.GetFontDefault();
        font.Texture = Premultiplied(font.Texture, TextureFilter.Point, false);
        _fallback = new FontFace(font, 1f / font.BaseSize, false);
        return _fallback.Value;
    }

    /// <summary>A premultiplied copy of a glyph texture; the original is unloaded when it was ours.</summary>
    private static Texture2D Premultiplied(Texture2D texture, TextureFilter filter, bool unloadOriginal)
    {
        var image = Raylib.LoadImageFromTexture(texture);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        Raylib.ImageAlphaPremultiply(ref image);
        var copy = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        if (unloadOriginal)
        {
            Raylib.UnloadTexture(texture);
        }
        Raylib.SetTextureFilter(copy, filter);
        return copy;
    }

    private static int[] Codepoints()
    {
        var points = Enumerable.Range(32, 95).Concat(Enumerable.Range(160, 96)).ToList();
        foreach (var rune in "–—‘’“”…•€".EnumerateRunes())
        {
            points.Add(rune.Value);
        }
        return [.. points];
    }

    public void Dispose()
    {
        foreach (var face in _faces)
        {
            if (face is { Owned: true } owned)
            {
                Raylib.UnloadFont(owned.Font);
            }
        }
        if (_fallback is { } fallback)
        {
            Raylib.UnloadTexture(fallback.Font.Texture);
        }
    }
}
