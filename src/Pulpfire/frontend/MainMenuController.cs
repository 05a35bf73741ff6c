/*
 * Drives the main menu from stored settings and balances, turning the strings sent by buttons into
 * panel, sound, store and scene changes. When the menu starts, it restores the sound and music
 * switches and runs the splash, which ends on the home panel, the shop or the wheel. Button
 * strings are parsed into enum actions, and a string that does not parse changes no panel. Play
 * actions hand a scene name to the loading overlay instead of loading it directly. Rewards go
 * through the wallet, while Store keeps the flags and dates that limit repeats.
 */
using System.Collections;
using System.Globalization;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Rewards;
using Pulpfire.Services;
using Pulpfire.Words;

namespace Pulpfire.Frontend;

/// <summary>
/// Runs "MainMenu": the splash, the panels behind one action dispatcher, the play modes through the
/// loading overlay, the balances, the sound, music and vibration switches, the outside links and
/// the menu's small rewards.
/// </summary>
public sealed class MainMenuController : Component, IMainMenu
{
    private const float SplashSeconds = 3;
    /// <summary>What the gem bottle holds.</summary>
    public const int BottleDiamonds = 100;
    private const int SocialVisitCoins = 1000;

    /// <summary>The registered main menu: the last one that became active.</summary>
    public static MainMenuController? instance { get => MenuReach.Open as MainMenuController; set => MenuReach.Open = value; }

    public SceneObject MainMenuPanel = null!;
    public SceneObject SettingsPanel = null!;
    public SceneObject ExitPanel = null!;
    public SceneObject ShopPanel = null!;
    public SceneObject MapPanel = null!;
    public SceneObject achievmentPanel = null!;
    public SceneObject shopWeaponPanel = null!;
    public SceneObject WeaponPanel = null!;
    public SceneObject shopBgPanel = null!;
    public SceneObject juicerPanel = null!;
    public SceneObject diamondPanel = null!;
    /// <summary>
    /// Highlights indexed by shop tab: the dispatcher uses 0 for weapons, 1 for backgrounds, 3 for
    /// the juicer and 4 for diamonds, so the order of this list matters.
    /// </summary>
    public List<SceneObject> shop_select = [];
    public SceneObject Splash = null!;
    public SceneObject notEnoughDiamond = null!;
    public SceneObject dailyReward = null!;
    public SceneObject claimPanel = null!;
    public SceneObject claimPanelBtn = null!;
    public SceneObject gemBottle = null!;
    public SceneObject bottleAnim = null!;
    /// <summary>
    /// The three switch lists each need at least two entries, or ShowLook leaves them as they are.
    /// </summary>
    public List<SceneObject> MusicToggle = [];
    public List<SceneObject> SoundToggle = [];
    public List<SceneObject> VibrationToggle = [];
    public AudioClip? Click;
    public Label TotalCoins = null!;
    public Label TotalDiamonds = null!;
    /// <summary>
    /// Replaced in Started by the audio sources on the owner, so the order of those components
    /// decides the roles: index 0 plays the menu music, index 1 the clicks and the music of the
    /// map.
    /// </summary>
    public List<AudioSource> thisSources = [];

    SceneObject IMainMenu.MainMenuPanel => MainMenuPanel;

    SceneObject IMainMenu.NotEnoughDiamond => notEnoughDiamond;

    SceneObject IMainMenu.ClaimPanel => claimPanel;

    SceneObject IMainMenu.ClaimPanelBtn => claimPanelBtn;

    /// <summary>Shows the wheel in place of the home panel; placed by the scene.</summary>
    public Action OpenWheel = () => { };

    private static readonly TimeSpan _day = TimeSpan.FromDays(1);


    /// <summary>The outside addresses, placed from the settings.</summary>
    public GameSettings Addresses = GameSettings.Defaults;

    /// <summary>
    /// Registration happens on activation, so a menu activated later takes over from an earlier
    /// one.
    /// </summary>
    protected internal override void Activated() => instance = this;

    protected internal override void Started()
    {
        // Undoes a time scale left by whatever ran before the menu.
        Time.Scale = 1;
        thisSources = [.. Owner.GetComponents<AudioSource>()];
        StartRoutine(SplashRoutine());
        CheckToggleSound();
        CheckToggleMusic();
        achievmentPanel.SetActive(true);
        // The panel ends hidden whatever state the scene gave it.
        achievmentPanel.SetActive(false);
        if (Store.GetInt(Keys.Music, Keys.MusicDefault) == 1)
        {
            // CheckToggleMusic has already started source 0; this call also stops source 1, and
            // does nothing when there are fewer than two sources.
            MenuMusic(true);
        }
        // The flag makes this a one-time step: the first menu start stamps the current time, and
        // later starts keep that stamp.
        if (Store.GetInt(Keys.PandaStart) == 0)
        {
            Stamps.Write(Store, Keys.PandaCounting, Game.Clock.Now);
            Store.SetInt(Keys.PandaStart, 1);
        }
        Store.SetInt(Keys.Continuos_Fail, 0);
    }

    /// <summary>
    /// Balances are read again each frame, so code that changes them need not tell the menu.
    /// </summary>
    protected internal override void FrameUpdate() => UpdateCoinsDiamonds();

    protected internal override void Destroyed()
    {
        // Clears the registration only while it is still this menu's own; a newer menu that has
        // already registered must stay reachable.
        if (instance == this)
        {
            instance = null;
        }
    }

    /// <summary>
    /// These strings are the contract with whatever calls MainMenuBtnAction, odd spellings
    /// included, so a key can change only together with its callers. Names and scenes do not match
    /// one to one: "FruitSort_Play" loads BallSort and "play" loads Gameplay.
    /// </summary>
    public static readonly ActionNames<MainMenuAction> Actions = new(nameof(MainMenuController), new Dictionary<string, MainMenuAction>
    {
        ["play"] = MainMenuAction.Play,
        ["FruitSort_Play"] = MainMenuAction.FruitSortPlay,
        ["ColorSort_Play"] = MainMenuAction.ColorSortPlay,
        ["Map_play"] = MainMenuAction.MapPlay,
        ["Map_Exit"] = MainMenuAction.MapExit,
        ["exit"] = MainMenuAction.Exit,
        ["settings"] = MainMenuAction.Settings,
        ["shop"] = MainMenuAction.Shop,
        ["shop_weapon"] = MainMenuAction.ShopWeapon,
        ["shop_bg"] = MainMenuAction.ShopBackgrounds,
        ["shop_juicer"] = MainMenuAction.ShopJuicer,
        ["diamond_market"] = MainMenuAction.DiamondMarket,
        ["back"] = MainMenuAction.ShopBack,
        ["achievment_open"] = MainMenuAction.AchievementsOpen,
        ["achievment_close"] = MainMenuAction.AchievementsClose,
        ["rate_us"] = MainMenuAction.RateUs,
        ["policy"] = MainMenuAction.Policy,
        ["more_games"] = MainMenuAction.MoreGames,
    });

    public static readonly ActionNames<SettingsPanelAction> SettingsPanelActions = new(nameof(MainMenuController) + " settings panel", new Dictionary<string, SettingsPanelAction>
    {
        ["back"] = SettingsPanelAction.Back,
    });

    public static readonly ActionNames<ExitPanelChoice> ExitPanelChoices = new(nameof(MainMenuController) + " exit panel", new Dictionary<string, ExitPanelChoice>
    {
        ["yes"] = ExitPanelChoice.Yes,
        ["no"] = ExitPanelChoice.No,
    });

    /// <summary>
    /// Takes the string a button sends; one that is not in Actions ends here, with no panel change
    /// and no sound.
    /// </summary>
    public void MainMenuBtnAction(string name)
    {
        if (!Actions.TryParse(Log, name, out var action))
        {
            return;
        }
        switch (action)
        {
            case MainMenuAction.Play:
                Play(GameScenes.Gameplay);
                break;
            case MainMenuAction.FruitSortPlay:
                Play(GameScenes.BallSort);
                break;
            case MainMenuAction.ColorSortPlay:
                Play(GameScenes.ColorSort);
                break;
            case MainMenuAction.MapPlay:
                MapPanel.SetActive(true);
                MainMenuPanel.SetActive(false);
                // Music is switched over only when the setting is on, because MenuMusic itself
                // does not look at the setting and would start a source for a player who turned
                // music off.
                if (Store.GetInt(Keys.Music, Keys.MusicDefault) == 1)
                {
                    MenuMusic(false);
                }
                TapSound();
                break;
            case MainMenuAction.MapExit:
                if (Store.GetInt(Keys.Music, Keys.MusicDefault) == 1)
                {
                    MenuMusic(true);
                }
                MapPanel.SetActive(false);
                MainMenuPanel.SetActive(true);
                TapSound();
                break;
            case MainMenuAction.Exit:
                Swap(ExitPanel);
                break;
            case MainMenuAction.Settings:
                Swap(SettingsPanel);
                break;
            case MainMenuAction.Shop:
                // Opens the shop on whichever tab was last shown; the "back" action is what puts
                // it on the weapon tab again.
                Swap(ShopPanel);
                break;
            case MainMenuAction.ShopWeapon:
                MainMenuPanel.SetActive(false);
                shopWeaponPanel.SetActive(true);
                ShowTab(0, WeaponPanel);
                break;
            case MainMenuAction.ShopBackgrounds:
                MainMenuPanel.SetActive(false);
                ShowTab(1, shopBgPanel);
                break;
            case MainMenuAction.ShopJuicer:
                ShowTab(3, juicerPanel);
                break;
            case MainMenuAction.DiamondMarket:
                ShowTab(4, diamondPanel);
                break;
            case MainMenuAction.ShopBack:
                // Highlight and page are reset together, so the next opening shows the weapon tab
                // with its matching icon.
                SelectedIcon(0);
                ShopPanel.SetActive(false);
                ShowPage(WeaponPanel);
                MainMenuPanel.SetActive(true);
                ClickPlay();
                break;
            case MainMenuAction.AchievementsOpen:
                Swap(achievmentPanel);
                break;
            case MainMenuAction.AchievementsClose:
                MainMenuPanel.SetActive(true);
                achievmentPanel.SetActive(false);
                ClickPlay();
                break;
            case MainMenuAction.RateUs:
                Game.Device.OpenAddress(Addresses.StorePage);
                break;
            case MainMenuAction.Policy:
                Game.Device.OpenAddress(Addresses.PrivacyPolicyPage);
                break;
            case MainMenuAction.MoreGames:
                Game.Device.OpenAddress(Addresses.DeveloperPage);
                break;
        }
    }

    public void SettingPanelBtnAction(string name)
    {
        // The click sounds before the name is parsed, so it is heard for an unknown name too.
        ClickPlay();
        if (SettingsPanelActions.TryParse(Log, name, out var action) && action == SettingsPanelAction.Back)
        {
            SettingsPanel.SetActive(false);
            MainMenuPanel.SetActive(true);
        }
    }

    public void ExitPanelBtnAction(string name)
    {
        ClickPlay();
        if (!ExitPanelChoices.TryParse(Log, name, out var choice))
        {
            return;
        }
        switch (choice)
        {
            case ExitPanelChoice.Yes:
                Game.Device.Quit();
                break;
            case ExitPanelChoice.No:
                ExitPanel.SetActive(false);
                MainMenuPanel.SetActive(true);
                break;
        }
    }

    /// <summary>Steps the game's texts on to the next language and keeps it.</summary>
    public void NextLanguage() => Game.Get<GameTexts>().Next();

    public void SoundToggleFunction()
    {
        // The setting is flipped before the click, and ClickPlay reads the stored value: turning
        // sound on is heard, turning it off is silent.
        Flip(Keys.Sound, Keys.SoundDefault);
        CheckToggleSound();
        ClickPlay();
    }

    public void MusicToggleFunction()
    {
        Flip(Keys.Music, Keys.MusicDefault);
        // The click depends on the sound setting alone, so it can be heard even when this tap
        // turns music off.
        ClickPlay();
        CheckToggleMusic();
    }

    public void VibrateToggleFunction()
    {
        // With nothing stored, the first tap turns the default 1 into a stored 0, so a switch
        // already drawn as off looks the same; the second tap stores 1 and shows it on.
        Flip(Keys.Vibrate, Keys.VibrateDefault);
        CheckToggleVibration();
        ClickPlay();
    }

    public void CheckToggleSound() => ShowLook(SoundToggle, Store.GetInt(Keys.Sound, Keys.SoundDefault));

    public void CheckToggleMusic()
    {
        var on = Store.GetInt(Keys.Music, Keys.MusicDefault);
        // The look is set before the source check, so the switch stays right on a menu without
        // audio sources.
        ShowLook(MusicToggle, on);
        if (thisSources.Count == 0)
        {
            return;
        }
        if (on == 1)
        {
            thisSources[0].Play();
        }
        else
        {
            thisSources[0].Stop();
        }
    }

    // The switch's look reads 0 when nothing is stored, though vibration itself reads 1: the switch shows
    // off on a first run while the game vibrates, until the player first flips it.
    public void CheckToggleVibration() => ShowLook(VibrationToggle, Store.GetInt(Keys.Vibrate, 0));

    /// <summary>
    /// Silent unless a clip is set, a second audio source exists and the sound setting is 1.
    /// </summary>
    public void ClickPlay()
    {
        if (Click is not null && thisSources.Count > 1 && Store.GetInt(Keys.Sound, Keys.SoundDefault) == 1)
        {
            thisSources[1].PlayOneShot(Click);
        }
    }

    /// <summary>
    /// Turns all highlights off before lighting one, so at most one stays lit; an index outside the
    /// list, such as 4 in a list of three, leaves none lit.
    /// </summary>
    public void SelectedIcon(int i)
    {
        foreach (var highlight in shop_select)
        {
            highlight.SetActive(false);
        }
        if (i >= 0 && i < shop_select.Count)
        {
            shop_select[i].SetActive(true);
        }
    }

    public void DailyReward(bool cond)
    {
        dailyReward.SetActive(cond);
        ClickPlay();
    }

    /// <summary>
    /// Only records which reward is being asked for; the gems are paid later, through ClaimBottle
    /// and its button.
    /// </summary>
    public void BottleGem_Reward()
    {
        Store.SetInt(Keys.rewardValue, RewardCodes.MenuGemBottle);
        ClickPlay();
    }

    /// <summary>The grant of the gem-bottle video: the claim panel, whose button opens the bottle.</summary>
    public void ClaimBottle()
    {
        claimPanel.SetActive(true);
        var button = claimPanelBtn.RequireComponent<Button>();
        // Old listeners must go first: a handler left from another reward would run as well, and a
        // second ClaimBottle call would leave two handlers that each pay 100 diamonds on one
        // press.
        button.RemoveAllListeners();
        button.AddListener(ClaimBottle_claim);
    }

    public void ClaimBottle_claim()
    {
        StartRoutine(BottleRoutine());
        claimPanel.SetActive(false);
    }

    public void OnSlotRewardReceive(int count)
    {
        Log.Write("count: " + count.ToString(CultureInfo.InvariantCulture));
        Game.Wallet.Add(Currency.Diamonds, count);
    }

    public void CardLink(int id) => Open(Addresses.CardGame(id));

    public void PromtionGames(int game) => Open(Addresses.PromotionGame(game));

    /// <summary>
    /// Opens a social page and pays 1000 coins the first time. An id without a page returns before
    /// the reward, so it pays nothing. Ids 1 and 2 have their own visit flags; other ids with a
    /// page share the third.
    /// </summary>
    public void openLink(int id)
    {
        var page = Addresses.SocialPage(id);
        if (page is null)
        {
            return;
        }
        var visited = id switch
        {
            1 => Keys.fb_visit,
            2 => Keys.insta_visit,
            _ => Keys.youtube_visit,
        };
        if (Store.GetInt(visited) == 0)
        {
            // Coins and flag are grouped so that one is not kept without the other; the group
            // closes at the end of this block, before the page opens.
            using var change = Store.Together();
            Game.Wallet.Add(Currency.Coins, SocialVisitCoins);
            Store.SetInt(visited, 1);
        }
        Open(page);
    }

    /// <summary>
    /// Tells whether the daily spin is due, and may rewrite the stored date while doing so. For a
    /// spin at 22:00, a check at 23:00 gives 1 h + 22 h = 23 h, not yet due; at 00:30 it gives 2.5
    /// h + 22 h = 24.5 h, due. Exactly midnight gives 24 h, which is still not more than a day.
    /// </summary>
    public bool ShowWheelToPlayer()
    {
        var now = Game.Clock.Now;
        switch (Stamps.Read(Store, Keys.LastDateSpun, Game.Clock, out var last))
        {
            case StampState.Absent:
                return true;
            case StampState.Unreadable:
                // A day far ahead ("9999-12-31") cannot come from a clock set back: like garbage, it counts as long past.
                Log.Write("Last spin day \"" + Store.GetString(Keys.LastDateSpun) + "\" unreadable; taken as long past, so the daily spin is due");
                // Must follow the log line, which quotes the text being overwritten here.
                Store.SetString(Keys.LastDateSpun, Keys.LastDateSpunDefault);
                return true;
            case StampState.Ahead:
                // The clock went back: the spin counts as made now, so the gate opens after the next midnight.
                Log.Write("Last spin day \"" + Store.GetString(Keys.LastDateSpun) + "\" is ahead of the clock; counted as now");
                Stamps.Write(Store, Keys.LastDateSpun, now);
                return false;
        }
        // Open once the day after the spin's day has begun on the wall clock the spin was made by, so a change of
        // time zone gives no second spin; adding a day to the last day of the calendar would overflow, this cannot.
        return now - last + last.TimeOfDay > _day;
    }

    public void OnWheelSpin()
    {
        Stamps.Write(Store, Keys.LastDateSpun, Game.Clock.Now);
        Log.Write("Player spun wheel, saving date: " + Store.GetString(Keys.LastDateSpun));
    }

    public void YourSpinMethod()
    {
        // The date check runs first, so its repair of a bad or future date is stored even when no
        // wheel is registered.
        if (!ShowWheelToPlayer() || FortuneWheel.instance is not { } wheel)
        {
            return;
        }
        // Both daily limits are spent with the spin they give, as one change, or neither is.
        using var change = Store.Together();
        // The day is stamped only when the wheel accepts the spin; a refusal leaves the date
        // untouched.
        if (wheel.SpendFreeSpin())
        {
            OnWheelSpin();
        }
    }

    public void OpenSpinWheel() => ClickPlay();

    public void UpdateCoinsDiamonds()
    {
        TotalCoins.Text = Store.GetInt(Keys.TotalCoins).ToString(CultureInfo.InvariantCulture);
        TotalDiamonds.Text = Store.GetInt(Keys.Diamonds).ToString(CultureInfo.InvariantCulture);
    }

    public void CheckInternet() { }

    public void ShowAppOpeneAds() { }

    public void AdShowing() { }

    private IEnumerator SplashRoutine()
    {
        if (MenuReach.ToStore)
        {
            // Cleared at once so the request works a single time, and the next menu start shows
            // the splash again.
            MenuReach.ToStore = false;
            // Gives control back to Started, so the panels change only after the rest of it has
            // run.
            yield return null;
            ShopPanel.SetActive(true);
            MainMenuPanel.SetActive(false);
            yield break;
        }
        MainMenuPanel.SetActive(false);
        Splash.SetActive(true);
        yield return Wait.Seconds(SplashSeconds);
        Splash.SetActive(false);
        // The home panel must be up before the owed-spin check, because OpenWheel replaces it; the
        // other way round, it would be shown again over the wheel.
        MainMenuPanel.SetActive(true);
        // A wheel spin started or bought before the game stopped turns as the menu comes up.
        if (OwedSpin.MenuSpins(Store) > 0)
        {
            Log.Write("The menu wheel's spins owed from before open the wheel");
            OpenWheel();
        }
    }

    private IEnumerator BottleRoutine()
    {
        // Paid at the claim, before the opening plays: a player who leaves the menu at once keeps the gems.
        Game.Wallet.Add(Currency.Diamonds, BottleDiamonds);
        // The opening takes 2.5 s in all: one second before the animation shows, then 1.5 s until
        // the bottle is hidden.
        yield return Wait.Seconds(1);
        bottleAnim.SetActive(true);
        yield return Wait.Seconds(1.5f);
        gemBottle.SetActive(false);
    }

    /// <summary>
    /// Starts the overlay's count and returns; the scene itself comes later, through the overlay.
    /// Without a registered overlay the map flag is still reset and the tap still sounds, but the
    /// menu stays.
    /// </summary>
    private void Play(string sceneName)
    {
        Store.SetInt(Keys.Map, 0);
        if (LoadingController.instance is { } loader)
        {
            loader.LoadLevel(sceneName);
        }
        else
        {
            Log.Write("No loading overlay registered; " + sceneName + " not loaded");
        }
        TapSound();
    }

    private void Swap(SceneObject panel)
    {
        MainMenuPanel.SetActive(false);
        panel.SetActive(true);
        SoundManager.instance?.PopUpSound();
    }

    private void ShowTab(int tab, SceneObject page)
    {
        SelectedIcon(tab);
        ShowPage(page);
        SoundManager.instance?.PopUpSound();
    }

    /// <summary>
    /// Shows one of the four shop pages and hides the other three; a panel outside this array would
    /// hide all four, so a new page has to be added here.
    /// </summary>
    private void ShowPage(SceneObject page)
    {
        foreach (var each in new[] { WeaponPanel, shopBgPanel, juicerPanel, diamondPanel })
        {
            each.SetActive(each == page);
        }
    }

    /// <summary>
    /// Swaps which of the two sources plays, so menu and map music do not overlap. Callers check
    /// the music setting first.
    /// </summary>
    private void MenuMusic(bool menu)
    {
        if (thisSources.Count < 2)
        {
            return;
        }
        if (menu)
        {
            thisSources[0].Play();
            thisSources[1].Stop();
        }
        else
        {
            thisSources[0].Stop();
            thisSources[1].Play();
        }
    }

    private void TapSound()
    {
        var sounds = SoundManager.instance;
        // With no sound manager, the null-conditional call also skips evaluating its argument, so
        // tapToContinue is not read from null.
        sounds?.PlayGeneraClip(sounds.tapToContinue);
    }

    private void Open(string? address)
    {
        if (address is not null)
        {
            Game.Device.OpenAddress(address);
        }
    }

    /// <summary>
    /// Any value other than 1 becomes 1. The fallback must be the one the setting's readers use, or
    /// the first tap would flip from a state the game was not in.
    /// </summary>
    private void Flip(string key, int fallback) => Store.SetInt(key, Store.GetInt(key, fallback) == 1 ? 0 : 1);

    /// <summary>Shows a switch's look: element 1 when the stored value is 1, element 0 otherwise.</summary>
    internal static void ShowLook(List<SceneObject> look, int on)
    {
        if (look.Count < 2)
        {
            return;
        }
        look[0].SetActive(on != 1);
        look[1].SetActive(on == 1);
    }
}
