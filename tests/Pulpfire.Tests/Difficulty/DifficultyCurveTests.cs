using Pulpfire.Difficulty;

namespace Pulpfire.Tests.Difficulty;

/// <summary>The curve the levels are laid out to, read from the difficulty report of both runs.</summary>
public sealed class DifficultyCurveTests(DifficultyTable table) : IClassFixture<DifficultyTable>
{
    private const int CurveFrom = 3;
    private const int BlockLength = 5;

    // Twenty seeded runs tell a win rate to about a twentieth; block means wobble by about as much.
    private const double RateNoise = 0.05;

    // A level may keep a fruit in reach a tenth longer than the one before it without being a rest.
    private const float WindowSlack = 1.1f;

    public static TheoryData<bool> Runs => new() { false, true };

    [Fact]
    public void The_report_covers_every_level_of_both_runs_with_the_bonus_level_and_the_baskets()
    {
        Assert.Equal(Scenes.Layouts.MainLayouts.Rows.Count, table.Run(false).Count());
        Assert.Equal(60, table.Run(true).Count());
        Assert.All(table.Levels, l => Assert.Equal(DifficultyTable.Row(l.Level).Bonus, l.Kind == LevelKind.Bonus));
        Assert.All(table.Levels, l => Assert.Equal(DifficultyTable.Row(l.Level).Basket, l.Kind == LevelKind.Basket));
        Assert.All(table.Levels.Where(l => l.Kind != LevelKind.Bonus), l => Assert.Equal(DifficultyTable.Row(l.Level).FruitCount, l.Fruits));
        Assert.All(table.Levels, l => Assert.Equal(DifficultyTable.Row(l.Level).Boss, l.Kind == LevelKind.Boss));
        Assert.All(table.Levels.Where(l => l.Kind != LevelKind.Bonus), l => Assert.Equal((DifficultyTable.Row(l.Level).ToughCount, DifficultyTable.Row(l.Level).BombPoints().Count()), (l.Tough, l.Bombs)));
    }

    [Theory]
    [MemberData(nameof(Runs))]
    public void The_first_two_levels_are_won_by_any_thrower_at_any_moment(bool map)
    {
        foreach (var level in table.Run(map).Take(2))
        {
            Assert.Equal(1, level.Share);
            Assert.Equal(1, level.RandomWins);
            Assert.Equal(1, level.HoldingWins);
        }
    }

    [Theory]
    [MemberData(nameof(Runs))]
    public void From_the_third_level_the_random_throwers_wins_fall_block_by_block(bool map)
    {
        var blocks = Blocks(map, l => l.RandomWins);

        for (var b = 1; b < blocks.Count; b++)
        {
            Assert.True(blocks[b] <= blocks[b - 1] + RateNoise, $"block {b + 1} of the {RunName(map)}: {blocks[b]:0.00} after {blocks[b - 1]:0.00}");
        }
        Assert.True(blocks[0] >= 0.4, "the first block teaches: " + blocks[0]);
        Assert.True(blocks[^1] <= 0.1, "the last block challenges: " + blocks[^1]);
    }

    [Theory]
    [MemberData(nameof(Runs))]
    public void The_window_shrinks_block_by_block_and_level_by_level_but_at_the_breathers_the_layouts_name(bool map)
    {
        var blocks = Blocks(map, l => l.Window);
        for (var b = 1; b < blocks.Count; b++)
        {
            Assert.True(blocks[b] < blocks[b - 1], $"block {b + 1} of the {RunName(map)}: {blocks[b]:0.00} s after {blocks[b - 1]:0.00} s");
        }

        var curve = Curve(map).ToList();
        Assert.Contains(curve, l => DifficultyTable.Row(l.Level).Breather);
        for (var i = 1; i < curve.Count; i++)
        {
            var (before, level) = (curve[i - 1], curve[i]);
            var name = RunName(map) + " level " + DifficultyTable.Number(level);
            if (DifficultyTable.Row(level.Level).Breather)
            {
                Assert.True(level.Window > before.Window, $"{name} is a breather but keeps a fruit in reach {level.Window:0.00} s after {before.Window:0.00} s");
            }
            else
            {
                Assert.True(level.Window <= before.Window * WindowSlack, $"{name} keeps a fruit in reach {level.Window:0.00} s after {before.Window:0.00} s without being a breather");
            }
        }
    }

    [Fact]
    public void No_level_after_the_tenth_is_won_by_holding_the_fire_control()
    {
        var held = table.Levels.Where(l => DifficultyTable.Number(l) > 10 && l.HoldingWins > 0).Select(l => l.Level.ToString());

        Assert.Empty(held);
    }

    [Fact]
    public void The_demo_wins_every_level_in_at_least_19_of_20_seeded_runs()
    {
        var lost = table.Levels.Where(l => l.DemoWins < 19).Select(l => l.Level + ": " + l.DemoWins + "/" + l.Trials);

        Assert.All(table.Levels, l => Assert.Equal(DifficultyReport.Trials, l.Trials));
        Assert.Empty(lost);
    }

    [Fact]
    public void A_basket_comes_by_every_few_seconds_and_its_fruits_show_in_reach()
    {
        var baskets = table.Levels.Where(l => l.Kind == LevelKind.Basket).ToList();

        Assert.True(baskets.Count >= 6);
        Assert.All(baskets, b => Assert.True(b.LongestWait <= 3.5f, $"{b.Level}: the basket stays out of reach {b.LongestWait:0.00} s"));
        Assert.All(baskets, b => Assert.True(b.Share >= 0.1, $"{b.Level}: the basket is in reach at {b.Share:P0} of the moments"));
        Assert.All(baskets, b => Assert.True(b.RevealWait <= 0.5f, $"{b.Level}: after the fruits show, {b.RevealWait:0.00} s until one is in reach"));
    }

    [Fact]
    public void The_main_runs_bonus_level_keeps_the_line_full_so_a_player_doing_well_wins_it()
    {
        var bonus = Assert.Single(table.Run(false), l => l.Kind == LevelKind.Bonus);

        Assert.True(bonus.Share >= 0.9, "throws that would cut: " + bonus.Share);
        Assert.True(bonus.LongestWait <= 0.1f, "the longest gap in the line: " + bonus.LongestWait);
        Assert.True(bonus.RandomWins >= 0.25, "a thrower at random moments wins " + bonus.RandomWins);
        Assert.Equal(bonus.Trials, bonus.DemoWins);
    }

    [Fact]
    public void The_maps_bonus_levels_fire_bombs_among_the_fruit_so_only_a_player_who_looks_wins_them()
    {
        var bonus = table.Run(true).Where(l => l.Kind == LevelKind.Bonus).ToList();

        Assert.NotEmpty(bonus);
        Assert.All(bonus, b => Assert.True(b.Share is >= 0.3 and < 0.9, $"{b.Level}: throws that would cut and meet no bomb {b.Share:P0}"));
        Assert.All(bonus, b => Assert.Equal((0, b.Trials), (b.HoldingWins, b.DemoWins)));
    }

    private IEnumerable<LevelDifficulty> Curve(bool map) =>
        table.Run(map).Where(l => DifficultyTable.Number(l) >= CurveFrom && l.Kind == LevelKind.Plain);

    // The means of a figure over the blocks of five levels from the third on; baskets and the bonus level keep rules of their own.
    private List<double> Blocks(bool map, Func<LevelDifficulty, double> figure) =>
        Curve(map).GroupBy(l => (DifficultyTable.Number(l) - CurveFrom) / BlockLength).OrderBy(g => g.Key).Select(g => g.Average(figure)).ToList();

    private static string RunName(bool map) => map ? "map" : "main run";
}
