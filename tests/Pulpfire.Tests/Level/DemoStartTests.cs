using Pulpfire.Platform;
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
}
