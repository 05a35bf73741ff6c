/*
 * Paints the level screen's small pieces, each method filling a picture whose size comes from the
 * constants here or from its arguments. HudArt hands these methods to its sprites as paint
 * callbacks. Pictures that replace or cover one another share their geometry: the two dots and the
 * two hearts keep the same outline, and a track and its fill both start from Groove. A change to
 * one of a pair has to suit the other.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>The small pieces of the level screen: super-point dots, bars, hearts and the pause button.</summary>
internal static class HudBits
{
    public const int DotSize = 48;
    public const int HeartSize = 64;
    public const int ButtonSize = 128;
    public const int SliderWidth = 400;
    public const int SliderHeight = 56;
    public const int BonusBarWidth = 512;
    public const int BonusBarHeight = 72;

    public static void SuperDotOn(Painter p)
    {
        var centre = new Vector2(DotSize / 2f);
        // The halo fades to zero opacity at radius 24, the sprite's own edge, so it is not cut off
        // in a visible square.
        p.FillCircle(centre, DotSize / 2f, new RadialGradient(centre, DotSize / 2f, new ColourStop(0.35f, Colour.Hex("#ffb02f").WithAlpha(0.85f)), new ColourStop(1, Colour.Hex("#ff6a1f").WithAlpha(0))));
        p.FillCircle(centre, 14, Colour.Hex("#a8320f"));
        p.FillCircle(centre, 12, new RadialGradient(centre - new Vector2(3, 4), 16, Colour.Hex("#fff2a0"), Colour.Hex("#ff6a1f")));
        p.FillEllipse(centre - new Vector2(4, 5), new Vector2(4, 2.5f), -35, Colour.White.WithAlpha(0.85f));
    }

    public static void SuperDotOff(Painter p)
    {
        var centre = new Vector2(DotSize / 2f);
        // Radius 14 at the same centre as the lit dot's rim, so swapping the two sprites does not
        // shift the dot.
        p.FillCircle(centre, 14, Colour.White.WithAlpha(0.35f));
        p.FillCircle(centre, 12.5f, Palette.Ink.WithAlpha(0.55f));
        p.FillCircle(centre + new Vector2(0, 2), 10, Palette.Ink.WithAlpha(0.3f));
    }

    /// <summary>A sunken groove; its fill of the same size lies over it and is cut from the left.</summary>
    public static void Track(Painter p, int width, int height, int notches)
    {
        var groove = Groove(width, height);
        p.Fill(groove.Grow(4), Colour.White.WithAlpha(0.5f));
        p.Fill(groove.Grow(2), Palette.Ink.WithAlpha(0.5f));
        p.Fill(groove, LinearGradient.Vertical(0, height, Colour.Hex("#3b1d0e").WithAlpha(0.7f), Colour.Hex("#5a2f18").WithAlpha(0.55f)));
        // Taking away a copy moved 6 pixels down leaves a sliver along the upper edge, which reads
        // as the shadow inside a hollow.
        p.Fill(groove.Subtract(groove.Move(new Vector2(0, 6))), Palette.Ink.WithAlpha(0.35f));
        // Starts at 1 because the groove's ends need no mark. Five notches at width 400 give lines
        // at 80, 160, 240 and 320, while a count of 1, as the bonus bar passes, gives none.
        for (var i = 1; i < notches; i++)
        {
            var x = width * i / (float)notches;
            p.StrokeLine(new Vector2(x, height * 0.3f), new Vector2(x, height * 0.7f), 3, Colour.White.WithAlpha(0.25f));
        }
    }

    /// <summary>The bar inside a track, glossy, with diagonal candy stripes.</summary>
    public static void Fill(Painter p, int width, int height, Swatch swatch)
    {
        // Three pixels smaller on every side than the groove, so the track's rim stays visible
        // around the bar.
        var bar = Groove(width, height).Grow(-3);
        var top = height * 0.2f;
        var bottom = height * 0.8f;
        p.Fill(bar, LinearGradient.Vertical(top, bottom, new ColourStop(0, swatch.Light), new ColourStop(0.5f, swatch.Base), new ColourStop(1, swatch.Dark)));
        // Starts left of the bar because the stripes slant to the right; clipping to the bar trims
        // what falls outside. At height 56 they are 16.8 wide and 44.8 apart.
        for (float x = -height; x < width + height; x += height * 0.8f)
        {
            p.Fill(bar.Intersect(Shape.Polygon([new(x, bottom), new(x + (height * 0.3f), bottom), new(x + (height * 0.6f), top), new(x + (height * 0.3f), top)])), Colour.White.WithAlpha(0.18f));
        }
        p.Fill(bar.Intersect(Shape.Rect(0, top, width, (bottom - top) * 0.42f)).Grow(-2), Colour.White.WithAlpha(0.35f));
    }

    public static void Heart(Painter p, bool full)
    {
        var heart = ArtShapes.Heart(new Vector2(HeartSize / 2f, (HeartSize / 2f) + 1), 52);
        if (!full)
        {
            p.Fill(heart.Grow(3), Palette.Ink.WithAlpha(0.45f));
            p.Fill(heart, LinearGradient.Vertical(8, 56, Colour.Hex("#9a8a8a"), Colour.Hex("#6a5a5e")));
            p.Fill(heart.Subtract(heart.Move(new Vector2(0, 4))), Palette.Ink.WithAlpha(0.3f));
            // The empty heart stops here, before the gloss and the glint that make the full one
            // look solid.
            return;
        }
        Gloss.Solid(p, heart, Palette.Strawberry, 3);
        p.FillEllipse(new Vector2(21, 22), new Vector2(7, 4.5f), -40, Colour.White.WithAlpha(0.75f));
    }

    public static void PauseButton(Painter p)
    {
        var face = Shape.Circle(new Vector2(ButtonSize / 2f, 58), 50);
        Gloss.Face(p, face, 8, Palette.Blueberry);
        // The bars span 44 to 84 across and 34 to 82 down, which centres the pair on the face at
        // (64, 58). Moving the face means moving these too.
        var bars = Shape.RoundedRect(44, 34, 15, 48, 5).Union(Shape.RoundedRect(69, 34, 15, 48, 5));
        p.DropShadow(bars, new Vector2(0, 3), 5, Palette.Shadow);
        p.Fill(bars.Grow(1.5f), Palette.Blueberry.Edge.WithAlpha(0.5f));
        p.Fill(bars, LinearGradient.Vertical(34, 82, Colour.White, Colour.Hex("#e6f2ff")));
    }

    /// <summary>
    /// The corner radius is half the groove's height, so the ends are full half-circles. At 400 by
    /// 56 it runs from 6 to 394 across and 11.2 to 44.8 down; the margin leaves room for the
    /// track's 4-pixel outer rim.
    /// </summary>
    private static Shape Groove(int width, int height) =>
        Shape.RoundedRect(6, height * 0.2f, width - 12, height * 0.6f, height * 0.3f);
}
