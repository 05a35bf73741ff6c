/*
 * Paints the wheel and its pointer, each through a callback given to its Sprite. Both work from
 * the back forward, so the order of the fills decides what stays visible: rim, slices, dividers,
 * bulbs and last the hub, which hides where the dividers meet. Angles are in degrees, clockwise
 * from the top.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>The fortune wheel and the pointer that picks its prize.</summary>
public static class Rewards
{
    private const int WheelSize = 512;
    private const int Slices = 8;
    private const int PointerWidth = 128;
    private const int PointerHeight = 160;

    /// <summary>Eight slices, the first centred at the top, in a gold rim with lights; prizes are laid over it.</summary>
    public static Sprite Wheel { get; } = new("Rewards.Wheel", WheelSize, WheelSize, PaintWheel);

    /// <summary>A pointer with its tip at the bottom middle, to sit above the wheel.</summary>
    public static Sprite WheelPointer { get; } = new("Rewards.WheelPointer", PointerWidth, PointerHeight, PaintPointer);

    private static void PaintWheel(Painter p)
    {
        var centre = new Vector2(WheelSize / 2f, (WheelSize / 2f) - 4);
        var rim = Shape.Circle(centre, 240);
        Gloss.Solid(p, rim, Palette.Gold, 6);

        const float face = 204;
        // Indexed by slice number, so it needs at least Slices entries.
        Swatch[] colours = [Palette.Strawberry, Palette.Blueberry, Palette.Lemon, Palette.Grape, Palette.Tangerine, Palette.Mint, Palette.Raspberry, Palette.Lime];
        p.FillCircle(centre, face + 4, Palette.Gold.Edge);
        const float sweep = 360f / Slices;
        for (var i = 0; i < Slices; i++)
        {
            // Half a sweep back centres slice 0 on the top: with 45 degrees each it runs from
            // -22.5 to 22.5.
            var start = (i * sweep) - (sweep / 2);
            var swatch = colours[i];
            // The extra 0.4 degrees on each side makes neighbours overlap, so no gap shows between
            // them.
            p.FillSector(centre, face, start - 0.4f, sweep + 0.8f, new RadialGradient(centre, face,
                new ColourStop(0, swatch.Light), new ColourStop(0.35f, swatch.Base), new ColourStop(0.8f, swatch.Base), new ColourStop(1, swatch.Dark)));
        }
        // A second loop, because a slice painted later would cover half of a divider already
        // drawn.
        for (var i = 0; i < Slices; i++)
        {
            var angle = (i * sweep) - (sweep / 2);
            p.StrokeLine(centre, centre + (Shape.Direction(angle) * face), 6, Colour.White.WithAlpha(0.9f));
        }
        p.Fill(Shape.Circle(centre, face).Subtract(Shape.Circle(centre + new Vector2(0, 10), face)), Palette.Ink.WithAlpha(0.2f));

        // Two bulbs per slice, 22.5 degrees apart: even ones sit over slice centres, odd ones over
        // dividers. Radius 223 keeps them on the rim, outside the 204 face.
        for (var i = 0; i < Slices * 2; i++)
        {
            var bulb = centre + (Shape.Direction(i * sweep / 2) * 223);
            p.FillCircle(bulb + new Vector2(0, 2), 8, Palette.Gold.Edge);
            p.FillCircle(bulb, 8, new RadialGradient(bulb - new Vector2(2, 3), 9, Colour.White, Palette.Lemon.Light));
        }
        p.Highlight(rim, 6, 0.35f);

        var hub = Shape.Circle(centre, 38);
        Gloss.Solid(p, hub, Palette.Gold, 4);
        p.FillCircle(centre, 18, new RadialGradient(centre - new Vector2(5, 6), 22, Palette.Gold.Light, Palette.Gold.Dark));
        p.Highlight(hub, 4, 0.5f);
    }

    private static void PaintPointer(Painter p)
    {
        var head = new Vector2(PointerWidth / 2f, 56);
        // The triangle starts inside the circle, so the union is one outline, and its tip at y 150
        // leaves room for the outline within 160.
        var pointer = Shape.Circle(head, 42).Union(Shape.Polygon([new(26, 70), new(102, 70), new(PointerWidth / 2f, 150)]).Grow(2));
        Gloss.Solid(p, pointer, Palette.Strawberry, 5);
        p.FillCircle(head, 16, new RadialGradient(head - new Vector2(4, 5), 20, Palette.Gold.Light, Palette.Gold.Dark));
        p.Highlight(pointer, 6, 0.5f);
    }
}
