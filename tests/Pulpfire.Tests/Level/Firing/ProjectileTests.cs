/*
 * Plays whole throws and checks how each is judged: fruits cut, praise, points towards a super
 * shot, and the loss of the level on a miss. A throw that cuts earns a point for a charging
 * weapon, five points make a charge, and the next throw spends it. Tests set points and weapon
 * flags in the store before the level starts, place fruits in the flight path and call Throw,
 * which returns after the flight, so the outcome can be read straight away. Delayed shows need
 * further stepping.
 */
using System.Numerics;
using Pulpfire.Level;
using Pulpfire.Progress;

namespace Pulpfire.Tests.Level.Firing;

public class ProjectileTests
{
    // The coin show appears 0.8 s after the throw is judged.
    private const float CoinShowDelay = 0.85f;

    /// <summary>
    /// Five points are the limit: with M_SuperWeapon a miss at 4 still loses the level, while at 5
    /// the throw is a super shot and may miss. The points end at zero either way.
    /// </summary>
    [Theory]
    [InlineData(null, 0, true)]
    [InlineData(Keys.G_SuperWeapon, 3, true)]
    [InlineData(Keys.M_SuperWeapon, 4, true)]
    [InlineData(Keys.M_SuperWeapon, 5, false)]
    [InlineData(Keys.Hot_SuperWeapon, 5, false)]
    [InlineData(Keys.T_SuperWeapon, 5, false)]
    public void A_throw_that_cuts_nothing_loses_the_level_unless_it_is_a_super_shot_and_clears_the_points(string? flag, int points, bool loses)
    {
        using var level = new LevelScene(store =>
        {
            store.SetInt(Keys.CurrentSuperPoints, points);
            if (flag is not null)
            {
                store.SetInt(flag, 1);
            }
        });

        level.Throw();

        // A loss counts one more failure in a row and stops the firing at once.
        Assert.Equal((loses ? 1 : 0, !loses), (level.Key(Keys.Continuos_Fail), WeaponsShootingController.canShoot));
        Assert.Equal(0, level.Points);
        Assert.Equal(0, level.Count("Slash"));
        level.StepSeconds(CoinShowDelay);
        Assert.False(level.Shown("CoinsAnim"));
    }

    /// <summary>
    /// The praise is the number of cuts less 3, held at 3 from six cuts on: 3 gives 0, 6 gives 3
    /// and 8 still gives 3. Below three cuts there is none, which is null and not 0, as 0 is the
    /// first praise.
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(2, null)]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    [InlineData(5, 2)]
    [InlineData(6, 3)]
    [InlineData(8, 3)]
    public void Three_cuts_earn_the_first_praise_and_each_more_a_higher_one_up_to_six(int cuts, int? praise) =>
        Assert.Equal(praise, BulletEffect.PraiseFor(cuts));

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    [InlineData(5, true)]
    [InlineData(6, true)]
    [InlineData(8, true)]
    public void Every_fruit_on_the_way_is_cut_and_counted_and_three_or_more_earn_one_praise(int fruits, bool praised)
    {
        // The fruit count starts at 10, so the check below shows that cuts are added to the stored
        // number and do not replace it.
        using var level = new LevelScene(
            store => store.SetInt(Keys.FruitCount, 10),
            scene =>
            {
                for (var i = 0; i < fruits; i++)
                {
                    // The fruits stand one above the other at x 0, from y 0 to at most 7, so a
                    // projectile flying straight up meets them all.
                    LevelTemplates.Fruit(scene.Scene, new Vector2(0, i));
                }
            });
        var cutCalls = 0;
        void Counted() => cutCalls++;
        // The event is static and outlives this level, so the handler is taken off in the finally
        // block; left on, it would go on being called by the throws of later tests.
        BulletEffect.fruitCut += Counted;
        try
        {
            level.Throw();
        }
        finally
        {
            BulletEffect.fruitCut -= Counted;
        }

        Assert.Equal(0, level.Count("Fruit"));
        Assert.Equal(fruits, cutCalls);
        Assert.Equal(10 + fruits, level.Store.GetInt(Keys.FruitCount));
        Assert.Equal(16 - fruits, level.Manager.fruitsRemaining);
        Assert.Equal((praised ? 1 : 0, praised ? 1 : 0), (level.ShownOf("Message", 4), level.PraiseSounds));
        Assert.Equal((0, true), (level.Key(Keys.Continuos_Fail), WeaponsShootingController.canShoot));
        Assert.Equal(fruits, level.Count("CutEffect"));
        Assert.Equal(fruits, level.Count("Splash"));
        var slashes = level.Scene.AllObjects().Where(o => o.Name == "Slash").Select(o => o.Position.Y).ToArray();
        // One slash for each fruit and one more where the projectile ends at the top. The fruits
        // reach y 7 at most, so a slash above 9 can only be that last one.
        Assert.Equal(fruits + 1, slashes.Length);
        Assert.Single(slashes, y => y > 9);
        level.StepSeconds(CoinShowDelay);
        Assert.True(level.Shown("CoinsAnim"));
    }

    /// <summary>
    /// A charge takes five points, so 4 is one short and already changes the look, while 3 does
    /// not. Only the kind of the flag shows: size for M_SuperWeapon, a backdrop for the hot and
    /// cold ones.
    /// </summary>
    [Theory]
    [InlineData(Keys.M_SuperWeapon, 4, true, false, false)]
    [InlineData(Keys.M_SuperWeapon, 3, false, false, false)]
    [InlineData(Keys.Hot_SuperWeapon, 4, false, true, false)]
    [InlineData(Keys.Cold_SuperWeapon, 4, false, false, true)]
    [InlineData(Keys.Cold_SuperWeapon, 3, false, false, false)]
    public void One_point_short_of_a_charge_the_projectile_already_looks_charged(string flag, int points, bool larger, bool hot, bool cold)
    {
        using var level = new LevelScene(store =>
        {
            store.SetInt(flag, 1);
            store.SetInt(Keys.CurrentSuperPoints, points);
        });
        level.StepSeconds(LevelScene.ReloadTime);

        level.Firing.Shoot(true);
        while (!level.Projectiles.Any())
        {
            level.Step();
        }

        // Checked while the projectile is still in flight, before the throw is judged and its look
        // or the points can change.
        var projectile = Assert.Single(level.Projectiles);
        Assert.Equal(new Vector2(larger ? 1.5f : 1), projectile.WeaponRenderer.Owner.LocalScale);
        Assert.Equal(hot, level.Manager.hot_bg.ActiveSelf);
        Assert.Equal(cold, level.Manager.cold_bg.ActiveSelf);
        Assert.False(projectile.threeShot);
    }

    [Fact]
    public void Five_cutting_throws_charge_a_growing_weapon_and_the_super_shot_starts_the_next_charge()
    {
        using var level = new LevelScene(store => store.SetInt(Keys.M_SuperWeapon, 1));
        var dots = level.Manager.superDots;

        for (var throws = 1; throws <= 5; throws++)
        {
            // A fresh fruit for every throw: a miss before the charge is full would lose the level
            // and clear the points.
            LevelTemplates.Fruit(level.Scene, new Vector2(0, 2));
            level.Throw();
            Assert.Equal(throws, level.Points);
            Assert.Equal(throws, dots.Count(d => d.ActiveSelf));
            Assert.Equal(throws == 5, level.Manager.superAbilityParticle.ActiveSelf);
        }
        Assert.Equal(new Vector2(1.5f), level.Hand.LocalScale);
        Assert.Equal(2, level.Manager.weaponAnimator.Speed);

        LevelTemplates.Fruit(level.Scene, new Vector2(0, 2));
        level.Throw();

        var superShot = level.Launched[^1].RequireComponent<BulletEffect>();
        // The super shot spends the five points and its own cut earns the first of the next
        // charge, so 1 remains, not 6 or 0.
        Assert.Equal(1, level.Points);
        Assert.Equal([true, false, false, false, false], dots.Select(d => d.ActiveSelf));
        Assert.False(level.Manager.superAbilityParticle.ActiveSelf);
        Assert.Equal(new Vector2(1), level.Hand.LocalScale);
        Assert.Equal(1, level.Manager.weaponAnimator.Speed);
        Assert.False(superShot.threeShot);
        // Six throws with one cut each: 16 - 6 = 10.
        Assert.Equal(10, level.Manager.fruitsRemaining);
        Assert.Equal((0, true), (level.Key(Keys.Continuos_Fail), WeaponsShootingController.canShoot));
    }

    [Fact]
    public void A_growing_super_shot_that_cuts_nothing_spends_the_charge_and_the_next_charge_is_1_5_times_again_not_more()
    {
        using var level = new LevelScene(store =>
        {
            store.SetInt(Keys.M_SuperWeapon, 1);
            store.SetInt(Keys.CurrentSuperPoints, 5);
        });
        Assert.Equal(new Vector2(1.5f), level.Hand.LocalScale);

        // Two rounds are needed, because a size multiplied again without going back to 1 would
        // pass the first and show 1.5 × 1.5 = 2.25 after the second. Each round begins with a
        // super shot into empty air, which is allowed to miss.
        for (var charge = 0; charge < 2; charge++)
        {
            level.Throw();
            Assert.Equal((0, true), (level.Points, WeaponsShootingController.canShoot));
            Assert.Equal(new Vector2(1), level.Hand.LocalScale);
            Assert.Equal(1, level.Manager.weaponAnimator.Speed);
            Assert.False(level.Manager.superAbilityParticle.ActiveSelf);
            Assert.DoesNotContain(level.Manager.superDots, d => d.ActiveSelf);

            // Five cutting throws fill the charge again, which also makes the next round's opening
            // throw a super shot.
            for (var throws = 1; throws <= 5; throws++)
            {
                LevelTemplates.Fruit(level.Scene, new Vector2(0, 2));
                level.Throw();
            }
            Assert.Equal(new Vector2(1.5f), level.Hand.LocalScale);
        }
    }

    [Fact]
    public void Each_projectile_of_a_triple_super_shot_that_cuts_ends_the_charge_and_adds_the_first_point_of_the_next()
    {
        using var level = new LevelScene(
            store =>
            {
                store.SetInt(Keys.T_SuperWeapon, 1);
                store.SetInt(Keys.CurrentSuperPoints, 5);
            },
            scene =>
            {
                // One fruit in the path of each projectile, at the x positions where a triple
                // throw launches them, so all three cut.
                foreach (var x in (float[])[-0.85f, 0, 0.85f])
                {
                    LevelTemplates.Fruit(scene.Scene, new Vector2(x, 3));
                }
            });
        // Checked before the first throw: with five points in the store the level must open with
        // the dots, the particle and both extra weapons already showing.
        Assert.All(
            level.Manager.superDots.Append(level.Manager.superParticle2).Append(level.Firing.weapon2).Append(level.Firing.weapon3),
            o => Assert.True(o.ActiveSelf, o.Name + " of the charged look the level start shows"));

        level.Throw();

        Assert.Equal(3, level.Launched.Count);
        Assert.Equal(13, level.Manager.fruitsRemaining);
        // Each of the three reached the top as a throw that cut, so each was judged one.
        Assert.Equal(3, level.Scene.AllObjects().Count(o => o.Name == "Slash" && o.Position.Y > 9));
        // Three cutting projectiles leave 1 point and not 3, as each one first ends the charge and
        // then adds a point: 5 becomes 1, and the others bring it to 1 again.
        Assert.Equal(1, level.Points);
        Assert.Equal([true, false, false, false, false], level.Manager.superDots.Select(d => d.ActiveSelf));
        Assert.False(level.Manager.superParticle2.ActiveSelf);
        Assert.False(level.Firing.weapon2.ActiveSelf);
        Assert.False(level.Firing.weapon3.ActiveSelf);
        Assert.Equal((0, true), (level.Key(Keys.Continuos_Fail), WeaponsShootingController.canShoot));
        level.StepSeconds(CoinShowDelay);
        Assert.True(level.Shown("CoinsAnim"));
    }
}
