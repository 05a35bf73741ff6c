/*
 * Names the swatches that weapon designs use for blades. BladeKit.Metal runs each from its light
 * shade at the left to its dark shade at the right, and derives a duller core from the same three,
 * so the shades must stay in light, body, dark order. Edge, the outline colour, follows from the
 * dark shade.
 */
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>The finishes of blades and fittings, lit to dark.</summary>
internal static class Metals
{
    public static readonly Swatch Steel = new(Colour.Hex("#f4f7fa"), Colour.Hex("#b6c0cc"), Colour.Hex("#66727f"));
    /// <summary>
    /// Its light and dark shades also paint the rivets on handles, whatever metal the blade has.
    /// </summary>
    public static readonly Swatch Chrome = new(Colour.Hex("#ffffff"), Colour.Hex("#d9e2ec"), Colour.Hex("#7f8da0"));
    public static readonly Swatch Gunmetal = new(Colour.Hex("#a3acb8"), Colour.Hex("#59626e"), Colour.Hex("#272c33"));
    public static readonly Swatch Gold = Palette.Gold;
    public static readonly Swatch Copper = new(Colour.Hex("#ffcaa0"), Colour.Hex("#e07b45"), Colour.Hex("#973f1c"));
    public static readonly Swatch Bronze = new(Colour.Hex("#f5dc9f"), Colour.Hex("#c49a4a"), Colour.Hex("#7a561b"));
    public static readonly Swatch RoseGold = new(Colour.Hex("#ffe0d8"), Colour.Hex("#eba497"), Colour.Hex("#b0665c"));
    public static readonly Swatch Titanium = new(Colour.Hex("#d2ecff"), Colour.Hex("#5fa8e8"), Colour.Hex("#26599a"));
    public static readonly Swatch Obsidian = new(Colour.Hex("#9c8cc0"), Colour.Hex("#40375a"), Colour.Hex("#18131f"));
    public static readonly Swatch Jade = new(Colour.Hex("#cfffe0"), Colour.Hex("#4fcf88"), Colour.Hex("#1c7447"));
    public static readonly Swatch Ruby = new(Colour.Hex("#ffbac0"), Colour.Hex("#ea3d4d"), Colour.Hex("#8a1222"));
    public static readonly Swatch Amethyst = new(Colour.Hex("#ecd0ff"), Colour.Hex("#a762e3"), Colour.Hex("#56228f"));
    public static readonly Swatch Ice = new(Colour.Hex("#f6ffff"), Colour.Hex("#a6e8ff"), Colour.Hex("#3f9fd6"));
    /// <summary>
    /// The hue itself shifts, yellow to orange to red, so the usual shading reads as heat. The
    /// designs pair it with the Fire aura.
    /// </summary>
    public static readonly Swatch Flame = new(Colour.Hex("#fff6a0"), Colour.Hex("#ff9a1f"), Colour.Hex("#d8301a"));
    /// <summary>
    /// Not a metal, but it fills the same slot in a design, as for a wooden spatula.
    /// </summary>
    public static readonly Swatch Wood = new(Colour.Hex("#f6cf96"), Colour.Hex("#d39554"), Colour.Hex("#8a5526"));
    public static readonly Swatch Emerald = new(Colour.Hex("#c8ffd0"), Colour.Hex("#2fcf5f"), Colour.Hex("#127a34"));
}
