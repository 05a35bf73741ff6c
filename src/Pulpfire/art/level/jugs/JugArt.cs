using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>
/// The juicers: jug pictures by juicer number (360x420) with the glass area the juice fills, the white juice portion
/// that is tinted and stacked bottom up in that area, and the full glasses shown when a juicer is complete.
/// </summary>
public static class JugArt
{
    public const int Width = JugDesign.Width;
    public const int Height = JugDesign.Height;

    /// <summary>How many portions stacked in the glass area fill it.</summary>
    public const int PortionsToFill = 20;

    private static readonly JugDesign[] _designs =
    [
        new Pitcher(Palette.Strawberry, 0),
        new MasonJar(Palette.Blueberry, 0),
        new Blender(Palette.Lime, 0),
        new Dispenser(Palette.Tangerine, 0),
        new SmoothieCup(Palette.Raspberry, 0),
        new Mug(Palette.Mint, 0),
        new Bottle(Palette.Lemon, 0),
        new HexJar(Palette.Grape, 0),
        new Pitcher(Palette.Blueberry, 1),
        new MasonJar(Palette.Strawberry, 2),
        new Blender(Palette.Grape, 1),
        new Dispenser(Palette.Mint, 1),
        new SmoothieCup(Palette.Lime, 1),
        new Mug(Palette.Tangerine, 1),
        new Bottle(Palette.Blueberry, 1),
        new HexJar(Palette.Raspberry, 1),
        new Pitcher(Palette.Lime, 2),
        new MasonJar(Palette.Gold, 1),
        new Blender(Palette.Strawberry, 0),
        new Dispenser(Palette.Grape, 2),
        new SmoothieCup(Palette.Blueberry, 2),
        new Mug(Palette.Raspberry, 2),
        new Bottle(Palette.Strawberry, 2),
        new HexJar(Palette.Gold, 0),
    ];

    public static IReadOnlyList<Sprite> Jugs { get; } =
        [.. _designs.Select((design, i) => new Sprite("JugArt.Jug" + i, Width, Height, design.Paint))];

    /// <summary>A white slice with soft sides, to be tinted with the juice colour; the lower edge is shaded so the layers show.</summary>
    public static Sprite Portion { get; } = new("JugArt.Portion", 256, 32, p =>
    {
        p.DropShadow(Shape.Rect(8, -40, 240, 112), Vector2.Zero, 14, Colour.White);
        p.Fill(Shape.Rect(4, 0, 248, 32), LinearGradient.Vertical(0, 32,
            new ColourStop(0, Colour.Black.WithAlpha(0)), new ColourStop(0.7f, Colour.Black.WithAlpha(0.03f)), new ColourStop(1, Colour.Black.WithAlpha(0.1f))));
    });

    /// <summary>Full glasses of juice with a straw, one drawn at random when a juicer fills.</summary>
    public static IReadOnlyList<Sprite> Complete { get; } =
    [
        .. new[]
        {
            new JuiceGlass(Palette.Tangerine, Palette.Tangerine, false),
            new JuiceGlass(Palette.Strawberry, Palette.Lemon, true),
            new JuiceGlass(Palette.Lime, Palette.Lime, false),
            new JuiceGlass(Palette.Lemon, Palette.Lemon, true),
            new JuiceGlass(Palette.Grape, Palette.Tangerine, false),
            new JuiceGlass(Palette.Raspberry, Palette.Lime, true),
        }.Select((glass, i) => new Sprite("JugArt.Complete" + i, JuiceGlass.Width, JuiceGlass.Height, glass.Paint)),
    ];

    /// <summary>The rectangle of jug i's glass that the portions fill, in the jug picture's pixels.</summary>
    public static PictureArea GlassArea(int jug) =>
        jug >= 0 && jug < _designs.Length
            ? _designs[jug].Glass
            : throw new ArgumentOutOfRangeException(nameof(jug), jug, "There are " + _designs.Length + " jugs");
}
