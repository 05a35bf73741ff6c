/*
 * Runs the menu scene of the fruit sort: it picks the opening panel, swaps panels as buttons are
 * pressed, and keeps the coin and diamond labels, the sound and music switches and the video
 * rewards up to date. Started chooses between shop, main panel and splash, then applies the stored
 * settings and wires the buttons. Button names arrive at btnActions, which mostly hands a panel to
 * changePanel; backToMainMenu reverses that. Settings and the shop request live in the store, so
 * they outlast the scene, while the splash flag is kept per game.
 */
using System.Collections;
using System.Globalization;
using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Sort;

// The menu's fields and operations carry the names its scene and buttons know them by.
#pragma warning disable IDE1006

/// <summary>
/// The fruit-sort menu: its splash on the first visit of a run, the main panel with the way to the
/// board, the tube shop, the exit, settings and rate panels, and two video offers.
/// </summary>
public sealed class levelChanger : Component
{
    public const int CoinsPerVideo = 300;
    public const int DiamondsPerVideo = 10;

    /// <summary>
    /// The steps add 50 × 0.02 = 1 to the fill, a whole picture from an empty one, over 50 × 0.15 =
    /// 7.5 seconds. Changing the count or the step alone leaves the picture short or full too
    /// early.
    /// </summary>
    private const int SplashSteps = 50;
    private const float SplashStep = 0.02f;
    private const float SplashStepSeconds = 0.15f;
    private const int BannerPasses = 3;
    private const float BannerPassSeconds = 2;
    private const int MostBanners = 2;

    // Whether this game has shown the splash: a new game (a test's, a restarted app's) shows it again.
    private static readonly GameSlot<bool> _splashShown = new();

    private static readonly GameSlot<levelChanger?> _instance = new();

    /// <summary>The menu registered when it started, while its scene is loaded.</summary>
    public static levelChanger? instance { get => _instance.Value; set => _instance.Value = value; }

    public List<Button> buttons = [];
    public List<SceneObject> highligtedBtns = [];
    public SceneObject MainMenuPanel = null!;
    public SceneObject ShopPanel = null!;
    public SceneObject ExitPanel = null!;
    public SceneObject SettingPanel = null!;
    public SceneObject RateUsPanel = null!;
    public SceneObject LoadingPanel = null!;
    public SceneObject splash = null!;
    public Image splashImg = null!;
    public Label totScore = null!;
    public Label totDiamond = null!;
    public Button backBTN = null!;
    public AudioClip? click;
    /// <summary>
    /// Both toggle arrays need two entries, the off picture at 0 and the on picture at 1; Started
    /// already indexes them, so an empty array throws there.
    /// </summary>
    public SceneObject[] soundToggle = [];
    public SceneObject[] musicToggle = [];
    public int bannercounter;
    public string policyAddress = "";

    protected internal override void Started()
    {
        // An instance already registered is kept, which is why Destroyed clears the slot only when
        // it holds this very menu.
        instance ??= this;
        // A stored 1 asks for the shop to open first. It is set back to 0 once used, so the next
        // start shows the menu again; this path leaves the splash flag alone, so a splash still
        // due plays on a later start.
        if (Store.GetInt(Keys.Shop) == 1)
        {
            MainMenuPanel.SetActive(false);
            ShopPanel.SetActive(true);
            Store.SetInt(Keys.Shop, 0);
        }
        else if (splashOnce)
        {
            MainMenuPanel.SetActive(true);
            splash.SetActive(false);
        }
        else
        {
            // Set before the routine runs, so leaving the scene halfway through the splash does
            // not make it play again.
            splashOnce = true;
            MainMenuPanel.SetActive(false);
            StartRoutine(SplashShow());
        }
        SetMusic();
        SetSound();
        backBTN.AddListener(() => Store.SetInt(Keys.Shop, 0));
        ShowBalances();
        for (var i = 0; i < buttons.Count; i++)
        {
            // Each listener needs its own copy: a for loop's variable is shared by the lambdas,
            // and every button would otherwise pass buttons.Count, the value left after the loop.
            var index = i;
            buttons[i].AddListener(() => highligtBtns(index));
        }
    }

    protected internal override void Destroyed()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    /// <summary>Whether the splash has run in this run of the app.</summary>
    public bool splashOnce
    {
        get => _splashShown.Of(Game);
        set => _splashShown.Of(Game) = value;
    }

    private IEnumerator SplashShow()
    {
        splash.SetActive(true);
        for (var i = 0; i < SplashSteps; i++)
        {
            splashImg.FillAmount += SplashStep;
            yield return Wait.Seconds(SplashStepSeconds);
        }
        splash.SetActive(false);
        MainMenuPanel.SetActive(true);
        // Banners are started only from here, so a start that skips the splash asks for none.
        Banner();
    }

    private void Banner() => StartRoutine(ShowBanner());

    private IEnumerator ShowBanner()
    {
        // Three passes, two real seconds apart, give a banner that is not yet on screen further
        // tries; a pass that finds one showing only waits.
        for (var pass = 0; pass < BannerPasses; pass++)
        {
            Log.Write("loop bahr");
            if (bannercounter <= MostBanners && !SortAds.IsBannerOnScreen(Game))
            {
                Log.Write("loop ander");
                SortAds.ShowTopBanner(Game);
                bannercounter++;
            }
            yield return Wait.RealSeconds(BannerPassSeconds);
        }
    }

    public static readonly ActionNames<SortMenuAction> Actions = new(nameof(levelChanger), new Dictionary<string, SortMenuAction>
    {
        ["Play"] = SortMenuAction.Play,
        ["Exit"] = SortMenuAction.Exit,
        ["Policy"] = SortMenuAction.Policy,
        ["Shop"] = SortMenuAction.Shop,
        ["RateUs"] = SortMenuAction.RateUs,
        ["Quit"] = SortMenuAction.Quit,
    });

    public void btnActions(string actions)
    {
        // A name missing from Actions ends here, with no panel changed and no click played.
        if (!Actions.TryParse(Log, actions, out var action))
        {
            return;
        }
        switch (action)
        {
            case SortMenuAction.Play:
                changePanel(LoadingPanel);
                break;
            case SortMenuAction.Exit:
                changePanel(ExitPanel);
                SortAds.Interstitial(true);
                break;
            case SortMenuAction.Policy:
                Game.Device.OpenAddress(policyAddress);
                break;
            case SortMenuAction.Shop:
                changePanel(ShopPanel);
                break;
            case SortMenuAction.RateUs:
                changePanel(RateUsPanel);
                break;
            case SortMenuAction.Quit:
                // Quit opens no panel, so it plays the click that changePanel gives the other
                // cases.
                Click();
                Game.Device.Quit();
                break;
        }
    }

    /// <summary>Back to the game's main menu, which the fruit sort is one mode of.</summary>
    public void Home()
    {
        Click();
        Scenes.Load(GameScenes.MainMenu);
    }

    public void changePanel(SceneObject panel)
    {
        panel.SetActive(true);
        MainMenuPanel.SetActive(false);
        Click();
    }

    public void backToMainMenu(SceneObject panel)
    {
        panel.SetActive(false);
        MainMenuPanel.SetActive(true);
        Click();
        SortAds.HideSideBanner();
        // The labels do not follow the wallet by themselves, so they are read afresh in case the
        // balance changed while the panel was open.
        ShowBalances();
    }

    /// <summary>
    /// Opening leaves the main panel as it is, unlike changePanel; closing switches it on and takes
    /// the side banner away.
    /// </summary>
    public void SettingFunc(bool func)
    {
        SettingPanel.SetActive(func);
        if (func)
        {
            SortAds.ShowSideBanner();
        }
        else
        {
            MainMenuPanel.SetActive(true);
            SortAds.HideSideBanner();
        }
    }

    public void highligtBtns(int index)
    {
        // All markers go off first, so at most one is lit. An index without a marker leaves them
        // all dark, but the click still sounds.
        foreach (var marker in highligtedBtns)
        {
            marker.SetActive(false);
        }
        if (index >= 0 && index < highligtedBtns.Count)
        {
            highligtedBtns[index].SetActive(true);
        }
        Click();
    }

    public void ToggleSound()
    {
        // Only 1 counts as on: any other stored value turns to 1, and a key not yet stored is
        // toggled from its default.
        Store.SetInt(Keys.Sound, Store.GetInt(Keys.Sound, Keys.SoundDefault) == 1 ? 0 : 1);
        SetSound();
    }

    public void ToggleMusic()
    {
        Store.SetInt(Keys.Music, Store.GetInt(Keys.Music, Keys.MusicDefault) == 1 ? 0 : 1);
        SetMusic();
    }

    private void SetMusic()
    {
        var on = Store.GetInt(Keys.Music, Keys.MusicDefault) == 1;
        musicToggle[0].SetActive(!on);
        musicToggle[1].SetActive(on);
        // Runs at start as well as on a toggle, so the stored choice starts or stops the
        // background music as the menu opens.
        if (on)
        {
            SoundManager.instance?.PlayBGClip();
        }
        else
        {
            SoundManager.instance?.BGSource?.Stop();
        }
    }

    private void SetSound()
    {
        var on = Store.GetInt(Keys.Sound, Keys.SoundDefault) == 1;
        soundToggle[0].SetActive(!on);
        soundToggle[1].SetActive(on);
    }

    public void WatchVideoCions() => OfferVideo(CoinComplete);

    public void WatchVideoDiamond() => OfferVideo(DiamondComplete);

    public void CoinComplete(bool cond)
    {
        // The video's callback brings false when no reward is due, and then neither wallet nor
        // labels change.
        if (!cond)
        {
            return;
        }
        Game.Wallet.Add(Currency.Coins, CoinsPerVideo);
        // Must follow the wallet's change, or the label would show the balance from before the
        // reward.
        ShowBalances();
        Game.Services.Toasts.Show(CurrencyNames.Got(Currency.Coins, CoinsPerVideo), 1, ToastPlace.Middle);
    }

    public void DiamondComplete(bool cond)
    {
        if (!cond)
        {
            return;
        }
        Game.Wallet.Add(Currency.Diamonds, DiamondsPerVideo);
        ShowBalances();
        Game.Services.Toasts.Show(CurrencyNames.Got(Currency.Diamonds, DiamondsPerVideo), 1, ToastPlace.Middle);
    }

    private void OfferVideo(Action<bool> callback)
    {
        // Checked at the press, so a player with no video to watch gets a message instead, and the
        // callback is never handed over.
        if (!SortAds.IsRewardedVideoAvailable(Game))
        {
            Game.Services.Toasts.Show(BallManager.NotAvailable, 1, ToastPlace.Middle);
            return;
        }
        SortAds.ShowRewardedVideo(Game, callback);
    }

    public void ShowBalances()
    {
        totScore.Text = Game.Wallet.Balance(Currency.Coins).ToString(CultureInfo.InvariantCulture);
        totDiamond.Text = Game.Wallet.Balance(Currency.Diamonds).ToString(CultureInfo.InvariantCulture);
    }

    private void Click() => SoundManager.instance?.PlayGeneraClip(click);
}
