/*
 * Checks that shop pages and the piggy bank use the menu's own click source and home panel. One
 * test presses a control and looks through the recorded sounds, and the other sends the gem page
 * its back action and compares the panels.
 */
using Pulpfire.Art.Sounds;
using Pulpfire.Scenes;
using Pulpfire.Shops;

namespace Pulpfire.Tests.Frontend.Menu;

/// <summary>The shops and the piggy bank reach the menu they are shown in without knowing its controller: its click and its home panel.</summary>
public sealed class MenuPartsTests
{
    /// <summary>
    /// A null tab means the control is on the home panel, so no shop is opened first.
    /// </summary>
    [Theory]
    [InlineData("shop_bg", "BgAction")]
    [InlineData("shop_juicer", "JuicerTile1")]
    [InlineData("diamond_market", "OfferTile0")]
    [InlineData("diamond_market", "DealTile0")]
    [InlineData("shop_weapon", "Group1")]
    [InlineData(null, "PiggyBank")]
    public void A_press_in_a_shop_or_the_piggy_bank_clicks_on_the_menus_own_source(string? tab, string control)
    {
        using var stage = new MenuStage().AtHome();
        if (tab is not null)
        {
            stage.Menu.MainMenuBtnAction("shop");
            stage.Run.Step();
            stage.Menu.MainMenuBtnAction(tab);
            stage.Run.Step(2);
        }
        // Forgets the sounds made while opening the page, so only the press itself can supply the
        // click.
        stage.Run.Game.Audio.ClearRecord();

        stage.Run.Press(stage.Run.Find(control).Position);

        Assert.Contains(stage.Run.Game.Audio.Played, p => p.Clip == GameSounds.Click && p.Source == MainMenuScene.ControllerName);
    }

    [Fact]
    public void The_gem_pages_way_back_to_the_menu_hides_the_page_and_shows_the_home_panel()
    {
        using var stage = new MenuStage().AtHome();
        stage.Menu.MainMenuBtnAction("shop");
        stage.Run.Step();
        stage.Menu.MainMenuBtnAction("diamond_market");
        stage.Run.Step();
        var page = ShopPanelController.instance!;

        page.ShopPanelBtnActio("mmBack");

        Assert.Equal((false, true), (page.Owner.ActiveSelf, stage.Shown(nameof(stage.Menu.MainMenuPanel))));
    }
}
