/*
 * Paints the pitcher: handle, then a glass with a spout, then trim chosen by style. Style 1 has
 * painted dots and a rim band, style 2 a striped base, and any other value a lid with a knob.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>A tall glass pitcher with a spout and a coloured handle; with a lid band, painted dots or a striped base.</summary>
internal sealed class Pitcher(Swatch accent, int style) : JugDesign(accent)
{
    public override PictureArea Glass => new(92, 96, 176, 282);

    public override void Paint(Painter p)
    {
        GlassKit.Ground(p, 70, 290, 398);
        // The loop's centre line reaches x 338; half the thickness and the 3-unit outline bring it
        // to 354, just inside the 360-wide picture.
        var handle = GlassKit.Loop(new Vector2(276, 112), new Vector2(276, 310), 62, 26);
        p.DropShadow(handle, new Vector2(3, 6), 10, Palette.Shadow);
        GlassKit.Plastic(p, handle, Accent);
        // The spout joins the body before Pane is called, so the wall runs round both without a
        // line between them.
        var glass = Shape.RoundedRect(78, 70, 204, 322, 30).Union(Shape.Polygon([new(80, 70), new(48, 56), new(80, 108)]).Grow(3));
        GlassKit.Pane(p, glass);
        switch (style)
        {
            case 1:
                for (var row = 0; row < 3; row++)
                {
                    for (var col = 0; col < 4; col++)
                    {
                        // The middle row moves right by 20, about half the 42-unit spacing, to
                        // stagger the dots.
                        p.FillCircle(new Vector2(118 + (col * 42) + (row % 2 * 20), 150 + (row * 30)), 7, Accent.Light.WithAlpha(0.6f));
                    }
                }
                GlassKit.Plastic(p, Shape.RoundedRect(74, 64, 212, 16, 8), Accent);
                break;
            case 2:
                GlassKit.Plastic(p, Shape.RoundedRect(74, 362, 212, 32, 16), Accent);
                p.FillRect(90, 372, 180, 6, Colour.White.WithAlpha(0.6f));
                break;
            default:
                GlassKit.Plastic(p, Shape.RoundedRect(92, 52, 196, 30, 14), Accent);
                GlassKit.Plastic(p, Shape.RoundedRect(170, 36, 40, 22, 9), Accent);
                break;
        }
    }
}
