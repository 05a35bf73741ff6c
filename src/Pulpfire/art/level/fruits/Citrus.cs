/*
 * Shared painting for fruits with segments: subclasses give the colours, outline and segment
 * count, and this class draws the pores and the cut face. Inside covers the flesh gradient laid by
 * FruitDesign with pith, then paints separate wedges over it, so the pith left between them forms
 * the walls.
 */
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>Citrus fruits: a pitted peel and segments of juice between white walls.</summary>
internal abstract class Citrus : FruitDesign
{
    protected override float RindWidth => 3;

    protected override float PithWidth => 6;

    protected abstract int Segments { get; }

    protected override void SkinDetail(Painter p, Shape skin)
    {
        var pore = Skin.Dark.WithAlpha(0.22f);
        for (var i = 0; i < 46; i++)
        {
            var angle = i * 137.5f;
            // The square root spreads the pores evenly over the area instead of crowding them in
            // the middle.
            var distance = MathF.Sqrt((i + 0.5f) / 46) * Nominal * 0.95f;
            p.Fill(skin.Intersect(Shape.Circle(Centre + (Shape.Direction(angle) * distance), 1.6f)), pore);
        }
    }

    protected override void Inside(Painter p, FaceSpace face, Shape flesh)
    {
        var sweep = 360f / Segments;
        var juice = Colour.Lerp(Flesh.Light, Colour.White, 0.5f).WithAlpha(0.75f);
        var middle = face.At(0, 0);
        p.Fill(flesh, Pith);
        for (var i = 0; i < Segments; i++)
        {
            // Three degrees are left free at each side: with 10 segments the sweep is 36, and the
            // first wedge runs from 3 to 33 degrees.
            var start = (i * sweep) + 3;
            var segment = flesh.Intersect(face.Wedge(start, sweep - 6, 0.1f, 0.84f).Grow(-1));
            p.Fill(segment, new RadialGradient(middle, face.Radius * 0.85f, new ColourStop(0, Flesh.Light), new ColourStop(0.5f, Flesh.Base), new ColourStop(1, Flesh.Dark)));
            var mid = Shape.Direction(start + ((sweep - 6) / 2));
            p.Fill(segment.Intersect(face.Oval(mid.X * 0.52f, mid.Y * 0.52f, 0.04f, 0.16f, start + ((sweep - 6) / 2))), juice);
        }
        p.Fill(face.Oval(0, 0, 0.1f, 0.1f), Pith);
    }
}
