/*
 * Names the swatches that weapon designs use for handles. Some are mixed here from light, body and
 * dark shades, in that order; the rest reuse Palette entries, so a change there also recolours the
 * handles. BladeKit.Grip spreads the three shades across the handle from left to right and draws
 * the outline in the swatch's Edge.
 */
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>The colours of handles, shafts and plastic bodies.</summary>
internal static class Grips
{
    public static readonly Swatch Oak = new(Colour.Hex("#f2c27e"), Colour.Hex("#c98a4b"), Colour.Hex("#85501f"));
    public static readonly Swatch Walnut = new(Colour.Hex("#b8784a"), Colour.Hex("#7a4322"), Colour.Hex("#43210d"));
    public static readonly Swatch Leather = new(Colour.Hex("#d9a06e"), Colour.Hex("#9a5f36"), Colour.Hex("#5a3217"));
    public static readonly Swatch Ebony = new(Colour.Hex("#70757f"), Colour.Hex("#363a42"), Colour.Hex("#15171b"));
    public static readonly Swatch Bone = new(Colour.Hex("#fffbf2"), Colour.Hex("#ebdfc6"), Colour.Hex("#b5a482"));
    /// <summary>
    /// A copy of the Palette value, taken when this class is initialised, as are the other Palette
    /// entries below.
    /// </summary>
    public static readonly Swatch Red = Palette.Strawberry;
    public static readonly Swatch Blue = Palette.Blueberry;
    public static readonly Swatch Green = Palette.Lime;
    public static readonly Swatch Purple = Palette.Grape;
    public static readonly Swatch Orange = Palette.Tangerine;
    public static readonly Swatch Pink = Palette.Raspberry;
    public static readonly Swatch Teal = Palette.Mint;
    public static readonly Swatch Yellow = Palette.Lemon;
    public static readonly Swatch Navy = new(Colour.Hex("#7d8fe0"), Colour.Hex("#3949a8"), Colour.Hex("#1c2463"));
    public static readonly Swatch Crimson = new(Colour.Hex("#e0607a"), Colour.Hex("#a3173a"), Colour.Hex("#5c0820"));
}
