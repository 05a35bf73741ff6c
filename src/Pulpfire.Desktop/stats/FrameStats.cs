using System.Globalization;

namespace Pulpfire.Desktop;

/// <summary>Frame times, quads and draw calls of a run, summed up at its end, with the garbage collections so far at each frame.</summary>
public sealed class FrameStats
{
    /// <summary>The time of one frame at 60 frames a second; a frame that takes longer is a dropped frame.</summary>
    public const double BudgetMilliseconds = 1000.0 / 60;

    private readonly List<double> _milliseconds = [];
    private readonly List<DrawCounts> _drawn = [];
    private readonly List<(int, int, int)> _collections = [];
    private long _quads;
    private long _drawCalls;

    public int Frames => _milliseconds.Count;

    public void Add(double milliseconds, DrawCounts drawn)
    {
        _milliseconds.Add(milliseconds);
        _drawn.Add(drawn);
        _collections.Add((GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2)));
        _quads += drawn.Quads;
        _drawCalls += drawn.DrawCalls;
    }

    public double Median => Percentile(0.5);

    public double Percentile95 => Percentile(0.95);

    public double AverageQuads => Frames == 0 ? 0 : (double)_quads / Frames;

    public double AverageDrawCalls => Frames == 0 ? 0 : (double)_drawCalls / Frames;

    /// <summary>Frames after the first (which opens the window and the first scene) that overran the budget.</summary>
    public int OverBudget => _milliseconds.Skip(1).Count(ms => ms > BudgetMilliseconds);

    /// <summary>The longest frame after the first.</summary>
    public double LongestAfterFirst => _milliseconds.Skip(1).DefaultIfEmpty(0).Max();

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
        FormattableString.Invariant($"Frames: {Frames}, median frame time {Median:0.00} ms, 95th percentile {Percentile95:0.00} ms, textured quads per frame {AverageQuads:0.0}, draw calls per frame {AverageDrawCalls:0.0}, frames over 16.7 ms after the first {OverBudget} (longest {LongestAfterFirst:0.0} ms)");

    /// <summary>
    /// One line a frame, "frame milliseconds quads draw-calls gen0 gen1 gen2" (the collections of each
    /// generation so far), for measuring parts of a run apart and telling what a slow frame met.
    /// </summary>
    public void WriteFrames(TextWriter to)
    {
        for (var i = 0; i < Frames; i++)
        {
            var (gen0, gen1, gen2) = _collections[i];
            to.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{i + 1} {_milliseconds[i]:0.000} {_drawn[i].Quads} {_drawn[i].DrawCalls} {gen0} {gen1} {gen2}"));
        }
    }
}
