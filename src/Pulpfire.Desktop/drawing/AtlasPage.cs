using Raylib_cs;

namespace Pulpfire.Desktop;

/// <summary>One atlas texture, the packer that hands out its space, and the last frame that drew from it.</summary>
internal sealed class AtlasPage(Texture2D texture, ShelfPacker packer)
{
    public Texture2D Texture { get; } = texture;

    public ShelfPacker Packer { get; } = packer;

    public long LastUsed { get; set; }

    /// <summary>A blank, filtered texture; null when the graphics driver refuses one this large.</summary>
    public static AtlasPage? Create(int width, int height, int gutter)
    {
        var blank = Raylib.GenImageColor(width, height, Color.Blank);
        var texture = Raylib.LoadTextureFromImage(blank);
        Raylib.UnloadImage(blank);
        if (texture.Id == 0)
        {
            return null;
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return new AtlasPage(texture, new ShelfPacker(width, height, gutter));
    }
}
