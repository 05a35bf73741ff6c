/*
 * Checks how the window's opening place is chosen from a size asked for, a kept place and the
 * monitors present, and that a kept place survives the store. Monitors are passed in as plain
 * rectangles, so no real screen is needed.
 */
using System.Drawing;
using Pulpfire.Desktop;
using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Tests.Frontend.Settings;

public class WindowPlaceTests
{
    /// <summary>
    /// The second monitor stands right of the first and begins 200 above it, so a negative Y can
    /// still be on screen.
    /// </summary>
    private static readonly Rectangle[] _twoMonitors = [new(0, 0, 1920, 1080), new(1920, -200, 1440, 2560)];

    /// <summary>
    /// Centring gives (1920 - 540) / 2 = 690 and (1080 - 960) / 2 = 60. Shrinking gives a height of
    /// 1080 * 0.9 = 972 and a width of 1500 * 972 / 2700 = 540.
    /// </summary>
    public static TheoryData<string, (int Width, int Height)?, WindowPlace?, WindowPlace> Cases => new()
    {
        { "nothing kept: the default size centred on the first monitor", null, null, new(690, 60, 540, 960) },
        { "kept on the first monitor", null, new(100, 50, 600, 1000), new(100, 50, 600, 1000) },
        { "kept on the second monitor, above the first one's top", null, new(2000, -150, 1080, 1920), new(2000, -150, 1080, 1920) },
        { "kept where a monitor was unplugged: centred", null, new(4000, 100, 540, 960), new(690, 60, 540, 960) },
        { "kept half off the screen: centred", null, new(1700, 50, 540, 960), new(690, 60, 540, 960) },
        { "too tall for every monitor: shrunk to 90% of the first, its shape and place kept", null, new(10, 10, 1500, 2700), new(10, 10, 540, 972) },
        { "too tall and off every monitor: shrunk and centred", null, new(-3000, 10, 1500, 2700), new(690, 54, 540, 972) },
        { "a garbage size: the default", null, new(10, 10, 0, 99999), new(690, 60, 540, 960) },
        { "asked on the command line: its size wins, the kept place stays", (720, 900), new(100, 50, 600, 1000), new(100, 50, 720, 900) },
        { "asked larger than every monitor: kept as asked", (3000, 3000), null, new(0, 0, 3000, 3000) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_window_opens_at_a_size_and_place_that_fit_the_monitors_there_are(string why, (int Width, int Height)? asked, WindowPlace? kept, WindowPlace expected)
    {
        Assert.True(expected == WindowFit.Choose(asked, kept, _twoMonitors), why);
    }

    [Fact]
    public void A_kept_window_reads_back_whole_and_a_store_without_one_reads_none()
    {
        using var store = ProgressStore.InMemory();
        Assert.Null(KeptWindow.Read(store));

        // The negative X must come back with its sign.
        KeptWindow.Write(store, new WindowPlace(-1500, 20, 720, 1280));

        Assert.Equal(new WindowPlace(-1500, 20, 720, 1280), KeptWindow.Read(store));
    }
}
