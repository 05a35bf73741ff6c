/*
 * Draws copies of one disc texture in a plain window and returns the frame loop's exit code, or 1
 * when no window opens. Run opens the window first, because Disc uploads its texture to the
 * graphics context that the window creates. FrameLoop then drives the callbacks, where the update
 * advances a shared angle and the drawing applies it to every quad. On the way out the texture is
 * released before the window, while that context still exists.
 */
using System.Numerics;
using Pulpfire.Platform;
using Raylib_cs;

namespace Pulpfire.Desktop;

/// <summary>
/// A bare Raylib loop drawing a number of turning textured quads laid out as <see cref="QuadGrid"/>
/// lays them, with no game behind it: the yardstick for the game's own frame times.
/// </summary>
internal static class BareQuads
{
    private const int TextureSize = 128;

    public static int Run(DesktopOptions options, Log log, int count)
    {
        if (!DesktopWindow.Open(options.Window ?? (DesktopWindow.Width, DesktopWindow.Height)))
        {
            log.Tell("Could not open a window; is there a display?");
            return 1;
        }
        var texture = Disc();
        try
        {
            var turn = 0f;
            var grid = QuadGrid.Layout(count);
            var tint = new Raylib_cs.Color(255, 255, 255, 255);
            var source = new Raylib_cs.Rectangle(0, 0, TextureSize, TextureSize);
            return new FrameLoop(options, log).Run(
                () => false,
                (seconds, _) =>
                {
                    DesktopWindow.HandleFullScreenKey();
                    // Scaled by elapsed seconds, so the turning speed does not depend on the frame
                    // rate.
                    turn += QuadGrid.DegreesPerSecond * seconds;
                },
                box =>
                {
                    Raylib.ClearBackground(new Raylib_cs.Color(30, 30, 40, 255));
                    // Matches the premultiplied pixels Disc makes; ordinary alpha blending would
                    // apply alpha twice and darken the disc's soft edges.
                    Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
                    var side = grid.Side * box.Scale;
                    foreach (var centre in grid.Centres)
                    {
                        var at = box.ViewToWindow(centre);
                        // The origin of half a side puts the quad's middle, not its corner, on the
                        // point and makes it turn about that middle.
                        Raylib.DrawTexturePro(texture, source, new Raylib_cs.Rectangle(at.X, at.Y, side, side), new Vector2(side / 2), turn, tint);
                    }
                    Raylib.EndBlendMode();
                    return new DrawCounts(count, 1);
                });
        }
        finally
        {
            Raylib.UnloadTexture(texture);
            Raylib.CloseWindow();
        }
    }

    private static Texture2D Disc()
    {
        var image = Raylib.GenImageColor(TextureSize, TextureSize, Raylib_cs.Color.Blank);
        // A radius of 60 in a 128-pixel square leaves a 4-pixel clear margin around the disc.
        Raylib.ImageDrawCircle(ref image, TextureSize / 2, TextureSize / 2, (TextureSize / 2) - 4, new Raylib_cs.Color(240, 150, 40, 255));
        Raylib.ImageAlphaPremultiply(ref image);
        var texture = Raylib.LoadTextureFromImage(image);
        // The texture has its own copy in graphics memory, so the image can go.
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }
}
