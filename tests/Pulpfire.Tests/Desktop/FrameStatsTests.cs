/*
 * Checks the frame time figures: median, 95th percentile, averages and dropped frames. With adds
 * one entry per time, all with 10 quads and 2 draw calls, so tests about times need not give
 * counts.
 */
using Pulpfire.Desktop;

namespace Pulpfire.Tests.Desktop;

public class FrameStatsTests
{
    private static FrameStats With(params double[] milliseconds)
    {
        var stats = new FrameStats();
        foreach (var ms in milliseconds)
        {
            stats.Add(ms, new DrawCounts(10, 2));
        }
        return stats;
    }

    /// <summary>
    /// An even number of times takes the mean of the middle two, (2 + 3) / 2 = 2.5, and no frames
    /// at all give 0.
    /// </summary>
    [Theory]
    [InlineData(new double[] { 5, 1, 3 }, 3)]
    [InlineData(new double[] { 4, 1, 3, 2 }, 2.5)]
    [InlineData(new double[] { 7 }, 7)]
    [InlineData(new double[0], 0)]
    public void The_median_is_the_middle_time_whatever_the_order(double[] times, double median) =>
        Assert.Equal(median, With(times).Median);

    [Fact]
    public void The_95th_percentile_is_the_time_that_95_in_100_frames_stay_within()
    {
        // Added from 100 down to 1, so the figure is right only if the times are sorted first.
        var stats = With([.. Enumerable.Range(1, 100).Select(i => (double)i).Reverse()]);

        Assert.Equal(95, stats.Percentile95);
        // 95 in 100 of three frames is 2.85, which rounds up to the third time, 20.
        Assert.Equal(20, With(1, 2, 20).Percentile95);
    }

    [Fact]
    public void The_summary_gives_frames_times_and_the_average_quads_and_draw_calls()
    {
        var stats = new FrameStats();
        stats.Add(2, new DrawCounts(300, 3));
        stats.Add(4, new DrawCounts(301, 2));

        Assert.Equal("Frames: 2, median frame time 3.00 ms, 95th percentile 4.00 ms, textured quads per frame 300.5, draw calls per frame 2.5, frames over 16.7 ms after the first 0 (longest 4.0 ms)", stats.Summary());
    }

    [Fact]
    public void Dropped_frames_are_counted_after_the_first_with_the_longest()
    {
        // The 500 ms first frame counts neither as dropped nor as the longest. Of the rest, 16.8
        // and 40 are over the budget and 16.6 is within it.
        var stats = With(500, 3, 16.6, 16.8, 40, 2);

        Assert.Equal(2, stats.OverBudget);
        Assert.Equal(40, stats.LongestAfterFirst);
        var lines = new StringWriter();
        stats.WriteFrames(lines);
        // A line starts with the frame's number from 1, its time, quads and draw calls; more
        // follows.
        Assert.StartsWith("1 500.000 10 2 ", lines.ToString().Split('\n')[0]);
    }
}
