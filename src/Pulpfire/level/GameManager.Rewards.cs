/*
 * Pays the end panel's extras: up to three coin picks per balloon round, and rewards offered for a
 * video. A pick goes through Rewardclick, which counts it in rwadcount, pays it and starts the
 * coin's flight; the third pick locks the buttons until RewardedVideo opens a new round. Each
 * offer hands RewardedVideos a callback, and that callback grants its reward only when Closed
 * returns true. The reward methods themselves do no such check, so whoever calls them directly
 * gets the reward.
 */
using System.Collections;
using System.Numerics;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Services;

namespace Pulpfire.Level;

/// <summary>The level controller's end-panel rewards: the balloon's gift picks and the video offers.</summary>
public sealed partial class GameManager
{
    public void RewardPannel()
    {
        rewardPannel.SetActive(true);
        balloonbtn.SetActive(false);
    }

    public void Rewardclick(int value)
    {
        // The slot must exist in the button, text and coin lists alike. Checking before the count
        // goes up means a bad index costs the player no pick.
        if (value < 0 || value >= rwdbtn.Count || value >= rewardtxt.Count || value >= coinImg.Count)
        {
            Log.Write("No reward button " + value);
            return;
        }
        rwadcount++;
        // The count goes on rising past the limit, so a fourth click makes it 4 and returns here
        // unpaid.
        if (rwadcount > BalloonPicks)
        {
            return;
        }
        // The upper bound is exclusive, hence the + 1: amounts run from 50 to 79.
        var amount = Random.Range(BalloonCoinsMin, BalloonCoinsMax + 1);
        rewardtxt[value].Text = Number(amount);
        Game.Wallet.Add(Currency.Coins, amount);
        TotalCoinsText.Text = Number(Coins);
        coinImg[value].SetActive(true);
        rwdbtn[value].SetActive(false);
        FlyCoinFrom(rwdbtn[value].Position);
        SoundManager.instance?.PlayBalloonClip(balloonclip);
        if (rwadcount == BalloonPicks)
        {
            // The way out appears only with the last pick, and the buttons left over stop
            // responding.
            Nothanks.SetActive(true);
            SetRewardButtonsPressable(false);
        }
    }

    public void NoThanks() => rewardPannel.SetActive(false);

    public void RewardedVideo()
    {
        // Undoes the lock set by the third pick; without it the buttons would show again but stay
        // dead.
        SetRewardButtonsPressable(true);
        for (var i = 0; i < rwdbtn.Count; i++)
        {
            rwdbtn[i].SetActive(true);
            if (i < coinImg.Count)
            {
                coinImg[i].SetActive(false);
            }
        }
        // Left at 3, the next pick would count as the fourth and pay nothing.
        rwadcount = 0;
        // The way out and the offer of more come back with the next three picks.
        Nothanks.SetActive(false);
    }

    public void coinsOff() => coinimg.SetActive(false);

    private void FlyCoinFrom(Vector2 start)
    {
        coinimg.SetActive(true);
        coinimg.Position = start;
        // One coin object serves every pick, so an earlier flight must end before it can pull the
        // coin away from its new start.
        StopRoutine(_coinFlight);
        _coinFlight = StartRoutine(CoinFlight());
        Invoke(nameof(coinsOff), CoinShownSeconds);
    }

    private IEnumerator CoinFlight()
    {
        var t = 0f;
        while (true)
        {
            yield return null;
            t += CoinFlightPace * Time.Delta;
            if (t > 1)
            {
                yield break;
            }
            // Each step starts from the coin's present position, so the coin closes in faster than
            // a straight lerp. With a pace of 8, t passes 1 after about an eighth of a second,
            // well before coinsOff hides the coin at 0.46 seconds.
            coinimg.Position = Vector2.Lerp(coinimg.Position, moveToword.Position, t);
        }
    }

    private void SetRewardButtonsPressable(bool pressable)
    {
        foreach (var slot in rwdbtn)
        {
            if (slot.GetComponent<Button>() is { } button)
            {
                button.Interactable = pressable;
            }
        }
    }

    // ---- Video offers and their rewards ----

    public void watchVideoChance() => RewardedVideos.Offer(this, RewardCodes.LevelResume, CompleteMethod);

    /// <summary>
    /// The pair names the same currency and amount that Reward2X adds; change them together.
    /// </summary>
    public void watchVideo2x() => RewardedVideos.Offer(this, RewardCodes.LevelCoins2x, CompleteMethod2, (Currency.Coins, VideoCoins));

    public void watchVideoBallon() => RewardedVideos.Offer(this, RewardCodes.LevelRewardButtons, CompleteMethod4);

    public void WatchDiamond() => RewardedVideos.Offer(this, RewardCodes.LevelDiamonds, CompleteMethod3, (Currency.Diamonds, VideoDiamonds));

    public void WatchVideoHearts() => RewardedVideos.Offer(this, RewardCodes.Hearts, CompleteMethod6);

    public void CompleteMethod(bool completed, string advertiser)
    {
        if (RewardedVideos.Closed(this, completed, advertiser))
        {
            RewardedVideoWatched();
        }
    }

    public void CompleteMethod2(bool completed, string advertiser)
    {
        if (RewardedVideos.Closed(this, completed, advertiser))
        {
            Reward2X();
        }
    }

    public void CompleteMethod3(bool completed, string advertiser)
    {
        if (RewardedVideos.Closed(this, completed, advertiser))
        {
            RewardDiamond();
        }
    }

    public void CompleteMethod4(bool completed, string advertiser)
    {
        if (RewardedVideos.Closed(this, completed, advertiser))
        {
            RewardedVideo();
        }
    }

    public void CompleteMethod6(bool completed, string advertiser)
    {
        if (RewardedVideos.Closed(this, completed, advertiser))
        {
            FullHearts();
        }
    }

    // Names a scene may still bind; the rewards they stood for are paid by the handlers above.
    public void CompleteMethodChance() { }

    public void CompleteMethod2x() { }

    public void CompleteDiamond2x() { }

    public void CompleteMethodBallon() { }

    public void RewardedVideoWatched()
    {
        Time.Scale = 1;
        WatchVideoPanel.SetActive(false);
    }

    public void Reward2X()
    {
        Game.Wallet.Add(Currency.Coins, VideoCoins);
        coins.Text = Number(Coins);
        Reward2XBtn.SetActive(false);
        // Only the label combines the two sums, 200 + 200 = 400; the wallet gains just the video's
        // 200 here.
        RewardEarnedCoins.Text = Number(WinCoins + VideoCoins);
    }

    public void RewardDiamond()
    {
        Game.Wallet.Add(Currency.Diamonds, VideoDiamonds);
        diamond.Text = Number(Diamonds);
        Reward2XDiamond.SetActive(false);
    }

    public void FullHearts()
    {
        Hearts.Fill();
        // Redraws the row at once, as the icons do not follow the stored hearts by themselves.
        ShowFirst(hearts_top, Hearts.Full);
        heart_panel.SetActive(false);
    }

    public static readonly ActionNames<VideoPanelChoice> VideoPanelChoices = new(nameof(GameManager) + " video panel", new Dictionary<string, VideoPanelChoice>
    {
        ["watched"] = VideoPanelChoice.Watched,
        ["no"] = VideoPanelChoice.No,
    });

    public void WatchVideoPanelBtnAction(string name)
    {
        Click();
        // An unknown name has already made its click but changes nothing else, leaving the panel
        // open.
        if (!VideoPanelChoices.TryParse(Log, name, out var choice))
        {
            return;
        }
        switch (choice)
        {
            case VideoPanelChoice.Watched:
                RewardedVideoWatched();
                break;
            case VideoPanelChoice.No:
                WatchVideoPanel.SetActive(false);
                GameFail();
                break;
        }
    }
}
