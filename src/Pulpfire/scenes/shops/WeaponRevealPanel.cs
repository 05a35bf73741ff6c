using System.Numerics;
using Pulpfire.Art;
using Pulpfire.Art.Shops;
using Pulpfire.Level;
using Pulpfire.Platform;
using Pulpfire.Shops;

namespace Pulpfire.Scenes.Shops;

/// <summary>The panel of a won weapon: its picture in turning light, its name, and word that it is now in hand.</summary>
public static class WeaponRevealPanel
{
    private static readonly Vector2 _size = new(860, 980);

    // The weapon's name over the word that it is in hand.
    private const float NamePitch = 90;

    public static void Build(SceneObject shop, WeaponController weapons)
    {
        var card = ScreenKit.Popup(shop, "WeaponWonPanel", "NEW WEAPON!", _size);
        // The weapon stands in the middle of its light.
        var middle = new Vector2(0, 70);
        var rays = UiBuild.Image(card, "Rays", middle, new Vector2(640), WeaponShopArt.Rays);
        rays.BlocksPresses = false;
        rays.Owner.AddComponent<raysRotation>();
        weapons.weaponWinImage = UiBuild.Image(card, "Weapon", middle, new Vector2(150, 400), null);
        weapons.weaponWinImage.PreserveAspect = true;
        weapons.weaponWinImage.BlocksPresses = false;
        var lines = ScreenKit.Stack(card, "Lines", -295, NamePitch);
        weapons.weaponWinName = CardText.Build(lines.Owner, "Name", "", Vector2.Zero, Lines.Across(card, 90), 66);
        UiBuild.Label(lines.Owner, "Text", "Selected for your next level", Vector2.Zero, Lines.Across(card, 60), 42, Palette.Cocoa);
        lines.Arrange();
        // It closes by itself after a moment, and at once by its close for a player who has seen it.
        Menu.MenuPanels.Close(card, weapons.HideTreasure);
        weapons.weaponBuyCompletePanel = card.Parent!;
    }
}
