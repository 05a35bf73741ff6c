using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Tests.Engine;
using Pulpfire.Tests.Progress;

namespace Pulpfire.Tests.Frontend.Menu;

/// <summary>What the menu does as it opens, and which highlight and pages each shop tab shows.</summary>
public class MainMenuStartTests
{
    // The piggy bank reads its fill period's start every frame: the first menu must have written it.
    [Fact]
    public void The_first_menu_starts_the_piggy_banks_clock_and_a_later_one_leaves_it()
    {
        using (var first = new MenuStage())
        {
            first.Run.Step();
            Assert.Equal(StampText.At(MenuStage.Morning), first.Run.Store.GetString(Keys.PandaCounting));
        }

        var store = ProgressStore.InMemory();
        store.SetInt(Keys.PandaStart, 1);
        store.SetString(Keys.PandaCounting, StampText.At(MenuStage.Morning.AddDays(-2)));
        using var later = new MenuStage(store: store);
        later.Run.Step();
        Assert.Equal(StampText.At(MenuStage.Morning.AddDays(-2)), later.Run.Store.GetString(Keys.PandaCounting));
    }

    [Fact]
    public void The_menu_sets_time_running_again_whatever_screen_stopped_it()
    {
        using var stage = new MenuStage().AtHome();
        stage.Run.Game.Time.Scale = 0;

        stage.Run.Game.Scenes.Load(GameScenes.MainMenu);
        stage.Run.Step(2);

        Assert.Equal(GameScenes.MainMenu, stage.Run.Scene.Name);
        Assert.Equal(1f, stage.Run.Game.Time.Scale);
        stage.Run.StepSeconds(3.1f);
        Assert.True(stage.Shown("MainMenuPanel"));
    }

    // The achievements count their claimable tiers when their panel wakes: the menu wakes it once, unseen.
    [Fact]
    public void The_achievements_panel_is_woken_once_at_start_and_stays_hidden()
    {
        using var stage = new MenuStage();
        var probe = stage.Panel("achievmentPanel").AddComponent<Probe>();

        stage.Run.Step();

        Assert.Equal(["probe.created", "probe.activated", "probe.deactivated"], probe.Journal);
        Assert.False(stage.Shown("achievmentPanel"));
    }

    [Theory]
    [InlineData("shop_weapon", 0, "WeaponPanel")]
    [InlineData("shop_bg", 1, "shopBgPanel")]
    [InlineData("shop_juicer", 3, "juicerPanel")]
    [InlineData("diamond_market", 4, "diamondPanel")]
    public void Each_shop_tab_lights_its_own_highlight_and_shows_its_page(string tab, int highlight, string page)
    {
        using var stage = new MenuStage().AtHome();
        stage.Menu.MainMenuBtnAction("shop");
        stage.Menu.MainMenuBtnAction(tab == "shop_weapon" ? "diamond_market" : "shop_weapon");

        stage.Menu.MainMenuBtnAction(tab);

        Assert.Equal(Enumerable.Range(0, 5).Select(i => i == highlight), stage.Menu.shop_select.Select(s => s.ActiveSelf));
        Assert.All(new[] { "WeaponPanel", "shopBgPanel", "juicerPanel", "diamondPanel" }, p => Assert.Equal(p == page, stage.Shown(p)));
    }

    // The backgrounds page can be asked for straight from the home screen; the home must not stay under it.
    [Fact]
    public void The_backgrounds_page_asked_for_from_the_home_screen_hides_the_home()
    {
        using var stage = new MenuStage().AtHome();

        stage.Menu.MainMenuBtnAction("shop_bg");

        Assert.False(stage.Shown("MainMenuPanel"));
        Assert.True(stage.Panel("shopBgPanel").ActiveSelf);
    }
}
