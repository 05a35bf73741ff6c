/*
 * Paints the blender jug back to front in a 360 by 420 picture. The handle and motor base come
 * first, then the control panel, the collar, the glass jar over the collar, and the lid on top. A
 * style of 1 gives a dial with two lamps, and other values give three buttons. Glass must stay in
 * step with the jar's rectangle in Paint, as nothing links the two.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>A blender: a square glass jar with a lid and handle on a glossy motor base with buttons or a dial.</summary>
internal sealed class Blender(Swatch accent, int style) : JugDesign(accent)
{
    /// <summary>
    /// Spans x 110 to 250 and y 80 to 292, inside a jar of 98 to 262 by 62 to 304. The 12 units
    /// left at the sides cover Pane's 8-unit wall with 4 to spare.
    /// </summary>
    public override PictureArea Glass => new(110, 80, 140, 212);

    public override void Paint(Painter p)
    {
        GlassKit.Ground(p, 56, 304, 412);
        // Both joints lie at x 258, within the jar's right edge at 262, so the pane painted later
        // overlaps the handle's ends.
        var handle = GlassKit.Loop(new Vector2(258, 92), new Vector2(258, 270), 44, 22);
        p.DropShadow(handle, new Vector2(3, 6), 10, Palette.Shadow);
        GlassKit.Plastic(p, handle, Palette.Pebble);
        var motor = Shape.Polygon([new(82, 322), new(278, 322), new(298, 402), new(62, 402)]).Grow(8);
        p.DropShadow(motor, new Vector2(0, 6), 12, Palette.Shadow);
        GlassKit.Plastic(p, motor, Accent, 4);
        var panel = Shape.RoundedRect(110, 344, 140, 44, 18);
        p.Fill(panel.Grow(2), Palette.Ink.WithAlpha(0.6f));
        p.Fill(panel, LinearGradient.Vertical(344, 388, Colour.Hex("#4a4f5a"), Colour.Hex("#22252b")));
        if (style == 1)
        {
            var dial = new Vector2(180, 366);
            GlassKit.Plastic(p, Shape.Circle(dial, 18), Palette.Pebble, 2);
            p.StrokeLine(dial, dial + (Shape.Direction(40) * 14), 4, Palette.Ink);
            p.FillCircle(new Vector2(130, 366), 6, Palette.Lime.Light);
            p.FillCircle(new Vector2(230, 366), 6, Palette.Strawberry.Light);
        }
        else
        {
            Swatch[] lights = [Palette.Lime, Palette.Lemon, Palette.Strawberry];
            for (var i = 0; i < 3; i++)
            {
                // Button centres fall at x 138, 180 and 222, evenly about the jug's middle.
                GlassKit.Plastic(p, Shape.Circle(new Vector2(138 + (i * 42), 366), 11), lights[i], 2);
            }
        }
        GlassKit.Plastic(p, Shape.RoundedRect(94, 296, 172, 30, 10), Palette.Steel);
        var jar = Shape.RoundedRect(98, 62, 164, 242, 16);
        GlassKit.Pane(p, jar);
        GlassKit.Marks(p, 228, 90, 290, 6);
        GlassKit.Plastic(p, Shape.RoundedRect(88, 40, 184, 32, 12), Accent);
        GlassKit.Plastic(p, Shape.RoundedRect(158, 22, 44, 24, 9), Palette.Pebble);
    }
}
