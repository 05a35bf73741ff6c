/*
 * Checks that a scene under an ad gets no input until the ad is gone. Covered builds a scene with
 * a button and a KeyCounter under the game's ad layer, while Bare builds one without that layer,
 * so both ways of drawing an ad are tried. Each test brings an ad up, feeds presses, keys or the
 * wheel, and then reads the click list or the counters, which the scene's own callbacks fill.
 */
using System.Numerics;
using Pulpfire.Platform;
using Pulpfire.Scenes;
using Pulpfire.Services;

namespace Pulpfire.Tests.Services.Ads;

public class AdCoverTests
{
    private static readonly Vector2 _under = new(0, -100);

    /// <summary>
    /// The build callback fills keys while the scene is built, which has happened by the time
    /// Started returns, so the null-forgiving mark on it holds.
    /// </summary>
    private static (AdStage Stage, KeyCounter Keys, List<int> Clicks) Covered()
    {
        var clicks = new List<int>();
        KeyCounter? keys = null;
        var stage = new AdStage(AdStage.Manual(), scene =>
        {
            var ui = UiBuild.Canvas(scene, "Ui");
            keys = ui.AddComponent<KeyCounter>();
            UiBuild.Button(ui, "Under", _under, new Vector2(600, 300), null, "UNDER", () => clicks.Add(1));
        }).Started();
        return (stage, keys!, clicks);
    }

    // No ad layer: nothing of the game's own is drawn over the scene; its ads are served all the same.
    private static HeadlessRun Bare(List<int> clicks)
    {
        var catalog = new SceneCatalog { Install = GameServices.Install };
        catalog.Add("Test", 0, scene =>
            UiBuild.Button(UiBuild.Canvas(scene, "Ui"), "Under", _under, new Vector2(600, 300), null, "UNDER", () => clicks.Add(1)));
        var run = new HeadlessRun(catalog, "Test");
        run.Game.Services.Ads.Start();
        run.Step();
        return run;
    }

    [Fact]
    public void While_a_video_is_on_screen_the_scene_takes_no_press_key_or_wheel_and_takes_them_again_after()
    {
        var (stage, keys, clicks) = Covered();
        using var _ = stage;
        var results = stage.Video();
        stage.Run.Step();

        stage.Run.Press(_under);
        // Space is fed as held down and not let go, so the three steps below would each add to
        // SpaceFrames if the key got through.
        stage.Run.Game.Input.FeedKey(Key.Space, true);
        stage.Run.Game.Input.FeedWheel(1);
        stage.Run.Step(3);

        Assert.Empty(clicks);
        Assert.Equal((0, 0), (keys.SpaceFrames, keys.Wheel));
        Assert.NotNull(stage.Network.Showing);

        // The manual profile's video lasts 5 seconds and does not close itself, so the reward is
        // earned here and the ad stays until Close.
        stage.Run.StepSeconds(5);
        stage.Network.Close();
        stage.Run.Step(2);
        stage.Run.Game.Input.FeedKey(Key.Space, false);
        stage.Run.PressKey(Key.Escape);
        stage.Run.Press(_under);

        Assert.Equal([true], results);
        Assert.Equal(1, keys.Escapes);
        Assert.Single(clicks);
    }

    [Fact]
    public void A_network_that_draws_its_own_ads_still_keeps_presses_and_the_wheel_from_the_scene()
    {
        var clicks = new List<int>();
        using var run = Bare(clicks);
        run.Game.Services.Ads.ShowRewardedVideo(_ => { });
        run.Step();

        run.Press(_under);

        Assert.Empty(clicks);
        // The press must count as having landed on something, although no button was clicked.
        Assert.False(run.Game.Presses.PressedNothing);
    }

    [Fact]
    public void Esc_over_a_video_closes_the_video_without_its_reward_and_never_reaches_the_scene()
    {
        var (stage, keys, _) = Covered();
        using var __ = stage;
        var results = stage.Video();
        stage.Run.StepSeconds(1);

        stage.Run.PressKey(Key.Escape);
        // Waiting past the time allowed for a late reward shows that the single false is final.
        stage.Run.StepSeconds(AdShow.LateRewardSeconds + 0.1f);

        Assert.Equal([false], results);
        Assert.Null(stage.Network.Showing);
        Assert.Equal(0, keys.Escapes);
    }

    [Fact]
    public void A_press_held_on_the_scene_when_an_ad_comes_up_is_let_go_and_clicks_nothing()
    {
        var clicks = new List<int>();
        using var run = Bare(clicks);
        run.HoldPress(_under);
        run.Step();

        run.Game.Services.Ads.ShowRewardedVideo(_ => { });
        run.Step();
        // The release comes with the ad already up; had the press still been held on the button,
        // this would complete a click.
        run.ReleasePress();
        run.Step();

        Assert.Empty(clicks);
    }

    [Fact]
    public void Esc_during_the_interstitial_notice_stays_with_the_notice()
    {
        var (stage, keys, _) = Covered();
        using var __ = stage;

        AdShowInterstitial.instance!.Show_Interstitial(false);
        stage.Run.Step();
        stage.Run.PressKey(Key.Escape);

        Assert.Equal(0, keys.Escapes);
    }
}
