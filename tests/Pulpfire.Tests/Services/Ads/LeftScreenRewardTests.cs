using Pulpfire.Progress;
using Pulpfire.Tests.Level;

namespace Pulpfire.Tests.Services.Ads;

public class LeftScreenRewardTests
{
    [Fact]
    public void Coins_of_a_video_whose_level_was_left_while_it_played_still_reach_the_wallet()
    {
        using var stage = new LevelScene();
        stage.Manager.GameComplete();
        stage.StepSeconds(1.05f);
        var before = stage.Key(Keys.TotalCoins);

        stage.Manager.watchVideo2x();
        stage.Run.Game.Scenes.Load(GameScenes.MainMenu);
        stage.Run.Step();
        stage.WatchVideo();

        Assert.Equal(before + 200, stage.Key(Keys.TotalCoins));
        Assert.Contains("Reward of request code 4 paid after its screen closed: 200 Coins", stage.Run.Log.Recent);
        Assert.Null(stage.Run.Game.LastFault);
    }

    [Fact]
    public void A_reward_that_only_meant_something_on_the_left_level_is_dropped_with_one_line()
    {
        using var stage = new LevelScene();

        stage.Manager.watchVideoChance();
        stage.Run.Game.Scenes.Load(GameScenes.MainMenu);
        stage.Run.Step();
        stage.WatchVideo();
        stage.StepSeconds(2);

        Assert.Single(stage.Run.Log.Recent, l => l == "Reward of request code 3 dropped: its screen closed during the video");
        Assert.Null(stage.Run.Game.LastFault);
    }
}
