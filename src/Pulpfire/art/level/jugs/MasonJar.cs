/*
 * Paints the preserving jar: a pane for body and neck, an embossed emblem, then one of two covers.
 * Style 2 gets the cloth and returns before the lid is drawn, and the others get the ridged lid.
 * Style 1 has a star as its emblem, the rest a heart.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>A round-shouldered preserving jar with a screw lid (or a gingham cloth cover) and an embossed heart or star.</summary>
internal sealed class MasonJar(Swatch accent, int style) : JugDesign(accent)
{
    public override PictureArea Glass => new(98, 132, 164, 246);

    public override void Paint(Painter p)
    {
        GlassKit.Ground(p, 80, 280, 400);
        var jar = Shape.RoundedRect(84, 104, 192, 290, 44).Union(Shape.RoundedRect(102, 84, 156, 40, 10));
        GlassKit.Pane(p, jar);
        var emblem = new Vector2(180, 300);
        var mark = style == 1 ? ArtShapes.SoftStar(emblem, 30, 14, 3) : ArtShapes.Heart(emblem, 56);
        // Taking away a copy shrunk by 4 leaves just a 4-unit outline of the emblem, which reads
        // as raised glass.
        p.Fill(mark.Subtract(mark.Grow(-4)), Colour.White.WithAlpha(0.5f));
        if (style == 2)
        {
            var cloth = Shape.Polygon([new(80, 90), .. Curve.Bend(new(80, 90), new(180, 20), new(280, 90), 12), new(270, 112), new(90, 112)]);
            p.DropShadow(cloth, new Vector2(0, 4), 8, Palette.Shadow);
            p.Fill(cloth.Grow(3), Accent.Edge);
            p.Fill(cloth, Colour.White);
            for (var x = 60f; x < 300; x += 24)
            {
                // Bands 12 wide repeat every 24, so cloth and colour alternate equally. They are
                // half transparent: where the horizontal set below crosses them, two coats of 0.55
                // cover about 0.8, giving the darker gingham squares.
                p.Fill(cloth.Intersect(Shape.Rect(x, 20, 12, 100)), Accent.Base.WithAlpha(0.55f));
            }
            for (var y = 30f; y < 120; y += 24)
            {
                p.Fill(cloth.Intersect(Shape.Rect(60, y, 240, 12)), Accent.Base.WithAlpha(0.55f));
            }
            GlassKit.Plastic(p, Shape.RoundedRect(92, 100, 176, 14, 7), Palette.Strawberry);
            return;
        }
        var lid = Shape.RoundedRect(94, 52, 172, 42, 10);
        GlassKit.Plastic(p, lid, Accent);
        // Ten ridges, from x 110 to 254, all within the lid's 94 to 266.
        for (var x = 110f; x < 260; x += 16)
        {
            p.FillRect(x, 60, 5, 28, Accent.Dark.WithAlpha(0.35f));
        }
    }
}
