/*
 * Builds the colour sort's button glyphs, hint arrow and faces as static sprites drawn from shapes
 * in code. The button glyphs hand an outline to one shared painter, which gives them the same
 * shadow, rim and pale gradient, while the arrow and the faces have painters of their own. All are
 * made by static initialisers, which run from top to bottom, so a field that an outline reads has
 * to stand above it.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art.Sort.Color;

/// <summary>The colour sort's button glyphs and markers: undo, hint, restart, the hint arrow and the win faces.</summary>
public static class ColorSortGlyphs
{
    private const int Size = 128;
    /// <summary>
    /// Restart's outline reads this during static initialisation; declared below Restart, it would
    /// still be (0, 0) and the arc would be centred on the corner.
    /// </summary>
    private static readonly Vector2 _centre = new(64, 64);

    /// <summary>An arrow curling back to the left.</summary>
    public static Sprite Undo { get; } = Glyph("ColorSortGlyphs.Undo",
        Shape.Arc(new Vector2(70, 72), 40, 24, -100, 190).Union(Shape.Polygon([new(12, 48), new(46, 20), new(48, 76)])));

    /// <summary>A light bulb.</summary>
    public static Sprite Hint { get; } = Glyph("ColorSortGlyphs.Hint",
        Shape.Circle(new Vector2(64, 52), 32).Union(Shape.RoundedRect(46, 76, 36, 22, 6)).Union(Shape.RoundedRect(50, 100, 28, 12, 5)));

    /// <summary>A circle of arrow closing on itself.</summary>
    public static Sprite Restart { get; } = Glyph("ColorSortGlyphs.Restart",
        Shape.Arc(_centre, 44, 28, 40, 290).Union(Shape.Polygon([new(76, 8), new(112, 30), new(78, 54)])));

    /// <summary>The bouncing arrow a hint puts over a bottle.</summary>
    public static Sprite HintArrow { get; } = new("ColorSortGlyphs.HintArrow", 120, 140, p =>
    {
        var arrow = Shape.Polygon([new(38, 8), new(82, 8), new(82, 70), new(112, 70), new(60, 132), new(8, 70), new(38, 70)]);
        p.DropShadow(arrow, new Vector2(0, 5), 8, Palette.Shadow);
        // Painted before the gradient, which then covers all but a 5-unit ink rim. The tip at y
        // 132 grows to about 137, just inside the height of 140.
        p.Fill(arrow.Grow(5), Palette.Ink);
        p.Fill(arrow, LinearGradient.Vertical(8, 132, Colour.Hex("#fff27d"), Colour.Hex("#ffb400")));
    });

    /// <summary>Faces the complete panel picks one of.</summary>
    public static IReadOnlyList<Sprite> Faces { get; } = [Face("Grin", 0), Face("Wink", 1), Face("Starry", 2)];

    private static Sprite Glyph(string name, Shape shape) => new(name, Size, Size, p =>
    {
        p.DropShadow(shape, new Vector2(0, 5), 8, Palette.Shadow);
        p.Fill(shape.Grow(2), Palette.Ink.WithAlpha(0.25f));
        p.Fill(shape, LinearGradient.Vertical(12, 116, Colour.White, Colour.Hex("#eef0f5")));
    });

    /// <summary>
    /// Kind 1 swaps the right eye for a slanted line and kind 2 makes both eyes stars; any other
    /// value gets two oval eyes.
    /// </summary>
    private static Sprite Face(string name, int kind) => new("ColorSortGlyphs.Face." + name, 200, 200, p =>
    {
        var centre = new Vector2(100);
        Gloss.Solid(p, Shape.Circle(centre, 88), Palette.Lemon, 6);
        var eye = Palette.Ink;
        if (kind == 2)
        {
            p.Fill(Shape.Star(new Vector2(68, 80), 5, 22, 9), Palette.Strawberry.Base);
            p.Fill(Shape.Star(new Vector2(132, 80), 5, 22, 9), Palette.Strawberry.Base);
        }
        else
        {
            // Kinds 0 and 1 share this left eye, so only the right one is chosen below.
            p.FillEllipse(new Vector2(68, 80), new Vector2(11, 17), 0, eye);
            if (kind == 1)
            {
                p.StrokeLine(new Vector2(118, 82), new Vector2(146, 78), 9, eye);
            }
            else
            {
                p.FillEllipse(new Vector2(132, 80), new Vector2(11, 17), 0, eye);
            }
        }
        p.Fill(Shape.Arc(new Vector2(100, 112), 52, 40, 100, 160), eye);
    });
}
