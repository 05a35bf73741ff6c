using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>
/// The fortune wheel's pictures. Faces, blurs and rim are all <see cref="Size"/> square and lie centred
/// over each other at the same size: face (turning), rim (still) on top, hub in the middle, lamps on the rim
/// at <see cref="LampRadius"/> from the centre, the pin above the top.
/// At rotation 0 each face has the weapon at the top and, clockwise from there, the 90° coin prize on the
/// right, the diamonds at the bottom and the 270° coin prize on the left: a counter-clockwise turn by the
/// table angle brings that prize under the pin.
/// </summary>
public static class WheelArt
{
    public const int Size = WheelFace.Size;

    /// <summary>Where the lamps' centres lie on the rim, in pixels of <see cref="Size"/> from the wheel's centre.</summary>
    public const float LampRadius = WheelFittings.LampRadius;

    private static readonly WheelScheme[] _schemes =
    [
        new([Palette.Strawberry, Palette.Lemon, Palette.Blueberry, Palette.Tangerine, Palette.Grape, Palette.Lime, Palette.Raspberry, Palette.Mint],
            Colour.White, Colour.White, 150, 5, 300),
        new([Palette.Raspberry, Peach, Palette.Grape, Peach, Palette.Strawberry, Peach, Palette.Grape, Peach],
            Palette.Cream, Palette.Raspberry.Base, 250, 8, 150),
        new([Palette.Blueberry, Aqua, Palette.Mint, Aqua, Palette.Lime, Aqua, Palette.Mint, Aqua],
            Palette.Cream, Palette.Blueberry.Base, 350, 10, 500),
        new([Royal, Palette.Gold, Royal, Palette.Gold, Royal, Palette.Gold, Royal, Palette.Gold],
            Palette.Gold.Light, Royal.Base, 1500, 50, 3000),
    ];

    /// <summary>The four wheel arts by prize table: 0 to 2 the normal wheels, 3 the mega wheel.</summary>
    public static IReadOnlyList<Sprite> Faces { get; } =
        [.. Enumerable.Range(0, _schemes.Length).Select(i => new Sprite("WheelArt.Face" + i, Size, Size, p => WheelFace.Paint(p, _schemes[i])))];

    /// <summary>The sharp faces painted once for both their smears.</summary>
    private static readonly Lazy<PixelImage>[] _sharp = [.. Enumerable.Range(0, _schemes.Length).Select(i => new Lazy<PixelImage>(() => Faces[i].Render()))];

    /// <summary>Each face lightly smeared by turning, for the start and the end of a fast spin.</summary>
    public static IReadOnlyList<Sprite> Blur2 { get; } = Smeared("Blur2", 16);

    /// <summary>Each face smeared harder, for the middle of a fast spin.</summary>
    public static IReadOnlyList<Sprite> Blur3 { get; } = Smeared("Blur3", 36);

    public static Sprite Rim { get; } = new("WheelArt.Rim", Size, Size, WheelFittings.Rim);

    public static Sprite Hub { get; } = new("WheelArt.Hub", WheelFittings.HubSize, WheelFittings.HubSize, WheelFittings.Hub);

    /// <summary>The pointer, its tip at the bottom middle, to stand over the top of the rim.</summary>
    public static Sprite Pin { get; } = new("WheelArt.Pin", WheelFittings.PinWidth, WheelFittings.PinHeight, WheelFittings.Pin);

    public static Sprite LampYellow { get; } = new("WheelArt.LampYellow", WheelFittings.LampSize, WheelFittings.LampSize,
        p => WheelFittings.Lamp(p, Palette.Lemon.Base, Palette.Lemon.Light));

    public static Sprite LampPink { get; } = new("WheelArt.LampPink", WheelFittings.LampSize, WheelFittings.LampSize,
        p => WheelFittings.Lamp(p, Palette.Raspberry.Base, Palette.Raspberry.Light));

    public static Sprite LampOff { get; } = new("WheelArt.LampOff", WheelFittings.LampSize, WheelFittings.LampSize, WheelFittings.LampOff);

    public static Sprite MegaBadge { get; } = new("WheelArt.MegaBadge", Art.MegaBadge.Width, Art.MegaBadge.Height, Art.MegaBadge.Paint);

    private static Swatch Peach => new(Colour.Hex("#fff4e6"), Colour.Hex("#ffd9c2"), Colour.Hex("#f0b096"));

    private static Swatch Aqua => new(Colour.Hex("#f0fffb"), Colour.Hex("#c8f4ee"), Colour.Hex("#94dcd6"));

    private static Swatch Royal => new(Colour.Hex("#b46cff"), Colour.Hex("#7a2fc4"), Colour.Hex("#4a1585"));

    private static Sprite[] Smeared(string name, float sweep) =>
        [.. Enumerable.Range(0, _schemes.Length).Select(i => new Sprite("WheelArt." + name + "." + i, Size, Size,
            p => p.FillCircle(WheelFace.Centre, WheelFace.Radius + 3, new RotarySmear(_sharp[i].Value, WheelFace.Centre, WheelFace.Radius + 3, sweep))))];
}
