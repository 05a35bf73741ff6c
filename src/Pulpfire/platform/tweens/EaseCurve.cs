namespace Pulpfire.Platform;

/// <summary>
/// A designer's curve through key points (time, value), smooth between them; used as scene data
/// wherever a speed or a progress should follow a hand-made shape.
/// </summary>
public sealed class EaseCurve
{
    private readonly (float Time, float Value)[] _keys;

    public EaseCurve(params (float Time, float Value)[] keys)
    {
        if (keys.Length == 0)
        {
            throw new ArgumentException("A curve needs at least one key point", nameof(keys));
        }
        _keys = keys.OrderBy(k => k.Time).ToArray();
    }

    /// <summary>The straight line from (0, 0) to (1, 1).</summary>
    public static EaseCurve Linear() => new((0, 0), (1, 1));

    /// <summary>Starts and ends slowly: (0, 0) to (1, 1) with flat ends.</summary>
    public static EaseCurve EaseInOut() => new((0, 0), (0.5f, 0.5f), (1, 1));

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
        if (i == 0 || i == _keys.Length - 1)
        {
            return 0;
        }
        var (ta, va) = _keys[i - 1];
        var (tb, vb) = _keys[i + 1];
        return tb - ta <= 0 ? 0 : (vb - va) / (tb - ta);
    }
}
