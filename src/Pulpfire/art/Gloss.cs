using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>The glossy look shared by buttons, panels and icons: soft shadow, outline, a darker lip below, a lit face and a sheen.</summary>
internal static class Gloss
{
    public static void Face(Painter painter, Shape face, float lip, Swatch swatch)
    {
        var body = face.Union(face.Move(new Vector2(0, lip)));
        var box = face.Bounds;
        var outline = Math.Clamp((box.Bottom - box.Top) / 30, 2, 5);
        painter.DropShadow(body.Grow(outline), new Vector2(0, lip * 0.5f), lip + 6, Palette.Shadow);
        painter.Fill(body.Grow(outline), swatch.Edge);
        painter.Fill(body, swatch.Dark);
        painter.Fill(face, LinearGradient.Vertical(box.Top, box.Bottom,
            new ColourStop(0, swatch.Light), new ColourStop(0.55f, swatch.Base), new ColourStop(1, Colour.Lerp(swatch.Base, swatch.Dark, 0.3f))));
        painter.Highlight(face, outline * 1.5f, 0.55f);
    }

    /// <summary>A shape painted as a solid, lit object without a lip: coins, hearts, stars.</summary>
    public static void Solid(Painter painter, Shape shape, Swatch swatch, float outline)
    {
        var box = shape.Bounds;
        painter.DropShadow(shape.Grow(outline), new Vector2(0, outline * 1.5f), outline * 3, Palette.Shadow);
        painter.Fill(shape.Grow(outline), swatch.Edge);
        painter.Fill(shape, LinearGradient.Vertical(box.Top, box.Bottom,
            new ColourStop(0, swatch.Light), new ColourStop(0.5f, swatch.Base), new ColourStop(1, swatch.Dark)));
    }
}
