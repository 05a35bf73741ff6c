namespace Pulpfire.Desktop;

/// <summary>
/// One glyph of the font at one pixel size: where its picture sits from the pen, in pixels of that
/// size, how far the pen then moves, and its picture until the atlas has taken it.
/// </summary>
internal sealed class GlyphShape(int size, int codepoint, float offsetX, float offsetY, float advance, int width, int height)
{
    public int Size { get; } = size;

    public int Codepoint { get; } = codepoint;

    /// <summary>From the pen to the picture's top-left corner, its transparent border included.</summary>
    public float OffsetX { get; } = offsetX;

    public float OffsetY { get; } = offsetY;

    public float Advance { get; } = advance;

    /// <summary>The picture's size with its border; 0 for a glyph with nothing to draw.</summary>
    public int Width { get; } = width;

    public int Height { get; } = height;

    public bool HasPicture => Width > 0 && Height > 0;

    /// <summary>The picture made along with the measures, handed to the atlas once.</summary>
    public Pulpfire.Platform.PixelImage? Picture { get; set; }
}
