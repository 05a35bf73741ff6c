using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>
/// Draws the focus ring: a frame with round corners a little outside the focused control, or a circle
/// around a round one, a bright line over a dark edge, breathing gently so the eye finds it (holding
/// still with reduced motion).
/// </summary>
internal static class FocusRing
{
    private const float Gap = 8;
    private const float Radius = 26;
    private const float LineWidth = 10;
    private const float EdgeWidth = 20;
    private const float Breath = 4;
    private const float BreathSeconds = 1.2f;

    // Circles are made for whole view units of radius, so a round ring keeps its line's width at any size.
    private static readonly Dictionary<(int Radius, float Width), Sprite> _corners = [];
    private static readonly Lock _cornersLock = new();

    public static void Paint(DrawList list, ViewRect around, bool round, float seconds, FocusLook look, bool breathes)
    {
        var breath = breathes ? 0.5f + (0.5f * MathF.Sin(seconds * MathF.Tau / BreathSeconds)) : 0.5f;
        var grow = Gap + (Breath * breath);
        var frame = new ViewRect(around.Min - new Vector2(grow), around.Max + new Vector2(grow));
        var radius = round ? MathF.Round(MathF.Min(frame.Size.X, frame.Size.Y) / 2) : Radius;
        Frame(list, frame, EdgeWidth, radius, look.Edge);
        Frame(list, frame, LineWidth, radius, look.Line);
    }

    // A ring whose middle line has the corner's radius; a quarter of it shows at each corner.
    private static Sprite Corner(int radius, float width)
    {
        lock (_cornersLock)
        {
            if (!_corners.TryGetValue((radius, width), out var corner))
            {
                var outer = radius + (width / 2);
                var inner = Math.Max(0, radius - (width / 2)) / outer;
                var pixels = Math.Clamp((int)(outer * 2), 128, 512);
                corner = new Sprite("focus ring " + radius + "/" + width, pixels, pixels, p => p.FillRing(new Vector2(pixels / 2f), pixels / 2f, pixels / 2f * inner, Colour.White));
                _corners[(radius, width)] = corner;
            }
            return corner;
        }
    }

    // Four straight sides and four round corners, all on the frame's line; with the corners' radius at
    // half the frame's shorter side the sides vanish and the corners make a circle.
    private static void Frame(DrawList list, ViewRect frame, float width, float cornerRadius, Colour colour)
    {
        var (min, max) = (frame.Min, frame.Max);
        var centre = frame.Centre;
        var radius = MathF.Min(cornerRadius, MathF.Min(frame.Size.X, frame.Size.Y) / 2);
        var corner = Corner((int)radius, width);
        var straight = frame.Size - new Vector2(2 * radius);
        Quad(list, Image.WhiteSquare, new Vector2(centre.X, max.Y), new Vector2(straight.X, width), colour, null);
        Quad(list, Image.WhiteSquare, new Vector2(centre.X, min.Y), new Vector2(straight.X, width), colour, null);
        Quad(list, Image.WhiteSquare, new Vector2(min.X, centre.Y), new Vector2(width, straight.Y), colour, null);
        Quad(list, Image.WhiteSquare, new Vector2(max.X, centre.Y), new Vector2(width, straight.Y), colour, null);
        var reach = radius + width;
        var size = new Vector2(2 * (radius + (width / 2)));
        foreach (var way in (ReadOnlySpan<Vector2>)[new(-1, 1), new(1, 1), new(-1, -1), new(1, -1)])
        {
            var at = centre + (way * ((frame.Size / 2) - new Vector2(radius)));
            var far = at + (way * reach);
            Quad(list, corner, at, size, colour, new ViewRect(Vector2.Min(at, far), Vector2.Max(at, far)));
        }
    }

    private static void Quad(DrawList list, Sprite sprite, Vector2 centre, Vector2 size, Colour colour, ViewRect? clip) =>
        list.Add(new DrawItem { Sprite = sprite, Centre = centre, Size = size, Tint = colour, FillAmount = 1, Clip = clip });
}
