/*
 * Paints a kitchen picture from back to front and tells where its jar and plant end up on the
 * stretched screen. LevelBackgrounds passes Paint to Scenery.Backdrop for its first entry and
 * returns Standing for that same entry. Both work from the same two rectangles, so moving one
 * shifts the drawing and its keep-clear area together.
 */
using System.Drawing;
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>A warm tiled kitchen wall above a wooden counter.</summary>
internal static class KitchenBackdrop
{
    private const float Counter = 392;

    // The jar at the counter's left end and the potted plant at its right, in the picture's pixels.
    private static readonly RectangleF _jar = new(15, Counter - 52, 36, 46);
    /// <summary>
    /// Both rectangles must stay above Standing: static initialisers run in text order, and below
    /// it they would still be all zero when converted.
    /// </summary>
    private static readonly RectangleF _plant = new(222, Counter - 56, 34, 52);

    /// <summary>What stands on the counter, where a board laid over the kitchen keeps clear of it.</summary>
    public static IReadOnlyList<ViewRect> Standing { get; } = [Scenery.OnScreen(_jar), Scenery.OnScreen(_plant)];

    public static void Paint(Painter p)
    {
        const int w = Scenery.Width;
        const int h = Scenery.Height;
        Scenery.Sky(p, new ColourStop(0, Colour.Hex("#ffe7c4")), new ColourStop(0.8f, Colour.Hex("#ffd3a1")));
        const float tile = 34;
        // Twelve rows, the last from y 376 to 406; the counter, painted later, covers its lower
        // part.
        for (var row = 0; row * tile < Counter; row++)
        {
            for (var column = 0; column * tile < w; column++)
            {
                var x = (column * tile) - 6;
                var y = (row * tile) + 2;
                p.FillRoundedRect(x, y, tile - 4, tile - 4, 7, Colour.White.WithAlpha(0.16f));
                p.FillRoundedRect(x + 3, y + 2, tile - 14, 5, 2.5f, Colour.White.WithAlpha(0.12f));
            }
        }
        Scenery.Glow(p, new Vector2(60, 70), 230, Colour.Hex("#fff6dc"), 0.7f);

        p.FillRect(0, Counter - 10, w, 14, Palette.Ink.WithAlpha(0.12f));
        p.FillRect(0, Counter, w, h - Counter, LinearGradient.Vertical(Counter, h, Colour.Hex("#e98a52"), Colour.Hex("#c4602f")));
        // Overhangs both sides by its corner radius of 6, so the rounded ends fall outside the
        // picture.
        p.FillRoundedRect(-6, Counter - 6, w + 12, 20, 6, LinearGradient.Vertical(Counter - 6, Counter + 14, Colour.Hex("#d9935a"), Colour.Hex("#9b5a2c")));
        p.FillRect(0, Counter - 6, w, 3, Colour.White.WithAlpha(0.35f));
        for (var door = 0; door < 3; door++)
        {
            // Doors start at 8, 96 and 184, leaving gaps of 10; their feet, at 498, run off the
            // bottom edge.
            var x = 8 + (door * 88f);
            p.FillRoundedRect(x, Counter + 26, 78, 80, 8, Colour.Hex("#f5a06a").WithAlpha(0.55f));
            p.StrokeRoundedRect(x, Counter + 26, 78, 80, 8, 2, Colour.Hex("#a9532a").WithAlpha(0.5f));
            p.FillRoundedRect(x + 29, Counter + 34, 20, 6, 3, Colour.Hex("#fff0d2").WithAlpha(0.8f));
        }

        // Only the corner comes from the rectangle; the sizes below are written out, so resizing
        // _jar means changing them too.
        var jar = _jar.Location;
        p.FillRoundedRect(jar.X + 3, jar.Y + 6, 30, 40, 8, LinearGradient.Vertical(jar.Y + 6, jar.Y + 46, Colour.Hex("#7fd0ef"), Colour.Hex("#3f96c8")));
        p.FillRoundedRect(jar.X, jar.Y, 36, 10, 4, Colour.Hex("#e0532f"));
        p.FillRoundedRect(jar.X + 7, jar.Y + 12, 6, 26, 3, Colour.White.WithAlpha(0.4f));
        var plant = _plant.Location;
        p.FillRoundedRect(plant.X, plant.Y + 26, 34, 26, 6, LinearGradient.Vertical(plant.Y + 26, plant.Y + 52, Colour.Hex("#ef6d4a"), Colour.Hex("#b93f2c")));
        // The leaves reach 2 pixels below the pot's rim.
        foreach (var (x, lean) in new (float, float)[] { (10, -25), (17, 0), (24, 25) })
        {
            p.FillEllipse(new Vector2(plant.X + x, plant.Y + 14), new Vector2(5, 14), lean, Colour.Hex("#5fc625"));
        }
        Scenery.Vignette(p, Colour.Hex("#a4552a"), 0.3f);
    }
}
