/*
 * Checks the main menu scene from the real catalog: the balances it shows come from the saved
 * store, and its Play button obeys the sound setting. Each test prepares stored values, steps the
 * menu and reads labels, played sounds or the current toast.
 */
using Pulpfire.Art.Sounds;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Tests.Progress;

namespace Pulpfire.Tests.Frontend;

public class MainMenuPlaceholderTests
{
    [Fact]
    public void The_menu_shows_the_balances_kept_by_an_earlier_run()
    {
        using var folder = new TempFolder();
        // This store is disposed before the folder is opened again, so the menu's numbers must
        // come from what was saved.
        using (var first = ProgressStore.Open(folder.Path, new Log { ToStandardOutput = false }))
        {
            first.SetInt(Keys.TotalCoins, 1250);
            first.SetInt(Keys.Diamonds, 40);
        }

        using var run = new HeadlessRun(GameScenes.Catalog(), GameScenes.MainMenu, store: ProgressStore.Open(folder.Path, new Log { ToStandardOutput = false }));
        run.Step();

        Assert.Equal("1250", run.Find("Coins").RequireComponent<Label>().Text);
        Assert.Equal("40", run.Find("Diamonds").RequireComponent<Label>().Text);
        Assert.Null(run.Game.LastFault);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void Play_clicks_only_while_sound_is_on(int sound, bool clicks)
    {
        using var run = new HeadlessRun(GameScenes.Catalog(), GameScenes.MainMenu);
        run.Store.SetInt(Keys.Sound, sound);
        run.Step(2);
        var play = run.Find("Play");

        run.Press(play.Position);

        Assert.Equal(clicks, run.Game.Audio.Played.Any(p => p.Clip == GameSounds.Click));
        // The toast is expected with sound off too, which proves that the press arrived and just
        // the click was left out.
        Assert.NotNull(run.Game.Services.Toasts.Current);
    }
}
