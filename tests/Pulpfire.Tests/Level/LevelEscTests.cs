using Pulpfire.Level;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Scenes;

namespace Pulpfire.Tests.Level;

/// <summary>Esc in a level: it pauses the play and resumes it, and over an end panel or an offer it leaves the level as it is.</summary>
public class LevelEscTests
{
    private static HeadlessRun Level()
    {
        var store = ProgressStore.InMemory();
        store.SetInt(Keys.Toturial, 1);
        var run = new HeadlessRun(AllScenes.Catalog(), GameScenes.Gameplay, store: store);
        run.Step(30);
        return run;
    }

    [Fact]
    public void Esc_pauses_the_play_and_resumes_it()
    {
        using var run = Level();
        var level = GameManager.instance!;

        run.PressKey(Key.Escape);
        Assert.True(level.GamePausePanel.ActiveInHierarchy);
        run.PressKey(Key.Escape);

        Assert.False(level.GamePausePanel.ActiveInHierarchy);
        Assert.True(WeaponsShootingController.canShoot);
    }

    // An end panel is no popup: the store's review may come over it, where it waits for an offer to close.
    [Theory]
    [InlineData("CompletePanel", false)]
    [InlineData("FailPanel", false)]
    [InlineData("SkipPanel", true)]
    [InlineData("HeartPanel", true)]
    [InlineData("WatchVideoPanel", true)]
    public void Over_an_end_panel_or_an_offer_esc_opens_no_pause_under_it(string panel, bool popup)
    {
        using var run = Level();
        var level = GameManager.instance!;
        run.Find(panel).SetActive(true);
        run.Step();

        run.PressKey(Key.Escape);

        Assert.True(run.Find(panel).ActiveInHierarchy);
        Assert.False(level.GamePausePanel.ActiveInHierarchy);
        Assert.Equal(popup, level.PopupUp);
    }
}
