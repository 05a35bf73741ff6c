/*
 * Follows the wheel's motion from its start to the angle where it rests. A spin makes randomvalue
 * fast steps of 45 degrees, then settles in steps of 15 by 225 or 270 degrees, which leaves it on
 * a multiple of 90. The tests fix the random draws by reseeding or through NextDraw, aim the
 * settling, and watch the face frame by frame. Others cut the spin short by hiding the wheel or
 * going back, and expect the landing and prize the full spin would have had.
 */
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Rewards;

namespace Pulpfire.Tests.Rewards.Wheel;

public class SpinTests
{
    /// <summary>
    /// The landing is start plus turn, modulo 360: 45 + 225 gives 270, 90 + 270 gives 0, and 315 +
    /// 225 = 540 gives 180. Both kinds of start therefore end on a multiple of 90.
    /// </summary>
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
        // Keeps the wheel at 0 in the rows that land there; another draw would turn it further and
        // spoil the sum.
        stage.NextDraw(0, 3, 0);
        var turned = 0f;
        // Read after aiming, so that any turn made by the aiming is not counted.
        var last = face.LocalRotation;
        var before = stage.SpinCount;
        stage.StepUntil(() =>
        {
            // The double modulo keeps the difference positive when the angle wraps: from 345 to 0
            // it is -345, which becomes 15.
            turned += ((face.LocalRotation - last) % 360 + 360) % 360;
            last = face.LocalRotation;
            return stage.SpinCount > before;
        });

        // Taking off the fast phase's 45 degrees per step leaves the settling turn alone.
        Assert.Equal(settlingTurn, turned - (45 * stage.Wheel.randomvalue), 3);
        Assert.Equal(landing, stage.Wheel.finalAngle);
        Assert.Equal(landing, stage.FaceAngle);
        Assert.Null(stage.Run.Game.LastFault);
    }

    /// <summary>
    /// Draws 1 and 2 move the wheel from the weapon to the next sector at 90, which pays 150 coins
    /// on face 0.
    /// </summary>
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

    /// <summary>
    /// The limits are 15, 70 and 95 percent of the steps, rounded with halves going to the even
    /// number: for 30 steps 4.5 gives 4 and 28.5 gives 28, and for 35 steps 24.5 gives 24.
    /// </summary>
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

        // The step count is drawn inside StartSpin, so the seed has to be set before it.
        stage.Run.Game.Random.Reseed(WheelStage.SeedDrawing(30, 50, steps));
        wheel.StartSpin();
        Assert.Equal(steps, wheel.randomvalue);
        var seen = new List<(Sprite, float)>();
        var last = face.LocalRotation;
        // Leaves room for one step too many, so a fast phase that runs long fails the comparison;
        // 600 frames bound the loop.
        for (var frame = 0; frame < 600 && seen.Count <= steps; frame++)
        {
            stage.Run.Step();
            var turn = ((face.LocalRotation - last) % 360 + 360) % 360;
            last = face.LocalRotation;
            // A turn of 15 degrees is the first settling step, so the fast phase is over. Frames
            // without a turn are passed over.
            if (turn == 15)
            {
                break;
            }
            if (turn == 45)
            {
                seen.Add((wheel.fortuneWheel.Sprite!, wheel.timeInterval));
            }
        }

        // With 30 steps, steps 0 to 4 use Blur2, 5 to 21 Blur3, 22 to 28 the slower Blur2 and step
        // 29 the sharp face.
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

        // Repeated many times because a single fresh draw could happen to give the same step
        // count.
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

    // With 30 fast steps the fast phase ends near 2.2 s, the 15° settling near 3.4 s, and the creep
    // runs on to at least 4.9 s; the pay-out of an uncut spin follows at once.
    [Theory]
    [InlineData(1.0f, 90, 0)]
    [InlineData(2.8f, 180, 0)]
    [InlineData(3.8f, 270, 0)]
    [InlineData(3.8f, 0, 0)]
    [InlineData(3.8f, 0, 2)]
    [InlineData(5.6f, 90, 0)]
    public void A_wheel_hidden_in_the_middle_of_a_spin_lands_it_on_its_prize_and_pays_at_once(float hideAt, int aimed, int draw)
    {
        using var stage = WheelStage.InLevel();
        var wheel = stage.Wheel;
        wheel.fortuneIndex = 0;
        // Exactly 30 steps place the hiding times in the phases described above: 1.0 s is fast,
        // 2.8 s settling and 3.8 s creeping.
        stage.Run.Game.Random.Reseed(WheelStage.SeedDrawing(30, 50, 30));
        wheel.StartSpin();
        stage.AimSettlingAt(WheelStage.SettlingFor(aimed));
        stage.NextDraw(0, 3, draw);
        stage.Run.StepSeconds(hideAt);
        // A spin aimed at the weapon with a draw other than 0 goes on to 90, and must do so even
        // when cut short.
        var landing = aimed == 0 && draw != 0 ? 90 : aimed;

        wheel.Owner.SetActive(false);

        Assert.Equal(1, stage.SpinCount);
        Assert.Equal(landing, stage.FaceAngle);
        Assert.Equal(landing, wheel.finalAngle);
        var prize = WheelPrize.At(0, landing);
        // The prize's own kind must match the table and the other kinds must stay at 0, so a
        // landing cannot pay twice in different forms.
        Assert.Equal(prize.Kind == PrizeKind.Coins ? prize.Amount : 0, stage.Store.GetInt(Keys.TotalCoins));
        Assert.Equal(prize.Kind == PrizeKind.Diamonds ? prize.Amount : 0, stage.Store.GetInt(Keys.Diamonds));
        Assert.Equal(prize.Kind == PrizeKind.Weapon ? 1 : 0, Enumerable.Range(36, 12).Sum(n => stage.Store.GetInt(Keys.Family(Keys.UnlockWeapon, n))));
        Assert.Equal(3, wheel.fortuneIndex);
        Assert.True(wheel.spinAgainBtn!.ActiveSelf);
        // Time running on while the wheel is hidden must not pay the spin again.
        stage.Run.StepSeconds(10);
        Assert.Equal(1, stage.SpinCount);

        // A wheel shown again must accept a new spin, so nothing of the interrupted one may block
        // it.
        wheel.Owner.SetActive(true);
        wheel.StartSpin();
        stage.FinishSpin();

        Assert.Equal(2, stage.SpinCount);
        Assert.Contains(stage.FaceAngle, new[] { 0, 90, 180, 270 });
        Assert.True(stage.Wheel.allLights.ActiveSelf);
        Assert.Null(stage.Run.Game.LastFault);
    }

    [Fact]
    public void The_level_back_control_pressed_while_the_free_spin_turns_closes_the_wheel_with_the_spin_paid()
    {
        using var stage = WheelStage.InLevel();
        var wheel = stage.Wheel;
        stage.Run.Press(wheel.spinBtn.Position);
        stage.Run.StepSeconds(1);
        Assert.True(wheel.backBtn.ActiveInHierarchy);

        stage.Run.Press(wheel.backBtn.Position);

        Assert.False(stage.Level.spiningWheelPanel.ActiveSelf);
        Assert.True(stage.Level.starsOnComplete.ActiveSelf);
        Assert.Equal(1, stage.SpinCount);
        Assert.Contains(wheel.finalAngle, new[] { 0, 90, 180, 270 });
        // The level's label must already include the prize when the panel closes.
        Assert.Equal(stage.Store.GetInt(Keys.TotalCoins).ToString(), stage.Level.coins.Text);
        Assert.Null(stage.Run.Game.LastFault);
    }
}
