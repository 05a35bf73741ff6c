using System.Drawing;
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>
/// The parts level backdrops are built from. Backdrops are soft, so they are painted small and stretched;
/// their detail stays in the lower third, where it does not fight the fruit for the eye.
/// </summary>
internal static class Scenery
{
    public const int Width = 270;
    public const int Height = 480;

    public static Sprite Backdrop(string name, Action<Painter> recipe) => new("LevelBackgrounds." + name, Width, Height, recipe);

    /// <summary>A rectangle of a backdrop's pixels (y down) where it shows, stretched over the whole screen (view units, y up).</summary>
    public static ViewRect OnScreen(RectangleF pixels)
    {
        var scale = new Vector2(View.Width / Width, View.Height / Height);
        Vector2 At(float x, float y) => new Vector2(x - (Width / 2f), (Height / 2f) - y) * scale;
        return new ViewRect(At(pixels.Left, pixels.Bottom), At(pixels.Right, pixels.Top));
    }

    public static void Sky(Painter p, params ColourStop[] stops) =>
        p.FillRect(0, 0, Width, Height, LinearGradient.Vertical(0, Height, stops));

    public static void Glow(Painter p, Vector2 centre, float radius, Colour colour, float strength) =>
        p.FillCircle(centre, radius, new RadialGradient(centre, radius, colour.WithAlpha(strength), colour.WithAlpha(0)));

    /// <summary>Darkens the corners a little, which holds the eye in the middle of the screen.</summary>
    public static void Vignette(Painter p, Colour colour, float strength)
    {
        var centre = new Vector2(Width / 2f, Height * 0.42f);
        p.FillRect(0, 0, Width, Height, new RadialGradient(centre, 300,
            new ColourStop(0.55f, colour.WithAlpha(0)), new ColourStop(1, colour.WithAlpha(strength))));
    }

    /// <summary>Land from a wavy top line down past the bottom edge; waves are (height, length in pixels, phase).</summary>
    public static Shape Ridge(float baseY, params (float Height, float Length, float Phase)[] waves) => RidgeTo(baseY, Height, waves);

    /// <summary>Land from a wavy top line down past the given bottom, for pictures taller than a backdrop.</summary>
    public static Shape RidgeTo(float baseY, float bottom, params (float Height, float Length, float Phase)[] waves)
    {
        const int steps = 40;
        var corners = new List<Vector2>(steps + 3);
        for (var i = 0; i <= steps; i++)
        {
            var x = -10 + (i * (Width + 20f) / steps);
            corners.Add(new Vector2(x, RidgeTop(x, baseY, waves)));
        }
        corners.Add(new Vector2(Width + 10, bottom + 10));
        corners.Add(new Vector2(-10, bottom + 10));
        return Shape.Polygon(corners);
    }

    /// <summary>The height of a ridge's top line at x: where things standing on it have their feet.</summary>
    public static float RidgeTop(float x, float baseY, params (float Height, float Length, float Phase)[] waves)
    {
        var y = baseY;
        foreach (var (height, length, phase) in waves)
        {
            y += height * MathF.Sin((x / length * 2 * MathF.PI) + phase);
        }
        return y;
    }

    /// <summary>A band of land lit from above: a light rim along its top fading into its body colour.</summary>
    public static void Land(Painter p, Shape ridge, float top, Colour light, Colour dark)
    {
        p.Fill(ridge.Move(new Vector2(0, -3)), light.WithAlpha(0.35f));
        p.Fill(ridge, LinearGradient.Vertical(top, Height, light, dark));
    }

    public static void Cloud(Painter p, Vector2 centre, float size, float alpha)
    {
        var puff = Shape.Circle(centre + new Vector2(-size * 0.55f, size * 0.1f), size * 0.42f)
            .Union(Shape.Circle(centre + new Vector2(0, -size * 0.12f), size * 0.55f))
            .Union(Shape.Circle(centre + new Vector2(size * 0.58f, size * 0.12f), size * 0.38f))
            .Union(Shape.RoundedRect(centre.X - (size * 0.9f), centre.Y, size * 1.8f, size * 0.5f, size * 0.25f));
        p.Fill(puff.Move(new Vector2(0, size * 0.12f)), Colour.Hex("#8aa8d8").WithAlpha(alpha * 0.3f));
        p.Fill(puff, LinearGradient.Vertical(centre.Y - (size * 0.7f), centre.Y + (size * 0.5f),
            Colour.White.WithAlpha(alpha), Colour.Hex("#eaf2ff").WithAlpha(alpha)));
    }

    /// <summary>A round leafy tree standing on the given ground point.</summary>
    public static void RoundTree(Painter p, Vector2 foot, float size, Swatch leaves, Colour trunk)
    {
        p.FillEllipse(foot, new Vector2(size * 0.5f, size * 0.1f), 0, Palette.Ink.WithAlpha(0.15f));
        p.Fill(Shape.Polygon([foot + new Vector2(-size * 0.09f, 0), foot + new Vector2(size * 0.09f, 0),
            foot + new Vector2(size * 0.05f, -size * 0.7f), foot + new Vector2(-size * 0.05f, -size * 0.7f)]), trunk);
        var crown = foot + new Vector2(0, -size * 0.95f);
        var canopy = Shape.Circle(crown, size * 0.48f)
            .Union(Shape.Circle(crown + new Vector2(-size * 0.3f, size * 0.18f), size * 0.32f))
            .Union(Shape.Circle(crown + new Vector2(size * 0.3f, size * 0.2f), size * 0.3f));
        p.Fill(canopy, new RadialGradient(crown - new Vector2(size * 0.18f, size * 0.25f), size * 0.9f, leaves.Light, leaves.Dark));
        p.FillCircle(crown - new Vector2(size * 0.16f, size * 0.22f), size * 0.14f, Colour.White.WithAlpha(0.18f));
    }

    /// <summary>A pine of stacked tiers standing on the given ground point.</summary>
    public static void Pine(Painter p, Vector2 foot, float height, Colour body, Colour shade)
    {
        p.FillRect(foot.X - (height * 0.04f), foot.Y - (height * 0.16f), height * 0.08f, height * 0.18f, Palette.Cocoa);
        for (var tier = 0; tier < 3; tier++)
        {
            var bottom = foot.Y - (height * 0.12f) - (tier * height * 0.24f);
            var half = height * (0.3f - (tier * 0.07f));
            var top = bottom - (height * 0.42f);
            var shape = Shape.Polygon([new(foot.X - half, bottom), new(foot.X + half, bottom), new(foot.X, top)]).Grow(1.5f);
            p.Fill(shape, LinearGradient.Vertical(top, bottom, body, shade));
            p.Fill(Shape.Polygon([new(foot.X, top), new(foot.X + half, bottom), new(foot.X, bottom)]), shade.WithAlpha(0.35f));
        }
    }

    /// <summary>
    /// A long leaf bending down under its own weight: it leaves the stem along the angle, its tip falls by
    /// the droop (a share of its length), and it tapers to both ends.
    /// </summary>
    public static Shape Frond(Vector2 stem, float angle, float length, float droop, float width)
    {
        const int steps = 14;
        var corners = new Vector2[(steps * 2) + 2];
        var along = Shape.Direction(angle) * length;
        var fall = new Vector2(0, droop * length);
        for (var i = 0; i <= steps; i++)
        {
            var t = (float)i / steps;
            var point = stem + (along * t) + (fall * t * t);
            var slope = along + (fall * 2 * t);
            var across = Vector2.Normalize(new Vector2(-slope.Y, slope.X));
            var half = width * 0.5f * MathF.Pow(MathF.Sin(MathF.PI * MathF.Min(0.98f, 0.1f + (t * 0.9f))), 0.8f);
            corners[i] = point + (across * half);
            corners[corners.Length - 1 - i] = point - (across * half);
        }
        return Shape.Polygon(corners);
    }

    /// <summary>Small soft dots scattered over a box, each with its own brightness: stars, flecks, sparkles.</summary>
    public static void Sprinkle(Painter p, int seed, int count, (float Left, float Top, float Right, float Bottom) area, float maxRadius, Colour colour)
    {
        var random = new GameRandom(seed);
        for (var i = 0; i < count; i++)
        {
            var at = new Vector2(random.Range(area.Left, area.Right), random.Range(area.Top, area.Bottom));
            var radius = random.Range(maxRadius * 0.35f, maxRadius);
            p.FillCircle(at, radius * 2, colour.WithAlpha(0.12f));
            p.FillCircle(at, radius, colour.WithAlpha(random.Range(0.5f, 1f)));
        }
    }
}
