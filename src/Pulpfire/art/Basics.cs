using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>Plain pictures meant to be tinted: a soft dot for particles and a white square for bars and shades.</summary>
public static class Basics
{
    private const int DotSize = 64;
    private const int SquareSize = 8;

    public static Sprite Dot { get; } = new("Basics.Dot", DotSize, DotSize, p =>
    {
        var centre = new Vector2(DotSize / 2f);
        p.FillCircle(centre, DotSize / 2f, new RadialGradient(centre, DotSize / 2f,
            new ColourStop(0, Colour.White), new ColourStop(0.35f, Colour.White.WithAlpha(0.85f)), new ColourStop(1, Colour.White.WithAlpha(0))));
    });

    /// <summary>A white rounded plate, to be tinted: the backing of counters and toasts.</summary>
    public static Sprite Plate { get; } = new("Basics.Plate", 256, 96, p =>
        p.FillRoundedRect(2, 2, 252, 92, 44, Colour.White));

    public static Sprite WhiteSquare { get; } = new("Basics.WhiteSquare", SquareSize, SquareSize, p =>
        p.FillRect(0, 0, SquareSize, SquareSize, Colour.White));
}
