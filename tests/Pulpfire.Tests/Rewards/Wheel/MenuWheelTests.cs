/*
 * Covers the wheel in the main menu, where the first spin uses up the stored free spin and later
 * ones come from rewarded videos. A video that completes during a spin queues its own spin, which
 * starts once the turning one has ended. Hiding the wheel or stopping the game settles what is
 * still owed at once, without further frames. The tests follow this through the spin count, the
 * stored free-spin keys and the static instances of wheel and timer.
 */
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Rewards;

namespace Pulpfire.Tests.Rewards.Wheel;

public class MenuWheelTests
{
    [Fact]
    public void The_menu_spin_uses_up_the_free_spin_and_hides_the_back_control_while_it_turns()
    {
        using var stage = WheelStage.InMenu();
        var wheel = stage.Wheel;
        Assert.True(stage.Notification.ActiveSelf);

        stage.Run.Press(wheel.spinBtn.Position);

        Assert.Equal(0, stage.Store.GetInt(Keys.FreeSpinAvailable));
        Assert.True(DateText.TryParse(stage.Store.GetString(Keys.AfterSpinUsed), out _));
        Assert.False(stage.Notification.ActiveSelf);
        // Unlike in a level, the back control is hidden while the menu's wheel turns.
        Assert.False(wheel.backBtn.ActiveSelf);
        stage.FinishSpin();

        Assert.True(wheel.backBtn.ActiveSelf);
        Assert.True(wheel.spinAgainBtn!.ActiveSelf);
        // The menu never moves on to the mega wheel here, so the title stays as well.
        Assert.NotEqual(3, wheel.fortuneIndex);
        Assert.True(wheel.title.ActiveSelf);
        Assert.Equal(1, stage.SpinCount);
    }

    [Fact]
    public void A_spin_again_video_spins_without_the_free_spin_and_one_finished_during_a_spin_waits_for_it()
    {
        using var stage = WheelStage.InMenu();
        var wheel = stage.Wheel;
        stage.SpinTo(90);
        // Kept to show at the end that spins earned by video leave the free spin's date, and with
        // it the countdown, untouched.
        var usedAt = stage.Store.GetString(Keys.AfterSpinUsed);
        var ads = stage.Run.Game.Services.Ads;
        ads.Start();

        stage.Run.Press(wheel.spinAgainBtn!.Position);
        Assert.Equal(RewardCodes.FortuneWheelMenuSpin, stage.Store.GetInt(Keys.rewardValue));
        stage.Run.StepSeconds(ads.RewardedVideoSeconds + 0.1f);
        // This step count belongs to the spin now turning; a queued spin starting too early would
        // draw its own.
        var steps = wheel.randomvalue;
        stage.AimSettlingAt(WheelStage.SettlingFor(90));
        Assert.False(wheel.backBtn.ActiveSelf);

        stage.Run.Press(wheel.spinAgainBtn.Position);
        stage.Run.StepSeconds(ads.RewardedVideoSeconds + 0.1f);
        Assert.Contains("Closed rewarded from: " + AdService.Advertiser + " -> Completed True", stage.Run.Log.Recent);
        Assert.Equal(steps, wheel.randomvalue);
        // Two videos have been watched, yet the count is still 1: the second spin is turning and
        // the third is waiting.
        Assert.Equal(1, stage.SpinCount);

        // The first call ends the turning spin and the second ends the queued one, so the count
        // rises by one each time.
        stage.FinishSpin();
        Assert.Equal(2, stage.SpinCount);
        Assert.Contains(wheel.finalAngle, new[] { 0, 90, 180, 270 });
        stage.FinishSpin();

        Assert.Equal(3, stage.SpinCount);
        Assert.Contains(wheel.finalAngle, new[] { 0, 90, 180, 270 });
        Assert.Equal(usedAt, stage.Store.GetString(Keys.AfterSpinUsed));
        Assert.Equal(0, stage.Store.GetInt(Keys.FreeSpinAvailable));
        Assert.Null(stage.Run.Game.LastFault);
    }

    [Fact]
    public void A_wheel_hidden_with_a_spin_turning_and_a_watched_one_waiting_lands_and_pays_both()
    {
        using var stage = WheelStage.InMenu();
        var wheel = stage.Wheel;
        stage.SpinTo(90);
        var ads = stage.Run.Game.Services.Ads;
        ads.Start();
        stage.Run.Press(wheel.spinAgainBtn!.Position);
        stage.Run.StepSeconds(ads.RewardedVideoSeconds + 0.1f);
        stage.Run.Press(wheel.spinAgainBtn.Position);
        stage.Run.StepSeconds(ads.RewardedVideoSeconds + 0.1f);
        Assert.Equal(1, stage.SpinCount);

        // No frame is stepped after this, so going from 1 to 3 shows that both spins are landed
        // and paid within the call itself.
        wheel.Owner.SetActive(false);

        Assert.Equal(3, stage.SpinCount);
        Assert.Contains(stage.FaceAngle, new[] { 0, 90, 180, 270 });
        Assert.True(wheel.backBtn.ActiveSelf);
        Assert.True(wheel.spinAgainBtn.ActiveSelf);
        Assert.Null(stage.Run.Game.LastFault);
    }

    [Fact]
    public void A_game_closed_while_the_wheel_turns_lands_and_pays_the_spin()
    {
        using var stage = WheelStage.InMenu();
        stage.Run.Press(stage.Wheel.spinBtn.Position);
        // Five frames are enough to be in the middle of the turn, with nothing paid yet.
        stage.Run.Step(5);
        Assert.Equal(0, stage.SpinCount);

        stage.Run.Game.Stop();

        Assert.Equal(1, stage.SpinCount);
        Assert.Null(stage.Run.Game.LastFault);
    }

    [Fact]
    public void A_menu_loaded_again_registers_its_own_timer_and_wheel()
    {
        using var stage = WheelStage.InMenu();
        var first = stage.Stamp;

        stage.Run.Game.Scenes.Load("Elsewhere");
        stage.Run.Step();
        stage.Run.Game.Scenes.Load("MainMenu");
        stage.Run.Step(2);
        // The call goes through the static instance; the hidden notification below shows that it
        // reached the new menu's timer and not the one of the unloaded scene.
        FortuneWheel.instance!.StartSpin();

        Assert.NotSame(first, stage.Stamp);
        Assert.Same(stage.Stamp, TimeStamp.Instance);
        Assert.Same(stage.Wheel, FortuneWheel.instance);
        Assert.False(stage.Notification.ActiveSelf);
        Assert.Null(stage.Run.Game.LastFault);
    }
}
