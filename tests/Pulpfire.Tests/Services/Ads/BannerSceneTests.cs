/*
 * Checks how long a banner outlives the scene that asked for it, in the game's real scenes. Each
 * test starts in the fruit sort menu, lets a banner come up, moves to another scene by a load or
 * by a pressed house ad, and compares what the network shows with what the game reports or draws.
 */
using Pulpfire.Platform;
using Pulpfire.Scenes;
using Pulpfire.Services;

namespace Pulpfire.Tests.Services.Ads;

/// <summary>A banner belongs to the scene that asked for it: it goes with that scene unless the next one asks for it again.</summary>
public class BannerSceneTests
{
    /// <summary>
    /// The cast throws if a run is given another kind of network, so use this only with the
    /// simulated one.
    /// </summary>
    private static SimulatedAdNetwork Network(HeadlessRun run) => (SimulatedAdNetwork)run.Game.Services.Ads.Network;

    [Theory]
    [InlineData(GameScenes.FruitSort, true)]   // the board asks for the banner on screen again
    [InlineData(GameScenes.MainMenu, false)]
    [InlineData(GameScenes.ColorSort, false)]
    [InlineData(GameScenes.Gameplay, false)]
    public void The_top_banner_of_the_fruit_sort_menu_goes_with_it_unless_the_next_scene_asks_again(string next, bool kept)
    {
        using var run = new HeadlessRun(AllScenes.Catalog(), GameScenes.BallSort);
        run.StepSeconds(8);
        Assert.NotNull(Network(run).VisibleBanner(AdKind.Banner));

        run.Game.Scenes.Load(next);
        run.Step(3);

        Assert.Equal(next, run.Scene.Name);
        Assert.Equal(kept, Network(run).VisibleBanner(AdKind.Banner) is not null);
        Assert.Equal(kept, run.Game.Services.Ads.IsBannerOnScreen);
    }

    [Fact]
    public void On_the_fruit_sort_board_the_top_banner_finds_no_place_clear_of_the_balance_and_the_level()
    {
        using var run = new HeadlessRun(AllScenes.Catalog(), GameScenes.BallSort);
        run.StepSeconds(8);
        // Full width here proves that the banner has room in the menu, so the null place further
        // down comes from the board's layout.
        Assert.Equal(BannerPlace.TopSize.X, BannerPlace.For(AdKind.Banner, run.Game)!.Value.Size.X, 1);

        run.Game.Scenes.Load(GameScenes.FruitSort);
        run.Step(3);

        // Requested and drawn are separate states: the service still counts the banner as on
        // screen, while its view is off for want of a place.
        Assert.True(run.Game.Services.Ads.IsBannerOnScreen);
        Assert.Null(BannerPlace.For(AdKind.Banner, run.Game));
        Assert.False(run.Find("TopBannerAd").ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_side_banner_of_an_interstitial_goes_when_its_house_ad_takes_the_player_to_the_menu(bool pressed)
    {
        using var run = new HeadlessRun(AllScenes.Catalog(), GameScenes.BallSort);
        run.StepSeconds(1);
        run.Game.Time.Scale = 0;
        // The true argument brings the side banner up along with the interstitial.
        AdShowInterstitial.instance!.Show_Interstitial(true);
        run.StepSeconds(1);
        Assert.NotNull(Network(run).VisibleBanner(AdKind.MediumRectangle));
        if (pressed)
        {
            run.Press(run.Find("AdPlay").Position);
        }
        run.StepSeconds(3);
        // The house ad's press acts only after this close, so the scene is checked a few steps
        // later.
        run.Press(run.Find("AdClose").Position);
        run.Step(4);

        Assert.Equal(pressed ? GameScenes.MainMenu : GameScenes.BallSort, run.Scene.Name);
        Assert.Equal(!pressed, Network(run).VisibleBanner(AdKind.MediumRectangle) is not null);
    }
}
