/*
 * Builds the card sprite by handing it PaintCard, which layers a glossy frame, then a cream face
 * set inside it.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>Card backgrounds for popups and shop pages.</summary>
public static class Panels
{
    private const int Size = 512;

    /// <summary>A cream card in a glossy orange frame.</summary>
    public static Sprite Card { get; } = new("Panels.Card", Size, Size, PaintCard);

    private static void PaintCard(Painter p)
    {
        var frame = Shape.RoundedRect(12, 10, Size - 24, Size - 36, 56);
        Gloss.Face(p, frame, 12, Palette.Tangerine);

        var inner = Shape.RoundedRect(34, 34, Size - 68, Size - 84, 38);
        p.Fill(inner.Grow(3), Palette.Tangerine.Edge.WithAlpha(0.5f));
        p.Fill(inner, LinearGradient.Vertical(34, Size - 50, Palette.Cream, Palette.Sand));
        // Taking away a copy moved 8 down leaves a thin strip under the top edge, so the face
        // looks sunk into the frame.
        p.Fill(inner.Subtract(inner.Move(new Vector2(0, 8))), Palette.Cocoa.WithAlpha(0.18f));
    }
}
