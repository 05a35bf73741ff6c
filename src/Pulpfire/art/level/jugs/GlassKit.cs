using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>How the juicers' glass and plastic are painted: clear panes that let the juice show, with bright rims and streaks.</summary>
internal static class GlassKit
{
    private static readonly Colour _rim = Colour.Hex("#e9f7ff");
    private static readonly Colour _edge = Colour.Hex("#5d8fb0");

    /// <summary>The soft shadow the jug casts on the table.</summary>
    public static void Ground(Painter p, float left, float right, float bottom) =>
        p.DropShadow(Shape.Ellipse(new Vector2((left + right) / 2, bottom - 6), new Vector2((right - left) / 2, 12)), new Vector2(0, 4), 18, Palette.Shadow);

    /// <summary>A clear pane: a faint tint, thick bright walls with a thin dark line outside, and light streaks down the front.</summary>
    public static void Pane(Painter p, Shape glass, float wall = 8)
    {
        var box = glass.Bounds;
        var width = box.Right - box.Left;
        var height = box.Bottom - box.Top;
        p.Fill(glass, Colour.Hex("#dff3ff").WithAlpha(0.14f));
        p.Fill(glass.Grow(2).Subtract(glass), _edge.WithAlpha(0.85f));
        p.Fill(glass.Subtract(glass.Grow(-wall)), LinearGradient.Vertical(box.Top, box.Bottom, _rim.WithAlpha(0.75f), _rim.WithAlpha(0.45f)));
        p.Fill(glass.Grow(-wall).Grow(1.5f).Subtract(glass.Grow(-wall)), _edge.WithAlpha(0.35f));
        var inner = glass.Grow(-wall - 4);
        p.Fill(inner.Intersect(Shape.RoundedRect(box.Left + (width * 0.1f), box.Top + (height * 0.08f), width * 0.07f, height * 0.7f, width * 0.035f)), Colour.White.WithAlpha(0.55f));
        p.Fill(inner.Intersect(Shape.RoundedRect(box.Left + (width * 0.2f), box.Top + (height * 0.1f), width * 0.025f, height * 0.45f, width * 0.0125f)), Colour.White.WithAlpha(0.45f));
        p.Fill(inner.Intersect(Shape.RoundedRect(box.Right - (width * 0.12f), box.Top + (height * 0.3f), width * 0.03f, height * 0.5f, width * 0.015f)), Colour.White.WithAlpha(0.3f));
        p.FillCircle(new Vector2(box.Left + (width * 0.13f), box.Top + (height * 0.84f)), width * 0.02f, Colour.White.WithAlpha(0.6f));
    }

    /// <summary>A glossy plastic or painted part in the jug's accent colour.</summary>
    public static void Plastic(Painter p, Shape part, Swatch swatch, float outline = 3)
    {
        var box = part.Bounds;
        p.Fill(part.Grow(outline), swatch.Edge);
        p.Fill(part, LinearGradient.Vertical(box.Top, box.Bottom,
            new ColourStop(0, swatch.Light), new ColourStop(0.5f, swatch.Base), new ColourStop(1, swatch.Dark)));
        p.Highlight(part, outline + 1, 0.5f);
    }

    /// <summary>Measuring marks up the side of a glass.</summary>
    public static void Marks(Painter p, float x, float top, float bottom, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var y = bottom - ((bottom - top) * (i + 1) / (count + 1));
            p.StrokeLine(new Vector2(x, y), new Vector2(x + (i % 2 == 0 ? 22 : 12), y), 3, Colour.White.WithAlpha(0.7f));
        }
    }

    /// <summary>A handle loop beside the glass, from its top joint to its bottom joint.</summary>
    public static Shape Loop(Vector2 top, Vector2 bottom, float reach, float thickness)
    {
        var middle = (top + bottom) / 2;
        var out1 = new Vector2(middle.X + reach, top.Y);
        var out2 = new Vector2(middle.X + reach, bottom.Y);
        return Shape.Polyline([.. Curve.Bend(top, out1, new Vector2(middle.X + reach, middle.Y), 10), .. Curve.Bend(new Vector2(middle.X + reach, middle.Y), out2, bottom, 10).Skip(1)], thickness);
    }
}
