/*
 * Throws blades in a small built level and checks what a bomb and a caged fruit make of them. Each
 * scene is put together in the build callback, one throw is played through, and the outcome is
 * read from the fruit count, the failure count, the firing switch and the effects left in the
 * scene. The last test calls the strike rule directly, without a throw.
 */
using System.Numerics;
using Pulpfire.Level;
using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Tests.Level.Firing;

/// <summary>What a throw must beware of: a bomb on its way loses the level, a caged fruit takes two blades.</summary>
public class HazardTests
{
    /// <summary>
    /// Builds a bomb by hand: a trigger circle of radius 0.4 for the blade to touch, and a blast
    /// effect whose copies the test can count.
    /// </summary>
    private static Bomb Bomb(Scene scene, Vector2 at)
    {
        var bomb = scene.CreateObject("Bomb");
        bomb.Position = at;
        var circle = bomb.AddComponent<CircleCollider>();
        circle.Radius = 0.4f;
        circle.IsTrigger = true;
        circle.Depth = true;
        var rule = bomb.AddComponent<Bomb>();
        rule.Blast = LevelTemplates.Effect("Blast");
        return rule;
    }

    /// <summary>
    /// The throw flies up along x = 0. A bomb at 0 is in its path beyond the fruit, while one at
    /// 1.5 with radius 0.4 reaches no nearer than 1.1.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(1.5f, false)]
    public void A_throw_that_touches_a_bomb_loses_the_level_though_it_cut_a_fruit_on_the_way(float bombX, bool loses)
    {
        Bomb bomb = null!;
        using var level = new LevelScene(build: scene =>
        {
            LevelTemplates.Fruit(scene.Scene, new Vector2(0, 1));
            bomb = Bomb(scene.Scene, new Vector2(bombX, 3));
        });
        var fruits = level.Manager.fruitsRemaining;

        level.Throw();

        // The fruit at y = 1 comes before the bomb at y = 3, so it is cut in both cases and the
        // loss does not undo it.
        Assert.Equal(fruits - 1, level.Manager.fruitsRemaining);
        Assert.Equal((loses ? 1 : 0, !loses), (level.Key(Keys.Continuos_Fail), WeaponsShootingController.canShoot));
        Assert.Equal((!loses, loses ? 1 : 0), (bomb.Owner.ActiveSelf, level.Count("Blast")));
    }

    [Fact]
    public void A_caged_fruit_is_only_cracked_by_its_first_blade_which_is_no_miss_and_cut_by_its_second()
    {
        FruitCutHandler fruit = null!;
        SceneObject cracks = null!;
        using var level = new LevelScene(build: scene =>
        {
            fruit = LevelTemplates.Fruit(scene.Scene, new Vector2(0, 2));
            fruit.CutsNeeded = LevelGenerator.ToughCuts;
            // The shell hangs under the fruit and the cracks under the shell. The cracks start
            // hidden, so finding them active later proves that the first blade struck.
            var shell = scene.Scene.CreateObject("Shell", fruit.Owner);
            cracks = scene.Scene.CreateObject("Cracks", shell);
            cracks.SetActive(false);
            shell.AddComponent<ToughShell>().Crack = cracks;
        });
        var fruits = level.Manager.fruitsRemaining;

        level.Throw();

        // A blade that only cracks the cage counts neither as a failure nor as a cut: firing stays
        // allowed and the fruit count does not move.
        Assert.Equal((0, true), (level.Key(Keys.Continuos_Fail), WeaponsShootingController.canShoot));
        Assert.Equal((fruits, 1), (level.Manager.fruitsRemaining, level.Count("Fruit")));
        Assert.Equal((true, 0), (cracks.ActiveSelf, level.Count("CutEffect")));

        level.Throw();

        Assert.Equal((fruits - 1, 0), (level.Manager.fruitsRemaining, level.Count("Fruit")));
        Assert.Equal(1, level.Count("CutEffect"));
        Assert.Equal((0, true), (level.Key(Keys.Continuos_Fail), WeaponsShootingController.canShoot));
    }

    [Fact]
    public void Both_sides_of_one_contact_make_one_strike_whichever_hears_of_it_first()
    {
        using var level = new LevelScene();
        var fruit = LevelTemplates.Fruit(level.Scene, new Vector2(3, 2));
        fruit.CutsNeeded = 2;
        // Bare objects are enough, because Strike tells blades apart by the object it is given.
        var first = level.Scene.CreateObject("Blade 1");
        var second = level.Scene.CreateObject("Blade 2");

        // A repeated call with the same blade returns the same answer and adds no strike. The
        // first blade leaves one cut to go (false, false), the second completes the two needed
        // (true, true), and the count ends at 2, not 4.
        Assert.Equal([false, false, true, true], new[] { fruit.Strike(first), fruit.Strike(first), fruit.Strike(second), fruit.Strike(second) });
        Assert.Equal(2, fruit.Strikes);
    }
}
