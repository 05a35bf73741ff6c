namespace Pulpfire.Desktop;

/// <summary>
/// Surrounds a picture with copies of its own edge pixels. Filtered drawing samples a little past a
/// picture's edge; with the edge repeated there, a stretched plain square keeps hard, opaque sides.
/// </summary>
public static class EdgeExtrusion
{
    public static byte[] Extrude(byte[] rgba, int width, int height, int border)
    {
        var outWidth = width + (2 * border);
        var outHeight = height + (2 * border);
        var result = new byte[outWidth * outHeight * 4];
        for (var y = 0; y < outHeight; y++)
        {
            var sourceRow = Math.Clamp(y - border, 0, height - 1) * width;
            for (var x = 0; x < outWidth; x++)
            {
                var from = (sourceRow + Math.Clamp(x - border, 0, width - 1)) * 4;
                Buffer.BlockCopy(rgba, from, result, ((y * outWidth) + x) * 4, 4);
            }
        }
        return result;
    }
}
