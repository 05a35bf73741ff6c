using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Tests.Rewards.Wheel;

public class SpinTests
{
    [Theory]
    [InlineData(0, 270, 270)]
    [InlineData(45, 225, 270)]
    [InlineData(90, 270, 0)]
    [InlineData(135, 225, 0)]
    [InlineData(180, 270, 90)]
    [InlineData(225, 225, 90)]
    [InlineData(270, 270, 180)]
    [InlineData(315, 225, 180)]
    public void The_settling_turns_an_odd_multiple_of_45_by_225_and_an_even_one_by_270(int settlingStart, int settlingTurn, int landing)
    {
        using var stage = WheelStage.InLevel();
        var face = stage.Wheel.fortuneWheel.Owner;

        stage.Wheel.StartSpin();
        stage.AimSettlingAt(settlingStart);
        stage.NextDraw(0, 3, 0);
        var turned = 0f;
        var last = face.LocalRotation;
        var before = stage.SpinCount;
        stage.StepUntil(() =>
        {
            turned += ((face.LocalRotation - last) % 360 + 360) % 360;
            last = face.LocalRotation;
            return stage.SpinCount > before;
        });

        Assert.Equal(settlingTurn, turned - (45 * stage.Wheel.randomvalue), 3);
        Assert.Equal(landing, stage.Wheel.finalAngle);
        Assert.Equal(landing, stage.FaceAngle);
        Assert.Null(stage.Run.Game.LastFault);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 90, 150)]
    [InlineData(2, 90, 150)]
    public void The_weapon_sector_keeps_the_wheel_only_when_the_draw_is_0(int draw, int landing, int coins)
    {
        using var stage = WheelStage.InLevel();
        stage.Wheel.fortuneIndex = 0;

        stage.Wheel.StartSpin();
        stage.AimSettlingAt(WheelStage.SettlingFor(0));
        stage.NextDraw(0, 3, draw);
        stage.StepToPayOut();

        Assert.Equal(landing, stage.Wheel.finalAngle);
        Assert.Equal(landing, stage.FaceAngle);
        Assert.Equal(coins, stage.Store.GetInt(Keys.TotalCoins));
        Assert.Equal(landing == 0, stage.Wheel.weaponWonPanel.ActiveSelf);
    }

    [Theory]
    [InlineData(30, 4, 21, 28)]
    [InlineData(35, 5, 24, 33)]
    [InlineData(49, 7, 34, 47)]
    public void The_fast_phase_changes_face_and_pace_after_the_rounded_fractions(int steps, int after15, int after70, int after95)
    {
        using var stage = WheelStage.InLevel();
        var wheel = stage.Wheel;
        wheel.fortuneIndex = 2;
        var face = wheel.fortuneWheel.Owner;
        var pictures = WheelStage.Pictures;

        stage.Run.Game.Random.Reseed(WheelStage.SeedDrawing(30, 50, steps));
        wheel.StartSpin();
        Assert.Equal(steps, wheel.randomvalue);
        var seen = new List<(Sprite, float)>();
        var last = face.LocalRotation;
        for (var frame = 0; frame < 600 && seen.Count <= steps; frame++)
        {
            stage.Run.Step();
            var turn = ((face.LocalRotation - last) % 360 + 360) % 360;
            last = face.LocalRotation;
            if (turn == 15)
            {
                break;
            }
            if (turn == 45)
            {
                seen.Add((wheel.fortuneWheel.Sprite!, wheel.timeInterval));
            }
        }

        var expected = Enumerable.Range(0, steps).Select(j =>
            j > after95 ? (pictures.Faces[2], 0.1f)
            : j > after70 ? (pictures.Blur2Faces[2], 0.07f)
            : j > after15 ? (pictures.Blur3Faces[2], 0.05f)
            : (pictures.Blur2Faces[2], 0.05f));
        Assert.Equal(expected, seen);
        Assert.Same(pictures.Faces[2], wheel.fortuneWheel.Sprite);
    }

    [Fact]
    public void The_spin_control_does_nothing_while_a_spin_turns()
    {
        using var stage = WheelStage.InLevel();
        stage.Wheel.StartSpin();
        var steps = stage.Wheel.randomvalue;
        stage.Run.StepSeconds(2);

        for (var i = 0; i < 20; i++)
        {
            stage.Wheel.StartSpin();
        }
        stage.FinishSpin();

        Assert.Equal(steps, stage.Wheel.randomvalue);
        Assert.Equal(1, stage.SpinCount);
        Assert.Contains(stage.FaceAngle, new[] { 0, 90, 180, 270 });
        Assert.Equal(0, stage.Wheel.pin.LocalRotation, 3);
    }

    [Fact]
    public void A_wheel_hidden_in_the_middle_of_a_spin_spins_again_when_shown()
    {
        using var stage = WheelStage.InLevel();
        stage.Wheel.StartSpin();
        stage.Run.StepSeconds(2);
        stage.Wheel.Owner.SetActive(false);
        stage.Run.StepSeconds(20);
        Assert.Equal(0, stage.SpinCount);

        stage.Wheel.Owner.SetActive(true);
        stage.Wheel.StartSpin();
        stage.FinishSpin();

        Assert.Equal(1, stage.SpinCount);
        Assert.True(stage.Wheel.allLights.ActiveSelf);
    }
}
