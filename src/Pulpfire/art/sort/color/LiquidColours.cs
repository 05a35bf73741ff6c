using Pulpfire.Platform;

namespace Pulpfire.Art.Sort.Color;

/// <summary>
/// The colour sort's liquids, by colour number from 1: names shared by the layers and the lid
/// sprites, and hues picked to stay apart for the common kinds of colour blindness (the first eight
/// are the Okabe-Ito set), each with its own symbol for the colour-blind setting.
/// </summary>
public static class LiquidColours
{
    public static IReadOnlyList<LiquidColour> All { get; } =
    [
        new("Orange", Colour.Hex("#e69f00"), Symbols.Circle),
        new("Sky", Colour.Hex("#56b4e9"), Symbols.Square),
        new("Green", Colour.Hex("#009e73"), Symbols.Triangle),
        new("Yellow", Colour.Hex("#f0e442"), Symbols.Star),
        new("Blue", Colour.Hex("#0050a0"), Symbols.Diamond),
        new("Red", Colour.Hex("#b5002d"), Symbols.Cross),
        new("Pink", Colour.Hex("#e8a3c9"), Symbols.Plus),
        new("Charcoal", Colour.Hex("#3c3c46"), Symbols.Ring),
        new("White", Colour.Hex("#f4f4f0"), Symbols.Hexagon),
        new("Brown", Colour.Hex("#8b5a2b"), Symbols.Bars),
        new("Purple", Colour.Hex("#7b3fa0"), Symbols.Chevron),
        new("Lime", Colour.Hex("#b8e986"), Symbols.Spark),
    ];

    /// <summary>The liquid of a colour number (1 and up).</summary>
    public static LiquidColour Of(int colour) => All[colour - 1];
}
