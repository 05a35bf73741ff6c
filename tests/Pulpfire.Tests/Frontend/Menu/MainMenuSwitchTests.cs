/*
 * Checks the sound, music and vibration switches: a flip must change the stored key and the look
 * and, for music, the playing source. A look is a pair of objects, the first active for off and
 * the second for on, so [true, false] reads as off. Values the menu should read as it opens are
 * stored before AtHome runs the first frames.
 */
using Pulpfire.Art.Sounds;
using Pulpfire.Progress;

namespace Pulpfire.Tests.Frontend.Menu;

public class MainMenuSwitchTests
{
    private static bool[] Look(List<Platform.SceneObject> look) => [.. look.Select(l => l.ActiveSelf)];

    [Theory]
    [InlineData(null, 0)]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    public void The_sound_switch_flips_its_key_and_look(int? stored, int after)
    {
        using var stage = new MenuStage();
        if (stored is { } value)
        {
            stage.Run.Store.SetInt(Keys.Sound, value);
        }
        stage.AtHome();
        // Only a stored 0 gives the off look. A missing key counts as on, so null and 1 both start
        // on and flip to 0.
        Assert.Equal(stored != 0, Look(stage.Menu.SoundToggle)[1]);

        stage.Menu.SoundToggleFunction();

        Assert.Equal(after, stage.Run.Store.GetInt(Keys.Sound, -1));
        Assert.Equal([after == 0, after == 1], Look(stage.Menu.SoundToggle));
        // The click follows the flip, so it sounds only when the sound has just been switched on.
        Assert.Equal(after == 1, stage.Played(GameSounds.Click));
    }

    [Fact]
    public void The_music_switch_stops_and_starts_the_menu_music()
    {
        using var stage = new MenuStage().AtHome();
        var menuMusic = stage.Menu.thisSources[0];
        Assert.True(menuMusic.IsPlaying);

        stage.Menu.MusicToggleFunction();
        Assert.Equal(0, stage.Run.Store.GetInt(Keys.Music, -1));
        Assert.False(menuMusic.IsPlaying);
        Assert.Equal([true, false], Look(stage.Menu.MusicToggle));

        stage.Menu.MusicToggleFunction();
        Assert.Equal(1, stage.Run.Store.GetInt(Keys.Music, -1));
        Assert.True(menuMusic.IsPlaying);
        Assert.Equal([false, true], Look(stage.Menu.MusicToggle));
    }

    [Fact]
    public void With_music_off_the_menu_opens_silent()
    {
        using var stage = new MenuStage();
        stage.Run.Store.SetInt(Keys.Music, 0);
        stage.AtHome();

        Assert.False(stage.Menu.thisSources[0].IsPlaying);
        Assert.False(stage.Menu.thisSources[1].IsPlaying);
        Assert.Equal([true, false], Look(stage.Menu.MusicToggle));
    }

    [Fact]
    public void The_vibration_look_reads_0_when_nothing_is_stored_while_the_flip_reads_1()
    {
        using var stage = new MenuStage().AtHome();
        Assert.Equal([false, true], Look(stage.Menu.VibrationToggle));

        // Nothing is stored yet, so this refresh takes the value as 0 and turns the look off
        // without any flip.
        stage.Menu.CheckToggleVibration();
        Assert.Equal([true, false], Look(stage.Menu.VibrationToggle));

        // The flip takes the same missing key as 1 and stores 0, so the look stays off. With a
        // default of 0 it would have stored 1.
        stage.Menu.VibrateToggleFunction();
        Assert.Equal(0, stage.Run.Store.GetInt(Keys.Vibrate, -1));
        Assert.Equal([true, false], Look(stage.Menu.VibrationToggle));

        stage.Menu.VibrateToggleFunction();
        Assert.Equal(1, stage.Run.Store.GetInt(Keys.Vibrate, -1));
        Assert.Equal([false, true], Look(stage.Menu.VibrationToggle));
    }
}
