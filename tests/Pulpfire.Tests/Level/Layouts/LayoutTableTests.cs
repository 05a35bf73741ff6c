/*
 * Checks the level tables twice over: as data, for their order, counts, bosses and lessons, and as
 * built layouts that are played. Rows gives one view of the stored main and map tables and of a
 * sample of the layouts made past them, so the same theories run over them. Played builds and
 * activates a single layout with its level in the store, which lets a test follow the fruits frame
 * by frame. The size limits are in world units, and they keep the fruits on screen, clear of each
 * other and within reach of the throws.
 */
using System.Numerics;
using Pulpfire.Level;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Scenes.Layouts;

namespace Pulpfire.Tests.Level.Layouts;

public sealed class LayoutTableTests
{
    // The juicer takes at most 20 portions.
    private const int JuicerPortions = 20;
    /// <summary>
    /// Added to the distance of a fruit's centre, so that the limits hold for its edge.
    /// </summary>
    private const float FruitHalf = 0.55f;
    private const float ScreenHalfWidth = 5.625f;
    private const float TopBoundary = 10.3f;
    private const float LaunchPoint = -4.6f;

    public static TheoryData<string> Tables => new() { "Main", "Map" };

    /// <summary>
    /// Bonus rows are left out because their fruits come from cannons, not from rings. The index
    /// stays the row's own index in its table, with gaps where a bonus row was.
    /// </summary>
    public static TheoryData<string, int> Layouts()
    {
        var data = new TheoryData<string, int>();
        foreach (var table in new[] { "Main", "Map", "Made" })
        {
            for (var i = 0; i < Rows(table).Count; i++)
            {
                if (!Rows(table)[i].Bonus)
                {
                    data.Add(table, i);
                }
            }
        }
        return data;
    }

    // The made layouts past the stored ones: the first four blocks, with two bosses among them.
    private const int MadeSample = 4 * RisingLayouts.BlockLength;

    /// <summary>
    /// A name other than Main or Map falls through to the made layouts, which are computed anew on
    /// each call.
    /// </summary>
    private static IReadOnlyList<LayoutRow> Rows(string table) => table switch
    {
        "Main" => MainLayouts.Rows,
        "Map" => MapLayouts.Rows,
        _ => [.. Enumerable.Range(RisingLayouts.First, MadeSample).Select(RisingLayouts.Layout)],
    };

    // The level index a table's row is played at.
    private static int LevelIndex(string table, int index) => table == "Made" ? RisingLayouts.First + index : index;

    [Fact]
    public void The_main_run_has_30_layouts_or_more_with_the_bonus_level_among_the_first_ten_and_the_map_60_with_bonus_levels_of_its_own()
    {
        Assert.True(MainLayouts.Rows.Count >= 30);
        // Single returns the one matching index, so this also fails on a second bonus row. The
        // range 1 to 9 is zero-based and keeps it off the very first level.
        var bonus = Assert.Single(Enumerable.Range(0, MainLayouts.Rows.Count), i => MainLayouts.Rows[i].Bonus);
        Assert.InRange(bonus, 1, 9);
        Assert.Equal(60, MapLayouts.Rows.Count);
        // Past the first ten, a bonus level fires bombs among its fruit: it is won by looking, not by holding on.
        var mapBonus = MapLayouts.Rows.Where(r => r.Bonus).ToList();
        Assert.True(mapBonus.Count >= 2);
        Assert.All(mapBonus, r => Assert.True(r.CannonBombEvery > 1));
        for (var level = 0; level < 60; level++)
        {
            var land = level <= 20 ? LayoutTheme.Forest : level <= 40 ? LayoutTheme.Snow : LayoutTheme.Desert;
            Assert.Equal(land, MapLayouts.Rows[level].Theme);
        }
    }

    [Theory]
    [MemberData(nameof(Tables))]
    public void Fruit_counts_start_at_three_rise_and_fit_the_juicer_and_every_kind_of_layout_appears(string table)
    {
        var rows = Rows(table).Where(r => !r.Bonus).ToList();
        var counts = rows.Select(r => r.FruitCount).ToList();

        Assert.Equal(3, counts[0]);
        Assert.All(counts, c => Assert.InRange(c, 3, JuicerPortions));
        // Comparing with a sorted copy shows that the counts never drop from one level to the
        // next; equal neighbours are allowed.
        Assert.Equal(counts.Order(), counts);
        Assert.True(counts[^1] >= 14);
        Assert.True(rows.Count(r => r.Basket) >= 3);
        Assert.True(rows.Count(r => r.Motion is not null) >= 5);
        Assert.Contains(rows, r => r.Steps.Count == 0);
        // A layout without turning steps must have a motion, so no target stands still.
        Assert.All(rows, r => Assert.True(r.Steps.Count > 0 || r.Motion is not null));
        foreach (var decoration in new[] { Decorations.Rays, Decorations.Windmill, Decorations.Rotor })
        {
            Assert.Contains(rows, r => r.Decorations.HasFlag(decoration));
        }
        Assert.Contains(rows, r => r.Steps.Any(s => s.z < 0) && r.Steps.Any(s => s.z > 0));
    }

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Every_fruit_stays_on_screen_apart_from_the_others_and_passes_the_line_of_the_throws(string table, int index)
    {
        var row = Rows(table)[index];
        var points = row.Rings.SelectMany(r => r.Points()).Concat(row.BombPoints()).ToList();
        // The target turns, so a point can end up in any direction. The farthest one gives the
        // radius of the circle that all of them stay in, bombs included.
        var reach = points.Max(p => p.Length()) + FruitHalf;
        var sway = row.Motion is { } motion ? new Vector2(motion.Width, motion.Height) : Vector2.Zero;
        // Sway moves the whole circle, so it adds to the reach. A point 3 units out reaches 3.55,
        // which leaves 5.425 - 3.55 = 1.875 for sideways sway.
        Assert.True(reach + sway.X <= ScreenHalfWidth - 0.2f);
        Assert.True(LayoutBuilder.TargetCentre.Y + sway.Y + reach <= TopBoundary - 0.2f);
        Assert.True(LayoutBuilder.TargetCentre.Y - sway.Y - reach >= LaunchPoint + 2);
        for (var i = 0; i < points.Count; i++)
        {
            for (var j = i + 1; j < points.Count; j++)
            {
                // Slightly less than two fruit halves, 1.1, so neighbours may touch by 0.05 but
                // not more. Turning keeps these distances, so checking them once at rest is
                // enough.
                Assert.True(Vector2.Distance(points[i], points[j]) >= 1.05f, $"points {i} and {j} overlap");
            }
        }

        using var stage = Played(table, index, out var fruits);
        Assert.Equal(row.FruitCount + row.BombPoints().Count(), fruits.Count);
        var passed = new bool[fruits.Count];
        var last = fruits.Select(f => f.Position).ToArray();
        var fastest = 0f;
        // At least one round of every step list, for the speeds; at most 40 s for the fruits to come by.
        for (var frame = 0; frame < 40 * 60 && (passed.Contains(false) || frame < 15 * 60); frame++)
        {
            stage.Run.Step();
            for (var k = 0; k < fruits.Count; k++)
            {
                var at = fruits[k].Position;
                // Throws fly up the line x = 0. The flag stays set once a fruit has come within
                // 0.35 of it, so the fruits need not be there at the same time.
                passed[k] |= MathF.Abs(at.X) < 0.35f;
                // The distance moved in one frame divided by the frame time gives units a second.
                // The limit of 14 is about 0.23 units a frame.
                fastest = MathF.Max(fastest, Vector2.Distance(at, last[k]) / HeadlessRun.FrameTime);
                last[k] = at;
            }
        }

        Assert.All(passed, Assert.True);
        Assert.InRange(fastest, 0, 14);
        Assert.Null(stage.Run.Game.LastFault);
    }

    [Fact]
    public void Every_layout_is_built_inactive_with_its_points_its_turns_its_motion_and_its_decorations()
    {
        var built = new List<(LayoutRow Row, SceneObject Layout)>();
        using var stage = new LevelStage(scene =>
        {
            var pieces = TestPieces.Layouts(scene);
            foreach (var (holder, rows) in new[] { ("Levels", MainLayouts.Rows), ("MapLevels", MapLayouts.Rows) })
            {
                var layouts = LayoutBuilder.BuildAll(scene, scene.CreateObject(holder), rows, pieces);
                // BuildAll returns its layouts in row order, so zipping pairs each one with the
                // row it came from.
                built.AddRange(rows.Zip(layouts));
            }
        });
        // A frame has to run before the tween count at the end means anything: it shows that
        // layouts left inactive do not start turning.
        stage.Run.Step();

        Assert.Equal(MainLayouts.Rows.Count + 60, built.Count);
        foreach (var (row, layout) in built)
        {
            Assert.False(layout.ActiveSelf);
            Assert.Equal(row.FruitCount, layout.RequireComponent<LevelGenerator>().InitializePoints.Count);
            Assert.Equal(row.Bonus, layout.GetComponent<BonusLevelController>() is not null);
            // A bonus layout has a BonusLevelController in place of the turning target, so the
            // checks from here on do not apply to it.
            if (row.Bonus)
            {
                continue;
            }
            Assert.Equal(row.Basket, layout.RequireComponent<LevelGenerator>().mapLevel);
            Assert.Equal(row.Steps, layout.RequireComponent<Circle>().RandomRotation);
            Assert.Equal(row.Motion is not null, layout.GetComponent<AnimatorSpeedController>() is not null);
            // A missing child and a child without the component both count as not there, so each
            // line checks both directions: the decoration is present exactly when the row's flag
            // is set.
            Assert.Equal(row.Decorations.HasFlag(Decorations.Rays), layout.Find("Rays")?.GetComponent<raysRotation>() is not null);
            Assert.Equal(row.Decorations.HasFlag(Decorations.Windmill), layout.Find("Windmill")?.GetComponent<HeliFanRotation>() is not null);
            Assert.Equal(row.Decorations.HasFlag(Decorations.Rotor), layout.Find("Rotor")?.GetComponent<HeliFanRotation>() is not null);
            var generator = layout.RequireComponent<LevelGenerator>();
            Assert.Equal(row.ToughCount, generator.ToughPoints.Count);
            Assert.Equal(row.BombPoints(), generator.BombPoints.Select(p => p.LocalPosition));
            Assert.Equal(row.Boss, layout.GetComponent<BossEntrance>() is not null);
            // A row without a hint and a layout without the hint component both give null, so they
            // match.
            Assert.Equal(row.Hint?.Title, layout.GetComponent<LevelHintShow>()?.Title);
        }
        Assert.Equal(0, stage.Run.Game.Tweens.Count);
    }

    [Theory]
    [MemberData(nameof(Tables))]
    public void Each_new_thing_first_comes_with_a_breather_and_its_lesson_and_every_tenth_level_from_the_twentieth_is_a_boss(string table)
    {
        var rows = Rows(table);
        // Finds the level where each of three things first appears: the burst curve, bombs and
        // caged fruit. First throws if a table never uses one. The later check puts indices 2 to 6
        // in block 0 and 7 to 11 in block 1, so two firsts in the same block fail.
        var firsts = new Func<LayoutRow, bool>[]
        {
            r => r.Steps.Any(s => s.curve == LayoutNotation.Burst),
            r => r.BombPoints().Any(),
            r => r.ToughEvery > 0,
        }.Select(has => Enumerable.Range(0, rows.Count).First(i => has(rows[i]))).ToList();

        Assert.All(firsts, i => Assert.True(rows[i].Breather && rows[i].Hint is not null, $"{table} level {i + 1} brings something new"));
        // One new thing a block: the blocks of five run from the third level.
        Assert.Equal(firsts.Count, firsts.Select(i => (i - 2) / 5).Distinct().Count());
        // Indices are zero-based, so bosses belong at 19, 29, 39 and so on. Comparing the two
        // lists catches a missing boss as well as one too many.
        Assert.Equal(Enumerable.Range(0, rows.Count).Where(i => i >= 19 && (i + 1) % 10 == 0), Enumerable.Range(0, rows.Count).Where(i => rows[i].Boss));
        Assert.All(rows.Where(r => r.Boss), r => Assert.True(r.Hint is not null && (r.ToughEvery > 0 || r.BombPoints().Any())));
    }

    [Fact]
    public void Past_the_stored_layouts_every_tenth_level_is_a_boss_and_each_block_has_a_basket_a_bomb_level_and_caged_fruit()
    {
        var first = RisingLayouts.First;
        // Blocks are counted from the first made layout, not from a multiple of ten, so a boss can
        // fall at any place in its block.
        var blocks = Enumerable.Range(first, 60 * RisingLayouts.BlockLength)
            .Select(i => (Index: i, Row: RisingLayouts.Layout(i)))
            .GroupBy(l => (l.Index - first) / RisingLayouts.BlockLength);

        foreach (var block in blocks)
        {
            var rows = block.ToList();
            var name = $"the block from level {rows[0].Index + 1}";
            Assert.Equal(rows.Where(l => (l.Index + 1) % 10 == 0).Select(l => l.Index), rows.Where(l => l.Row.Boss).Select(l => l.Index));
            Assert.All(rows.Where(l => l.Row.Boss), l => Assert.True(l.Row.Hint == Lessons.Boss && l.Row.ToughEvery > 0 && l.Row.BombPoints().Any(), $"level {l.Index + 1}"));
            Assert.True(rows[0].Row is { Breather: true, ToughEvery: 0, Bombs: null }, $"{name} starts with a plain breather");
            Assert.Single(rows, l => l.Row.Basket);
            // Bosses are left out of this count because they carry bombs too, and a block with a
            // boss would otherwise have more than one.
            Assert.Single(rows, l => !l.Row.Boss && l.Row.BombPoints().Any());
            Assert.True(rows.Count(l => !l.Row.Boss && l.Row.ToughEvery > 0) >= 1, $"{name} has caged fruit");
            // The equality works both ways: a level with bombs has no full ring, and a level
            // without bombs has at least one.
            Assert.All(rows, l => Assert.True(l.Row.BombPoints().Any() == l.Row.Rings.All(r => !r.IsFull), $"level {l.Index + 1}: bombs only beside fruit kept to the top and bottom"));
        }
    }

    /// <summary>One layout playing as its level would: built, activated, with the run and level in the store.</summary>
    private static LevelStage Played(string table, int index, out List<SceneObject> fruits)
    {
        // No level controller is present to choose a layout, so this method activates it by hand.
        // The caller disposes the stage.
        SceneObject layout = null!;
        var stage = new LevelStage(
            scene =>
            {
                layout = LayoutBuilder.Build(scene, scene.CreateObject("Levels"), Rows(table)[index], TestPieces.Layouts(scene));
                layout.SetActive(true);
            },
            store =>
            {
                store.SetInt(Keys.Map, table == "Map" ? 1 : 0);
                // The target's pace depends on the stored level, so a made row needs its real
                // index: row 0 of the sample is stored as RisingLayouts.First.
                store.SetInt(table == "Map" ? Keys.MapLevel : Keys.LevelNo, LevelIndex(table, index));
            });
        // One frame has to run before the children are read, so that the generator has put its
        // fruits in place. Bombs are collected as well, which is why callers add them to the
        // expected count.
        stage.Run.Step();
        fruits = layout.Children.Where(c => c.Name is "Apple" or "Kiwi" or "Basket" or "Bomb").ToList();
        return stage;
    }
}
