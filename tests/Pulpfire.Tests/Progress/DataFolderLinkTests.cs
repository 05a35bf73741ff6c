/*
 * Plants symbolic links in a temporary data folder that point into a second temporary folder, then
 * runs the store, the log or the folder check on the first. Plant makes the link and whatever it
 * points at, and Elsewhere takes a snapshot of the second folder, so a write through a link shows
 * as a new or changed entry. The folders and the log belong to the test instance, and xUnit makes
 * a new instance for each case, so no link carries over to the next.
 */
using Pulpfire.Desktop;
using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Tests.Progress;

/// <summary>Links planted in the data folder: the game never writes through one to a place outside it.</summary>
public sealed class DataFolderLinkTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly TempFolder _elsewhere = new();
    private readonly Log _log = new() { ToStandardOutput = false };

    public void Dispose()
    {
        _folder.Dispose();
        _elsewhere.Dispose();
    }

    public enum Target
    {
        /// <summary>
        /// Leaves the link dangling: writing through it would create the file, which the snapshot
        /// would show.
        /// </summary>
        Nothing,
        AFile,
        AStore,
    }

    /// <summary>Every entry outside the folder with its bytes, to show that none was made, changed or removed.</summary>
    private Dictionary<string, string> Elsewhere() =>
        Directory.GetFileSystemEntries(_elsewhere.Path).ToDictionary(p => Path.GetFileName(p), p => Convert.ToBase64String(File.ReadAllBytes(p)));

    private string Plant(string name, Target target)
    {
        var pointed = _elsewhere.File("target");
        if (target == Target.AFile)
        {
            File.WriteAllText(pointed, "the player's own file\n");
        }
        else if (target == Target.AStore)
        {
            // A real store with 5 coins, so the link leads to something that could be opened. It
            // is closed before its file is moved, and its lock file is deleted so that it does not
            // stay in the snapshot.
            using (var other = ProgressStore.Open(_elsewhere.Path, _log))
            {
                other.SetInt(Keys.TotalCoins, 5);
            }
            File.Move(_elsewhere.File("progress.db"), pointed);
            File.Delete(_elsewhere.File("pulpfire.lock"));
        }
        File.CreateSymbolicLink(_folder.File(name), pointed);
        return pointed;
    }

    /// <summary>
    /// The last value says whether progress is still saved. A link in place of the lock or the
    /// store itself stops saving; one in place of a side file or the log does not.
    /// </summary>
    [Theory]
    [InlineData("pulpfire.lock", Target.Nothing, false)]
    [InlineData("progress.db", Target.AStore, false)]
    [InlineData("progress.db-wal", Target.AFile, true)]
    [InlineData("progress.db-shm", Target.AFile, true)]
    [InlineData("progress.db-journal", Target.Nothing, true)]
    [InlineData("pulpfire.log", Target.AFile, true)]
    public void A_link_in_the_data_folder_is_refused_or_replaced_never_written_through_and_the_log_says_so(string name, Target target, bool saves)
    {
        var pointed = Plant(name, target);
        // Taken after planting, so the target's own bytes are part of what must stay the same.
        var before = Elsewhere();

        using (var store = ProgressStore.Open(_folder.Path, _log))
        {
            _log.OpenFile(_folder.File("pulpfire.log"));
            store.SetInt(Keys.Diamonds, 40);
            _log.Write("Level won");
            Assert.Equal(saves ? StoreState.Saving : StoreState.NotSaving, store.State);
        }
        _log.CloseFile();

        Assert.Equal(before, Elsewhere());
        Assert.Contains(_log.Recent, line => line.Contains(name + " was a link to " + pointed, StringComparison.Ordinal) || line.Contains(name + " is a link to " + pointed, StringComparison.Ordinal));
        // The log must reach its file in the data folder even in the cases where the store is not
        // saving.
        Assert.Equal("Level won", File.ReadAllLines(_folder.File("pulpfire.log"))[^1]);
        using var reopened = ProgressStore.Open(_folder.Path, new Log { ToStandardOutput = false });
        // The first store is closed by now, so this reads what was kept: 40 where it saved, and 0
        // where the value was set but not saved.
        Assert.Equal(saves ? 40 : 0, reopened.GetInt(Keys.Diamonds));
    }

    [Fact]
    public void A_damaged_store_is_moved_aside_under_a_name_no_link_holds()
    {
        var now = DateTime.Now;
        // Offsets of -1, 0, 1 and 2 seconds, so the name stamped with the present second is
        // already held by a link, even if the clock ticks on before the store opens. The format
        // has to match the stamp the store puts in the name.
        var planted = Enumerable.Range(-1, 4).Select(s => now.AddSeconds(s).ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture)).ToArray();
        foreach (var stamp in planted)
        {
            File.CreateSymbolicLink(_folder.File("progress.db.damaged-" + stamp), _elsewhere.File("copy-" + stamp));
        }
        File.WriteAllBytes(_folder.File("progress.db"), [.. Enumerable.Repeat((byte)7, 4096)]);

        // Opening alone moves the damaged file aside, so the body is empty.
        using (ProgressStore.Open(_folder.Path, _log))
        {
        }

        Assert.Empty(Elsewhere());
        // The planted links match the pattern too; only the entry that is not a link is the moved
        // file, and its bytes must be unchanged.
        var copy = Assert.Single(Directory.GetFiles(_folder.Path, "progress.db.damaged-*"), p => FolderEntry.LinkTarget(p) is null);
        Assert.Equal(Enumerable.Repeat((byte)7, 4096), File.ReadAllBytes(copy));
    }

    [Fact]
    public void The_data_folder_check_writes_no_file_through_a_link()
    {
        // The link only tests something if its name, process id included, is the one the check
        // writes to.
        File.CreateSymbolicLink(_folder.File(".pulpfire-write-check-" + Environment.ProcessId), _elsewhere.File("target"));

        Assert.Null(DataDirCheck.Problem(_folder.Path));

        Assert.Empty(Elsewhere());
    }
}
