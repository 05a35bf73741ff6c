/*
 * Runs progress through ProgressTransfer and ProgressBackup using real files in a temporary folder
 * that is deleted after each test. A test fills one store, exports it, then imports the file into
 * a store in another folder and compares what that store holds. The refusal tests spoil a good
 * backup and check three things: the message, the store in memory and the database file. Each
 * store lives in its own subfolder, so the copy an import saves beforehand can be found by its
 * name in that folder.
 */
using System.Reflection;
using System.Text;
using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Tests.Progress;

/// <summary>Exporting the progress to a backup file and importing it back, with files that must be refused.</summary>
public sealed class ProgressBackupTests : IDisposable
{
    /// <summary>
    /// A fixed time with an offset of nine hours, so the saved text can be checked exactly and does
    /// not follow the time zone of the machine.
    /// </summary>
    private static readonly DateTimeOffset _now = new(2026, 12, 25, 4, 0, 0, TimeSpan.FromHours(9));

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Creates the folder if it is missing, and calling it again for the same name gives the same
    /// path.
    /// </summary>
    private string Data(string name) => Directory.CreateDirectory(_folder.File(name)).FullName;

    private static ProgressStore Open(string folder) => ProgressStore.Open(folder, new Log { ToStandardOutput = false });

    /// <summary>Every key of the game, and members 0, 7 and 59 of every prefix as a family, as integers and awkward texts.</summary>
    private static void FillEveryKey(ProgressStore store)
    {
        // LastDateSpunDefault is left out because it is a stored value, not a key.
        var keys = typeof(Keys).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.FieldType == typeof(string))
            .Select(f => (string)f.GetRawConstantValue()!)
            .Where(k => k != Keys.LastDateSpunDefault)
            .ToList();
        var n = 0;
        // The scope lasts until the method returns, so the whole fill is written as one change and
        // is complete before the caller takes its snapshot.
        using var change = store.Together();
        foreach (var key in keys)
        {
            // The condition raises n before either branch reads it. The first key sees 0 and
            // stores int.MinValue + 1, the second stores 2000, the third 3000, and the fourth
            // int.MinValue + 4, so both very low and ordinary integers are covered.
            store.SetInt(key, n++ % 3 == 0 ? int.MinValue + n : n * 1000);
            foreach (var index in (int[])[0, 7, 59])
            {
                store.SetInt(Keys.Family(key, index), index == 59 ? int.MaxValue : 1);
            }
        }
        // These must follow the loop: it gave the same keys integers, and a key holds only the
        // kind written last.
        store.SetString(Keys.DailyCounting, "12/25/2026 04:00:00");
        store.SetString(Keys.LastDateSpun, "2026-12-25");
        store.SetString(Keys.PandaCounting, "quote \" backslash \\ line\nbreak, tab\t, é 水 🍉");
        // An empty text is still a stored value, so the backup has to carry it rather than drop
        // it.
        store.SetString(Keys.AfterSpinUsed, "");
    }

    [Fact]
    public void A_store_with_every_key_comes_back_whole_from_its_backup_after_a_restart()
    {
        ProgressValues before;
        var file = _folder.File("backup.json");
        using (var store = Open(Data("home")))
        {
            FillEveryKey(store);
            // Taken before the store closes, to be compared with what the other store holds after
            // its restart.
            before = store.Values();
            Assert.True(ProgressTransfer.Export(store, file, _now).Done);
        }
        // When it was saved, with the offset, so a reader anywhere knows the instant.
        using (var saved = System.Text.Json.JsonDocument.Parse(File.ReadAllText(file)))
        {
            Assert.Equal("2026-12-25 04:00:00 +09:00", saved.RootElement.GetProperty("saved").GetString());
        }
        using (var other = Open(Data("other")))
        {
            // This key is not in the backup, so the equality checks below fail if an import merges
            // into the old progress instead of replacing it.
            other.SetInt("OnlyHere", 5);
            var outcome = ProgressTransfer.Import(other, file, _now);
            Assert.True(outcome.Done, outcome.Message);
        }

        // Opened again from disk, so the comparison covers what the import wrote to the file and
        // not just what it left in memory.
        using var reopened = Open(_folder.File("other"));
        var after = reopened.Values();
        // Guards the two comparisons below, which would also pass if the fill had stored next to
        // nothing.
        Assert.True(before.Count > 300);
        // Sorted by key on both sides, because the order in which a store lists its values does
        // not matter here.
        Assert.Equal(before.Ints.OrderBy(v => v.Key), after.Ints.OrderBy(v => v.Key));
        Assert.Equal(before.Texts.OrderBy(v => v.Key), after.Texts.OrderBy(v => v.Key));
        Assert.Equal("quote \" backslash \\ line\nbreak, tab\t, é 水 🍉", reopened.GetString(Keys.PandaCounting));
    }

    [Fact]
    public void An_import_first_saves_the_progress_it_replaces_and_that_file_brings_it_back()
    {
        var file = _folder.File("backup.json");
        using (var source = Open(Data("source")))
        {
            source.SetInt(Keys.TotalCoins, 10);
            ProgressTransfer.Export(source, file, _now);
        }
        using var store = Open(Data("home"));
        store.SetInt(Keys.TotalCoins, 999);
        store.SetString(Keys.DailyCounting, "kept");

        var outcome = ProgressTransfer.Import(store, file, _now);

        Assert.Equal(10, store.GetInt(Keys.TotalCoins));
        // The backup has no DailyCounting, so the import removes it and the reader gets the empty
        // default.
        Assert.Equal("", store.GetString(Keys.DailyCounting));
        // Single fails unless exactly one copy was saved, and the message must name that file so
        // the player can find it.
        var saved = Directory.GetFiles(_folder.File("home"), "progress-before-import-*.json").Single();
        Assert.Contains(saved, outcome.Message);
        // The saved copy goes through the same import as any backup, which shows it is a whole
        // backup in its own right.
        Assert.True(ProgressTransfer.Import(store, saved, _now).Done);
        Assert.Equal(999, store.GetInt(Keys.TotalCoins));
        Assert.Equal("kept", store.GetString(Keys.DailyCounting));
        // The second import saved the first one's progress under a name of its own.
        Assert.Equal(2, Directory.GetFiles(_folder.File("home"), "progress-before-import-*.json").Length);
    }

    /// <summary>
    /// Each row pairs the reason expected after the file path with a function that spoils a good
    /// backup. The replacements depend on the exact layout of the written text, such as one space
    /// after a colon: if that changes, Replace finds nothing, the file stays good and the test
    /// fails because the import succeeds. The first two rows leave well-formed JSON, so only the
    /// check over the values can catch them.
    /// </summary>
    public static TheoryData<string, Func<string, string>> BadFiles => new()
    {
        { "is damaged: its values do not match their check", good => good.Replace("\"TotalCoins\": 10", "\"TotalCoins\": 99999", StringComparison.Ordinal) },
        { "is damaged: its values do not match their check", good => good.Replace("\"Diamonds\": 4,\n", "", StringComparison.Ordinal) },
        { "is damaged: it is not whole JSON", good => good[..(good.Length / 2)] },
        { "is damaged: TotalCoins is neither a whole number nor a text", good => good.Replace("\"TotalCoins\": 10", "\"TotalCoins\": 10.5", StringComparison.Ordinal) },
        { "is damaged: it has no version", good => good.Replace("\"version\": 1", "\"version\": \"one\"", StringComparison.Ordinal) },
        { "was saved by a newer Pulpfire (backup version 2; this game reads up to version 1)", good => good.Replace("\"version\": 1", "\"version\": 2", StringComparison.Ordinal) },
        { "is not a Pulpfire progress backup", good => good.Replace("Pulpfire progress backup", "Other game save", StringComparison.Ordinal) },
        { "is not a Pulpfire progress backup", _ => "{\"TotalCoins\": 5}" },
        { "is not a Pulpfire progress backup", _ => "SQLite format 3\0\u0001\u0002" },
        { "is not a Pulpfire progress backup", _ => "" },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void A_damaged_foreign_or_newer_file_is_refused_with_why_and_nothing_changes(string reason, Func<string, string> spoil)
    {
        string good;
        using (var source = Open(Data("source")))
        {
            source.SetInt(Keys.TotalCoins, 10);
            source.SetInt(Keys.Diamonds, 4);
            // Both values are needed, as the rows of BadFiles look for TotalCoins 10 and for a
            // Diamonds line that ends in a comma.
            good = ProgressBackup.Write(source.Values(), _now);
        }
        var file = _folder.File("bad.json");
        // Written without a byte order mark, so the file begins with exactly the text the row
        // produced and the empty row gives a file of zero bytes.
        File.WriteAllText(file, spoil(good), new UTF8Encoding(false));
        var home = Data("home");
        using var store = Open(home);
        store.SetInt(Keys.TotalCoins, 777);

        var outcome = ProgressTransfer.Import(store, file, _now);

        Assert.False(outcome.Done);
        // Compares only the start of the message, since more may follow the reason. Min keeps a
        // message shorter than expected from throwing in the slice, so the failure shows both
        // texts.
        Assert.Equal("Not imported: " + file + " " + reason, outcome.Message[..Math.Min(outcome.Message.Length, ("Not imported: " + file + " " + reason).Length)]);
        Assert.EndsWith("The progress is unchanged.", outcome.Message);
        Assert.Equal(777, store.GetInt(Keys.TotalCoins));
        // Read from the database through a separate connection, since the store could still answer
        // 777 from memory after its file had changed.
        Assert.Equal(777, StoreFileProbe.Values(Path.Combine(home, ProgressStore.FileName))[Keys.TotalCoins]);
        // The file has to be refused before the copy of the old progress is made, or each failed
        // try would leave one behind.
        Assert.Empty(Directory.GetFiles(home, "progress-before-import-*"));
    }

    [Fact]
    public void A_missing_file_and_a_store_that_saves_nothing_are_refused()
    {
        using var store = Open(Data("home"));
        Assert.Equal("Not imported: " + _folder.File("none.json") + " does not exist. The progress is unchanged.", ProgressTransfer.Import(store, _folder.File("none.json"), _now).Message);

        var file = _folder.File("backup.json");
        ProgressTransfer.Export(store, file, _now);
        // The backup itself is good here, so the refusal can only come from the store, which has
        // no file to save to.
        using var memory = ProgressStore.InMemory();
        Assert.Contains("progress is not being saved", ProgressTransfer.Import(memory, file, _now).Message);
    }

    [Fact]
    public void An_export_to_a_place_that_cannot_be_written_says_so_and_leaves_no_half_file()
    {
        using var store = Open(Data("home"));
        // The parent folder does not exist, so the export cannot create its file. The reason after
        // the colon is left unchecked.
        var target = _folder.File("no-such-folder/backup.json");

        var outcome = ProgressTransfer.Export(store, target, _now);

        Assert.False(outcome.Done);
        Assert.StartsWith("Could not export the progress to " + target + ": ", outcome.Message);
        Assert.False(File.Exists(target + ".part"));
    }
}
