/*
 * Gathers English texts a player can meet and checks that the word list of each other language can
 * translate them. Toasts and Screens take texts from the classes that own them, BackupOutcomes
 * runs exports and imports on files in a temporary folder, and Built reads the labels of scenes
 * run without a window. The one test merges the four sources into a set and looks up each text
 * with Find. The temporary folder belongs to the test instance and is disposed with it.
 */
using System.Reflection;
using System.Text;
using Pulpfire.Backup;
using Pulpfire.Desktop;
using Pulpfire.Frontend;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Rewards;
using Pulpfire.Scenes;
using Pulpfire.Scenes.Layouts;
using Pulpfire.Services;
using Pulpfire.Shops;
using Pulpfire.Sort;
using Pulpfire.Sort.Color;
using Pulpfire.Tests.Progress;
using Pulpfire.Words;

namespace Pulpfire.Tests.Words;

/// <summary>
/// The texts a player reads that no walked screen shows: toasts, notices, the ad screen, the review card, backup
/// outcomes, lessons, the sort puzzles' messages and every panel a scene builds hidden, each taken from where it is made.
/// </summary>
public sealed class MessageWordsTests : IDisposable
{
    /// <summary>
    /// One fixed instant goes to each write, export and import, so the backups do not vary with the
    /// clock.
    /// </summary>
    private static readonly DateTimeOffset _now = new(2026, 12, 25, 4, 0, 0, TimeSpan.Zero);

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Messages with a number or path in them are built with sample values, so Find meets a
    /// finished text such as the one for 50 coins, not a pattern. The list is kept by hand: a new
    /// toast has to be added here to be checked by this source.
    /// </summary>
    internal static IEnumerable<string> Toasts() =>
    [
        RateUsHandler.Thanks, RateUsHandler.FeedbackHint, RateUsHandler.StoreHint("https://play.google.com/store/apps/details?id=pulpfire"), RateUsHandler.StoreHint(""),
        RewardedVideos.NotAvailable, BallManager.NotAvailable, BallManager.NoMoreTubes, BallManager.DiamondsAdded(BallManager.DiamondsPerVideo),
        BallSortShop.WillChange, BallSortShop.NotEnoughCoins, ShopStock.AlreadyUnlocked, PandaBank.NotEnough, MapLevelController.EmptyMessage,
        CurrencyNames.Shortfall(Currency.Coins), CurrencyNames.Shortfall(Currency.Diamonds),
        CurrencyNames.ShortfallTitle(Currency.Coins), CurrencyNames.ShortfallTitle(Currency.Diamonds),
        CurrencyNames.Got(Currency.Coins, 50), CurrencyNames.Got(Currency.Diamonds, 5),
        ShopPanelController.AskToBuy(WeaponCatalog.Weapons[1].weaponName, 1500), WeaponController.GotVideoCoins, WeaponController.Purchased, WeaponController.VideosFirst,
        Device.NotOpenedToast(new Uri("https://pulpfire.example/privacy")), StoreOpener.NotSaved,
        ProgressBackupButtons.NotSaving, DesktopGame.AlreadyRunningNotice("/home/player/.local/share/pulpfire"), NoticeWindow.Hint,
    ];

    /// <summary>
    /// Weapon names and lessons are picked up as they are added. The reflection casts each public
    /// static field of Lessons to LevelHint, so a public static field of another type there would
    /// make this throw.
    /// </summary>
    private static IEnumerable<string> Screens() =>
    [
        AdScreen.CloseLosesReward, AdScreen.CloseWithReward, AdMark.Text, ColorManager.ThinkingText, ColorManager.HintText,
        ReviewDialog.AskTitle, ReviewDialog.ThanksTitle, ReviewDialog.PickHint, .. ReviewDialog.StarWords,
        ReviewDialog.ThanksFor(1, false), ReviewDialog.ThanksFor(4, true),
        .. WeaponCatalog.Weapons.Select(w => w.weaponName),
        .. typeof(Lessons).GetFields(BindingFlags.Static | BindingFlags.Public).Select(f => (LevelHint)f.GetValue(null)!).SelectMany(h => new[] { h.Title, h.Line }),
    ];

    /// <summary>What an export and an import say, taken from real files: each refusal and each success.</summary>
    internal static IEnumerable<string> BackupOutcomes(TempFolder folder)
    {
        // The store's own directory, "data", serves again below as a path that names a folder
        // where a backup file is expected.
        using var store = ProgressStore.Open(Directory.CreateDirectory(folder.File("data")).FullName, new Log { ToStandardOutput = false });
        store.SetInt(Keys.TotalCoins, 120);
        var good = folder.File("good.json");
        var backup = ProgressBackup.Write(store.Values(), _now);
        // One file per kind of refusal: cut-off JSON, JSON of another shape, a version one above
        // the current, and a total altered from 120 to 999 after writing. The last two depend on
        // the exact text of the backup: if a Replace found no match, the file would be a plain
        // good backup.
        var files = new Dictionary<string, string>
        {
            ["broken.json"] = "{ \"format\": ",
            ["other.json"] = "{ \"name\": \"not ours\" }",
            ["newer.json"] = backup.Replace("\"version\": " + ProgressBackup.Version, "\"version\": " + (ProgressBackup.Version + 1), StringComparison.Ordinal),
            ["changed.json"] = backup.Replace("120", "999", StringComparison.Ordinal),
        };
        foreach (var (name, text) in files)
        {
            File.WriteAllText(folder.File(name), text, Encoding.UTF8);
        }
        using var memory = ProgressStore.InMemory();
        // Order matters: the first export creates good.json, which the two imports after it read.
        // The list is filled completely before the method returns, so the stores are still open
        // for each call.
        return
        [
            ProgressTransfer.Export(store, good, _now).Message,
            ProgressTransfer.Export(store, folder.File("data"), _now).Message,
            ProgressTransfer.Import(store, good, _now).Message,
            ProgressTransfer.Import(memory, good, _now).Message,
            ProgressTransfer.Import(store, folder.File("missing.json"), _now).Message,
            ProgressTransfer.Import(store, folder.File("data"), _now).Message,
            .. files.Keys.Select(name => ProgressTransfer.Import(store, folder.File(name), _now).Message),
        ];
    }

    /// <summary>Every label each scene builds, shown or hidden: panels, popups and cards wait hidden until asked for.</summary>
    private static IEnumerable<string> Built()
    {
        foreach (var scene in new[] { GameScenes.MainMenu, GameScenes.Gameplay, GameScenes.BallSort, GameScenes.ColorSort, GameScenes.FruitSort })
        {
            // A new store for each scene keeps one scene's progress out of the next.
            var store = ProgressStore.InMemory();
            store.SetInt(Keys.PrivacyAge, 1);
            using var run = new HeadlessRun(AllScenes.Catalog(), scene, store: store);
            run.Step();
            // Objects without a label give null, which OfType drops. The texts are yielded while
            // the run is still alive, as they stand after one step.
            foreach (var label in run.Scene.AllObjects().Select(o => o.GetComponent<Label>()).OfType<Label>())
            {
                yield return label.Text;
            }
        }
    }

    [Fact]
    public void Every_message_off_the_walked_screens_has_its_words_in_every_language()
    {
        // Texts without a letter, such as a bare "1,500", need no translation and are dropped. The
        // set removes repeats and keeps the failure message in a steady order.
        var told = new SortedSet<string>(Toasts().Concat(Screens()).Concat(BackupOutcomes(_folder)).Concat(Built()).Where(t => t.Any(char.IsLetter)), StringComparer.Ordinal);

        // Builds one line per language, the name and then the missing texts, with line breaks
        // escaped to keep it one line. A language that lacks nothing leaves only its name and ":
        // ", which is the ending the assertion looks for.
        var lacking = Languages.All.Where(l => l != Languages.English).Select(l => (Language: l, List: Languages.Read(l)))
            .Select(l => l.Language + ": " + string.Join(" | ", told.Where(t => l.List.Find(t) is null).Select(t => t.Replace("\n", "\\n", StringComparison.Ordinal))))
            .ToList();

        Assert.True(lacking.All(l => l.EndsWith(": ", StringComparison.Ordinal)), string.Join("\n", lacking));
    }
}
