/*
 * Plays the gameplay scene from the game's catalogue in a headless run, with no window, and checks
 * how it is wired, which layout it builds and how it answers input. Each test gets its run from
 * Level, which fills an in-memory progress store, loads the scene and steps it until it has
 * settled. The tests then look objects up in the live scene, feed presses or keys, step further
 * frames and read the scene and store again. Input takes effect through stepped frames, so the
 * order of feeding, stepping and checking matters.
 */
using System.Numerics;
using System.Reflection;
using Pulpfire.Level;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Rewards;
using Pulpfire.Scenes;

namespace Pulpfire.Tests.Level;

public class GameplaySceneTests
{
    /// <summary>
    /// The keys are written before the run is constructed, so the scene already finds them in the
    /// store when it loads. The 30 frames, half a second, let the load finish. The caller owns the
    /// run and disposes it.
    /// </summary>
    private static HeadlessRun Level(Action<ProgressStore>? keys = null)
    {
        var store = ProgressStore.InMemory();
        keys?.Invoke(store);
        var run = new HeadlessRun(AllScenes.Catalog(), GameScenes.Gameplay, store: store);
        run.Step(30);
        return run;
    }

    /// <summary>
    /// Counts throws by the bullets still alive, so it has to be read soon after a throw, before
    /// its bullet is destroyed.
    /// </summary>
    private static int Throws(HeadlessRun run) => run.Scene.AllObjects().Count(o => o.Name == "Bullet" && !o.IsDestroyed);

    public static TheoryData<Type> Controllers => [typeof(GameManager), typeof(WeaponsShootingController), typeof(JuicerController), typeof(FortuneWheel)];

    [Theory]
    [MemberData(nameof(Controllers))]
    public void Every_object_the_scene_places_on_the_level_controllers_is_there(Type controller)
    {
        using var run = Level();
        var component = run.Scene.AllObjects().SelectMany(o => o.Components).First(c => c.GetType() == controller);

        // Reflection picks up a newly added public field by itself. Fields typed as lists are not
        // looked at, and the names excluded here are allowed to be null.
        var missing = controller.GetFields(BindingFlags.Instance | BindingFlags.Public)
            .Where(f => typeof(SceneObject).IsAssignableFrom(f.FieldType) || typeof(Component).IsAssignableFrom(f.FieldType))
            .Where(f => f.GetValue(component) is null && !f.Name.EndsWith("Place", StringComparison.Ordinal) && f.Name != "Target" && f.Name != "JuicerFluidFill" && f.Name != "spinAgainBtn")
            .Select(f => f.Name);

        Assert.Empty(missing);
        Assert.Null(run.Game.LastFault);
    }

    [Theory]
    [InlineData(0, 12)]
    [InlineData(1, 40)]
    [InlineData(0, 31)]
    [InlineData(1, 59 + 60)]
    public void A_load_builds_only_the_layout_it_plays_with_every_place_kept(int map, int level)
    {
        using var run = Level(s =>
        {
            s.SetInt(Keys.Map, map);
            s.SetInt(map == 1 ? Keys.MapLevel : Keys.LevelNo, level);
        });
        var manager = run.Scene.AllObjects().Select(o => o.GetComponent<GameManager>()).First(g => g is not null)!;
        var (holder, rows) = map == 1 ? (manager.MapLevels, Pulpfire.Scenes.Layouts.MapLayouts.Rows) : (manager.Levels, Pulpfire.Scenes.Layouts.MainLayouts.Rows);

        Assert.Equal(rows.Count, holder.ChildCount);
        // The index wraps around the table: map level 119 with 60 rows plays row 119 % 60 = 59.
        var played = holder.GetChild(level % rows.Count);
        Assert.True(played.ActiveSelf);
        Assert.Equal(rows[level % rows.Count].FruitCount, played.RequireComponent<LevelGenerator>().InitializePoints.Count);
        // The layouts not played stay as empty children, so a child's position in its holder still
        // equals its row index, while one child in both holders together has content.
        Assert.Equal(1, manager.Levels.Children.Concat(manager.MapLevels.Children).Count(l => l.ChildCount > 0));
        Assert.InRange(manager.Levels.SelfAndDescendants().Concat(manager.MapLevels.SelfAndDescendants()).Count(), 0, 100 + holder.GetChild(level % rows.Count).SelfAndDescendants().Count());
        Assert.Null(run.Game.LastFault);
    }

    [Theory]
    [InlineData(32)]
    [InlineData(32 + 1000)]
    public void Past_the_last_stored_layout_the_main_run_plays_a_layout_made_from_its_index_not_the_first_again(int level)
    {
        using var run = Level(s => s.SetInt(Keys.LevelNo, level));
        var manager = run.Scene.AllObjects().Select(o => o.GetComponent<GameManager>()).First(g => g is not null)!;
        var made = Pulpfire.Scenes.Layouts.RisingLayouts.Layout(level);

        Assert.Equal(Pulpfire.Scenes.Layouts.MainLayouts.Rows.Count, manager.Levels.ChildCount);
        // No stored slot is filled here, so the played layout has to be found by its active
        // generator instead of by its child index.
        Assert.Equal(0, manager.Levels.Children.Concat(manager.MapLevels.Children).Count(l => l.ChildCount > 0));
        var played = Assert.Single(run.Scene.AllObjects(), o => o.ActiveInHierarchy && o.GetComponent<LevelGenerator>() is not null);
        Assert.Equal(made.FruitCount, played.RequireComponent<LevelGenerator>().InitializePoints.Count);
        Assert.Equal(made.FruitCount, manager.levelFruits);
        Assert.NotEmpty(played.RequireComponent<Circle>().RandomRotation);
        // The stored level is zero-based and the label one-based: index 32 shows as 33.
        Assert.Equal((level + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), manager.LevelNoText.Text);
        Assert.Null(run.Game.LastFault);
    }

    [Fact]
    public void Holding_a_press_in_the_play_area_throws_and_a_press_on_pause_does_not()
    {
        // This is the value the first throw stores, so the level starts as it does for a player
        // who has thrown before.
        using var run = Level(s => s.SetInt(Keys.Toturial, 1));

        run.Press(run.Find("Pause").Position);
        Assert.Equal(0, Throws(run));
        Assert.True(run.Find("PausePanel").ActiveSelf);
        // The level has to be resumed first, or the hold that follows would fall into the pause.
        run.Press(run.Find("Resume").Position);

        run.HoldPress(new Vector2(0, -300));
        run.Step(3);
        run.ReleasePress();
        Assert.Equal(1, Throws(run));
    }

    [Fact]
    public void Holding_space_throws_once_per_reload_and_the_first_throw_hides_the_tutorial()
    {
        using var run = Level();
        Assert.True(run.Find("Tutorial").ActiveSelf);

        // The key stays down for two frames, shorter than a reload, so a single throw is expected.
        // The step after the release lets the key-up be seen before the count.
        run.Game.Input.FeedKey(Key.Space, true);
        run.Step(2);
        run.Game.Input.FeedKey(Key.Space, false);
        run.Step();

        Assert.Equal(1, Throws(run));
        Assert.False(run.Find("Tutorial").ActiveSelf);
        Assert.Equal(1, run.Store.GetInt(Keys.Toturial));
    }
}
