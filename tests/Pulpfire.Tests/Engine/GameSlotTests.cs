/*
 * Checks that values reached through class-wide names, such as GameManager.instance and
 * MenuReach.ToStore, belong to a game and not to the process. Creating a game, stepping it, or
 * sending it a key or click makes it the one those names speak for, so each test reads them right
 * after acting on the game it means. The tests cover games run one after another, in turns on one
 * thread and side by side on several, and a write made where no game runs.
 */
using Pulpfire.Level;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Scenes;
using Pulpfire.Services;

namespace Pulpfire.Tests.Engine;

public sealed class GameSlotTests
{
    [Fact]
    public void A_new_game_finds_every_class_wide_slot_empty_whatever_a_game_before_it_left_there()
    {
        // Left running, never stopped: its leftovers must still not reach the next game.
        var first = new HeadlessRun(AllScenes.Catalog(), GameScenes.Gameplay);
        first.Step(2);
        MenuReach.ToStore = true;
        GameSettings.Current = GameSettings.Defaults with { StorePage = "https://elsewhere.example/" };
        // Shows that the slots really are filled; without this the empty ones found below would
        // prove nothing.
        Assert.Equal((true, true, true, true), (WeaponsShootingController.canShoot, MenuReach.ToStore, GameManager.instance is not null, SoundManager.instance is not null));

        using var next = TestScenes.Run(_ => { });

        // The new game's scene builds nothing, so a value found here could only have come from the
        // game before it.
        Assert.Equal((false, false, null, null, null), (WeaponsShootingController.canShoot, MenuReach.ToStore, GameManager.instance, WeaponsShootingController.instance, SoundManager.instance));
        Assert.Same(GameSettings.Defaults, GameSettings.Current);
        first.Dispose();
    }

    [Fact]
    public void Two_games_alive_at_once_each_play_with_their_own_level_and_flags()
    {
        using var a = new HeadlessRun(AllScenes.Catalog(), GameScenes.Gameplay);
        using var b = new HeadlessRun(AllScenes.Catalog(), GameScenes.Gameplay);
        a.Step(2);
        // Read before b is stepped, because after that the same name gives b's level.
        var levelA = GameManager.instance;
        b.Step(2);
        var levelB = GameManager.instance;
        Assert.Same(a.Scene.FindComponent<GameManager>(), levelA);
        Assert.Same(b.Scene.FindComponent<GameManager>(), levelB);

        // The level's Esc finds its level through the class-wide slot: it must pause the game it came to.
        a.PressKey(Key.Escape);
        // The canShoot here is a's, since a took the key last; b's step below turns the same name
        // back to true, and a's step to false again.
        Assert.Equal((true, false, false), (levelA!.GamePausePanel.ActiveSelf, levelB!.GamePausePanel.ActiveSelf, WeaponsShootingController.canShoot));
        b.Step();
        Assert.True(WeaponsShootingController.canShoot);
        a.Step();
        Assert.False(WeaponsShootingController.canShoot);

        // A button clicked from outside either game's frame acts on its own game's flags, not on the game run last.
        a.PressKey(Key.Escape);
        b.Find("Pause").RequireComponent<Button>().Click();
        // This false is b's: the second Esc has resumed a, as its own next step shows, so the
        // click must have switched the flags to b.
        Assert.Equal((false, true, false), (levelA.GamePausePanel.ActiveSelf, levelB.GamePausePanel.ActiveSelf, WeaponsShootingController.canShoot));
        a.Step();
        Assert.True(WeaponsShootingController.canShoot);
        Assert.Equal((null, null), (a.Game.LastFault, b.Game.LastFault));
    }

    [Fact]
    public void Games_run_side_by_side_on_other_threads_each_see_their_own_slots()
    {
        Parallel.For(0, 4, new ParallelOptions { MaxDegreeOfParallelism = 4 }, i =>
        {
            using var run = new HeadlessRun(AllScenes.Catalog(), GameScenes.Gameplay, seed: i);
            // Found through the run's own scene and not the slot, so it is an independent answer
            // to compare the slot with.
            var level = run.Scene.FindComponent<GameManager>();
            for (var frame = 0; frame < 60; frame++)
            {
                run.Step();
                Assert.Same(level, GameManager.instance);
                // Even runs write true and odd ones false, and the yield gives the other threads a
                // chance to write between, so a shared flag would soon read back wrong.
                MenuReach.ToStore = i % 2 == 0;
                Thread.Yield();
                Assert.Equal(i % 2 == 0, MenuReach.ToStore);
            }
        });
    }

    [Fact]
    public void A_class_wide_value_written_with_no_game_running_is_refused_rather_than_kept_for_the_next_game()
    {
        using var run = new HeadlessRun(AllScenes.Catalog(), GameScenes.Gameplay);
        // The exception is caught on the thread that throws it, as one left unhandled there would
        // end the test process; Join then makes the result ready to read.
        Exception? thrown = null;
        // A thread started unsafely carries none of this test's flow, so no game runs on it.
        var outside = new Thread(() => thrown = Record.Exception(() => MenuReach.ToStore = true));
        outside.UnsafeStart();
        outside.Join();

        Assert.IsType<InvalidOperationException>(thrown);
        Assert.False(MenuReach.ToStore);
    }
}
