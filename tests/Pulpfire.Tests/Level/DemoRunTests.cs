/*
 * Lets the demo play the real scenes from level one with fixed seeds, then reads the store and the
 * log to see that ten levels were won and none lost.
 */
using Pulpfire.Level;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Scenes;

namespace Pulpfire.Tests.Level;

public class DemoRunTests
{
    [Theory]
    [InlineData(3)]
    [InlineData(11)]
    public void The_demo_plays_the_first_ten_levels_with_the_bonus_level_and_the_wheel_and_loses_none(int seed)
    {
        using var run = new HeadlessRun(AllScenes.Catalog(), GameScenes.Gameplay, seed: seed, demo: true);

        // Until the eleventh level is on screen: the tenth win's wheel has been spun and "next" pressed.
        for (var frame = 0; frame < 40_000 && GameManager.instance?.LevelNoText.Text != "11"; frame++)
        {
            run.Step();
        }

        Assert.Equal(10, run.Store.GetInt(Keys.LevelNo));
        Assert.Equal(1, run.Store.GetInt(Keys.BonusLevelCount));
        Assert.True(run.Store.GetInt(Keys.SpinCount) >= 2);
        Assert.DoesNotContain(run.Log.Recent, l => l.Contains(" lost at frame ", StringComparison.Ordinal));
        Assert.Null(run.Game.LastFault);
    }
}
