namespace Pulpfire.Desktop;

/// <summary>Frame times and quad counts of a run, summed up at its end.</summary>
public sealed class FrameStats
{
    private readonly List<double> _milliseconds = [];
    private long _quads;

    public int Frames => _milliseconds.Count;

    public void Add(double milliseconds, int quads)
    {
        _milliseconds.Add(milliseconds);
        _quads += quads;
    }

    public double Median => Percentile(0.5);

    public double Percentile95 => Percentile(0.95);

    public double AverageQuads => Frames == 0 ? 0 : (double)_quads / Frames;

    /// <summary>The nearest-rank percentile; the median of an even count is the mean of the middle two.</summary>
    public double Percentile(double fraction)
    {
        if (Frames == 0)
        {
            return 0;
        }
        var sorted = _milliseconds.Order().ToList();
        if (fraction == 0.5 && sorted.Count % 2 == 0)
        {
            return (sorted[(sorted.Count / 2) - 1] + sorted[sorted.Count / 2]) / 2;
        }
        var rank = (int)Math.Ceiling(fraction * sorted.Count);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Count - 1)];
    }

    public string Summary() =>
        FormattableString.Invariant($"Frames: {Frames}, median frame time {Median:0.00} ms, 95th percentile {Percentile95:0.00} ms, textured quads per frame {AverageQuads:0.0}");
}
