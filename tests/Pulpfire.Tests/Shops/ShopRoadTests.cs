/*
 * Follows purchases from the shop into the level and compares the sprites shown there with the
 * catalogue entries that were bought. AtHome prepares the store and starts the menu, BuyAndUse
 * works a shop tab, and PlayALevel goes home, through loading and into the gameplay scene. The
 * order matters, since the level can only show choices stored before it loads. Both tests also
 * require that the game recorded no fault on the way.
 */
using Pulpfire.Art;
using Pulpfire.Frontend;
using Pulpfire.Level;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Scenes;
using Pulpfire.Shops;

namespace Pulpfire.Tests.Shops;

/// <summary>The road from the shop to the level, as a player takes it with presses only.</summary>
public class ShopRoadTests
{
    private static void StepUntil(HeadlessRun run, Func<bool> done, int frames = 1200)
    {
        // The frame limit turns a condition that never comes true into a failed assertion instead
        // of an endless loop.
        for (var i = 0; i < frames && !done(); i++)
        {
            run.Step();
        }
        Assert.True(done());
    }

    private static void Press(HeadlessRun run, string name)
    {
        var control = run.Find(name);
        // The press is sent to a screen position, so without this check a hidden control would
        // lead to a press on whatever else is there.
        Assert.True(control.ActiveInHierarchy, name + " is not on screen");
        run.Press(control.Position);
    }

    private static HeadlessRun AtHome(ProgressStore store, int coins)
    {
        // The store is written before the run is built, so the menu starts with the age answer and
        // coins already saved. The 3.5 seconds then let it reach the home screen.
        store.SetInt(Keys.PrivacyAge, 1);
        store.SetInt(Keys.TotalCoins, coins);
        var run = new HeadlessRun(AllScenes.Catalog(), GameScenes.MainMenu, store: store);
        run.StepSeconds(3.5f);
        return run;
    }

    /// <summary>On a shop page: picks the tile, buys it and puts it in use with two presses of the page's button.</summary>
    private static void BuyAndUse(HeadlessRun run, string tab, string tile, string action)
    {
        Press(run, tab);
        Press(run, tile);
        Press(run, action);
        Press(run, action);
    }

    /// <summary>From the shop, home and through the loading screen into the level.</summary>
    private static void PlayALevel(HeadlessRun run)
    {
        run.PressKey(Key.Escape);
        Press(run, "Play");
        // The controller's instance can still be null while the scene changes. Comparing with true
        // makes null count as not ready.
        StepUntil(run, () => LoadingController.instance?.StartToContinueBtn.Owner.ActiveInHierarchy == true);
        run.Press(LoadingController.instance!.StartToContinueBtn.Owner.Position);
        StepUntil(run, () => run.Scene.Name == GameScenes.Gameplay);
        run.Step(10);
    }

    [Fact]
    public void A_background_and_a_juicer_bought_and_put_in_use_in_the_shop_are_the_ones_the_next_level_shows()
    {
        var store = ProgressStore.InMemory();
        // The 1100 coins are exactly the price of background 3 and juicer 2 together, so a balance
        // of 0 shows both were charged once.
        using var run = AtHome(store, 1100);

        Press(run, "Shop");
        BuyAndUse(run, "BackgroundsTab", "BgTile3", "BgAction");
        BuyAndUse(run, "JuicersTab", "JuicerTile2", "JuicerAction");
        Assert.Equal((0, 3, 2), (store.GetInt(Keys.TotalCoins), store.GetInt(Keys.SelectedBg), store.GetInt(Keys.SelectedJuicer)));
        PlayALevel(run);

        Assert.Equal(LevelBackgrounds.All[3], GameManager.instance!.BGimage.Sprite);
        Assert.Equal(JugArt.Jugs[2], run.Scene.FindComponent<JuicerController>()!.JugRenderer.Sprite);
        Assert.Null(run.Game.LastFault);
    }

    [Fact]
    public void A_weapon_a_background_and_a_juicer_bought_and_chosen_in_the_shop_all_show_in_the_next_level()
    {
        var store = ProgressStore.InMemory();
        using var run = AtHome(store, 1000 + 1100);

        Press(run, "Shop");
        Press(run, "WeaponsTab");
        Press(run, "Group1");
        // Waits for the reveal to finish and for the won weapon's card to close, so that the next
        // presses reach the tiles.
        run.StepSeconds(3 + WeaponController.TreasureSeconds);
        var won = store.GetInt(Keys.SelectedWeapon);
        Assert.InRange(won, 1, 11);
        // The reveal has already selected the won weapon. Switching to weapon 0 and back makes the
        // final choice come from a tile press.
        Press(run, "Weapon0");
        Press(run, "Weapon" + won);
        BuyAndUse(run, "BackgroundsTab", "BgTile3", "BgAction");
        BuyAndUse(run, "JuicersTab", "JuicerTile2", "JuicerAction");
        Assert.Equal(0, store.GetInt(Keys.TotalCoins));
        PlayALevel(run);

        Assert.Equal(WeaponCatalog.Blades[won], WeaponsShootingController.instance!.WeaponRenderer.Sprite);
        Assert.Equal(LevelBackgrounds.All[3], GameManager.instance!.BGimage.Sprite);
        Assert.Equal(JugArt.Jugs[2], run.Scene.FindComponent<JuicerController>()!.JugRenderer.Sprite);
        Assert.Null(run.Game.LastFault);
    }
}
