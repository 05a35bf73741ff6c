using System.Numerics;
using System.Runtime.CompilerServices;

namespace Pulpfire.Platform;

/// <summary>
/// Paints drawing recipes into a picture: anti-aliased shapes filled with colours or gradients and
/// blended source-over. Pixel coordinates start at the top-left corner with y down; pixel centres sit
/// at half steps. Angles are degrees clockwise, 0 pointing up.
/// </summary>
public sealed class Painter
{
    // The pixel loops are compiled fully optimised from the start: pictures are painted while the game
    // starts up, before the runtime would have promoted them.
    private const int Block = 32;

    private readonly PixelImage _image;

    /// <summary>
    /// The picture as painted so far, premultiplied in floats so layers blend without rounding; turned
    /// into bytes when asked for. Lent, it may be longer than the picture.
    /// </summary>
    private Vector4[] _pixels;

    private bool _painted;

    public Painter(int width, int height)
    {
        Width = width;
        Height = height;
        _image = new PixelImage(width, height);
        _pixels = PaintBuffers.Rent(width * height);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The picture in straight RGBA bytes, brought up to date with everything painted.</summary>
    public PixelImage Image
    {
        get
        {
            if (_painted)
            {
                _painted = false;
                PixelWriter.Write(_pixels.AsSpan(0, Width * Height), _image);
            }
            return _image;
        }
    }

    /// <summary>Gives the working pixels back once the picture is taken; the painter paints no more.</summary>
    internal void Release()
    {
        _ = Image;
        PaintBuffers.Return(_pixels);
        _pixels = [];
    }

    public void Fill(Shape shape, Paint paint) => Cover(shape, paint, 1);

    /// <summary>Paints a band of the given thickness centred on the shape's edge.</summary>
    public void Stroke(Shape shape, float thickness, Paint paint) => Cover(shape.Outline(thickness), paint, 1);

    public void FillRect(float left, float top, float width, float height, Paint paint) =>
        Fill(Shape.Rect(left, top, width, height), paint);

    public void FillRoundedRect(float left, float top, float width, float height, float radius, Paint paint) =>
        Fill(Shape.RoundedRect(left, top, width, height, radius), paint);

    public void FillCircle(Vector2 centre, float radius, Paint paint) => Fill(Shape.Circle(centre, radius), paint);

    public void FillEllipse(Vector2 centre, Vector2 radii, float rotation, Paint paint) =>
        Fill(Shape.Ellipse(centre, radii, rotation), paint);

    public void FillPolygon(IReadOnlyList<Vector2> corners, Paint paint) => Fill(Shape.Polygon(corners), paint);

    /// <summary>A star with its first point straight up.</summary>
    public void FillStar(Vector2 centre, int points, float outerRadius, float innerRadius, Paint paint) =>
        Fill(Shape.Star(centre, points, outerRadius, innerRadius), paint);

    public void FillRing(Vector2 centre, float outerRadius, float innerRadius, Paint paint) =>
        Fill(Shape.Ring(centre, outerRadius, innerRadius), paint);

    public void FillArc(Vector2 centre, float outerRadius, float innerRadius, float startAngle, float sweep, Paint paint) =>
        Fill(Shape.Arc(centre, outerRadius, innerRadius, startAngle, sweep), paint);

    public void FillSector(Vector2 centre, float radius, float startAngle, float sweep, Paint paint) =>
        Fill(Shape.Sector(centre, radius, startAngle, sweep), paint);

    public void StrokeLine(Vector2 from, Vector2 to, float thickness, Paint paint) => Fill(Shape.Line(from, to, thickness), paint);

    public void StrokePolyline(IReadOnlyList<Vector2> points, float thickness, Paint paint) =>
        Fill(Shape.Polyline(points, thickness), paint);

    public void StrokeCircle(Vector2 centre, float radius, float thickness, Paint paint) =>
        Stroke(Shape.Circle(centre, radius), thickness, paint);

    public void StrokeRoundedRect(float left, float top, float width, float height, float radius, float thickness, Paint paint) =>
        Stroke(Shape.RoundedRect(left, top, width, height, radius), thickness, paint);

    public void StrokePolygon(IReadOnlyList<Vector2> corners, float thickness, Paint paint) =>
        Stroke(Shape.Polygon(corners), thickness, paint);

    /// <summary>A blurred copy of the shape, moved by the offset, to lie under it; the blur is the width of its soft edge.</summary>
    public void DropShadow(Shape shape, Vector2 offset, float blur, Colour colour) =>
        Cover(shape.Move(offset), colour, MathF.Max(1, blur));

    /// <summary>A glossy sheen inside the upper part of the shape: white of the given strength fading out halfway down.</summary>
    public void Highlight(Shape shape, float inset, float strength)
    {
        var box = shape.Bounds;
        if (box.IsEmpty)
        {
            return;
        }
        var top = box.Top + inset;
        var middle = box.Top + ((box.Bottom - box.Top) / 2);
        var sheen = shape.Grow(-inset).Intersect(Shape.Rect(box.Left, box.Top, box.Right - box.Left, middle - box.Top));
        Fill(sheen, LinearGradient.Vertical(top, middle, Colour.White.WithAlpha(strength), Colour.White.WithAlpha(0)));
    }

    /// <summary>Blends the paint over every pixel the shape covers; a softness above one pixel widens the edge into a blur.</summary>
    private void Cover(Shape shape, Paint paint, float softness)
    {
        var area = shape.Bounds.Grow((softness / 2) + 1);
        if (area.IsEmpty)
        {
            return;
        }
        _painted = true;
        var left = Math.Max(0, (int)MathF.Floor(area.Left));
        var top = Math.Max(0, (int)MathF.Floor(area.Top));
        var right = Math.Min(Width, (int)MathF.Ceiling(area.Right));
        var bottom = Math.Min(Height, (int)MathF.Ceiling(area.Bottom));
        for (var y = top; y < bottom; y += Block)
        {
            for (var x = left; x < right; x += Block)
            {
                CoverBlock(shape, paint, softness, x, y, Math.Min(x + Block, right), Math.Min(y + Block, bottom));
            }
        }
    }

    /// <summary>
    /// Distances change no faster than the point moves, so one look at a block's middle tells whether the
    /// whole block is clear of the shape, wholly inside it, or must be split until single pixels are measured.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void CoverBlock(Shape shape, Paint paint, float softness, int left, int top, int right, int bottom)
    {
        var middle = new Vector2((left + right) / 2f, (top + bottom) / 2f);
        var reach = (new Vector2(right - left - 1, bottom - top - 1).Length() / 2) + (softness / 2) + 0.25f;
        var distance = shape.Distance(middle);
        if (distance > reach)
        {
            return;
        }
        if (distance < -reach)
        {
            FillBlock(paint, left, top, right, bottom);
            return;
        }
        if (right - left <= 2 && bottom - top <= 2)
        {
            for (var y = top; y < bottom; y++)
            {
                for (var x = left; x < right; x++)
                {
                    var centre = new Vector2(x + 0.5f, y + 0.5f);
                    var coverage = Coverage(shape.Distance(centre), softness);
                    if (coverage > 0)
                    {
                        Blend((y * Width) + x, paint.At(centre), coverage);
                    }
                }
            }
            return;
        }
        var splitX = right - left > 1 ? (left + right) / 2 : right;
        var splitY = bottom - top > 1 ? (top + bottom) / 2 : bottom;
        CoverBlock(shape, paint, softness, left, top, splitX, splitY);
        if (splitX < right)
        {
            CoverBlock(shape, paint, softness, splitX, top, right, splitY);
        }
        if (splitY < bottom)
        {
            CoverBlock(shape, paint, softness, left, splitY, splitX, bottom);
            if (splitX < right)
            {
                CoverBlock(shape, paint, softness, splitX, splitY, right, bottom);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FillBlock(Paint paint, int left, int top, int right, int bottom)
    {
        for (var y = top; y < bottom; y++)
        {
            var start = (y * Width) + left;
            if (!paint.SameAcross)
            {
                for (var x = left; x < right; x++)
                {
                    Blend(start + x - left, paint.At(new Vector2(x + 0.5f, y + 0.5f)), 1);
                }
                continue;
            }
            var colour = paint.At(new Vector2(left + 0.5f, y + 0.5f));
            var row = _pixels.AsSpan(start, right - left);
            if (colour.W >= 1)
            {
                row.Fill(colour);
                continue;
            }
            foreach (ref var pixel in row)
            {
                pixel = colour + (pixel * (1 - colour.W));
            }
        }
    }

    private static float Coverage(float distance, float softness)
    {
        // A one-pixel ramp across the edge is what a box filter gives a straight edge; wider ramps are eased so blurs have no visible rim.
        var t = Math.Clamp(0.5f - (distance / softness), 0, 1);
        return softness > 1 ? t * t * (3 - (2 * t)) : t;
    }

    /// <summary>Source-over with premultiplied colours.</summary>
    private void Blend(int index, Vector4 source, float coverage)
    {
        var added = source * coverage;
        _pixels[index] = added + (_pixels[index] * (1 - added.W));
    }
}
