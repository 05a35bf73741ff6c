using Raylib_cs;

namespace Pulpfire.Desktop;

/// <summary>One atlas texture, the packer that hands out its space, and the last frame that drew from it.</summary>
internal sealed class AtlasPage(Texture2D texture, ShelfPacker packer, bool forGlyphs)
{
    /// <summary>The page holds text glyphs only.</summary>
    public bool ForGlyphs { get; } = forGlyphs;

    public Texture2D Texture { get; } = texture;

    public ShelfPacker Packer { get; } = packer;

    public long LastUsed { get; set; }

    /// <summary>
    /// A filtered texture whose texels are set only as pictures are placed on it (nothing draws from
    /// the rest), so no blank page-sized image is made first; null when the graphics driver refuses one this large.
    /// </summary>
    public static unsafe AtlasPage? Create(int width, int height, int gutter, bool forGlyphs)
    {
        const PixelFormat format = PixelFormat.UncompressedR8G8B8A8;
        var texture = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, width, height, format, 1),
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = format,
        };
        if (texture.Id == 0)
        {
            return null;
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return new AtlasPage(texture, new ShelfPacker(width, height, gutter), forGlyphs);
    }
}
