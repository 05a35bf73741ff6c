/*
 * Keeps the wording on screen consistent in two ways. One test opens each listed scene and
 * searches its label texts for the rejected names, and the other presses each shop tab and
 * compares its caption and the opened page's title with the same ScreenNames constant.
 */
using System.Text.RegularExpressions;
using Pulpfire.Platform;
using Pulpfire.Scenes;

namespace Pulpfire.Tests.Frontend.Menu;

/// <summary>One name for one thing on buttons and titles.</summary>
public partial class ScreenNamesTests
{
    // The names not chosen: gems are diamonds, cash is coins, scenes are backgrounds, achievements are awards.
    [GeneratedRegex(@"\b(GEMS?|CASH|SCENES?|ACHIEVEMENTS?)\b", RegexOptions.IgnoreCase)]
    private static partial Regex OtherNames();

    [Theory]
    [InlineData(GameScenes.MainMenu)]
    [InlineData(GameScenes.Gameplay)]
    [InlineData(GameScenes.BallSort)]
    [InlineData(GameScenes.ColorSort)]
    [InlineData(GameScenes.FruitSort)]
    public void No_text_on_screen_calls_a_thing_by_its_other_name(string scene)
    {
        using var run = new HeadlessRun(AllScenes.Catalog(), scene, store: null);
        run.Step();

        // Labels are not filtered by whether they are showing, but text set after the first step
        // is not seen.
        var texts = run.Scene.AllObjects().SelectMany(o => o.GetComponents<Label>()).Select(l => l.Text);

        // Whole words match in any case, so "Gems" fails the test and "gemstone" does not.
        Assert.DoesNotContain(texts, text => OtherNames().IsMatch(text));
    }

    [Theory]
    [InlineData("WeaponsTab", ScreenNames.Weapons)]
    [InlineData("BackgroundsTab", ScreenNames.Backgrounds)]
    [InlineData("JuicersTab", ScreenNames.Juicers)]
    [InlineData("DiamondsTab", ScreenNames.Diamonds)]
    public void Each_shop_tab_opens_the_page_of_its_own_name(string tab, string name)
    {
        using var stage = new MenuStage().AtHome();
        stage.Menu.MainMenuBtnAction("shop");
        var button = stage.Run.Find(tab);

        stage.Run.Press(button.Position);

        Assert.Equal(name, button.Find("Caption")!.RequireComponent<Label>().Text);
        // A page is told from the panel's other children by its TopBar, and a second page left
        // open would fail the Single below.
        var shown = stage.Panel("shopWeaponPanel").Children.Where(p => p.ActiveSelf && p.Find("TopBar") is not null).ToList();
        var page = Assert.Single(shown);
        Assert.Equal(name, page.Find("TopBar")!.Find("Title")!.RequireComponent<Label>().Text);
    }
}
