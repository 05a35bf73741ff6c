/*
 * Turns a table of tube designs into one sprite per design, all the same size and built from the
 * same body shape. Each sprite's callback passes its design to the painter, which lays down the
 * glass, has the pattern clipped to the tube's inside, then adds the shine, outlines and rim. A
 * design supplies just colours and a pattern choice, so a change to the body's geometry reaches
 * the whole set.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>
/// The fruit sort's tubes, one picture per design the tube shop sells, 160 by 560 pixels: a glass
/// tube open at the top with a coloured rim; the balls' bottom slot sits 40 pixels above its floor.
/// </summary>
public static class TubeArt
{
    public const int Width = 160;
    public const int Height = 560;

    public static IReadOnlyList<TubeDesign> Designs { get; } =
    [
        new("Clear", Colour.Hex("#e8f6ff").WithAlpha(0.28f), Palette.Lime, TubePattern.Plain, Colour.White),
        new("Sky", Colour.Hex("#7fdcff").WithAlpha(0.30f), Palette.Blueberry, TubePattern.Waves, Colour.Hex("#bdeeff")),
        new("Candy", Colour.Hex("#ffc2dc").WithAlpha(0.32f), Palette.Raspberry, TubePattern.Bands, Colour.Hex("#ff8ac4")),
        new("Sunny", Colour.Hex("#fff27d").WithAlpha(0.30f), Palette.Lemon, TubePattern.Dots, Colour.Hex("#ffd84a")),
        new("Berry", Colour.Hex("#d99cff").WithAlpha(0.30f), Palette.Grape, TubePattern.Stars, Colour.Hex("#f3dcff")),
        new("Mint", Colour.Hex("#a6fff0").WithAlpha(0.30f), Palette.Mint, TubePattern.Bands, Colour.Hex("#6ff0dc")),
        new("Ember", Colour.Hex("#ffb38a").WithAlpha(0.32f), Palette.Tangerine, TubePattern.Waves, Colour.Hex("#ffcf9c")),
        new("Royal", Colour.Hex("#9fb8ff").WithAlpha(0.30f), Palette.Gold, TubePattern.Stars, Colour.Hex("#ffe98a")),
        new("Steel", Colour.Hex("#e4e9ef").WithAlpha(0.34f), Palette.Steel, TubePattern.Dots, Colour.Hex("#ffffff")),
        new("Cherry", Colour.Hex("#ff8a7a").WithAlpha(0.30f), Palette.Strawberry, TubePattern.Dots, Colour.Hex("#ffd0c8")),
    ];

    /// <summary>
    /// Static initialisers run in textual order, so this must stay below the design list, which
    /// would still be null otherwise. Sprites keep the list's order: index 3 is Sunny in both.
    /// </summary>
    public static IReadOnlyList<Sprite> Tubes { get; } = [.. Designs.Select(d => new Sprite("TubeArt." + d.Name, Width, Height, p => Paint(p, d)))];

    /// <summary>
    /// Spans x 24 to 136 and y 34 to 540, with y growing downwards.
    /// </summary>
    private static Shape Body() => Shape.RoundedRect(24, 34, 112, 506, 52);

    private static void Paint(Painter p, TubeDesign design)
    {
        var body = Body();
        p.DropShadow(body, new Vector2(0, 8), 10, Palette.Shadow);
        p.Fill(body, design.Glass);
        Marks(p, design);
        p.Fill(Shape.RoundedRect(40, 76, 16, 400, 8), Colour.White.WithAlpha(0.45f));
        p.Fill(Shape.RoundedRect(110, 120, 8, 200, 4), Colour.White.WithAlpha(0.25f));
        p.Stroke(body, 7, Colour.White.WithAlpha(0.85f));
        p.Stroke(body.Grow(4), 3, Palette.Ink.WithAlpha(0.35f));
        // Painted last so that the rim, y 14 to 54, covers the body's top edge at y 34.
        Gloss.Face(p, Shape.RoundedRect(10, 14, 140, 40, 16), 6, design.Rim);
    }

    private static void Marks(Painter p, TubeDesign design)
    {
        // Ten pixels in from the body on each side: x 34 to 126, y 44 to 530. Bands are drawn from
        // x 24 to 136 and rely on this cut.
        var inside = Body().Grow(-10);
        var colour = design.Marks.WithAlpha(0.55f);
        // Plain falls to the default and gives null, so nothing is filled. Aggregate has no seed
        // and would throw on an empty range, so each count must stay above zero.
        Shape? marks = design.Pattern switch
        {
            TubePattern.Bands => Enumerable.Range(0, 5).Select(i => Shape.Rect(24, 110 + (i * 90), 112, 22)).Aggregate((a, b) => a.Union(b)),
            TubePattern.Dots => Enumerable.Range(0, 12).Select(i => Shape.Circle(new Vector2(i % 2 == 0 ? 62 : 100, 90 + (i * 38)), 9)).Aggregate((a, b) => a.Union(b)),
            TubePattern.Stars => Enumerable.Range(0, 6).Select(i => Shape.Star(new Vector2(i % 2 == 0 ? 66 : 98, 110 + (i * 72)), 5, 17, 7)).Aggregate((a, b) => a.Union(b)),
            TubePattern.Waves => Enumerable.Range(0, 4).Select(i => Wave(150 + (i * 100))).Aggregate((a, b) => a.Union(b)),
            _ => null,
        };
        if (marks is not null)
        {
            p.Fill(marks.Intersect(inside), colour);
        }
    }

    /// <summary>
    /// Nine points zigzag 10 above and below y, from x 20 to 140; both ends overshoot the glass and
    /// are clipped by the caller.
    /// </summary>
    private static Shape Wave(float y) =>
        Shape.Polyline([.. Enumerable.Range(0, 9).Select(i => new Vector2(20 + (i * 15), y + (i % 2 == 0 ? -10 : 10)))], 9);
}
