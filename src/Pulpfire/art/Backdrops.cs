/*
 * Holds the menu backdrop, painted by one callback in layers that must keep their order: an opaque
 * gradient, a glow, then light spots.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>Full-screen backdrops: soft gradients with a scatter of juicy light spots.</summary>
public static class Backdrops
{
    private const int Width = 270;
    private const int Height = 480;

    /// <summary>The menu's warm sunset behind the title.</summary>
    public static Sprite Menu { get; } = new("Backdrops.Menu", Width, Height, p =>
    {
        p.FillRect(0, 0, Width, Height, LinearGradient.Vertical(0, Height, Colour.Hex("#ff9a3c"), Colour.Hex("#ff4f7b")));
        // The glow, radius 189 around (135, 144), runs past both sides, and its gradient reaches
        // alpha 0 at that same radius, so no rim shows.
        p.FillCircle(new Vector2(Width / 2f, Height * 0.3f), Width * 0.7f, new RadialGradient(new Vector2(Width / 2f, Height * 0.3f), Width * 0.7f, Colour.Hex("#ffe08a").WithAlpha(0.55f), Colour.Hex("#ffe08a").WithAlpha(0)));
        // These are fixed canvas pixels and do not follow Width or Height.
        var spots = new (float X, float Y, float R, float A)[] { (30, 60, 26, 0.18f), (230, 120, 38, 0.14f), (60, 300, 44, 0.12f), (220, 380, 30, 0.16f), (140, 450, 52, 0.1f), (250, 260, 18, 0.2f) };
        foreach (var (x, y, r, a) in spots)
        {
            p.FillCircle(new Vector2(x, y), r, Colour.White.WithAlpha(a));
        }
    });
}
