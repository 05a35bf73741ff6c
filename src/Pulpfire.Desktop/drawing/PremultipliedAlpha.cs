using Pulpfire.Platform;

namespace Pulpfire.Desktop;

/// <summary>
/// Colours with their alpha multiplied in. Every texture and colour is drawn this way, so filtering
/// never pulls the colour of transparent pixels into a picture's edge.
/// </summary>
public static class PremultipliedAlpha
{
    public static byte[] Of(byte[] rgba)
    {
        var result = (byte[])rgba.Clone();
        InPlace(result);
        return result;
    }

    /// <summary>Multiplies the alpha into the pixels where they are, for a picture nobody else holds.</summary>
    public static void InPlace(Span<byte> rgba)
    {
        for (var i = 0; i + 3 < rgba.Length; i += 4)
        {
            var a = rgba[i + 3];
            rgba[i] = Times(rgba[i], a);
            rgba[i + 1] = Times(rgba[i + 1], a);
            rgba[i + 2] = Times(rgba[i + 2], a);
        }
    }

    /// <summary>Whether every pixel is fully opaque, so the picture may be drawn without blending.</summary>
    public static bool IsOpaque(ReadOnlySpan<byte> rgba)
    {
        for (var i = 3; i < rgba.Length; i += 4)
        {
            if (rgba[i] != 255)
            {
                return false;
            }
        }
        return true;
    }

    public static Colour Of(Colour colour) => new(Times(colour.R, colour.A), Times(colour.G, colour.A), Times(colour.B, colour.A), colour.A);

    private static byte Times(byte channel, byte alpha) => (byte)(((channel * alpha) + 127) / 255);
}
