/*
 * Moves progress between stores in a temporary folder through real backup files, and checks both
 * what arrives and what a refusal leaves behind. xUnit makes a new instance for each test case, so
 * each one starts with a folder of its own. The theories take functions, not ready paths or texts,
 * because the file, pipe or link can be made only once that folder exists. Refused imports are
 * checked by their message and by the coins still held, in the store's file on disk as well as in
 * memory where both matter.
 */
using System.Text;
using Pulpfire.Backup;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Tests.Progress;

namespace Pulpfire.Tests.Backup;

/// <summary>Exporting the progress to a backup file and importing it back, with files that must be refused.</summary>
public sealed class ProgressBackupTests : IDisposable
{
    /// <summary>
    /// A fixed time with its own offset, so the expected texts do not hang on the machine's clock
    /// or zone. 04:00 at +09:00 is 19:00 UTC of the day before, so a stamp that lost its offset
    /// would name another instant.
    /// </summary>
    private static readonly DateTimeOffset _now = new(2026, 12, 25, 4, 0, 0, TimeSpan.FromHours(9));

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Makes the folder if it is missing and gives its full path; a second call with the same name
    /// gives the same folder again.
    /// </summary>
    private string Data(string name) => Directory.CreateDirectory(_folder.File(name)).FullName;

    /// <summary>
    /// The caller disposes the store; opening the same folder again afterwards shows what reached
    /// the disk.
    /// </summary>
    private static ProgressStore Open(string folder) => ProgressStore.Open(folder, new Log { ToStandardOutput = false });

    /// <summary>What an older version wrote for a stamp: the daily spin's day or a local date-time text.</summary>
    private static string OlderText(string key) => key == Keys.LastDateSpun ? "2026-12-25" : "2026-12-25 04:00:00";

    /// <summary>
    /// Every key the game keeps, each single key and the first and last member of each family, at the ends of
    /// what it may hold; its stamps in both forms written: the local time with its offset and an older version's text.
    /// </summary>
    private static void FillEveryKey(ProgressStore store)
    {
        // Index 0 and Count - 1 are the two ends of a family, so a long family costs two keys here
        // and not one for each member.
        var keys = StoredKeys.Single.Select(k => (k.Key, Rule: k.Value))
            .Concat(StoredKeys.Families.SelectMany(f => new[] { (Keys.Family(f.Prefix, 0), f.Rule), (Keys.Family(f.Prefix, f.Count - 1), f.Rule) }));
        // Counts keys of every kind together. A family adds its two members one after the other,
        // so one gets the low end and the other the high end.
        var n = 0;
        // Disposed as the method returns, so the change is closed before the caller reads or
        // exports the store.
        using var change = store.Together();
        foreach (var (key, rule) in keys)
        {
            var low = n++ % 2 == 0;
            // Asked before IsText: a key with a fixed set of choices must get one of them, and a
            // date written there would be none.
            if (rule.Choices.Count > 0)
            {
                store.SetString(key, low ? rule.Choices[0] : rule.Choices[^1]);
            }
            else if (rule.IsText)
            {
                store.SetString(key, low ? DateText.Format(_now) : OlderText(key));
            }
            else
            {
                store.SetInt(key, low ? rule.Least : rule.Most);
            }
        }
    }

    /// <summary>
    /// Fills one store, exports it, imports the file into another and compares the two only after
    /// the second has been closed and opened again. What was never written to disk would be missing
    /// from the comparison.
    /// </summary>
    [Fact]
    public void A_store_with_every_key_comes_back_whole_from_its_backup_after_a_restart()
    {
        // Declared outside the block because the first store is closed long before the values are
        // compared.
        ProgressValues before;
        var file = _folder.File("backup.json");
        using (var store = Open(Data("home")))
        {
            FillEveryKey(store);
            before = store.Values();
            Assert.True(ProgressTransfer.Export(store, file, _now).Done);
        }
        // When it was saved, with the offset, so a reader anywhere knows the instant.
        using (var saved = System.Text.Json.JsonDocument.Parse(File.ReadAllText(file)))
        {
            Assert.Equal("2026-12-25 04:00:00 +09:00", saved.RootElement.GetProperty("saved").GetString());
            // And by which game, so a player reporting a fault can say.
            Assert.Equal(GameVersion.Title, saved.RootElement.GetProperty("game").GetString());
        }
        // Written as a person reads it, not escaped.
        Assert.Contains("\"saved\": \"2026-12-25 04:00:00 +09:00\"", File.ReadAllText(file), StringComparison.Ordinal);
        using (var other = Open(Data("other")))
        {
            // A key the backup does not have. If the import merged instead of replacing, it would
            // still be there and the comparison of the whole numbers below would fail.
            other.SetInt("OnlyHere", 5);
            var outcome = ProgressTransfer.Import(other, file, _now);
            Assert.True(outcome.Done, outcome.Message);
        }

        using var reopened = Open(_folder.File("other"));
        var after = reopened.Values();
        // Sorted by key because the sequences are compared place by place, and two stores may list
        // the same keys in a different order.
        Assert.Equal(before.Ints.OrderBy(v => v.Key), after.Ints.OrderBy(v => v.Key));
        Assert.Equal(before.Texts.OrderBy(v => v.Key), after.Texts.OrderBy(v => v.Key));
        // Keys are filled at their least and most in turn, so one of the window's two coordinates stands at the least.
        Assert.Contains(int.MinValue, new[] { reopened.GetInt(Keys.WindowX), reopened.GetInt(Keys.WindowY) });
    }

    /// <summary>
    /// Coins go 999, 10, 999: the first import brings in the backup, the second brings in the copy
    /// that the first one saved of what it replaced.
    /// </summary>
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
        // The backup from the source store has no such stamp, so after the import it must read as
        // empty, and after the way back it must be there again.
        store.SetString(Keys.DailyCounting, DateText.Format(_now));

        var outcome = ProgressTransfer.Import(store, file, _now);

        Assert.Equal(10, store.GetInt(Keys.TotalCoins));
        Assert.Equal("", store.GetString(Keys.DailyCounting));
        // Single also checks the count: no copy or more than one would throw here.
        var saved = Directory.GetFiles(_folder.File("home"), "progress-before-import-*.json").Single();
        Assert.Contains(saved, outcome.Message);
        // Both imports are given the same time, so a file name made from the time alone would
        // clash with the first copy and overwrite it.
        Assert.True(ProgressTransfer.Import(store, saved, _now).Done);
        Assert.Equal(999, store.GetInt(Keys.TotalCoins));
        Assert.Equal(DateText.Format(_now), store.GetString(Keys.DailyCounting));
        // The second import saved the first one's progress under a name of its own.
        Assert.Equal(2, Directory.GetFiles(_folder.File("home"), "progress-before-import-*.json").Length);
    }

    /// <summary>A backup of 10 coins, 4 diamonds and a spin stamp, changed by <paramref name="change"/> and its check made anew, as an editor would.</summary>
    private static string Backup(Action<Dictionary<string, int>, Dictionary<string, string>> change)
    {
        var ints = new Dictionary<string, int> { [Keys.TotalCoins] = 10, [Keys.Diamonds] = 4 };
        var texts = new Dictionary<string, string> { [Keys.AfterSpinUsed] = DateText.Format(_now) };
        // Runs before Write, so the check is made over the changed values. The file is then sound
        // in form, and a refusal must come from the rules on what a key may hold.
        change(ints, texts);
        return ProgressBackup.Write(new ProgressValues(ints, texts), _now);
    }

    /// <summary>
    /// Each row is the start of the expected reason and a function from a good backup to a bad one.
    /// Rows that edit the good text leave its check as it was; rows that call Backup get a matching
    /// check, so they reach the limits of size, key and value. The edits rely on the exact spelling
    /// the writer uses: if Replace finds nothing, the good file comes back, is imported, and the
    /// row fails.
    /// </summary>
    public static TheoryData<string, Func<string, string>> BadFiles => new()
    {
        { "is damaged: its values do not match their check", good => good.Replace("\"TotalCoins\": 10", "\"TotalCoins\": 99999", StringComparison.Ordinal) },
        { "is damaged: its values do not match their check", good => good.Replace("\"Diamonds\": 4,\n", "", StringComparison.Ordinal) },
        { "is damaged: it is not whole JSON", good => good[..(good.Length / 2)] },
        { "is damaged: \"TotalCoins\" is neither a whole number nor a text", good => good.Replace("\"TotalCoins\": 10", "\"TotalCoins\": 10.5", StringComparison.Ordinal) },
        { "is damaged: a key holds half of a character (a lone surrogate escape)", good => good.Replace("\"TotalCoins\"", "\"Total\\ud800Coins\"", StringComparison.Ordinal) },
        { "is damaged: the text of \"AfterSpinUsed\" holds half of a character", good => good.Replace("\"AfterSpinUsed\": \"", "\"AfterSpinUsed\": \"\\udc00", StringComparison.Ordinal) },
        { "is damaged: it has no version", good => good.Replace("\"version\": 1", "\"version\": \"one\"", StringComparison.Ordinal) },
        { "was saved by a newer Pulpfire (backup version 2; this game reads up to version 1)", good => good.Replace("\"version\": 1", "\"version\": 2", StringComparison.Ordinal) },
        { "is not a Pulpfire progress backup", good => good.Replace("Pulpfire progress backup", "Other game save", StringComparison.Ordinal) },
        { "is not a Pulpfire progress backup", _ => "{\"TotalCoins\": 5}" },
        { "is not a Pulpfire progress backup", _ => "SQLite format 3\0\u0001\u0002" },
        { "is not a Pulpfire progress backup", _ => "" },
        { "is not a Pulpfire progress backup: it is far too large to be one", _ => Backup((ints, _) => { for (var i = 0; i < 300_000; i++) { ints["Extra" + i] = i; } }) },
        { "is not a Pulpfire progress backup: it is far too large to be one", _ => Backup((_, texts) => texts[Keys.PandaCounting] = new string('9', 10 * 1024 * 1024)) },
        { "holds what the game cannot: \"TotalCoins\" is -1, outside 0 to 2147483647", _ => Backup((ints, _) => ints[Keys.TotalCoins] = -1) },
        { "holds what the game cannot: \"Diamonds\" is a text where the game keeps a whole number", _ => Backup((ints, texts) => { ints.Remove(Keys.Diamonds); texts[Keys.Diamonds] = "4"; }) },
        { "holds what the game cannot: \"AfterSpinUsed\" is a whole number where the game keeps a date and time", _ => Backup((ints, texts) => { texts.Remove(Keys.AfterSpinUsed); ints[Keys.AfterSpinUsed] = 4; }) },
        { "holds what the game cannot: \"Heart\" is 6, outside 0 to 5", _ => Backup((ints, _) => ints[Keys.Heart] = 6) },
        { "holds what the game cannot: \"Sound\" is 2, outside 0 to 1", _ => Backup((ints, _) => ints[Keys.Sound] = 2) },
        { "holds what the game cannot: \"SelectedWeapon\" is 68, outside 0 to 67", _ => Backup((ints, _) => ints[Keys.SelectedWeapon] = 68) },
        { "holds what the game cannot: \"DailySlot3\" is 4, outside 0 to 3", _ => Backup((ints, _) => ints["DailySlot3"] = 4) },
        { "holds what the game cannot: \"Bogus\" is no key the game keeps", _ => Backup((ints, _) => ints["Bogus"] = 1) },
        { "holds what the game cannot: \"UnlockWeapon68\" is no key the game keeps", _ => Backup((ints, _) => ints["UnlockWeapon68"] = 1) },
        { "holds what the game cannot: \"UnlockWeapon07\" is no key the game keeps", _ => Backup((ints, _) => ints["UnlockWeapon07"] = 1) },
        { "holds what the game cannot: \"DailySlot4\" is no key the game keeps", _ => Backup((ints, _) => ints["DailySlot4"] = 1) },
        { "holds what the game cannot: \"AfterSpinUsed\" is not a date and time as the game writes one", _ => Backup((_, texts) => texts[Keys.AfterSpinUsed] = "12/25/2026 04:00:00") },
        { "holds what the game cannot: \"AfterSpinUsed\" is not a date and time as the game writes one", _ => Backup((_, texts) => texts[Keys.AfterSpinUsed] = "2026-12-25T04:00:00") },
        { "holds what the game cannot: \"PandaCounting\" is a text of 65 characters, longer than a date and time is written", _ => Backup((_, texts) => texts[Keys.PandaCounting] = new string('9', 65)) },
        { "holds what the game cannot: \"LastDateSpun\" is not a date and time as the game writes one", _ => Backup((_, texts) => texts[Keys.LastDateSpun] = "2026-13-01") },
        { "holds what the game cannot: \"PandaCounting\" is not a date and time as the game writes one", _ => Backup((_, texts) => texts[Keys.PandaCounting] = "0000-00-00") },
        { "holds what the game cannot: \"Language\" is not a language of the game as the game writes one", _ => Backup((_, texts) => texts[Keys.Language] = "Klingon") },
        { "holds what the game cannot: \"Language\" is a whole number where the game keeps a language of the game", _ => Backup((ints, _) => ints[Keys.Language] = 2) },
    };

    /// <summary>
    /// Writes a good backup, spoils it with the row's function and imports it into a store that
    /// already has progress.
    /// </summary>
    [Theory]
    [MemberData(nameof(BadFiles))]
    public void A_damaged_foreign_newer_or_impossible_file_is_refused_with_why_and_nothing_changes(string reason, Func<string, string> spoil)
    {
        string good;
        using (var source = Open(Data("source")))
        {
            source.SetInt(Keys.TotalCoins, 10);
            source.SetInt(Keys.Diamonds, 4);
            source.SetString(Keys.AfterSpinUsed, DateText.Format(_now));
            // Holds the same three values that Backup starts from, but read from a real store.
            good = ProgressBackup.Write(source.Values(), _now);
        }
        var file = _folder.File("bad.json");
        // Without a byte order mark, so the file holds the spoiled text and nothing more; the
        // empty text gives a file of zero bytes.
        File.WriteAllText(file, spoil(good), new UTF8Encoding(false));
        var home = Data("home");
        using var store = Open(home);
        // Differs from the 10 coins in the good file, so even a partly applied import would show.
        store.SetInt(Keys.TotalCoins, 777);

        var outcome = ProgressTransfer.Import(store, file, _now);

        Assert.False(outcome.Done);
        // Compares the beginning only, as the message may say more after the reason. Min keeps a
        // message shorter than expected from throwing on the slice, so it fails as a plain
        // difference instead.
        Assert.Equal("Not imported: " + file + " " + reason, outcome.Message[..Math.Min(outcome.Message.Length, ("Not imported: " + file + " " + reason).Length)]);
        Assert.EndsWith("The progress is unchanged.", outcome.Message);
        Assert.Equal(777, store.GetInt(Keys.TotalCoins));
        // Read from the store's file while the store is still open: memory alone could look right
        // while the disk had changed.
        Assert.Equal(777, StoreFileProbe.Values(Path.Combine(home, ProgressStore.FileName))[Keys.TotalCoins]);
        // The copy of the old progress belongs to an import that goes ahead; a refused one leaves
        // none behind.
        Assert.Empty(Directory.GetFiles(home, "progress-before-import-*"));
    }

    [Fact]
    public void A_missing_file_and_a_store_that_saves_nothing_are_refused()
    {
        using var store = Open(Data("home"));
        Assert.Equal("Not imported: " + _folder.File("none.json") + " does not exist. The progress is unchanged.", ProgressTransfer.Import(store, _folder.File("none.json"), _now).Message);

        var file = _folder.File("backup.json");
        // A good backup, so the refusal that follows can come only from the store kept in memory.
        ProgressTransfer.Export(store, file, _now);
        using var memory = ProgressStore.InMemory();
        Assert.Contains("progress is not being saved", ProgressTransfer.Import(memory, file, _now).Message);
    }

    [Fact]
    public void An_export_to_a_place_that_cannot_be_written_says_so_and_leaves_no_half_file()
    {
        using var store = Open(Data("home"));
        // The parent folder is never made, so nothing can be created at this path.
        var target = _folder.File("no-such-folder/backup.json");

        var outcome = ProgressTransfer.Export(store, target, _now);

        Assert.False(outcome.Done);
        Assert.StartsWith("Could not export the progress to " + target + ": ", outcome.Message);
        Assert.False(File.Exists(target + ".part"));
    }

    /// <summary>
    /// The functions make the odd thing in the test's folder, or name a device, and return the path
    /// to import. An import looks through links: a link to a device is told as a device, and a link
    /// to a pipe as a pipe. The last row is 104,857,600 bytes long, past the size limit.
    /// </summary>
    public static TheoryData<string, Func<string, string>> OddPlaces => new()
    {
        { "is a device, not a backup file", _ => "/dev/zero" },
        { "is a device, not a backup file", _ => "/dev/urandom" },
        { "is a device, not a backup file", folder => OddFiles.Link(Path.Combine(folder, "zero.json"), "/dev/zero") },
        { "is a named pipe, not a backup file", folder => OddFiles.Pipe(Path.Combine(folder, "pipe.json")) },
        { "is a named pipe, not a backup file", folder => OddFiles.Link(Path.Combine(folder, "to-pipe.json"), OddFiles.Pipe(Path.Combine(folder, "pipe"))) },
        { "is a folder, not a backup file", folder => Directory.CreateDirectory(Path.Combine(folder, "backup.json")).FullName },
        { "is not a Pulpfire progress backup: it is far too large to be one", folder => OddFiles.Link(Path.Combine(folder, "to-huge.json"), OddFiles.Sparse(Path.Combine(folder, "huge"), 100L * 1024 * 1024)) },
    };

    /// <summary>
    /// The wait gives up after a minute with a TimeoutException, which fails the test; it does not
    /// stop the import itself, which would go on in its own thread.
    /// </summary>
    [Theory]
    [MemberData(nameof(OddPlaces))]
    public async Task A_device_a_pipe_a_folder_or_a_huge_file_behind_a_link_is_refused_unread_and_nothing_changes(string reason, Func<string, string> place)
    {
        var home = Data("home");
        using var store = Open(home);
        store.SetInt(Keys.TotalCoins, 777);
        var path = place(_folder.Path);

        // Not a measure of speed: a read that blocks on a pipe or never ends on a device would hold the test for ever.
        var outcome = await Task.Run(() => ProgressTransfer.Import(store, path, _now)).WaitAsync(TimeSpan.FromMinutes(1));

        Assert.Equal("Not imported: " + path + " " + reason + ". The progress is unchanged.", outcome.Message);
        Assert.Equal(777, StoreFileProbe.Values(Path.Combine(home, ProgressStore.FileName))[Keys.TotalCoins]);
    }

    /// <summary>
    /// Returns the path it wrote to, so the call can stand inside the one that makes the link.
    /// </summary>
    private static string Kept(string path)
    {
        File.WriteAllText(path, "kept");
        return path;
    }

    /// <summary>
    /// The two link rows differ in what they point to: the first to a path where nothing exists,
    /// the second to a file holding "kept". An export that wrote through the link would create the
    /// one or overwrite the other.
    /// </summary>
    public static TheoryData<string, Func<string, string>> OddTargets => new()
    {
        { "a named pipe", target => OddFiles.Pipe(target) },
        { "a folder", target => Directory.CreateDirectory(target).FullName },
        { "a link", target => OddFiles.Link(target, target + ".elsewhere") },
        { "a link", target => OddFiles.Link(target, Kept(target + ".elsewhere")) },
    };

    /// <summary>
    /// Unlike an import, an export does not look through a link at its path: it refuses the link
    /// itself, wherever it leads.
    /// </summary>
    [Theory]
    [MemberData(nameof(OddTargets))]
    public void An_export_over_anything_but_a_file_or_a_new_path_is_refused_and_leaves_it_as_it_was(string kind, Func<string, string> place)
    {
        using var store = Open(Data("home"));
        var target = place(_folder.File("target.json"));
        // Null where nothing stands beside the target, which is so for the pipe, the folder and
        // the dangling link. The same reading after the export must give the same answer, so a
        // file created there fails as surely as one changed.
        var elsewhere = File.Exists(target + ".elsewhere") ? File.ReadAllText(target + ".elsewhere") : null;

        var outcome = ProgressTransfer.Export(store, target, _now);

        Assert.Equal("Could not export the progress to " + target + ": it is " + kind + ", not a file, so it is left as it is", outcome.Message);
        // Looks at the path itself, not at what a link leads to, so a link replaced by a plain
        // file would be noticed.
        Assert.Equal(kind, RegularFile.Told(RegularFile.At(target, followLink: false)));
        Assert.Equal(elsewhere, File.Exists(target + ".elsewhere") ? File.ReadAllText(target + ".elsewhere") : null);
        Assert.False(File.Exists(target + ".part"));
    }

    /// <summary>
    /// Here the link stands at the ".part" path and the target itself is free, so the export must
    /// succeed, without writing to where the link leads.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_link_planted_as_the_side_file_receives_nothing_and_the_export_lands_in_its_file(bool dangling)
    {
        using var store = Open(Data("home"));
        store.SetInt(Keys.TotalCoins, 55);
        var outside = _folder.File("outside.txt");
        if (!dangling)
        {
            File.WriteAllText(outside, "kept");
        }
        var target = Path.Combine(Data("data"), ProgressTransfer.PanelFileName);
        OddFiles.Link(target + ".part", outside);

        Assert.True(ProgressTransfer.Export(store, target, _now).Done);

        // With a dangling link the outside file must still not exist; otherwise it must still read
        // "kept".
        Assert.Equal(dangling ? null : "kept", File.Exists(outside) ? File.ReadAllText(outside) : null);
        Assert.Equal(FileKind.Regular, RegularFile.At(target, followLink: false));
        // The link must be gone too. Followed, a dangling one would look absent while it was still
        // there, so it is not followed.
        Assert.Equal(FileKind.Absent, RegularFile.At(target + ".part", followLink: false));
        // Reads the finished file back, which shows that the coins went to the target and that it
        // is a whole backup.
        Assert.Equal(55, ProgressTransfer.Load(target).Values!.Ints[Keys.TotalCoins]);
    }
}
