/*
 * Follows a cut fruit from the projectile's hit to the jug: the halves fly, a portion of juice
 * appears and the jug plays its fill animation. Effects are either instantiated directly, which
 * isolates their timing, or produced by a throw, which also covers the cutting. The tests step the
 * scene to just before and just after an expected moment and read the juicer, the jug's animator
 * and the effect's objects.
 */
using System.Numerics;
using Pulpfire.Level;
using Pulpfire.Platform;

namespace Pulpfire.Tests.Level.Firing;

public class CutEffectTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_cut_effect_flies_its_halves_into_the_jug_and_delivers_one_portion_of_its_colour_about_0_8_s_later(int colourIndex)
    {
        using var level = new LevelScene();
        var effect = level.Scene.Instantiate(LevelTemplates.CutEffect(colourIndex), new Vector2(1, 3), 0, null).RequireComponent<FruitCutEffect>();

        // Delivery is caught between two readings: nothing at 0.75 s, one portion at 0.75 + 0.15 =
        // 0.9 s.
        level.StepSeconds(0.75f);
        Assert.Equal(0, level.Juicer.fillAmount);
        Assert.True(effect.RightSideFruite.ActiveSelf);
        level.StepSeconds(0.15f);

        Assert.Equal(1, level.Juicer.fillAmount);
        var portion = level.Juicer.JuicerFluidFill!.GetChild(0);
        Assert.True(portion.ActiveSelf);
        Assert.Equal(LevelScene.JuiceColours[colourIndex], portion.RequireComponent<SpriteRenderer>().Colour);
        Assert.True(level.Juicer.FruiteInEffect[colourIndex].ActiveSelf);
        Assert.True(level.JugAnimator.IsInState(FruitCutEffect.JuiceIn));
        Assert.False(effect.RightSideFruite.ActiveSelf);
        Assert.False(effect.LeftSideFruite.ActiveSelf);
        // The halves had all but reached the jug's mouth when they were hidden.
        Assert.InRange(Vector2.Distance(effect.LeftSideFruite.Position, new Vector2(0, -6.7f)), 0, 0.3f);
        Assert.Equal(180, effect.LeftSideRotation - effect.rightSideRotation);
    }

    [Fact]
    public void Three_fruits_cut_in_one_step_bring_three_portions_of_their_colours()
    {
        using var level = new LevelScene(
            build: scene =>
            {
                // The fruits sit at x -0.25, 0 and 0.25 on one height, near enough for a single
                // projectile to hit them together, and take colours 0, 1 and 2.
                for (var i = 0; i < 3; i++)
                {
                    LevelTemplates.Fruit(scene.Scene, new Vector2((i - 1) * 0.25f, 2), colourIndex: i);
                }
            },
            fruits: 3);
        level.StepSeconds(LevelScene.ReloadTime);
        level.Firing.Shoot(true);
        // Stops at the first step that shows an effect, so finding three of them right afterwards
        // proves that the cuts fell in one step.
        while (level.Count("CutEffect") == 0)
        {
            level.Step();
        }
        level.Firing.Shoot(false);

        Assert.Equal(3, level.Count("CutEffect"));
        level.StepSeconds(1);

        Assert.Equal(3, level.Juicer.fillAmount);
        // The third portion told the level it holds all three of its fruits, which wins it.
        Assert.False(WeaponsShootingController.canShoot);
        // Compared as sets: the order in which the three fruits are cut is left open, but a colour
        // that came twice would leave another missing and fail.
        var colours = level.Juicer.JuicerFluidFill!.Children.Take(3).Select(p => p.RequireComponent<SpriteRenderer>().Colour);
        Assert.Equal(LevelScene.JuiceColours.ToHashSet(), colours.ToHashSet());
    }

    [Fact]
    public void The_basket_plays_its_own_effect_far_out_of_sight_and_the_splash_stays_on_the_turning_target()
    {
        SceneObject target = null!;
        using var level = new LevelScene(build: scene =>
        {
            target = scene.Scene.CreateObject("Target");
            target.Position = new Vector2(0, 3.5f);
            var basket = LevelTemplates.Fruit(scene.Scene, new Vector2(0, 1.5f), parent: target);
            basket.isBasket = true;
            basket.CutEffect2 = LevelTemplates.CutEffect(1);
            // A name of its own keeps this effect out of the "CutEffect" count below and lets the
            // test find it.
            basket.CutEffect2.Name = "BasketEffect";
        });

        level.Throw();

        Assert.Equal(0, level.Count("CutEffect"));
        Assert.Equal(new Vector2(100, 100), level.Run.Find("BasketEffect").Position);
        var splash = level.Run.Find("Splash");
        Assert.Same(target, splash.Parent);
        // The position is the scene's, not the parent's: the splash stays where the basket was, at
        // y 1.5, although its parent stands at 3.5.
        Assert.Equal(new Vector2(0, 1.5f), splash.Position);
    }

    [Fact]
    public void The_flat_cut_effect_flies_into_the_jug_and_plays_its_fill_without_adding_juice()
    {
        using var level = new LevelScene();
        var picture = level.Scene.CreateObject("FlatCut");
        picture.Position = new Vector2(2, 3);
        picture.AddComponent<FruitCutEffect2D>();

        // The flight ends between 1.1 s, when the picture still shows, and 1.1 + 0.3 = 1.4 s, when
        // it is hidden at the jug's mouth.
        level.StepSeconds(1.1f);
        Assert.True(picture.ActiveSelf);
        level.StepSeconds(0.3f);

        Assert.False(picture.ActiveSelf);
        Assert.Equal(new Vector2(0, -6.7f), picture.Position);
        Assert.True(level.JugAnimator.IsInState(FruitCutEffect.JuiceIn));
        Assert.Equal(0, level.Juicer.fillAmount);
    }
}
