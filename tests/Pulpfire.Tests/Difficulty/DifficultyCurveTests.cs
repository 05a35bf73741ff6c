/*
 * Holds the game's levels to rules on how difficulty rises, using figures that the shared
 * DifficultyTable fixture supplies once for the whole class. Run gives the stored levels of the
 * main run or the map, Levels covers both, Made holds sampled generated levels, and All also takes
 * those in. Curve and Played choose which levels count, and Blocks averages a figure over groups
 * of five so that single levels may wobble. Many tests first collect the offending levels as text
 * and then expect none, so a failure names them.
 */
using Pulpfire.Difficulty;

namespace Pulpfire.Tests.Difficulty;

/// <summary>The curve the levels are laid out to, read from the difficulty report of both runs.</summary>
public sealed class DifficultyCurveTests(DifficultyTable table) : IClassFixture<DifficultyTable>
{
    private const int CurveFrom = 3;
    /// <summary>
    /// A level's block is (number - 3) / 5 in whole numbers: levels 3 to 7 form block 0 and 8 to 12
    /// block 1. Level kinds that are filtered out leave their block with fewer levels to average.
    /// </summary>
    private const int BlockLength = 5;

    // Twenty seeded runs tell a win rate to about a twentieth; block means wobble by about as much.
    private const double RateNoise = 0.05;

    // A steady tapper may win a level after the tenth in two games of twenty at one pace, no more.
    private const int MostTapperWins = 2;

    // The blocks that start past this level challenge a careful player.
    private const int ChallengeAfter = 20;

    // A level may keep a fruit in reach a tenth longer than the one before it without being a rest.
    private const float WindowSlack = 1.1f;

    /// <summary>
    /// False stands for the main run and true for the map.
    /// </summary>
    public static TheoryData<bool> Runs => new() { false, true };

    [Fact]
    public void The_report_covers_every_level_of_both_runs_with_the_bonus_level_and_the_baskets()
    {
        Assert.Equal(Scenes.Layouts.MainLayouts.Rows.Count, table.Run(false).Count());
        Assert.Equal(60, table.Run(true).Count());
        Assert.All(table.Levels, l => Assert.Equal(DifficultyTable.Row(l.Level).Bonus, l.Kind == LevelKind.Bonus));
        Assert.All(table.Levels, l => Assert.Equal(DifficultyTable.Row(l.Level).Basket, l.Kind == LevelKind.Basket));
        // Bonus levels are left out here and in the count of tough fruits and bombs; only their
        // kind is compared with the layout.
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

        // Each block is compared only with the one before it and may exceed it by the noise: after
        // 0.30, 0.34 passes and 0.36 fails. The two limits below make sure that the whole run
        // still falls from at least 0.4 to at most 0.1.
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
        // No noise is allowed here, so two blocks with equal means already fail.
        for (var b = 1; b < blocks.Count; b++)
        {
            Assert.True(blocks[b] < blocks[b - 1], $"block {b + 1} of the {RunName(map)}: {blocks[b]:0.00} s after {blocks[b - 1]:0.00} s");
        }

        var curve = Curve(map).ToList();
        // Without a named breather the loop below would pass without ever testing that rule.
        Assert.Contains(curve, l => DifficultyTable.Row(l.Level).Breather);
        for (var i = 1; i < curve.Count; i++)
        {
            // The level before is the previous plain one, which need not be the previous number,
            // because Curve leaves out baskets, bosses and bonus levels.
            var (before, level) = (curve[i - 1], curve[i]);
            var name = RunName(map) + " level " + DifficultyTable.Number(level);
            if (DifficultyTable.Row(level.Level).Breather)
            {
                Assert.True(level.Window > before.Window, $"{name} is a breather but keeps a fruit in reach {level.Window:0.00} s after {before.Window:0.00} s");
            }
            else
            {
                // After 2.00 s a level may reach 2.20 s. The level after a breather is measured
                // against the breather's longer window, so this check alone does not make it
                // return to the earlier value.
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
        // DemoWins is a number of games, unlike RandomWins, which is a share. The check on Trials
        // below ties 19 to the number of games the report really plays.
        var lost = table.Levels.Where(l => l.DemoWins < 19).Select(l => l.Level + ": " + l.DemoWins + "/" + l.Trials);

        Assert.All(table.Levels, l => Assert.Equal(DifficultyReport.Trials, l.Trials));
        Assert.Empty(lost);
    }

    [Fact]
    public void A_basket_comes_by_every_few_seconds_and_its_fruits_show_in_reach()
    {
        var baskets = table.Levels.Where(l => l.Kind == LevelKind.Basket).ToList();

        // Makes sure there are baskets to check, since Assert.All passes on an empty list.
        Assert.True(baskets.Count >= 6);
        Assert.All(baskets, b => Assert.True(b.LongestWait <= 3.5f, $"{b.Level}: the basket stays out of reach {b.LongestWait:0.00} s"));
        Assert.All(baskets, b => Assert.True(b.Share >= 0.1, $"{b.Level}: the basket is in reach at {b.Share:P0} of the moments"));
        Assert.All(baskets, b => Assert.True(b.RevealWait <= 0.5f, $"{b.Level}: after the fruits show, {b.RevealWait:0.00} s until one is in reach"));
    }

    [Fact]
    public void The_main_runs_bonus_level_keeps_the_line_full_so_a_player_doing_well_wins_it()
    {
        // Assert.Single also requires that the main run has exactly one bonus level.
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
        // The upper limit matters as much as the lower one: at 0.9 or more, nearly any throw would
        // do and looking out for bombs would hardly count.
        Assert.All(bonus, b => Assert.True(b.Share is >= 0.3 and < 0.9, $"{b.Level}: throws that would cut and meet no bomb {b.Share:P0}"));
        Assert.All(bonus, b => Assert.Equal((0, b.Trials), (b.HoldingWins, b.DemoWins)));
    }


    [Fact]
    public void No_level_after_the_tenth_is_won_by_a_steady_tapper_in_more_than_two_of_twenty_games_at_any_pace()
    {
        // TapperWins can be null, and a null compared with a number is false, so a level without a
        // figure would slip through here; the NotNull check below rules that out.
        var won = table.All
            .Where(l => DifficultyTable.Number(l) > 10 && l.Kind != LevelKind.Bonus && l.TapperWins > MostTapperWins)
            .Select(l => l.Level + ": " + l.TapperWins + "/" + SteadyTapper.Games);

        Assert.All(table.All.Where(l => l.Kind != LevelKind.Bonus), l => Assert.NotNull(l.TapperWins));
        Assert.Empty(won);
    }

    [Fact]
    public void A_careful_player_with_a_hurried_hand_wins_every_level_at_least_half_the_time()
    {
        // HurriedWins is a share, so 0.5 means half of the games.
        var walls = table.All.Where(l => l.Kind != LevelKind.Bonus && l.HurriedWins < 0.5).Select(l => l.Level + ": " + l.HurriedWins);

        Assert.Empty(walls);
    }

    // The main run's curve; the map's stored levels are not yet laid out to it.
    [Fact]
    public void In_the_main_run_a_careful_players_wins_fall_block_by_block_and_past_the_twentieth_level_stay_under_nine_in_ten()
    {
        const bool map = false;
        // Runs the same check on both hands. Value throws if a level has no figure, so a gap in
        // the report fails the test instead of dropping out of the average.
        foreach (var (name, figure) in new (string, Func<LevelDifficulty, double>)[] { ("sure", l => l.SureWins!.Value), ("hurried", l => l.HurriedWins!.Value) })
        {
            // Groups as Blocks does, but over Played, which keeps baskets, bosses and the made
            // levels. The first level of each block is kept for the limit below.
            var blocks = Played(map)
                .GroupBy(l => (DifficultyTable.Number(l) - CurveFrom) / BlockLength)
                .OrderBy(g => g.Key)
                .Select(g => (First: CurveFrom + (g.Key * BlockLength), Wins: g.Average(figure)))
                .ToList();
            for (var b = 1; b < blocks.Count; b++)
            {
                Assert.True(blocks[b].Wins <= blocks[b - 1].Wins + RateNoise, $"{RunName(map)}, {name} hand: the block from level {blocks[b].First} {blocks[b].Wins:0.00} after {blocks[b - 1].Wins:0.00}");
            }
            if (name == "hurried")
            {
                // Blocks start at 3, 8, 13, 18, 23 and so on. The one from 18 reaches past level
                // 20 but is exempt because it starts before it, so the limit first applies from
                // 23.
                Assert.All(blocks.Where(b => b.First > ChallengeAfter), b => Assert.True(b.Wins < 0.9, $"{RunName(map)}: the block from level {b.First} is won {b.Wins:0.00}"));
            }
        }
    }

    [Fact]
    public void The_made_levels_are_won_by_the_demo_and_not_by_holding_and_their_baskets_come_by_and_open_in_reach()
    {
        Assert.Equal(DifficultyTable.SampledBlocks.Length * Scenes.Layouts.RisingLayouts.BlockLength, table.Made.Count);
        Assert.Empty(table.Made.Where(l => l.DemoWins < 19 || l.HoldingWins > 0).Select(l => l.Level + ": demo " + l.DemoWins + ", holding " + l.HoldingWins));
        var baskets = table.Made.Where(l => l.Kind == LevelKind.Basket).ToList();
        // Expects as many baskets as sampled blocks, and the next check holds them to the same
        // limits as the stored ones.
        Assert.Equal(DifficultyTable.SampledBlocks.Length, baskets.Count);
        Assert.All(baskets, b => Assert.True(b.LongestWait <= 3.5f && b.Share >= 0.1 && b.RevealWait <= 0.5f, $"{b.Level}: wait {b.LongestWait:0.00} s, share {b.Share:P0}, reveal {b.RevealWait:0.00} s"));
    }

    // Every level a careful player plays: the stored ones from the third and, in the main run, the made ones.
    private IEnumerable<LevelDifficulty> Played(bool map) =>
        table.All.Where(l => l.Level.Map == map && DifficultyTable.Number(l) >= CurveFrom && l.Kind != LevelKind.Bonus);

    /// <summary>
    /// Keeps the order of the table's run, which the level-by-level comparison of windows relies
    /// on.
    /// </summary>
    private IEnumerable<LevelDifficulty> Curve(bool map) =>
        table.Run(map).Where(l => DifficultyTable.Number(l) >= CurveFrom && l.Kind == LevelKind.Plain);

    // The means of a figure over the blocks of five levels from the third on; baskets and the bonus level keep rules of their own.
    private List<double> Blocks(bool map, Func<LevelDifficulty, double> figure) =>
        Curve(map).GroupBy(l => (DifficultyTable.Number(l) - CurveFrom) / BlockLength).OrderBy(g => g.Key).Select(g => g.Average(figure)).ToList();

    private static string RunName(bool map) => map ? "map" : "main run";
}
