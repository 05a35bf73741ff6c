/*
 * Checks that scenes open, hand over to one another and answer Esc without a fault. Most tests
 * fill an in-memory store or pick a starting scene, step a HeadlessRun, act through GameManager or
 * a press, then read the scene's name, the store and the static state. GameManager.instance and
 * LoadingController.instance change with the scenes, so the tests fetch them only once the scene
 * or loader is up.
 */
using Pulpfire.Frontend;
using Pulpfire.Level;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Scenes;
using Pulpfire.Services;

namespace Pulpfire.Tests.Frontend;

public class SceneFlowTests
{
    [Theory]
    [InlineData("MainMenu", 0)]
    [InlineData("Gameplay", 1)]
    [InlineData("BallSort", 2)]
    [InlineData("ColorSort", 3)]
    [InlineData("FruitSort", 4)]
    public void Every_scene_opens_at_its_build_position_and_runs_without_a_fault(string name, int position)
    {
        using var run = new HeadlessRun(AllScenes.Catalog(), name);

        run.Step(120);

        Assert.Equal((name, position), (run.Scene.Name, run.Scene.BuildIndex));
        Assert.Null(run.Game.LastFault);
    }

    /// <summary>
    /// Only "next" raises the level number, from 3 to 4. On a map, "restart" replays the level with
    /// one heart left but goes to the menu with none.
    /// </summary>
    [Theory]
    [InlineData("home", 0, null, "MainMenu", 3, false)]
    [InlineData("next", 0, null, "Gameplay", 4, false)]
    [InlineData("restart", 1, 0, "MainMenu", 3, false)]
    [InlineData("restart", 1, 1, "Gameplay", 3, false)]
    [InlineData("shop", 0, null, "MainMenu", 3, true)]
    public void The_level_actions_load_their_scenes(string action, int map, int? hearts, string scene, int levelNo, bool onShop)
    {
        var store = ProgressStore.InMemory();
        store.SetInt(Keys.Map, map);
        store.SetInt(Keys.LevelNo, 3);
        // A null leaves the heart key unwritten, so the game's own default applies.
        if (hearts is { } h)
        {
            store.SetInt(Keys.Heart, h);
        }
        using var run = new HeadlessRun(AllScenes.Catalog(), GameScenes.Gameplay, store: store);
        run.Step(2);
        var before = GameManager.instance!;

        before.BtnAction(action);
        run.Step(4);

        // The menu takes the flag as it opens and shows its shop one frame later.
        Assert.Equal((scene, levelNo, false), (run.Scene.Name, run.Store.GetInt(Keys.LevelNo), MenuReach.ToStore));
        Assert.Equal(onShop, run.Scene.FindByName("ShopPanel")?.ActiveInHierarchy == true);
        // In Gameplay the manager must be a new object, which proves the scene was loaded again
        // even when its name is unchanged. In the menu no new manager may exist.
        Assert.Equal(scene == GameScenes.Gameplay, GameManager.instance is { } now && now != before);
        Assert.Null(run.Game.LastFault);
    }

    [Fact]
    public void The_fruit_sort_menus_play_counts_fifty_labels_over_five_seconds_and_continue_opens_the_board()
    {
        using var run = new HeadlessRun(AllScenes.Catalog(), GameScenes.BallSort);
        run.StepSeconds(7.7f);
        Assert.Null(LoadingController.instance);

        run.Press(run.Find("Play").Position);
        var loader = LoadingController.instance!;
        var labels = new List<(string Text, int Frame)>();
        for (var frame = 0; frame < 330; frame++)
        {
            // Notes a label only when its text changes, together with the first frame that showed
            // it.
            if (labels.Count == 0 || labels[^1].Text != loader.ProgressText.Text)
            {
                labels.Add((loader.ProgressText.Text, frame));
            }
            run.Step();
        }

        // Fifty labels run from 2% to 99% and the 51st is 100%. The time is measured from the
        // first frame of 2% to the first frame of 100%.
        Assert.Equal(51, labels.Count);
        Assert.Equal(("2%", "99%", "100%"), (labels[0].Text, labels[49].Text, labels[50].Text));
        Assert.Equal(5f, (labels[50].Frame - labels[0].Frame) * HeadlessRun.FrameTime, 0.02f);
        // At 100% the old scene is still open, as the loader waits for the continue press.
        Assert.Equal((GameScenes.BallSort, GameScenes.FruitSort), (run.Scene.Name, loader.operatios?.SceneName));

        run.Press(loader.StartToContinueBtn.Owner.Position);

        Assert.Equal(GameScenes.FruitSort, run.Scene.Name);
        Assert.Null(run.Game.LastFault);
    }

    [Fact]
    public void Escape_pauses_a_level_in_play_and_resumes_it()
    {
        using var run = new HeadlessRun(AllScenes.Catalog(), GameScenes.Gameplay);
        run.Step(2);
        var pause = GameManager.instance!.GamePausePanel;

        run.PressKey(Key.Escape);
        // Pausing must also stop the shooting, and resuming must allow it again.
        Assert.Equal((true, false), (pause.ActiveSelf, WeaponsShootingController.canShoot));

        run.PressKey(Key.Escape);
        Assert.Equal((false, true), (pause.ActiveSelf, WeaponsShootingController.canShoot));
        Assert.Null(run.Game.LastFault);
    }

    [Fact]
    public void Escape_leaves_a_panel_over_the_level_alone()
    {
        var store = ProgressStore.InMemory();
        // A count of 3 makes the level open with its skip panel showing.
        store.SetInt(Keys.Continuos_Fail, 3);
        using var run = new HeadlessRun(AllScenes.Catalog(), GameScenes.Gameplay, store: store);
        run.Step(2);
        var level = GameManager.instance!;
        Assert.True(level.skipLvlPanel.ActiveSelf);

        run.PressKey(Key.Escape);

        // Esc neither pauses the level nor closes the panel, and shooting stays allowed.
        Assert.Equal((false, true, true), (level.GamePausePanel.ActiveSelf, level.skipLvlPanel.ActiveSelf, WeaponsShootingController.canShoot));
    }
}
