using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>
/// Another picture laid over a rectangle of the one being painted, averaged over the source pixels each
/// painted pixel covers: a large picture painted into a small area stays smooth instead of flickering.
/// </summary>
public sealed class PicturePaint : Paint
{
    private readonly PixelImage _source;
    private readonly Vector2 _origin;
    private readonly Vector2 _perPixel;
    private readonly int _reachX;
    private readonly int _reachY;

    /// <summary>Paints the whole of <paramref name="source"/> stretched over the area from <paramref name="origin"/> of the given size.</summary>
    public PicturePaint(PixelImage source, Vector2 origin, Vector2 size)
    {
        _source = source;
        _origin = origin;
        _perPixel = new Vector2(source.Width / Math.Max(size.X, 1e-3f), source.Height / Math.Max(size.Y, 1e-3f));
        _reachX = Math.Max(0, (int)MathF.Ceiling(_perPixel.X / 2) - 1);
        _reachY = Math.Max(0, (int)MathF.Ceiling(_perPixel.Y / 2) - 1);
    }

    /// <summary>The sprite's picture, painted afresh, over the area.</summary>
    public static PicturePaint Of(Sprite sprite, Vector2 origin, Vector2 size) => new(sprite.Paint(), origin, size);

    internal override Vector4 At(Vector2 point)
    {
        var centre = (point - _origin) * _perPixel;
        var cx = Math.Clamp((int)centre.X, 0, _source.Width - 1);
        var cy = Math.Clamp((int)centre.Y, 0, _source.Height - 1);
        var sum = Vector4.Zero;
        var count = 0;
        var bytes = _source.Rgba;
        for (var y = Math.Max(0, cy - _reachY); y <= Math.Min(_source.Height - 1, cy + _reachY); y++)
        {
            for (var x = Math.Max(0, cx - _reachX); x <= Math.Min(_source.Width - 1, cx + _reachX); x++)
            {
                var i = ((y * _source.Width) + x) * 4;
                var alpha = bytes[i + 3] / 255f;
                sum += new Vector4(bytes[i] / 255f * alpha, bytes[i + 1] / 255f * alpha, bytes[i + 2] / 255f * alpha, alpha);
                count++;
            }
        }
        return sum / count;
    }
}
