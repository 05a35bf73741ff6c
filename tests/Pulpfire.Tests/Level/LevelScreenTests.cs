/*
 * Checks the level scene as the full catalogue builds it, where the parts have to fit each other:
 * pictures against the layout in play, panels against one another, and blade lists against the
 * weapon catalogue. Each test opens a run through Level, with keys, seed or demo play of its own,
 * and reads the controller through Manager, which follows the static GameManager.instance. That is
 * why a run has to be open before Manager is used.
 */
using System.Globalization;
using Pulpfire.Level;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Scenes;
using Pulpfire.Shops;

namespace Pulpfire.Tests.Level;

/// <summary>The level scene as the game builds it: its top bar, its end cards and the bonus level's jug.</summary>
public class LevelScreenTests
{
    private static HeadlessRun Level(Action<ProgressStore>? keys = null, int seed = 1, bool demo = false)
    {
        var store = ProgressStore.InMemory();
        store.SetInt(Keys.Toturial, 1);
        // The caller's keys come after the tutorial key, so a test can still override it.
        keys?.Invoke(store);
        var run = new HeadlessRun(AllScenes.Catalog(), GameScenes.Gameplay, seed, store: store, demo: demo);
        run.Step(30);
        return run;
    }

    private static GameManager Manager => GameManager.instance!;

    /// <summary>
    /// The comparisons are strict, so rectangles that merely share an edge do not overlap: spans 0
    /// to 10 and 10 to 20 give false.
    /// </summary>
    private static bool Overlap(ViewRect a, ViewRect b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    private static ViewRect BoundsOf(SceneObject obj) => obj.GetComponent<UiElement>()!.Bounds;

    [Fact]
    public void The_fruits_left_show_the_level_s_own_fruit_not_always_an_apple()
    {
        var shown = new List<string>();
        for (var seed = 1; seed <= 4; seed++)
        {
            using var run = Level(seed: seed);
            // Single also fails the test when no layout, or more than one, is switched on.
            var layout = Manager.Levels.Children.Single(c => c.ActiveSelf).RequireComponent<LevelGenerator>();
            var kind = layout.Fruits[layout.Fruite01].RequireComponent<SpriteRenderer>().Sprite!;

            var icon = run.Find("FruitsLeft").Find("Icon")!.RequireComponent<Image>();
            Assert.Same(kind, icon.Sprite);
            shown.Add(kind.Name);
        }
        // Guards the check above: if the four seeds all drew one kind, a fixed icon would pass it
        // too.
        Assert.True(shown.Distinct().Count() > 1, "every level drew the same fruit: " + string.Join(", ", shown));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Both_runs_show_the_level_number_and_the_fruits_left_and_the_map_run_its_hearts_under_the_bar(int map)
    {
        using var run = Level(s =>
        {
            s.SetInt(Keys.Map, map);
            // The map keys are written for both runs, so with map 0 the test also shows that they
            // are left out of account. The stored map level counts from zero, hence 3 reads as
            // "4"; the ordinary run has no level written and reads "1".
            s.SetInt(Keys.MapLevel, 3);
            s.SetInt(Keys.Heart, 3);
        });
        var bar = run.Find("TopBar");

        Assert.True(Manager.LevelNoText.Owner.ActiveInHierarchy);
        Assert.Equal(map == 1 ? "4" : "1", Manager.LevelNoText.Text);
        Assert.True(Manager.FruitsText.Owner.ActiveInHierarchy);
        Assert.Equal(Manager.levelFruits.ToString(CultureInfo.InvariantCulture), Manager.FruitsText.Text);
        Assert.Equal(map == 1, Manager.heart_top.ActiveInHierarchy);
        Assert.Equal(map == 1 ? 3 : 0, Manager.hearts_top.Count(h => h.ActiveInHierarchy));
        // The bar's picture has the wells: no plate of its own is laid over them, and nothing sits across the medallion.
        Assert.DoesNotContain(bar.Children.SelectMany(c => c.Children), c => c.Name == "Plate");
        Assert.All(Manager.hearts_top, h => Assert.False(Overlap(BoundsOf(h), BoundsOf(bar))));
        Assert.Null(run.Game.LastFault);
    }

    [Fact]
    public void The_complete_card_keeps_its_title_clear_of_the_stars_and_shows_one_coin_balance()
    {
        using var run = Level(s => s.SetInt(Keys.TotalCoins, 777));
        Manager.GameComplete();
        run.StepSeconds(1.2f);
        var panel = Manager.GameCompletePanel;
        Assert.True(panel.ActiveInHierarchy);
        var card = panel.Find("Card")!;
        var title = BoundsOf(card.Find("Title")!);

        Assert.All(Manager.starsOnComplete.Children, star => Assert.False(Overlap(BoundsOf(star), title), star.Name + " covers the title"));
        Assert.False(Overlap(BoundsOf(Manager.balloonbtn), title));
        // The balance of 777 grows by 200 for the finished level, and Single demands that exactly
        // one label on the card shows the sum.
        Assert.Single(panel.Find("Card")!.SelfAndDescendants().Select(o => o.GetComponent<Label>()).OfType<Label>(), l => l.Text == "977");
        Assert.Null(run.Game.LastFault);
    }

    [Fact]
    public void The_gift_picks_cover_the_complete_card_and_offer_three_more_only_once_three_are_made()
    {
        using var run = Level();
        Manager.GameComplete();
        run.StepSeconds(1.2f);
        var more = run.Find("MorePicks");

        Manager.RewardPannel();
        var picks = BoundsOf(Manager.rewardPannel.Find("Card")!);
        var complete = BoundsOf(Manager.GameCompletePanel.Find("Card")!);
        // With both opposite corners inside, the whole complete card lies behind the picks.
        Assert.True(picks.Contains(complete.Min) && picks.Contains(complete.Max), "the complete card shows around the picks");
        Assert.False(more.ActiveInHierarchy);

        for (var i = 0; i < 3; i++)
        {
            Manager.Rewardclick(i);
            Assert.Equal(i == 2, more.ActiveInHierarchy);
        }
        Manager.watchVideoBallon();
        run.StepSeconds(run.Game.Services.Ads.RewardedVideoSeconds + 0.1f);
        Assert.False(more.ActiveInHierarchy);
        Assert.Null(run.Game.LastFault);
    }

    [Fact]
    public void Every_weapon_of_the_catalog_has_its_blade_picture_in_the_level()
    {
        using var run = Level();
        var firing = WeaponsShootingController.instance!;
        var bullet = firing.Bullet.RequireComponent<BulletEffect>();

        Assert.Equal(WeaponCatalog.Count, firing.WeaponBlades.Count);
        // Compares item by item, so a blade in the wrong place fails as a missing one does.
        Assert.Equal(WeaponCatalog.Blades, firing.WeaponBlades);
        Assert.Equal(WeaponCatalog.Blades, bullet.WeaponBlades);
    }

    [Fact]
    public void The_bonus_level_s_cut_fruit_reaches_the_jug_like_any_other()
    {
        using var run = Level(s => s.SetInt(Keys.LevelNo, 6), demo: true);
        Assert.NotNull(BonusLevelController.Instance);
        var juicer = run.Scene.AllObjects().Select(o => o.GetComponent<JuicerController>()).OfType<JuicerController>().Single();

        // The test makes no throw itself, so the cuts have to come from the run opened with demo
        // on. It gets up to 600 frames and stops early at three portions.
        for (var frame = 0; frame < 600 && juicer.fillAmount < 3; frame++)
        {
            run.Step();
        }

        Assert.True(juicer.fillAmount >= 3, "the jug got " + juicer.fillAmount + " portions");
        Assert.True(juicer.Owner.ActiveInHierarchy);
        Assert.DoesNotContain(run.Log.Recent, l => l.StartsWith("No jug point", StringComparison.Ordinal));
    }
}
