/*
 * Checks that the phone's vibration and the shaking of the view follow their own switches, with a
 * lost level or a direct call to the device as the trigger. The device counts vibrations and gives
 * the view's offset, where zero means a still view.
 */
using System.Numerics;
using Pulpfire.Progress;
using Pulpfire.Tests.Level;

namespace Pulpfire.Tests.Frontend.Settings;

public class ScreenShakeTests
{
    /// <summary>
    /// A null leaves its key unset, so the first row tests the defaults, which have both on. In the
    /// last row shake is on, yet without a vibration the view stays still.
    /// </summary>
    [Theory]
    [InlineData(null, null, 1, true)]
    [InlineData(0, null, 1, false)]
    [InlineData(1, 0, 0, false)]
    public void A_lost_level_vibrates_by_its_switch_and_shakes_the_view_only_with_shake_on(int? shake, int? vibrate, int vibrations, bool shaken)
    {
        using var stage = new LevelScene(s =>
        {
            s.SetInt(Keys.Continuos_Fail, 1);
            if (shake is { } on)
            {
                s.SetInt(Keys.ScreenShake, on);
            }
            if (vibrate is { } v)
            {
                s.SetInt(Keys.Vibrate, v);
            }
        });
        var device = stage.Run.Game.Device;

        stage.Manager.CheckLevelFail(true);
        stage.Run.Step();

        Assert.Equal(vibrations, device.VibrationCount);
        Assert.Equal(shaken, device.ShakeOffset() != Vector2.Zero);
    }

    [Fact]
    public void Shake_turned_off_mid_shake_stills_the_view_at_once_and_a_vibration_while_off_never_shakes_it()
    {
        using var stage = new LevelScene();
        var device = stage.Run.Game.Device;
        device.Vibrate();
        stage.Run.Step();
        Assert.NotEqual(Vector2.Zero, device.ShakeOffset());

        stage.Run.Game.Settings.ScreenShake = false;
        Assert.Equal(Vector2.Zero, device.ShakeOffset());
        // The fallback of -1 tells a stored 0 from a key that was never written.
        Assert.Equal(0, stage.Run.Store.GetInt(Keys.ScreenShake, -1));

        stage.StepSeconds(0.5f);
        device.Vibrate();
        stage.Run.Step();
        // Shake comes back on right after the vibration, which must not start a shake late. The
        // vibration itself still counts, hence two.
        stage.Run.Game.Settings.ScreenShake = true;
        Assert.Equal(Vector2.Zero, device.ShakeOffset());
        Assert.Equal(2, device.VibrationCount);
    }
}
