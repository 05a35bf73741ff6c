using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>
/// Colours blended along a line or outwards from a centre. Stops are blended premultiplied, so a fade
/// to a clear stop keeps its colour instead of greying; before the first stop and past the last the end colours hold.
/// </summary>
public abstract class Gradient : Paint
{
    private readonly float[] _offsets;
    private readonly Vector4[] _colours;

    private protected Gradient(IReadOnlyList<ColourStop> stops)
    {
        if (stops.Count < 2)
        {
            throw new ArgumentException("A gradient needs two or more colour stops", nameof(stops));
        }
        var sorted = stops.OrderBy(s => s.Offset).ToArray();
        _offsets = [.. sorted.Select(s => s.Offset)];
        _colours = [.. sorted.Select(s => Premultiply(s.Colour))];
    }

    private protected static ColourStop[] Stops(Colour start, Colour end) => [new(0, start), new(1, end)];

    internal Vector4 Sample(float t)
    {
        if (!(t > _offsets[0]))
        {
            return _colours[0];
        }
        for (var i = 1; i < _offsets.Length; i++)
        {
            if (t <= _offsets[i])
            {
                var span = _offsets[i] - _offsets[i - 1];
                var f = span > 0 ? (t - _offsets[i - 1]) / span : 1;
                return Vector4.Lerp(_colours[i - 1], _colours[i], f);
            }
        }
        return _colours[^1];
    }
}
