using Raylib_cs;
using Rectangle = System.Drawing.Rectangle;

namespace Pulpfire.Desktop;

/// <summary>Where the atlas pages keep their texels: the graphics driver in the game, a stand-in in tests.</summary>
internal interface ITextureStore
{
    /// <summary>A texture whose texels are set only as pictures are placed on it; null when the driver refuses one this large.</summary>
    Texture2D? Create(int width, int height);

    /// <summary>Sets the texels of a rectangle from RGBA bytes, row by row.</summary>
    void Upload(Texture2D texture, Rectangle rect, byte[] pixels);

    void Release(Texture2D texture);
}
