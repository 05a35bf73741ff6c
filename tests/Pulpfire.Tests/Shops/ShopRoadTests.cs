using Pulpfire.Art;
using Pulpfire.Frontend;
using Pulpfire.Level;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Shops;

namespace Pulpfire.Tests.Shops;

/// <summary>The road from the shop to the level, as a player takes it with presses only.</summary>
public class ShopRoadTests
{
    private static void StepUntil(HeadlessRun run, Func<bool> done, int frames = 1200)
    {
        for (var i = 0; i < frames && !done(); i++)
        {
            run.Step();
        }
        Assert.True(done());
    }

    private static void Press(HeadlessRun run, string name)
    {
        var control = run.Find(name);
        Assert.True(control.ActiveInHierarchy, name + " is not on screen");
        run.Press(control.Position);
    }

    [Fact]
    public void A_background_and_a_juicer_bought_and_put_in_use_in_the_shop_are_the_ones_the_next_level_shows()
    {
        var store = ProgressStore.InMemory();
        store.SetInt(Keys.PrivacyAge, 1);
        store.SetInt(Keys.TotalCoins, 1100);
        using var run = new HeadlessRun(GameScenes.Catalog(), GameScenes.MainMenu, store: store);
        run.StepSeconds(3.5f);

        Press(run, "Shop");
        Press(run, "BackgroundsTab");
        Press(run, "BgTile3");
        Press(run, "BgAction");
        Press(run, "BgAction");
        Press(run, "JuicersTab");
        Press(run, "JuicerTile2");
        Press(run, "JuicerAction");
        Press(run, "JuicerAction");
        Assert.Equal((0, 3, 2), (store.GetInt(Keys.TotalCoins), store.GetInt(Keys.SelectedBg), store.GetInt(Keys.SelectedJuicer)));
        run.PressKey(Key.Escape);
        Press(run, "Play");
        StepUntil(run, () => LoadingController.instance?.StartToContinueBtn.Owner.ActiveInHierarchy == true);
        run.Press(LoadingController.instance!.StartToContinueBtn.Owner.Position);
        StepUntil(run, () => run.Scene.Name == GameScenes.Gameplay);
        run.Step(10);

        Assert.Equal(LevelBackgrounds.All[3], GameManager.instance!.BGimage.Sprite);
        Assert.Equal(JugArt.Jugs[2], run.Scene.FindComponent<JuicerController>()!.JugRenderer.Sprite);
        Assert.Null(run.Game.LastFault);
    }

    [Fact]
    public void A_weapon_a_background_and_a_juicer_bought_and_chosen_in_the_shop_all_show_in_the_next_level()
    {
        var store = ProgressStore.InMemory();
        store.SetInt(Keys.PrivacyAge, 1);
        store.SetInt(Keys.TotalCoins, 1000 + 1100);
        using var run = new HeadlessRun(GameScenes.Catalog(), GameScenes.MainMenu, store: store);
        run.StepSeconds(3.5f);

        Press(run, "Shop");
        Press(run, "WeaponsTab");
        Press(run, "Group1");
        run.StepSeconds(3 + WeaponController.TreasureSeconds);
        var won = store.GetInt(Keys.SelectedWeapon);
        Assert.InRange(won, 1, 11);
        Press(run, "Weapon0");
        Press(run, "Weapon" + won);
        Press(run, "BackgroundsTab");
        Press(run, "BgTile3");
        Press(run, "BgAction");
        Press(run, "BgAction");
        Press(run, "JuicersTab");
        Press(run, "JuicerTile2");
        Press(run, "JuicerAction");
        Press(run, "JuicerAction");
        Assert.Equal(0, store.GetInt(Keys.TotalCoins));
        run.PressKey(Key.Escape);
        Press(run, "Play");
        StepUntil(run, () => LoadingController.instance?.StartToContinueBtn.Owner.ActiveInHierarchy == true);
        run.Press(LoadingController.instance!.StartToContinueBtn.Owner.Position);
        StepUntil(run, () => run.Scene.Name == GameScenes.Gameplay);
        run.Step(10);

        Assert.Equal(WeaponCatalog.Blades[won], WeaponsShootingController.instance!.WeaponRenderer.Sprite);
        Assert.Equal(LevelBackgrounds.All[3], GameManager.instance!.BGimage.Sprite);
        Assert.Equal(JugArt.Jugs[2], run.Scene.FindComponent<JuicerController>()!.JugRenderer.Sprite);
        Assert.Null(run.Game.LastFault);
    }
}
