/*
 * Paints the takeaway cup in layers whose order gives depth: the cup's pane, the straw over it,
 * then the dome's pane over the straw, and the ring that hides the join. Style 1 changes the
 * straw's stripes to lemon, and style 2 the badge's heart to strawberry.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>A takeaway smoothie cup with a clear dome lid and a striped straw.</summary>
internal sealed class SmoothieCup(Swatch accent, int style) : JugDesign(accent)
{
    public override PictureArea Glass => new(112, 140, 136, 244);

    public override void Paint(Painter p)
    {
        GlassKit.Ground(p, 90, 270, 404);
        var cup = Shape.RoundedRect(98, 120, 164, 280, 28);
        GlassKit.Pane(p, cup);
        var straw = Shape.Line(new Vector2(196, 200), new Vector2(232, 20), 20);
        p.Fill(straw.Grow(2.5f), Accent.Edge);
        p.Fill(straw, Accent.Base);
        for (var i = 0; i < 7; i++)
        {
            var t = i / 7f;
            // The 0.05 offset keeps the seven stripes off the straw's ends: they run from 0.05 to
            // about 0.91 of its length.
            var at = Vector2.Lerp(new Vector2(196, 200), new Vector2(232, 20), t + 0.05f);
            p.Fill(straw.Intersect(Shape.Line(at - new Vector2(12, 4), at + new Vector2(12, -6), 9)), style == 1 ? Palette.Lemon.Light : Colour.White);
        }
        // Keeps the ellipse's upper half, from y 72 to 124; the ring at 112 to 132 covers the cut
        // edge.
        var dome = Shape.Ellipse(new Vector2(180, 124), new Vector2(90, 52)).Intersect(Shape.Rect(80, 60, 200, 64));
        GlassKit.Pane(p, dome, 5);
        GlassKit.Plastic(p, Shape.RoundedRect(88, 112, 184, 20, 10), Accent);
        var badge = new Vector2(180, 300);
        p.FillCircle(badge, 30, Colour.White.WithAlpha(0.3f));
        p.Fill(ArtShapes.Heart(badge, 34), style == 2 ? Palette.Strawberry.Base.WithAlpha(0.8f) : Accent.Base.WithAlpha(0.8f));
    }
}
