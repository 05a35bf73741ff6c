using System.Diagnostics;

namespace Pulpfire.Desktop;

/// <summary>
/// Holds the loop to 60 frames a second. The wait is kept out of the frame's own work, so frame
/// times can be measured apart from it.
/// </summary>
internal sealed class FramePacer
{
    private static readonly long _period = Stopwatch.Frequency / 60;
    private long _next = Stopwatch.GetTimestamp();

    public void Wait()
    {
        _next += _period;
        var now = Stopwatch.GetTimestamp();
        if (_next <= now)
        {
            // Behind: start counting again rather than rush frames to catch up.
            _next = now;
            return;
        }
        var milliseconds = (int)((_next - now) * 1000 / Stopwatch.Frequency);
        if (milliseconds > 2)
        {
            // Sleep wakes a little late, so the last stretch is spun.
            Thread.Sleep(milliseconds - 1);
        }
        while (Stopwatch.GetTimestamp() < _next)
        {
            Thread.SpinWait(20);
        }
    }
}
