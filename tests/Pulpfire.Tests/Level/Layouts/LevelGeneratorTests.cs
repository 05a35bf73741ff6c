/*
 * Runs a LevelGenerator in a headless stage and checks what it puts on its points and when. Layout
 * builds the scene inside the LevelStage callback and returns the stage together with the
 * component, while Placed and Under read the outcome back from the scene tree by object name. The
 * tests step the stage before looking, because the pieces are expected only after a frame has run.
 * Cuts are raised on BulletEffect's static event, which outlives a stage, so a stage is held in a
 * using declaration and disposed before the next one opens.
 */
using System.Numerics;
using Pulpfire.Level;
using Pulpfire.Platform;

namespace Pulpfire.Tests.Level.Layouts;

public sealed class LevelGeneratorTests
{
    /// <summary>
    /// Relative to the layout and all different, so a piece's position tells which point it stands
    /// on.
    /// </summary>
    private static readonly Vector2[] _points = [new(0, 2), new(2, 0), new(0, -2), new(-2, 0), new(1.4f, 1.4f)];

    /// <summary>A layout at (0, 3.5) with five points, two fruit kinds and, when asked, a basket.</summary>
    private static LevelStage Layout(out LevelGenerator generator, bool basket = false, int seed = 1)
    {
        // A lambda cannot capture an out parameter, so this local carries the component out of the
        // build callback, which has run by the time the stage is constructed.
        LevelGenerator made = null!;
        var stage = new LevelStage(
            scene =>
            {
                var layout = scene.CreateObject("Layout");
                layout.LocalPosition = new Vector2(0, 3.5f);
                made = layout.AddComponent<LevelGenerator>();
                for (var i = 0; i < _points.Length; i++)
                {
                    // The points are children of the layout and move with it: point 0 at local (0,
                    // 2) stands at (0, 5.5) in the scene.
                    var point = scene.CreateObject("Point " + i, layout);
                    point.LocalPosition = _points[i];
                    made.InitializePoints.Add(point);
                }
                made.Fruits = [TestPieces.Template("Apple"), TestPieces.Template("Kiwi")];
                made.mapLevel = basket;
                // The template's own place matches none of the points, so a basket found on a
                // point must have been moved there.
                made.fruitBasket = TestPieces.Template("Basket", new Vector2(0.5f, 6));
                made.basket_particles = [TestPieces.Template("Burst A"), TestPieces.Template("Burst B")];
                made.smoke_particle = TestPieces.Template("Smoke");
                // A child of the layout, so effects turn with it, yet one level deeper than the
                // fruits, so Placed does not pick them up.
                made.basket_parent = scene.CreateObject("Effects", layout);
            },
            seed: seed);
        generator = made;
        return stage;
    }

    /// <summary>
    /// Looks at direct children only; the name filter leaves out the points and the effects holder.
    /// </summary>
    private static List<SceneObject> Placed(LevelGenerator generator) =>
        generator.Owner.Children.Where(c => c.Name is "Apple" or "Kiwi" or "Basket").ToList();

    private static List<SceneObject> Under(LevelGenerator generator, string name) =>
        generator.basket_parent!.Children.Where(c => c.Name == name).ToList();

    [Fact]
    public void Two_kinds_alternate_over_the_points_and_one_kind_fills_them_when_both_draws_agree()
    {
        var sawOneKind = false;
        var sawTwoKinds = false;
        // The seeds are fixed, so the draws repeat from run to run; across the thirty, both
        // outcomes have to turn up.
        for (var seed = 1; seed <= 30; seed++)
        {
            using var stage = Layout(out var generator, seed: seed);
            stage.Run.Step();

            var fruits = Placed(generator);
            Assert.Equal(_points.Length, fruits.Count);
            for (var i = 0; i < fruits.Count; i++)
            {
                // Even points take Fruite01 and odd ones Fruite02: with draws 0 and 1 the five
                // points read Apple, Kiwi, Apple, Kiwi, Apple.
                var kind = generator.Fruits[i % 2 == 1 ? generator.Fruite02 : generator.Fruite01];
                Assert.Equal(kind.Name, fruits[i].Name);
                Assert.Equal(generator.InitializePoints[i].Position, fruits[i].Position);
                Assert.True(fruits[i].ActiveSelf);
            }
            sawOneKind |= fruits.Select(f => f.Name).Distinct().Count() == 1;
            sawTwoKinds |= generator.Fruite01 != generator.Fruite02;
        }
        Assert.True(sawOneKind && sawTwoKinds);
    }

    [Fact]
    public void A_basket_hides_the_fruits_until_it_is_cut_then_bursts_smokes_at_0_6_s_and_shows_them_at_1_1_s()
    {
        using var stage = Layout(out var generator, basket: true);
        stage.Run.Step();

        var placed = Placed(generator);
        var basket = Assert.Single(placed, p => p.Name == "Basket");
        Assert.Equal(generator.InitializePoints[generator.basketIndex].Position, basket.Position);
        // The basket takes one of the five points, which leaves four fruits.
        Assert.Equal(_points.Length - 1, generator.fruitList.Count);
        Assert.All(generator.fruitList, f => Assert.False(f.ActiveSelf));
        Assert.Contains(generator.basket_particle, generator.basket_particles);

        // The layout turns a quarter before the cut; the burst goes off where the basket is then.
        generator.Owner.LocalRotation = 90;
        // Read after the turn, because the basket is a child of the layout and has moved with it.
        var cutAt = basket.Position;
        BulletEffect.RaiseFruitCut();
        stage.Run.Game.Destroy(basket);
        // Until counts from here, so the times below are seconds since the cut.
        stage.ResetClock();
        // Each delay is bracketed by a look just before and just after it; here the burst must
        // come between 0.05 and 0.15 s.
        stage.Until(0.05f);
        Assert.Empty(Under(generator, generator.basket_particle!.Name));
        stage.Until(0.15f);
        var burst = Assert.Single(Under(generator, generator.basket_particle!.Name));
        // Compared to four decimals, since the quarter turn brings rounding into the positions.
        Assert.Equal(cutAt.X, burst.Position.X, 4);
        Assert.Equal(cutAt.Y, burst.Position.Y, 4);

        stage.Until(0.55f);
        Assert.Empty(Under(generator, "Smoke"));
        stage.Until(0.65f);
        var smoke = Under(generator, "Smoke");
        // Comparing the sequences asks for one smoke per fruit, at its position and in the same
        // order.
        Assert.Equal(generator.fruitList.Select(f => f.Position), smoke.Select(s => s.Position));

        stage.Until(1.05f);
        Assert.All(generator.fruitList, f => Assert.False(f.ActiveSelf));
        Assert.True(generator.mapLevel);
        stage.Until(1.15f);
        Assert.All(generator.fruitList, f => Assert.True(f.ActiveSelf));
        Assert.False(generator.mapLevel);

        // With mapLevel already false a second cut must add nothing. The wait of 1.35 s is longer
        // than the whole 1.1 s sequence, so a repeat would show.
        BulletEffect.RaiseFruitCut();
        stage.Until(2.5f);
        Assert.Single(Under(generator, generator.basket_particle!.Name));
        Assert.Equal(generator.fruitList.Count, Under(generator, "Smoke").Count);
    }

    [Fact]
    public void A_basket_layout_hears_cuts_only_while_it_is_active()
    {
        using var stage = Layout(out var generator, basket: true);
        stage.Run.Step();
        generator.Owner.SetActive(false);

        BulletEffect.RaiseFruitCut();
        // Longer than the 1.1 s reveal, so a cut that had been heard would have cleared mapLevel
        // by now.
        stage.Run.StepSeconds(1.5f);
        Assert.True(generator.mapLevel);

        generator.Owner.SetActive(true);
        BulletEffect.RaiseFruitCut();
        stage.Run.StepSeconds(1.5f);
        Assert.False(generator.mapLevel);
        Assert.All(generator.fruitList, f => Assert.True(f.ActiveSelf));
    }
}
