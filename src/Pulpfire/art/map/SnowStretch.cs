/*
 * Paints the stretch from back to front: sky, sun and clouds, the far peaks, the layers of land,
 * then white specks over everything. MapStretch.Layer hands back a layer's top line, and the
 * pines, rocks and snowman take their feet from it. One seeded random source runs through the
 * layers, so an added or removed draw shifts whatever is placed after it.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>The map's second stretch: snowfields and frosted pines climbing to jagged white peaks, with a frozen pond and a snowman.</summary>
internal static class SnowStretch
{
    private static readonly Swatch _ice = new(Colour.Hex("#e8f2fb"), Colour.Hex("#a9c2da"), Colour.Hex("#6f8eb0"));

    public static void Paint(Painter p)
    {
        var random = new GameRandom(23);
        MapStretch.Sky(p, new ColourStop(0, Colour.Hex("#84bde9")), new ColourStop(1, Colour.Hex("#e4f3ff")));
        MapStretch.Sun(p, new Vector2(70, 84), 18, 130, Colour.Hex("#fdfeff"), Colour.White, 0.7f);
        foreach (var (x, y, size) in new (float, float, float)[] { (180, 50, 26), (250, 120, 18), (40, 170, 18), (140, 150, 14) })
        {
            Scenery.Cloud(p, new Vector2(x, y), size, 0.85f);
        }
        Peaks(p);

        for (var layer = 0; layer < MapStretch.Layers; layer++)
        {
            var t = MapStretch.Nearness(layer);
            var top = MapStretch.Layer(p, layer, Colour.Lerp(Colour.Hex("#f2f8ff"), Colour.White, t), Colour.Lerp(Colour.Hex("#c4d8ec"), Colour.Hex("#a2c2e2"), t));
            // LayerY(3) is 624, so the pond's centre is at 674, above the next layer near 732 that
            // would paint over it. Coming before the spots, it lets pines and rocks stand in
            // front.
            if (layer == 3)
            {
                MapStretch.Pond(p, new Vector2(196, MapStretch.LayerY(layer) + 50), new Vector2(44, 12), Colour.Hex("#9fd8f0"));
            }
            // Integer division gives 5, 5, 6, 6, 7, 7, 8 and 8 spots. Spots yields lazily from the
            // same random source, so its draws alternate with those in the loop body; collecting
            // the points first would change the picture.
            foreach (var foot in MapStretch.Spots(random, 5 + (layer / 2), top, 2))
            {
                // Between 16 and 24 on the farthest layer, between 48 and 72 on the nearest.
                var size = (20 + (40 * t)) * random.Range(0.8f, 1.2f);
                if (random.Value < 0.75f)
                {
                    SnowBackdrop.FrostedPine(p, foot, size);
                }
                else
                {
                    MapStretch.Rock(p, foot + new Vector2(0, 4), size * 0.45f, _ice);
                }
            }
            if (layer == 5)
            {
                Snowman(p, new Vector2(64, top(64) + 40), 16);
            }
        }
        Scenery.Sprinkle(p, 5, 260, (0, 0, MapStretch.Width, MapStretch.Height), 1.6f, Colour.White);
    }

    // A far range of peaks with snow on their heads.
    private static void Peaks(Painter p)
    {
        var tops = new (float X, float Y)[] { (-20, 250), (30, 170), (75, 225), (125, 140), (175, 215), (222, 160), (290, 240) };
        var range = new List<Vector2> { new(-20, 320) };
        range.AddRange(tops.Select(t => new Vector2(t.X, t.Y)));
        range.Add(new Vector2(290, 320));
        p.FillPolygon(range, LinearGradient.Vertical(140, 320, Colour.Hex("#9fb9d6"), Colour.Hex("#cfe0f0")));
        // The first and last tops only give their neighbours a slope, so five peaks get a snow
        // cap.
        for (var i = 1; i < tops.Length - 1; i++)
        {
            var (x, y) = tops[i];
            // Both corners lie three tenths of the way down the slopes, which keeps the cap on the
            // range's outline: the peak (30, 170) gets (15, 194) and (43.5, 186.5).
            var left = Vector2.Lerp(new(x, y), new(tops[i - 1].X, tops[i - 1].Y), 0.3f);
            var right = Vector2.Lerp(new(x, y), new(tops[i + 1].X, tops[i + 1].Y), 0.3f);
            p.FillPolygon([new(x, y), right, new((x + right.X) / 2, right.Y - 6), new(x, left.Y + 4), new((x + left.X) / 2, left.Y - 4), left], Colour.White);
        }
        var foothills = Scenery.RidgeTo(272, MapStretch.Height, (12, 80, 0.7f), (5, 33, 2.4f));
        p.Fill(foothills, LinearGradient.Vertical(255, 310, Colour.Hex("#dbe8f5"), Colour.Hex("#eef5fc")));
    }

    private static void Snowman(Painter p, Vector2 foot, float size)
    {
        p.FillEllipse(foot, new Vector2(size * 0.7f, size * 0.15f), 0, Palette.Shadow);
        // At size 16 the body's centre is 8 above the foot with radius 8.8, and the head's is 20
        // above with radius 5.76. They overlap by about 2.6, and the head is painted second.
        var body = new Vector2(foot.X, foot.Y - (size * 0.5f));
        var head = new Vector2(foot.X, foot.Y - (size * 1.25f));
        foreach (var (centre, radius) in new[] { (body, size * 0.55f), (head, size * 0.36f) })
        {
            p.FillCircle(centre, radius, new RadialGradient(centre - new Vector2(radius * 0.3f), radius * 1.4f, Colour.White, Colour.Hex("#c8dcef")));
        }
        p.FillPolygon([head + new Vector2(1, -1), head + new Vector2(size * 0.45f, 1), head + new Vector2(1, 2.5f)], Palette.Tangerine.Base);
        p.FillCircle(head + new Vector2(-size * 0.13f, -size * 0.1f), 1.3f, Palette.Ink);
        p.FillCircle(head + new Vector2(size * 0.1f, -size * 0.12f), 1.3f, Palette.Ink);
        p.FillRect(head.X - (size * 0.35f), head.Y - (size * 0.36f) + 1, size * 0.7f, size * 0.12f, Palette.Strawberry.Dark);
        p.FillRect(head.X - (size * 0.22f), head.Y - (size * 0.8f), size * 0.44f, size * 0.46f, Palette.Ink);
        p.StrokeLine(body + new Vector2(-size * 0.5f, -size * 0.1f), body + new Vector2(-size * 1.0f, -size * 0.45f), 1.4f, Palette.Cocoa);
        p.StrokeLine(body + new Vector2(size * 0.5f, -size * 0.1f), body + new Vector2(size * 1.0f, -size * 0.5f), 1.4f, Palette.Cocoa);
    }
}
