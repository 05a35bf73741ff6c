/*
 * Checks what ProgressStore.Open does with a write-ahead log it finds beside progress.db. Each
 * test snapshots the bytes of a database and its log while a connection is still open, lays a
 * chosen pair back into the folder, and opens the store again. It then compares the stored
 * numbers, the files set aside and the logged lines with what that pair should give. One Log
 * collects the lines of every store a test opens, so a test that counts lines has to allow for its
 * earlier opens.
 */
using Microsoft.Data.Sqlite;
using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Tests.Progress;

/// <summary>
/// The write-ahead log a killed game leaves beside its store: replayed when it is the store's own, copied aside
/// before SQLite drops a damaged part of it, and never replayed onto a file it was not written against.
/// </summary>
public sealed class WriteAheadLogTests : IDisposable
{
    /// <summary>
    /// With pages of 1024 bytes a frame takes 24 + 1024 = 1048 bytes, and frame n, counted from
    /// zero, starts at 32 + n * 1048. The store has to use this page size, or the damaged byte
    /// would land in another frame.
    /// </summary>
    private const int PageBytes = 1024;
    private const int LogHeaderBytes = 32;
    private const int FrameHeaderBytes = 24;

    private readonly TempFolder _folder = new();
    private readonly Log _log = new() { ToStandardOutput = false };

    public void Dispose() => _folder.Dispose();

    private string Db(string folder) => Path.Combine(_folder.File(folder), "progress.db");

    private ProgressStore Open(string folder) => ProgressStore.Open(_folder.File(folder), _log);

    private void Play(string folder, int coins)
    {
        using var store = Open(folder);
        store.SetInt(Keys.TotalCoins, coins);
    }

    /// <summary>The store file and its log as a game killed after <paramref name="play"/> leaves them.</summary>
    private (byte[] Db, byte[] Wal) KilledAfter(string folder, Action<ProgressStore> play)
    {
        var store = Open(folder);
        play(store);
        // Both files are read before Dispose, because SQLite moves the log into the database and
        // removes it when the last connection closes.
        var left = (File.ReadAllBytes(Db(folder)), File.ReadAllBytes(Db(folder) + "-wal"));
        store.Dispose();
        return left;
    }

    private void Lay(string folder, byte[]? db, byte[] wal)
    {
        // File.Delete accepts a missing file, so a null db leaves a log with no database beside
        // it.
        File.Delete(Db(folder));
        if (db is not null)
        {
            File.WriteAllBytes(Db(folder), db);
        }
        File.WriteAllBytes(Db(folder) + "-wal", wal);
    }

    /// <summary>
    /// The pattern ends in a wildcard, so a copied database and the "-wal" copied with it both
    /// match.
    /// </summary>
    private string[] SetAside(string folder, string kind) => Directory.GetFiles(_folder.File(folder), "progress.db." + kind + "-*");

    [Fact]
    public void A_damaged_log_is_copied_aside_with_its_store_before_the_part_sqlite_cannot_replay_is_dropped()
    {
        var (db, wal) = KilledAfter("home", store =>
        {
            // The three changes write six frames, two each, so frame 3 is the first one of the
            // diamonds.
            store.SetInt(Keys.TotalCoins, 100);
            store.SetInt(Keys.Diamonds, 7);
            store.SetInt(Keys.LevelNo, 4);
        });
        // A byte of the second change's first frame goes bad; SQLite stops replaying there.
        wal[LogHeaderBytes + (2 * (FrameHeaderBytes + PageBytes)) + FrameHeaderBytes + 500] ^= 0xff;
        Lay("home", db, wal);

        using (var store = Open("home"))
        {
            // The coins lie in frames 1 and 2, ahead of the damage. The level is lost although its
            // own frames are intact, since replay cannot skip over a bad frame.
            Assert.Equal((100, 0, 0), (store.GetInt(Keys.TotalCoins), store.GetInt(Keys.Diamonds), store.GetInt(Keys.LevelNo)));
        }

        // The database copy's path is a prefix of its log's path, so sorting puts the database
        // first.
        var copies = SetAside("home", "log-damaged").Order().ToArray();
        Assert.Equal(2, copies.Length);
        Assert.Equal(db, File.ReadAllBytes(copies[0]));
        Assert.Equal(copies[0] + "-wal", copies[1]);
        Assert.Equal(wal, File.ReadAllBytes(copies[1]));
        var told = Assert.Single(_log.Recent);
        Assert.Contains("damaged write-ahead log (frame 3 of 6 does not check out", told);
        Assert.Contains(copies[0], told);
    }

    public enum LogLeft
    {
        ByThisStore,
        ByAGameBeforeMarks,
        ByAnotherStore,
        ByThisStoreOnALaterFileThanTheOneRestored,
        ByAStoreSinceDeleted,
    }

    [Theory]
    [InlineData(LogLeft.ByThisStore, 50, false)]
    [InlineData(LogLeft.ByAGameBeforeMarks, 50, false)]
    [InlineData(LogLeft.ByAnotherStore, 5, true)]
    [InlineData(LogLeft.ByThisStoreOnALaterFileThanTheOneRestored, 5, true)]
    [InlineData(LogLeft.ByAStoreSinceDeleted, 0, true)]
    public void A_log_is_replayed_only_onto_the_file_it_was_written_against_and_any_other_is_moved_aside_whole(LogLeft left, int coins, bool movedAside)
    {
        // This store is closed again, so its file alone holds the 5 coins. Reading 5 at the end
        // therefore means that the 50 in the log was not replayed.
        Play("home", 5);
        var restored = File.ReadAllBytes(Db("home"));
        var (db, wal) = left switch
        {
            LogLeft.ByAGameBeforeMarks => KilledBeforeMarks("home", 50),
            LogLeft.ByAnotherStore => KilledAfter("other", store => store.SetInt(Keys.TotalCoins, 50)),
            _ => KilledAfter("home", store => store.SetInt(Keys.TotalCoins, 50)),
        };
        // In the restored and deleted cases the log does come from the home store; only what is
        // laid beside it makes it foreign.
        Lay("home", left switch
        {
            LogLeft.ByThisStore or LogLeft.ByAGameBeforeMarks => db,
            LogLeft.ByAStoreSinceDeleted => null,
            _ => restored,
        }, wal);
        // Lines logged by the earlier opens are skipped, so only the last open is judged.
        var toldBefore = _log.Recent.Count;

        using (var store = Open("home"))
        {
            Assert.Equal(coins, store.GetInt(Keys.TotalCoins));
        }

        var aside = SetAside("home", "log-foreign");
        var told = _log.Recent.Skip(toldBefore).ToArray();
        if (movedAside)
        {
            Assert.Equal(wal, File.ReadAllBytes(Assert.Single(aside, p => p.EndsWith("-wal", StringComparison.Ordinal))));
            Assert.Contains("was not written against it", Assert.Single(told));
        }
        else
        {
            Assert.Empty(aside);
            Assert.Empty(told);
        }
    }

    /// <summary>A store and log as a game from before marks left them when killed: no mark, and changes that never touch the file's first page.</summary>
    private (byte[] Db, byte[] Wal) KilledBeforeMarks(string folder, int coins)
    {
        // SQLite keeps user_version in the file's first page, so it is cleared ahead of the
        // connection whose log is captured.
        StoreFileProbe.Execute(Db(folder), "PRAGMA user_version = 0");
        // Without pooling, Dispose really closes the file, which Lay then deletes and writes anew.
        using var connection = new SqliteConnection("Data Source=" + Db(folder) + ";Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        // With automatic checkpoints off, the change stays in the log. UPDATE creates no row, so
        // the folder must already hold a store with TotalCoins.
        command.CommandText = "PRAGMA wal_autocheckpoint = 0; UPDATE progress SET value = " + coins + " WHERE name = 'TotalCoins'";
        command.ExecuteNonQuery();
        return (File.ReadAllBytes(Db(folder)), File.ReadAllBytes(Db(folder) + "-wal"));
    }
}
