using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Numerics;
using Pulpfire.Frontend;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Services;

namespace Pulpfire.Level;

/// <summary>The level scene's controller: one level from its load to its win or loss, and the end panels' rewards.</summary>
public sealed class GameManager : Component
{
    private const int ChargedPoints = 5;
    private const float GrowingScale = 1.5f;
    private const float ChargedAnimatorSpeed = 2;
    private const int MapLevelCount = 60;
    private const int ForestUpTo = 20;
    private const int SnowUpTo = 40;
    private const int SkipOfferAfter = 2;
    private const int WheelEvery = 5;
    private const int ReviewEvery = 7;
    private const int WinCoins = 200;
    private const int VideoCoins = 200;
    private const int VideoDiamonds = 20;
    private const int AllHearts = 5;
    private const int BalloonPicks = 3;
    private const int BalloonCoinsMin = 50;
    private const int BalloonCoinsMax = 79;
    private const float MessageSeconds = 0.7f;
    private const float CoinAnimSeconds = 0.8f;
    private const float CoinFlightPace = 8;
    private const float CoinShownSeconds = 0.46f;
    private const float ReviewDelay = 0.8f;

    /// <summary>The level controller of the loaded level scene.</summary>
    public static GameManager? instance;

    // Level play, placed in the scene.
    public SceneObject Levels = null!;
    public SceneObject MapLevels = null!;
    public Label LevelNoText = null!;
    public Label FruitsText = null!;
    public Label TotalCoinsText = null!;
    public Label TotalCoins2Text = null!;
    public Label diamondText = null!;
    public Slider levelSlider = null!;
    public Image TopScoreBar = null!;
    public Sprite? mapTop;
    public SceneObject score_top = null!;
    public SceneObject fruits_top = null!;
    public SceneObject heart_top = null!;
    public SceneObject heartTouch = null!;
    public List<SceneObject> hearts_top = [];
    public Image BGimage = null!;
    public List<Sprite> bgs = [];
    public Sprite? forest_bg;
    public Sprite? snow_bg;
    public Sprite? desert_bg;
    public AudioSource BgSource = null!;
    public List<AudioClip> gpMusic = [];
    public SceneObject toturial = null!;
    public SceneObject skipLvlPanel = null!;
    public SceneObject GamePausePanel = null!;
    public SceneObject RateUsPanel = null!;
    public SceneObject GameCompletePanel = null!;
    public SceneObject starsOnComplete = null!;
    public SceneObject balloonbtn = null!;
    public List<SceneObject> Messages = [];
    public List<AudioClip> msgSfx = [];
    public SceneObject CoinsAnimObject = null!;
    public List<SceneObject> superDots = [];
    public SceneObject superAbilityParticle = null!;
    public SceneObject superParticle2 = null!;
    public SceneObject Weapon = null!;
    public Animator weaponAnimator = null!;
    public SceneObject hot_bg = null!;
    public SceneObject cold_bg = null!;
    public AudioClip? ClickClip;

    /// <summary>The game's own page on the app store, from the settings; "rateNow" opens it.</summary>
    public string storePageAddress = "";

    // Level end, placed in the scene.
    public SceneObject GameFailPanel = null!;
    public Label RewardTotalCoins = null!;
    public Label RewardEarnedCoins = null!;
    public Label coins = null!;
    public Label diamond = null!;
    public AudioClip? GameCompleteClip;
    public AudioClip? GameFailClip;
    public SceneObject spiningWheelPanel = null!;
    public SceneObject Reward2XBtn = null!;
    public SceneObject Reward2XDiamond = null!;
    public AudioClip? balloonclip;
    public SceneObject rewardPannel = null!;
    public List<SceneObject> rwdbtn = [];
    public List<Label> rewardtxt = [];
    public List<SceneObject> coinImg = [];
    public SceneObject coinimg = null!;
    public SceneObject moveToword = null!;
    public SceneObject Nothanks = null!;
    public SceneObject WatchVideoPanel = null!;
    public SceneObject heart_panel = null!;

    // Runtime.
    public int levelFruits;
    public int fruitsRemaining;
    public int rwadcount;

    private ReviewService? _reviewManager;
    private ReviewInfo? _playReviewInfo;
    private Routine? _coinFlight;

    // Two projectiles can miss one after the other, and a miss can come between the last cut and
    // the juicer's last portion; the level ends once, with whichever came first.
    private bool _levelOver;

    private bool IsMapRun => IsSet(Keys.Map);

    private int Coins => Store.GetInt(Keys.TotalCoins);

    private int Diamonds => Store.GetInt(Keys.Diamonds);

    private int Hearts => Store.GetInt(Keys.Heart, Keys.HeartDefault);

    private int SuperPoints => Store.GetInt(Keys.CurrentSuperPoints);

    // ---- Level start ----

    protected internal override void Activated()
    {
        Time.Scale = 1;
        instance = this;
        PlayMusic();
        ShowSelectedBackground();
        if (IsMapRun)
        {
            ShowMapRun();
        }
        ShowTutorialOnce();
        if (Store.GetInt(Keys.Continuos_Fail) > SkipOfferAfter)
        {
            skipLvlPanel.SetActive(true);
        }
        ShowFirst(superDots, SuperPoints);
        if (SuperPoints >= ChargedPoints)
        {
            ShowChargedLook();
        }
    }

    protected internal override void Started()
    {
        var map = IsMapRun;
        var index = Store.GetInt(map ? Keys.MapLevel : Keys.LevelNo);
        levelFruits = PlayLayout(map ? MapLevels : Levels, index);
        fruitsRemaining = levelFruits;
        LevelNoText.Text = Number(index + 1);
        if (!map)
        {
            levelSlider.Value = Mod(index, WheelEvery);
        }
        FruitsText.Text = Number(levelFruits);
        if (levelFruits == 0)
        {
            fruits_top.SetActive(false);
        }
        TotalCoinsText.Text = Number(Coins);
    }

    protected internal override void FrameUpdate()
    {
        WriteNumber(Coins, [TotalCoinsText, TotalCoins2Text]);
        diamondText.Text = Number(Diamonds);
        if (IsSet(Keys.M_SuperWeapon))
        {
            weaponAnimator.SetBool("super", true);
        }
        else if (IsSet(Keys.G_SuperWeapon))
        {
            weaponAnimator.SetBool("gun", true);
        }
    }

    protected internal override void Destroyed()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    private void PlayMusic()
    {
        if (gpMusic.Count == 0)
        {
            return;
        }
        BgSource.Clip = Random.Pick(gpMusic);
        BgSource.Loop = true;
        if (Store.GetInt(Keys.Music, Keys.MusicDefault) == 1)
        {
            BgSource.Play();
        }
    }

    private void ShowSelectedBackground()
    {
        var selected = Store.GetInt(Keys.SelectedBg);
        if (selected >= 0 && selected < bgs.Count)
        {
            BGimage.Sprite = bgs[selected];
        }
        else
        {
            Log.Write("No background picture " + selected);
        }
    }

    private void ShowMapRun()
    {
        var level = Store.GetInt(Keys.MapLevel);
        BGimage.Sprite = level <= ForestUpTo ? forest_bg : level <= SnowUpTo ? snow_bg : desert_bg;
        TopScoreBar.Sprite = mapTop;
        score_top.SetActive(false);
        fruits_top.SetActive(false);
        levelSlider.Owner.SetActive(false);
        heart_top.SetActive(true);
        heartTouch.SetActive(true);
        ShowFirst(hearts_top, Hearts);
    }

    private void ShowTutorialOnce()
    {
        if (Store.GetInt(Keys.Toturial) == 0)
        {
            toturial.SetActive(true);
            Store.SetInt(Keys.Toturial, 1);
        }
    }

    // The first kind set decides the look, as the weapon collection may flag several.
    private void ShowChargedLook()
    {
        if (IsSet(Keys.M_SuperWeapon))
        {
            superAbilityParticle.SetActive(true);
            Weapon.LocalScale *= GrowingScale;
            weaponAnimator.Speed = ChargedAnimatorSpeed;
        }
        else if (IsSet(Keys.T_SuperWeapon))
        {
            superParticle2.SetActive(true);
            ShowExtraWeapons();
        }
        else if (IsSet(Keys.G_SuperWeapon))
        {
            weaponAnimator.SetBool("gun", true);
        }
        else if (IsSet(Keys.Hot_SuperWeapon))
        {
            hot_bg.SetActive(false);
        }
        else if (IsSet(Keys.Cold_SuperWeapon))
        {
            cold_bg.SetActive(false);
        }
    }

    private void ShowExtraWeapons()
    {
        if (WeaponsShootingController.instance is not { } firing)
        {
            Log.Write("No firing controller to show the extra weapons");
            return;
        }
        firing.weapon2.SetActive(true);
        firing.weapon3.SetActive(true);
    }

    /// <summary>Activates the layout the level index falls on (indices wrap) and gives its fruit count.</summary>
    private int PlayLayout(SceneObject holder, int index)
    {
        if (holder.ChildCount == 0)
        {
            Log.Write("No layouts under " + holder.Name);
            return 0;
        }
        var layout = holder.GetChild(Mod(index, holder.ChildCount));
        layout.SetActive(true);
        if (layout.GetComponent<IFruitPointLayout>() is not { } points)
        {
            Log.Write("Layout " + layout.Name + " has no fruit points");
            return 0;
        }
        return points.FruitPointCount;
    }

    // ---- During the level ----

    public void FruitsRemaining(int decrement)
    {
        fruitsRemaining -= decrement;
        // The bonus level has no fruit points of its own, and its cannons' fruits are counted too.
        FruitsText.Text = Number(Math.Max(0, fruitsRemaining));
    }

    [SuppressMessage("Style", "IDE0060", Justification = "The projectile passes the size of its cut; every message suits every size.")]
    public void ShowMessage(int value)
    {
        if (Messages.Count == 0)
        {
            return;
        }
        var k = Random.Range(0, Messages.Count);
        Messages[k].SetActive(true);
        if (k < msgSfx.Count)
        {
            SoundManager.instance?.PlayGeneraClip(msgSfx[k]);
        }
        StartRoutine(HideAfter(Messages[k], MessageSeconds));
    }

    public void ShowCoinAnim() => StartRoutine(CoinAnim());

    private IEnumerator CoinAnim()
    {
        yield return Wait.Seconds(CoinAnimSeconds);
        CoinsAnimObject.SetActive(true);
        yield return Wait.Seconds(CoinAnimSeconds);
        CoinsAnimObject.SetActive(false);
    }

    private static IEnumerator HideAfter(SceneObject shown, float seconds)
    {
        yield return Wait.Seconds(seconds);
        shown.SetActive(false);
    }

    // ---- Buttons ----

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
        if (IsMapRun && Hearts <= 0)
        {
            Scenes.Load(0);
        }
        else
        {
            ReloadLevel();
        }
        Click();
    }

    private void AdvanceLevel()
    {
        if (!IsMapRun)
        {
            Store.SetInt(Keys.LevelNo, Store.GetInt(Keys.LevelNo) + 1);
            return;
        }
        var level = Math.Min(Store.GetInt(Keys.MapLevel) + 1, MapLevelCount - 1);
        Store.SetInt(Keys.MapLevel, level);
        if (level > Store.GetInt(Keys.MapLevelHigh))
        {
            Store.SetInt(Keys.MapLevelHigh, level);
        }
    }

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

    // ---- Level end ----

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
        diamond.Text = Number(Diamonds);
        coins.Text = Number(Coins);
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
        Store.SetInt(Keys.Continuos_Fail, Store.GetInt(Keys.Continuos_Fail) + 1);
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
        Store.SetInt(Keys.TotalCoins, Coins + WinCoins);
        WriteNumber(Coins, [TotalCoinsText, RewardTotalCoins, coins]);
        RewardEarnedCoins.Text = Number(WinCoins);
        diamond.Text = Number(Diamonds);
        AddOne(Keys.levelEndCounter);
        if (!IsMapRun)
        {
            MoveWheelSlider();
        }
        // The main run's level index decides in both runs, so map wins ask while it sits on a multiple.
        if (Store.GetInt(Keys.Rated) == 0 && Store.GetInt(Keys.LevelNo) % ReviewEvery == 0)
        {
            RateUsReview();
        }
    }

    private void MoveWheelSlider()
    {
        var step = Mod(Store.GetInt(Keys.LevelNo) + 1, WheelEvery);
        levelSlider.Value = step;
        if (step == 0)
        {
            levelSlider.Value = WheelEvery;
            spiningWheelPanel.SetActive(true);
            starsOnComplete.SetActive(false);
        }
    }

    private IEnumerator ReviewRoutine()
    {
        yield return Wait.Seconds(ReviewDelay);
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
            Store.SetInt(Keys.Heart, Math.Max(0, Hearts - 1));
        }
        var hearts = Hearts;
        ShowFirst(hearts_top, hearts);
        if (hearts <= 0)
        {
            heart_panel.SetActive(true);
        }
        Store.SetString(Keys.AfterHeartLose, DateText.Format(Game.Clock.Now));
        Log.Write("Hearts after level fail " + hearts);
    }

    // ---- Balloon rewards ----

    public void RewardPannel()
    {
        rewardPannel.SetActive(true);
        balloonbtn.SetActive(false);
    }

    public void Rewardclick(int value)
    {
        if (value < 0 || value >= rwdbtn.Count || value >= rewardtxt.Count || value >= coinImg.Count)
        {
            Log.Write("No reward button " + value);
            return;
        }
        rwadcount++;
        if (rwadcount > BalloonPicks)
        {
            return;
        }
        var amount = Random.Range(BalloonCoinsMin, BalloonCoinsMax + 1);
        rewardtxt[value].Text = Number(amount);
        Store.SetInt(Keys.TotalCoins, Coins + amount);
        TotalCoinsText.Text = Number(Coins);
        coinImg[value].SetActive(true);
        rwdbtn[value].SetActive(false);
        FlyCoinFrom(rwdbtn[value].Position);
        SoundManager.instance?.PlayBalloonClip(balloonclip);
        if (rwadcount == BalloonPicks)
        {
            Nothanks.SetActive(true);
            SetRewardButtonsPressable(false);
        }
    }

    public void NoThanks() => rewardPannel.SetActive(false);

    public void RewardedVideo()
    {
        SetRewardButtonsPressable(true);
        for (var i = 0; i < rwdbtn.Count; i++)
        {
            rwdbtn[i].SetActive(true);
            if (i < coinImg.Count)
            {
                coinImg[i].SetActive(false);
            }
        }
        rwadcount = 0;
    }

    public void coinsOff() => coinimg.SetActive(false);

    private void FlyCoinFrom(Vector2 start)
    {
        coinimg.SetActive(true);
        coinimg.Position = start;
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

    public void watchVideo2x() => RewardedVideos.Offer(this, RewardCodes.LevelCoins2x, CompleteMethod2);

    public void watchVideoBallon() => RewardedVideos.Offer(this, RewardCodes.LevelRewardButtons, CompleteMethod4);

    public void WatchDiamond() => RewardedVideos.Offer(this, RewardCodes.LevelDiamonds, CompleteMethod3);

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
        Store.SetInt(Keys.TotalCoins, Coins + VideoCoins);
        coins.Text = Number(Coins);
        Reward2XBtn.SetActive(false);
        RewardEarnedCoins.Text = Number(WinCoins + VideoCoins);
    }

    public void RewardDiamond()
    {
        Store.SetInt(Keys.Diamonds, Diamonds + VideoDiamonds);
        diamond.Text = Number(Diamonds);
        Reward2XDiamond.SetActive(false);
    }

    public void FullHearts()
    {
        Store.SetInt(Keys.Heart, AllHearts);
        ShowFirst(hearts_top, AllHearts);
        heart_panel.SetActive(false);
    }

    public void WatchVideoPanelBtnAction(string name)
    {
        Click();
        switch (name)
        {
            case "watched":
                RewardedVideoWatched();
                break;
            case "no":
                WatchVideoPanel.SetActive(false);
                GameFail();
                break;
        }
    }

    // ---- Shared mechanics ----

    private bool IsSet(string flag) => Store.GetInt(flag) == 1;

    private void AddOne(string counter) => Store.SetInt(counter, Store.GetInt(counter) + 1);

    /// <summary>Shows the first <paramref name="count"/> icons of a row and hides the rest.</summary>
    private static void ShowFirst(List<SceneObject> icons, int count)
    {
        for (var i = 0; i < icons.Count; i++)
        {
            icons[i].SetActive(i < count);
        }
    }

    private static void WriteNumber(int value, ReadOnlySpan<Label> labels)
    {
        var text = Number(value);
        foreach (var label in labels)
        {
            label.Text = text;
        }
    }

    /// <summary>The plain decimal number, as the labels' "{0000}" and "{00}" forms show it.</summary>
    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static int Mod(int value, int count) => ((value % count) + count) % count;
}
