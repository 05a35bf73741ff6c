/*
 * Plays the bonus level, where two cannons fire fruit and each cut fills a bar, from the first
 * volley to the reload on the next level. The nested Bonus class builds the layout inside a real
 * level scene, keeps hold of the first load's controller and pieces, and offers a clock counted in
 * frames. Tests raise the cut event directly instead of throwing, then move the clock to just
 * before and just after a moment to pin down when something happens. Progress is read back from
 * the store, which outlives the reload.
 */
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

    /// <summary>The bonus layout as the level scene builds it, played as main-run level 21 of a real level controller.</summary>
    private sealed class Bonus : IDisposable
    {
        /// <summary>
        /// Zero-based, so the level's label reads 21, and the label after the win reads 22.
        /// </summary>
        public const int LevelIndex = 20;

        /// <summary>
        /// Frames stepped by Until since the last reset. Cut steps the stage without counting here,
        /// so a test that cuts first measures from the end of its cuts.
        /// </summary>
        private int _frames;

        /// <summary>
        /// The caller's keys are written after the level number, so they can override it. The
        /// layout is added by a callback, which also runs when the scene loads again.
        /// </summary>
        public Bonus(Action<ProgressStore>? keys = null)
        {
            Stage = new LevelScene(
                s =>
                {
                    s.SetInt(Keys.LevelNo, LevelIndex);
                    keys?.Invoke(s);
                },
                stage =>
                {
                    var pieces = TestPieces.Layouts(stage.Scene);
                    var layout = LayoutBuilder.Build(stage.Scene, stage.Manager.Levels, LayoutRow.BonusLevel, pieces);
                    // Only the first load is the bonus level; "next" reloads the scene on level 22.
                    Pieces ??= pieces;
                    Controller ??= layout.RequireComponent<BonusLevelController>();
                });
            // Layouts are built inactive, so an active owner shows that the level load itself
            // chose this layout and switched it on.
            Assert.True(Controller!.Owner.ActiveSelf);
        }

        public LevelScene Stage { get; }

        public BonusLevelController? Controller { get; private set; }

        public LayoutPieces? Pieces { get; private set; }

        public float Fill => Pieces!.BonusBarFill!.FillAmount;

        /// <summary>
        /// The name pattern groups as (Apple or Kiwi) and not destroyed. Fired fruits are roots of
        /// the scene, and in the first volley the one from cannon1 comes first.
        /// </summary>
        public List<SceneObject> FlyingFruits() =>
            Stage.Scene.Roots.Where(r => r.Name is "Apple" or "Kiwi" && !r.IsDestroyed).ToList();

        /// <summary>Cuts one fruit and lets its slow fill finish.</summary>
        public void Cut()
        {
            BulletEffect.RaiseFruitCut();
            Stage.StepSeconds(SlowFillDone);
        }

        /// <summary>Steps on to the given seconds since the clock was last reset, in whole frames.</summary>
        public void Until(float seconds)
        {
            // Rounding to whole frames keeps repeated calls from drifting. At 60 frames a second,
            // going from 1.95 s to 2.05 s steps from frame 117 to frame 123, so 6 frames; a time
            // already passed steps none.
            var frames = (int)MathF.Round(seconds / HeadlessRun.FrameTime);
            Stage.Step(Math.Max(0, frames - _frames));
            _frames = Math.Max(_frames, frames);
        }

        public void ResetClock() => _frames = 0;

        public int Key(string key) => Stage.Key(key);

        public void Dispose() => Stage.Dispose();
    }

    private static Bonus Start() => new();

    [Fact]
    public void The_cannons_open_fire_as_the_level_starts_and_every_0_12_s_leaning_their_fruits_apart()
    {
        using var bonus = Start();
        Assert.Same(bonus.Controller, BonusLevelController.Instance);
        Assert.True(bonus.Pieces!.BonusBar!.ActiveSelf);
        Assert.Equal(0, bonus.Controller!.firstVolley);
        Assert.Equal(0.12f, bonus.Controller.volleyInterval);

        bonus.Until(0.05f);
        var first = bonus.FlyingFruits();
        // One fruit from each cannon, leaning by mirrored angles.
        Assert.Equal(2, first.Count);
        Assert.InRange(first[0].Rotation, 20, 29);
        Assert.InRange(first[1].Rotation, -29, -20);
        // Along its own up from 0.3 above the cannon (which has since kicked back a little).
        var travelled = first[0].Position - (bonus.Controller.cannon1!.Position + new Vector2(0, 0.3f));
        var up = first[0].Up;
        // The cross product is near zero when the path runs along the fruit's up direction, with
        // one decimal of slack for the cannon's recoil. It would also be zero for a fruit flying
        // backwards, which the dot product rules out.
        Assert.Equal(0, (travelled.X * up.Y) - (travelled.Y * up.X), 1);
        Assert.True(Vector2.Dot(travelled, up) > 0);

        // Volleys at 0, 0.12 and 0.24 s; none of their fruits has reached the bar yet.
        bonus.Until(0.35f);
        Assert.Equal(6, bonus.FlyingFruits().Count);
    }

    [Fact]
    public void A_fruit_nobody_cuts_fades_away_as_it_nears_the_bar_and_is_destroyed_under_it()
    {
        using var bonus = Start();
        // The bar's fill, 40 high at 500, ends 480 up the view: 5 world units at the level's usual framing.
        var ceiling = bonus.Controller!.ceiling;
        Assert.Equal(5, ceiling, 3);
        bonus.Until(0.05f);
        var fruit = bonus.FlyingFruits()[0];
        var look = fruit.RequireComponent<SpriteRenderer>();
        var half = look.Size.Y / 2;
        var top = fruit.Position.Y + half;
        var last = look.Colour.A;

        for (var frame = 0; frame < 120 && !fruit.IsDestroyed; frame++)
        {
            // Top edge and alpha are read before the step, so after the loop they hold the values
            // of the last frame in which the fruit was alive. The 120 frames only stop the loop if
            // it is never destroyed.
            top = fruit.Position.Y + half;
            last = look.Colour.A;
            // Whole while a throw can still meet it.
            Assert.True(fruit.Position.Y > 0 || last == 255);
            bonus.Stage.Step();
            Assert.True(fruit.IsDestroyed || fruit.Position.Y + half <= ceiling);
        }

        Assert.True(fruit.IsDestroyed);
        // In its last frame the fruit is just under the bar and nearly invisible, so its removal
        // is not seen. The unchanged scale shows that it fades without shrinking.
        Assert.InRange(top, ceiling - 0.4f, ceiling);
        Assert.InRange(last, 0, 60);
        Assert.Equal(Vector2.One, fruit.LocalScale);
    }

    [Fact]
    public void The_bar_fills_by_0_03_a_cut_and_the_34th_cut_fills_it_and_completes_the_bonus_level()
    {
        using var bonus = Start();
        var diamonds = bonus.Key(Keys.Diamonds);

        // 33 cuts of 0.03 make 0.99, just short of full; the 34th would make 1.02 and the bar
        // stops at 1.
        for (var i = 0; i < 33; i++)
        {
            bonus.Cut();
        }
        Assert.Equal(0.99f, bonus.Fill, 4);
        Assert.True(bonus.Controller!.cannon1!.ActiveSelf);
        Assert.True(bonus.Controller!.IsInvoking(nameof(BonusLevelController.StartCannons)));

        BulletEffect.RaiseFruitCut();
        // Times from here on count from the winning cut: the reward at 2 s, the panel at 4 s and
        // the next level at 5 s, each checked 0.05 s to either side or just after.
        bonus.ResetClock();
        Assert.Equal(1, bonus.Fill);
        Assert.False(bonus.Controller!.cannon1!.ActiveSelf);
        Assert.False(bonus.Controller!.cannon2!.ActiveSelf);
        Assert.False(bonus.Controller!.IsInvoking(nameof(BonusLevelController.StartCannons)));

        // The diamonds, the count and the next level land together, so quitting before "next" farms nothing.
        bonus.Until(1.95f);
        Assert.Equal((diamonds, 0, Bonus.LevelIndex), (bonus.Key(Keys.Diamonds), bonus.Key(Keys.BonusLevelCount), bonus.Key(Keys.LevelNo)));
        bonus.Until(2.05f);
        Assert.Equal((diamonds + 10, 1, Bonus.LevelIndex + 1), (bonus.Key(Keys.Diamonds), bonus.Key(Keys.BonusLevelCount), bonus.Key(Keys.LevelNo)));
        Assert.True(bonus.Pieces!.BonusDiamonds!.ActiveSelf);

        bonus.Until(3.95f);
        Assert.False(bonus.Pieces!.BonusCompletePanel!.ActiveSelf);
        bonus.Until(4.05f);
        Assert.True(bonus.Pieces!.BonusCompletePanel!.ActiveSelf);

        // Kept to compare after the reload, since a new load brings a new manager.
        var played = bonus.Stage.Manager;
        bonus.Until(5.05f);
        // "next" only loads: the win already stood on the next level.
        Assert.NotSame(played, bonus.Stage.Manager);
        Assert.Equal(("22", Bonus.LevelIndex + 1), (bonus.Stage.Manager.LevelNoText.Text, bonus.Key(Keys.LevelNo)));
        Assert.Equal(diamonds + 10, bonus.Key(Keys.Diamonds));
    }

    [Fact]
    public void Cuts_faster_than_the_slow_fill_win_at_the_same_cut_that_fills_the_bar()
    {
        using var bonus = Start();
        for (var i = 0; i < 33; i++)
        {
            // No frame runs between these cuts, so the slow fill lags behind and the shown bar
            // cannot be what decides the win.
            BulletEffect.RaiseFruitCut();
        }
        Assert.True(bonus.Fill < 1);
        Assert.True(bonus.Controller!.cannon1!.ActiveSelf);

        BulletEffect.RaiseFruitCut();

        Assert.Equal(1, bonus.Fill);
        Assert.False(bonus.Controller!.cannon1!.ActiveSelf);
    }

    [Fact]
    public void A_cut_after_the_bar_is_full_puts_the_reward_back_and_it_is_paid_once()
    {
        using var bonus = Start();
        // The 34th cut wins and the 35th already lands on a full bar.
        for (var i = 0; i < 35; i++)
        {
            bonus.Cut();
        }
        bonus.ResetClock();
        bonus.Until(0.6f);
        // This cut comes 0.6 s into the clock and restarts the 2 s wait, so the reward falls at
        // 2.6 s. Without the restart, the 35th cut, 0.45 s before the reset, would have paid at
        // 1.55 s, and the check at 2.5 s would find 10 diamonds.
        BulletEffect.RaiseFruitCut();

        bonus.Until(2.5f);
        Assert.Equal(0, bonus.Key(Keys.Diamonds));
        bonus.Until(2.7f);
        Assert.Equal(10, bonus.Key(Keys.Diamonds));
        bonus.Until(6);
        Assert.Equal(10, bonus.Key(Keys.Diamonds));
        Assert.Equal(1, bonus.Key(Keys.BonusLevelCount));
    }

    [Fact]
    public void Once_the_bar_is_full_the_level_is_won_firing_stops_and_a_miss_loses_nothing()
    {
        using var bonus = Start();
        for (var i = 0; i < 35; i++)
        {
            bonus.Cut();
        }
        Assert.False(WeaponsShootingController.canShoot);

        // The same call shows the fail panel when it comes before the win, as the next test
        // checks. Here the win comes first, so it must leave the fail sound and both counters
        // alone.
        bonus.Stage.Manager.CheckLevelFail(true);
        bonus.Until(5.05f);

        Assert.Equal((0, 0, 0), (bonus.Stage.Played("fail"), bonus.Key(Keys.Continuos_Fail), bonus.Key("levelEndCounter")));
        Assert.Equal((10, 1), (bonus.Key(Keys.Diamonds), bonus.Key(Keys.BonusLevelCount)));
        Assert.Equal("22", bonus.Stage.Manager.LevelNoText.Text);
    }

    [Fact]
    public void A_bonus_level_lost_to_a_miss_is_not_won_by_the_cuts_that_follow()
    {
        using var bonus = Start();
        // The miss comes before the first cut, so the 35 cuts that would otherwise fill the bar
        // must pay nothing and leave the level number where it was.
        bonus.Stage.Manager.CheckLevelFail(true);
        for (var i = 0; i < 35; i++)
        {
            bonus.Cut();
        }
        bonus.Until(6);

        Assert.True(bonus.Stage.Shown("FailPanel"));
        Assert.Equal((0, 0, Bonus.LevelIndex), (bonus.Key(Keys.Diamonds), bonus.Key(Keys.BonusLevelCount), bonus.Key(Keys.LevelNo)));
        Assert.Same(bonus.Controller, BonusLevelController.Instance);
    }
}
