using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Numerics;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Rewards;

namespace Pulpfire.Level;

/// <summary>The level scene's controller: one level from its load to its win or loss, and the end panels' rewards.</summary>
public sealed partial class GameManager : Component
{
    private const int ChargedPoints = 5;
    private const float GrowingScale = 1.5f;
    private const float ChargedAnimatorSpeed = 2;
    public const int MapLevelCount = 60;
    private const int ForestUpTo = 20;
    private const int SnowUpTo = 40;
    private const int SkipOfferAfter = 2;
    private const int WheelEvery = 5;
    private const int ReviewEvery = 7;
    private const int WinCoins = 200;
    private const int VideoCoins = 200;
    private const int VideoDiamonds = 20;
    private const int BalloonPicks = 3;
    private const int BalloonCoinsMin = 50;
    private const int BalloonCoinsMax = 79;
    private const float MessageSeconds = 0.7f;
    private const float CoinAnimSeconds = 0.8f;
    private const float CoinFlightPace = 8;
    private const float CoinShownSeconds = 0.46f;
    private const float ReviewDelay = 0.8f;

    private static readonly GameSlot<GameManager?> _instance = new();

    /// <summary>The level controller of the loaded level scene.</summary>
    public static GameManager? instance { get => _instance.Value; set => _instance.Value = value; }

    // Level play, placed in the scene.
    public SceneObject Levels = null!;
    public SceneObject MapLevels = null!;
    public Label LevelNoText = null!;
    public Label FruitsText = null!;
    public Image FruitsIcon = null!;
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

    /// <summary>The lesson of a level that brings something new, with its title and line.</summary>
    public SceneObject? hint;
    public Label? hintTitle;
    public Label? hintLine;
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
    private bool _bonusLevel;

    // Set once this load has moved the stored level on (a win, a skip, "shop1").
    private bool _advanced;

    // The weapon in hand as the scene placed it; the growing weapon's charged look is 1.5 times that.
    private Vector2? _handScale;

    private bool IsMapRun => IsSet(Keys.Map);

    private int Coins => Store.GetInt(Keys.TotalCoins);

    private int Diamonds => Store.GetInt(Keys.Diamonds);

    private Hearts Hearts => new(Store);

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
        // The bonus level's stream crosses where the lesson stands, and its bar says what to do.
        if (!_bonusLevel)
        {
            ShowTutorialOnce();
        }
        LevelNoText.Text = Number(index + 1L);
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
        OfferOwedSpin();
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
        // The level number and the fruits left stay: a map level is played for its fruit like any other.
        TopScoreBar.Sprite = mapTop;
        levelSlider.Owner.SetActive(false);
        heart_top.SetActive(true);
        heartTouch.SetActive(true);
        ShowFirst(hearts_top, Hearts.Count);
    }

    // A wheel's spin the game was stopped before paying opens the level, ahead of any throw.
    private void OfferOwedSpin()
    {
        if (OwedSpin.Of(Store) == LevelSpin.None)
        {
            return;
        }
        Log.Write("The wheel spin owed from before opens the level");
        WeaponsShootingController.canShoot = false;
        spiningWheelPanel.SetActive(true);
    }

    private void ShowTutorialOnce()
    {
        if (Store.GetInt(Keys.Toturial) == 0)
        {
            toturial.SetActive(true);
            Store.SetInt(Keys.Toturial, 1);
        }
    }

    /// <summary>Shows a level's lesson until the first throw; the first level's tutorial keeps its place.</summary>
    public void ShowHint(string title, string line)
    {
        if (hint is null || toturial.ActiveSelf)
        {
            return;
        }
        hintTitle?.Text = title;
        hintLine?.Text = line;
        hint.SetActive(true);
    }

    // The first kind set decides the look, as the weapon collection may flag several.
    private void ShowChargedLook()
    {
        if (IsSet(Keys.M_SuperWeapon))
        {
            ShowGrowingLook(true);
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

    /// <summary>
    /// The growing weapon's charged look on or off. The size is set from the weapon's own, never
    /// multiplied again, so however charges start and end the weapon is either its size or 1.5 times it.
    /// </summary>
    public void ShowGrowingLook(bool charged)
    {
        _handScale ??= Weapon.LocalScale;
        superAbilityParticle.SetActive(charged);
        Weapon.LocalScale = charged ? _handScale.Value * GrowingScale : _handScale.Value;
        weaponAnimator.Speed = charged ? ChargedAnimatorSpeed : 1;
    }

    /// <summary>Shows the picture of the level's fruit beside the count of fruits left.</summary>
    public void ShowFruitKind(SceneObject fruit)
    {
        if (fruit.GetComponent<SpriteRenderer>()?.Sprite is { } picture)
        {
            FruitsIcon.Sprite = picture;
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

    /// <summary>
    /// Activates the layout the level index falls on and gives its fruit count. Past the last layout a
    /// holder that makes more gives a new one, so the teaching levels never come back; others wrap.
    /// </summary>
    private int PlayLayout(SceneObject holder, int index)
    {
        if (holder.ChildCount == 0)
        {
            Log.Write("No layouts under " + holder.Name);
            return 0;
        }
        var layout = index >= holder.ChildCount && holder.GetComponent<IEndlessLayouts>() is { } endless
            ? endless.LayoutFor(index)
            : holder.GetChild(Mod(index, holder.ChildCount));
        layout.GetComponent<IBuiltWhenPlayed>()?.Build();
        layout.SetActive(true);
        _bonusLevel = layout.GetComponent<BonusLevelController>() is not null;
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

    // The flash cheers a throw in play; once the level has ended it would pop over the end panel.
    private IEnumerator CoinAnim()
    {
        yield return Wait.Seconds(CoinAnimSeconds);
        if (_levelOver)
        {
            yield break;
        }
        CoinsAnimObject.SetActive(true);
        yield return Wait.Seconds(CoinAnimSeconds);
        CoinsAnimObject.SetActive(false);
    }

    private static IEnumerator HideAfter(SceneObject shown, float seconds)
    {
        yield return Wait.Seconds(seconds);
        shown.SetActive(false);
    }

    // ---- Shared mechanics ----

    private bool IsSet(string flag) => Store.GetInt(flag) == 1;

    private void AddOne(string counter) => Counts.AddTo(Store, counter);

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
    private static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);

    private static int Mod(long value, int count) => (int)(((value % count) + count) % count);
}
