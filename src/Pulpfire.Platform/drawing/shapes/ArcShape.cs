using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>A piece of a ring (a pie slice when the inner radius is 0), sweeping clockwise from its start angle (anticlockwise when negative).</summary>
internal sealed class ArcShape : Shape
{
    private readonly Vector2 _centre;
    private readonly float _outer;
    private readonly float _inner;
    private readonly bool _whole;
    private readonly Vector2 _middle;
    private readonly Vector2 _side;
    private readonly Vector2 _edge;

    public ArcShape(Vector2 centre, float outerRadius, float innerRadius, float startAngle, float sweep)
    {
        _centre = centre;
        _outer = MathF.Max(0, outerRadius);
        _inner = Math.Clamp(innerRadius, 0, _outer);
        if (sweep < 0)
        {
            startAngle += sweep;
            sweep = -sweep;
        }
        sweep = MathF.Min(sweep, 360);
        _whole = sweep >= 360;
        var mid = startAngle + (sweep / 2);
        _middle = Direction(mid);
        _side = Direction(mid + 90);
        var halfRadians = sweep * MathF.PI / 360;
        _edge = new Vector2(MathF.Sin(halfRadians), MathF.Cos(halfRadians));
        Bounds = sweep > 0 ? Bounds.Around(centre, _outer, _outer) : Bounds.Empty;
    }

    internal override Bounds Bounds { get; }

    public override float Distance(Vector2 point)
    {
        var d = point - _centre;
        var length = d.Length();
        var radial = _inner <= 0
            ? length - _outer
            : MathF.Abs(length - ((_outer + _inner) / 2)) - ((_outer - _inner) / 2);
        if (_whole)
        {
            return radial;
        }

        // Folded about the slice's middle, so only one of its two straight sides needs measuring.
        var q = new Vector2(MathF.Abs(Vector2.Dot(d, _side)), Vector2.Dot(d, _middle));
        var toSide = (q - (_edge * MathF.Max(Vector2.Dot(q, _edge), 0))).Length();
        var outside = (_edge.Y * q.X) - (_edge.X * q.Y) > 0;
        return MathF.Max(radial, outside ? toSide : -toSide);
    }
}
