/*
 * Follows rewards whose asking screen may be gone when the video ends. Two tests request a video
 * in a level, load the main menu while it plays, watch it to the end and then read the wallet or
 * the log: coins are still paid, a reward tied to the level is dropped. The last test asks through
 * RewardedVideos directly, with a callback instead of a request code.
 */
using Pulpfire.Progress;
using Pulpfire.Services;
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
        // Read after the completed level has had its second, so that only the video's 200 coins
        // make the difference.
        var before = stage.Key(Keys.TotalCoins);

        stage.Manager.watchVideo2x();
        stage.Run.Game.Scenes.Load(GameScenes.MainMenu);
        // The step carries out the scene change while the video is still playing.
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
        // The extra time would bring out a second log line, which Single does not allow.
        stage.StepSeconds(2);

        Assert.Single(stage.Run.Log.Recent, l => l == "Reward of request code 3 dropped: its screen closed during the video");
        Assert.Null(stage.Run.Game.LastFault);
    }

    /// <summary>
    /// With no video available the callback is not called at all, not even with false; the player
    /// gets one toast instead.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_direct_form_asks_without_a_code_and_hears_whether_the_video_was_watched(bool available, bool heard)
    {
        using var stage = new AdStage();
        if (available)
        {
            stage.Started();
        }
        var screen = stage.Run.Scene.Roots[0].AddComponent<KeyCounter>();
        var results = new List<bool>();

        RewardedVideos.Ask(screen, results.Add);
        stage.Run.StepSeconds(5.5f);

        Assert.Equal(heard ? [true] : [], results);
        // The fallback of -1 shows that no request code was stored.
        Assert.Equal(-1, stage.Run.Store.GetInt(Keys.rewardValue, -1));
        Assert.Equal(available ? 0 : 1, stage.Run.Log.Recent.Count(l => l == "Toast: " + RewardedVideos.NotAvailable));
    }
}
