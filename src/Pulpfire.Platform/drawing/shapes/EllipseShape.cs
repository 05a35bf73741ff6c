/*
 * Measures distance in the ellipse's own turned axes, where symmetry lets one quadrant stand for
 * all four. The constructor fixes the axes, radii and bounds. Distance then refines a nearest edge
 * point in three passes, so its result is a close approximation.
 */
using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>An ellipse turned clockwise by its rotation.</summary>
internal sealed class EllipseShape : Shape
{
    private readonly Vector2 _centre;
    private readonly Vector2 _radii;
    private readonly Vector2 _across;
    private readonly Vector2 _down;

    public EllipseShape(Vector2 centre, Vector2 radii, float rotation)
    {
        _centre = centre;
        // Distance divides by both radii, so neither may reach 0.
        _radii = Vector2.Max(Vector2.Abs(radii), new Vector2(0.001f));
        var radians = rotation * MathF.PI / 180;
        _across = new Vector2(MathF.Cos(radians), MathF.Sin(radians));
        _down = new Vector2(-_across.Y, _across.X);
        // Combines both axes' reach along x; radii (4, 2) turned 90 degrees give a half width of 2
        // and a half height of 4.
        var halfWidth = new Vector2(_across.X * _radii.X, _down.X * _radii.Y).Length();
        var halfHeight = new Vector2(_across.Y * _radii.X, _down.Y * _radii.Y).Length();
        Bounds = Bounds.Around(centre, halfWidth, halfHeight);
    }

    internal override Bounds Bounds { get; }

    public override float Distance(Vector2 point)
    {
        var d = point - _centre;
        var p = Vector2.Abs(new Vector2(Vector2.Dot(d, _across), Vector2.Dot(d, _down)));
        var a = _radii.X;
        var b = _radii.Y;
        var spread = (a * a) - (b * b);

        // The nearest edge point, refined a few times through the centre of curvature; a true distance lets the painter skip whole tiles.
        var t = new Vector2(MathF.Sqrt(0.5f));
        for (var i = 0; i < 3; i++)
        {
            var edge = new Vector2(a * t.X, b * t.Y);
            var evolute = new Vector2(spread * t.X * t.X * t.X / a, -spread * t.Y * t.Y * t.Y / b);
            var q = p - evolute;
            var reach = (edge - evolute).Length() / MathF.Max(q.Length(), 1e-6f);
            t = Vector2.Clamp(((q * reach) + evolute) / _radii, Vector2.Zero, Vector2.One);
            // The small floor keeps Normalize from dividing by zero when both parts clamp to 0.
            t = Vector2.Normalize(Vector2.Max(t, new Vector2(1e-6f)));
        }
        var distance = Vector2.Distance(p, new Vector2(a * t.X, b * t.Y));
        // The sign comes from the ellipse equation, not from the refined edge point.
        return (p / _radii).LengthSquared() < 1 ? -distance : distance;
    }
}
