using System.Globalization;
using System.Numerics;
using Pulpfire.Art;
using Pulpfire.Frontend;
using Pulpfire.Platform;

namespace Pulpfire.Scenes.Menu;

/// <summary>
/// Builds the popups the home panel opens: settings with its switches, exit, achievements, daily
/// reward, the gem-bottle claim, the diamond shortfall, and the holder of the map panel.
/// </summary>
public static class MenuPanels
{
    private static readonly Vector2 _switchSize = new(260, 110);

    /// <summary>Builds every popup into the menu; returns the settings' rate-us button for the scene to wire.</summary>
    public static Button Build(SceneObject canvas, MainMenuController menu)
    {
        var map = Map.MapPanel.Build(canvas);
        map.backButton.AddListener(() => menu.MainMenuBtnAction("Map_Exit"));
        menu.MapPanel = map.Owner;

        var rateUs = Settings(canvas, menu);
        Exit(canvas, menu);

        var achievements = ScreenKit.Popup(canvas, "AchievementPanel", ScreenNames.Awards, new Vector2(920, 1300));
        Close(achievements, new Vector2(920, 1300), () => menu.MainMenuBtnAction("achievment_close"));
        menu.achievmentPanel = achievements.Parent!;

        var daily = ScreenKit.Popup(canvas, "DailyRewardPanel", "DAILY REWARD", new Vector2(920, 1200));
        Close(daily, new Vector2(920, 1200), () => menu.DailyReward(false));
        menu.dailyReward = daily.Parent!;

        var claim = ScreenKit.Popup(canvas, "ClaimPanel", "DIAMOND BOTTLE", new Vector2(840, 720));
        UiBuild.Image(claim, "Diamond", new Vector2(0, 80), new Vector2(220), CurrencyPictures.Diamond).BlocksPresses = false;
        UiBuild.Label(claim, "Text", MainMenuController.BottleDiamonds.ToString(CultureInfo.InvariantCulture) + " diamonds inside!", new Vector2(0, -70), new Vector2(700, 80), 56, Palette.Ink);
        // The claim action is set by the menu each time the panel opens.
        menu.claimPanelBtn = UiBuild.Button(claim, "Claim", new Vector2(0, -200), new Vector2(460, 144), Buttons.Green, "CLAIM", null, 60).Owner;
        menu.claimPanel = claim.Parent!;

        var shortfall = ScreenKit.Popup(canvas, "NotEnoughDiamond", "NOT ENOUGH " + ScreenNames.Diamonds, new Vector2(880, 640));
        UiBuild.Label(shortfall, "Text", "Collect more diamonds and try again.", new Vector2(0, 30), new Vector2(760, 80), 48, Palette.Ink);
        ScreenKit.Wide(shortfall, "Ok", new Vector2(0, -180), Buttons.Orange, "OK", () => shortfall.Parent!.SetActive(false));
        menu.notEnoughDiamond = shortfall.Parent!;
        return rateUs;
    }

    private static Button Settings(SceneObject canvas, MainMenuController menu)
    {
        var size = new Vector2(900, 1280);
        var card = ScreenKit.Popup(canvas, "SettingsPanel", "SETTINGS", size);
        menu.SettingsPanel = card.Parent!;
        menu.SoundToggle = Switch(card, "Sound", 330, Glyphs.SoundOn, menu.SoundToggleFunction);
        menu.MusicToggle = Switch(card, "Music", 170, Glyphs.MusicOn, menu.MusicToggleFunction);
        menu.VibrationToggle = Switch(card, "Vibration", 10, Glyphs.Vibration, menu.VibrateToggleFunction);
        menu.ColorBlindToggle = Switch(card, "Symbols", -150, Glyphs.Check, menu.ColorBlindToggleFunction);
        var rateUs = ScreenKit.Wide(card, "RateUs", new Vector2(0, -310), Buttons.Orange, "RATE US", menu.ClickPlay, 500);
        ScreenKit.Wide(card, "Policy", new Vector2(0, -470), Buttons.Blue, "PRIVACY POLICY", () => menu.MainMenuBtnAction("policy"), 500);
        Close(card, size, () => menu.SettingPanelBtnAction("back"));
        return rateUs;
    }

    /// <summary>A switch row: icon, name and a button whose look is element 0 off, element 1 on.</summary>
    private static List<SceneObject> Switch(SceneObject card, string name, float y, Sprite glyph, Action flip)
    {
        var row = UiBuild.Group(card, name + "Row", new Vector2(0, y));
        UiBuild.Image(row, "Icon", new Vector2(-320, 0), new Vector2(110), Buttons.Round).BlocksPresses = false;
        UiBuild.Image(row, "Glyph", new Vector2(-320, 5), new Vector2(70), glyph).BlocksPresses = false;
        UiBuild.Label(row, "Name", name.ToUpperInvariant(), new Vector2(-60, 0), new Vector2(360, 90), 56, Palette.Ink, TextAlign.Left);
        var button = UiBuild.Button(row, name + "Switch", new Vector2(250, 0), _switchSize, null, null, flip);
        button.Owner.RequireComponent<Image>().Colour = Colour.Clear;
        var off = UiBuild.Button(button.Owner, "Off", Vector2.Zero, _switchSize, Buttons.Grey, "OFF", null, 52).Owner;
        var on = UiBuild.Button(button.Owner, "On", Vector2.Zero, _switchSize, Buttons.Green, "ON", null, 52).Owner;
        off.RequireComponent<Image>().BlocksPresses = false;
        on.RequireComponent<Image>().BlocksPresses = false;
        // The scene's look, kept by the vibration switch until it is first pressed: on, as vibration is by default.
        off.SetActive(false);
        return [off, on];
    }

    private static void Exit(SceneObject canvas, MainMenuController menu)
    {
        var card = ScreenKit.Popup(canvas, "ExitPanel", "LEAVING?", new Vector2(860, 640));
        UiBuild.Label(card, "Text", "Do you really want to quit?", new Vector2(0, 40), new Vector2(740, 80), 52, Palette.Ink);
        ScreenKit.Wide(card, "Yes", new Vector2(-190, -170), Buttons.Red, "YES", () => menu.ExitPanelBtnAction("yes"), 330);
        ScreenKit.Wide(card, "No", new Vector2(190, -170), Buttons.Green, "NO", () => menu.ExitPanelBtnAction("no"), 330);
        menu.ExitPanel = card.Parent!;
    }

    /// <summary>The round close control at a card's top right corner.</summary>
    public static void Close(SceneObject card, Vector2 cardSize, Action pressed) =>
        ScreenKit.Round(card, "Close", new Vector2((cardSize.X / 2) - 60, (cardSize.Y / 2) - 60), Glyphs.Close, pressed, 120);
}
