/*
 * Opens the progress store on folders and files that refuse it, then checks its state, its notice,
 * the log and what is left on disk. A test first fills the folder, often through SaveCoins, then
 * puts the obstacle in place, and only then opens the store it examines. The stores of one test
 * write to the same Log, so counts of log lines cover each open, the preparing ones included.
 * StoreFileProbe and Snapshot look at the disk without going through the store, which separates
 * what was saved from what is only held in memory.
 */
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Tests.Engine;

namespace Pulpfire.Tests.Progress;

/// <summary>
/// Stores the game may not write or open now: another running copy, a read-only folder or file, a
/// path in the way. None of them is ever moved aside; what can be read is read and play goes on in memory.
/// </summary>
public sealed class StoreAccessTests : IDisposable
{
    private readonly TempFolder _root = new();
    private readonly ReadOnlyPlaces _readOnly = new();
    private readonly Log _log = new() { ToStandardOutput = false };

    public StoreAccessTests()
    {
        // A folder name with the characters a file URI must escape.
        Folder = _root.File("data a%b #1 ?x=y");
        Directory.CreateDirectory(Folder);
    }

    public void Dispose()
    {
        // Protection is lifted before the folder is deleted, because a read-only file or folder
        // can block its own removal.
        _readOnly.Dispose();
        _root.Dispose();
    }

    private string Folder { get; }

    private string DbPath => Path.Combine(Folder, "progress.db");

    private ProgressStore Open() => ProgressStore.Open(Folder, _log);

    /// <summary>
    /// The store is closed when the method returns, which gives up the folder lock. Without that,
    /// the next Open of the test would find the game running elsewhere.
    /// </summary>
    private void SaveCoins(int coins)
    {
        using var store = Open();
        store.SetInt(Keys.TotalCoins, coins);
        store.SetString(Keys.LastDateSpun, "2026-12-20");
    }

    /// <summary>Every entry of the folder but the game's lock file, with the bytes of the files.</summary>
    private Dictionary<string, byte[]> Snapshot() =>
        Directory.GetFileSystemEntries(Folder).Where(p => Path.GetFileName(p) != "pulpfire.lock")
            .ToDictionary(p => Path.GetFileName(p), p => File.Exists(p) ? File.ReadAllBytes(p) : []);

    [Fact]
    public void A_second_copy_on_the_same_folder_finds_the_game_running_and_leaves_the_store_untouched()
    {
        using var first = Open();
        first.SetInt(Keys.TotalCoins, 200);
        var before = StoreFileProbe.Values(DbPath);

        // The second store has a scope of its own, so it is opened, written to and closed while
        // the first still holds the folder. The write after it shows that closing the second copy
        // does not take the lock or the file from the first.
        using (var second = Open())
        {
            Assert.Equal(StoreState.RunningElsewhere, second.State);
            Assert.Null(second.Notice);
            // The file holds 200 at this point. Reading 0 shows that the second copy does not even
            // load the progress of the running game.
            Assert.Equal(0, second.GetInt(Keys.TotalCoins));
            second.SetInt(Keys.TotalCoins, 1000);
        }
        // Diamonds is a key the file does not have yet, so this write adds exactly one row to the
        // count taken before. The total of 1000 set by the second copy must not show up beside it.
        first.SetInt(Keys.Diamonds, 5);

        Assert.Equal("Pulpfire is already running with the data folder " + Folder + "; this copy leaves its progress alone", Assert.Single(_log.Recent));
        Assert.Equal(200, StoreFileProbe.Values(DbPath)[Keys.TotalCoins]);
        Assert.Equal(before.Count + 1, StoreFileProbe.Values(DbPath).Count);
    }

    [Fact]
    public void The_folder_is_free_again_once_the_running_game_closes_its_store()
    {
        SaveCoins(200);

        using var next = Open();

        Assert.Equal(StoreState.Saving, next.State);
        Assert.Equal(200, next.GetInt(Keys.TotalCoins));
        Assert.Empty(_log.Recent);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_read_only_folder_with_a_good_store_is_read_and_play_goes_on_in_memory(bool lockFileLeft)
    {
        SaveCoins(1250);
        // With the lock file gone, the store cannot create one in the read-only folder; with it
        // left, the store meets one it may not write. Both ways must end in reading the saved
        // progress.
        if (!lockFileLeft)
        {
            File.Delete(Path.Combine(Folder, "pulpfire.lock"));
        }
        foreach (var file in Directory.GetFiles(Folder))
        {
            _readOnly.Protect(file);
        }
        // The folder is protected after the files in it, and the snapshot is taken last, so it
        // records the state the two starts must leave unchanged.
        _readOnly.Protect(Folder);
        var before = Snapshot();

        // The first start raises the coins to 1450 in memory. The second must read 1250 again,
        // which proves that nothing of it was kept.
        for (var start = 0; start < 2; start++)
        {
            using var store = Open();
            Assert.Equal(StoreState.NotSaving, store.State);
            Assert.Equal("Progress will not be saved", store.Notice);
            Assert.Equal(1250, store.GetInt(Keys.TotalCoins));
            Assert.Equal("2026-12-20", store.GetString(Keys.LastDateSpun));
            store.SetInt(Keys.TotalCoins, 1450);
            Assert.Equal(1450, store.GetInt(Keys.TotalCoins));
        }

        // One line for each of the two starts: the SetInt calls add none.
        Assert.Equal(2, _log.Recent.Count);
        Assert.All(_log.Recent, line => Assert.Matches("^Progress will not be saved: .*; the saved progress was read; the game plays on in memory$", line));
        Assert.Equal(before, Snapshot());
    }

    [Fact]
    public void A_store_file_the_player_may_not_write_says_so_at_the_start_and_not_at_each_write()
    {
        SaveCoins(640);
        // Only the store file is protected here. The folder still takes new files, so the refusal
        // has to be noticed from the file itself.
        _readOnly.Protect(DbPath);

        using var store = Open();
        Assert.Equal(StoreState.NotSaving, store.State);
        Assert.Equal("Progress will not be saved", store.Notice);
        Assert.Equal("Progress will not be saved: " + DbPath + " is read-only; the game plays on in memory", Assert.Single(_log.Recent));
        store.SetInt(Keys.TotalCoins, 700);
        // Neither the write nor the explicit save may log again; the count of one below covers the
        // open and both calls.
        store.SavePending();

        Assert.Equal(700, store.GetInt(Keys.TotalCoins));
        Assert.Single(_log.Recent);
        Assert.Equal(640, StoreFileProbe.Values(DbPath)[Keys.TotalCoins]);
    }

    public enum InTheWay
    {
        FolderNamedLikeItsLog,
        FolderNamedLikeTheStore,
    }

    /// <summary>
    /// The second value is what can still be read: 1250 when the store file is good and only its
    /// log path is taken, 0 when a folder stands where the store file belongs.
    /// </summary>
    [Theory]
    [InlineData(InTheWay.FolderNamedLikeItsLog, 1250)]
    [InlineData(InTheWay.FolderNamedLikeTheStore, 0)]
    public void A_store_that_cannot_be_opened_now_is_left_alone_at_every_start(InTheWay inTheWay, int coinsRead)
    {
        if (inTheWay == InTheWay.FolderNamedLikeItsLog)
        {
            SaveCoins(1250);
            // SQLite keeps its write-ahead log beside the database under the same name plus
            // "-wal", so a folder of that name stands in the log's way.
            Directory.CreateDirectory(DbPath + "-wal");
        }
        else
        {
            Directory.CreateDirectory(DbPath);
        }
        var before = Snapshot();

        for (var start = 0; start < 3; start++)
        {
            using var store = Open();
            Assert.Equal(StoreState.NotSaving, store.State);
            Assert.Equal(coinsRead, store.GetInt(Keys.TotalCoins));
            store.SetInt(Keys.TotalCoins, 5);
        }

        Assert.Equal(3, _log.Recent.Count);
        Assert.All(_log.Recent, line => Assert.StartsWith("Progress will not be saved: " + DbPath + " cannot be opened for writing", line));
        // A blocked path must not be reported as damage, since the file behind it may be good.
        Assert.DoesNotContain(_log.Recent, line => line.Contains("damaged"));
        // Equal names show that nothing was moved aside or added. Bytes are compared for the store
        // alone, so other files may change content; a folder counts as an empty array.
        Assert.Equal(before.Keys.Order(), Snapshot().Keys.Order());
        Assert.Equal(before.GetValueOrDefault("progress.db"), Snapshot().GetValueOrDefault("progress.db"));
    }

    [Fact]
    public void The_first_screen_tells_the_player_that_progress_will_not_be_saved()
    {
        SaveCoins(10);
        // Protection must come before Open, because the store settles its state and notice while
        // opening. The first frame then turns the notice into a toast.
        _readOnly.Protect(DbPath);

        using var run = TestScenes.Run(_ => { }, store: Open());
        run.Step();

        Assert.Equal("Progress will not be saved", run.Game.Services.Toasts.Current?.Text);
        Assert.Equal(ToastPlace.Top, run.Game.Services.Toasts.Current?.Place);
    }

    [Fact]
    public void A_store_that_saves_shows_no_word_on_the_first_screen()
    {

        using var run = TestScenes.Run(_ => { }, store: Open());
        run.Step();

        Assert.Null(run.Game.Services.Toasts.Current);
    }
}
