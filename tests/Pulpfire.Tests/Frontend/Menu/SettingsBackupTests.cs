/*
 * Drives the export and import buttons against a store opened on a temporary folder, so real files
 * are written and read. Each test starts at the settings panel with 120 coins, presses a button,
 * then compares the toast's text and the coins in the store. A good import replaces the progress
 * and reopens the menu, while a refused one must leave the coins as they were and give its reason.
 */
using Pulpfire.Backup;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Tests.Progress;

namespace Pulpfire.Tests.Frontend.Menu;

/// <summary>The settings panel's export and import buttons, pressed on a real data folder.</summary>
public sealed class SettingsBackupTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test sees another's files.
    /// </summary>
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The coins are set after the scene has opened and before settings is shown. The caller owns
    /// the returned stage and disposes it.
    /// </summary>
    private MenuStage AtSettingsWith120Coins()
    {
        var stage = new MenuStage(store: ProgressStore.Open(_folder.Path, new Log { ToStandardOutput = false })).AtHome();
        stage.Run.Store.SetInt(Keys.TotalCoins, 120);
        stage.Menu.MainMenuBtnAction("settings");
        stage.Run.Step();
        return stage;
    }

    [Fact]
    public void Export_then_import_brings_back_the_exported_progress_and_reopens_the_menu()
    {
        using var stage = AtSettingsWith120Coins();

        stage.Run.Press(stage.Run.Find("ExportProgress").Position);
        var file = _folder.File(ProgressTransfer.PanelFileName);
        Assert.Equal("Progress exported to " + file + " (" + stage.Run.Store.Values().Count + " values)", stage.Run.Game.Services.Toasts.Current?.Text);

        // Changed after the export, so the 120 read later can only have come from the file.
        stage.Run.Store.SetInt(Keys.TotalCoins, 5);
        // The import loads the menu anew, so the controller after it must be a different object.
        var menuBefore = stage.Menu;
        stage.Run.Press(stage.Run.Find("ImportProgress").Position);
        stage.Run.Step();

        Assert.Equal(120, stage.Run.Store.GetInt(Keys.TotalCoins));
        Assert.StartsWith("Progress imported from " + file, stage.Run.Game.Services.Toasts.Current?.Text);
        Assert.NotSame(menuBefore, stage.Menu);
        // The progress being replaced is first put aside in a file of its own.
        Assert.Single(Directory.GetFiles(_folder.Path, "progress-before-import-*.json"));
        Assert.Null(stage.Run.Game.LastFault);
    }

    [Fact]
    public void Import_without_a_backup_file_says_so_and_keeps_the_panel_and_progress()
    {
        using var stage = AtSettingsWith120Coins();

        stage.Run.Press(stage.Run.Find("ImportProgress").Position);

        Assert.Equal("Not imported: " + _folder.File(ProgressTransfer.PanelFileName) + " does not exist. The progress is unchanged.", stage.Run.Game.Services.Toasts.Current?.Text);
        Assert.True(stage.Shown("SettingsPanel"));
        Assert.Equal(120, stage.Run.Store.GetInt(Keys.TotalCoins));
    }

    public static TheoryData<string, Func<string, string, string>> OddPanelFiles => new()
    {
        { "is a link, not a backup file", (file, outside) => OddFiles.Link(file, outside) },
        { "is a link, not a backup file", (file, _) => OddFiles.Link(file, "/dev/zero") },
        { "is a named pipe, not a backup file", (file, _) => OddFiles.Pipe(file) },
        { "is damaged: a key holds half of a character (a lone surrogate escape)", (file, outside) => Written(file, File.ReadAllText(outside).Replace("\"TotalCoins\"", "\"\\ud800\"", StringComparison.Ordinal)) },
    };

    private static string Written(string path, string text)
    {
        File.WriteAllText(path, text);
        return path;
    }

    /// <summary>What the panel may find in the data folder in place of its backup file, besides a good one.</summary>
    [Theory]
    [MemberData(nameof(OddPanelFiles))]
    public void Import_of_anything_but_a_whole_backup_in_the_folder_says_why_on_the_panel_and_keeps_the_progress(string reason, Func<string, string, string> plant)
    {
        // A whole backup holding 9 coins, so an import that followed the link would show 9 in
        // place of 120.
        var outside = _folder.File("outside.json");
        using (var source = ProgressStore.InMemory())
        {
            source.SetInt(Keys.TotalCoins, 9);
            File.WriteAllText(outside, ProgressBackup.Write(source.Values(), DateTimeOffset.Now));
        }
        using var stage = AtSettingsWith120Coins();
        var file = plant(_folder.File(ProgressTransfer.PanelFileName), outside);

        stage.Run.Press(stage.Run.Find("ImportProgress").Position);

        // The start and end are checked apart, which leaves room for further detail between the
        // reason and the closing sentence.
        Assert.StartsWith("Not imported: " + file + " " + reason, stage.Run.Game.Services.Toasts.Current?.Text);
        Assert.EndsWith("The progress is unchanged.", stage.Run.Game.Services.Toasts.Current?.Text);
        Assert.Equal(120, stage.Run.Store.GetInt(Keys.TotalCoins));
        Assert.Null(stage.Run.Game.LastFault);
    }
}
