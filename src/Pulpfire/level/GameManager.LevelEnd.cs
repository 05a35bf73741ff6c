using System.Collections;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Rewards;

namespace Pulpfire.Level;

/// <summary>The level controller's win and loss: the routines, the end panels and the review flow.</summary>
public sealed partial class GameManager
{
    public void UpdateFruits(int fruitCutted)
    {
        if (fruitCutted == levelFruits)
        {
            GameComplete();
        }
    }

    public void GameComplete()
    {
        if (!EndLevel())
        {
            return;
        }
        ShowBalances();
        StartRoutine(WinRoutine());
        Store.SetInt(Keys.Continuos_Fail, 0);
    }

    public void CheckLevelFail(bool isFail)
    {
        // Once every fruit is cut the level is won in all but the juice still flying to the jug;
        // a throw that reaches the top in that moment must not lose it.
        if (isFail && fruitsRemaining <= 0 && levelFruits > 0)
        {
            Log.Write("A miss after the last cut does not count");
            return;
        }
        if (isFail && !_levelOver)
        {
            SoundManager.instance?.PlayGeneraClip(GameFailClip);
            GameFail();
        }
    }

    public void GameFail()
    {
        if (!EndLevel())
        {
            return;
        }
        StartRoutine(LossRoutine());
        AddOne(Keys.Continuos_Fail);
    }

    /// <summary>Starts the store's review flow, which decides for itself whether to ask.</summary>
    public void RateUsReview() => StartRoutine(ReviewRoutine());

    private bool EndLevel()
    {
        if (_levelOver)
        {
            Log.Write("The level has already ended");
            return false;
        }
        _levelOver = true;
        return true;
    }

    private IEnumerator WinRoutine()
    {
        WeaponsShootingController.canShoot = false;
        SoundManager.instance?.CheerSound("Good");
        yield return Wait.Seconds(0.5f);
        SoundManager.instance?.PlayGeneraClip(GameCompleteClip);
        yield return Wait.Seconds(0.5f);
        GameCompletePanel.SetActive(true);
        // The main run's index of the level just won, read before the win moves it on.
        var won = Store.GetInt(Keys.LevelNo);
        var wheel = !IsMapRun && OpensWheel(won);
        LandWin(() =>
        {
            Game.Wallet.Add(Currency.Coins, WinCoins);
            AddOne(Keys.levelEndCounter);
            // The wheel's spin is the player's from this moment, whatever happens to the game before it turns.
            if (wheel)
            {
                OwedSpin.Owe(Store, LevelSpin.Free);
            }
        });
        WriteNumber(Coins, [TotalCoinsText, RewardTotalCoins, coins]);
        RewardEarnedCoins.Text = Number(WinCoins);
        diamond.Text = Number(Diamonds);
        if (!IsMapRun)
        {
            MoveWheelSlider(won);
        }
        // The main run's level index decides in both runs, so map wins ask while it sits on a multiple.
        if (Store.GetInt(Keys.Rated) == 0 && won % ReviewEvery == 0)
        {
            RateUsReview();
        }
    }

    /// <summary>
    /// Pays a win and moves the stored level on as one change, so that a game killed after the win
    /// neither loses the pay nor replays the level for it again; "next" then only loads.
    /// </summary>
    public void LandWin(Action pay)
    {
        using var change = Store.Together();
        pay();
        AdvanceLevel();
    }

    /// <summary>The bonus level's bar is full: the level is won, firing stops and a later miss loses nothing. False when it had already ended.</summary>
    public bool BonusLevelWon()
    {
        if (!EndLevel())
        {
            return false;
        }
        WeaponsShootingController.canShoot = false;
        return true;
    }

    /// <summary>The coins and diamonds of the complete panel, as stored.</summary>
    public void ShowBalances()
    {
        diamond.Text = Number(Diamonds);
        coins.Text = Number(Coins);
    }

    /// <summary>The wheel has closed: the complete panel's stars come back, and a level it opened on at the start goes on.</summary>
    public void WheelClosed()
    {
        spiningWheelPanel.SetActive(false);
        starsOnComplete.SetActive(true);
        if (!_levelOver)
        {
            WeaponsShootingController.canShoot = true;
        }
    }

    /// <summary>One of the level's popups is up over the play or an end panel: the wheel, a gift to pick, an offer, the pause.</summary>
    public bool PopupUp => Owner.Scene?.OnTop.Top is { Covers: not Covering.Nothing } top && !IsEndPanel(top.Owner);

    private bool IsEndPanel(SceneObject panel) =>
        panel == GameCompletePanel || panel == GameFailPanel || panel == BonusLevelController.Instance?.bonusCompletePanel;

    private static bool OpensWheel(int won) => Mod(won + 1L, WheelEvery) == 0;

    private void MoveWheelSlider(int won)
    {
        levelSlider.Value = Mod(won + 1L, WheelEvery);
        if (OpensWheel(won))
        {
            levelSlider.Value = WheelEvery;
            spiningWheelPanel.SetActive(true);
            starsOnComplete.SetActive(false);
        }
    }

    private IEnumerator ReviewRoutine()
    {
        yield return Wait.Seconds(ReviewDelay);
        // One modal at a time: the level's own popups (the wheel a win opens, a gift being picked) close first.
        yield return Wait.Until(() => !PopupUp);
        _reviewManager = Game.Services.Review;
        var request = _reviewManager.RequestReviewFlow();
        yield return Wait.Until(() => request.IsDone);
        if (request.ErrorCode != 0 || request.Result is null)
        {
            yield break;
        }
        _playReviewInfo = request.Result;
        var launch = _reviewManager.LaunchReviewFlow(_playReviewInfo);
        yield return Wait.Until(() => launch.IsDone);
        _playReviewInfo = null;
    }

    private IEnumerator LossRoutine()
    {
        WeaponsShootingController.canShoot = false;
        if (Store.GetInt(Keys.Vibrate, Keys.VibrateDefault) == 1)
        {
            Game.Device.Vibrate();
        }
        SoundManager.instance?.CheerSound("Bad");
        yield return Wait.Seconds(1);
        SoundManager.instance?.CompleteSound();
        GameFailPanel.SetActive(true);
        SoundManager.instance?.PlayGeneraClip(GameFailClip);
        AddOne(Keys.levelEndCounter);
        if (IsMapRun)
        {
            LoseHeart();
        }
    }

    private void LoseHeart()
    {
        if (!IsSet(Keys.HeartUnlimited))
        {
            Hearts.LoseOne();
        }
        var hearts = Hearts.Count;
        ShowFirst(hearts_top, hearts);
        if (hearts <= 0)
        {
            heart_panel.SetActive(true);
        }
        Stamps.Write(Store, Keys.AfterHeartLose, Game.Clock.Now);
        Log.Write("Hearts after level fail " + hearts);
    }
}
