/*
 * Paints the desert part of the map from back to front: sky, sun, clouds and birds, then far mesas
 * behind a line of dunes, then the sand layers in rising order. Each layer covers the foot of the
 * one before, and its plants are drawn straight after it so that the next can overlap them. The
 * nearness t drives colour and size together, which gives the depth. One random source is passed
 * through all layers, so adding, removing or moving a draw changes the placing of everything after
 * it.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>The map's last stretch: dunes and cacti rolling back to red mesas under a blazing sun, with an oasis on the way.</summary>
internal static class DesertStretch
{
    private static readonly Swatch _stone = new(Colour.Hex("#e9b27a"), Colour.Hex("#c07a45"), Colour.Hex("#8a4f2a"));
    private static readonly Swatch _palm = new(Colour.Hex("#9fe06a"), Colour.Hex("#4fae3a"), Colour.Hex("#2f7a2a"));

    public static void Paint(Painter p)
    {
        var random = new GameRandom(37);
        MapStretch.Sky(p, new ColourStop(0, Colour.Hex("#ff9f48")), new ColourStop(1, Colour.Hex("#ffe6b4")));
        MapStretch.Sun(p, new Vector2(190, 96), 30, 170, Colour.Hex("#fff6d0"), Colour.Hex("#fff3b0"), 0.85f);
        foreach (var (x, y, size) in new (float, float, float)[] { (48, 48, 22), (250, 28, 16), (90, 170, 14) })
        {
            Scenery.Cloud(p, new Vector2(x, y), size, 0.55f);
        }
        foreach (var (x, y, size) in new (float, float, float)[] { (70, 100, 6), (92, 88, 5), (230, 180, 4.5f), (150, 40, 4) })
        {
            MapStretch.Bird(p, new Vector2(x, y), size, Colour.Hex("#7a3a1a"));
        }
        Mesas(p);

        for (var layer = 0; layer < MapStretch.Layers; layer++)
        {
            var t = MapStretch.Nearness(layer);
            var top = MapStretch.Layer(p, layer, Colour.Lerp(Colour.Hex("#ffe4ac"), Colour.Hex("#ffcf7a"), t), Colour.Lerp(Colour.Hex("#f2c686"), Colour.Hex("#cf8a3a"), t));
            // The oasis is painted before this layer's cacti and rocks, which may stand in front
            // of it.
            if (layer == 4)
            {
                Oasis(p, new Vector2(80, MapStretch.LayerY(layer) + 52));
            }
            // Whole-number division lowers the first argument by one every three layers: 6 for
            // layers 0 to 2, 5 for layers 3 to 5.
            foreach (var foot in MapStretch.Spots(random, 6 - (layer / 3), top, 3))
            {
                // Size goes from 16 at t 0 to 42 at t 1, then varies by a fifth either way. It is
                // drawn before the choice of cactus or rock, so both use up the same number of
                // draws here.
                var size = (16 + (26 * t)) * random.Range(0.8f, 1.2f);
                if (random.Value < 0.65f)
                {
                    DesertBackdrop.Cactus(p, foot, size);
                }
                else
                {
                    MapStretch.Rock(p, foot + new Vector2(0, 4), size * 0.4f, _stone);
                }
            }
            for (var k = 0; k < 3 + layer; k++)
            {
                Brush(p, MapStretch.OnFace(random, top), 2 + (3 * t));
            }
        }
    }

    // Far flat-topped rocks in bands of red.
    private static void Mesas(Painter p)
    {
        // The outer mesas run past the sides of the picture, from -10 and to 280, so they look cut
        // off by the view.
        foreach (var (left, right, height) in new (float, float, float)[] { (-10, 70, 80), (95, 150, 120), (175, 280, 95) })
        {
            var foot = 300f;
            var top = foot - height;
            var rock = Shape.Polygon([new(left, foot), new(left + 10, top + 6), new(left + 16, top), new(right - 14, top), new(right - 8, top + 8), new(right, foot)]);
            p.Fill(rock, LinearGradient.Vertical(top, foot, Colour.Hex("#e08a58"), Colour.Hex("#f2b487")));
            // Three bands at the quarters of the height: a mesa 80 tall has its top at y 220 and
            // bands from y 240, 260 and 280. They start and stop at the shoulders' x, which keeps
            // them inside the sloping sides.
            for (var band = 1; band < 4; band++)
            {
                var y = top + (band * height / 4);
                p.StrokeLine(new Vector2(left + 10, y), new Vector2(right - 8, y + 2), 2, Colour.Hex("#c56a3e").WithAlpha(0.5f));
            }
            p.Fill(Shape.Polygon([new(left + 16, top), new(left + 30, top), new(left + 22, foot), new(left + 6, foot)]), Colour.White.WithAlpha(0.12f));
        }
        // The dunes come after the mesas to hide their straight feet at y 300.
        var dunes = Scenery.RidgeTo(276, MapStretch.Height, (10, 110, 1.2f), (4, 40, 0.3f));
        p.Fill(dunes, LinearGradient.Vertical(260, 320, Colour.Hex("#ffd9a0"), Colour.Hex("#ffe9c4")));
    }

    private static void Oasis(Painter p, Vector2 centre)
    {
        MapStretch.Pond(p, centre, new Vector2(46, 12), Colour.Hex("#3fb0d0"));
        // The palms stand at the two ends of the pond, which reaches 46 to each side, and lean
        // away from each other.
        Palm(p, centre + new Vector2(-44, -2), 52, -1);
        Palm(p, centre + new Vector2(40, 0), 44, 1);
        p.FillEllipse(centre + new Vector2(-10, 12), new Vector2(16, 4), 0, _palm.Dark);
    }

    private static void Palm(Painter p, Vector2 foot, float height, float lean)
    {
        var top = foot + new Vector2(lean * height * 0.2f, -height);
        // Halfway up, the trunk has made only a tenth of its lean, so it rises almost straight and
        // then curves. With height 52 and lean -1 the bend is about 1 pixel to the left and the
        // top 10.4.
        var bend = foot + new Vector2(lean * height * 0.02f, -height * 0.5f);
        p.StrokePolyline([foot, bend, top], height * 0.08f, Colour.Hex("#9a6a3a"));
        foreach (var (angle, droop) in new (float, float)[] { (-75, 0.5f), (-35, 0.3f), (0, 0.25f), (35, 0.3f), (75, 0.5f), (110, 0.45f), (-110, 0.45f) })
        {
            p.Fill(Scenery.Frond(top, angle, height * 0.5f, droop, height * 0.12f), LinearGradient.Vertical(top.Y - (height * 0.3f), top.Y + (height * 0.3f), _palm.Light, _palm.Dark));
        }
        p.FillCircle(top + new Vector2(2, 3), height * 0.05f, Palette.Cocoa);
    }

    // A dry tuft of grass on the sand.
    private static void Brush(Painter p, Vector2 foot, float size)
    {
        foreach (var lean in new[] { -0.7f, -0.25f, 0.2f, 0.65f })
        {
            // The floor of 0.8 keeps small tufts visible: size 2 would give 0.4, and the floor
            // stops mattering above size 4.
            p.StrokeLine(foot, foot + new Vector2(lean * size, -size), Math.Max(0.8f, size * 0.2f), Colour.Hex("#a8743a"));
        }
    }
}
