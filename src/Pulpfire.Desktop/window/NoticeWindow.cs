using System.Numerics;
using Pulpfire.Platform;
using Raylib_cs;

namespace Pulpfire.Desktop;

/// <summary>
/// A small window that tells the player why the game does not start, until it is closed, a key is
/// pressed or it is clicked. In a counted run it stays for the counted frames and can be saved as a screenshot.
/// </summary>
internal static class NoticeWindow
{
    private const int Width = 520;
    private const int Height = 230;
    private const float TextPixels = 26;
    private const float HintPixels = 18;
    private const float LineGap = 8;
    private const float Margin = 16;
    public const string Hint = "Press any key or click to close";

    private static readonly Color _back = new(34, 30, 44, 255);
    private static readonly Color _ink = new(250, 244, 232, 255);
    private static readonly Color _faint = new(190, 182, 200, 255);

    /// <summary>
    /// Shows the lines of <paramref name="text"/> centred, in the player's language, and returns <paramref name="exitCode"/>;
    /// without a display only the log has said it.
    /// </summary>
    public static int Show(DesktopOptions options, Log log, ITextTable texts, string text, int exitCode)
    {
        var opened = DisplayProbe.WithDisplay(() =>
        {
            Raylib.SetTraceLogLevel(DesktopWindow.RaylibReports);
            Raylib.InitWindow(Width, Height, "Pulpfire");
            return Raylib.IsWindowReady();
        });
        if (!opened)
        {
            return exitCode;
        }
        try
        {
            using var fonts = new FontBook(log);
            var lines = texts.Shown(text).Split('\n');
            var hint = texts.Shown(Hint);
            for (var frame = 1; !Raylib.WindowShouldClose(); frame++)
            {
                Raylib.BeginDrawing();
                Raylib.ClearBackground(_back);
                // The font's glyphs are premultiplied, as everything the game draws.
                Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
                Draw(fonts, lines, hint);
                Raylib.EndBlendMode();
                var last = frame == options.Frames;
                if (last && options.Screenshot is { } path)
                {
                    log.Tell(Screenshot.Save(path) is { } failure ? "Could not save the screenshot to " + path + ": " + failure : "Screenshot saved to " + path);
                }
                Raylib.EndDrawing();
                if (last || (!options.IsCountedRun && Dismissed()))
                {
                    break;
                }
            }
        }
        finally
        {
            Raylib.CloseWindow();
        }
        return exitCode;
    }

    private static bool Dismissed() =>
        Raylib.GetKeyPressed() != 0 || Raylib.IsMouseButtonPressed(MouseButton.Left) || Raylib.IsMouseButtonPressed(MouseButton.Right);

    private static void Draw(FontBook fonts, string[] lines, string hint)
    {
        var face = fonts.For(TextPixels);
        var top = (Height - (lines.Length * (TextPixels + LineGap)) - HintPixels - (3 * LineGap)) / 2;
        for (var i = 0; i < lines.Length; i++)
        {
            DrawCentred(face, lines[i], TextPixels, top + (i * (TextPixels + LineGap)), _ink);
        }
        DrawCentred(fonts.For(HintPixels), hint, HintPixels, Height - HintPixels - (3 * LineGap), _faint);
    }

    /// <summary>Draws a line centred across the window, smaller where it would not fit (a long folder path).</summary>
    private static void DrawCentred(FontFace face, string line, float pixels, float y, Color colour)
    {
        var width = Raylib.MeasureTextEx(face.Font, line, pixels, face.SpacingPerPixel * pixels).X;
        if (width > Width - (2 * Margin))
        {
            pixels *= (Width - (2 * Margin)) / width;
            width = Width - (2 * Margin);
        }
        var spacing = face.SpacingPerPixel * pixels;
        Raylib.DrawTextEx(face.Font, line, new Vector2((Width - width) / 2, y), pixels, spacing, colour);
    }
}
