using Pulpfire.Frontend;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Services;

namespace Pulpfire.Level;

/// <summary>The level controller's button dispatcher and the skip offer.</summary>
public sealed partial class GameManager
{
    public void BtnAction(string name)
    {
        Click();
        switch (name)
        {
            case "restart":
                Restart();
                break;
            case "next":
                AdvanceLevel();
                balloonbtn.SetActive(false);
                Click();
                ReloadLevel();
                break;
            case "home":
                Scenes.Load(GameScenes.MainMenu);
                balloonbtn.SetActive(false);
                break;
            case "pause":
                WeaponsShootingController.canShoot = false;
                Click();
                GamePausePanel.SetActive(true);
                break;
            case "resume":
                Time.Scale = 1;
                GamePausePanel.SetActive(false);
                WeaponsShootingController.canShoot = true;
                Click();
                break;
            case "rateNow":
                RateNow();
                break;
            case "later":
                RateUsPanel.SetActive(false);
                if (GameCompletePanel.ActiveInHierarchy)
                {
                    starsOnComplete.SetActive(true);
                }
                break;
            case "shop":
                OpenMenuShop();
                break;
            case "shop1":
                OpenMenuShop();
                AdvanceLevel();
                break;
            case "skip_back":
                Store.SetInt(Keys.Continuos_Fail, 0);
                skipLvlPanel.SetActive(false);
                break;
        }
    }

    public void WatchVideoToSkip() => RewardedVideos.Offer(this, RewardCodes.LevelSkip, CompleteMethod5);

    public void CompleteMethod5(bool completed, string advertiser)
    {
        if (RewardedVideos.Closed(this, completed, advertiser))
        {
            SkipLevelAfterVideo();
        }
    }

    public void SkipLevelAfterVideo()
    {
        Store.SetInt(Keys.Continuos_Fail, 0);
        BtnAction("next");
    }

    // Kept for the heart panel's control; hearts are never made unlimited.
    public void HeartFillUnlimited() { }

    private void Restart()
    {
        // A map run that has never lost a heart has all five; only an emptied one leaves the level.
        if (IsMapRun && Hearts.Count == 0)
        {
            Scenes.Load(GameScenes.MainMenu);
        }
        else
        {
            ReloadLevel();
        }
        Click();
    }

    // Once per load: a win has already moved the level on by the time "next" or "shop1" is pressed.
    private void AdvanceLevel()
    {
        if (_advanced)
        {
            return;
        }
        _advanced = true;
        if (!IsMapRun)
        {
            Store.SetInt(Keys.LevelNo, NextOf(Store.GetInt(Keys.LevelNo), int.MaxValue));
            return;
        }
        var level = NextOf(Store.GetInt(Keys.MapLevel), MapLevelCount - 1);
        Store.SetInt(Keys.MapLevel, level);
        if (level > Store.GetInt(Keys.MapLevelHigh))
        {
            Store.SetInt(Keys.MapLevelHigh, level);
        }
    }

    /// <summary>The level after <paramref name="level"/>, held at <paramref name="last"/>.</summary>
    private static int NextOf(int level, int last) => Math.Min(Counts.Added(level, 1), last);

    private void RateNow()
    {
        RateUsPanel.SetActive(false);
        Store.SetInt(Keys.Rated, 1);
        if (string.IsNullOrWhiteSpace(storePageAddress))
        {
            Log.Write("No store page address set");
            return;
        }
        Game.Device.OpenAddress(storePageAddress);
    }

    private void OpenMenuShop()
    {
        MainMenuController.ToStore = true;
        Scenes.Load(GameScenes.MainMenu);
    }

    private void ReloadLevel() => Scenes.Load(Scenes.CurrentBuildIndex);

    private void Click() => SoundManager.instance?.PlayGeneraClip(ClickClip);
}
