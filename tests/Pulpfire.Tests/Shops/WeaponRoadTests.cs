/*
 * Takes one weapon from the draw on the weapon page through the menu and the loading screen to the
 * blade drawn in a level. It runs on WeaponStage's own game, so the store that the page wrote is
 * the one the level reads.
 */
using Pulpfire.Frontend;
using Pulpfire.Level;
using Pulpfire.Progress;
using Pulpfire.Shops;

namespace Pulpfire.Tests.Shops;

/// <summary>The road from the weapon page into a level, as a player takes it.</summary>
public class WeaponRoadTests
{
    [Fact]
    public void A_weapon_bought_and_selected_on_the_weapon_page_is_the_blade_in_hand_in_the_next_level()
    {
        using var stage = new WeaponStage(coins: 1000);
        stage.Press("Group1");
        stage.Run.StepSeconds(3);
        var won = stage.Store.GetInt(Keys.SelectedWeapon);
        Assert.InRange(won, 1, 11);
        // Lets the rest of the treasure's time pass before the tiles are pressed.
        stage.Run.StepSeconds(WeaponController.TreasureSeconds);
        // The draw already selected the won weapon, so weapon 0 is chosen first to make the next
        // press count.
        stage.Press("Weapon0");
        stage.Press("Weapon" + won);

        stage.Press("Back");
        stage.Press("Play");
        var run = stage.Run;
        for (var i = 0; i < 1200 && LoadingController.instance?.StartToContinueBtn.Owner.ActiveInHierarchy != true; i++)
        {
            run.Step();
        }
        run.Press(LoadingController.instance!.StartToContinueBtn.Owner.Position);
        for (var i = 0; i < 600 && run.Scene.Name != GameScenes.Gameplay; i++)
        {
            run.Step();
        }
        run.Step(10);

        // The loops above end quietly at their frame limit, so this tells an arrival from a
        // timeout.
        Assert.Equal(GameScenes.Gameplay, run.Scene.Name);
        Assert.Equal(WeaponCatalog.Blades[won], WeaponsShootingController.instance!.WeaponRenderer.Sprite);
        Assert.Equal(0, stage.Coins);
        Assert.Null(run.Game.LastFault);
    }
}
