/*
 * Follows the main menu through its start, from splash or shop to home panel, and out again
 * through Play and the Esc key. Most of the start happens in the first frames, so a test that
 * checks it builds a MenuStage and steps it by hand, while the others call AtHome to skip past the
 * splash. Stored values are set before the frame or press that should read or change them.
 */
using Pulpfire.Frontend;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Services;
using Pulpfire.Tests.Progress;

namespace Pulpfire.Tests.Frontend.Menu;

public class MainMenuFlowTests
{
    [Fact]
    public void The_splash_lasts_three_seconds_then_the_home_panel_shows()
    {
        using var stage = new MenuStage();
        // A leftover count of 4 makes the reset visible; the fallback of -1 below shows that a
        // zero was really written.
        stage.Run.Store.SetInt(Keys.Continuos_Fail, 4);
        stage.Run.Step();
        Assert.True(stage.Shown("Splash"));
        Assert.False(stage.Shown("MainMenuPanel"));
        Assert.Equal(0, stage.Run.Store.GetInt(Keys.Continuos_Fail, -1));
        Assert.Equal(1, stage.Run.Store.GetInt(Keys.PandaStart));

        // The two waits bracket the three seconds: at 2.9 the splash still stands, at 3.1 it has
        // given way.
        stage.Run.StepSeconds(2.9f);
        Assert.True(stage.Shown("Splash"));

        stage.Run.StepSeconds(0.2f);
        Assert.False(stage.Shown("Splash"));
        Assert.True(stage.Shown("MainMenuPanel"));
        Assert.Null(stage.Run.Game.LastFault);
    }

    [Fact]
    public void ToStore_opens_the_shop_one_frame_after_start_with_no_splash_and_is_cleared()
    {
        using var stage = new MenuStage(toStore: true);
        stage.Run.Step();
        // The request is static and outlives a scene, so it must be cleared on the first frame or
        // the next menu would open the shop too.
        Assert.False(MenuReach.ToStore);
        Assert.False(stage.Shown("ShopPanel"));

        stage.Run.Step();
        Assert.True(stage.Shown("ShopPanel"));
        Assert.True(stage.Shown("WeaponPanel"));
        Assert.False(stage.Shown("MainMenuPanel"));
        Assert.False(stage.Shown("Splash"));

        // Four seconds outlast a splash, which proves that no delayed switch to the home panel is
        // still pending.
        stage.Run.StepSeconds(4);
        Assert.False(stage.Shown("MainMenuPanel"));
    }

    [Fact]
    public void The_balances_kept_by_an_earlier_run_show_on_the_home_panel()
    {
        using var folder = new TempFolder();
        // The first store is disposed before the second opens the same folder, so the balances can
        // only come from what was saved there.
        using (var first = ProgressStore.Open(folder.Path, new Log { ToStandardOutput = false }))
        {
            first.SetInt(Keys.TotalCoins, 1250);
            first.SetInt(Keys.Diamonds, 40);
        }

        using var stage = new MenuStage(store: ProgressStore.Open(folder.Path, new Log { ToStandardOutput = false })).AtHome();

        Assert.Equal("1250", stage.Menu.TotalCoins.Text);
        Assert.Equal("40", stage.Menu.TotalDiamonds.Text);
    }

    [Fact]
    public void Play_sets_the_main_run_and_counts_the_overlay_toward_Gameplay()
    {
        using var stage = new MenuStage().AtHome();
        var loader = LoadingController.instance!;
        Assert.Null(loader.operatios);
        Assert.False(loader.LoadingImage.ActiveInHierarchy);
        // The 1 stands for a map run left over from before; Play must overwrite it with 0.
        stage.Run.Store.SetInt(Keys.Map, 1);

        stage.Run.Press(stage.Run.Find("Play").Position);

        Assert.Equal(0, stage.Run.Store.GetInt(Keys.Map, -1));
        Assert.Equal("Gameplay", loader.operatios!.SceneName);
        Assert.False(loader.operatios.AllowActivation);
        Assert.True(loader.LoadingImage.ActiveInHierarchy);
        Assert.True(stage.Played(SoundManager.instance!.tapToContinue));

        // Esc must not open the exit panel while the loading overlay is up.
        stage.Run.PressKey(Key.Escape);
        Assert.False(stage.Shown("ExitPanel"));

        stage.Run.StepSeconds(5.1f);
        Assert.Equal("100%", loader.ProgressText.Text);
        // Even at 100% the scene stays, because the load waits for the continue button.
        Assert.Equal(GameScenes.MainMenu, stage.Run.Scene.Name);

        stage.Run.Press(loader.StartToContinueBtn.Owner.Position);
        stage.Run.StepSeconds(0.6f);
        Assert.Equal(GameScenes.Gameplay, stage.Run.Scene.Name);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_privacy_notice_shows_on_the_first_run_only(int privacyAge, bool shown)
    {
        using var stage = new MenuStage(privacyAge: privacyAge);
        stage.Run.Step();

        Assert.Equal(shown, stage.Run.Find("PrivacyPanel").ActiveInHierarchy);
        // The stored value ends as 1 in both rows, so the notice counts as seen from the first
        // frame on.
        Assert.Equal(1, stage.Run.Store.GetInt(Keys.PrivacyAge));
    }

    [Theory]
    [InlineData("", "ExitPanel")]
    [InlineData("exit", "MainMenuPanel")]
    [InlineData("settings", "MainMenuPanel")]
    [InlineData("shop", "MainMenuPanel")]
    [InlineData("achievment_open", "MainMenuPanel")]
    [InlineData("Map_play", "MainMenuPanel")]
    public void Esc_acts_as_the_back_of_the_screen_shown(string opened, string shownAfter)
    {
        using var stage = new MenuStage().AtHome();
        stage.Menu.MainMenuBtnAction(opened);

        stage.Run.PressKey(Key.Escape);

        Assert.True(stage.Shown(shownAfter));
        // Only the row that opens no screen ends away from home: there Esc puts the exit panel in
        // place of the home panel, and in the other rows it returns to it.
        Assert.Equal(opened == "", !stage.Shown("MainMenuPanel"));
    }
}
