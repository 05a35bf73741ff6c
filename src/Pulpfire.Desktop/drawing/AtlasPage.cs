using Pulpfire.Platform;
using Raylib_cs;

namespace Pulpfire.Desktop;

/// <summary>One atlas texture, the packer that hands out its space, the sprites placed on it and the last frame that drew from it.</summary>
internal sealed class AtlasPage(Texture2D texture, ShelfPacker packer, bool forGlyphs)
{
    /// <summary>The page holds text glyphs only.</summary>
    public bool ForGlyphs { get; } = forGlyphs;

    public Texture2D Texture { get; } = texture;

    public ShelfPacker Packer { get; } = packer;

    /// <summary>The memory its texels take.</summary>
    public long Bytes => (long)Texture.Width * Texture.Height * 4;

    /// <summary>The sprites whose pictures are on it, told when it gives way.</summary>
    public List<Sprite> Sprites { get; } = [];

    public long LastUsed { get; set; }
}
