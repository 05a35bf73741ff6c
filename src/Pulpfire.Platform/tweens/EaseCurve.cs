namespace Pulpfire.Platform;

/// <summary>
/// A designer's curve through key points (time, value), smooth between them; used as scene data
/// wherever a speed or a progress should follow a hand-made shape.
/// </summary>
public sealed class EaseCurve
{
    private readonly (float Time, float Value)[] _keys;
    private readonly bool _flatEnds;

    /// <summary>A curve through the keys; at the first and last key it heads straight for its neighbour.</summary>
    public EaseCurve(params (float Time, float Value)[] keys)
        : this(false, keys)
    {
    }

    private EaseCurve(bool flatEnds, (float Time, float Value)[] keys)
    {
        if (keys.Length == 0)
        {
            throw new ArgumentException("A curve needs at least one key point", nameof(keys));
        }
        _keys = keys.OrderBy(k => k.Time).ToArray();
        _flatEnds = flatEnds;
    }

    /// <summary>A curve through the keys that leaves the first and arrives at the last without slope, easing in and out.</summary>
    public static EaseCurve FlatEnds(params (float Time, float Value)[] keys) => new(true, keys);

    /// <summary>The straight line from (0, 0) to (1, 1).</summary>
    public static EaseCurve Linear() => new((0, 0), (1, 1));

    /// <summary>Starts and ends slowly: (0, 0) to (1, 1) with flat ends.</summary>
    public static EaseCurve EaseInOut() => FlatEnds((0, 0), (1, 1));

    public IReadOnlyList<(float Time, float Value)> Keys => _keys;

    public float Evaluate(float time)
    {
        if (time <= _keys[0].Time)
        {
            return _keys[0].Value;
        }
        var last = _keys[^1];
        if (time >= last.Time)
        {
            return last.Value;
        }
        var i = 1;
        while (_keys[i].Time < time)
        {
            i++;
        }
        var (t0, v0) = _keys[i - 1];
        var (t1, v1) = _keys[i];
        var span = t1 - t0;
        var s = span <= 0 ? 1 : (time - t0) / span;
        // Tangents from the neighbours (flat at the ends) give a smooth curve through every key.
        var m0 = Slope(i - 1) * span;
        var m1 = Slope(i) * span;
        var s2 = s * s;
        var s3 = s2 * s;
        return (((2 * s3) - (3 * s2) + 1) * v0) + ((s3 - (2 * s2) + s) * m0) + (((-2 * s3) + (3 * s2)) * v1) + ((s3 - s2) * m1);
    }

    private float Slope(int i)
    {
        var last = _keys.Length - 1;
        if (_flatEnds && (i == 0 || i == last))
        {
            return 0;
        }
        var (ta, va) = _keys[Math.Max(0, i - 1)];
        var (tb, vb) = _keys[Math.Min(last, i + 1)];
        return tb - ta <= 0 ? 0 : (vb - va) / (tb - ta);
    }
}
