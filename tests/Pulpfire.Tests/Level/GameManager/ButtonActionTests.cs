/*
 * Sends the level's button actions by name to the running manager and checks what each one stores,
 * shows and loads. Progress lives under one of two keys, MapLevel in a map run and LevelNo
 * otherwise, so the tests seed the key that fits the mode. Stored values change during the call
 * itself, while a scene change needs at least one more step, which is why checks stand on both
 * sides of a step.
 */
using Pulpfire.Level;
using Pulpfire.Services;

namespace Pulpfire.Tests.Level.Manager;

public sealed class ButtonActionTests
{
    /// <summary>
    /// Map level 10 goes to 11 and lifts the high mark from 10 to 11; level 5 goes to 6 and leaves
    /// a mark of 30 alone. Level 58 reaches 59, and 59 stays there. Outside the map the mark is not
    /// touched.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 0, 4, 0)]
    [InlineData(1, 10, 10, 11, 11)]
    [InlineData(1, 5, 30, 6, 30)]
    [InlineData(1, 58, 40, 59, 59)]
    [InlineData(1, 59, 59, 59, 59)]
    public void Next_advances_the_level_held_at_the_last_map_level_and_reloads_the_scene(int map, int level, int high, int advanced, int highAfter)
    {
        var levelKey = map == 1 ? "MapLevel" : "LevelNo";
        using var stage = new LevelScene(s =>
        {
            s.SetInt("Map", map);
            s.SetInt(levelKey, level);
            s.SetInt("MapLevelHigh", high);
        });
        // Kept to tell the old manager from the one that the reloaded scene creates.
        var before = stage.Manager;

        before.BtnAction("next");

        Assert.Equal((advanced, highAfter), (stage.Key(levelKey), stage.Key("MapLevelHigh")));
        Assert.False(stage.Shown("Balloon"));
        Assert.Equal(2, stage.Played("click"));

        stage.Step(2);
        Assert.NotSame(before, stage.Manager);
        // The label counts from one and the stored level from zero, so a stored 59 is shown as
        // "60".
        Assert.Equal(("Gameplay", (advanced + 1).ToString(System.Globalization.CultureInfo.InvariantCulture)), (stage.Run.Scene.Name, stage.Manager.LevelNoText.Text));
    }

    /// <summary>
    /// Zero and negative hearts both count as none left. A null leaves the key unset, which still
    /// lets the level restart, and outside the map hearts are not asked about.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "MainMenu")]
    [InlineData(1, -2, "MainMenu")]
    [InlineData(1, 1, "Gameplay")]
    [InlineData(1, null, "Gameplay")]
    [InlineData(0, 0, "Gameplay")]
    public void Restart_replays_the_level_unless_a_map_run_has_no_hearts_left(int map, int? hearts, string scene)
    {
        using var stage = new LevelScene(s =>
        {
            s.SetInt("Map", map);
            if (hearts is { } h)
            {
                s.SetInt("Heart", h);
            }
        });
        var before = stage.Manager;

        before.BtnAction("restart");
        stage.Step();

        Assert.Equal(scene, stage.Run.Scene.Name);
        // The pattern fails when there is no manager, so the right side is true only for a new
        // manager made by a reload.
        Assert.Equal(scene == "Gameplay", GameManager.instance is { } now && now != before);
    }

    /// <summary>
    /// Only shop1 moves the level on, in either mode. Both shop actions leave the flag that makes
    /// the menu open at its store, and home leaves it off.
    /// </summary>
    [Theory]
    [InlineData("shop", 0, 3, true)]
    [InlineData("shop1", 0, 4, true)]
    [InlineData("shop1", 1, 4, true)]
    [InlineData("home", 0, 3, false)]
    public void The_ways_to_the_main_menu_open_its_shop_and_shop1_advances_the_level(string action, int map, int levelAfter, bool toStore)
    {
        var levelKey = map == 1 ? "MapLevel" : "LevelNo";
        using var stage = new LevelScene(s =>
        {
            s.SetInt("Map", map);
            s.SetInt(levelKey, 3);
        });

        stage.Manager.BtnAction(action);
        // Read before the step: the level is already written while the old scene still stands.
        Assert.Equal(levelAfter, stage.Key(levelKey));
        stage.Step();

        Assert.Equal(("MainMenu", toStore), (stage.Run.Scene.Name, MenuReach.ToStore));
    }

    [Fact]
    public void Pause_stops_only_the_firing_and_resume_lets_it_go_on()
    {
        using var stage = new LevelScene();
        var level = stage.Manager;

        level.BtnAction("pause");
        Assert.False(WeaponsShootingController.canShoot);
        Assert.True(stage.Shown("PausePanel"));
        // Game time keeps running during a pause; only canShoot holds the blades back.
        Assert.Equal(1f, stage.Run.Game.Time.Scale);

        level.BtnAction("resume");
        Assert.True(WeaponsShootingController.canShoot);
        Assert.False(stage.Shown("PausePanel"));
        // Two clicks are counted for each action, so pause and resume make four.
        Assert.Equal(4, stage.Played("click"));
    }

    [Theory]
    [InlineData(LevelScene.StorePage, true)]
    [InlineData("", false)]
    public void Rate_now_opens_the_store_page_when_one_is_set_and_remembers_the_choice(string address, bool opened)
    {
        using var stage = new LevelScene(storePage: address);

        stage.Manager.BtnAction("rateNow");

        // With an empty address nothing is opened and a line is logged instead, yet the choice is
        // still stored and the panel still closes.
        Assert.Equal(opened ? [address] : [], stage.Run.Opener.Opened.Select(u => u.ToString()));
        Assert.Equal(!opened, stage.Log.Contains("No store page address set"));
        Assert.Equal(1, stage.Key("Rated"));
        Assert.False(stage.Shown("RateUsPanel"));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Later_closes_the_rating_panel_and_brings_back_the_stars_of_an_open_complete_panel(bool completeShown, bool starsShown)
    {
        using var stage = new LevelScene();
        // The stars are hidden first, so that seeing them afterwards can only come from the
        // "later" action.
        stage.Find("Stars").SetActive(false);
        stage.Find("CompletePanel").SetActive(completeShown);

        stage.Manager.BtnAction("later");

        Assert.Equal((false, starsShown), (stage.Shown("RateUsPanel"), stage.Shown("Stars")));
    }

    [Theory]
    [InlineData("won")]
    [InlineData("skipped")]
    [InlineData("skip_back")]
    public void A_won_level_a_skip_and_skip_back_end_the_run_of_failures(string way)
    {
        using var stage = new LevelScene(s => s.SetInt("Continuos_Fail", 3));
        var level = stage.Manager;
        switch (way)
        {
            case "won":
                level.GameComplete();
                break;
            case "skipped":
                level.WatchVideoToSkip();
                // The reward is marked as pending before the video is watched; the level moves on
                // and the scene reloads only once it has been.
                Assert.Equal(12, stage.Key("rewardValue"));
                stage.WatchVideo();
                Assert.Equal(1, stage.Key("LevelNo"));
                Assert.NotSame(level, stage.Manager);
                break;
            default:
                level.BtnAction(way);
                break;
        }

        Assert.Equal(0, stage.Key("Continuos_Fail"));
        Assert.Equal(way == "won", stage.Shown("SkipPanel"));
    }
}
