/*
 * Paints the mug: handle, glass with a thicker wall than the other jugs, rows of dimples, and a
 * rim band. Style 1 leaves the rim bare, style 2 makes it gold, and other values use the accent.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>A chunky dimpled glass mug with a big handle.</summary>
internal sealed class Mug(Swatch accent, int style) : JugDesign(accent)
{
    public override PictureArea Glass => new(98, 98, 156, 280);

    public override void Paint(Painter p)
    {
        GlassKit.Ground(p, 70, 300, 400);
        var handle = GlassKit.Loop(new Vector2(262, 124), new Vector2(262, 320), 66, 34);
        p.DropShadow(handle, new Vector2(3, 6), 10, Palette.Shadow);
        GlassKit.Plastic(p, handle, Accent);
        // Repeats the handle's path at thickness 12 instead of 34, so the shine follows its centre
        // line; change both calls together.
        p.Fill(GlassKit.Loop(new Vector2(262, 124), new Vector2(262, 320), 66, 12), Accent.Light.WithAlpha(0.5f));
        var glass = Shape.RoundedRect(84, 76, 184, 318, 22);
        GlassKit.Pane(p, glass, 10);
        for (var row = 0; row < 6; row++)
        {
            for (var col = 0; col < 4; col++)
            {
                var at = new Vector2(116 + (col * 40) + (row % 2 * 20), 130 + (row * 40));
                // Odd rows shift by 20, which would put their fourth dimple at x 256, running into
                // the wall; the test drops it, leaving rows of four and three.
                if (at.X < 250)
                {
                    p.FillEllipse(at, new Vector2(11, 14), 0, Colour.White.WithAlpha(0.16f));
                    p.FillEllipse(at - new Vector2(3, 5), new Vector2(4, 5), 0, Colour.White.WithAlpha(0.35f));
                }
            }
        }
        if (style != 1)
        {
            GlassKit.Plastic(p, Shape.RoundedRect(80, 70, 192, 16, 8), style == 2 ? Palette.Gold : Accent);
        }
    }
}
