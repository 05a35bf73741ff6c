/*
 * Paints the eight-sided jug: pane first, then two light bars for the facet edges, then the cap
 * over the jar's top. Style 1 puts a gold knob on the cap, and other styles a white heart.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>A faceted eight-sided jar with a cap; its facets catch the light in stripes.</summary>
internal sealed class HexJar(Swatch accent, int style) : JugDesign(accent)
{
    /// <summary>
    /// Starts at y 118, where the upper bevels end, and stays 18 inside the straight sides at 70
    /// and 290.
    /// </summary>
    public override PictureArea Glass => new(88, 118, 184, 254);

    public override void Paint(Painter p)
    {
        GlassKit.Ground(p, 70, 290, 402);
        var jar = Shape.Polygon([new(106, 84), new(254, 84), new(290, 118), new(290, 362), new(254, 398), new(106, 398), new(70, 362), new(70, 118)]).Grow(2);
        GlassKit.Pane(p, jar);
        p.FillRect(118, 100, 4, 280, Colour.White.WithAlpha(0.25f));
        p.FillRect(238, 100, 4, 280, Colour.White.WithAlpha(0.25f));
        var cap = Shape.RoundedRect(100, 48, 160, 42, 12);
        GlassKit.Plastic(p, cap, Accent);
        if (style == 1)
        {
            GlassKit.Plastic(p, Shape.Circle(new Vector2(180, 40), 14), Palette.Gold);
        }
        else
        {
            p.Fill(ArtShapes.Heart(new Vector2(180, 70), 26), Colour.White.WithAlpha(0.8f));
        }
    }
}
