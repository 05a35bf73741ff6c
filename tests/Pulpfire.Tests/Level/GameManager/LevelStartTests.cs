/*
 * Checks what a level shows once it has started, given the keys stored beforehand. A test seeds
 * the store, opens a LevelScene and compares the chosen layout, labels, background, hearts, music
 * and super weapon look with what those keys call for. The Map key selects between the main run,
 * which reads LevelNo, and the map run, which reads MapLevel. Most expectations hold right after
 * the stage is built; the tutorial and balance tests go on to step it.
 */
using System.Globalization;

namespace Pulpfire.Tests.Level.Manager;

public sealed class LevelStartTests
{
    /// <summary>
    /// The layout is the index modulo 20 in the main run and 4 in the map run: 25 gives 5, and 6
    /// gives 2. A negative index wraps from the end, so -1 gives 19 rather than a negative
    /// remainder. The label is index plus one, and the main run's slider is the index modulo 5
    /// wrapped the same way, so -1 gives 4.
    /// </summary>
    [Theory]
    [InlineData(0, 25, 5, "26", 0f)]
    [InlineData(0, 0, 0, "1", 0f)]
    [InlineData(0, 19, 19, "20", 4f)]
    [InlineData(0, -1, 19, "0", 4f)]
    [InlineData(1, 6, 2, "7", 0f)]
    [InlineData(0, int.MaxValue, 7, "2147483648", 2f)]
    public void The_level_index_wraps_over_the_layouts_and_the_labels_show_plain_numbers(int map, int index, int layout, string label, float slider)
    {
        using var stage = new LevelScene(s =>
        {
            s.SetInt("Map", map);
            s.SetInt(map == 1 ? "MapLevel" : "LevelNo", index);
        });
        var level = stage.Manager;
        var fruits = LevelScene.FruitsOf(layout);

        // Joins the children of both holders, so the check also fails if a second layout, or one
        // from the other run, is left active.
        Assert.Equal([(map == 1 ? "MapLayout" : "Layout") + layout], level.Levels.Children.Concat(level.MapLevels.Children).Where(c => c.ActiveSelf).Select(c => c.Name));
        Assert.Equal(label, level.LevelNoText.Text);
        Assert.Equal((fruits, fruits, fruits.ToString(CultureInfo.InvariantCulture)), (level.levelFruits, level.fruitsRemaining, level.FruitsText.Text));
        Assert.Equal(slider, level.levelSlider.Value);

        level.FruitsRemaining(1);
        // FruitsRemaining takes the number of fruits cut, not the number left: with 4 fruits,
        // passing 1 shows "3".
        Assert.Equal((fruits - 1).ToString(CultureInfo.InvariantCulture), level.FruitsText.Text);
        Assert.Null(stage.Run.Game.LastFault);
    }

    /// <summary>
    /// The rows sit on the edges: forest up to 20, snow from 21 to 40, desert from 41. The first
    /// row has map level 30 but expects the selected picture, as the main run ignores MapLevel.
    /// </summary>
    [Theory]
    [InlineData(0, 30, "bg-2")]
    [InlineData(1, 0, "forest")]
    [InlineData(1, 20, "forest")]
    [InlineData(1, 21, "snow")]
    [InlineData(1, 40, "snow")]
    [InlineData(1, 41, "desert")]
    [InlineData(1, 59, "desert")]
    public void The_map_run_picks_its_background_by_map_level_and_the_main_run_shows_the_selected_one(int map, int mapLevel, string background)
    {
        using var stage = new LevelScene(s =>
        {
            s.SetInt("Map", map);
            s.SetInt("MapLevel", mapLevel);
            // Also set in the map rows, where it must have no influence.
            s.SetInt("SelectedBg", 2);
        });
        Assert.Equal(background, stage.Manager.BGimage.Sprite?.Name);
    }

    [Theory]
    [InlineData(0, 3, 5)]
    [InlineData(1, 3, 3)]
    [InlineData(1, null, 5)]
    public void The_map_run_shows_its_hearts_where_the_wheel_progress_was_and_keeps_the_level_number_and_fruit_count(int map, int? hearts, int heartsShown)
    {
        using var stage = new LevelScene(s =>
        {
            s.SetInt("Map", map);
            if (hearts is { } h)
            {
                s.SetInt("Heart", h);
            }
        });
        var mapRun = map == 1;

        Assert.Equal(mapRun ? "map-top" : null, stage.Manager.TopScoreBar.Sprite?.Name);
        Assert.Equal((true, true, !mapRun), (stage.Shown("ScoreTop"), stage.Shown("FruitsTop"), stage.Shown("LevelSlider")));
        Assert.Equal((mapRun, mapRun), (stage.Shown("HeartTop"), stage.Shown("HeartTouch")));
        // In the main run the row keeps all five hearts active despite a stored 3, because only
        // the map run matches them to the key. An unset key there counts as five.
        Assert.Equal(heartsShown, stage.ShownOf("Heart", 5));
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void A_looping_level_tune_plays_only_while_music_is_on(int? music, bool plays)
    {
        using var stage = new LevelScene(s =>
        {
            if (music is { } m)
            {
                s.SetInt("Music", m);
            }
        });
        var source = stage.Manager.BgSource;

        // Either tune is accepted, since the test does not fix the choice. Clip and loop are set
        // even with music off; only the playing state depends on the switch.
        Assert.Contains(source.Clip?.Name, new[] { "tune-a", "tune-b" });
        Assert.True(source.Loop);
        Assert.Equal(plays, source.IsPlaying);
    }

    [Fact]
    public void The_tutorial_shows_in_the_first_level_ever_and_never_again()
    {
        using var stage = new LevelScene();
        Assert.True(stage.Shown("Tutorial"));
        // The flag is stored as soon as the tutorial shows, so the level reloaded by the restart
        // below finds it and keeps the tutorial hidden.
        Assert.Equal(1, stage.Key("Toturial"));

        stage.Manager.BtnAction("restart");
        stage.Step();

        Assert.False(stage.Shown("Tutorial"));
    }

    /// <summary>
    /// Three is the first count that brings the offer; two is still too few.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(2, false)]
    [InlineData(0, false)]
    public void The_skip_offer_shows_after_three_failures_in_a_row(int failures, bool offered)
    {
        using var stage = new LevelScene(s => s.SetInt("Continuos_Fail", failures));
        Assert.Equal(offered, stage.Shown("SkipPanel"));
    }

    /// <summary>
    /// Each row names only what differs from the uncharged look. With two kinds stored a single
    /// look wins: M over T, and Hot over Cold. At 4 points M sets its animator flag but no
    /// particle, scale or speed, so the full effect needs all 5. A hot or cold charge hides the
    /// backdrop of its own name.
    /// </summary>
    public static TheoryData<string[], int, ChargedLook> SuperWeapons => new()
    {
        { ["M_SuperWeapon"], 5, ChargedLook.None with { Particle = true, Scale = 1.5f, Speed = 2, Super = true } },
        { ["T_SuperWeapon"], 5, ChargedLook.None with { Particle2 = true, ExtraWeapons = true } },
        { ["G_SuperWeapon"], 5, ChargedLook.None with { Gun = true } },
        { ["Hot_SuperWeapon"], 5, ChargedLook.None with { HotBackdrop = false } },
        { ["Cold_SuperWeapon"], 5, ChargedLook.None with { ColdBackdrop = false } },
        { ["T_SuperWeapon", "M_SuperWeapon"], 5, ChargedLook.None with { Particle = true, Scale = 1.5f, Speed = 2, Super = true } },
        { ["Hot_SuperWeapon", "Cold_SuperWeapon"], 5, ChargedLook.None with { HotBackdrop = false } },
        { ["M_SuperWeapon"], 4, ChargedLook.None with { Super = true } },
        { ["T_SuperWeapon"], 0, ChargedLook.None },
    };

    [Theory]
    [MemberData(nameof(SuperWeapons))]
    public void Stored_super_points_show_their_dots_and_a_full_charge_its_look_at_once(string[] kinds, int points, ChargedLook look)
    {
        using var stage = new LevelScene(
            s =>
            {
                s.SetInt("CurrentSuperPoints", points);
                foreach (var kind in kinds)
                {
                    // Storing 1 marks a kind as active; kinds left out stay unset.
                    s.SetInt(kind, 1);
                }
            },
            scene =>
            {
                // Shown, so that the start's hiding of them can be seen.
                scene.Manager.hot_bg.SetActive(true);
                scene.Manager.cold_bg.SetActive(true);
            });
        var level = stage.Manager;
        var seen = new ChargedLook(
            stage.Shown("SuperParticle"),
            stage.Shown("SuperParticle2"),
            stage.Shown("Weapon2") && stage.Shown("Weapon3"),
            level.Weapon.LocalScale.X,
            level.weaponAnimator.Speed,
            level.weaponAnimator.GetBool("gun"),
            level.weaponAnimator.GetBool("super"),
            stage.Shown("HotBg"),
            stage.Shown("ColdBg"));

        // One dot per stored point, lit from the start without any throw.
        Assert.Equal(points, stage.ShownOf("Dot", 5));
        Assert.Equal(look, seen);
        // The look holds a single scale number, so this makes sure that the weapon grows evenly in
        // both directions.
        Assert.Equal(level.Weapon.LocalScale.X, level.Weapon.LocalScale.Y);
    }

    [Fact]
    public void The_balances_follow_the_store_every_frame()
    {
        using var stage = new LevelScene();
        // Written after the level has started, so the labels can only be right if they are
        // refreshed while it runs.
        stage.Store.SetInt("TotalCoins", 1234);
        stage.Store.SetInt("Diamonds", 56);
        stage.Step();

        var level = stage.Manager;
        Assert.Equal(("1234", "1234", "56"), (level.TotalCoinsText.Text, level.TotalCoins2Text.Text, level.diamondText.Text));
    }
}
