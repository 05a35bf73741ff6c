/*
 * Checks the Animator component: its states, the transitions between them, and the motions and
 * events that states play. A test builds a small scene in the callback given to EffectsStage,
 * which runs before the constructor returns, so the captured animator can be used straight
 * afterwards. It then sets parameters, steps the stage and looks at the current state or the
 * object's pose. A step is a sixteenth of a second of game time at normal scale, so the frame
 * counts follow from the motion lengths, and the state added first is the one an animator starts
 * in.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Tests.Effects;

public sealed class AnimatorTests
{
    /// <summary>
    /// The motion changes nothing on its object, so only its length, looping and events matter to
    /// the test.
    /// </summary>
    private static Motion Still(float length, bool loop = false) => new(length, loop, (_, _, _) => { });

    /// <summary>A jug: idle until "JuiceIn", then a splash motion that counts its passes and returns to idle.</summary>
    private static (EffectsStage Stage, Animator Animator, Func<int> Passes) Jug()
    {
        var passes = 0;
        Animator animator = null!;
        var stage = new EffectsStage(scene =>
        {
            animator = scene.CreateObject("Jug").AddComponent<Animator>();
            var idle = animator.AddState("Idle");
            // The event sits at time 0, so each entry into Splash is counted as soon as the motion
            // begins.
            var splash = animator.AddState("Splash", Still(0.25f).AddEvent(0, _ => passes++));
            idle.OnTrigger("JuiceIn", splash);
            splash.OnMotionEnd(idle);
        });
        // The count is handed out as a function because the tuple would otherwise hold its value
        // at this moment, 0.
        return (stage, animator, () => passes);
    }

    /// <summary>
    /// Setting the trigger twice before a step still gives one pass, and resetting it in time gives
    /// none.
    /// </summary>
    [Theory]
    [InlineData(1, false, 1)]
    [InlineData(2, false, 1)]
    [InlineData(1, true, 0)]
    public void A_trigger_moves_the_machine_once_and_is_used_up(int sets, bool reset, int expectedPasses)
    {
        var (stage, animator, passes) = Jug();
        stage.Step();
        for (var i = 0; i < sets; i++)
        {
            animator.SetTrigger("JuiceIn");
        }
        if (reset)
        {
            animator.ResetTrigger("JuiceIn");
        }
        stage.Step();
        Assert.Equal(expectedPasses == 1 ? "Splash" : "Idle", animator.CurrentState!.Name);
        // The splash lasts four steps, so 40 leave ample time for a trigger that was not used up
        // to start a second pass and raise the count.
        stage.Step(40);
        Assert.Equal("Idle", animator.CurrentState!.Name);
        Assert.Equal(expectedPasses, passes());
    }

    /// <summary>
    /// The limits are strict: 0.5 is not above 0.5, and a Speed never set does not count as below
    /// 0. The last case sets an integer under the name of a bool, which must not satisfy the bool
    /// condition.
    /// </summary>
    public static TheoryData<Action<Animator>, bool> Conditions => new()
    {
        { a => a.SetBool("gun", true), true },
        { a => a.SetBool("gun", false), false },
        { a => a.SetFloat("Speed", 0.75f), true },
        { a => a.SetFloat("Speed", 0.5f), false },
        { a => a.SetFloat("Speed", -1), true },
        { a => a.SetInteger("gun", 1), false },
    };

    [Theory]
    [MemberData(nameof(Conditions))]
    public void Bool_and_float_conditions_decide_the_way_out(Action<Animator> set, bool moves)
    {
        Animator animator = null!;
        var stage = new EffectsStage(scene =>
        {
            animator = scene.CreateObject("Weapon").AddComponent<Animator>();
            var idle = animator.AddState("Idle", Still(1, loop: true));
            var moved = animator.AddState("Moved", Still(1, loop: true));
            idle.OnBool("gun", true, moved).OnFloatAbove("Speed", 0.5f, moved).OnFloatBelow("Speed", 0, moved);
        });
        // The first step runs with no parameter set, so the animator is settled in Idle before the
        // condition can hold.
        stage.Step();
        set(animator);
        stage.Step();
        Assert.Equal(moves ? "Moved" : "Idle", animator.CurrentState!.Name);
    }

    [Fact]
    public void A_held_bool_keeps_its_state_playing_without_restarting_it()
    {
        var entries = 0;
        Animator animator = null!;
        var stage = new EffectsStage(scene =>
        {
            animator = scene.CreateObject("Weapon").AddComponent<Animator>();
            var idle = animator.AddState("Idle");
            var super = animator.AddState("Super", Still(0.5f, loop: true).AddEvent(0.25f, _ => entries++));
            // This condition stays true on every frame while Super plays. If it entered the state
            // again each time, the motion would restart and never reach its event at 0.25.
            animator.AnyState.OnBool("super", true, super);
            super.OnBool("super", false, idle);
        });
        animator.SetBool("super", true);
        stage.StepSeconds(1);
        // One second of a half-second loop passes the event at 0.25 and again at 0.75, hence 2.
        Assert.Equal(("Super", 2), (animator.CurrentState!.Name, entries));
        animator.SetBool("super", false);
        stage.Step();
        Assert.Equal("Idle", animator.CurrentState!.Name);
    }

    /// <summary>
    /// The two speeds multiply: a motion of one second takes 16 frames divided by their product, so
    /// 2 * 1 gives 8 and 0.5 * 1 gives 32.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, false, 16)]
    [InlineData(2f, 1f, false, 8)]
    [InlineData(0.5f, 1f, false, 32)]
    [InlineData(1f, 2f, false, 8)]
    [InlineData(1f, 2f, true, 8)]
    public void Speed_shortens_a_motion_in_proportion(float animatorSpeed, float stateSpeed, bool byParameter, int expectedFrames)
    {
        Animator animator = null!;
        var stage = new EffectsStage(scene =>
        {
            animator = scene.CreateObject("Cannon").AddComponent<Animator>();
            var recoil = animator.AddState("Recoil", Still(1));
            recoil.OnMotionEnd(animator.AddState("End"));
            if (byParameter)
            {
                // The state takes its speed from the float parameter of this name, with the same
                // effect as setting Speed directly.
                recoil.SpeedParameter = "Speed";
                animator.SetFloat("Speed", stateSpeed);
            }
            else
            {
                recoil.Speed = stateSpeed;
            }
        });
        animator.Speed = animatorSpeed;
        var frames = 0;
        // The limit of 100 turns an animator that never reaches End into a failed comparison
        // instead of an endless loop.
        while (!animator.IsInState("End") && frames < 100)
        {
            stage.Step();
            frames++;
        }
        Assert.Equal(expectedFrames, frames);
    }

    /// <summary>
    /// Two seconds hold four passes of half a second, or eight at double speed. Playing backwards
    /// passes the event just as often, and a motion that does not loop fires it once.
    /// </summary>
    [Theory]
    [InlineData(true, 1f, 4)]
    [InlineData(true, 2f, 8)]
    [InlineData(true, -1f, 4)]
    [InlineData(false, 1f, 1)]
    public void Motion_events_fire_once_per_pass(bool loop, float speed, int expected)
    {
        var fired = new List<SceneObject>();
        Animator animator = null!;
        var stage = new EffectsStage(scene =>
        {
            animator = scene.CreateObject("Coin").AddComponent<Animator>();
            animator.AddState("Spin", Still(0.5f, loop).AddEvent(0.25f, fired.Add));
        });
        animator.Speed = speed;
        stage.StepSeconds(2);
        Assert.Equal(expected, fired.Count);
        // The callback receives the object that carries the animator.
        Assert.All(fired, o => Assert.Same(animator.Owner, o));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Time_scale_0_holds_a_motion_unless_it_runs_on_real_time(bool realTime, bool moves)
    {
        Animator animator = null!;
        var stage = new EffectsStage(scene =>
        {
            animator = scene.CreateObject("Pause Panel").AddComponent<Animator>();
            animator.AddState("Open", Still(0.5f)).OnMotionEnd(animator.AddState("Shown"));
        });
        animator.UseRealTime = realTime;
        // Game time stands still from here, so stepping for a second only moves an animator that
        // runs on real time.
        stage.Game.Time.Scale = 0;
        stage.StepSeconds(1);
        Assert.Equal(moves, animator.IsInState("Shown"));
    }

    [Fact]
    public void A_panel_pops_in_from_nothing_each_time_it_is_shown_and_settles_at_its_rest_scale()
    {
        var stage = new EffectsStage(scene =>
        {
            var panel = scene.CreateObject("Panel");
            // A rest scale other than 1 shows that the motion multiplies the object's own scale
            // instead of setting a fixed one.
            panel.LocalScale = new Vector2(2);
            panel.AddComponent<Animator>().AddState("Pop", Motions.PopIn(0.375f));
        });
        var panel = stage.Find("Panel");
        // No step has run yet, so the start of the motion must be applied as the scene is set up;
        // otherwise the panel would show at full size for a moment.
        Assert.Equal(Vector2.Zero, panel.LocalScale);
        // Four steps are 0.25 of the motion's 0.375 seconds, still on the overshoot; four more
        // carry it past the end.
        stage.Step(4);
        Assert.True(panel.LocalScale.X > 2, "overshoots on the way");
        stage.Step(4);
        Assert.Equal(new Vector2(2), panel.LocalScale);

        panel.SetActive(false);
        // Switching the object on again restarts the motion at once, without waiting for a step.
        panel.SetActive(true);
        Assert.Equal(Vector2.Zero, panel.LocalScale);
        stage.Step(8);
        Assert.Equal(new Vector2(2), panel.LocalScale);
    }

    public static TheoryData<string, Func<Motion>> Periodic => new()
    {
        { "pulse", () => Motions.Pulse(0.1f, 1) },
        { "bob", () => Motions.Bob(0.5f, 1) },
        { "spin", () => Motions.Spin(360) },
        { "sway", () => Motions.Sway(10, 1) },
    };

    [Theory]
    [MemberData(nameof(Periodic))]
    public void Ready_made_loops_move_about_the_rest_pose_and_come_back_to_it(string name, Func<Motion> motion)
    {
        // Nothing in this pose is a default value, so a loop that replaced the pose instead of
        // adding to it would not come back to it.
        var rest = new Pose(new Vector2(2, 3), 30, new Vector2(1.5f));
        var stage = new EffectsStage(scene =>
        {
            var target = scene.CreateObject(name);
            (target.LocalPosition, target.LocalRotation, target.LocalScale) = (rest.Position, rest.Rotation, rest.Scale);
            target.AddComponent<Animator>().AddState("Loop", motion());
        });
        var target = stage.Find(name);
        // A quarter of the one-second period moves the object away from rest; the 12 steps below
        // complete the period.
        stage.Step(4);
        Assert.NotEqual(rest, Pose.Of(target));
        stage.Step(12);
        var back = Pose.Of(target);
        Assert.Equal(rest.Position.X, back.Position.X, 4);
        Assert.Equal(rest.Position.Y, back.Position.Y, 4);
        // The spin has made a full turn by now, and its rotation must read as 30 again, not 390.
        Assert.Equal(rest.Rotation, back.Rotation, 3);
        Assert.Equal(rest.Scale.X, back.Scale.X, 4);
    }

    [Fact]
    public void Fades_drive_the_alpha_setter_of_the_animated_object()
    {
        var stage = new EffectsStage(scene =>
        {
            var coin = scene.CreateObject("Coin");
            coin.AddComponent<SpriteRenderer>();
            var animator = coin.AddComponent<Animator>();
            animator.AddState("Out", Motions.FadeOut(0.5f, Motions.SpriteAlpha)).OnMotionEnd(animator.AddState("In", Motions.FadeIn(0.5f, Motions.SpriteAlpha)));
        });
        var renderer = stage.Get<SpriteRenderer>("Coin");
        // Half of the fade leaves 127.5, which comes out as 128. Four more steps end it at 0,
        // where the second state takes over and fades back in over eight.
        stage.Step(4);
        Assert.Equal(128, renderer.Colour.A);
        stage.Step(4);
        Assert.Equal(0, renderer.Colour.A);
        stage.Step(8);
        Assert.Equal(255, renderer.Colour.A);
    }

    [Fact]
    public void Faults_are_logged_and_playback_goes_on()
    {
        var later = 0;
        Animator animator = null!;
        var stage = new EffectsStage(scene =>
        {
            animator = scene.CreateObject("Jug").AddComponent<Animator>();
            // The second event comes after the one that throws, so its count shows that the same
            // pass went on.
            var motion = Still(1).AddEvent(0.25f, _ => throw new InvalidOperationException("broken")).AddEvent(0.5f, _ => later++);
            animator.AddState("Fill", motion).OnMotionEnd(animator.AddState("Full"));
        });
        // Asking for an unknown state must only be logged, leaving Fill to play to its end.
        animator.Play("Overflow");
        stage.StepSeconds(1);
        Assert.Equal(("Full", 1), (animator.CurrentState!.Name, later));
        Assert.Contains(stage.Log.Recent, l => l == "Animator on Jug has no state Overflow");
        Assert.Contains(stage.Log.Recent, l => l.Contains("broken"));
    }

    [Fact]
    public void A_copy_plays_on_its_own_parameters()
    {
        var stage = new EffectsStage(scene =>
        {
            var animator = scene.CreateObject("Wheel").AddComponent<Animator>();
            // The call on Normal is evaluated before its arguments, so Normal is added first and
            // is the starting state.
            animator.AddState("Normal").OnBool("Mega", true, animator.AddState("Mega"));
        });
        var original = stage.Get<Animator>("Wheel");
        original.SetBool("Mega", true);
        stage.Step();
        // The original is already in Mega with its bool set when it is copied; the copy must begin
        // in Normal with the bool false, and stay there after a step.
        var copy = stage.Scene.Instantiate(original.Owner, null).RequireComponent<Animator>();
        stage.Step();
        Assert.Equal(("Mega", "Normal", false), (original.CurrentState!.Name, copy.CurrentState!.Name, copy.GetBool("Mega")));
    }
}
