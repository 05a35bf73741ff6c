using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>
/// Round-stroked digits for amounts that belong inside a picture, such as those on the turning wheel,
/// where a label could not follow the face. Strokes are laid out in a box 0.62 wide and 1 high, y down.
/// </summary>
internal static class DrawnDigits
{
    private const float Advance = 0.62f;
    private const float Gap = 0.16f;

    private static readonly Vector2[][][] _strokes =
    [
        [ScreenShapes.Arc(0.31f, 0.5f, 0.27f, 0.46f, 0, 360)],
        [[new(0.1f, 0.24f), new(0.34f, 0.04f), new(0.34f, 0.96f)]],
        [[.. ScreenShapes.Arc(0.31f, 0.3f, 0.26f, 0.26f, -70, 125), new(0.04f, 0.96f), new(0.6f, 0.96f)]],
        [ScreenShapes.Arc(0.3f, 0.28f, 0.24f, 0.24f, -65, 180), ScreenShapes.Arc(0.3f, 0.72f, 0.28f, 0.24f, 0, 245)],
        [[new(0.46f, 0.96f), new(0.46f, 0.04f), new(0.03f, 0.68f), new(0.62f, 0.68f)]],
        [[new(0.56f, 0.04f), new(0.13f, 0.04f), new(0.09f, 0.46f), .. ScreenShapes.Arc(0.3f, 0.67f, 0.27f, 0.29f, -48, 235)]],
        [ScreenShapes.Arc(0.31f, 0.68f, 0.26f, 0.28f, 0, 360), [new(0.52f, 0.07f), new(0.28f, 0.22f), new(0.1f, 0.46f), new(0.05f, 0.68f)]],
        [[new(0.03f, 0.04f), new(0.6f, 0.04f), new(0.24f, 0.96f)]],
        [ScreenShapes.Arc(0.31f, 0.27f, 0.21f, 0.23f, 0, 360), ScreenShapes.Arc(0.31f, 0.72f, 0.26f, 0.24f, 0, 360)],
        [ScreenShapes.Arc(0.31f, 0.32f, 0.26f, 0.28f, 0, 360), [new(0.57f, 0.32f), new(0.52f, 0.6f), new(0.34f, 0.84f), new(0.1f, 0.94f)]],
    ];

    public static float Width(string digits, float height) => digits.Length == 0 ? 0 : ((digits.Length * Advance) + ((digits.Length - 1) * Gap)) * height;

    /// <summary>The number as stroke bands, centred across on the frame's middle line with its foot at the given height out from the centre.</summary>
    public static Shape Number(SectorFrame frame, string digits, float foot, float height, float thickness)
    {
        Shape? number = null;
        var left = -Width(digits, height) / 2;
        foreach (var digit in digits)
        {
            foreach (var stroke in _strokes[digit - '0'])
            {
                var points = stroke.Select(s => frame.At(left + (s.X * height), foot + ((1 - s.Y) * height))).ToArray();
                var band = Shape.Polyline(points, thickness);
                number = number is null ? band : number.Union(band);
            }
            left += (Advance + Gap) * height;
        }
        return number ?? Shape.Polygon([]);
    }
}
