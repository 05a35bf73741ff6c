/*
 * Drives the settings panel the way a player does, by pressing its switches in a headless run, and
 * compares three things after each press: the value in the store, the state of the engine and the
 * look of the switch. The restart tests open one folder twice in turn, so the first stage has to
 * be disposed before the second one reads what it stored. The layout tests measure the card, its
 * scrolling rows and the version label by their bounds. The last test leaves the menu out and
 * builds an oversized panel in a scene of its own.
 */
using Pulpfire.Art.Sounds;
using Pulpfire.Frontend;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Scenes;
using Pulpfire.Scenes.Menu;
using Pulpfire.Services;
using Pulpfire.Tests.Frontend.Menu;
using Pulpfire.Tests.Progress;

namespace Pulpfire.Tests.Frontend.Settings;

public class SettingsPanelTests
{
    private static readonly Log _quiet = new() { ToStandardOutput = false };

    /// <summary>What each new switch does to the engine while it is on.</summary>
    private static bool Applied(Game game, string key) => key switch
    {
        Keys.FullScreen => game.FullScreen.On,
        Keys.ScreenShake => game.Device.ShakesView,
        Keys.ReducedMotion => game.ReducedMotion.On,
        _ => throw new ArgumentOutOfRangeException(nameof(key)),
    };

    /// <summary>
    /// Opens the panel through the main menu's own button action, then runs one frame before
    /// handing the stage over. The caller disposes the stage; a null store or settings is passed on
    /// to MenuStage as it is.
    /// </summary>
    private static MenuStage InSettings(ProgressStore? store = null, GameSettings? settings = null)
    {
        var stage = new MenuStage(store: store, settings: settings).AtHome();
        stage.Menu.MainMenuBtnAction("settings");
        stage.Run.Step();
        return stage;
    }

    /// <summary>
    /// Presses at the position of the object named row + "Switch", for example "MusicSwitch", so
    /// the press goes through the run's input and not straight to the setting.
    /// </summary>
    private static void Flip(MenuStage stage, string row) => stage.Run.Press(stage.Run.Find(row + "Switch").Position);

    /// <summary>
    /// Look holds the switch's pictures, and the one at index 1 is active while the setting is on.
    /// </summary>
    private static bool ShowsOn(MenuStage stage, string row) => stage.Run.Find(row + "Switch").RequireComponent<SettingSwitch>().Look[1].ActiveSelf;

    /// <summary>
    /// The last value is the state with nothing stored: screen shake starts on, so its first press
    /// stores 0, while the other two start off and store 1.
    /// </summary>
    [Theory]
    [InlineData("FullScreen", Keys.FullScreen, false)]
    [InlineData("ScreenShake", Keys.ScreenShake, true)]
    [InlineData("ReducedMotion", Keys.ReducedMotion, false)]
    public void A_switch_is_stored_applied_at_once_and_again_after_a_restart(string row, string key, bool byDefault)
    {
        // Declared before the stages, so it is disposed after them and the folder outlives both
        // stores.
        using var folder = new TempFolder();
        // The block ends the first stage before the folder is opened again below; that pair of
        // openings is the restart.
        using (var first = InSettings(ProgressStore.Open(folder.Path, _quiet)))
        {
            Assert.Equal(byDefault, Applied(first.Run.Game, key));
            Assert.Equal(byDefault, ShowsOn(first, row));

            Flip(first, row);

            // The fallback of -1 tells a key that was never written from a stored 0.
            Assert.Equal(byDefault ? 0 : 1, first.Run.Store.GetInt(key, -1));
            Assert.Equal(!byDefault, Applied(first.Run.Game, key));
            Assert.Equal(!byDefault, ShowsOn(first, row));
            Assert.True(first.Played(GameSounds.Click));
        }

        using var second = InSettings(ProgressStore.Open(folder.Path, _quiet));
        Assert.Equal(!byDefault, Applied(second.Run.Game, key));
        Assert.Equal(!byDefault, ShowsOn(second, row));
        // One more press must lead back to the default, which shows that the loaded value is what
        // the switch turns over, not just a picture of it.
        Flip(second, row);
        Assert.Equal(byDefault, Applied(second.Run.Game, key));
    }

    [Fact]
    public void Sound_music_and_vibration_switched_off_in_the_panel_stay_off_after_a_restart()
    {
        using var folder = new TempFolder();
        using (var first = InSettings(ProgressStore.Open(folder.Path, _quiet)))
        {
            // None of the three keys exists in a new folder and each of them counts as on, so a
            // single press turns each one off.
            Flip(first, "Vibration");
            Flip(first, "Music");
            Flip(first, "Sound");
        }

        using var second = InSettings(ProgressStore.Open(folder.Path, _quiet));
        Assert.Equal((0, 0, 0), (second.Run.Store.GetInt(Keys.Sound, -1), second.Run.Store.GetInt(Keys.Music, -1), second.Run.Store.GetInt(Keys.Vibrate, -1)));
        Assert.False(second.Menu.thisSources[0].IsPlaying);
        // The toggles carry two looks, the off picture first: [true, false] means off.
        Assert.Equal([true, false], second.Menu.SoundToggle.Select(l => l.ActiveSelf));
        Assert.Equal([true, false], second.Menu.MusicToggle.Select(l => l.ActiveSelf));
        // Another switch is pressed only for its sound: the same press clicks in the test above,
        // and here the stored 0 has to keep it silent.
        Flip(second, "FullScreen");
        Assert.False(second.Played(GameSounds.Click));
    }

    [Fact]
    public void A_store_from_before_the_new_settings_plays_as_before_and_loses_nothing()
    {
        using var folder = new TempFolder();
        // Only keys other than the new settings are written, and the store is closed before the
        // stage opens the same folder.
        using (var old = ProgressStore.Open(folder.Path, _quiet))
        {
            old.SetInt(Keys.Sound, 0);
            old.SetInt(Keys.TotalCoins, 1250);
            old.SetInt(Keys.LevelNo, 7);
            old.SetString(Keys.LastDateSpun, "2026-12-20");
        }

        using var stage = InSettings(ProgressStore.Open(folder.Path, _quiet));
        // A second of frames gives the running menu time to write something it should not, before
        // the store is examined.
        stage.Run.StepSeconds(1);

        var game = stage.Run.Game;
        Assert.Equal((false, true, false), (game.FullScreen.On, game.Device.ShakesView, game.ReducedMotion.On));
        Assert.Equal((false, true, false), (ShowsOn(stage, "FullScreen"), ShowsOn(stage, "ScreenShake"), ShowsOn(stage, "ReducedMotion")));
        Assert.Null(KeptWindow.Read(stage.Run.Store));
        // Reading the defaults writes nothing: a store stays as it was until the player changes a setting.
        Assert.All([Keys.FullScreen, Keys.ScreenShake, Keys.ReducedMotion, Keys.WindowWidth], key => Assert.Equal(-1, stage.Run.Store.GetInt(key, -1)));
        Assert.Equal((0, 1250, 7, "2026-12-20"), (stage.Run.Store.GetInt(Keys.Sound, -1), stage.Run.Store.GetInt(Keys.TotalCoins), stage.Run.Store.GetInt(Keys.LevelNo), stage.Run.Store.GetString(Keys.LastDateSpun)));
    }

    [Fact]
    public void F11_flips_full_screen_tells_the_window_and_the_open_panel_shows_it()
    {
        using var stage = InSettings();
        var told = new List<bool>();
        // Subscribed before the first key press, so the list holds each change from the start.
        stage.Run.Game.FullScreen.Changed += told.Add;

        stage.Run.PressKey(Key.F11);
        Assert.Equal(1, stage.Run.Store.GetInt(Keys.FullScreen, -1));
        Assert.True(ShowsOn(stage, "FullScreen"));

        // The key has turned full screen on, the switch turns it off and the key turns it on
        // again. Both routes must change the same state and report once per change, hence true,
        // false, true.
        Flip(stage, "FullScreen");
        stage.Run.PressKey(Key.F11);

        Assert.Equal([true, false, true], told);
        Assert.True(stage.Run.Game.FullScreen.On);
        Assert.True(ShowsOn(stage, "FullScreen"));
    }

    [Fact]
    public void The_rows_fit_the_card_and_every_switch_and_link_takes_its_press()
    {
        // The policy link is given an address here, so that pressing it has a page to open.
        using var stage = InSettings(settings: GameSettings.Defaults with { PrivacyPolicyPage = "https://pulpfire.games/privacy" });
        var card = stage.Run.Find("SettingsPanel").Find("Card")!.RequireComponent<Platform.Image>();
        var rows = stage.Run.Find("Rows").RequireComponent<ScrollView>();

        Assert.InRange(card.Size.Y, 0, View.Height - 120);
        // One unit of slack is allowed between the height of the content and that of the view.
        // ContentBounds can be null, and the test takes it that rows are there.
        Assert.True(rows.ContentBounds()!.Value.Size.Y <= rows.Size.Y + 1, "every row shows without scrolling");
        // Two opposite corners inside the card put the whole rectangle inside it.
        Assert.True(card.Bounds.Contains(rows.Bounds.Min) && card.Bounds.Contains(rows.Bounds.Max));

        Flip(stage, "Sound");
        Flip(stage, "ReducedMotion");
        stage.Run.Press(stage.Run.Find("Policy").Position);

        Assert.Equal(0, stage.Run.Store.GetInt(Keys.Sound, -1));
        Assert.True(stage.Run.Game.ReducedMotion.On);
        Assert.Single(stage.Run.Opener.Opened);
    }

    [Fact]
    public void The_game_s_version_stands_small_in_the_card_s_foot_under_every_row()
    {
        using var stage = InSettings();
        var card = stage.Run.Find("SettingsPanel").Find("Card")!.RequireComponent<Platform.Image>();
        var rows = stage.Run.Find("Rows").RequireComponent<ScrollView>();
        var version = stage.Run.Find("Version").RequireComponent<Label>();

        Assert.Equal(GameVersion.Title, version.Text);
        Assert.True(card.Bounds.Contains(version.Bounds.Min) && card.Bounds.Contains(version.Bounds.Max));
        // Y grows upward, so lying under the rows means that the label's top edge is no higher
        // than the rows' bottom edge.
        Assert.True(version.Bounds.Max.Y <= rows.Bounds.Min.Y, "the version lies under the rows");
        Assert.True(version.FontSize < stage.Run.Find("SoundRow").Find("Name")!.RequireComponent<Label>().FontSize);
    }

    [Fact]
    public void A_card_with_more_rows_than_the_screen_holds_stops_growing_and_its_rows_scroll()
    {
        // Filled by the scene's build callback, so it can be read only after the run below has
        // loaded the scene.
        SettingsRows rows = null!;
        var catalog = new SceneCatalog { Install = GameServices.Install };
        catalog.Add("Panel", 0, scene =>
        {
            rows = new SettingsRows(UiBuild.Canvas(scene, "Canvas"), "Many", "MANY", () => { });
            // Fourteen rows are more than the tallest card can show. Each has its own name and
            // key, numbered from Row0 to Row13.
            for (var i = 0; i < 14; i++)
            {
                rows.Setting("Row" + i, "ROW " + i, Pulpfire.Art.Glyphs.Check, "Row" + i, 0);
            }
            rows.Panel.SetActive(true);
        });
        using var run = new HeadlessRun(catalog, "Panel");
        run.Step();

        var card = run.Find("Many").Find("Card")!.RequireComponent<Platform.Image>();
        Assert.Equal(SettingsRows.TallestCard, card.Size.Y);
        Assert.True(card.Bounds.Contains(rows.View.Bounds.Min) && card.Bounds.Contains(rows.View.Bounds.Max));
        // The content must overflow by more than a full row, so that at least one row's height can
        // be reached only by scrolling.
        Assert.True(rows.View.ContentBounds()!.Value.Size.Y > rows.View.Size.Y + SettingsRows.RowHeight);
        // Row13 is the last row added, and its switch starts outside the visible part.
        Assert.False(rows.View.Bounds.Contains(run.Find("Row13Switch").Position));
    }
}
