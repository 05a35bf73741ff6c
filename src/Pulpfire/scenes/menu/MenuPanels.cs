using System.Globalization;
using System.Numerics;
using Pulpfire.Art;
using Pulpfire.Frontend;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Scenes.Services;
using Pulpfire.Services;

namespace Pulpfire.Scenes.Menu;

/// <summary>
/// Builds the popups the home panel opens: settings with its switches, exit, achievements, daily
/// reward, the gem-bottle claim, the diamond shortfall, and the holder of the map panel.
/// </summary>
public static class MenuPanels
{
    // The bottle's card: the diamond this far under the card's top, its text a little under it, the claim a gap below.
    private const float ClaimTop = 170;
    private const float ClaimTextGap = 5;
    private const float ClaimGap = 23;
    private const float ExitAnswersGap = 50;
    private const float ExitAnswerWidth = 330;

    /// <summary>Builds every popup into the menu; returns the settings' rate-us button for the scene to wire.</summary>
    public static Button Build(SceneObject canvas, MainMenuController menu, PolicyCard policy)
    {
        var map = Map.MapPanel.Build(canvas);
        map.backButton.AddListener(() => menu.MainMenuBtnAction("Map_Exit"));
        menu.MapPanel = map.Owner;

        var rateUs = Settings(canvas, menu, policy);
        Exit(canvas, menu);

        var achievements = ScreenKit.Popup(canvas, "AchievementPanel", ScreenNames.Awards, new Vector2(920, 1300));
        Close(achievements, () => menu.MainMenuBtnAction("achievment_close"));
        menu.achievmentPanel = achievements.Parent!;

        var daily = ScreenKit.Popup(canvas, "DailyRewardPanel", "DAILY REWARD", new Vector2(920, 1200));
        Close(daily, () => menu.DailyReward(false));
        menu.dailyReward = daily.Parent!;

        var claim = ScreenKit.Popup(canvas, "ClaimPanel", "DIAMOND BOTTLE", new Vector2(840, 720));
        var claimParts = ScreenKit.Stack(claim, ClaimTop);
        claimParts.Spacing = ClaimTextGap;
        UiBuild.Image(claim, "Diamond", Vector2.Zero, new Vector2(220), CurrencyPictures.Diamond).BlocksPresses = false;
        ScreenKit.Text(claim, "Text", MainMenuController.BottleDiamonds.ToString(CultureInfo.InvariantCulture) + " diamonds inside!", Vector2.Zero, 700, 56, Palette.Ink);
        // The claim action is set by the menu each time the panel opens.
        menu.claimPanelBtn = UiBuild.Spaced(UiBuild.Button(claim, "Claim", Vector2.Zero, ScreenKit.Claim, Buttons.Green, "CLAIM", null, 60), ClaimGap).Owner;
        claimParts.Arrange();
        menu.claimPanel = claim.Parent!;

        var shortfall = ScreenKit.Popup(canvas, "NotEnoughDiamond", CurrencyNames.ShortfallTitle(Currency.Diamonds), new Vector2(880, 640));
        ScreenKit.Text(shortfall, "Text", "Collect more diamonds and try again.", new Vector2(0, 30), 760, 48, Palette.Ink);
        ScreenKit.Wide(shortfall, "Ok", new Vector2(0, -180), Buttons.Orange, "OK", () => shortfall.Parent!.SetActive(false));
        menu.notEnoughDiamond = shortfall.Parent!;
        return rateUs;
    }

    // Each row is one line here; the card grows to hold them.
    private static Button Settings(SceneObject canvas, MainMenuController menu, PolicyCard policy)
    {
        var rows = new SettingsRows(canvas, "SettingsPanel", "SETTINGS", () => menu.SettingPanelBtnAction("back"));
        menu.SettingsPanel = rows.Panel;
        menu.SoundToggle = rows.Switch("Sound", "SOUND", Glyphs.SoundOn, menu.SoundToggleFunction, Glyphs.SoundOff);
        menu.MusicToggle = rows.Switch("Music", "MUSIC", Glyphs.MusicOn, menu.MusicToggleFunction, Glyphs.MusicOff);
        menu.VibrationToggle = rows.Switch("Vibration", "VIBRATION", Glyphs.Vibration, menu.VibrateToggleFunction);
        rows.Setting("FullScreen", "FULL SCREEN", Glyphs.FullScreen, Keys.FullScreen, Keys.FullScreenDefault);
        rows.Setting("ScreenShake", "SCREEN SHAKE", Glyphs.ScreenShake, Keys.ScreenShake, Keys.ScreenShakeDefault);
        rows.Setting("ReducedMotion", "REDUCED MOTION", Glyphs.ReducedMotion, Keys.ReducedMotion, Keys.ReducedMotionDefault);
        rows.Setting("Symbols", "COLOUR SYMBOLS", Glyphs.Check, Keys.ColorBlind, Keys.ColorBlindDefault);
        // Each language names itself on the button: "ENGLISH" reads "DEUTSCH" in German.
        rows.Choice("Language", "LANGUAGE", Glyphs.Language, "ENGLISH", menu.NextLanguage);
        var links = rows.ButtonRow(
            "Links",
            ("RateUs", "RATE US", Buttons.Orange, menu.ClickPlay),
            ("Policy", "PRIVACY POLICY", Buttons.Blue, () => menu.MainMenuBtnAction("policy")));
        ScreenKit.LeadsTo(links[0], GameSettings.Current.StorePage, keepsItsPlace: true);
        PolicyPanel.Opens(links[1], GameSettings.Current.PrivacyPolicyPage, policy, rows.Panel);
        var backup = rows.Panel.AddComponent<ProgressBackupButtons>();
        rows.ButtonRow(
            "Backup",
            ("ExportProgress", "EXPORT", Buttons.Green, backup.ExportProgress),
            ("ImportProgress", "IMPORT", Buttons.Orange, backup.ImportProgress));
        rows.Footnote("Version", GameVersion.Title);
        return links[0];
    }

    private static void Exit(SceneObject canvas, MainMenuController menu)
    {
        var card = ScreenKit.Popup(canvas, "ExitPanel", "LEAVING?", new Vector2(860, 640));
        ScreenKit.Text(card, "Text", "Do you really want to quit?", new Vector2(0, 40), 740, 52, Palette.Ink);
        var answers = UiBuild.Row(card, "Answers", ExitAnswersGap, new Vector2(0, -170));
        ScreenKit.Wide(answers.Owner, "Yes", Vector2.Zero, Buttons.Red, "YES", () => menu.ExitPanelBtnAction("yes"), ExitAnswerWidth);
        ScreenKit.Wide(answers.Owner, "No", Vector2.Zero, Buttons.Green, "NO", () => menu.ExitPanelBtnAction("no"), ExitAnswerWidth);
        answers.Arrange();
        menu.ExitPanel = card.Parent!;
    }

    /// <summary>The round close control in a card's top right corner.</summary>
    public static void Close(SceneObject card, Action pressed) =>
        UiBuild.Pin(ScreenKit.Round(card, "Close", Vector2.Zero, Glyphs.Close, pressed, 120), Anchor.TopRight);
}
