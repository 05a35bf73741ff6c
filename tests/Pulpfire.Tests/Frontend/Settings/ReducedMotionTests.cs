/*
 * Checks what the reduced motion setting does to tweens, animators, the weapon reveal and the
 * wheel's lamps. The small cases run in a bare scene with the game's services installed, while the
 * last two use the real shop and wheel stages. Transitions get shorter but end in the same pose,
 * ambient loops rest, and tweens of play keep their full time. The setting is read from the store
 * at the start or switched on the running game.
 */
using System.Numerics;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Scenes;
using Pulpfire.Shops;
using Pulpfire.Tests.Rewards.Wheel;
using Pulpfire.Tests.Shops;

namespace Pulpfire.Tests.Frontend.Settings;

public class ReducedMotionTests
{
    /// <summary>
    /// The scene's builder adds nothing, so the tests own the objects they measure. The setting
    /// goes into the store before the run is made.
    /// </summary>
    private static HeadlessRun Bare(bool reduced)
    {
        var catalog = new SceneCatalog { Install = GameServices.Install };
        catalog.Add("Bare", 0, _ => { });
        var store = ProgressStore.InMemory();
        store.SetInt(Keys.ReducedMotion, reduced ? 1 : 0);
        return new HeadlessRun(catalog, "Bare", store: store);
    }

    [Theory]
    [InlineData(Movement.Transition, false, 1.0f)]
    [InlineData(Movement.Transition, true, ReducedMotion.TransitionShare)]
    [InlineData(Movement.Play, true, 1.0f)]
    public void A_transition_tween_takes_a_share_of_its_time_and_a_tween_of_play_all_of_it(Movement movement, bool reduced, float seconds)
    {
        using var run = Bare(reduced);
        var box = run.Scene.CreateObject("Box");
        var done = false;
        box.ScaleTo(2, 1).SetMovement(movement).OnComplete(() => done = true);

        // Brackets the end by 0.05 seconds on each side: a tween of one second is unfinished at
        // 0.95 and finished at 1.05.
        run.StepSeconds(seconds - 0.05f);
        Assert.False(done);
        run.StepSeconds(0.1f);
        Assert.True(done);
        Assert.Equal(new Vector2(2), box.LocalScale);
    }

    [Fact]
    public void An_ambient_loop_rests_while_motion_is_reduced_and_goes_on_when_it_is_not()
    {
        using var run = Bare(reduced: false);
        var title = run.Scene.CreateObject("Title");
        title.ScaleTo(1.5f, 1).SetLoops(-1, LoopKind.BackAndForth).SetMovement(Movement.Ambient);
        var bob = run.Scene.CreateObject("Bob");
        bob.AddComponent<Animator>().AddState("Idle", Motions.Bob(40, 1));
        run.StepSeconds(0.3f);
        Assert.NotEqual(Vector2.One, title.LocalScale);
        Assert.NotEqual(Vector2.Zero, bob.LocalPosition);

        run.Game.Settings.ReducedMotion = true;
        // Both must be back exactly at their rest pose, not frozen wherever the switch caught
        // them.
        run.StepSeconds(1.3f);
        Assert.Equal(Vector2.One, title.LocalScale);
        Assert.Equal(Vector2.Zero, bob.LocalPosition);

        // Switching back needs no new tween or state, as the same two objects move again.
        run.Game.Settings.ReducedMotion = false;
        run.StepSeconds(0.3f);
        Assert.NotEqual(Vector2.One, title.LocalScale);
        Assert.NotEqual(Vector2.Zero, bob.LocalPosition);
    }

    [Theory]
    [InlineData(false, 0.5f)]
    [InlineData(true, 0.5f * ReducedMotion.TransitionShare)]
    public void A_pop_in_such_as_a_praise_banner_is_shorter_and_its_end_pose_the_same(bool reduced, float seconds)
    {
        using var run = Bare(reduced);
        var banner = run.Scene.CreateObject("Banner");
        var animator = banner.AddComponent<Animator>();
        // The pop leads to "Shown" when its motion ends, so the state's name tells how long the
        // motion took.
        animator.AddState("Pop", Motions.PopIn(0.5f)).OnMotionEnd(animator.AddState("Shown"));

        run.StepSeconds(seconds - 0.05f);
        Assert.True(animator.IsInState("Pop"));
        run.StepSeconds(0.1f);
        Assert.True(animator.IsInState("Shown"));
        Assert.Equal(Vector2.One, banner.LocalScale);
    }

    [Fact]
    public void The_weapon_reveal_shows_the_winner_steadily_without_flashing_through_the_group()
    {
        using var stage = new WeaponStage(coins: 1000);
        stage.Run.Game.Settings.ReducedMotion = true;
        var flashed = new HashSet<int>();

        stage.Press("Group1");
        // Runs half a second past the winner's time so that the reveal has ended.
        for (var frame = 0; frame < 60 * (WeaponController.WinnerSeconds + 0.5f); frame++)
        {
            stage.Run.Step();
            // Gathers the index of each outline lit in any frame, so even a flash of one frame
            // would leave a second number in the set.
            flashed.UnionWith(Enumerable.Range(0, stage.Weapons.outerLine.Count).Where(i => stage.Weapons.outerLine[i].ActiveSelf));
        }

        Assert.False(stage.Weapons.Revealing);
        var winner = stage.Store.GetInt(Keys.SelectedWeapon);
        Assert.Equal([winner], flashed);
        Assert.False(stage.Played(stage.Weapons.flashClip));
        Assert.True(OwnedWeapons.Owns(stage.Store, winner));
    }

    [Fact]
    public void The_wheel_lamps_burn_steadily_with_reduced_motion_and_chase_again_without()
    {
        using var stage = WheelStage.InMenu(s => s.SetInt(Keys.ReducedMotion, 1));
        var wheel = stage.Wheel;
        var lamps = wheel.yellowLight.Children.Concat(wheel.pinkLight.Children).ToList();
        // The lamps are checked after every step, since a chase may darken one only briefly.
        for (var frame = 0; frame < 600; frame++)
        {
            stage.Run.Step();
            Assert.True(wheel.allLights.ActiveInHierarchy && lamps.All(l => l.ActiveInHierarchy), "a lamp went dark at frame " + frame);
        }

        stage.Run.Game.Settings.ReducedMotion = false;
        var dark = false;
        // Stops at the first dark lamp, and fails if none goes dark within 600 frames.
        for (var frame = 0; frame < 600 && !dark; frame++)
        {
            stage.Run.Step();
            dark = !lamps.All(l => l.ActiveInHierarchy);
        }
        Assert.True(dark);
    }
}
