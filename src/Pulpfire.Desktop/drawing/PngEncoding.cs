using Pulpfire.Platform;
using Raylib_cs;
using Image = Raylib_cs.Image;

namespace Pulpfire.Desktop;

/// <summary>Pictures as PNG bytes, through raylib's image writer, which needs no window.</summary>
internal static class PngEncoding
{
    /// <summary>The image as a PNG file's bytes, or null when it could not be encoded.</summary>
    public static unsafe byte[]? Encode(Image image)
    {
        var size = 0;
        byte* png;
        fixed (byte* kind = ".png\0"u8)
        {
            png = Raylib.ExportImageToMemory(image, (sbyte*)kind, &size);
        }
        if (png == null)
        {
            return null;
        }
        try
        {
            return new ReadOnlySpan<byte>(png, size).ToArray();
        }
        finally
        {
            Raylib.MemFree(png);
        }
    }

    public static unsafe byte[]? Encode(PixelImage picture)
    {
        fixed (byte* data = picture.Rgba)
        {
            return Encode(Lent(picture, data));
        }
    }

    /// <summary>A raylib image over the picture's own pixels, valid while they stay pinned.</summary>
    public static unsafe Image Lent(PixelImage picture, byte* data) => new()
    {
        Data = data,
        Width = picture.Width,
        Height = picture.Height,
        Mipmaps = 1,
        Format = PixelFormat.UncompressedR8G8B8A8,
    };
}
