/*
 * Calls the juicer directly, without throws, to check how it fills, what it reports to the level
 * and when a full one is counted. The store selects the juicer, and the numbers of fruits and
 * portions decide whether the fills run out of pictures or complete the level.
 * WeaponsShootingController.canShoot serves as the sign of a win, since winning turns it off.
 */
using Pulpfire.Level;
using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Tests.Level.Firing;

public class JuicerTests
{
    [Fact]
    public void Portions_beyond_the_selected_juicers_pictures_are_ignored_and_not_reported()
    {
        using var level = new LevelScene(store => store.SetInt(Keys.SelectedJuicer, 1), fruits: 3, portions: 2);
        level.Step();

        // The colours come out of index order to show that portions fill in the order of the
        // calls: the first two take colours 2 and 0, and the third call, for colour 1, finds no
        // portion left.
        foreach (var colour in (int[])[2, 0, 1])
        {
            level.Juicer.FluidFillUp(colour);
        }

        Assert.Same(level.Juicer.JugSprites[1], level.Juicer.JugRenderer.Sprite);
        Assert.Same(level.Juicer.juicerFluidAll[1], level.Juicer.JuicerFluidFill);
        Assert.Equal(2, level.Juicer.fillAmount);
        // In a level of three fruits a reported third portion would have won it.
        Assert.True(WeaponsShootingController.canShoot);
        Assert.Equal(
            [LevelScene.JuiceColours[2], LevelScene.JuiceColours[0]],
            level.Juicer.JuicerFluidFill!.Children.Select(p => p.RequireComponent<SpriteRenderer>().Colour));
        Assert.False(level.Juicer.JuiceCompleteAnimObj.ActiveSelf);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_full_juicer_counts_one_more_juice_after_its_3_s_animation_unless_the_scene_is_left_first(bool leave, int juices)
    {
        // Two fruits, so the two fills below complete the juicer. The count of juices starts from
        // a known zero.
        using var level = new LevelScene(store => store.SetInt(Keys.JuicesCount, 0), fruits: 2);
        level.Step();

        level.Juicer.FluidFillUp(1);
        level.Juicer.FluidFillUp(2);
        // The full count reached the level, which starts the win.
        Assert.False(WeaponsShootingController.canShoot);
        var shown = level.Juicer.JuiceCompleteAnimObj;
        Assert.True(shown.ActiveSelf);
        Assert.Contains(shown.RequireComponent<SpriteRenderer>().Sprite, shown.RequireComponent<JuicerCompleteSpriteChanger>().JuicersSprite);
        // Once the juicer is full its portions are hidden, and the completion picture shows in
        // their place.
        Assert.All(level.Juicer.JuicerFluidFill!.Children, p => Assert.False(p.ActiveSelf));
        Assert.True(level.Juicer.FruiteInEffect[0].ActiveSelf);
        // The count is due at 3 s, so it is read at 2.9 s and again at 2.9 + 0.2 = 3.1 s.
        level.StepSeconds(2.9f);
        Assert.Equal(0, level.Store.GetInt(Keys.JuicesCount));
        if (leave)
        {
            // Left 0.1 s before the count is due, so a timer that outlived its scene would show up
            // as one juice too many.
            level.Run.Game.Scenes.Load(GameScenes.MainMenu);
        }
        level.StepSeconds(0.2f);

        Assert.Equal(juices, level.Store.GetInt(Keys.JuicesCount));
        if (!leave)
        {
            Assert.False(shown.ActiveSelf);
        }
    }
}
