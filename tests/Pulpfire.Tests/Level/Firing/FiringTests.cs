/*
 * Tests the step from a held fire control to projectiles in flight: when throws happen, how fast
 * they go, how many leave at once and which blade they show. The weapon kind comes from flags in
 * the store, set before the level starts, while the speeds are set on the firing controller as the
 * scene is built. Most tests wait out the reload time, hold the control until a projectile
 * appears, release it and read the projectile at that moment.
 */
using System.Numerics;
using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Tests.Level.Firing;

public class FiringTests
{
    /// <summary>
    /// The two speeds differ so that a projectile's velocity tells which of them the firing
    /// controller chose.
    /// </summary>
    private const float Speed1 = 40;
    private const float Speed2 = 60;

    /// <summary>
    /// Held for 1.25 s from 0.6 s, the control throws at once and after one and two reload
    /// intervals, which makes three. The other rows let go at 0.3 s and at 0.2 + 0.25 = 0.45 s,
    /// before the weapon is first ready, so nothing is thrown.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 1.25f, 3)]
    [InlineData(0f, 0.3f, 0)]
    [InlineData(0.2f, 0.25f, 0)]
    public void Holding_the_fire_control_throws_once_per_reload_interval_after_the_first(float pressAt, float holdFor, int throws)
    {
        using var level = new LevelScene();

        level.StepSeconds(pressAt);
        var pressed = level.Run.Game.Time.Elapsed;
        level.Firing.Shoot(true);
        var times = new List<float>();
        for (var frames = 0; frames < MathF.Ceiling(holdFor / HeadlessRun.FrameTime); frames++)
        {
            var before = level.Launched.Count;
            level.Step();
            if (level.Launched.Count > before)
            {
                times.Add(level.Run.Game.Time.Elapsed);
                // A fruit to cut on its way, as a miss would end the level and with it the firing.
                LevelTemplates.Fruit(level.Scene, new Vector2(0, 2));
            }
        }
        level.Firing.Shoot(false);
        level.StepSeconds(1);

        Assert.Equal(throws, level.Launched.Count);
        for (var k = 0; k < times.Count; k++)
        {
            // Throw k is due k reload intervals after the press and may come up to 0.04 s late,
            // but not early.
            Assert.InRange(times[k] - pressed - (k * LevelScene.ReloadTime), 0, 0.04f);
        }
    }

    /// <summary>
    /// The flag to set, the expected speed, whether the weapon stays in the hand, and the points
    /// after one cut. Points start at 2, so 3 means that the cut earned one; with no flag, or with
    /// G_SuperWeapon, they stay at 2.
    /// </summary>
    public static TheoryData<string?, float, bool, int> Kinds => new()
    {
        { null, Speed1, false, 2 },
        { Keys.M_SuperWeapon, Speed1, false, 3 },
        { Keys.Cold_SuperWeapon, Speed1, false, 3 },
        { Keys.G_SuperWeapon, Speed2, true, 2 },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_weapon_kind_sets_the_speed_whether_the_weapon_leaves_the_hand_and_whether_a_cut_earns_a_point(
        string? flag, float speed, bool staysInHand, int pointsAfter)
    {
        using var level = new LevelScene(
            store =>
            {
                store.SetInt(Keys.SelectedWeapon, 2);
                store.SetInt(Keys.CurrentSuperPoints, 2);
                if (flag is not null)
                {
                    store.SetInt(flag, 1);
                }
            },
            scene =>
            {
                scene.Firing.Speed1 = Speed1;
                scene.Firing.Speed2 = Speed2;
                LevelTemplates.Fruit(scene.Scene, new Vector2(0, 2));
            });
        level.StepSeconds(LevelScene.ReloadTime);

        level.Firing.Shoot(true);
        while (!level.Projectiles.Any())
        {
            level.Step();
        }
        level.Firing.Shoot(false);
        var projectile = Assert.Single(level.Projectiles);
        // Velocity and hand are read now and checked later, because by the end of the reload the
        // flight is over and the weapon is back in the hand whatever its kind.
        var velocity = projectile.Owner.RequireComponent<RigidBody2D>().Velocity;
        var inHand = level.Hand.ActiveSelf;
        level.StepSeconds(LevelScene.ReloadTime);

        Assert.Equal(new Vector2(0, speed), velocity);
        Assert.Equal(staysInHand, inHand);
        Assert.True(level.Hand.ActiveSelf, "the weapon is back in the hand after the reload");
        Assert.Same(LevelTemplates.Blades[2], projectile.WeaponRenderer.Sprite);
        Assert.Same(LevelTemplates.Blades[2], level.Firing.WeaponRenderer.Sprite);
        Assert.Equal(15, level.Manager.fruitsRemaining);
        Assert.Equal(pointsAfter, level.Points);
    }

    [Fact]
    public void A_charged_triple_throws_two_more_projectiles_beside_the_first_always_at_the_thrown_speed()
    {
        using var level = new LevelScene(
            store =>
            {
                // Both flags are on and the five points make a full charge. This shows that the
                // faster speed goes to the middle projectile only, while the two added at x -0.85
                // and 0.85 keep Speed1.
                store.SetInt(Keys.T_SuperWeapon, 1);
                store.SetInt(Keys.G_SuperWeapon, 1);
                store.SetInt(Keys.CurrentSuperPoints, 5);
            },
            scene =>
            {
                scene.Firing.Speed1 = Speed1;
                scene.Firing.Speed2 = Speed2;
            });
        level.StepSeconds(LevelScene.ReloadTime);

        level.Firing.Shoot(true);
        while (!level.Projectiles.Any())
        {
            level.Step();
        }
        level.Firing.Shoot(false);

        // Sorted from left to right, so the check does not depend on the order in which the three
        // were created.
        var thrown = level.Projectiles
            .Select(p => (p.Owner.Position.X, p.Owner.RequireComponent<RigidBody2D>().Velocity.Y))
            .OrderBy(p => p.X)
            .ToArray();
        Assert.Equal([(-0.85f, Speed1), (0f, Speed2), (0.85f, Speed1)], thrown);
        Assert.False(level.Firing.weapon2.ActiveSelf);
        Assert.False(level.Firing.weapon3.ActiveSelf);
    }

    [Fact]
    public void A_weapon_without_a_blade_picture_is_logged_once_however_many_throws_and_levels()
    {
        using var level = new LevelScene(store => store.SetInt(Keys.SelectedWeapon, 7));

        for (var i = 0; i < 3; i++)
        {
            level.Throw();
            // The throw met no fruit and so lost the level; the restart loads it again for the
            // next throw, and the two frames let that happen. The log must still hold a single
            // line after three rounds.
            level.Manager.BtnAction("restart");
            level.Step(2);
        }

        Assert.Single(level.Log, l => l == "No blade picture for weapon 7");
    }
}
