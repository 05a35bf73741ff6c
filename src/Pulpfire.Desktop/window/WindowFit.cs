using System.Drawing;
using Pulpfire.Progress;

namespace Pulpfire.Desktop;

/// <summary>
/// Chooses where the window opens and how large: the size asked on the command line, else the kept
/// size, else the default; the kept place when the window lies wholly on a monitor there, else
/// centred on the first monitor. A kept size no monitor can hold shrinks, keeping its shape, to fit
/// the first monitor with a margin; a size asked on the command line is kept as asked.
/// </summary>
public static class WindowFit
{
    public const int SmallestSide = 100;
    public const int LargestSide = 8000;

    /// <summary>The share of the first monitor's width and height a shrunk window takes.</summary>
    private const float MonitorShare = 0.9f;

    /// <summary>The place to open at; <paramref name="monitors"/> holds at least one monitor, the first one first.</summary>
    public static WindowPlace Choose((int Width, int Height)? asked, WindowPlace? kept, IReadOnlyList<Rectangle> monitors)
    {
        var sane = kept is { } k && IsSide(k.Width) && IsSide(k.Height) ? kept : null;
        var size = asked ?? (sane is { } s ? (s.Width, s.Height) : (DesktopWindow.Width, DesktopWindow.Height));
        var first = monitors[0];
        if (asked is null && !monitors.Any(m => m.Width >= size.Width && m.Height >= size.Height))
        {
            size = Shrunk(size, first);
        }
        if (sane is { } place && monitors.Any(m => m.Contains(new Rectangle(place.X, place.Y, size.Width, size.Height))))
        {
            return new WindowPlace(place.X, place.Y, size.Width, size.Height);
        }
        return new WindowPlace(
            first.X + Math.Max(0, (first.Width - size.Width) / 2),
            first.Y + Math.Max(0, (first.Height - size.Height) / 2),
            size.Width,
            size.Height);
    }

    /// <summary>Whether a window side of this many pixels is one the game opens at.</summary>
    public static bool IsSide(int side) => side is >= SmallestSide and <= LargestSide;

    private static (int Width, int Height) Shrunk((int Width, int Height) size, Rectangle monitor)
    {
        var scale = MathF.Min(monitor.Width * MonitorShare / size.Width, monitor.Height * MonitorShare / size.Height);
        return (Math.Max(SmallestSide, (int)(size.Width * scale)), Math.Max(SmallestSide, (int)(size.Height * scale)));
    }
}
