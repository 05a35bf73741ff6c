using Raylib_cs;

namespace Pulpfire.Desktop;

/// <summary>Saves what has been drawn in the window this frame as a PNG file.</summary>
internal static class Screenshot
{
    /// <summary>Call before the frame ends; returns a reason when the file could not be written.</summary>
    public static unsafe string? Save(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            var size = 0;
            byte* png;
            fixed (byte* kind = ".png\0"u8)
            {
                png = Raylib.ExportImageToMemory(image, (sbyte*)kind, &size);
            }
            if (png == null)
            {
                return "the picture could not be encoded";
            }
            try
            {
                File.WriteAllBytes(path, new ReadOnlySpan<byte>(png, size));
                return null;
            }
            finally
            {
                Raylib.MemFree(png);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return e.Message;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
