/*
 * Checks the loading overlay: its count from 2% to 100%, the scene load it holds back meanwhile,
 * and the banner it asks for while it shows. LoadingRun builds a small scene with the overlay and
 * two empty scenes to load. A count starts on activation or through LoadLevel, and the load it
 * began waits in operatios until the continue button or LoadNext lets it in. The tests step the
 * game by frames or seconds and read the label, button and banner at chosen times.
 */
using Pulpfire.Art.Loading;
using Pulpfire.Art.Sounds;
using Pulpfire.Frontend;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Scenes;
using Pulpfire.Scenes.Loading;
using Pulpfire.Services;
using Pulpfire.Tests.Frontend.Menu;

namespace Pulpfire.Tests.Frontend;

public class LoadingControllerTests
{
    // The whole-number part of a single-precision sum of 0.02 steps, times 100.
    private static readonly string[] _labels =
    [
        .. new[]
        {
            2, 4, 6, 8, 9, 11, 13, 15, 17, 19, 21, 23, 25, 27, 29, 32, 34, 36, 38, 40, 42, 44, 46, 48, 50,
            52, 54, 56, 58, 59, 61, 63, 65, 67, 69, 71, 73, 75, 77, 79, 81, 83, 85, 87, 89, 91, 93, 95, 97, 99,
        }.Select(n => n + "%"),
        "100%",
    ];

    [Fact]
    public void The_count_shows_fifty_labels_a_tenth_of_a_second_apart_and_100_percent_at_five_seconds()
    {
        using var run = LoadingRun(countOnActivation: true);
        var seen = new List<(string Text, int Frame)>();
        LoadingController? loader = null;
        for (var frame = 0; frame < 320; frame++)
        {
            run.Step();
            // The loader is reachable only through its instance, which is looked up after a frame
            // has run and then kept.
            loader ??= LoadingController.instance;
            // A label is noted only when it changes, with the frame it first showed at, so the
            // list gives both the order and the timing.
            if (seen.Count == 0 || seen[^1].Text != loader!.ProgressText.Text)
            {
                seen.Add((loader!.ProgressText.Text, frame));
            }
            if (loader!.ProgressText.Text != "100%")
            {
                Assert.False(loader.StartToContinueBtn.Owner.ActiveSelf);
                Assert.True(loader.loadingTxt.ActiveSelf);
            }
        }

        // Whole numbers are cut off, not rounded: the fifth step's sum falls just short of 0.1 and
        // shows as 9%, not 10%.
        Assert.Equal(_labels, seen.Select(s => s.Text));
        var seconds = seen.Select(s => MathF.Round((s.Frame - seen[0].Frame) * HeadlessRun.FrameTime, 3));
        // Times run from the first label, not from the start of the game: label k is due at k *
        // 0.1 seconds, so the 51st, 100%, comes at 50 * 0.1 = 5.
        Assert.Equal(Enumerable.Range(0, 51).Select(k => MathF.Round(k * 0.1f, 3)), seconds);
        Assert.True(loader!.StartToContinueBtn.Owner.ActiveSelf);
        Assert.False(loader.loadingTxt.ActiveSelf);
        Assert.Equal("FruitSort", loader.operatios?.SceneName);
        Assert.True(SideBannerAds.Instance!.Slot.Wanted);
        // The count is over but the scene has not changed: the load is held until the player
        // continues.
        Assert.Equal("Test", run.Scene.Name);
        Assert.Null(run.Game.LastFault);
    }

    [Fact]
    public void Continue_clicks_and_loads_the_counted_scene_by_name_and_takes_the_banner_away()
    {
        using var run = LoadingRun(countOnActivation: true);
        // The button shows at the end of the five-second count, so the press has to come after it.
        run.StepSeconds(5.1f);
        var button = LoadingController.instance!.StartToContinueBtn.Owner;

        run.Press(button.Position);

        Assert.Equal("FruitSort", run.Scene.Name);
        Assert.Contains(run.Game.Audio.Played, p => p.Clip == GameSounds.Click);
        Assert.False(SideBannerAds.Instance!.Slot.Wanted);
        Assert.Null(run.Game.LastFault);
    }

    [Fact]
    public void A_second_count_runs_alongside_the_first_and_its_load_is_the_one_kept()
    {
        using var run = LoadingRun(countOnActivation: true);
        run.StepSeconds(1);
        var loader = LoadingController.instance!;
        var first = loader.operatios;

        // Starting a second count does not stop the first; it puts its own label up at once and
        // takes over operatios, so the button will lead to this scene.
        loader.LoadLevel("Gameplay");
        Assert.Equal("2%", loader.ProgressText.Text);
        Assert.Equal("Gameplay", loader.operatios?.SceneName);
        Assert.NotSame(first, loader.operatios);

        run.StepSeconds(4.05f);
        // About 5.05 seconds in, the first count has ended and shown the button, though the second
        // is only 4.05 seconds old.
        Assert.True(loader.StartToContinueBtn.Owner.ActiveSelf);
        run.StepSeconds(0.1f);
        // The second count is still writing its labels, so the first one's 100% does not stay. A
        // second later, at 5.15 seconds of its own, it reaches 100% as well.
        Assert.NotEqual("100%", loader.ProgressText.Text);

        run.StepSeconds(1);
        Assert.Equal("100%", loader.ProgressText.Text);
        run.Press(loader.StartToContinueBtn.Owner.Position);
        Assert.Equal("Gameplay", run.Scene.Name);
    }

    [Fact]
    public void An_overlay_that_does_not_count_on_activation_waits_hidden_until_a_load_is_asked_for()
    {
        using var run = LoadingRun(countOnActivation: false);
        // Longer than a whole count, so one started by mistake would have finished by now and
        // shown in the checks below.
        run.StepSeconds(6);
        var loader = LoadingController.instance!;

        Assert.False(loader.LoadingImage.ActiveInHierarchy);
        Assert.Equal("", loader.ProgressText.Text);
        Assert.Null(loader.operatios);
        Assert.False(SideBannerAds.Instance!.Slot.Wanted);

        loader.LoadLevel("Gameplay");
        run.Step();
        Assert.True(loader.LoadingImage.ActiveInHierarchy);
        Assert.Equal("2%", loader.ProgressText.Text);
        Assert.Equal("Gameplay", loader.operatios?.SceneName);
        Assert.True(SideBannerAds.Instance!.Slot.Wanted);
    }

    [Fact]
    public void LoadNext_waits_half_a_second_then_hides_the_banner_and_lets_the_held_load_in()
    {
        using var run = LoadingRun(countOnActivation: true);
        run.StepSeconds(2);
        var loader = LoadingController.instance!;
        // Taken before LoadNext, so the checks follow this very load from held to let in.
        var held = loader.operatios!;

        loader.LoadNext();
        Assert.Contains(run.Game.Audio.Played, p => p.Clip == GameSounds.Click);
        // Stops just short of the half second; the 0.1 below carries it past, to 0.55, so the two
        // checks bracket the wait.
        run.StepSeconds(0.45f);
        Assert.False(held.AllowActivation);
        Assert.True(SideBannerAds.Instance!.Slot.Wanted);

        run.StepSeconds(0.1f);
        Assert.True(held.AllowActivation);
        Assert.False(SideBannerAds.Instance!.Slot.Wanted);
        // The load is let in first and the scene changes on a later frame, so a few are run before
        // its name is read.
        run.Step(5);
        Assert.Equal("FruitSort", run.Scene.Name);
    }

    private static HeadlessRun LoadingRun(bool countOnActivation)
    {
        var catalog = new SceneCatalog { Install = GameServices.Install, AdLayer = Pulpfire.Scenes.Services.AdLayer.Build };
        catalog.Add("Test", 0, scene =>
        {
            SoundManager.CreateIn(scene);
            scene.CreateObject("Ads").AddComponent<InitializeAds>();
            BareMenu.Create(scene);
            var loader = LoadingOverlay.Build(UiBuild.Canvas(scene, "Loading", LoadingOverlay.SortOrder), LoadingPictures.Standard);
            // Set while the scene is still being built, before any frame runs, because the overlay
            // decides by it whether to start counting unasked.
            loader.countOnActivation = countOnActivation;
        });
        // Empty scenes are enough, as the tests only read the name of the one that was loaded.
        catalog.Add("Gameplay", 1, _ => { });
        catalog.Add("FruitSort", 2, _ => { });
        return new HeadlessRun(catalog, "Test");
    }
}
