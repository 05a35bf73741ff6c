/*
 * Holds a progress store open in the test process, starts the desktop game on the same folder and
 * checks that it gives up with exit code 3. The folder's entries, log text and saved coins are
 * compared afterwards.
 */
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Tests.Engine;
using Pulpfire.Tests.Progress;

namespace Pulpfire.Tests.Desktop;

/// <summary>The desktop game started on a data folder that a running game holds, as a second process.</summary>
[Collection(ProcessWide.Name)]
public sealed class AlreadyRunningTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_second_game_on_a_held_folder_says_it_is_running_and_exits_without_touching_the_folder()
    {
        // Stays open until the test ends, so the folder is still held while the second process
        // runs.
        using var running = ProgressStore.Open(_folder.Path, new Log { ToStandardOutput = false });
        running.SetInt(Keys.TotalCoins, 200);
        File.WriteAllText(_folder.File("pulpfire.log"), "the running game's log\n");
        // Sorted on both sides, because the file system promises no order for its entries.
        var before = Directory.GetFileSystemEntries(_folder.Path).Order().ToArray();

        var (exitCode, output) = DesktopProcess.Run("--data-dir", _folder.Path, "--frames", "1");

        Assert.Equal(3, exitCode);
        Assert.Contains("Pulpfire is already running with the data folder " + _folder.Path, output);
        Assert.Equal("the running game's log\n", File.ReadAllText(_folder.File("pulpfire.log")));
        Assert.Equal(before, Directory.GetFileSystemEntries(_folder.Path).Order());
        Assert.Equal(200, StoreFileProbe.Values(_folder.File("progress.db"))[Keys.TotalCoins]);
        Assert.Equal(StoreState.Saving, running.State);
    }
}
