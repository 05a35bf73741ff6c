/*
 * Covers the wheel shown inside a level, where one spin leads to an optional second spin on the
 * mega wheel, paid for with a rewarded video. WheelStage builds the level and carries a spin to
 * its end, while the tests press the wheel's controls and run the video through the ad service. A
 * completed video starts the mega spin, whose end closes the panel and brings back the level's
 * stars. A video closed early leaves the offer standing, and declining closes the wheel at once.
 */
using Pulpfire.Art.Sounds;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Rewards;

namespace Pulpfire.Tests.Rewards.Wheel;

public class LevelWheelTests
{
    [Fact]
    public void The_first_spin_switches_to_the_mega_wheel_and_offers_a_spin_again_while_the_back_control_stays()
    {
        using var stage = WheelStage.InLevel();
        var wheel = stage.Wheel;
        Assert.Same(wheel, FortuneWheel.instance);
        // Indexes 0 to 2 are the ordinary wheels; 3 is the mega wheel that the first spin switches
        // to.
        Assert.InRange(wheel.fortuneIndex, 0, 2);

        stage.Run.Press(wheel.spinBtn.Position);
        Assert.False(wheel.spinBtn.ActiveSelf);
        Assert.True(wheel.backBtn.ActiveSelf);
        stage.FinishSpin();

        Assert.Equal(3, wheel.fortuneIndex);
        Assert.Same(WheelStage.Pictures.Faces[3], wheel.fortuneWheel.Sprite);
        Assert.True(wheel.MegaSpinWheelAnim.GetBool("Mega"));
        Assert.True(stage.Played(wheel.megaSpinClip));
        Assert.True(stage.Played(GameSounds.WheelSpin));
        Assert.False(wheel.title.ActiveSelf);
        Assert.True(wheel.spinAgainBtn!.ActiveSelf);
        Assert.True(wheel.noThanksBtn.ActiveSelf);
        Assert.True(wheel.backBtn.ActiveSelf);
        Assert.Null(stage.Run.Game.LastFault);
    }

    [Fact]
    public void The_video_spin_pays_from_the_mega_table_and_closes_the_wheel()
    {
        using var stage = WheelStage.InLevel();
        var wheel = stage.Wheel;
        stage.SpinTo(90);
        // Read after the first spin has paid, so that the later difference is the mega prize
        // alone.
        var coins = stage.Store.GetInt(Keys.TotalCoins);
        var ads = stage.Run.Game.Services.Ads;
        ads.Start();

        stage.Run.Press(wheel.spinAgainBtn!.Position);
        Assert.Equal(RewardCodes.FortuneWheelLevelSpin, stage.Store.GetInt(Keys.rewardValue));
        // The extra 0.1 s carries the run past the video's end, so the mega spin is already
        // turning when it is aimed below.
        stage.Run.StepSeconds(ads.RewardedVideoSeconds + 0.1f);

        Assert.True(wheel.spin2x);
        Assert.False(wheel.spinAgainBtn.ActiveSelf);
        Assert.False(wheel.noThanksBtn.ActiveSelf);
        Assert.False(wheel.backBtn.ActiveSelf);
        Assert.Contains("Closed rewarded from: " + AdService.Advertiser + " -> Completed True", stage.Run.Log.Recent);
        stage.AimSettlingAt(WheelStage.SettlingFor(270));
        stage.FinishSpin();

        // Face 3 pays 3000 coins at 270 degrees.
        Assert.Equal(coins + 3000, stage.Store.GetInt(Keys.TotalCoins));
        Assert.Equal(2, stage.SpinCount);
        Assert.False(stage.Level.spiningWheelPanel.ActiveSelf);
        Assert.True(stage.Level.starsOnComplete.ActiveSelf);
        Assert.Null(stage.Run.Game.LastFault);
    }

    [Fact]
    public void A_video_closed_early_gives_no_spin()
    {
        using var stage = WheelStage.InLevel();
        var wheel = stage.Wheel;
        stage.SpinTo(90);
        var ads = stage.Run.Game.Services.Ads;
        ads.Start();
        stage.Run.Step();

        wheel.watchVideoChance();
        stage.Run.StepSeconds(1);
        ads.CloseShowing();
        // Twenty seconds leave time for a wrongly started spin to finish and raise the count above
        // 1.
        stage.Run.StepSeconds(20);

        Assert.Contains("Closed rewarded from: " + AdService.Advertiser + " -> Completed False", stage.Run.Log.Recent);
        Assert.Equal(1, stage.SpinCount);
        Assert.False(wheel.spin2x);
        Assert.True(wheel.spinAgainBtn!.ActiveSelf);
    }

    [Fact]
    public void No_thanks_closes_the_wheel_and_brings_back_the_stars()
    {
        using var stage = WheelStage.InLevel();
        stage.SpinTo(180);

        stage.Run.Press(stage.Wheel.noThanksBtn.Position);

        Assert.False(stage.Level.spiningWheelPanel.ActiveSelf);
        Assert.True(stage.Level.starsOnComplete.ActiveSelf);
    }
}
