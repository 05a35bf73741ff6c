using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>
/// A picture smeared round a centre, as a fast-turning wheel looks: each point takes the average of the
/// picture along the arc through it, so the smear grows towards the rim and the centre stays sharp.
/// The picture is first laid out in rings (one pixel apart, a quarter degree around), where the smear
/// is a running average along each ring.
/// </summary>
internal sealed class RotarySmear : Paint
{
    private const int Steps = 1440;

    private readonly Vector4[] _rings;
    private readonly int _ringCount;
    private readonly Vector2 _centre;

    /// <summary>The sweep is the whole arc a point is smeared over, in degrees, half to either side; the radius bounds the part smeared.</summary>
    public RotarySmear(PixelImage picture, Vector2 centre, float radius, float sweep)
    {
        _centre = centre;
        _ringCount = (int)MathF.Ceiling(radius) + 2;
        _rings = new Vector4[_ringCount * Steps];
        var sharp = Premultiplied(picture);
        var window = Math.Clamp((int)MathF.Round(sweep / 360 * Steps), 1, Steps);
        var ring = new Vector4[Steps];
        for (var r = 0; r < _ringCount; r++)
        {
            for (var a = 0; a < Steps; a++)
            {
                var (sin, cos) = MathF.SinCos(a * 2 * MathF.PI / Steps);
                ring[a] = Sample(sharp, picture.Width, picture.Height, centre + (new Vector2(cos, sin) * r));
            }
            var sum = Vector4.Zero;
            for (var k = -window / 2; k < window - (window / 2); k++)
            {
                sum += ring[(k + Steps) % Steps];
            }
            var row = _rings.AsSpan(r * Steps, Steps);
            for (var a = 0; a < Steps; a++)
            {
                row[a] = sum / window;
                sum += ring[(a + window - (window / 2)) % Steps] - ring[(a - (window / 2) + Steps) % Steps];
            }
        }
    }

    internal override Vector4 At(Vector2 point)
    {
        var d = point - _centre;
        var r = MathF.Min(d.Length(), _ringCount - 1.001f);
        var turn = MathF.Atan2(d.Y, d.X) / (2 * MathF.PI) * Steps;
        var a = turn < 0 ? turn + Steps : turn;
        var inner = (int)r;
        var before = (int)a % Steps;
        var after = (before + 1) % Steps;
        var fa = a - MathF.Floor(a);
        var near = Vector4.Lerp(_rings[(inner * Steps) + before], _rings[(inner * Steps) + after], fa);
        var far = Vector4.Lerp(_rings[((inner + 1) * Steps) + before], _rings[((inner + 1) * Steps) + after], fa);
        return Vector4.Lerp(near, far, r - inner);
    }

    private static Vector4[] Premultiplied(PixelImage picture)
    {
        var rgba = picture.Rgba;
        var pixels = new Vector4[picture.Width * picture.Height];
        for (var i = 0; i < pixels.Length; i++)
        {
            var alpha = rgba[(i * 4) + 3] / 255f;
            pixels[i] = new Vector4(rgba[i * 4] / 255f * alpha, rgba[(i * 4) + 1] / 255f * alpha, rgba[(i * 4) + 2] / 255f * alpha, alpha);
        }
        return pixels;
    }

    private static Vector4 Sample(Vector4[] pixels, int width, int height, Vector2 point)
    {
        var x = point.X - 0.5f;
        var y = point.Y - 0.5f;
        var left = (int)MathF.Floor(x);
        var top = (int)MathF.Floor(y);
        var fx = x - left;
        var fy = y - top;
        Vector4 Pixel(int px, int py) => px < 0 || py < 0 || px >= width || py >= height ? Vector4.Zero : pixels[(py * width) + px];
        var upper = Vector4.Lerp(Pixel(left, top), Pixel(left + 1, top), fx);
        var lower = Vector4.Lerp(Pixel(left, top + 1), Pixel(left + 1, top + 1), fx);
        return Vector4.Lerp(upper, lower, fy);
    }
}
