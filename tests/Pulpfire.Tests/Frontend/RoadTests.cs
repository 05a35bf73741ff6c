/*
 * Plays one long trip through the real scenes on a single run and store: menu, map, loading
 * screen, level, a loss, and the menu again. The store carries the result between scenes, so the
 * map's heart label must fall from 5/5 to 4/5.
 */
using Pulpfire.Frontend;
using Pulpfire.Level;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Scenes;

namespace Pulpfire.Tests.Frontend;

/// <summary>The road through the scenes as a player takes it: menu, map, level, and back.</summary>
public class RoadTests
{
    /// <summary>
    /// Steps until the condition holds or the frames run out, then asserts it, so a wait that never
    /// ends fails here and not at some later line.
    /// </summary>
    private static void StepUntil(HeadlessRun run, Func<bool> done, int frames = 1200)
    {
        for (var i = 0; i < frames && !done(); i++)
        {
            run.Step();
        }
        Assert.True(done());
    }

    [Fact]
    public void A_map_level_chosen_on_the_map_is_played_and_its_loss_costs_a_heart_the_map_then_shows()
    {
        var store = ProgressStore.InMemory();
        store.SetInt(Keys.PrivacyAge, 1);
        using var run = new HeadlessRun(AllScenes.Catalog(), GameScenes.MainMenu, store: store);
        run.StepSeconds(3.5f);

        MainMenuController.instance!.MainMenuBtnAction("Map_play");
        run.Step(2);
        Assert.Equal("5/5", run.Find("HeartCount").RequireComponent<Label>().Text);
        run.Scene.FindComponent<MapLevelController>()!.SelectLevel(1);
        StepUntil(run, () => LoadingController.instance?.StartToContinueBtn.Owner.ActiveInHierarchy == true);
        run.Press(LoadingController.instance!.StartToContinueBtn.Owner.Position);
        StepUntil(run, () => run.Scene.Name == GameScenes.Gameplay);
        // Level 1 on the map is stored as map 1 with level 0.
        Assert.Equal((1, 0), (run.Store.GetInt(Keys.Map), run.Store.GetInt(Keys.MapLevel)));

        run.Step(30);
        // The loss is called for directly, and the time after it lets the heart be taken.
        GameManager.instance!.CheckLevelFail(true);
        run.StepSeconds(1.5f);
        Assert.Equal(4, run.Store.GetInt(Keys.Heart));
        GameManager.instance!.BtnAction("home");
        StepUntil(run, () => run.Scene.Name == GameScenes.MainMenu);
        // The menu scene has opened afresh, so its opening seconds are waited out again.
        run.StepSeconds(3.5f);
        MainMenuController.instance!.MainMenuBtnAction("Map_play");
        run.Step(2);

        Assert.Equal("4/5", run.Find("HeartCount").RequireComponent<Label>().Text);
        Assert.Null(run.Game.LastFault);
    }
}
