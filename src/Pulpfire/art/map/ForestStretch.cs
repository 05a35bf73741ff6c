/*
 * Paints the wooded part of the map from back to front: sky, sun, clouds and birds, two far
 * ridges, then the hill layers in rising order. Within a layer the ground comes first, then pond
 * or flowers, then trees, and the next layer covers their lower parts. The nearness t shifts
 * colours from pale to strong and makes trees larger, which gives the depth. A single random
 * source feeds all layers, so an added or moved draw rearranges everything that follows it.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>The map's first stretch: wooded hills under a summer sky, blue hills far off, a pond and flowers near.</summary>
internal static class ForestStretch
{
    private static readonly Colour[] _flowers = [Palette.Strawberry.Base, Palette.Lemon.Base, Colour.White, Palette.Raspberry.Light];

    public static void Paint(Painter p)
    {
        var random = new GameRandom(11);
        MapStretch.Sky(p, new ColourStop(0, Colour.Hex("#86cdf0")), new ColourStop(1, Colour.Hex("#dcf4dc")));
        MapStretch.Sun(p, new Vector2(205, 72), 20, 120, Colour.Hex("#fffbe8"), Colour.Hex("#fffbe0"), 0.8f);
        foreach (var (x, y, size) in new (float, float, float)[] { (52, 58, 28), (150, 128, 20), (248, 30, 22), (96, 196, 16), (232, 200, 14), (30, 140, 15) })
        {
            Scenery.Cloud(p, new Vector2(x, y), size, 0.9f);
        }
        foreach (var (x, y, size) in new (float, float, float)[] { (112, 78, 5), (126, 90, 4), (140, 74, 3.5f), (196, 160, 4), (210, 168, 3.5f) })
        {
            MapStretch.Bird(p, new Vector2(x, y), size, Colour.Hex("#4a6a7a"));
        }
        var far = Scenery.RidgeTo(232, MapStretch.Height, (30, 130, 0.4f), (12, 47, 1.3f));
        p.Fill(far, LinearGradient.Vertical(190, 300, Colour.Hex("#a4c6dc"), Colour.Hex("#c4e0d6")));
        var hills = Scenery.RidgeTo(268, MapStretch.Height, (14, 90, 2.1f), (5, 37, 0.2f));
        p.Fill(hills, LinearGradient.Vertical(250, 310, Colour.Hex("#a9d8b0"), Colour.Hex("#c8ead0")));

        for (var layer = 0; layer < MapStretch.Layers; layer++)
        {
            var t = MapStretch.Nearness(layer);
            // The returned top is a function that gives the layer's upper edge at an x. Flowers,
            // trees and mushrooms are all placed from it, so they follow the slope.
            var top = MapStretch.Layer(p, layer, Colour.Lerp(Colour.Hex("#c4e8b4"), Colour.Hex("#9bdc5a"), t), Colour.Lerp(Colour.Hex("#a2d09a"), Colour.Hex("#3f8a2a"), t));
            if (layer == 3)
            {
                MapStretch.Pond(p, new Vector2(62, MapStretch.LayerY(layer) + 52), new Vector2(40, 11), Colour.Hex("#5fb8e0"));
            }
            if (layer >= 3)
            {
                // The count grows with the layer, from 14 flowers on layer 3 to 20 on layer 6, and
                // the colours are taken in turn rather than drawn at random.
                for (var k = 0; k < 8 + (layer * 2); k++)
                {
                    p.FillCircle(MapStretch.OnFace(random, top), 1.2f + t, _flowers[k % _flowers.Length]);
                }
            }
            var pine = Colour.Lerp(Colour.Hex("#86c08e"), Colour.Hex("#3f9a4a"), t);
            var pineShade = Colour.Lerp(Colour.Hex("#66a276"), Colour.Hex("#1f6a3a"), t);
            var leaves = new Swatch(Colour.Lerp(Colour.Hex("#cdeaa0"), Colour.Hex("#b5ef6a"), t), Colour.Lerp(Colour.Hex("#98cf82"), Colour.Hex("#5fb83a"), t), Colour.Lerp(Colour.Hex("#74ae6a"), Colour.Hex("#2f7a24"), t));
            foreach (var foot in MapStretch.Spots(random, 5 + (layer / 2), top, 2))
            {
                var size = (18 + (34 * t)) * random.Range(0.8f, 1.2f);
                // The share of pines falls from 0.6 at t 0 to 0.3 at t 1, so round trees take over
                // towards the front.
                if (random.Value < 0.6f - (t * 0.3f))
                {
                    Scenery.Pine(p, foot, size * 1.4f, pine, pineShade);
                }
                else
                {
                    Scenery.RoundTree(p, foot, size, leaves, Palette.Cocoa);
                }
            }
            if (layer == 6)
            {
                // Adding to the edge's y moves down the slope, so this one stands 30 pixels below
                // the ridge at x 118. Being drawn after the trees, the mushrooms are in front of
                // them.
                Mushroom(p, new Vector2(118, top(118) + 30), 7);
                Mushroom(p, new Vector2(196, top(196) + 44), 5);
            }
        }
    }

    private static void Mushroom(Painter p, Vector2 foot, float size)
    {
        p.FillRect(foot.X - (size * 0.2f), foot.Y - size, size * 0.4f, size, Palette.Cream);
        // The rectangle keeps only the upper half of the circle, whose centre is the top of the
        // stem. For size 7 that is a dome 14 wide and 7 high on a stem 2.8 wide and 7 tall.
        p.Fill(Shape.Circle(new Vector2(foot.X, foot.Y - size), size).Intersect(Shape.Rect(foot.X - size, foot.Y - (2 * size), 2 * size, size)), Palette.Strawberry.Base);
        p.FillCircle(new Vector2(foot.X - (size * 0.3f), foot.Y - (size * 1.5f)), size * 0.2f, Colour.White);
    }
}
