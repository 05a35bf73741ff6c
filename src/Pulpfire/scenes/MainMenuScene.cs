using System.Numerics;
using Pulpfire.Art;
using Pulpfire.Art.Loading;
using Pulpfire.Art.Sounds;
using Pulpfire.Frontend;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Scenes.Loading;
using Pulpfire.Scenes.Menu;
using Pulpfire.Scenes.Rewards;
using Pulpfire.Scenes.Services;
using Pulpfire.Scenes.Wheel;
using Pulpfire.Services;

namespace Pulpfire.Scenes;

/// <summary>Builds "MainMenu": the splash, the home panel, every panel it opens, the wheel, the notices and the loading overlay.</summary>
public static class MainMenuScene
{
    public const string ControllerName = "MainMenuController";

    public static void Build(Scene scene)
    {
        // The loading overlay shows the moment play is pressed, and the wheel's faces are large: painted
        // ahead, neither waits for its pictures.
        Sprite.Prepare(new[] { LoadingArt.Backdrop, LoadingArt.BarFrame, LoadingArt.BarFill }
            .Concat(WheelArt.Faces).Concat(WheelArt.Blur2).Concat(WheelArt.Blur3));
        var camera = scene.CreateObject("Main Camera");
        camera.Tag = "MainCamera";
        camera.AddComponent<Camera>().Background = Colour.Hex("#ff6a5a");
        SoundManager.CreateIn(scene);
        scene.CreateObject("Ads").AddComponent<InitializeAds>();

        var menu = Controller(scene);

        var backdrop = UiBuild.Canvas(scene, "Backdrop", -10);
        UiBuild.Image(backdrop, "Sunset", Vector2.Zero, View.Size, Backdrops.Menu).BlocksPresses = false;

        var wheel = MenuWheel.Build(UiBuild.Canvas(scene, "Wheel", 20), menu);
        var home = UiBuild.Canvas(scene, "Home", 0);
        menu.OpenWheel = () => MenuWheel.Open(menu, wheel);
        var freeSpinMarker = MenuHome.Build(home, menu, menu.OpenWheel);
        WheelPanel.AddFreeSpin(wheel, menu.Owner, freeSpinMarker);
        var panels = UiBuild.Canvas(scene, "Panels", 10);
        var shop = MenuShop.Build(panels, menu);
        var policy = PolicyPanel.Build(scene);
        var rateUsOpener = MenuPanels.Build(panels, menu, policy);
        var piggyBank = PiggyBankPanel.Build(panels, menu);
        var daily = DailyRewardPanel.Build(menu.dailyReward, menu.MainMenuPanel.Find("DailyReward")!, panels);
        AchievementsPanel.Build(menu.achievmentPanel, menu.MainMenuPanel.Find("Achievements")!, AchievementTable.Standard());

        var notices = UiBuild.Canvas(scene, "Notices", 60);
        var rateUs = RateUsPanel.Build(notices, GameSettings.Current);
        // Rate-us takes the place of the settings card while it is open, and gives it back when it closes.
        rateUsOpener.AddListener(() =>
        {
            menu.SettingsPanel.SetActive(false);
            rateUs.Owner.SetActive(true);
        });
        rateUs.Closed += () => menu.SettingsPanel.SetActive(true);
        var privacy = PrivacyNotice.Build(notices, GameSettings.Current, policy);
        // The home panel, and on a first start the privacy notice over it, show as the splash ends:
        // painted while the splash shows, they cost that frame nothing.
        Sprite.PrepareSoon(PicturesUnder(home).Concat(PicturesUnder(privacy.PrivacyPanel)).Distinct());
        if (scene.Game.Demo)
        {
            var demo = scene.CreateObject("Demo").AddComponent<MenuDemo>();
            demo.Menu = menu;
            demo.Privacy = privacy;
            demo.Wheel = wheel;
        }

        menu.Splash = Splash(UiBuild.Canvas(scene, "Splash", 50));

        var loader = LoadingOverlay.Build(UiBuild.Canvas(scene, "Loading", LoadingOverlay.SortOrder), LoadingPictures.Standard);
        loader.countOnActivation = false;

        // The count has no back of its own: Esc waits with it rather than opening a panel beneath it.
        OnTop.Join(loader.LoadingImage, null);
        OnTop.Join(policy.Panel, policy.Close);
        OnTop.Join(privacy.PrivacyPanel, () => privacy.Agree(0));
        OnTop.Join(rateUs.Owner, rateUs.OffPanel);
        OnTop.Join(wheel.Owner, () => MenuWheel.Close(menu, wheel), backControl: wheel.backBtn);
        // The claim panel comes only after a watched video; its one way out is its claim, whichever reward it shows.
        OnTop.Join(menu.claimPanel, () => menu.claimPanelBtn.RequireComponent<Button>().Click());
        OnTop.Join(menu.notEnoughDiamond, () => menu.notEnoughDiamond.SetActive(false));
        OnTop.Join(daily.treasure, daily.TreasureOff);
        OnTop.Join(menu.dailyReward, () => menu.DailyReward(false));
        OnTop.Join(piggyBank.panel, () => piggyBank.PandaPanel(false));
        OnTop.Join(menu.ExitPanel, () => menu.ExitPanelBtnAction("no"));
        OnTop.Join(menu.SettingsPanel, () => menu.SettingPanelBtnAction("back"));
        OnTop.Join(menu.achievmentPanel, () => menu.MainMenuBtnAction("achievment_close"));
        var weaponWon = shop.Find("WeaponWonPanel")!;
        OnTop.Join(weaponWon, weaponWon.Find("Card")!.Find("Close")!.RequireComponent<Button>().Click);
        OnTop.Join(shop, () => menu.MainMenuBtnAction("back"));
        var map = menu.MapPanel.RequireComponent<MapLevelController>();
        OnTop.Join(map.heartPanel, () => map.heartPanel.SetActive(false));
        OnTop.Join(menu.MapPanel, () => menu.MainMenuBtnAction("Map_Exit"), Covering.Nothing);
        OnTop.Join(menu.MainMenuPanel, () => menu.MainMenuBtnAction("exit"), Covering.Nothing);
    }

    // The two music sources sit on the menu's own object, where its start collects them: menu, then map.
    // They play at full volume, so the click on the second one is heard at its own level; the tunes carry theirs.
    private static MainMenuController Controller(Scene scene)
    {
        var owner = scene.CreateObject(ControllerName);
        Music(owner, GameSounds.MenuTune);
        Music(owner, GameSounds.LevelTunes[1]);
        var menu = owner.AddComponent<MainMenuController>();
        menu.Click = GameSounds.Click;
        menu.Addresses = GameSettings.Current;
        return menu;
    }

    private static void Music(SceneObject owner, AudioClip clip)
    {
        var source = owner.AddComponent<AudioSource>();
        source.Clip = clip;
        source.Loop = true;
    }

    private static SceneObject Splash(SceneObject canvas)
    {
        var splash = UiBuild.Image(canvas, "Splash", Vector2.Zero, View.Size, Backdrops.Menu).Owner;
        // The fruit lies in its glow.
        var fruitAt = new Vector2(0, 60);
        UiBuild.Image(splash, "Glow", fruitAt, new Vector2(640), Basics.Dot, Colour.Hex("#fff3b0").WithAlpha(0.5f)).BlocksPresses = false;
        UiBuild.Image(splash, "Fruit", fruitAt, new Vector2(380), LoadingArt.CitrusWheel).BlocksPresses = false;
        var name = ScreenKit.Caption(splash, "Name", "Pulpfire", new Vector2(0, 520), 1000, 210);
        name.OutlineWidth = 10;
        ScreenKit.Caption(splash, "Tagline", "Throw, slice, squeeze!", new Vector2(0, 340), 900, 64);
        splash.SetActive(false);
        return splash;
    }

    private static IEnumerable<Sprite> PicturesUnder(SceneObject root) =>
        root.GetComponentsInChildren<Image>(true).Select(i => i.Sprite).OfType<Sprite>();
}
