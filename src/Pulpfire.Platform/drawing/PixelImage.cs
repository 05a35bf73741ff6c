namespace Pulpfire.Platform;

/// <summary>A painted picture: straight (not premultiplied) RGBA bytes, rows from the top.</summary>
public sealed class PixelImage(int width, int height)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public byte[] Rgba { get; } = new byte[width * height * 4];
}
