using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>
/// Draws the focus ring: a rounded frame a little outside the focused control, a bright line over a
/// dark edge, breathing gently so the eye finds it.
/// </summary>
internal static class FocusRing
{
    private const float Gap = 6;
    private const float LineWidth = 6;
    private const float EdgeWidth = 12;
    private const float Breath = 3;
    private const float BreathSeconds = 1.2f;

    private static readonly Sprite _dot = new("focus ring corner", 32, 32, p => p.FillCircle(new Vector2(16, 16), 16, Colour.White));

    public static void Paint(DrawList list, ViewRect around, float seconds, FocusLook look)
    {
        var grow = Gap + (Breath * (0.5f + (0.5f * MathF.Sin(seconds * MathF.Tau / BreathSeconds))));
        var frame = new ViewRect(around.Min - new Vector2(grow), around.Max + new Vector2(grow));
        Frame(list, frame, EdgeWidth, look.Edge);
        Frame(list, frame, LineWidth, look.Line);
    }

    // Four sides and four round corners, all centred on the frame's line.
    private static void Frame(DrawList list, ViewRect frame, float width, Colour colour)
    {
        var (min, max) = (frame.Min, frame.Max);
        var centre = frame.Centre;
        var size = frame.Size;
        Quad(list, Image.WhiteSquare, new Vector2(centre.X, max.Y), new Vector2(size.X, width), colour);
        Quad(list, Image.WhiteSquare, new Vector2(centre.X, min.Y), new Vector2(size.X, width), colour);
        Quad(list, Image.WhiteSquare, new Vector2(min.X, centre.Y), new Vector2(width, size.Y), colour);
        Quad(list, Image.WhiteSquare, new Vector2(max.X, centre.Y), new Vector2(width, size.Y), colour);
        foreach (var corner in (ReadOnlySpan<Vector2>)[min, max, new Vector2(min.X, max.Y), new Vector2(max.X, min.Y)])
        {
            Quad(list, _dot, corner, new Vector2(width), colour);
        }
    }

    private static void Quad(DrawList list, Sprite sprite, Vector2 centre, Vector2 size, Colour colour) =>
        list.Add(new DrawItem { Sprite = sprite, Centre = centre, Size = size, Tint = colour, FillAmount = 1 });
}
