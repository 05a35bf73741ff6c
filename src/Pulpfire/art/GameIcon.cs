using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>
/// The game's icon, for the window, the taskbar and the systems' menus: an orange cut in two by a knife
/// thrown up through it, juice flying, on a sky-blue tile. Painted afresh at each size, so the small ones stay sharp.
/// </summary>
public static class GameIcon
{
    /// <summary>The size the recipe is laid out at; any other size is the same picture scaled.</summary>
    private const float Design = 256;

    private static readonly Swatch _peel = Palette.Tangerine;
    private static readonly Swatch _flesh = new(Palette.Lemon.Light, Palette.Tangerine.Light, Palette.Tangerine.Base);
    private static readonly Colour _pith = Palette.Cream;

    // Segments of a half, each this many degrees of it.
    private const int Segments = 5;
    private const float Sweep = 180f / Segments;

    public static PixelImage Paint(int size) => new Sprite("GameIcon", size, size, p => Draw(p, size / Design)).Render();

    private static void Draw(Painter p, float k)
    {
        Vector2 At(float x, float y) => new(x * k, y * k);

        var tile = Shape.RoundedRect(10 * k, 10 * k, 236 * k, 236 * k, 52 * k);
        p.Fill(tile.Grow(4 * k), Palette.Blueberry.Edge);
        p.Fill(tile, LinearGradient.Vertical(10 * k, 246 * k, Palette.Gem.Light, Palette.Blueberry.Base));
        // Sun rays behind the fruit, as on the game's prize panels.
        for (var i = 0; i < 12; i += 2)
        {
            p.Fill(tile.Intersect(Shape.Sector(At(128, 136), 200 * k, i * 30, 15)), Colour.White.WithAlpha(0.22f));
        }
        p.Highlight(tile, 6 * k, 0.4f);

        var middle = At(128, 150);
        var radius = 66 * k;
        var gap = 13 * k;
        p.DropShadow(Shape.Circle(middle, radius), At(0, 8), 12 * k, Palette.Shadow);
        foreach (var side in new[] { -1f, 1f })
        {
            Half(p, middle + new Vector2(side * gap, 0), radius, side, k);
        }
        Knife(p, k, At);
        foreach (var (x, y, r) in new[] { (96f, 70f, 9f), (160f, 62f, 7f), (78f, 96f, 5f), (180f, 90f, 6f), (118f, 44f, 4f) })
        {
            p.FillCircle(At(x, y), (r + 2) * k, _flesh.Dark);
            p.FillCircle(At(x, y), r * k, _flesh.Base);
            p.FillCircle(At(x - (r * 0.3f), y - (r * 0.3f)), r * 0.35f * k, Colour.White.WithAlpha(0.7f));
        }
    }

    /// <summary>One half of the cut orange, its juicy face toward the viewer.</summary>
    private static void Half(Painter p, Vector2 centre, float radius, float side, float k)
    {
        var half = Shape.Circle(centre, radius).Intersect(side < 0
            ? Shape.Rect(centre.X - radius - 1, centre.Y - radius - 1, radius + 1, (2 * radius) + 2)
            : Shape.Rect(centre.X, centre.Y - radius - 1, radius + 1, (2 * radius) + 2));
        p.Fill(half.Grow(3 * k), _peel.Edge);
        p.Fill(half, new RadialGradient(centre + new Vector2(-20 * k, -24 * k), radius * 1.7f,
            new ColourStop(0, _peel.Light), new ColourStop(0.4f, _peel.Base), new ColourStop(0.9f, _peel.Dark)));
        var face = half.Grow(-7 * k);
        p.Fill(face, _pith);
        var flesh = face.Grow(-4 * k);
        for (var i = 0; i < Segments; i++)
        {
            var start = (side < 0 ? 180 : 0) + (i * Sweep) + 3;
            var segment = flesh.Intersect(Shape.Arc(centre, radius, 7 * k, start, Sweep - 6));
            p.Fill(segment, new RadialGradient(centre, radius, new ColourStop(0, _flesh.Light), new ColourStop(0.55f, _flesh.Base), new ColourStop(1, _flesh.Dark)));
        }
        p.Fill(flesh.Intersect(Shape.Ellipse(centre + new Vector2(side * radius * 0.4f, -radius * 0.45f), new Vector2(radius * 0.2f, radius * 0.1f), side * 30)), Colour.White.WithAlpha(0.45f));
    }

    /// <summary>A dagger point up through the cut, its guard and grip below the fruit.</summary>
    private static void Knife(Painter p, float k, Func<float, float, Vector2> at)
    {
        var blade = Shape.Polygon([at(128, 14), at(143, 44), at(143, 178), at(113, 178), at(113, 44)]);
        p.DropShadow(blade, at(3, 5), 6 * k, Palette.Shadow);
        p.Fill(blade.Grow(3 * k), Palette.Steel.Dark);
        p.Fill(blade, new LinearGradient(at(113, 0), at(143, 0), new ColourStop(0, Palette.Steel.Light), new ColourStop(0.5f, Colour.White), new ColourStop(0.51f, Palette.Steel.Base), new ColourStop(1, Palette.Steel.Light)));
        var guard = Shape.RoundedRect(98 * k, 176 * k, 60 * k, 16 * k, 8 * k);
        p.Fill(guard.Grow(3 * k), Palette.Gold.Edge);
        p.Fill(guard, LinearGradient.Vertical(176 * k, 192 * k, Palette.Gold.Light, Palette.Gold.Dark));
        var grip = Shape.RoundedRect(116 * k, 190 * k, 24 * k, 36 * k, 8 * k);
        p.Fill(grip.Grow(3 * k), Palette.Strawberry.Edge);
        p.Fill(grip, new LinearGradient(at(116, 0), at(140, 0), Palette.Strawberry.Light, Palette.Strawberry.Dark));
        p.FillCircle(at(128, 230), 12 * k, Palette.Gold.Edge);
        p.FillCircle(at(128, 230), 9 * k, Palette.Gold.Base);
    }
}
