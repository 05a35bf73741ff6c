using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>
/// Small copies of the level backgrounds and the juicers for the shop's tiles, painted from the full
/// pictures so each tile shows exactly what the level will show.
/// </summary>
public static class Thumbnails
{
    public static IReadOnlyList<Sprite> Backgrounds { get; } =
        [.. LevelBackgrounds.All.Select((bg, i) => Of("Thumbnails.Bg" + i, bg, ShopArt.BackgroundTiles.Window, true))];

    public static IReadOnlyList<Sprite> Jugs { get; } =
        [.. JugArt.Jugs.Select((jug, i) => Of("Thumbnails.Jug" + i, jug, ShopArt.JuicerTiles.Window, false))];

    /// <summary>
    /// The picture in a rounded window: covering it and cut to it, or whole and centred on a soft glow
    /// (pictures with their own outline, like the jugs).
    /// </summary>
    private static Sprite Of(string name, Sprite source, Vector2 window, bool cover)
    {
        var width = (int)window.X;
        var height = (int)window.Y;
        return new Sprite(name, width, height, p =>
        {
            var shape = Shape.RoundedRect(0, 0, width, height, 12);
            var scale = cover
                ? Math.Max(width / (float)source.Width, height / (float)source.Height)
                : Math.Min(width / (float)source.Width, height / (float)source.Height);
            var size = new Vector2(source.Width, source.Height) * scale;
            var origin = (new Vector2(width, height) - size) / 2;
            if (!cover)
            {
                p.Fill(shape, new RadialGradient(new Vector2(width / 2f, height * 0.45f), height * 0.7f, Palette.Cream, Palette.Sand));
            }
            p.Fill(cover ? shape : Shape.Rect(origin.X, origin.Y, size.X, size.Y), PicturePaint.Of(source, origin, size));
        });
    }
}
