using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>
/// One kind of fruit: its outline, skin and inside. The whole fruit is a glossy ball; each half shows its skin on
/// the outer side and the juicy cut face turned toward the viewer on the side it was cut.
/// </summary>
internal abstract class FruitDesign
{
    public const int Size = 160;
    protected const float Nominal = 58;
    protected static readonly Vector2 Centre = new(80, 88);
    private const int OutlinePoints = 60;

    public abstract string Name { get; }

    public abstract Colour Juice { get; }

    protected abstract Swatch Skin { get; }

    /// <summary>The flesh: lit middle, body, and the shade next to the rind.</summary>
    protected abstract Swatch Flesh { get; }

    protected virtual Colour Pith => Colour.Hex("#fff6df");

    protected virtual float RindWidth => 3.5f;

    protected virtual float PithWidth => 0;

    /// <summary>How far the cut face is turned toward the viewer: 1 would face it squarely.</summary>
    protected virtual float FaceTurn => 0.6f;

    public void PaintWhole(Painter p)
    {
        var body = Shape.Polygon(Outline());
        p.DropShadow(body, new Vector2(0, 7), 12, Palette.Shadow);
        p.Fill(body.Grow(3), Skin.Edge);
        p.Fill(body, SkinPaint());
        SkinDetail(p, body);
        p.Fill(body.Subtract(body.Move(new Vector2(-5, -7))), Skin.Dark.WithAlpha(0.4f));
        Shine(p, body);
        Top(p);
    }

    /// <summary>The left half keeps its skin on the left and shows its cut face to the right; the right half is its mirror.</summary>
    public void PaintHalf(Painter p, bool left)
    {
        var outline = Outline();
        var body = Shape.Polygon(outline);
        var skin = body.Intersect(left ? Shape.Rect(0, 0, Centre.X, Size) : Shape.Rect(Centre.X, 0, Size - Centre.X, Size));
        var face = Shape.Polygon([.. outline.Select(q => new Vector2(Centre.X + ((q.X - Centre.X) * FaceTurn), q.Y))]);
        var piece = skin.Union(face);
        p.DropShadow(piece, new Vector2(0, 7), 12, Palette.Shadow);
        p.Fill(piece.Grow(3), Skin.Edge);
        p.Fill(skin, SkinPaint());
        SkinDetail(p, skin);
        p.Fill(skin.Intersect(face.Grow(6)), Skin.Dark.WithAlpha(0.55f));

        p.Fill(face, Colour.Lerp(Skin.Base, Skin.Dark, 0.3f));
        var inner = face.Grow(-RindWidth);
        p.Fill(inner, Pith);
        var flesh = inner.Grow(-PithWidth);
        var box = face.Bounds;
        var middle = new Vector2((box.Left + box.Right) / 2, (box.Top + box.Bottom) / 2);
        p.Fill(flesh, new RadialGradient(middle, (box.Bottom - box.Top) / 2,
            new ColourStop(0, Flesh.Light), new ColourStop(0.6f, Flesh.Base), new ColourStop(1, Flesh.Dark)));
        Inside(p, new FaceSpace(Centre, Nominal, FaceTurn * (left ? 1 : -1)), flesh);

        var glossCentre = new Vector2(middle.X - ((box.Right - box.Left) * 0.12f), box.Top + ((box.Bottom - box.Top) * 0.27f));
        p.Fill(flesh.Intersect(Shape.Ellipse(glossCentre, new Vector2((box.Right - box.Left) * 0.22f, (box.Bottom - box.Top) * 0.12f), -20)), Colour.White.WithAlpha(0.4f));
        p.FillCircle(new Vector2(middle.X + ((box.Right - box.Left) * 0.18f), box.Top + ((box.Bottom - box.Top) * 0.7f)), 3, Colour.White.WithAlpha(0.7f));
        p.FillCircle(glossCentre + new Vector2(-4, 12), 2.2f, Colour.White.WithAlpha(0.8f));
    }

    /// <summary>The distance from the fruit's middle to its skin at each angle (0 up, clockwise).</summary>
    protected virtual float Radius(float angle) => Nominal;

    protected virtual void SkinDetail(Painter p, Shape skin)
    {
    }

    /// <summary>Stem, leaves or crown, painted over the whole fruit.</summary>
    protected virtual void Top(Painter p)
    {
    }

    protected abstract void Inside(Painter p, FaceSpace face, Shape flesh);

    protected Paint SkinPaint() => new RadialGradient(Centre + new Vector2(-22, -26), Nominal * 1.75f,
        new ColourStop(0, Skin.Light), new ColourStop(0.38f, Skin.Base), new ColourStop(0.85f, Skin.Dark));

    /// <summary>The sheen of a glossy skin; matt skins turn it down.</summary>
    protected virtual void Shine(Painter p, Shape body)
    {
        p.Fill(body.Intersect(Shape.Ellipse(Centre + new Vector2(-22, -30), new Vector2(18, 11), -35)), Colour.White.WithAlpha(0.6f));
        p.FillCircle(Centre + new Vector2(-36, -10), 4, Colour.White.WithAlpha(0.55f));
        p.Highlight(body, 6, 0.25f);
    }

    /// <summary>A leaf with a vein, from its stalk end toward its tip.</summary>
    protected static void Leaf(Painter p, Vector2 root, float length, float width, float angle)
    {
        var along = Shape.Direction(angle);
        var tip = root + (along * length);
        var side = new Vector2(-along.Y, along.X) * width;
        var middle = root + (along * length * 0.45f);
        var leaf = Shape.Polygon([.. Curve.Bend(root, middle + side, tip, 10), .. Curve.Bend(tip, middle - side, root, 10).Skip(1)]);
        var green = Palette.Lime;
        p.DropShadow(leaf, new Vector2(1, 3), 4, Palette.Shadow);
        p.Fill(leaf.Grow(2), green.Edge);
        p.Fill(leaf, new LinearGradient(root, tip, green.Base, green.Light));
        p.StrokeLine(root, root + (along * length * 0.85f), 2, green.Dark.WithAlpha(0.7f));
    }

    protected static void Stem(Painter p, Vector2 from, Vector2 bend, Vector2 to, float thickness)
    {
        var stem = Shape.Polyline([.. Curve.Bend(from, bend, to, 8)], thickness);
        p.Fill(stem.Grow(1.5f), Palette.Ink.WithAlpha(0.8f));
        p.Fill(stem, LinearGradient.Vertical(to.Y, from.Y, Colour.Hex("#a8703c"), Colour.Hex("#6a3d1a")));
    }

    private Vector2[] Outline()
    {
        var points = new Vector2[OutlinePoints];
        for (var i = 0; i < OutlinePoints; i++)
        {
            var angle = i * 360f / OutlinePoints;
            points[i] = Centre + (Shape.Direction(angle) * Radius(angle));
        }
        return points;
    }

    /// <summary>A bump centred on an angle, for dimples and points of the outline.</summary>
    protected static float Bump(float angle, float at, float width)
    {
        var d = MathF.Abs(((angle - at + 540) % 360) - 180);
        return MathF.Exp(-(d / width) * (d / width));
    }
}
