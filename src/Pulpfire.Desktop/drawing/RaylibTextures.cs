using Raylib_cs;
using Rectangle = System.Drawing.Rectangle;

namespace Pulpfire.Desktop;

/// <summary>Atlas pages as filtered, clamped RGBA textures of the graphics driver.</summary>
internal sealed class RaylibTextures : ITextureStore
{
    /// <summary>No blank page-sized image is made first: nothing draws from the texels no picture was placed on.</summary>
    public unsafe Texture2D? Create(int width, int height)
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
        return texture;
    }

    public unsafe void Upload(Texture2D texture, Rectangle rect, byte[] pixels)
    {
        fixed (byte* data = pixels)
        {
            Raylib.UpdateTextureRec(texture, new Raylib_cs.Rectangle(rect.X, rect.Y, rect.Width, rect.Height), data);
        }
    }

    public void Release(Texture2D texture) => Raylib.UnloadTexture(texture);
}
