/*
 * Holds the colours the pictures share: single colours for ink, shading and plain fills, and
 * swatches from which Gloss takes its light, base and dark tones. The fields are read-only and are
 * set once, in the order written, so changing an entry here changes the pictures that name it.
 */
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>The game's warm, fruity colours.</summary>
public static class Palette
{
    public static readonly Colour Ink = Colour.Hex("#3b1d0e");
    public static readonly Colour Cocoa = Colour.Hex("#7a4322");
    public static readonly Colour Cream = Colour.Hex("#fff7e4");
    public static readonly Colour Sand = Colour.Hex("#f6e0b8");
    /// <summary>
    /// Must stay below Ink: static fields are set from top to bottom, and above it this would be
    /// made from an unset colour.
    /// </summary>
    public static readonly Colour Shadow = Ink.WithAlpha(0.35f);

    /// <summary>
    /// The three colours run light, base, dark, the order in which Gloss.Solid lays them from top
    /// to bottom.
    /// </summary>
    public static readonly Swatch Lime = new(Colour.Hex("#a8f05a"), Colour.Hex("#5fc625"), Colour.Hex("#2f8f16"));
    public static readonly Swatch Tangerine = new(Colour.Hex("#ffcf5c"), Colour.Hex("#ff9a1f"), Colour.Hex("#d0600c"));
    public static readonly Swatch Blueberry = new(Colour.Hex("#7fdcff"), Colour.Hex("#2f9cf2"), Colour.Hex("#1b5fba"));
    public static readonly Swatch Strawberry = new(Colour.Hex("#ff8a7a"), Colour.Hex("#ef3f45"), Colour.Hex("#b01f33"));
    public static readonly Swatch Grape = new(Colour.Hex("#d99cff"), Colour.Hex("#9d50e3"), Colour.Hex("#6427ab"));
    public static readonly Swatch Pebble = new(Colour.Hex("#eef0f3"), Colour.Hex("#b3bac4"), Colour.Hex("#737d8a"));
    public static readonly Swatch Lemon = new(Colour.Hex("#fff27d"), Colour.Hex("#ffc91f"), Colour.Hex("#e08a00"));
    public static readonly Swatch Gold = new(Colour.Hex("#ffe98a"), Colour.Hex("#ffbf1f"), Colour.Hex("#c97a00"));
    public static readonly Swatch Gem = new(Colour.Hex("#c4f7ff"), Colour.Hex("#3fcff5"), Colour.Hex("#1779c4"));
    public static readonly Swatch Steel = new(Colour.Hex("#e4e9ef"), Colour.Hex("#a3adb9"), Colour.Hex("#5f6a78"));
    public static readonly Swatch Raspberry = new(Colour.Hex("#ff9ad6"), Colour.Hex("#ef4a9f"), Colour.Hex("#ad1f6c"));
    public static readonly Swatch Mint = new(Colour.Hex("#a6fff0"), Colour.Hex("#2fd9c0"), Colour.Hex("#129487"));
}
