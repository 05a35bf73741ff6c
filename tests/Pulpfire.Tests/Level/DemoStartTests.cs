using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Scenes;

namespace Pulpfire.Tests.Level;

public class DemoStartTests
{
    // A first run: the privacy notice is up over the menu, and the demo has to get past it too. The sort
    // puzzles' demos play the puzzles themselves (their own tests).
    [Theory]
    [InlineData(GameScenes.MainMenu)]
    public void A_demo_started_at_any_scene_goes_on_to_play_levels(string first)
    {
        using var run = new HeadlessRun(AllScenes.Catalog(), first, demo: true);

        for (var frame = 0; frame < 6_000 && !run.Log.Recent.Any(l => l.Contains(" won at frame ", StringComparison.Ordinal)); frame++)
        {
            run.Step();
        }

        Assert.Equal(GameScenes.Gameplay, run.Scene.Name);
        Assert.Contains(run.Log.Recent, l => l.StartsWith("Demo: level 1 won at frame ", StringComparison.Ordinal));
        Assert.Null(run.Game.LastFault);
    }

    // The wheel opens after the splash on spins owed from before; a first run's free spin is due as well.
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_demo_at_the_menu_spends_the_free_spin_and_lets_every_owed_spin_pay_before_it_plays(int owed)
    {
        var store = ProgressStore.InMemory();
        store.SetInt(Keys.MenuSpinsOwed, owed);
        using var run = new HeadlessRun(AllScenes.Catalog(), GameScenes.MainMenu, demo: true, store: store);

        for (var frame = 0; frame < 6_000 && run.Scene.Name == GameScenes.MainMenu; frame++)
        {
            run.Step();
        }

        Assert.Equal(GameScenes.Gameplay, run.Scene.Name);
        Assert.Equal(owed + 1, run.Store.GetInt(Keys.SpinCount));
        Assert.Equal(0, run.Store.GetInt(Keys.MenuSpinsOwed));
        Assert.Equal(0, run.Store.GetInt(Keys.FreeSpinAvailable));
        Assert.Null(run.Game.LastFault);
    }
}
