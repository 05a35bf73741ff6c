/*
 * Gives drawing recipes a pixel image to fill, four bytes per pixel, row by row.
 */
namespace Pulpfire.Platform;

/// <summary>Paints drawing recipes into a picture.</summary>
public sealed class Painter(int width, int height)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public PixelImage Image { get; } = new(width, height);

    public void FillRect(float x, float y, float w, float h, Colour colour)
    {
        // Edges truncate to whole pixels and the far one is excluded: y 1.5 with h 2 fills rows 1
        // and 2.
        for (var py = Math.Max(0, (int)y); py < Math.Min(Height, (int)(y + h)); py++)
        {
            for (var px = Math.Max(0, (int)x); px < Math.Min(Width, (int)(x + w)); px++)
            {
                var i = ((py * Width) + px) * 4;
                // Overwrites the pixel, alpha included, without blending.
                Image.Rgba[i] = colour.R;
                Image.Rgba[i + 1] = colour.G;
                Image.Rgba[i + 2] = colour.B;
                Image.Rgba[i + 3] = colour.A;
            }
        }
    }
}
