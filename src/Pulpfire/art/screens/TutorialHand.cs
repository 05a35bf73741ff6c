/*
 * Paints the glove from overlapping rounded parts, back to front: cuff, finger with palm, three
 * curled fingers, thumb. Glove outlines each part separately, so a later part's ink edge falls on
 * the earlier ones and draws the lines between the fingers.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>A white cartoon glove pointing up with its index finger; the fingertip is at the top, about 62 pixels in from the left.</summary>
internal static class TutorialHand
{
    public const int Width = 192;
    public const int Height = 256;

    private const float Outline = 5;

    public static void Paint(Painter p)
    {
        var finger = Shape.RoundedRect(44, 14, 36, 120, 18);
        var palm = Shape.RoundedRect(40, 96, 112, 102, 34);
        Shape[] curled = [Shape.RoundedRect(74, 98, 78, 32, 16), Shape.RoundedRect(76, 127, 74, 31, 15.5f), Shape.RoundedRect(78, 155, 66, 30, 15)];
        var thumb = Shape.Ellipse(new Vector2(56, 152), new Vector2(17, 32), -28);
        var cuff = Shape.RoundedRect(48, 190, 100, 42, 13);
        // The union serves only the shadow: cast once for the whole hand, it puts no shadow of one
        // part on another.
        var hand = finger.Union(palm).Union(thumb).Union(cuff);
        foreach (var part in curled)
        {
            hand = hand.Union(part);
        }
        p.DropShadow(hand.Grow(Outline), new Vector2(6, 8), 14, Palette.Shadow);

        p.Fill(cuff.Grow(Outline), Palette.Ink);
        p.Fill(cuff, LinearGradient.Vertical(190, 232, Palette.Strawberry.Light, Palette.Strawberry.Dark));
        p.FillRoundedRect(56, 198, 84, 7, 3.5f, Colour.White.WithAlpha(0.5f));
        // Finger and palm are joined first, so no ink line cuts the finger off at its root.
        Glove(p, finger.Union(palm));
        foreach (var part in curled)
        {
            Glove(p, part);
        }
        Glove(p, thumb);
        p.FillRoundedRect(52, 24, 9, 64, 4.5f, Colour.White);
        p.StrokeLine(new Vector2(50, 114), new Vector2(74, 114), 3, Palette.Ink.WithAlpha(0.2f));
    }

    /// <summary>
    /// The gradient spans the part's own bounds, so each curled finger runs from white to grey by
    /// itself and stands out from its neighbour.
    /// </summary>
    private static void Glove(Painter p, Shape part)
    {
        var box = part.Bounds;
        p.Fill(part.Grow(Outline), Palette.Ink);
        p.Fill(part, LinearGradient.Vertical(box.Top, box.Bottom, Colour.White, Colour.Hex("#dfe4ee")));
    }
}
