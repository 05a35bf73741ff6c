using Raylib_cs;

namespace Pulpfire.Desktop;

/// <summary>Saves what has been drawn in the window this frame as a PNG file.</summary>
internal static class Screenshot
{
    /// <summary>Call before the frame ends; returns a reason when the file could not be written.</summary>
    public static string? Save(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            if (PngEncoding.Encode(image) is not { } png)
            {
                return "the picture could not be encoded";
            }
            File.WriteAllBytes(path, png);
            return null;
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
