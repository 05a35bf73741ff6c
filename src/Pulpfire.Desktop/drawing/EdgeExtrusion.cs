namespace Pulpfire.Desktop;

/// <summary>
/// Surrounds a picture with copies of its own edge pixels. Filtered drawing samples a little past a
/// picture's edge; with the edge repeated there, a stretched plain square keeps hard, opaque sides.
/// </summary>
public static class EdgeExtrusion
{
    public static byte[] Extrude(byte[] rgba, int width, int height, int border)
    {
        var result = new byte[(width + (2 * border)) * (height + (2 * border)) * 4];
        Extrude(rgba, width, height, border, result);
        return result;
    }

    /// <summary>Writes the bordered picture into <paramref name="into"/>, which holds at least its size.</summary>
    public static void Extrude(ReadOnlySpan<byte> rgba, int width, int height, int border, Span<byte> into)
    {
        var outWidth = width + (2 * border);
        var outHeight = height + (2 * border);
        for (var y = 0; y < outHeight; y++)
        {
            var sourceRow = rgba.Slice(Math.Clamp(y - border, 0, height - 1) * width * 4, width * 4);
            var row = into.Slice(y * outWidth * 4, outWidth * 4);
            sourceRow.CopyTo(row[(border * 4)..]);
            for (var x = 0; x < border; x++)
            {
                sourceRow[..4].CopyTo(row[(x * 4)..]);
                sourceRow[^4..].CopyTo(row[((outWidth - 1 - x) * 4)..]);
            }
        }
    }
}
