using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>
/// The parts the map's stretches are built from. A stretch is twenty levels tall, so its picture is
/// tall too: a sky with its distant skyline at the top, then layer on layer of land coming nearer down
/// the picture, each with things standing on it, so that no part of the path crosses bare sky.
/// </summary>
internal static class MapStretch
{
    public const int Width = Scenery.Width;
    public const int Height = 1100;
    public const int Layers = 8;

    private const float FirstLayer = 300;
    private const float LayerGap = 108;

    public static Sprite Picture(string name, Action<Painter> recipe) => new("MapArt." + name, Width, Height, recipe);

    /// <summary>The sky, its stops running from the top to just below the first layer of land.</summary>
    public static void Sky(Painter p, params ColourStop[] stops) =>
        p.FillRect(0, 0, Width, Height, LinearGradient.Vertical(0, FirstLayer + 40, stops));

    /// <summary>How near a layer is: 0 for the farthest, at the top, to 1 for the nearest, at the bottom.</summary>
    public static float Nearness(int layer) => layer / (Layers - 1f);

    public static float LayerY(int layer) => FirstLayer + (layer * LayerGap);

    /// <summary>Paints one layer of land, lit along its rim; returns its top line, where things on it stand.</summary>
    public static Func<float, float> Layer(Painter p, int layer, Colour light, Colour dark)
    {
        var baseY = LayerY(layer);
        (float, float, float)[] waves = [(6 + layer, 150 + (layer * 17), layer * 1.7f), (3, 55 + (layer * 5), layer * 0.9f)];
        var ridge = Scenery.RidgeTo(baseY, Height, waves);
        p.Fill(ridge.Move(new Vector2(0, -2)), light.WithAlpha(0.6f));
        p.Fill(ridge, LinearGradient.Vertical(baseY - 12, baseY + LayerGap, light, dark));
        return x => Scenery.RidgeTop(x, baseY, waves);
    }

    /// <summary>Points along a top line, one in each of <paramref name="count"/> equal widths, sunk a little into the land.</summary>
    public static IEnumerable<Vector2> Spots(GameRandom random, int count, Func<float, float> top, float sink)
    {
        for (var i = 0; i < count; i++)
        {
            var x = (i + random.Range(0.15f, 0.85f)) * Width / count;
            yield return new Vector2(x, top(x) + sink);
        }
    }

    /// <summary>A point somewhere on the face of a layer, below its top line.</summary>
    public static Vector2 OnFace(GameRandom random, Func<float, float> top)
    {
        var x = random.Range(4f, Width - 4f);
        return new Vector2(x, top(x) + random.Range(10f, LayerGap - 8));
    }

    /// <summary>A sun: a bright disc in a wide soft glow.</summary>
    public static void Sun(Painter p, Vector2 centre, float radius, float glow, Colour disc, Colour light, float strength)
    {
        Scenery.Glow(p, centre, glow, light, strength);
        p.FillCircle(centre, radius, disc);
    }

    /// <summary>A far bird: two shallow wings.</summary>
    public static void Bird(Painter p, Vector2 at, float size, Colour colour) =>
        p.StrokePolyline([at + new Vector2(-size, -size * 0.3f), at + new Vector2(-size * 0.45f, -size * 0.45f), at,
            at + new Vector2(size * 0.45f, -size * 0.45f), at + new Vector2(size, -size * 0.3f)], Math.Max(1, size * 0.25f), colour);

    /// <summary>A still pond lying on a layer's face, with the sky's light on it.</summary>
    public static void Pond(Painter p, Vector2 centre, Vector2 radii, Colour water)
    {
        p.FillEllipse(centre + new Vector2(0, 2), radii + new Vector2(3, 2), 0, Palette.Shadow);
        p.FillEllipse(centre, radii, 0, LinearGradient.Vertical(centre.Y - radii.Y, centre.Y + radii.Y, Colour.Lerp(water, Colour.White, 0.35f), water));
        p.FillEllipse(centre + new Vector2(-radii.X * 0.3f, -radii.Y * 0.3f), new Vector2(radii.X * 0.35f, radii.Y * 0.18f), 0, Colour.White.WithAlpha(0.7f));
    }

    /// <summary>A boulder with a lit top.</summary>
    public static void Rock(Painter p, Vector2 foot, float size, Swatch stone)
    {
        var body = Shape.Ellipse(foot + new Vector2(0, -size * 0.35f), new Vector2(size * 0.6f, size * 0.42f));
        p.FillEllipse(foot, new Vector2(size * 0.6f, size * 0.12f), 0, Palette.Shadow);
        p.Fill(body, LinearGradient.Vertical(foot.Y - (size * 0.8f), foot.Y, stone.Light, stone.Dark));
        p.FillEllipse(foot + new Vector2(-size * 0.15f, -size * 0.55f), new Vector2(size * 0.22f, size * 0.1f), -10, Colour.White.WithAlpha(0.45f));
    }
}
