/*
 * Builds the coloured button pictures once, as static sprites, and hands the painting to
 * Gloss.Face, so the faces differ only in swatch, outline shape and lip depth.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>Glossy button faces: wide pills in the game's colours and a round one for icons.</summary>
public static class Buttons
{
    private const int Width = 512;
    private const int Height = 160;
    private const int RoundSize = 160;

    public static Sprite Green { get; } = Wide("Buttons.Green", Palette.Lime);

    public static Sprite Orange { get; } = Wide("Buttons.Orange", Palette.Tangerine);

    public static Sprite Blue { get; } = Wide("Buttons.Blue", Palette.Blueberry);

    public static Sprite Red { get; } = Wide("Buttons.Red", Palette.Strawberry);

    public static Sprite Purple { get; } = Wide("Buttons.Purple", Palette.Grape);

    public static Sprite Grey { get; } = Wide("Buttons.Grey", Palette.Pebble);

    /// <summary>A round face to carry a glyph.</summary>
    public static Sprite Round { get; } = new("Buttons.Round", RoundSize, RoundSize, p =>
        Gloss.Face(p, Shape.Circle(new Vector2(RoundSize / 2f, 72), 64), 10, Palette.Blueberry))
    {
        IsRound = true,
    };

    /// <summary>
    /// The face spans 8 to 132 and its 14-unit lip reaches 146, leaving 14 of the 160 rows for
    /// outline and shadow; a taller face or deeper lip eats into that room.
    /// </summary>
    private static Sprite Wide(string name, Swatch swatch) => new(name, Width, Height, p =>
        Gloss.Face(p, Shape.RoundedRect(12, 8, Width - 24, 124, 44), 14, swatch));
}
