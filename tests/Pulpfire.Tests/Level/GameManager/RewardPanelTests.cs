/*
 * Covers rewards and timed displays around a level: balloon picks, videos that pay out, praise
 * messages and the coin animation. A video request stores its numeric code in rewardValue at once,
 * and the reward follows only when the video has been watched, so tests check before and after
 * WatchVideo. Timed effects are stepped to just before and just after their limits. Pick carries
 * out one balloon choice and returns the amount paid, which the test needs because amounts vary.
 */
using Pulpfire.Services;
using System.Globalization;
using System.Numerics;
using Pulpfire.Level;
using Pulpfire.Platform;

namespace Pulpfire.Tests.Level.Manager;

public sealed class RewardPanelTests
{
    [Fact]
    public void The_balloon_gives_three_picks_of_50_to_79_coins_until_a_balloon_video_gives_three_more()
    {
        using var stage = new LevelScene(s => s.SetInt("TotalCoins", 1000));
        var level = stage.Manager;
        level.RewardPannel();
        Assert.Equal((true, false), (stage.Shown("RewardPanel"), stage.Shown("Balloon")));

        // Three picks of 50 to 79 add 150 to 237 coins, so the total is compared with the amounts
        // read from the labels, not with a fixed number.
        var paid = Enumerable.Range(0, 3).Sum(i => Pick(stage, i));
        Assert.Equal(1000 + paid, stage.Key("TotalCoins"));
        Assert.True(stage.Shown("NoThanks"));
        Assert.All(level.rwdbtn, b => Assert.False(b.RequireComponent<Button>().Interactable));
        Assert.Equal(3, stage.Played("balloon"));

        // A fourth click on the used-up panel must pay nothing, even when the method is called
        // directly past the disabled button.
        level.Rewardclick(0);
        Assert.Equal(1000 + paid, stage.Key("TotalCoins"));

        level.watchVideoBallon();
        Assert.Equal(5, stage.Key("rewardValue"));
        stage.WatchVideo();
        // The video clears the pick count, brings the buttons back and hides the coins under them,
        // and only then can another pick pay.
        Assert.Equal((0, 3, 0), (level.rwadcount, stage.ShownOf("RewardButton", 3), stage.ShownOf("RewardCoin", 3)));
        Assert.All(level.rwdbtn, b => Assert.True(b.RequireComponent<Button>().Interactable));
        var more = Pick(stage, 1);
        Assert.Equal(1000 + paid + more, stage.Key("TotalCoins"));

        level.NoThanks();
        Assert.False(stage.Shown("RewardPanel"));
    }

    [Fact]
    public void A_picked_coin_flies_from_its_button_to_the_target_and_is_gone_at_046_seconds()
    {
        using var stage = new LevelScene();
        var coin = stage.Find("FlyingCoin");
        var target = stage.Find("CoinTarget").Position;

        stage.Manager.Rewardclick(2);
        // Button 2 stands at x = 300, and the coin starts there before any step is taken.
        Assert.Equal(new Vector2(300, 0), coin.Position);
        stage.StepSeconds(0.2f);
        Assert.True(coin.ActiveSelf);
        // 0.2 of 0.46 seconds is about 43% of the time, yet less than half the distance may be
        // left. A coin at constant speed would still have about 57% to go, so the flight has to be
        // faster at its start.
        Assert.True(Vector2.Distance(coin.Position, target) < 0.5f * Vector2.Distance(new Vector2(300, 0), target));
        stage.StepSeconds(0.3f);
        Assert.False(coin.ActiveSelf);
    }

    [Fact]
    public void A_pick_of_a_button_that_is_not_there_is_logged_and_counts_nothing()
    {
        using var stage = new LevelScene();
        // Three buttons have indexes 0 to 2, so 3 is the first one out of range; it is logged and
        // the pick count stays at 0.
        stage.Manager.Rewardclick(3);
        Assert.Equal(0, stage.Manager.rwadcount);
        Assert.Contains("No reward button 3", stage.Log);
    }

    /// <summary>
    /// The win pays 200 from an empty purse. Watching to the end adds another 200 and removes the
    /// offer; closing early leaves 200 and the offer in place.
    /// </summary>
    [Theory]
    [InlineData(false, 400, "400", false, "True")]
    [InlineData(true, 200, "200", true, "False")]
    public void The_doubled_coins_video_adds_200_and_shows_400_only_when_watched_to_its_end(bool closeEarly, int total, string earned, bool offerShown, string completed)
    {
        using var stage = new LevelScene();
        var level = stage.Manager;
        level.GameComplete();
        stage.StepSeconds(1.05f);

        level.watchVideo2x();
        Assert.Equal(4, stage.Key("rewardValue"));
        if (closeEarly)
        {
            stage.StepSeconds(1);
            stage.Run.Game.Services.Ads.CloseShowing();
            // Waits out the time in which a reward may still arrive after closing, so the check
            // cannot pass merely because it came too soon.
            stage.StepSeconds(AdShow.LateRewardSeconds + 0.1f);
        }
        else
        {
            stage.WatchVideo();
        }

        Assert.Equal(total, stage.Key("TotalCoins"));
        Assert.Equal((earned, total.ToString(CultureInfo.InvariantCulture)), (level.RewardEarnedCoins.Text, level.coins.Text));
        Assert.Equal(offerShown, stage.Shown("Reward2X"));
        Assert.Contains("Closed rewarded from: " + AdService.Advertiser + " -> Completed " + completed, stage.Log);
    }

    /// <summary>
    /// Each row holds a request, the code it must store and a test of its reward. The same test
    /// must fail before watching and hold afterwards, so it has to name something that the setup
    /// leaves different.
    /// </summary>
    public static TheoryData<Action<GameManager>, int, Func<LevelScene, bool>> Videos => new()
    {
        { l => l.WatchDiamond(), 14, s => s.Key("Diamonds") == 20 && s.Manager.diamond.Text == "20" && !s.Shown("Reward2XDiamond") },
        { l => l.WatchVideoHearts(), 13, s => s.Key("Heart") == 5 && s.ShownOf("Heart", 5) == 5 && !s.Shown("HeartPanel") },
        { l => l.watchVideoChance(), 3, s => s.Run.Game.Time.Scale == 1 && !s.Shown("WatchVideoPanel") },
    };

    [Theory]
    [MemberData(nameof(Videos))]
    public void Each_level_end_video_stores_its_code_and_grants_its_reward_when_watched(Action<GameManager> request, int code, Func<LevelScene, bool> granted)
    {
        using var stage = new LevelScene(s =>
        {
            s.SetInt("Map", 1);
            // The loss below takes this last heart and opens the heart panel, which gives the
            // hearts video something to restore.
            s.SetInt("Heart", 1);
        });
        stage.Manager.CheckLevelFail(true);
        stage.StepSeconds(1.05f);
        // Slows time on purpose, so that the chance video's return to scale 1 can be seen.
        stage.Run.Game.Time.Scale = 0.5f;

        request(stage.Manager);
        Assert.Equal(code, stage.Key("rewardValue"));
        Assert.False(granted(stage));
        stage.WatchVideo();

        Assert.True(granted(stage));
    }

    [Theory]
    [InlineData("watched", 0)]
    [InlineData("no", 1)]
    public void The_watch_video_panel_either_lets_time_run_again_or_loses_the_level(string action, int failures)
    {
        using var stage = new LevelScene();
        stage.Run.Game.Time.Scale = 0.5f;

        stage.Manager.WatchVideoPanelBtnAction(action);
        // At scale 0.5, 2.2 seconds make 1.1 seconds of scaled time, still past the one-second
        // wait before the fail panel.
        stage.StepSeconds(2.2f);

        Assert.False(stage.Shown("WatchVideoPanel"));
        Assert.Equal((failures, failures == 1, 1), (stage.Key("Continuos_Fail"), stage.Shown("FailPanel"), stage.Played("click")));
        // Only "watched" restores the speed; declining loses the level and leaves the scale at
        // 0.5.
        Assert.Equal(action == "watched" ? 1f : 0.5f, stage.Run.Game.Time.Scale);
    }

    [Fact]
    public void A_praise_message_shows_for_07_seconds_with_its_own_sound()
    {
        using var stage = new LevelScene();

        stage.Manager.ShowMessage(3);
        var shown = Enumerable.Range(0, 4).Where(i => stage.Shown("Message" + i)).ToArray();
        // Any one of the four messages will do, but just one may show, and its index must match
        // the sound played.
        var k = Assert.Single(shown);
        Assert.Equal(1, stage.Played("praise-" + k));
        // 0.65 and then 0.75 seconds lie on either side of the 0.7 second limit.
        stage.StepSeconds(0.65f);
        Assert.True(stage.Shown("Message" + k));
        stage.StepSeconds(0.1f);

        Assert.Equal(0, stage.ShownOf("Message", 4));
    }

    [Fact]
    public void The_coin_animation_shows_from_08_to_16_seconds_after_a_good_throw()
    {
        using var stage = new LevelScene();

        stage.Manager.ShowCoinAnim();
        // The checks fall at 0.75, 0.85 and 1.65 seconds, close around the start at 0.8 and the
        // end at 1.6.
        stage.StepSeconds(0.75f);
        Assert.False(stage.Shown("CoinsAnim"));
        stage.StepSeconds(0.1f);
        Assert.True(stage.Shown("CoinsAnim"));
        stage.StepSeconds(0.8f);

        Assert.False(stage.Shown("CoinsAnim"));
    }

    /// <summary>
    /// Clicks a reward button and reads the amount from its label, the only place where the test
    /// can learn it. It also checks that the coin has replaced the button, so a button must be
    /// visible again before it is picked a second time.
    /// </summary>
    private static int Pick(LevelScene stage, int button)
    {
        stage.Manager.Rewardclick(button);
        var amount = int.Parse(stage.Manager.rewardtxt[button].Text, CultureInfo.InvariantCulture);
        Assert.InRange(amount, 50, 79);
        Assert.Equal((true, false), (stage.Shown("RewardCoin" + button), stage.Shown("RewardButton" + button)));
        return amount;
    }
}
