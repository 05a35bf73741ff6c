/*
 * Builds the target, decoration and effect sprites once, when the class is initialised, by pairing
 * a name and a pixel size with a paint method. The recipes live in WoodDisc, TargetPictures and
 * HazardPictures and draw in their own fixed or given pixels. Discs are numbered by their place in
 * the list, so reordering them changes both the index and the sprite name of a disc.
 */
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>The targets and decorations of the shooting levels, and the cut effects' pictures.</summary>
public static class TargetArt
{
    /// <summary>
    /// These swatches must stay above Discs: static initialisers run in the order written, and
    /// Discs reads them at once. Placed below it, they would still hold default values.
    /// </summary>
    private static readonly Swatch _oak = new(Colour.Hex("#ffe0a8"), Colour.Hex("#e6b070"), Colour.Hex("#b87a3c"));
    /// <summary>
    /// Goes with the oak discs and with the cherry one, so a change here shows on four discs.
    /// </summary>
    private static readonly Swatch _oakBark = new(Colour.Hex("#a8703c"), Colour.Hex("#6e421c"), Colour.Hex("#3e220c"));
    private static readonly Swatch _birch = new(Colour.Hex("#fff2d2"), Colour.Hex("#f2d6a0"), Colour.Hex("#c49a5c"));
    private static readonly Swatch _birchBark = new(Colour.Hex("#ffffff"), Colour.Hex("#e6e2da"), Colour.Hex("#6a625a"));
    private static readonly Swatch _cherry = new(Colour.Hex("#ffb88a"), Colour.Hex("#d8784a"), Colour.Hex("#8e3e1e"));

    /// <summary>Round wooden targets in several sizes (384, 320, 288, 256 and 224 pixels across) and styles.</summary>
    public static IReadOnlyList<Sprite> Discs { get; } =
    [
        .. new[]
        {
            new WoodDisc(320, DiscStyle.Log, _oak, _oakBark),
            new WoodDisc(224, DiscStyle.Log, _birch, _birchBark),
            new WoodDisc(320, DiscStyle.Bullseye, _oak, _oakBark),
            new WoodDisc(288, DiscStyle.Planks, _oak, _oakBark),
            new WoodDisc(256, DiscStyle.Swirl, Palette.Tangerine, Palette.Lemon),
            new WoodDisc(384, DiscStyle.Log, _cherry, _oakBark),
            new WoodDisc(256, DiscStyle.Swirl, Palette.Mint, Palette.Blueberry),
        }.Select((disc, i) => new Sprite("TargetArt.Disc" + i, disc.Size, disc.Size, disc.Paint)),
    ];

    public static Sprite Basket { get; } = new("TargetArt.Basket", 256, 232, TargetPictures.Basket);

    public static Sprite Fan { get; } = new("TargetArt.Fan", 384, 384, TargetPictures.Fan);

    public static Sprite Rays { get; } = new("TargetArt.Rays", 512, 512, TargetPictures.Rays);

    public static Sprite Cannon { get; } = new("TargetArt.Cannon", 256, 320, TargetPictures.Cannon);

    /// <summary>
    /// Keep 192 in step with the recipe, whose centre at x 96 and band 192 wide assume it.
    /// </summary>
    public static Sprite Bomb { get; } = new("TargetArt.Bomb", 192, 192, HazardPictures.Bomb);

    /// <summary>The cage a tough fruit wears, fruit-sized, drawn over the fruit.</summary>
    public static Sprite Shell { get; } = new("TargetArt.Shell", 160, 160, HazardPictures.Shell);

    /// <summary>The cracks a tough fruit's cage shows after its first blade, over the cage.</summary>
    public static Sprite Cracks { get; } = new("TargetArt.Cracks", 160, 160, HazardPictures.Cracks);

    /// <summary>
    /// The size must match the constant in HazardPictures.BossDisc, from which the wheel's centre
    /// and radius are worked out.
    /// </summary>
    public static Sprite BossDisc { get; } = new("TargetArt.BossDisc", 384, 384, HazardPictures.BossDisc);

    public static Sprite Slash { get; } = new("TargetArt.Slash", 256, 128, TargetPictures.Slash);

    public static Sprite Splat { get; } = new("TargetArt.Splat", 192, 192, TargetPictures.Splat);

    public static Sprite SuperGlow { get; } = new("TargetArt.SuperGlow", 256, 256, TargetPictures.SuperGlow);
}
