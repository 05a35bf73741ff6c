/*
 * Pays out a won board and runs the buttons around it. The last cleared tube leads to
 * LevelComplete, which stores the reward first and opens the panel two seconds later through
 * ShowPanel. The video buttons share OfferVideo, whose callbacks grant something only when they
 * receive true. Extra tubes are a stored count, spent by BranchVideo and refilled by BranchAdd.
 * BtnAction turns button names into pausing and scene changes, which also set the time scale.
 */
using System.Collections;
using System.Globalization;
using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Sort;

// The board's panels, rewards, extra tubes and buttons.
public sealed partial class BallManager
{
    /// <summary>
    /// Granted by Started a single time, guarded by the stored Extra_Once flag, so a new level does
    /// not refill the count.
    /// </summary>
    public const int FreeExtraTubes = 3;
    public const int TubesPerVideo = 2;
    public const int DiamondsPerVideo = 20;

    public static string DiamondsAdded(int count) => count.ToString(System.Globalization.CultureInfo.InvariantCulture) + " Diamonds Added";
    public const string NotAvailable = "Video Ad not available";
    public const string NoMoreTubes = "Can't add more tubes";

    private const float ReviewDelay = 0.8f;

    /// <summary>
    /// Invoked by TubeDone once fruitCount reaches level_fruit. IsComplete is already true by then,
    /// so an undo can no longer take the win back.
    /// </summary>
    public void LevelComplete()
    {
        finalConfetti.SetActive(true);
        // The level number and its coins are stored as one change, before the panel opens. Started
        // reads Level_Ball, so a restart after this point deals the next level.
        using (Store.Together())
        {
            Counts.AddTo(Store, Keys.Level_Ball);
            Game.Wallet.Add(Currency.Coins, CoinsPerLevel);
        }
        Invoke(nameof(ShowPanel), PanelDelay);
    }

    public void ShowPanel()
    {
        SoundManager.instance?.PlayGeneraClip(completeClip);
        completePanel.SetActive(true);
        complete_levelCoin.Text = CoinsPerLevel.ToString(CultureInfo.InvariantCulture);
        ShowBalances();
        // A player who has rated the game is not asked again, as after the main run's levels.
        if (Store.GetInt(Keys.Rated) == 0)
        {
            StartRoutine(RateUs_());
        }
        Counts.AddTo(Store, Keys.levelEndCounter2);
        SortAds.Interstitial(false);
    }

    /// <summary>
    /// The labels are read from the wallet, so call this after adding to it, not before.
    /// </summary>
    private void ShowBalances()
    {
        var coins = Game.Wallet.Balance(Currency.Coins).ToString(CultureInfo.InvariantCulture);
        complete_totalCoin.Text = coins;
        panel_coin.Text = coins;
        coinTxt.Text = coins;
        panel_diamond.Text = Game.Wallet.Balance(Currency.Diamonds).ToString(CultureInfo.InvariantCulture);
    }

    private IEnumerator RateUs_()
    {
        yield return Wait.Seconds(ReviewDelay);
        var review = Game.Services.Review;
        var request = review.RequestReviewFlow();
        yield return Wait.Until(() => request.IsDone);
        // A failed or empty request ends the routine quietly; the complete panel stays as it is.
        if (request.ErrorCode != 0 || request.Result is null)
        {
            yield break;
        }
        var launch = review.LaunchReviewFlow(request.Result);
        yield return Wait.Until(() => launch.IsDone);
    }

    public void Coins2x() => OfferVideo(CoinComplete);

    public void Diamonds2x() => OfferVideo(DiamondComplete);

    /// <summary>
    /// Adds a fixed 200 coins for a watched video instead of doubling: coinAdd starts at 200 for
    /// the win, so the label goes to 400, and a further video would make it 600.
    /// </summary>
    public void CoinComplete(bool cond)
    {
        if (!cond)
        {
            return;
        }
        Game.Wallet.Add(Currency.Coins, CoinsPerLevel);
        coinAdd += CoinsPerLevel;
        complete_levelCoin.Text = coinAdd.ToString(CultureInfo.InvariantCulture);
        ShowBalances();
    }

    public void DiamondComplete(bool cond)
    {
        if (!cond)
        {
            return;
        }
        Game.Wallet.Add(Currency.Diamonds, DiamondsPerVideo);
        ShowBalances();
        Game.Services.Toasts.Show(DiamondsAdded(DiamondsPerVideo), 1, ToastPlace.Middle);
    }

    /// <summary>
    /// With no video ready, the player gets a toast and the callback is not run, so nothing is
    /// granted.
    /// </summary>
    private void OfferVideo(Action<bool> callback)
    {
        if (!SortAds.IsRewardedVideoAvailable(Game))
        {
            Game.Services.Toasts.Show(NotAvailable, 1, ToastPlace.Middle);
            return;
        }
        SortAds.ShowRewardedVideo(Game, callback);
    }

    /// <summary>The extra-tube button: one more tube while the count lasts, else a video for two more.</summary>
    public void BranchVideo()
    {
        if (!TakesBoardInput)
        {
            return;
        }
        var count = Store.GetInt(Keys.ExtraTube);
        if (count <= 0)
        {
            // The video only raises the stored count; the player presses the button again to place
            // a tube.
            OfferVideo(BranchAdd);
            return;
        }
        // A tube refused for want of room costs nothing.
        if (BranchAdded())
        {
            Store.SetInt(Keys.ExtraTube, count - 1);
        }
        ShowExtraTubes();
    }

    private bool BranchAdded()
    {
        if (level_tube >= Level.MostTubes)
        {
            Game.Services.Toasts.Show(NoMoreTubes, 2, ToastPlace.Middle);
            return false;
        }
        // The count grows first because the position table and the new index depend on it. Going
        // from 5 to 6 tubes, the new one is index 5 at tubePos[5][5], and tubes 0 to 4 slide to
        // their places in tubePos[5]. _board must grow with it, since LayBalls asks the board
        // about each of level_tube tubes.
        level_tube++;
        _board = _board.WithEmptyTube();
        CreateTube(SelectedTube(), level_tube - 1, level_tube);
        for (var n = 0; n < level_tube - 1; n++)
        {
            tubeArray[n].MoveTo(tubePos[level_tube - 1][n], 0.3f).SetEase(Ease.OutQuad);
        }
        // An empty tube can make a lost board winnable again, which hides the message.
        CheckWinnable();
        return true;
    }

    public void BranchAdd(bool cond)
    {
        if (!cond)
        {
            return;
        }
        Counts.AddTo(Store, Keys.ExtraTube, TubesPerVideo);
        ShowExtraTubes();
    }

    private void ShowExtraTubes()
    {
        var count = Store.GetInt(Keys.ExtraTube);
        extraTubeAd.SetActive(count <= 0);
        extraTube.Owner.Parent!.SetActive(count > 0);
        extraTube.Text = count.ToString(CultureInfo.InvariantCulture);
    }

    private void Banner()
    {
        if (SortAds.IsBannerOnScreen(Game))
        {
            SortAds.ShowTopBanner(Game);
        }
    }

    public static readonly ActionNames<BoardAction> Actions = new(nameof(BallManager), new Dictionary<string, BoardAction>
    {
        ["pause"] = BoardAction.Pause,
        ["resume"] = BoardAction.Resume,
        ["home"] = BoardAction.Home,
        ["restart"] = BoardAction.Restart,
        ["shop_on"] = BoardAction.TubeShop,
    });

    public void BtnAction(string i)
    {
        if (!Actions.TryParse(Log, i, out var action))
        {
            return;
        }
        switch (action)
        {
            case BoardAction.Pause:
                Time.Scale = 0;
                // The panel being active is itself the paused state that IsPaused and
                // TakesBoardInput read.
                pausePanel.SetActive(true);
                Click();
                SortAds.Interstitial(true);
                break;
            case BoardAction.Resume:
                Time.Scale = 1;
                pausePanel.SetActive(false);
                Click();
                SortAds.HideSideBanner();
                break;
            case BoardAction.Home:
                // Undoes the pause before leaving, as the branches below do, so the stopped time
                // is not carried into the next scene.
                Time.Scale = 1;
                Scenes.Load(GameScenes.MainMenu);
                Click();
                SortAds.HideSideBanner();
                break;
            case BoardAction.Restart:
                Time.Scale = 1;
                Scenes.Load(Owner.Scene!.Name);
                Click();
                SortAds.HideSideBanner();
                break;
            case BoardAction.TubeShop:
                // The tube shop sits in the fruit-sort menu: go there and open it at once.
                Time.Scale = 1;
                // Stored because it must outlast the scene change; Started sets it back to 0 when
                // a board opens.
                Store.SetInt(Keys.Shop, 1);
                Log.Write("shop value: " + Store.GetInt(Keys.Shop));
                Scenes.Load(GameScenes.BallSort);
                Click();
                SortAds.HideSideBanner();
                break;
        }
    }

    private void Click() => SoundManager.instance?.PlayGeneraClip(click);
}
