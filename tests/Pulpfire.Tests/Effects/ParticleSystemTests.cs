/*
 * Drives particle systems through an EffectsStage and checks their counts, playing state and drawn
 * pictures. One builds a stage whose scene holds the system under test; a test configures it in a
 * callback, steps whole frames of 1/16 s and reads the result. Timings are chosen against that
 * frame length, since StepSeconds rounds up to whole frames. BurstOnce gives several tests a
 * one-shot burst whose lives of 0.5 to 1 s bound when particles may vanish.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Tests.Effects;

public sealed class ParticleSystemTests
{
    /// <summary>A stage with one system named "Effect", set up by the test before the first frame.</summary>
    private static (EffectsStage Stage, ParticleSystem System) One(Action<ParticleSystem> setUp, int seed = 1)
    {
        // Assigned inside the build callback, which runs while the stage is being constructed;
        // null! only satisfies the compiler until then.
        ParticleSystem system = null!;
        var stage = new EffectsStage(
            scene =>
            {
                system = scene.CreateObject("Effect").AddComponent<ParticleSystem>();
                setUp(system);
            },
            seed);
        return (stage, system);
    }

    /// <summary>
    /// Rate 0 leaves the burst as the sole source of particles and Loop off keeps it from
    /// repeating, so counts can be checked exactly.
    /// </summary>
    private static void BurstOnce(ParticleSystem s, int count)
    {
        s.Loop = false;
        s.Rate = 0;
        s.Burst = count;
        s.Lifetime = new FloatRange(0.5f, 1);
    }

    /// <summary>
    /// The last case asks for 50 particles with room for 20, so the cap wins and 20 are born.
    /// </summary>
    [Theory]
    [InlineData(1, 500, 1)]
    [InlineData(30, 500, 30)]
    [InlineData(150, 500, 150)]
    [InlineData(50, 20, 20)]
    public void A_burst_emits_exactly_its_count_and_every_particle_dies_after_its_life(int burst, int max, int expected)
    {
        var (stage, system) = One(s =>
        {
            BurstOnce(s, burst);
            s.MaxParticles = max;
        });
        stage.Step();
        Assert.Equal(expected, system.ParticleCount);
        // Seven frames in all make 0.4375 s, just short of the shortest life, so none may have
        // died yet.
        stage.Step(6);
        Assert.Equal(expected, system.ParticleCount);
        // Sixteen more frames bring the total to 1.4375 s, past the longest life of 1 s.
        stage.StepSeconds(1);
        Assert.Equal((0, false), (system.ParticleCount, system.IsPlaying));
    }

    [Fact]
    public void Stop_lets_the_live_particles_finish_and_emits_no_more()
    {
        var (stage, system) = One(s => s.Rate = 60);
        stage.StepSeconds(0.5f);
        system.Stop();
        var last = system.ParticleCount;
        Assert.True(last > 0);
        // Twenty frames are 1.25 s, which has to outlast the default lifetime, as this test sets
        // none. Comparing with the previous frame's count also catches a rise after some particles
        // have died.
        for (var i = 0; i < 20; i++)
        {
            stage.Step();
            Assert.True(system.ParticleCount <= last, "no particle is born after the stop");
            last = system.ParticleCount;
        }
        Assert.Equal((0, false, false), (system.ParticleCount, system.IsEmitting, system.IsPlaying));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Restarting_or_showing_again_clears_and_emits_anew(bool byShowing)
    {
        var (stage, system) = One(s => BurstOnce(s, 10));
        stage.StepSeconds(0.25f);
        if (byShowing)
        {
            system.Owner.SetActive(false);
            system.Owner.SetActive(true);
        }
        else
        {
            system.Restart();
        }
        // Both ways clear at once, before a frame runs; the new burst comes with the next frame.
        Assert.Equal(0, system.ParticleCount);
        stage.Step();
        Assert.Equal(10, system.ParticleCount);
        // 0.4 s rounds up to 7 frames, or 0.4375 s, below the shortest life, so ten must remain.
        // If the four frames before the restart still counted, ages would reach 0.6875 s and some
        // particles could be gone.
        stage.StepSeconds(0.4f);
        Assert.Equal(10, system.ParticleCount);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Time_scale_0_freezes_particles_unless_they_run_on_real_time(bool realTime, bool frozen)
    {
        var (stage, system) = One(s =>
        {
            // The steady rate and the gravity keep the pictures changing, so equal pictures before
            // and after mean the system stood still.
            s.Rate = 30;
            s.Gravity = 3;
            s.UseRealTime = realTime;
        });
        stage.StepSeconds(0.3f);
        var before = stage.Pictures();
        stage.Game.Time.Scale = 0;
        stage.Step(10);
        Assert.Equal(frozen, before.SequenceEqual(stage.Pictures()));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void The_seed_alone_decides_the_particles(int otherSeed, bool same)
    {
        static IReadOnlyList<DrawItem> Run(int seed)
        {
            var (stage, _) = One(s => s.Confetti(), seed);
            stage.StepSeconds(0.5f);
            return stage.Pictures();
        }
        var first = Run(1);
        // Makes sure the comparison below is not between two empty lists.
        Assert.Equal(150, first.Count);
        Assert.Equal(same, first.SequenceEqual(Run(otherSeed)));
    }

    [Theory]
    [InlineData(ParticleSpace.World, 0)]
    [InlineData(ParticleSpace.Local, 3)]
    public void Local_particles_travel_with_their_object_and_world_ones_stay_behind(ParticleSpace space, float expectedShift)
    {
        var (stage, system) = One(s =>
        {
            BurstOnce(s, 5);
            s.StartSpeed = 0;
            s.Space = space;
        });
        stage.Step();
        var before = stage.Pictures().Select(p => p.Centre.X).ToList();
        // No frame runs between the two drawings, so a shift comes from this move alone: 3 units
        // times the camera's pixels per unit for local particles, 0 for world ones.
        system.Owner.LocalPosition += new Vector2(3, 0);
        var unit = stage.Scene.FindComponent<Camera>()!.PixelsPerUnit;
        var after = stage.Pictures().Select(p => p.Centre.X);
        Assert.All(before.Zip(after), pair => Assert.Equal(expectedShift * unit, pair.Second - pair.First, 3));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Playing_and_stopping_reach_the_systems_below_when_asked(bool withChildren, bool childFollows)
    {
        var (stage, system) = One(s => s.PlayOnStart = false);
        var child = stage.Scene.CreateObject("Sparks", system.Owner).AddComponent<ParticleSystem>();
        child.PlayOnStart = false;
        system.Play(withChildren);
        Assert.Equal((true, childFollows), (system.IsEmitting, child.IsEmitting));
        // Started by itself so that the stop has something to leave alone: without children the
        // child emits on after its parent stops, with them both end up stopped.
        child.Play(withChildren: false);
        system.Stop(withChildren);
        Assert.Equal((false, !childFollows), (system.IsEmitting, child.IsEmitting));
        stage.Step();
    }

    [Theory]
    [InlineData("confetti", false)]
    [InlineData("splash", false)]
    [InlineData("smoke", false)]
    [InlineData("sparks", false)]
    [InlineData("glow", true)]
    public void Presets_show_particles_and_only_the_glow_goes_on(string name, bool endless)
    {
        // The discard is there because a switch expression cannot stand alone as a statement; the
        // presets act on s itself.
        var (stage, system) = One(s => _ = name switch
        {
            "confetti" => s.Confetti(),
            "splash" => s.Splash(Colour.Hex("#ff8c00")),
            "smoke" => s.Smoke(),
            "sparks" => s.Sparks(),
            _ => s.Glow(Colour.Hex("#66ccff")),
        });
        stage.Step(2);
        var pictures = stage.Pictures().Where(p => p.Sprite == system.Sprite).ToList();
        Assert.NotEmpty(pictures);
        Assert.All(pictures, p => Assert.True(p.Size.X > 0 && p.Size.Y > 0, name));
        // Six seconds are 96 frames, by which time the four finite presets must have run out.
        stage.StepSeconds(6);
        Assert.Equal(endless, system.IsPlaying);
    }

    [Fact]
    public void A_copy_of_a_playing_system_keeps_particles_of_its_own()
    {
        var (stage, system) = One(s => BurstOnce(s, 12));
        stage.Step();
        var copy = stage.Scene.Instantiate(system.Owner, new Vector2(4, 0), 0, null).RequireComponent<ParticleSystem>();
        // This would empty the original too if both shared their particle storage.
        copy.Clear();
        Assert.Equal((12, 0), (system.ParticleCount, copy.ParticleCount));
        copy.Restart();
        stage.Step();
        Assert.Equal((12, 12), (system.ParticleCount, copy.ParticleCount));
    }

    [Fact]
    public void The_particle_pictures_are_white_shapes_fading_to_clear_edges()
    {
        var dot = ParticleSprites.Dot.Render();
        // Pixels lie row by row, four bytes each in the order red, green, blue, alpha. This is the
        // first byte of column 16 in row 16, and adding 3 gives its alpha; index 3 is the alpha of
        // the very first pixel, a corner.
        var centre = ((16 * dot.Width) + 16) * 4;
        Assert.Equal((255, 255, 255), (dot.Rgba[centre], dot.Rgba[centre + 1], dot.Rgba[centre + 2]));
        Assert.True(dot.Rgba[centre + 3] > 240);
        Assert.Equal(0, dot.Rgba[3]);
        var drop = ParticleSprites.Drop.Render();
        Assert.Equal(255, drop.Rgba[(((16 * drop.Width) + 4) * 4) + 3]);
        Assert.Equal(0, drop.Rgba[3]);
    }
}
