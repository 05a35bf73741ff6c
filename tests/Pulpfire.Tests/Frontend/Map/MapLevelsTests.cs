/*
 * Checks the map's sixty levels and the scrolling around them. MapStage opens the map with a
 * stored highest level, and that index decides the locks, stars, pulse and opening scroll
 * position. Pressing an open level stores the choice and starts the loading overlay's count, while
 * a locked one changes nothing. The last tests feed drags, wheel notches and arrow keys, and
 * compare the content's height before and after. Indexes in the store and lists start at 0, but
 * PressLevel takes numbers from 1.
 */
using System.Numerics;
using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Tests.Frontend.Map;

public sealed class MapLevelsTests
{
    /// <summary>
    /// The stored index is held within 0 to 59, so 75 acts as 59 and -4 as 0. With 3, indexes 0 to
    /// 2 have stars, 3 pulses without a star, and 4 onwards are locked.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData(3, 3)]
    [InlineData(59, 59)]
    [InlineData(75, 59)]
    [InlineData(-4, 0)]
    public void Levels_up_to_the_highest_open_one_are_unlocked_the_earlier_ones_starred_and_the_highest_pulses(int? stored, int high)
    {
        using var stage = MapStage.Open(high: stored);
        // Gives the pulse time to lift the highest level's scale above 1.05, which is how it is
        // told from the others.
        stage.Run.StepSeconds(0.25f);
        var map = stage.Map;

        Assert.Equal(60, map.levels.Count);
        for (var k = 0; k < 60; k++)
        {
            Assert.Equal(k > high, map.locks[k].ActiveSelf);
            Assert.Equal(k < high, map.stars[k].ActiveSelf);
            Assert.Equal(k == high, map.levels[k].LocalScale.X > 1.05f);
        }
        Assert.Null(stage.Run.Game.LastFault);
    }

    [Fact]
    public void Reopening_after_a_higher_level_opened_moves_the_pulse_and_does_not_stack_it()
    {
        using var stage = MapStage.Open(high: 2);
        stage.Run.StepSeconds(0.3f);
        stage.Map.Owner.SetActive(false);
        stage.Run.Store.SetInt(Keys.MapLevelHigh, 3);

        stage.Map.Owner.SetActive(true);
        stage.Run.StepSeconds(2);
        var peak = 1f;
        // Samples a second of frames and keeps the largest scale, since a single frame could fall
        // anywhere in the pulse. A peak near 1.2 is one pulse; two stacked ones would go beyond
        // it.
        for (var i = 0; i < 60; i++)
        {
            stage.Run.Step();
            peak = MathF.Max(peak, stage.Map.levels[3].LocalScale.X);
        }

        // The former highest level must be back at its plain size, not stopped partway through its
        // pulse.
        Assert.Equal(1, stage.Map.levels[2].LocalScale.X, 3);
        Assert.InRange(peak, 1.15f, 1.2001f);
        Assert.False(stage.Map.locks[3].ActiveSelf);
        Assert.True(stage.Map.stars[2].ActiveSelf);
    }

    /// <summary>
    /// The written index is the pressed number less one. The row with 4 open and 3 pressed shows
    /// that an earlier level can be replayed and that its own index, 2, is stored.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(4, 5, 4)]
    [InlineData(4, 3, 2)]
    [InlineData(59, 60, 59)]
    public void Pressing_an_open_level_writes_its_index_and_the_map_run_and_starts_the_count_toward_Gameplay(int high, int pressed, int written)
    {
        using var stage = MapStage.Open(high: high);
        // Starts the key at 0 so that the 1 read later must have been written by the press.
        stage.Run.Store.SetInt(Keys.Map, 0);

        stage.PressLevel(pressed);

        Assert.Equal(written, stage.Run.Store.GetInt(Keys.MapLevel, -1));
        Assert.Equal(1, stage.Run.Store.GetInt(Keys.Map, 0));
        Assert.Equal("Gameplay", stage.Loader.operatios?.SceneName);
        Assert.True(stage.Loader.LoadingImage.ActiveSelf);
        stage.Run.StepSeconds(5.1f);
        Assert.True(stage.Loader.StartToContinueBtn.Owner.ActiveSelf);
        // The count has ended and the button is showing, but the map scene stays until the player
        // continues.
        Assert.Equal("Test", stage.Run.Scene.Name);
    }

    [Fact]
    public void A_locked_level_cannot_be_started()
    {
        using var stage = MapStage.Open(high: 2);

        // Index 2 opens numbers 1 to 3, so number 5 is locked; both keys stay missing and no load
        // is created.
        stage.PressLevel(5);

        Assert.Equal(-1, stage.Run.Store.GetInt(Keys.MapLevel, -1));
        Assert.Equal(-1, stage.Run.Store.GetInt(Keys.Map, -1));
        Assert.Null(stage.Loader.operatios);
    }

    [Fact]
    public void The_map_opens_on_the_highest_open_level()
    {
        using var stage = MapStage.Open(high: 30);

        Assert.InRange(stage.Map.levels[30].Position.Y, -150, 150);
    }

    /// <summary>
    /// The number is the sign of the change expected in the content's height: dragging up, wheel
    /// down and the Down key all raise it.
    /// </summary>
    public static TheoryData<string, float> Scrolls => new()
    {
        { "drag up", 1 },
        { "drag down", -1 },
        { "wheel down", 1 },
        { "wheel up", -1 },
        { "key down", 1 },
        { "key up", -1 },
    };

    [Theory]
    [MemberData(nameof(Scrolls))]
    public void Drags_the_wheel_and_the_arrow_keys_move_the_map(string how, float direction)
    {
        // Level index 30 is about the middle of the map, which leaves room to move either way.
        using var stage = MapStage.Open(high: 30);
        var before = stage.ContentY;

        switch (how)
        {
            case "drag up":
                stage.Drag(new Vector2(0, -500), new Vector2(0, 0));
                break;
            case "drag down":
                stage.Drag(new Vector2(0, 0), new Vector2(0, -500));
                break;
            case "wheel down":
                stage.Wheel(-1);
                break;
            case "wheel up":
                stage.Wheel(1);
                break;
            case "key down":
                stage.Run.PressKey(Key.Down);
                break;
            default:
                stage.Run.PressKey(Key.Up);
                break;
        }

        // Multiplying by the direction makes a correct move positive, so a move the wrong way
        // fails the lower bound. A 500 unit drag must carry the content at least 400.
        var moved = (stage.ContentY - before) * direction;
        Assert.InRange(moved, how.StartsWith("drag", StringComparison.Ordinal) ? 400 : 219, 600);
        // The key is still missing, so a drag that begins and ends over the map does not count as
        // pressing a level.
        Assert.Equal(-1, stage.Run.Store.GetInt(Keys.Map, -1));
    }

    /// <summary>
    /// At the first level the content cannot rise further, and at the last it cannot fall. Each row
    /// pushes toward its own end with the drag, the wheel and the key; the sign of notches picks
    /// the key that agrees.
    /// </summary>
    [Theory]
    [InlineData(0, -500f, 0f, -3f)]
    [InlineData(59, 0f, -500f, 3f)]
    public void The_map_stops_at_its_ends(int high, float fromY, float toY, float notches)
    {
        using var stage = MapStage.Open(high: high);
        var before = stage.ContentY;

        stage.Drag(new Vector2(0, fromY), new Vector2(0, toY));
        stage.Wheel(notches);
        stage.Run.PressKey(notches < 0 ? Key.Down : Key.Up);

        Assert.Equal(before, stage.ContentY, 1);
    }
}
