/*
 * Turns the names sent by the level's buttons into actions, and handles the offer to skip a level
 * for a video. BtnAction looks the name up in Actions and switches on the result; Esc and a
 * finished skip video go through it too, so they behave like a press. Moving the stored level on
 * is left to AdvanceLevel, which LandWin also calls when a win is paid, and the _advanced flag
 * they share keeps the two from counting one level twice.
 */
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Services;

namespace Pulpfire.Level;

/// <summary>The level controller's button dispatcher and the skip offer.</summary>
public sealed partial class GameManager
{
    /// <summary>
    /// A new button needs both an entry here and a case in BtnAction; with the entry alone it would
    /// click and do nothing.
    /// </summary>
    public static readonly ActionNames<LevelAction> Actions = new(nameof(GameManager), new Dictionary<string, LevelAction>
    {
        ["restart"] = LevelAction.Restart,
        ["next"] = LevelAction.Next,
        ["home"] = LevelAction.Home,
        ["pause"] = LevelAction.Pause,
        ["resume"] = LevelAction.Resume,
        ["rateNow"] = LevelAction.RateNow,
        ["later"] = LevelAction.RateLater,
        ["shop"] = LevelAction.Shop,
        ["shop1"] = LevelAction.ShopAfterWin,
        ["skip_back"] = LevelAction.SkipBack,
    });

    /// <summary>Esc in play pauses the level while a throw may be made; a panel on top takes Esc itself.</summary>
    public void EscapePause()
    {
        // Winning, losing and pausing all clear canShoot, so Esc does nothing here until play goes
        // on.
        if (WeaponsShootingController.canShoot)
        {
            BtnAction("pause");
        }
    }

    public void BtnAction(string name)
    {
        // Sounds before the name is looked up, so an unknown name still clicks but changes
        // nothing.
        Click();
        if (!Actions.TryParse(Log, name, out var action))
        {
            return;
        }
        switch (action)
        {
            case LevelAction.Restart:
                Restart();
                break;
            case LevelAction.Next:
                // Does nothing after a win that has been landed; it moves the level on when "next"
                // comes from a skip video. It must precede the reload so that the new level is
                // stored by then.
                AdvanceLevel();
                balloonbtn.SetActive(false);
                Click();
                ReloadLevel();
                break;
            case LevelAction.Home:
                Scenes.Load(GameScenes.MainMenu);
                balloonbtn.SetActive(false);
                break;
            case LevelAction.Pause:
                WeaponsShootingController.canShoot = false;
                Click();
                GamePausePanel.SetActive(true);
                break;
            case LevelAction.Resume:
                Time.Scale = 1;
                GamePausePanel.SetActive(false);
                WeaponsShootingController.canShoot = true;
                Click();
                break;
            case LevelAction.RateNow:
                RateNow();
                break;
            case LevelAction.RateLater:
                RateUsPanel.SetActive(false);
                // The stars belong to the complete panel, so they return only if that panel is
                // showing.
                if (GameCompletePanel.ActiveInHierarchy)
                {
                    starsOnComplete.SetActive(true);
                }
                break;
            case LevelAction.Shop:
                OpenMenuShop();
                break;
            case LevelAction.ShopAfterWin:
                OpenMenuShop();
                AdvanceLevel();
                break;
            case LevelAction.SkipBack:
                // Declining the skip starts the count of losses in a row again, as a win or a skip
                // does.
                Store.SetInt(Keys.Continuos_Fail, 0);
                skipLvlPanel.SetActive(false);
                break;
        }
    }

    public void WatchVideoToSkip() => RewardedVideos.Offer(this, RewardCodes.LevelSkip, CompleteMethod5);

    /// <summary>
    /// Called back when the video offered by WatchVideoToSkip is over; the level is skipped only if
    /// RewardedVideos.Closed returns true.
    /// </summary>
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
            // The cap of int.MaxValue leaves the main run without a last level.
            Store.SetInt(Keys.LevelNo, NextOf(Store.GetInt(Keys.LevelNo), int.MaxValue));
            return;
        }
        // On the last map level, MapLevelCount - 1, the stored level stays where it is.
        var level = NextOf(Store.GetInt(Keys.MapLevel), MapLevelCount - 1);
        Store.SetInt(Keys.MapLevel, level);
        // The high mark only rises: moving from map level 3 to 4 with a high of 9 leaves it at 9.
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
        // Set before the address check, so the player counts as having rated even when no page
        // opens, and WinRoutine stops asking for a review.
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
        // Set before the load, so the flag is already up when the menu scene starts.
        MenuReach.ToStore = true;
        Scenes.Load(GameScenes.MainMenu);
    }

    private void ReloadLevel() => Scenes.Load(Scenes.CurrentBuildIndex);

    private void Click() => SoundManager.instance?.PlayGeneraClip(ClickClip);
}
