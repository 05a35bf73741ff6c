using System.Numerics;
using Pulpfire.Level;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Scenes.Layouts;

namespace Pulpfire.Tests.Level.Layouts;

public sealed class BonusLevelTests
{
    // Five waits of 0.075 s end on whole frames, so the slow fill is done a little after 0.4 s.
    private const float SlowFillDone = 0.45f;

    private sealed class Bonus(LevelStage stage, BonusLevelController controller, LayoutPieces pieces) : IDisposable
    {
        public LevelStage Stage { get; } = stage;

        public BonusLevelController Controller { get; } = controller;

        public LayoutPieces Pieces { get; } = pieces;

        public float Fill => Pieces.BonusBarFill!.FillAmount;

        public List<SceneObject> FlyingFruits() =>
            Stage.Scene.Roots.Where(r => r.Name is "Apple" or "Kiwi" && !r.IsDestroyed).ToList();

        /// <summary>Cuts one fruit and lets its slow fill finish.</summary>
        public void Cut()
        {
            FruitCuts.Raise();
            Stage.Run.StepSeconds(SlowFillDone);
        }

        public void Dispose() => Stage.Dispose();
    }

    /// <summary>The bonus layout as the level scene builds it, in level 6 of the main run, with a level controller that only takes actions.</summary>
    private static Bonus Start()
    {
        BonusLevelController controller = null!;
        LayoutPieces pieces = null!;
        GameManager levels = null!;
        var stage = new LevelStage(
            scene =>
            {
                SoundManager.CreateIn(scene);
                var holder = scene.CreateObject("Levels");
                pieces = TestPieces.Layouts(scene);
                var layout = LayoutBuilder.Build(scene, holder, LayoutRow.BonusLevel, pieces);
                layout.SetActive(true);
                controller = layout.RequireComponent<BonusLevelController>();
                var idle = scene.CreateObject("GameManager");
                idle.SetActive(false);
                levels = idle.AddComponent<GameManager>();
            },
            store => store.SetInt(Keys.LevelNo, 6));
        GameManager.instance = levels;
        stage.Run.Step();
        return new Bonus(stage, controller, pieces);
    }

    [Fact]
    public void The_cannons_fire_from_2_s_on_every_0_3_s_leaning_their_fruits_apart()
    {
        using var bonus = Start();
        Assert.Same(bonus.Controller, BonusLevelController.Instance);
        Assert.False(bonus.Pieces.Jug!.ActiveSelf);
        Assert.True(bonus.Pieces.BonusBar!.ActiveSelf);

        bonus.Stage.Until(1.95f);
        Assert.Empty(bonus.FlyingFruits());
        bonus.Stage.Until(2.05f);
        var first = bonus.FlyingFruits();
        Assert.Equal(2, first.Count);
        Assert.InRange(first[0].Rotation, 20, 29);
        Assert.InRange(first[1].Rotation, -29, -20);
        // Along its own up from 0.3 above the cannon (which has since kicked back a little).
        var travelled = first[0].Position - (bonus.Controller.cannon1!.Position + new Vector2(0, 0.3f));
        var up = first[0].Up;
        Assert.Equal(0, (travelled.X * up.Y) - (travelled.Y * up.X), 1);
        Assert.True(Vector2.Dot(travelled, up) > 0);

        bonus.Stage.Until(2.95f);
        Assert.Equal(8, bonus.FlyingFruits().Count);
    }

    [Fact]
    public void A_fruit_nobody_cuts_flies_up_and_is_destroyed_once_above_height_12()
    {
        using var bonus = Start();
        bonus.Stage.Until(2.05f);
        var fruit = bonus.FlyingFruits()[0];
        var highest = fruit.Position.Y;

        for (var frame = 0; frame < 120 && !fruit.IsDestroyed; frame++)
        {
            highest = fruit.Position.Y;
            bonus.Stage.Run.Step();
            Assert.True(fruit.IsDestroyed || fruit.Position.Y <= 12);
        }

        Assert.True(fruit.IsDestroyed);
        Assert.InRange(highest, 11, 12);
    }

    [Fact]
    public void The_bar_fills_by_0_03_a_cut_and_the_35th_cut_completes_the_bonus_level()
    {
        using var bonus = Start();
        var diamonds = bonus.Stage.Store.GetInt(Keys.Diamonds);

        for (var i = 0; i < 33; i++)
        {
            bonus.Cut();
        }
        Assert.Equal(0.99f, bonus.Fill, 4);
        bonus.Cut();
        Assert.Equal(1, bonus.Fill);
        Assert.True(bonus.Controller.cannon1!.ActiveSelf);
        Assert.True(bonus.Controller.IsInvoking(nameof(BonusLevelController.StartCannons)));

        FruitCuts.Raise();
        bonus.Stage.ResetClock();
        Assert.False(bonus.Controller.cannon1!.ActiveSelf);
        Assert.False(bonus.Controller.cannon2!.ActiveSelf);
        Assert.False(bonus.Controller.IsInvoking(nameof(BonusLevelController.StartCannons)));

        bonus.Stage.Until(1.95f);
        Assert.Equal(diamonds, bonus.Stage.Store.GetInt(Keys.Diamonds));
        bonus.Stage.Until(2.05f);
        Assert.Equal(diamonds + 10, bonus.Stage.Store.GetInt(Keys.Diamonds));
        Assert.True(bonus.Pieces.BonusDiamonds!.ActiveSelf);

        bonus.Stage.Until(3.95f);
        Assert.Equal(0, bonus.Stage.Store.GetInt(Keys.BonusLevelCount));
        bonus.Stage.Until(4.05f);
        Assert.Equal(1, bonus.Stage.Store.GetInt(Keys.BonusLevelCount));
        Assert.True(bonus.Pieces.BonusCompletePanel!.ActiveSelf);

        Assert.True(bonus.Controller.IsInvoking(nameof(BonusLevelController.complete)));
        bonus.Stage.Until(5.05f);
        Assert.False(bonus.Controller.IsInvoking(nameof(BonusLevelController.complete)));
        // The level controller takes "next" by advancing the level; its outline only logs the press.
        Assert.True(bonus.Stage.Store.GetInt(Keys.LevelNo) == 7 || bonus.Stage.Log.Contains("Button next"));
        Assert.Equal(diamonds + 10, bonus.Stage.Store.GetInt(Keys.Diamonds));
    }

    [Fact]
    public void A_cut_after_the_bar_is_full_puts_the_reward_back_and_it_is_paid_once()
    {
        using var bonus = Start();
        for (var i = 0; i < 35; i++)
        {
            bonus.Cut();
        }
        bonus.Stage.ResetClock();
        bonus.Stage.Until(0.6f);
        FruitCuts.Raise();

        bonus.Stage.Until(2.5f);
        Assert.Equal(0, bonus.Stage.Store.GetInt(Keys.Diamonds));
        bonus.Stage.Until(2.7f);
        Assert.Equal(10, bonus.Stage.Store.GetInt(Keys.Diamonds));
        bonus.Stage.Until(6);
        Assert.Equal(10, bonus.Stage.Store.GetInt(Keys.Diamonds));
        Assert.Equal(1, bonus.Stage.Store.GetInt(Keys.BonusLevelCount));
    }
}
