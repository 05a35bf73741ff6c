/*
 * Checks the game's own ads that fill the simulated network's interstitials and videos. A press on
 * such an ad is remembered and acted on after the ad closes: from another scene it leads to the
 * menu, and in the menu it runs the menu's action on the spot. The tests read the texts of
 * AdScreen at set times, so their waits are tied to the countdowns and must change with them.
 */
using Pulpfire.Frontend;
using Pulpfire.Platform;
using Pulpfire.Scenes;
using Pulpfire.Services;
using Pulpfire.Tests.Frontend.Menu;

namespace Pulpfire.Tests.Services.Ads;

public class HouseAdTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_house_ad_pressed_before_its_close_takes_the_player_to_the_menu_after_the_close(bool pressed)
    {
        using var run = new HeadlessRun(AllScenes.Catalog(), GameScenes.BallSort);
        run.StepSeconds(1);
        // With game time stopped the ad must still count down and close, so its clock can't hang
        // on the time scale.
        run.Game.Time.Scale = 0;
        AdShowInterstitial.instance!.Show_Interstitial(false);
        run.StepSeconds(1);
        var screen = run.Scene.FindComponent<AdScreen>()!;
        var showing = run.Game.Services.Ads.Showing!;
        var ad = screen.HouseAdOf(showing);
        // The network's seed serves the weapon shop's ad first, the one that opens a shop.
        Assert.Equal("WEAPON SHOP", ad.Title);

        Assert.Equal(ad.Title, screen.HouseTitle.Text);
        // The corner says only that it is an ad; the floor and unit that served it go to the log.
        Assert.Equal("AD", screen.Mark.Text);
        Assert.Contains(run.Log.Recent, l => l.Contains("high floor, unit " + AdUnits.Defaults.Interstitial[0], StringComparison.Ordinal));
        // One second has gone since the request and the caption still asks for two, which is why
        // the close is pressed only after two more seconds.
        Assert.Equal("CLOSE IN 2", screen.CloseCaption.Text);
        if (pressed)
        {
            run.Press(run.Find("AdPlay").Position);
        }
        run.StepSeconds(2);
        run.Press(run.Find("AdClose").Position);
        run.Step(4);

        Assert.Null(run.Game.Services.Ads.Showing);
        Assert.Equal(pressed ? GameScenes.MainMenu : GameScenes.BallSort, run.Scene.Name);
        // Without a press the menu may not exist, and comparing with true turns a null controller
        // into false, the value expected then.
        Assert.Equal(pressed && ad.MenuAction.StartsWith("shop", StringComparison.Ordinal), MainMenuController.instance?.ShopPanel.ActiveSelf == true);
        // Going to the menu sets time running again, while a plain close leaves the scale at the 0
        // it had before the ad.
        Assert.Equal(pressed ? 1 : 0, run.Game.Time.Scale);
        Assert.Null(run.Game.LastFault);
    }

    [Fact]
    public void A_house_ad_pressed_in_the_menu_runs_the_menus_own_action_there()
    {
        using var stage = new MenuStage().AtHome();
        var run = stage.Run;
        run.Game.Services.Ads.ShowInterstitial();
        run.StepSeconds(1);
        Assert.Equal("WEAPON SHOP", run.Scene.FindComponent<AdScreen>()!.HouseAdOf(run.Game.Services.Ads.Showing!).Title);

        run.Press(run.Find("AdPlay").Position);
        run.StepSeconds(2);
        run.Press(run.Find("AdClose").Position);
        run.Step(4);

        // The scene stays the same, but the weapon shop panel has taken the place of the main
        // panel.
        Assert.Equal((GameScenes.MainMenu, true, false), (run.Scene.Name, MainMenuController.instance!.shopWeaponPanel.ActiveSelf, MainMenuController.instance.MainMenuPanel.ActiveSelf));
    }

    [Fact]
    public void The_video_showcase_counts_down_and_its_close_says_when_the_reward_would_be_lost()
    {
        using var run = new HeadlessRun(AllScenes.Catalog(), GameScenes.BallSort, ads: new SimulatedAdNetwork(AdStageProfile(), AdUnits.Defaults));
        run.StepSeconds(1);
        run.Game.Services.Ads.ShowRewardedVideo(_ => { });
        // Two of the video's 5 seconds pass, which leaves the 3 in the countdown text.
        run.StepSeconds(2);
        var screen = run.Scene.FindComponent<AdScreen>()!;

        Assert.True(screen.Showcase.ActiveSelf);
        Assert.Equal("REWARD IN 3", screen.Countdown.Text);
        Assert.Equal(AdScreen.CloseLosesReward, screen.CloseCaption.Text);
        // This brings the total to 5.1 seconds, just past the end; the profile never closes an ad
        // itself, so the screen is still there to read.
        run.StepSeconds(3.1f);
        Assert.Equal("REWARD EARNED!", screen.Countdown.Text);
        Assert.Equal(AdScreen.CloseWithReward, screen.CloseCaption.Text);
    }

    private static AdProfile AdStageProfile() => AdStage.Manual();
}
