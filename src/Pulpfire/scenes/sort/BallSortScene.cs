/*
 * Puts the fruit-sort menu together around one levelChanger, which every panel builder receives
 * and whose fields hold the finished panels. The menu object comes first because the builders wire
 * buttons to it, and the panels follow on canvases of rising order, so popups cover the menu and
 * the splash covers both. The back actions are joined last, once the panels exist.
 */
using Pulpfire.Art;
using Pulpfire.Art.Loading;
using Pulpfire.Art.Sounds;
using Pulpfire.Platform;
using Pulpfire.Scenes.Loading;
using Pulpfire.Scenes.Services;
using Pulpfire.Services;
using Pulpfire.Sort;

namespace Pulpfire.Scenes.Sort;

/// <summary>
/// Builds "BallSort", the fruit-sort menu: its splash, the main panel with the way to the board and
/// the video offers, the tube shop, the exit, settings and rate panels, and the loading panel whose
/// overlay counts toward "FruitSort" as it wakes.
/// </summary>
public static class BallSortScene
{
    public static void Build(Scene scene)
    {
        Sprite.Prepare(TubeArt.Tubes);
        SortScreen.Build(scene, LevelBackgrounds.All[4], GameSounds.SortTune);

        var owner = scene.CreateObject(nameof(levelChanger));
        var menu = owner.AddComponent<levelChanger>();
        menu.click = GameSounds.Click;
        // Must come before the settings panel is built, which reads the address at that moment.
        menu.policyAddress = GameSettings.Current.PrivacyPolicyPage;
        owner.AddComponent<AppOpenOnResume>();

        var ui = UiBuild.Canvas(scene, "Menu", 0);
        menu.MainMenuPanel = BallSortMenuPanels.Main(ui, menu);
        var panels = UiBuild.Canvas(scene, "Panels", 10);
        menu.ShopPanel = TubeShopPanel.Build(panels, menu);
        menu.ExitPanel = BallSortMenuPanels.Exit(panels, menu);
        var policy = PolicyPanel.Build(scene);
        menu.SettingPanel = BallSortMenuPanels.Settings(panels, menu, policy);
        menu.RateUsPanel = BallSortMenuPanels.RateUs(panels, menu, GameSettings.Current.StorePage);
        (menu.splash, menu.splashImg) = BallSortMenuPanels.Splash(UiBuild.Canvas(scene, "Splash", 50));

        var loading = UiBuild.Group(UiBuild.Canvas(scene, "Loading", LoadingOverlay.SortOrder), "LoadingPanel");
        var loader = LoadingOverlay.Build(loading, LoadingPictures.Standard);
        loading.SetActive(false);
        menu.LoadingPanel = loading;

        if (scene.Game.Demo)
        {
            // The demo is handed the loading overlay's button, so this has to follow the building
            // of the loader.
            var demo = scene.CreateObject("Demo").AddComponent<SortMenuDemo>();
            demo.menu = menu;
            demo.startToContinue = loader.StartToContinueBtn;
        }

        // The second argument is what going back does on that panel; the loading panel and the
        // splash pass null and so offer no way back.
        OnTop.Join(loading, null);
        OnTop.Join(policy.Panel, policy.Close);
        OnTop.Join(menu.splash, null);
        OnTop.Join(menu.ExitPanel, () => menu.backToMainMenu(menu.ExitPanel));
        OnTop.Join(menu.SettingPanel, () => menu.SettingFunc(false));
        OnTop.Join(menu.RateUsPanel, () => menu.backToMainMenu(menu.RateUsPanel));
        // Going back presses the shop's own back button, so both ways out run the same handlers.
        OnTop.Join(menu.ShopPanel, () => menu.backBTN.Click());
        OnTop.Join(menu.MainMenuPanel, menu.Home, Covering.Nothing);
    }
}
