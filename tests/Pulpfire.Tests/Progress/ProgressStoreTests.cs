/*
 * Opens ProgressStore on a real SQLite file in a temporary folder and checks what it reads, keeps
 * and logs across reopenings. Most tests follow one path: prepare or spoil progress.db, open the
 * store, write, close it, open it again and compare. All stores of a test share one log, so the
 * number of its lines shows whether a problem was told once, repeated or wrongly reported. Where
 * the file must be in a state the store would not write, the test changes it directly while no
 * store is open.
 */
using Microsoft.Data.Sqlite;
using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Tests.Progress;

public sealed class ProgressStoreTests : IDisposable
{
    private readonly TempFolder _folder = new();
    /// <summary>
    /// Kept silent on standard output and shared by every Open of a test, so lines from earlier
    /// openings still count in later checks.
    /// </summary>
    private readonly Log _log = new() { ToStandardOutput = false };

    public void Dispose() => _folder.Dispose();

    private ProgressStore Open() => ProgressStore.Open(_folder.Path, _log);

    private string DbPath => _folder.File("progress.db");

    [Theory]
    [InlineData(Keys.TotalCoins, 0, 0)]
    [InlineData(Keys.Diamonds, 0, 0)]
    [InlineData(Keys.Heart, Keys.HeartDefault, 5)]
    [InlineData(Keys.Sound, Keys.SoundDefault, 1)]
    [InlineData(Keys.Music, Keys.MusicDefault, 1)]
    [InlineData(Keys.Vibrate, Keys.VibrateDefault, 1)]
    [InlineData(Keys.LevelNo, 0, 0)]
    [InlineData(Keys.level, Keys.LevelDefault, 1)]
    public void A_fresh_store_gives_every_reader_its_default(string key, int defaultValue, int expected)
    {
        using var store = Open();

        // The expected numbers are written out rather than taken from Keys, so a changed default
        // constant fails here.
        Assert.Equal(expected, store.GetInt(key, defaultValue));
        Assert.Empty(_log.Recent);
    }

    [Fact]
    public void A_fresh_store_has_the_wheel_last_spun_on_a_day_long_past()
    {
        using var store = Open();

        var clock = new ManualClock(new DateTime(2026, 12, 23, 12, 0, 0));
        Assert.Equal(StampState.Absent, Stamps.Read(store, Keys.LastDateSpun, clock, out _));
        // Storing the default text must read the same as storing nothing: both count as never
        // spun.
        store.SetString(Keys.LastDateSpun, Keys.LastDateSpunDefault);
        Assert.Equal(StampState.Absent, Stamps.Read(store, Keys.LastDateSpun, clock, out _));
        Assert.Equal("", store.GetString(Keys.AfterSpinUsed));
    }

    /// <summary>
    /// The type of the value decides whether it is stored as an integer or a text. The rows with
    /// quotes and DROP TABLE come back whole only if keys and values are never spliced into SQL,
    /// and the last row shows that an empty text differs from a missing one.
    /// </summary>
    public static TheoryData<string, object> StoredValues => new()
    {
        { Keys.TotalCoins, 1250 },
        { Keys.Diamonds, int.MaxValue },
        { Keys.Continuos_Fail, int.MinValue },
        { Keys.Family(Keys.UnlockWeapon, 59), 1 },
        { Keys.PandaCounting, "2026-12-23 11:45:00" },
        { "quote's \"key\"; DROP TABLE progress", "it's; DROP TABLE progress; --" },
        { "Unicode ключ", "päivä 日 🍉" },
        { Keys.AfterHeartLose, "" },
    };

    [Theory]
    [MemberData(nameof(StoredValues))]
    public void A_value_written_is_read_back_at_once_and_after_reopening(string key, object value)
    {
        using (var store = Open())
        {
            Write(store, key, value);
            Assert.Equal(value, Read(store, key, value));
        }
        using var reopened = Open();

        Assert.Equal(value, Read(reopened, key, value));
        Assert.Empty(_log.Recent);
    }

    [Fact]
    public void A_value_survives_when_the_store_is_never_closed()
    {
        // Not in a using, because the files have to be copied while the store is still open.
        var abandoned = Open();
        abandoned.SetInt(Keys.TotalCoins, 777);
        abandoned.SetString(Keys.DailyCounting, "2026-12-23 11:45:00");
        // The files as they stand now are what a killed process leaves behind.
        File.Copy(DbPath, _folder.File("copy.db"));
        // SQLite may hold the latest writes only in the write-ahead log, so a copy of the main
        // file alone could lack both values.
        File.Copy(DbPath + "-wal", _folder.File("copy.db-wal"));
        // Closing can fold the log into the main file and delete it, so this comes after the
        // copies. The closed store's file is then replaced by the copies.
        abandoned.Dispose();
        File.Delete(DbPath);
        File.Move(_folder.File("copy.db"), DbPath);
        File.Move(_folder.File("copy.db-wal"), DbPath + "-wal");

        using var store = Open();

        Assert.Equal(777, store.GetInt(Keys.TotalCoins));
        Assert.Equal("2026-12-23 11:45:00", store.GetString(Keys.DailyCounting));
    }

    [Fact]
    public void Only_the_last_request_code_is_kept()
    {
        using (var store = Open())
        {
            store.SetInt(Keys.rewardValue, RewardCodes.LevelCoins2x);
            store.SetInt(Keys.rewardValue, RewardCodes.Hearts);
            Assert.Equal(RewardCodes.Hearts, store.GetInt(Keys.rewardValue));
        }
        using var reopened = Open();

        Assert.Equal(RewardCodes.Hearts, reopened.GetInt(Keys.rewardValue));
    }

    [Fact]
    public void A_key_holds_the_kind_written_last()
    {
        using (var store = Open())
        {
            store.SetString(Keys.PandaGems, "12");
            store.SetInt(Keys.PandaGems, 12);
            AssertOnlyInteger(store);
        }
        using var reopened = Open();

        AssertOnlyInteger(reopened);

        static void AssertOnlyInteger(ProgressStore store)
        {
            Assert.Equal(12, store.GetInt(Keys.PandaGems));
            // The text was written first, so getting the default here shows that the integer
            // replaced it instead of being stored beside it.
            Assert.Equal("none", store.GetString(Keys.PandaGems, "none"));
        }
    }

    /// <summary>
    /// Garbage is a file that is no database at all; WrongSchema is a sound database whose progress
    /// table has other columns.
    /// </summary>
    public enum Damage
    {
        Garbage,
        WrongSchema,
    }

    [Theory]
    [InlineData(Damage.Garbage)]
    [InlineData(Damage.WrongSchema)]
    public void A_damaged_store_is_moved_aside_once_and_the_game_starts_fresh(Damage damage)
    {
        Spoil(damage);

        using (var store = Open())
        {
            Assert.Equal(0, store.GetInt(Keys.TotalCoins));
            store.SetInt(Keys.TotalCoins, 300);
        }

        // One line and one moved file for the first opening. The same check after the second
        // opening shows that the new file is not taken for a damaged one.
        var line = Assert.Single(_log.Recent);
        var aside = Assert.Single(Directory.GetFileSystemEntries(_folder.Path, "progress.db.damaged-*"));
        Assert.Contains("damaged", line);
        Assert.Contains(aside, line);
        // The name ends in eight digits, a dash and six digits, with nothing after them when the
        // name is still free.
        Assert.Matches(@"progress\.db\.damaged-\d{8}-\d{6}$", aside);
        // Only here are the bytes known beforehand, so only here can the moved file be compared
        // with what was damaged.
        if (damage == Damage.Garbage)
        {
            Assert.Equal(Garbage, File.ReadAllBytes(aside));
        }
        using var reopened = Open();
        Assert.Equal(300, reopened.GetInt(Keys.TotalCoins));
        Assert.Single(_log.Recent);
    }

    [Fact]
    public void A_damaged_store_takes_its_write_ahead_log_aside_with_it()
    {
        // Enough values that the file holds pages its log does not, so the log cannot stand in for the damaged file.
        using (var filled = Open())
        {
            for (var i = 0; i < 200; i++)
            {
                filled.SetString(Keys.Family("Filler", i), new string('x', 40));
            }
        }
        var abandoned = Open();
        abandoned.SetInt(Keys.TotalCoins, 999);
        // Copied while the store is open, since closing it may remove the log.
        File.Copy(DbPath + "-wal", _folder.File("kept-wal"));
        abandoned.Dispose();
        File.WriteAllBytes(DbPath, Garbage);
        // A good log now lies beside a ruined main file. If it stayed there, SQLite could apply it
        // to the new database that takes the same name.
        File.Move(_folder.File("kept-wal"), DbPath + "-wal");

        using (var store = Open())
        {
            // Zero and not 999 shows that nothing from the old log got into the fresh store.
            Assert.Equal(0, store.GetInt(Keys.TotalCoins));
            store.SetInt(Keys.Diamonds, 5);
        }
        using var reopened = Open();

        Assert.Equal(5, reopened.GetInt(Keys.Diamonds));
        Assert.Equal(0, reopened.GetInt(Keys.TotalCoins));
        var aside = Assert.Single(Directory.GetFiles(_folder.Path, "progress.db.damaged-*-wal"));
        // Cutting off the -wal ending gives the name of the moved main file, which is the one the
        // log line has to mention.
        Assert.Contains(aside[..^"-wal".Length], Assert.Single(_log.Recent));
    }

    [Fact]
    public void A_second_damage_in_the_same_second_keeps_both_copies()
    {
        File.WriteAllBytes(DbPath, Garbage);
        Open().Dispose();
        File.WriteAllBytes(DbPath, Garbage);
        // The moved name is only as fine as one second, so two quick openings can ask for the same
        // name; the second must not replace the first copy.
        Open().Dispose();

        Assert.Equal(2, Directory.GetFileSystemEntries(_folder.Path, "progress.db.damaged-*").Length);
        Assert.Equal(2, _log.Recent.Count);
    }

    [Fact]
    public void An_empty_file_is_a_fresh_store_not_a_damaged_one()
    {
        // SQLite takes a file of zero bytes for a new, empty database.
        File.WriteAllBytes(DbPath, []);

        using var store = Open();
        store.SetInt(Keys.Heart, 4);

        Assert.Equal(4, store.GetInt(Keys.Heart, Keys.HeartDefault));
        Assert.Empty(_log.Recent);
        Assert.Empty(Directory.GetFileSystemEntries(_folder.Path, "progress.db.damaged-*"));
    }

    [Fact]
    public void A_missing_nested_folder_is_created()
    {
        var nested = Path.Combine(_folder.Path, "a", "b", "c");

        using (var store = ProgressStore.Open(nested, _log))
        {
            store.SetInt(Keys.SelectedWeapon, 7);
        }
        using var reopened = ProgressStore.Open(nested, _log);

        Assert.True(File.Exists(Path.Combine(nested, "progress.db")));
        Assert.Equal(7, reopened.GetInt(Keys.SelectedWeapon));
        Assert.Empty(_log.Recent);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_keeps_progress_in_memory_and_says_so()
    {
        File.WriteAllBytes(_folder.File("blocker"), []);
        // The parent of this path is a plain file, so the folder cannot be created whatever rights
        // the user has.
        var folder = Path.Combine(_folder.File("blocker"), "inner");

        using var store = ProgressStore.Open(folder, _log);
        store.SetInt(Keys.Diamonds, 20);

        Assert.Equal(20, store.GetInt(Keys.Diamonds));
        Assert.Equal(StoreState.NotSaving, store.State);
        Assert.Equal("Progress will not be saved", store.Notice);
        Assert.StartsWith("Progress will not be saved: the data folder " + folder, Assert.Single(_log.Recent));
    }

    /// <summary>
    /// Each row holds an SQL literal, the words the log uses for it, and whether it is read as an
    /// integer. The second number is past int.MaxValue, 2147483647, and the last row is a good
    /// integer that is wrong only because a text is asked for.
    /// </summary>
    public static TheoryData<string, string, bool> WrongKinds => new()
    {
        { "2.5", "the real number 2.5", true },
        { "5000000000", "the integer 5000000000, past 32 bits", true },
        { "'12'", "the text \"12\"", true },
        { "x'00ff'", "binary data", true },
        { "1250", "the integer 1250", false },
    };

    [Theory]
    [MemberData(nameof(WrongKinds))]
    public void A_value_of_the_wrong_kind_reads_as_the_default_and_is_told_once_per_key(string sqlValue, string told, bool readAsInteger)
    {
        // Opening and closing once creates the progress table that the insert needs.
        Open().Dispose();
        StoreFileProbe.Execute(DbPath, "INSERT INTO progress (name, value) VALUES ('TotalCoins', " + sqlValue + "), ('Diamonds', " + sqlValue + ")");
        using var store = Open();

        // Two keys read three times make six reads, yet only two lines may be logged, in the order
        // the keys were first read.
        for (var i = 0; i < 3; i++)
        {
            foreach (var key in new[] { Keys.TotalCoins, Keys.Diamonds })
            {
                if (readAsInteger)
                {
                    Assert.Equal(7, store.GetInt(key, 7));
                }
                else
                {
                    Assert.Equal("none", store.GetString(key, "none"));
                }
            }
        }

        var read = readAsInteger ? " where an integer is read; the default 7 is used" : " where a text is read; the default \"none\" is used";
        Assert.Equal(["Progress value TotalCoins holds " + told + read, "Progress value Diamonds holds " + told + read], _log.Recent);
    }

    /// <summary>
    /// A fixed pattern, the same on each run: 0, 37, 74 and so on, wrapping at 251, so the eighth
    /// byte is 259 - 251 = 8. Its first byte already differs from the header of a SQLite file.
    /// </summary>
    private static readonly byte[] Garbage = [.. Enumerable.Range(0, 4096).Select(i => (byte)(i * 37 % 251))];

    private void Spoil(Damage damage)
    {
        switch (damage)
        {
            case Damage.Garbage:
                File.WriteAllBytes(DbPath, Garbage);
                break;
            case Damage.WrongSchema:
                // Without pooling, disposing the connection really closes the file, so no handle
                // is left when the store opens or moves it.
                using (var connection = new SqliteConnection("Data Source=" + DbPath + ";Pooling=False"))
                {
                    connection.Open();
                    using var command = connection.CreateCommand();
                    command.CommandText = "CREATE TABLE progress (id INTEGER, data BLOB)";
                    command.ExecuteNonQuery();
                }
                break;
        }
    }

    private static void Write(ProgressStore store, string key, object value)
    {
        if (value is int number)
        {
            store.SetInt(key, number);
        }
        else
        {
            store.SetString(key, (string)value);
        }
    }

    /// <summary>
    /// Only the type of like matters. The defaults -1 and "absent" match no stored row, so a
    /// missing value cannot pass for a good one.
    /// </summary>
    private static object Read(ProgressStore store, string key, object like) =>
        like is int ? store.GetInt(key, -1) : store.GetString(key, "absent");
}
