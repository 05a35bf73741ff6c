/*
 * Checks that counters kept as ints in the progress store stop at int.MaxValue instead of wrapping
 * round to a negative number. Counts.Added is tried alone first. Then Counters pairs each key with
 * two stored values, and PlayOnce stores one, plays the part of the game that raises the key and
 * reads the key back, so the raise goes through the game's own code. A separate test checks the
 * level text that the fruit sort shows at the limit.
 */
using System.Numerics;
using Pulpfire.Level;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Scenes.Layouts;
using Pulpfire.Sort.Color;
using Pulpfire.Tests.Level;
using Pulpfire.Tests.Level.Layouts;
using Pulpfire.Tests.Rewards.Wheel;
using Pulpfire.Tests.Sort;

namespace Pulpfire.Tests.Progress;

public sealed class CounterLimitTests
{
    /// <summary>
    /// A plain sum of int.MaxValue - 1 and 2 would wrap to int.MinValue. A stored -3 is taken as 0
    /// before 1 is added, which gives 1 and not -2.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(41, 2, 43)]
    [InlineData(int.MaxValue - 1, 1, int.MaxValue)]
    [InlineData(int.MaxValue - 1, 2, int.MaxValue)]
    [InlineData(int.MaxValue, 1, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue)]
    [InlineData(-3, 1, 1)]
    [InlineData(int.MinValue, 1, 1)]
    public void A_count_stops_at_the_integer_limit_and_one_stored_below_zero_counts_on_from_zero(int stored, int amount, int expected)
    {
        Assert.Equal(expected, Counts.Added(stored, amount));
    }

    /// <summary>
    /// Both rows are needed for a key. Stored at the limit, the count must not wrap; stored one
    /// below, it must rise by one, which proves that PlayOnce really raises it, as a play that
    /// raised nothing would leave int.MaxValue - 1.
    /// </summary>
    public static TheoryData<string, int> Counters()
    {
        var rows = new TheoryData<string, int>();
        foreach (var key in new[]
        {
            Keys.FruitCount, Keys.levelEndCounter, Keys.Continuos_Fail, Keys.JuicesCount, Keys.BonusLevelCount, Keys.SpinCount,
            Keys.Level_Ball, Keys.levelEndCounter2, Keys.levelEndCounter3, Keys.Color_Level,
        })
        {
            rows.Add(key, int.MaxValue);
            rows.Add(key, int.MaxValue - 1);
        }
        return rows;
    }

    [Theory]
    [MemberData(nameof(Counters))]
    public void Every_counter_stored_at_or_just_under_the_integer_limit_stops_there_when_played_once(string counter, int stored)
    {
        Assert.Equal(int.MaxValue, PlayOnce(counter, stored));
    }

    /// <summary>
    /// The text shows the stored count plus one. At the limit that is 2147483648, which an int
    /// cannot hold; an int sum would wrap to -2147483648. The second row reaches the limit through
    /// LevelComplete.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, "Level 2147483648")]
    [InlineData(int.MaxValue - 1, "Level 2147483648")]
    public void The_fruit_sort_at_the_limit_shows_its_last_level_not_level_1(int stored, string shown)
    {
        using var stage = new BoardStage(stored);
        stage.Board.LevelComplete();
        // The scene is loaded again and stepped before the text is read, so that it shows the
        // level following the completed one.
        stage.Run.Game.Scenes.Load(stage.Run.Game.Scenes.CurrentBuildIndex);
        stage.Run.Step(2);

        Assert.Equal(shown, stage.Board.levelTxt.Text);
    }

    /// <summary>Plays what raises the counter, once, with the counter stored first, and reads it back.</summary>
    private static int PlayOnce(string counter, int stored)
    {
        // Handed to the stages as their set-up, so the value is stored there and not after play
        // has begun.
        void Keep(ProgressStore store) => store.SetInt(counter, stored);
        switch (counter)
        {
            case Keys.FruitCount:
                {
                    using var level = new LevelScene(Keep, scene => LevelTemplates.Fruit(scene.Scene, new Vector2(0, 2)));
                    level.Throw();
                    return level.Key(counter);
                }
            // One failed level raises both counters, so they share a case; the wait comes before
            // the read because the failure takes time to play out.
            case Keys.levelEndCounter or Keys.Continuos_Fail:
                {
                    using var level = new LevelScene(Keep);
                    level.Manager.CheckLevelFail(true);
                    level.StepSeconds(1.05f);
                    return level.Key(counter);
                }
            case Keys.JuicesCount:
                {
                    // Two fruits in the level and two fills, numbered 1 and 2, make one full jug.
                    using var level = new LevelScene(Keep, fruits: 2);
                    level.Juicer.FluidFillUp(1);
                    level.Juicer.FluidFillUp(2);
                    level.StepSeconds(3.1f);
                    return level.Key(counter);
                }
            case Keys.BonusLevelCount:
                {
                    // The bonus layout is built after the level scene's twenty, as main-run level 21.
                    using var level = new LevelScene(
                        s =>
                        {
                            // This set-up takes the place of Keep alone, so it has to call Keep
                            // itself as well as choose the level.
                            Keep(s);
                            s.SetInt(Keys.LevelNo, 20);
                        },
                        stage => LayoutBuilder.Build(stage.Scene, stage.Manager.Levels, LayoutRow.BonusLevel, TestPieces.Layouts(stage.Scene)));
                    for (var cut = 0; cut < 35; cut++)
                    {
                        // The cut is announced directly, with no knife or fruit involved. With
                        // 0.45 s after each, the 35 cuts take 15.75 s of game time.
                        BulletEffect.RaiseFruitCut();
                        level.StepSeconds(0.45f);
                    }
                    level.StepSeconds(2.1f);
                    return level.Key(counter);
                }
            case Keys.SpinCount:
                {
                    using var wheel = WheelStage.InLevel(Keep);
                    wheel.Wheel.StartSpin();
                    wheel.Run.StepSeconds(25);
                    return wheel.SpinCount;
                }
            case Keys.Level_Ball or Keys.levelEndCounter2:
                {
                    using var board = new BoardStage(setUp: Keep);
                    board.Board.LevelComplete();
                    board.Run.StepSeconds(4.5f);
                    return board.Run.Store.GetInt(counter);
                }
            case Keys.Color_Level:
                {
                    // The stage takes the stored colour level as its argument, so Keep is not
                    // needed here.
                    using var colour = new ColorSortStage(stored);
                    colour.Manager.Owner.RequireComponent<ui>().nextlevel();
                    return colour.Run.Store.GetInt(counter);
                }
            // Of the keys in Counters only levelEndCounter3 comes here; a key added there without
            // its own case would too. The board is built at level 0, the counter is stored before
            // any move, and the solver's moves then complete the board. The wait runs just past
            // CompleteDelay.
            default:
                {
                    using var colour = new ColorSortStage(0);
                    colour.Run.Store.SetInt(counter, stored);
                    colour.Play(ColorSolver.Solve(colour.Manager.Board).Moves);
                    colour.Run.StepSeconds(checking.CompleteDelay + 0.2f);
                    return colour.Run.Store.GetInt(counter);
                }
        }
    }
}
