/*
 * Checks how the menu's popups share the screen. One test looks at the backdrop of each listed
 * popup without opening it, and the other walks from settings to rate us and back, by close button
 * and then by Esc. Only the top popup may be visible and take input, and closing it must uncover
 * the one it replaced.
 */
using Pulpfire.Platform;
using Pulpfire.Scenes;
using Pulpfire.Services;

namespace Pulpfire.Tests.Frontend.Menu;

/// <summary>Popups over the menu: one at a time on screen, each on the same dimmed screen.</summary>
public class MenuPopupTests
{
    [Theory]
    [InlineData("SettingsPanel")]
    [InlineData("ExitPanel")]
    [InlineData("AchievementPanel")]
    [InlineData("DailyRewardPanel")]
    [InlineData("ClaimPanel")]
    [InlineData("NotEnoughDiamond")]
    [InlineData("PiggyBankPanel")]
    [InlineData("HeartPanel")]
    [InlineData("RateUsPanel")]
    [InlineData("PrivacyPanel")]
    public void Every_popup_lies_on_the_one_dimmed_screen(string popup)
    {
        using var stage = new MenuStage();
        stage.Run.Step();

        var dim = stage.Run.Find(popup).RequireComponent<Image>();

        Assert.Equal(ScreenKit.Dim, dim.Colour);
        // The dimming covers the whole view and blocks presses, so nothing under a popup can be
        // hit beside its card.
        Assert.Equal(new System.Numerics.Vector2(View.Width, View.Height), dim.Size);
        Assert.True(dim.BlocksPresses);
    }

    [Fact]
    public void Rate_us_takes_the_place_of_the_settings_card_and_gives_it_back_when_closed()
    {
        using var stage = new MenuStage(settings: GameSettings.Defaults with { StorePage = "https://store.steampowered.com/app/1" }).AtHome();
        stage.Menu.MainMenuBtnAction("settings");
        // Kept while the card is showing, to press the same spot later when rate us has taken its
        // place.
        var settingsClose = stage.Panel("SettingsPanel").Find("Card")!.Find("Close")!.Position;
        stage.Run.Press(stage.Run.Find("RateUs").Position);
        var rateUs = stage.Run.Find("RateUsPanel");

        Assert.True(rateUs.ActiveInHierarchy);
        Assert.False(stage.Shown("SettingsPanel"));
        Assert.Single(stage.Run.Scene.AllObjects(), o => o.Name == "Close" && o.ActiveInHierarchy);
        // Two dimmed backdrops at once would darken the screen twice.
        Assert.Single(stage.Run.Scene.AllObjects(), o => o.GetComponent<Image>() is { Colour: var c } && c == ScreenKit.Dim && o.ActiveInHierarchy);

        // The hidden settings card must not react where its close button was.
        stage.Run.Press(settingsClose);
        Assert.True(rateUs.ActiveInHierarchy);
        stage.Run.Press(rateUs.Find("Card")!.Find("Close")!.Position);
        Assert.False(rateUs.ActiveInHierarchy);
        Assert.True(stage.Shown("SettingsPanel"));

        stage.Run.Press(stage.Run.Find("RateUs").Position);
        // One Esc closes one popup: the first gives back settings, the second leads home.
        stage.Run.PressKey(Key.Escape);
        Assert.False(rateUs.ActiveInHierarchy);
        Assert.True(stage.Shown("SettingsPanel"));
        stage.Run.PressKey(Key.Escape);
        Assert.True(stage.Shown("MainMenuPanel"));
    }
}
