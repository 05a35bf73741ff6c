/*
 * Paints the bottle jug: one joined glass outline, then the cap, an optional neck band and a star.
 * Style 1 adds the band, and style 2 turns the star gold.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>An old-fashioned juice bottle with a round shoulder, a neck and a cap; the body holds the juice.</summary>
internal sealed class Bottle(Swatch accent, int style) : JugDesign(accent)
{
    public override PictureArea Glass => new(108, 180, 144, 202);

    public override void Paint(Painter p)
    {
        GlassKit.Ground(p, 90, 270, 402);
        // Body, neck and curved shoulders are united before Pane runs, because Pane draws a wall
        // round whatever shape it gets; separate panes would show walls where the parts meet.
        var bottle = Shape.RoundedRect(94, 150, 172, 248, 36)
            .Union(Shape.RoundedRect(144, 40, 72, 130, 16))
            .Union(Shape.Polygon([new(144, 100), .. Curve.Bend(new(144, 110), new(96, 120), new(96, 190), 10), new(264, 190), .. Curve.Bend(new(264, 190), new(264, 120), new(216, 110), 10), new(216, 100)]));
        GlassKit.Pane(p, bottle);
        GlassKit.Plastic(p, Shape.RoundedRect(136, 22, 88, 32, 10), Accent);
        if (style == 1)
        {
            GlassKit.Plastic(p, Shape.RoundedRect(140, 64, 80, 20, 8), Accent);
        }
        var tag = new Vector2(180, 132);
        p.Fill(ArtShapes.SoftStar(tag, 16, 7, 2), style == 2 ? Palette.Gold.Base : Colour.White.WithAlpha(0.6f));
    }
}
